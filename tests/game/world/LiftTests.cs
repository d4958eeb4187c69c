using Quollvane.Content.Models.Scenery;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

public sealed class LiftTests
{
    private static readonly float Roof = Machines.RoofLift.Position.Y + Towers.TerraceHeight;

    [Fact]
    public void The_roof_lift_takes_a_courier_and_a_crate_up_and_comes_back_down_by_itself()
    {
        using var game = TestGame.In();
        var pilot = game.Pilot;
        var lift = Machines.RoofLift;
        game.Place(lift.Moved(0f, 6f).Position, heading: 180f);
        var platform = Stage.FindAll<elevator>().Single();
        var rest = platform.Node.Position.Y;
        var crate = Stage.Spawn(LooseThings.Crate.Template, lift.Moved(1.1f, 1f, 1f).Position);
        pilot.WalkTo(lift.Moved(-0.8f, 0.2f).Position);

        var lever = platform.joystick;
        Assert.True(pilot.Grab(lever.Node, Hands.Left));
        pilot.Pad.LeftStick = Vector2.UnitY;
        Assert.True(pilot.Until(() => platform.Node.Position.Y > Roof - 0.05f, 12f));
        pilot.Pad.LeftStick = Vector2.Zero;
        game.Run(0.3f);
        Assert.InRange(crate.Position.Y, Roof, Roof + 1f);
        Assert.InRange(pilot.Position.Y, Roof + 0.5f, Roof + 1.5f);

        pilot.LetGo();
        Assert.True(pilot.WalkTo(lift.Moved(-6f, -1f, Towers.TerraceHeight).Position));
        Assert.InRange(pilot.Position.Y, Roof + 0.5f, Roof + 1.5f);

        Assert.True(pilot.Until(() => platform.Node.Position.Y <= rest + 0.001f, 15f));
        Assert.InRange(crate.Position.Y, rest, rest + 1f);
        Assert.True(platform.joystick.Exists());
    }
}
