/*
 * Feeds simulated keys, mouse, pads and fingers to a headless device and checks what players and
 * touches report frame by frame. Input given between frames becomes visible through Controls when
 * the next frame runs, so the tests alternate between changing a device and running frames. The
 * keyboard and mouse drive a player of their own, apart from those of the pads.
 */
using Quollvane.Content.Tables;

namespace Quollvane.Tests.Platform.Input;

public sealed class InputTests : IDisposable
{
    internal static readonly ContentSet Content = new() { Input = DefaultControls.Scheme };

    private readonly HeadlessDevice device = new(Content);

    private static InputPlayer KeyboardPlayer => Controls.Player(Controls.KeyboardPlayer);

    public void Dispose() => device.Dispose();

    [Fact]
    public void Every_action_that_the_game_names_exists()
    {
        // The fields are static, hence the null target. Both lists are sorted and compared whole,
        // so a missing, surplus or duplicate action fails.
        var named = typeof(Actions).GetFields().Select(field => (string)field.GetValue(null)!);

        Assert.Equal(named.Order(), Controls.Actions.Select(action => action.Name).Order());
    }

    [Fact]
    public void Two_taps_between_frames_are_two_presses_and_two_releases()
    {
        var pad = device.PlugPad();
        for (var tap = 0; tap < 2; tap++)
        {
            device.Keyboard.Hold(Key.Space);
            device.Keyboard.Release(Key.Space);
            device.Mouse.Hold();
            device.Mouse.Release();
            pad.Hold(PadButton.LeftTrigger);
            pad.Release(PadButton.LeftTrigger);
            Controls.Player(1).SetTouchValue(Actions.Jump, 1f);
            Controls.Player(1).SetTouchValue(Actions.Jump, 0f);
        }
        (int Player, string Action)[] tapped =
        [
            (4, Actions.Jump),
            (4, Actions.LeftHand),
            (0, Actions.LeftHand),
            (1, Actions.Jump),
        ];

        // Both taps are over before the first frame, yet they must be played back as one change
        // per frame: press, release, press, release, then quiet.
        foreach (var expected in "+-+-.")
        {
            device.RunFrames();
            Assert.All(
                tapped,
                tap => Assert.Equal(expected, Change(Controls.Player(tap.Player), tap.Action))
            );
        }

        static char Change(InputPlayer player, string action) =>
            player.Pressed(action) && player.Axis(action) == 1f ? '+'
            : player.Released(action) ? '-'
            : '.';
    }

    [Fact]
    public void Keys_for_one_side_do_not_add_up_and_opposite_keys_cancel()
    {
        device.Keyboard.Hold(Key.W, Key.Up, Key.A, Key.D);
        device.RunFrames();

        // W and Up both push forward but give 1, not 2, while A and D cancel to 0.
        Assert.Equal(
            (1f, 0f),
            (KeyboardPlayer.Axis(Actions.Vertical), KeyboardPlayer.Axis(Actions.Horizontal))
        );
        Assert.Equal(0f, Controls.Player(0).Axis(Actions.Vertical));
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 12f)]
    public void The_mouse_turns_the_view_by_the_distance_moved_whatever_the_frame_rate(float frame)
    {
        device.Mouse.MoveBy(new(Mouse.FullSpeed, 0f));
        device.Device.RunFrame(frame);

        // The axis is a rate, so axis × frame time gives back the distance: 30 × 1/30 and 12 ×
        // 1/12 are both 1.
        Assert.Equal(1f, KeyboardPlayer.Axis(Actions.CameraHorizontal) * frame, 0.001f);
        Assert.False(KeyboardPlayer.AnyHeld);
    }

    [Fact]
    public void An_unplugged_pad_lets_go_and_comes_back_to_its_own_player()
    {
        var pads = Enumerable.Range(0, 5).Select(_ => device.PlugPad()).ToArray();
        // Four players can own a pad; the fifth pad gets -1.
        Assert.Equal([0, 1, 2, 3, -1], pads.Select(pad => pad.PlayerId));
        pads[2].LeftStick = new(0f, 0.5f);
        pads[2].Hold(PadButton.South);
        device.RunFrames();
        Assert.Equal(0.5f, Controls.Player(2).Axis(Actions.Vertical), 0.001f);
        Assert.Equal(2, Controls.LastActive.Id);

        pads[0].Unplug();
        pads[2].Unplug();
        device.RunFrames();
        // Unplugging must release held buttons, or the player would go on jumping with no pad to
        // stop it.
        Assert.True(Controls.Player(2).Released(Actions.Jump));
        Assert.Equal(0f, Controls.Player(2).Axis(Actions.Vertical));

        pads[2].Plug();
        // Player 0 is free as well by now, so getting 2 shows that the pad returns to its own
        // player and not to the first vacant one.
        Assert.Equal(2, pads[2].PlayerId);
    }

    [Fact]
    public void A_flick_between_frames_begins_where_it_landed_and_ends_in_the_next_frame()
    {
        device.Fingers.Put(7, new(10f, 10f));
        device.Fingers.Move(7, new(40f, 10f));
        device.Fingers.Lift(7);

        device.RunFrames();
        // The lift is held back for a frame so that the touch is seen to begin. Finger 7 is
        // reported as touch 0, and the whole move of 40 - 10 = 30 arrives with the end.
        Assert.Equal([new(0, new(10f, 10f), default, TouchPhase.Began)], Controls.Touches);
        device.RunFrames();
        Assert.Equal([new(0, new(40f, 10f), new(30f, 0f), TouchPhase.Ended)], Controls.Touches);
        device.RunFrames();
        Assert.Empty(Controls.Touches);
    }
}
