namespace Quollvane.Tests.Support;

/// <summary>Plays the first courier with fingers alone: one on the left half to walk, one to tap what it sees.</summary>
public sealed class TouchPlayer(TestGame game)
{
    private const int Thumb = 0;

    private static readonly Vector2 ThumbRest = new(300f, 220f);

    private bool thumbIsDown;

    public TouchCanvasController Canvas => game.Courier.controls.touchCanvasController!;

    /// <summary>A game on a touch screen, with one courier in a scene of the game's or of the test's own.</summary>
    public static TestGame Start(string scene, params Scene[] scenes)
    {
        var game = new TestGame(configure: options => options with { TouchScreen = true }, scenes: scenes);
        game.Roster.AddStartingPlayer();
        SceneController.Instance!.LoadScene(scene);
        game.AwaitScene(scene);
        game.Run(1f);
        return game;
    }

    /// <summary>The button for an action, if one is on the screen.</summary>
    public TouchButton? Shown(string action) =>
        Canvas.Node.AllBelow<TouchButton>().Find(button => button.IsRunning && button.Action == action);

    public void Tap(string action)
    {
        var button =
            Shown(action) ?? throw new InvalidOperationException($"No button for \"{action}\" is shown.");
        game.Fingers.Tap(button.Node.Rect.OnScreen.Center);
        game.RunFrames();
    }

    /// <summary>Deflects the walking stick, and leaves it there.</summary>
    public void Push(Vector2 deflection)
    {
        if (!thumbIsDown)
            game.Fingers.Put(Thumb, ThumbRest);
        thumbIsDown = true;
        game.Fingers.Move(Thumb, ThumbRest + deflection * Canvas._navigationJoystick.Travel);
    }

    public void LiftThumb()
    {
        game.Fingers.Lift(Thumb);
        thumbIsDown = false;
        game.RunFrames(2);
    }

    /// <summary>Walks until near a point, or until something else holds. Heights do not count.</summary>
    public bool WalkTo(Vector3 point, float within = 1f, Func<bool>? until = null)
    {
        var arrived = game.RunUntil(
            () =>
            {
                var way = (point - game.Courier.ragdoll.Position).Flat;
                var seen = Quaternion.Euler(yaw: -game.Courier.cam.yAngle) * way.Normalized;
                Push(new Vector2(seen.X, seen.Z) * 0.75f);
                return way.Length() < within || until?.Invoke() == true;
            },
            seconds: 40f
        );
        LiftThumb();
        game.Run(0.5f);
        return arrived;
    }
}
