/*
 * Rebinds actions by listening for the next input, and checks that saved bindings outlive the
 * device. Listen starts a listener for one action and side, frames then carry the simulated input
 * to it, and VerticalWith shows which keys act afterwards. The device keeps its data in a
 * temporary folder, which Restart hands to a new device so that saved files are read back.
 */
namespace Quollvane.Tests.Platform.Input;

public sealed class RebindingTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private HeadlessDevice device;

    public RebindingTests() => device = new(InputTests.Content, dataFolder: folder.Path);

    private static InputPlayer Player => Controls.Player(Controls.KeyboardPlayer);

    public void Dispose()
    {
        // The device goes first because its data folder is the one being deleted.
        device.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_next_fresh_press_replaces_one_side_of_an_axis_and_does_not_act_until_pressed_again()
    {
        // Enter is down before listening starts, so it is not a fresh press and must be passed
        // over in favour of Escape.
        device.Keyboard.Hold(Key.Enter);
        device.RunFrames();
        Listen(Player, Actions.Vertical, AxisRange.Negative);
        device.RunFrames(3);
        device.Keyboard.Release(Key.Enter);
        device.Keyboard.Hold(Key.Escape);
        device.RunFrames(2);

        Assert.False(Player.Held(Actions.Pause));
        device.Keyboard.Release(Key.Escape);
        // Escape takes the place of S on the negative side; W on the positive side and the second
        // key, Down, keep working.
        Assert.Equal([-1f, 0f, 1f, -1f], new[] { Key.Escape, Key.S, Key.W, Key.Down }.Select(VerticalWith));
    }

    [Fact]
    public void A_nudge_of_the_mouse_binds_nothing_and_listening_times_out()
    {
        var stops = new List<Binding?>();
        Listen(Player, Actions.Horizontal, AxisRange.Positive).Stopped += stops.Add;
        device.Mouse.MoveBy(new(30f, 0f));
        device.Run(5.1f);

        // The run of 5.1 s just outlasts the 5 s timeout, and the listener reports its end once,
        // with null for no binding.
        Assert.Equal([null], stops);
    }

    [Fact]
    public void On_a_pad_a_whole_axis_takes_only_a_stick_and_a_button_takes_one_side_of_it()
    {
        var (pad, player) = (device.PlugPad(), Controls.Player(0));
        Listen(player, Actions.Vertical, AxisRange.Full);
        // A button cannot serve a full axis, so this tap is ignored and the listener waits on for
        // the stick.
        pad.Tap(PadButton.South);
        pad.RightStick = new(0f, -1f);
        device.RunFrames();
        Listen(player, Actions.Jump, AxisRange.Positive);
        pad.LeftStick = new(-1f, 0f);
        device.RunFrames();

        Assert.Equal(new(Actions.Vertical, PadAxis.RightY), player.Bindings.Find(Actions.Vertical));
        Assert.Equal(
            new(Actions.Jump, PadAxis.LeftX, Part: AxisRange.Negative),
            player.Bindings.Find(Actions.Jump)
        );
    }

    [Fact]
    public void Saved_bindings_survive_a_restart_and_ones_that_name_no_key_give_way_to_the_defaults()
    {
        Player.Bindings.Bind(new(Actions.Vertical, Key.I));
        Player.Bindings.Save();
        Restart();
        Assert.Equal(1f, VerticalWith(Key.I));

        var file = folder.File("bindings-4.json");
        // Swaps the saved number of the key for one that stands for no key; the pattern relies on
        // the file ending that line right after the number.
        File.WriteAllText(file, File.ReadAllText(file).Replace($": {(int)Key.I}\n", ": 9999\n"));
        Restart();
        Assert.Equal(1f, VerticalWith(Key.W));
    }

    private static BindingListener Listen(InputPlayer player, string action, AxisRange range) =>
        player.Listen(Controls.Actions.Single(known => known.Name == action), range, timeout: 5f);

    private float VerticalWith(Key key)
    {
        device.RunFrames();
        device.Keyboard.Hold(key);
        device.RunFrames();
        // The release takes effect in a later frame, so the axis read below still shows the key as
        // held. The frame run at the start of the next call clears it.
        device.Keyboard.Release(key);
        return Player.Axis(Actions.Vertical);
    }

    private void Restart()
    {
        device.Dispose();
        device = new(InputTests.Content, dataFolder: folder.Path);
    }
}
