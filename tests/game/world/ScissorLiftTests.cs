using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

public sealed class ScissorLiftTests
{
    private static ScissorLift Lift() => Stage.FindAll<ScissorLift>().Single();

    /// <summary>The platform's floor, where a courier aboard stands.</summary>
    private static Vector3 Floor(ScissorLift lift) => lift.liftRig.Node.Position;

    [Fact]
    public void A_courier_on_the_platform_raises_it_by_its_lever_and_rides_up_and_lowers_it_to_the_deck()
    {
        using var game = TestGame.In();
        var pilot = game.Pilot;
        game.Place(Machines.ScissorLift.Moved(0f, 8f).Position, heading: 180f);
        game.Run(1f);
        var lift = Lift();
        var rest = Floor(lift).Y;
        game.Place(Floor(lift), heading: lift.liftStickOnLift.Node.Forward.Heading);
        game.Run(1.5f);
        Assert.InRange(pilot.Position.Y - rest, 0.4f, 1.6f);

        var arms = Stage.FindAll<ScissorLiftArm>().ToArray();
        var shortest = float.MaxValue;
        void Watch() => shortest = MathF.Min(shortest, arms.Min(arm => arm.scalingArm.LocalScale.Y));
        Assert.True(pilot.Grab(lift.liftStickOnLift.Node, Hands.Left));
        pilot.Pad.LeftStick = -Vector2.UnitY;
        Assert.True(pilot.Until(() => lift.Height > lift.maxHeight - 0.05f, 12f, Watch));
        pilot.Wait(1f);
        Assert.InRange(lift.Height, lift.maxHeight - 0.05f, lift.maxHeight + 0.05f);
        Assert.InRange(pilot.Position.Y - Floor(lift).Y, 0.4f, 1.6f);
        Assert.All(arms, arm => Assert.True(arm.scalingArm.LocalScale.Y > 5f));

        pilot.Pad.LeftStick = Vector2.UnitY;
        Assert.True(pilot.Until(() => lift.Height < lift.minHeight + 0.05f, 12f, Watch));
        pilot.Wait(1f);
        Assert.InRange(lift.Height, lift.minHeight - 0.05f, lift.minHeight + 0.05f);
        Assert.InRange(shortest, 1f, 1.2f);
        Assert.InRange(pilot.Position.Y - rest, 0.3f, 1.6f);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.48f, 1f)]
    [InlineData(0.5f, 0f)]
    [InlineData(10f, 5.9f)]
    [InlineData(20f, 5.9f)]
    public void A_strut_at_its_own_length_never_turns_inside_out(float height, float stretch)
    {
        // The struts' defaults are for a taller machine, on which they would be shorter than nothing low down.
        var arm = new ScissorLiftArm
        {
            aimTarget = null!,
            scalingArm = null!,
            lift = null!,
        };
        Assert.Equal(stretch, arm.Length(height), 3);
    }
}
