/*
 * Drives the touch canvas with simulated fingers and checks the on-screen stick, the toggles, the
 * choice of buttons, the emote bars and when the controls hide. The game starts with a touch
 * screen player, and TouchPlayer finds and taps controls by their action. Where the exact path
 * matters, the tests use game.Fingers with raw screen points instead. The canvas, the courier's
 * controls and the camera are then read to see that the picture and the effect agree.
 */
using Quollvane.Content.Templates;
using static Quollvane.Game.Character.TouchCanvasController;

namespace Quollvane.Tests.Game.Character;

public sealed class TouchControlsTests : IDisposable
{
    private static readonly Scene Island = TestScenes.Island();

    private readonly TestGame game = TouchPlayer.Start(Island.Name, Island);
    private readonly TouchPlayer fingers;

    /// <summary>
    /// Set here and not in a field initialiser, because an initialiser cannot use the game field of
    /// the same instance.
    /// </summary>
    public TouchControlsTests() => fingers = new(game);

    private UiRect Stick => fingers.Canvas._navigationJoystick.Node.Rect;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_stick_comes_to_the_first_finger_runs_the_courier_and_goes_home_when_that_finger_lifts()
    {
        // The home place is read before any touch, since the stick moves to where the finger
        // lands.
        var home = Stick.OnScreen.Center;
        game.Fingers.Put(1, new(400f, 300f));
        game.Fingers.Move(1, new(400f, 400f));
        game.RunFrames();
        // A second finger taps while the first still holds. The stick must stay at (400, 300)
        // under the first finger and the courier must keep running.
        game.Fingers.Tap(new(150f, 450f));
        game.Run(2f);

        Assert.InRange(Vector2.Distance(Stick.OnScreen.Center, new(400f, 300f)), 0f, 1f);
        Assert.True(game.Courier.controls.running);
        Assert.InRange(game.Courier.ragdoll.Position.Z, 10f, 25f);

        game.Fingers.Lift(1);
        game.Run(0.2f);
        Assert.Equal((home, 0f), (Stick.OnScreen.Center, game.Courier.controls.lv));
    }

    [Fact]
    public void A_drag_on_the_right_turns_the_view_by_its_length_and_no_further()
    {
        game.Fingers.Drag(new(700f, 500f), new(900f, 500f));
        // The finger is already up, so a view that went on turning during this second would leave
        // the range. The 200 pixels alone account for roughly 40 to 60 degrees.
        game.Run(1f);

        Assert.InRange(game.Courier.cam.yAngle, 40f, 60f);
    }

    [Fact]
    public void Toggles_hold_a_hand_across_both_layouts_and_a_knocked_out_grip_switches_its_toggle_off()
    {
        var crate = PracticeYard.Crate(new(0f, 0f, 0.9f), new(0.8f));
        fingers.Tap(Actions.LeftHandToggle);
        Assert.True(game.RunUntil(() => game.Courier.controls.leftHand.center == crate, 2f));

        fingers.Canvas.SwitchPrototypes();
        game.Run(0.5f);
        // Looked up again after the switch, because the toggle to check is the one that the new
        // layout shows. It must be on already, with the hand still holding the crate.
        var toggle = fingers.Shown(Actions.LeftHandToggle)!;
        Assert.True(
            toggle is { IsOn: true, Node.Rect.OnScreen.X: < 640f } && game.Courier.controls.leftHand.grappled
        );

        game.Courier.ragdoll.GetBelow<impactCheck>()!.forceImpact();
        game.Run(0.3f);
        // The toggle and the hand must both be off. A toggle left on would show a grip that the
        // courier no longer has.
        Assert.False(toggle.IsOn || game.Courier.controls.usingLeftHand);
    }

    [Fact]
    public void The_buttons_follow_the_stick_in_hand_and_the_store_zone()
    {
        const string fromHost =
            """{"handType":0,"preferredHand":0,"usingJoystick":true,"canUseHonk":true,"canUseBooster":false,"canUseMagnet":false,"canUseShop":false,"isInSaveVehicleZone":false}""";
        var (canvas, driving) = (fingers.Canvas, UIStateConfig.FromJson(fromHost)!);
        // The text must survive the round trip unchanged, so the names, the order of the fields
        // and the way numbers are written are all fixed.
        Assert.Equal(fromHost, UIStateConfig.ToJson(driving));
        (Action Change, string? Button)[] steps =
        [
            (() => canvas.ProcessHandBasedCanvasUpdate(driving), Actions.TouchHonk),
            (() => canvas.SetSaveVehicleButtonState(true), Actions.Run),
            (() => canvas.SetSaveVehicleButtonState(false), Actions.TouchHonk),
            (() => canvas.ProcessHandBasedCanvasUpdate(driving with { usingJoystick = false }), Actions.Dive),
            (() => canvas.SetLaunchButtonState(true), Actions.Run),
            (() => canvas.SetLaunchButtonState(false), Actions.Dive),
        ];

        foreach (var (change, button) in steps)
        {
            change();
            // Exactly one of the three buttons may show at a time, so the whole list is compared
            // and not just the expected one.
            Assert.Equal(
                [button],
                new[] { Actions.TouchHonk, Actions.Run, Actions.Dive }.Where(action =>
                    fingers.Shown(action) is not null
                )
            );
        }
    }

    [Fact]
    public void A_lever_in_the_wrong_hand_is_worked_by_the_second_stick()
    {
        var lever = Stage
            .Add(new Node("Console") { Position = new(0.3f, 0.8f, 0.7f) })
            .Child("Pivot")
            .AddLever();
        fingers.Tap(Actions.RightHandToggle);
        Assert.True(game.RunUntil(() => lever.active, 2f));

        // This finger lands on the right of the screen and moves 100 pixels down, so the lever
        // must go negative without the walking stick on the left being touched.
        game.Fingers.Put(1, new(800f, 400f));
        game.Fingers.Move(1, new(800f, 300f));
        game.Run(0.6f);

        Assert.InRange(lever.vertical, -1f, -0.5f);
    }

    [Fact]
    public void A_tap_on_the_courier_opens_its_emotes_in_place_of_the_top_bar()
    {
        fingers.Tap(Actions.Emotes);
        Assert.True(fingers.Canvas.IsEmotesBarActive(EmotesBars.Top));

        // The courier's place is projected to the screen at the moment of the tap, so the test
        // does not depend on where the camera stands.
        game.Fingers.Tap(game.Courier.playerCamera.WorldToScreen(game.Courier.ragdoll.Position).AsVector2());

        Assert.Equal(
            (false, true),
            (
                fingers.Canvas.IsEmotesBarActive(EmotesBars.Top),
                fingers.Canvas.IsEmotesBarActive(EmotesBars.Player)
            )
        );
    }

    [Fact]
    public void The_controls_hide_for_a_tapped_pad_and_for_the_menu_and_a_grab_shakes_what_is_in_use()
    {
        var (pad, canvas) = (game.PlugPad(), fingers.Canvas.canvasGroup);
        // The same call is made before and after the pad is tapped. At first the device itself
        // shakes and the pad stays still, although it is plugged in.
        VibrationManager.Vibrate(game.Courier, 1, 1f, 0.75f);
        Assert.Equal((1f, false), (canvas.Opacity, pad.IsRumbling));

        pad.Tap(PadButton.North);
        game.Run(0.3f);
        VibrationManager.Vibrate(game.Courier, 1, 1f, 0.75f);
        Assert.Equal((0f, true), (canvas.Opacity, pad.IsRumbling));
        // The 0.75 seconds arrive as 750 milliseconds. There is a single entry because the second
        // vibration went to the pad alone.
        Assert.Equal([750L], game.Host.Vibrations);

        fingers.Tap(Actions.Pause);
        game.Run(0.3f);
        // The tap has made touch the controller in use again, so it is the open menu, not the pad,
        // that now keeps the canvas hidden.
        Assert.Equal(
            (true, true, 0f),
            (game.Courier.controls.pMenu.active, controllerTypeManager.usingTouch, canvas.Opacity)
        );
    }
}
