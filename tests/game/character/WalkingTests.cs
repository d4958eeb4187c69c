/*
 * Checks how the courier stands, walks, climbs, jumps and pauses, mostly in a PracticeYard made
 * anew for every test case. Blocks, stairs and slopes are put in its way, Pilot steers, and Until
 * runs the game until a condition holds or the time is up. Steering goes on until it is stopped or
 * replaced, so a later wait still moves the courier. One test uses a keyboard game instead of the
 * yard.
 */
using static Quollvane.Tests.Support.PracticeYard;

namespace Quollvane.Tests.Game.Character;

public sealed class WalkingTests : IDisposable
{
    private static readonly Vector3 Ahead = Vector3.Forward;

    private readonly PracticeYard yard = new();

    private Autopilot Pilot => yard.Pilot;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_courier_stands_for_a_minute_without_drifting_or_trembling()
    {
        var (start, fastest) = (Pilot.Position, 0f);

        // The condition never holds, so this runs the full three seconds and samples the speed
        // through the callback. Trembling is measured in that time only, and drift over the whole
        // minute.
        Pilot.Until(() => false, 3f, () => fastest = MathF.Max(fastest, Pilot.Velocity.Length()));
        Pilot.Wait(57f);

        Assert.InRange(fastest, 0f, 0.05f);
        Assert.InRange((Pilot.Position - start).Flat.Length(), 0f, 0.25f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_keeps_near_its_set_speed_and_turns_about_within_a_second(bool run)
    {
        var speed = run ? yard.Courier.controls.runSpeed : yard.Courier.controls.walkSpeed;
        Pilot.Steer(Ahead, run);
        // Three seconds to get up to speed, so that the average over the next four holds no start.
        // It may differ from the set speed by 15 percent.
        Pilot.Wait(3f);
        var start = Pilot.Position;

        Pilot.Wait(4f);
        Assert.InRange((Pilot.Position - start).Z / 4f, 0.85f * speed, 1.15f * speed);

        yard.Pad.LeftStick = -Vector2.UnitY;
        // Both conditions must hold together: the courier has to face the other way and already be
        // moving back, not merely be slowing down.
        Assert.True(Pilot.Until(() => MathF.Abs(Pilot.Heading) > 150f && Pilot.Velocity.Z < -1f, 1f));
    }

    [Theory]
    [InlineData(1, 0.15f, false)]
    [InlineData(1, 0.3f, true)]
    [InlineData(10, 0.18f, false)]
    [InlineData(10, 0.22f, true)]
    public void It_takes_kerbs_and_stairs_without_jumping(int steps, float rise, bool run)
    {
        var top = Stairs(Ahead * 3f, steps, rise, tread: 0.33f);

        Pilot.Steer(Ahead, run);

        Assert.True(Pilot.Until(() => Pilot.Position.Z > top.Z, 6f));
        // The position is that of the body, not the feet, so it has to be clearly above the top
        // step. Ten steps of 0.22 make a climb of 2.2 units.
        Assert.True(Pilot.Position.Y > top.Y + 0.6f);
    }

    [Fact]
    public void It_walks_up_thirty_degrees_and_stands_there_without_sliding()
    {
        var top = Slope(Ahead * 3f, degrees: 30f, length: 20f);

        Pilot.Steer(Ahead);
        Assert.True(Pilot.Until(() => Pilot.Position.Z > top.Z, 6f));
        Pilot.Stop();
        Pilot.Wait(2f);
        // Taken after two seconds of rest, so that stopping is not counted as sliding.
        var rest = Pilot.Position;
        Pilot.Wait(5f);

        Assert.InRange(Vector3.Distance(rest, Pilot.Position), 0f, 0.2f);
    }

    [Fact]
    public void It_jumps_onto_a_ledge_at_chest_height()
    {
        Block(Ahead * 4f, new(6f, 1.3f, 6f));

        Assert.True(Pilot.JumpTo(new(0f, 1.3f, 3f)));
    }

    [Fact]
    public void It_cannot_jump_its_way_up_a_sheer_wall()
    {
        Block(Ahead * 5f, new(20f, 20f, 4f));

        Pilot.Steer(Ahead);
        yard.Pad.Hold(PadButton.South);

        // The button stays down for the whole six seconds, so jumps that could be repeated against
        // the wall would add up beyond 3.5.
        Assert.False(Pilot.Until(() => Pilot.Position.Y > 3.5f, 6f));
    }

    [Fact]
    public void It_rides_a_moving_platform()
    {
        var platform = Wall(Ahead * 4f, new(6f, 0.2f, 6f)).Require<Body>();
        Pilot.WalkTo(Ahead * 4f);
        // The platform starts to move only once the courier stands on it. At 2.5 units a second it
        // covers about 20 in eight seconds, so an x above 15 means that the courier was carried
        // along.
        platform.Node.Add(new Glider());

        Pilot.Wait(8f);

        Assert.InRange((Pilot.Position - platform.Position).Flat.Length(), 0f, 2.5f);
        Assert.True(Pilot.Position.X > 15f);
    }

    [Fact]
    public void Run_held_before_the_first_step_still_runs_on_the_keyboard()
    {
        using var game = TestGame.In(TestScenes.Island(), keyboard: true);

        game.Keyboard.Hold(Key.LeftShift);
        game.Run(0.5f);
        game.Keyboard.Hold(Key.W);
        game.Run(2f);

        Assert.True(game.Courier.controls.jumpRigidbody.Velocity.Z > 8.5f);
    }

    [Fact]
    public void Buttons_let_go_in_the_pause_menu_do_not_stay_down()
    {
        yard.Pad.Hold(PadButton.North, PadButton.West);
        yard.RunFrames(2);
        yard.Pad.Tap(PadButton.Start);

        // The release happens while the menu is open, when the controls might miss it. After
        // closing, neither button may still count as held.
        yard.Pad.Release(PadButton.North, PadButton.West);
        yard.RunFrames(2);
        yard.Pad.Tap(PadButton.Start);

        Assert.True(yard.Courier.controls is { pMenu.active: false, XButton: false, leftArmUp: false });
    }

    [Fact]
    public void The_pause_menu_stops_the_walk_and_the_press_that_closes_it_is_no_jump()
    {
        Pilot.Steer(Ahead);
        Pilot.Wait(1f);
        yard.Pad.Tap(PadButton.Start);
        Assert.False(yard.Courier.controls.isMoving);

        Pilot.Stop();
        Pilot.Wait(1f);
        yard.Pad.Hold(PadButton.South);
        // Closes the menu while South is still down. That press belongs to the menu, so the
        // courier must stay low for 1.5 seconds.
        yard.Courier.controls.pMenu.setActiveState(false);
        Assert.False(Pilot.Until(() => Pilot.Position.Y > 1.2f, 1.5f));

        // Only a fresh press may jump. This also shows that the earlier check did not pass because
        // jumping had stopped working.
        yard.Pad.Release(PadButton.South);
        Pilot.Wait(0.2f);
        Pilot.Jump();
        Assert.True(Pilot.Until(() => Pilot.Position.Y > 2f, 1f));
    }

    private sealed class Glider : Component
    {
        /// <summary>
        /// Scales the move by the length of a step, which keeps the speed at 2.5 units a second
        /// whatever that length is.
        /// </summary>
        protected override void OnStep() =>
            Require<Body>().MovePosition(Node.Position + Vector3.Right * 2.5f * Time.Step);
    }
}
