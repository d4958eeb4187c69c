/*
 * Throws couriers off trampolines and ring ropes and sets a fallen trampoline upright. The bounces
 * are followed with `Pilot.Until`, whose last argument runs as time passes and gathers peaks or
 * distances in captured variables, which the stop condition then reads.
 */
using Quollvane.Content.Templates.Machines;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

public sealed class BouncerTests
{
    [Fact]
    public void A_trampoline_throws_a_courier_higher_from_a_higher_fall()
    {
        using var game = TestGame.In();
        var spot = Machines.Trampolines[1];
        game.Place(spot.Moved(0f, 6f).Position);
        game.Run(1f);
        var mat = Stage
            .FindAll<trampoline>()
            .MinBy(bed => Vector3.Distance(bed.Node.Position, spot.Position))!;
        var top = mat.Node.Position.Y + 0.8f;

        float PeakAfterDropFrom(float height)
        {
            game.Place(mat.Node.Position + Vector3.Up * height);
            var peak = float.NegativeInfinity;
            var bounced = false;
            // The peak is recorded only once the courier has risen faster than 3 m/s, so the
            // height of the drop itself never counts. It ends when he falls again after that.
            game.Pilot.Until(
                () => bounced && game.Pilot.Velocity.Y < -1f,
                6f,
                () =>
                {
                    bounced |= game.Pilot.Velocity.Y > 3f;
                    if (bounced)
                        peak = MathF.Max(peak, game.Pilot.Position.Y);
                }
            );
            return peak - top;
        }

        var low = PeakAfterDropFrom(2f);
        var high = PeakAfterDropFrom(8f);
        Assert.InRange(low, 2f, 8f);
        Assert.True(high > low + 2f, $"From 8 m it went {high} m up, from 2 m {low} m.");
    }

    [Fact]
    public void A_courier_running_into_the_ropes_is_thrown_back_into_the_ring()
    {
        using var game = TestGame.In();
        var ring = Machines.Ring;
        var floor = ring.Position.Y + Bouncers.RingHeight;
        game.Place(ring.Moved(0f, -1.5f, Bouncers.RingHeight).Position, heading: ring.Heading);
        var thrownBack = false;
        var furthest = float.NegativeInfinity;
        game.Pilot.Until(
            () => thrownBack,
            3f,
            () =>
            {
                // He is steered at the ropes all the time, so only the ropes can send him back.
                game.Pilot.Steer(ring.Forward, run: true);
                var ahead = Vector3.Dot(game.Pilot.Position - ring.Position, ring.Forward);
                furthest = MathF.Max(furthest, ahead);
                // Having got 3 m ahead, he counts as thrown back once he is less than 1 m ahead.
                thrownBack = furthest - ahead > 2f;
            }
        );
        game.Pilot.Stop();
        game.Run(2f);

        Assert.True(thrownBack);
        // He started 1.5 m behind the centre, so at least 2 m ahead shows that he really ran
        // across, and half the ring's size that he did not pass the ropes.
        Assert.InRange(furthest, 2f, Bouncers.RingSize / 2f);
        Assert.InRange(game.Pilot.Position.Y, floor, floor + 2f);
        Assert.InRange((game.Pilot.Position - ring.Position).Flat.Length(), 0f, Bouncers.RingSize / 2f);
    }

    [Theory]
    [InlineData(160f)]
    [InlineData(-160f)]
    public void A_trampoline_that_fell_over_is_set_upright_by_the_launch_button_whichever_way_it_fell(
        float roll
    )
    {
        using var game = TestGame.In();
        var spot = Machines.Trampolines[0];
        game.Place(spot.Moved(0f, 5f).Position, heading: 180f);
        var bed = Stage
            .FindAll<trampFlipper>()
            .MinBy(each => Vector3.Distance(each.Node.Position, spot.Position))!;
        var body = bed.Node.Get<Body>()!;
        body.Rotation = Quaternion.Euler(roll: roll);
        // Lifted so that the turned frame does not start inside the ground; it then drops and
        // settles for a second.
        body.Position += Vector3.Up * 1.8f;
        game.Run(1f);
        Assert.True(
            Vector3.Dot(bed.Node.Up, Vector3.Up) < 0.2f,
            $"up {bed.Node.Up} at {bed.Node.Position - spot.Position}"
        );
        Assert.True(game.Pilot.WalkTo(bed.Node.Position + Vector3.Back * 3.2f));
        game.Run(3.5f);
        // The flip is offered only after the bed has lain there for a while with the courier near,
        // so the button is not tapped before this holds.
        Assert.True(bed.canFlip, $"up {bed.Node.Up} at {bed.Node.Position - spot.Position}");

        game.Pilot.Pad.Tap(PadButton.West);
        Assert.True(game.Pilot.Until(() => Vector3.Dot(bed.Node.Up, Vector3.Up) > 0.95f, 4f));
        game.Run(2f);
        // Once upright the offer must lapse, or another tap would launch a standing trampoline.
        Assert.False(bed.canFlip);
        Assert.True(Vector3.Dot(bed.Node.Up, Vector3.Up) > 0.9f, $"up {bed.Node.Up}");
    }
}
