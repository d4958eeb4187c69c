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
}
