namespace Quollvane.Tests.Support;

/// <summary>
/// Plays the first courier as a person at a keyboard does. It acts only through keys that are down or up and a
/// mouse that moves in steps, as the window reports them, and it decides at most four times a second, on a
/// <see cref="Sight"/> a quarter of a second old. It may remember what it has seen.
/// </summary>
public sealed partial class HandPlayer(TestGame game)
{
    /// <summary>The shortest time between two decisions.</summary>
    public const float DecisionInterval = 0.25f;

    /// <summary>Degrees that a pixel of mouse turns the view, as far as the hand knows before it has felt it.</summary>
    private const float FirstFeel = 0.15f;

    /// <summary>How long a tapped key stays down.</summary>
    private const float TapSeconds = 0.1f;

    /// <summary>A step of the mouse shorter than this says too little about how far a pixel turns.</summary>
    private const float FeltFrom = 40f;

    private readonly Eyes eyes = new(game);
    private readonly HashSet<Key> keys = [];
    private readonly HashSet<MouseButton> buttons = [];
    private readonly HashSet<Key> tapped = [];
    private readonly Dictionary<Node, Seen> remembered = [];

    /// <summary>The picture taken at the last decision, which the next one acts on.</summary>
    private Sight? picture;

    /// <summary>The mouse's step at the last decision, after the picture that the mind now acts on.</summary>
    private Vector2 unseenStep;

    /// <summary>The mouse's step at this decision.</summary>
    private Vector2 newStep;

    private float lastDecision = float.NegativeInfinity;

    /// <summary>What the last decision was made on.</summary>
    public Sight Seen { get; private set; } = new();

    /// <summary>Degrees a pixel of mouse turns the view, as the hand has come to feel it.</summary>
    public Vector2 Feel { get; private set; } = new(FirstFeel);

    /// <summary>Where the courier is taken to be now: where it was last seen, carried on at the speed it had.</summary>
    public Vector3 Courier { get; private set; }

    /// <summary>How fast the courier went between the last two looks.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The heading of the view once the last step of the mouse has told.</summary>
    public float Yaw => Seen.Yaw + (unseenStep + newStep).X * Feel.X;

    public float Pitch => Seen.Pitch - (unseenStep + newStep).Y * Feel.Y;

    /// <summary>Plays until something seen says it is done, deciding what to do at each chance.</summary>
    /// <returns>Whether it was done within the time.</returns>
    public bool Until(Func<Sight, bool> done, float seconds, Action<Sight>? decide = null)
    {
        game.Device.MakeCurrent();
        var end = Time.Now + seconds;
        while (true)
        {
            if (Time.Now - lastDecision >= DecisionInterval - 0.001f)
            {
                lastDecision = Time.Now;
                Think(eyes.Look());
                if (done(Seen))
                    return true;
                // Whatever follows a wait that ran out is a decision of this moment too.
                if (Time.Now >= end)
                    return false;
                decide?.Invoke(Seen);
            }
            game.RunFrames();
            if (Time.Now - lastDecision >= TapSeconds)
                LiftTaps();
        }
    }

    public void Wait(float seconds) => Until(_ => false, seconds);

    /// <summary>What was last seen of a thing, wherever it has gone since.</summary>
    public Seen? Recall(Node thing) => remembered.TryGetValue(thing, out var seen) ? seen : null;

    /// <summary>What was last seen of each thing of a kind, which may since have gone.</summary>
    public IEnumerable<Seen> Recall(Thing kind) => remembered.Values.Where(each => each.Kind == kind);

    /// <summary>Holds exactly these of the keys that a decision may hold, and lets the others go, but for a tap.</summary>
    public void Hold(params ReadOnlySpan<Key> wanted)
    {
        var down = new HashSet<Key>(wanted.ToArray());
        foreach (var key in keys.Except(down).Except(tapped).ToArray())
            Up(key);
        foreach (var key in down.Except(keys).ToArray())
            Down(key);
    }

    public void Down(Key key)
    {
        if (keys.Add(key))
            game.Keyboard.Hold(key);
    }

    public void Up(Key key)
    {
        if (keys.Remove(key))
            game.Keyboard.Release(key);
    }

    public bool IsDown(Key key) => keys.Contains(key);

    /// <summary>Presses a key now and lets it up a moment later, as a finger taps.</summary>
    public void Tap(Key key)
    {
        Down(key);
        tapped.Add(key);
    }

    public void Press(MouseButton button)
    {
        if (buttons.Add(button))
            game.Mouse.Hold(button);
    }

    public void Let(MouseButton button)
    {
        if (buttons.Remove(button))
            game.Mouse.Release(button);
    }

    /// <summary>Moves the mouse once, by as much as should turn the view by these degrees.</summary>
    public void Turn(float yaw, float pitch = 0f)
    {
        var step = new Vector2(yaw / Feel.X, -pitch / Feel.Y);
        game.Mouse.MoveBy(step);
        newStep += step;
    }

    private void LiftTaps()
    {
        foreach (var key in tapped)
            Up(key);
        tapped.Clear();
    }

    private void Think(Sight now)
    {
        var (older, olderStep) = (Seen, unseenStep);
        (Seen, picture) = (picture ?? now, now);
        (unseenStep, newStep) = (newStep, default);
        Learn(older, Seen, olderStep);
        foreach (var thing in Seen.Things)
            remembered[thing.Node] = thing;
        if (Seen.Courier is { } hips)
            Courier = hips + Velocity * (Time.Now - Seen.Time);
    }

    /// <summary>How far the view turned for the last step tells what a pixel does, and how fast the courier goes.</summary>
    private void Learn(Sight before, Sight after, Vector2 step)
    {
        var seconds = after.Time - before.Time;
        if (before.Courier is { } from && after.Courier is { } to && seconds > 0.1f)
            Velocity = (to - from) / seconds;
        // With a menu open the mouse turns nothing, and says nothing about the view.
        if (before.InMenu || after.InMenu)
            return;
        if (MathF.Abs(step.X) > FeltFrom)
        {
            var felt = Angle.Delta(before.Yaw, after.Yaw) / step.X;
            if (felt > 0f)
                Feel = Feel with { X = Math.Clamp(Blend.Lerp(Feel.X, felt, 0.3f), 0.03f, 0.6f) };
        }
        if (MathF.Abs(step.Y) > FeltFrom)
        {
            var felt = -(after.Pitch - before.Pitch) / step.Y;
            if (felt > 0f)
                Feel = Feel with { Y = Math.Clamp(Blend.Lerp(Feel.Y, felt, 0.3f), 0.03f, 0.6f) };
        }
    }
}
