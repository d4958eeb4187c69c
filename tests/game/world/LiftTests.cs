/*
 * Rides the town's two lifts with a simulated courier, from the ground to the roof terraces. The
 * first lift stands ready from the start and must sink again once it is left alone, while the
 * second has to be called with a button before any platform exists. Both tests hold the lift's
 * joystick to rise and end by walking off onto the roof, which proves that the platform stops
 * level enough to leave.
 */
using Quollvane.Content.Models.Scenery;
using Quollvane.Content.Templates.Machines;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

public sealed class LiftTests
{
    /// <summary>
    /// Terrace height is measured from the lift's foot, so a lift at height 2 with terraces of 9
    /// would give a roof at 11.
    /// </summary>
    private static readonly float Roof = Machines.RoofLift.Position.Y + Towers.TerraceHeight;

    [Fact]
    public void The_roof_lift_takes_a_courier_and_a_crate_up_and_comes_back_down_by_itself()
    {
        using var game = TestGame.In();
        var pilot = game.Pilot;
        var lift = Machines.RoofLift;
        game.Place(lift.Moved(0f, 6f).Position, heading: 180f);
        var platform = Stage.FindAll<elevator>().Single();
        // Taken before anything moves, as the height that the platform must come back to.
        var rest = platform.Node.Position.Y;
        var crate = Stage.Spawn(LooseThings.Crate.Template, lift.Moved(1.1f, 1f, 1f).Position);
        pilot.WalkTo(lift.Moved(-0.8f, 0.2f).Position);

        var lever = platform.joystick;
        Assert.True(pilot.Grab(lever.Node, Hands.Left));
        pilot.Pad.LeftStick = Vector2.UnitY;
        // Until gives false when the time runs out, so this fails if the platform is not within 5
        // cm of the roof in 12 seconds.
        Assert.True(pilot.Until(() => platform.Node.Position.Y > Roof - 0.05f, 12f));
        pilot.Pad.LeftStick = Vector2.Zero;
        game.Run(0.3f);
        Assert.InRange(crate.Position.Y, Roof, Roof + 1f);
        Assert.InRange(pilot.Position.Y, Roof + 0.5f, Roof + 1.5f);

        pilot.LetGo();
        Assert.True(pilot.WalkTo(lift.Moved(-6f, -1f, Towers.TerraceHeight).Position));
        Assert.InRange(pilot.Position.Y, Roof + 0.5f, Roof + 1.5f);

        // Nobody holds the lever by now, so the descent has to be the lift's own doing. The crate
        // was left aboard and must come down with it.
        Assert.True(pilot.Until(() => platform.Node.Position.Y <= rest + 0.001f, 15f));
        Assert.InRange(crate.Position.Y, rest, rest + 1f);
        Assert.True(platform.joystick.Exists());
    }

    [Fact]
    public void The_cross_alley_lift_comes_when_called_once_and_is_set_up_to_reach_the_roofs()
    {
        using var game = TestGame.In();
        var pilot = game.Pilot;
        var site = Machines.CalledLift;
        game.Place(site.Moved(1f, 6f).Position, heading: 180f);
        game.Run(1f);
        // No platform may stand at the site before the call, or the count after it would prove
        // nothing.
        Assert.DoesNotContain(
            Stage.FindAll<elevator>(),
            each => (each.Node.Position - site.Position).Flat.Length() < 1f
        );

        Assert.True(pilot.WalkTo(site.Moved(Lifts.Width / 2f - 0.35f, Lifts.Depth / 2f + 2f).Position));
        // The second press comes while the first platform is already there, and must not make
        // another.
        for (var press = 0; press < 2; press++)
        {
            pilot.Pad.Tap(PadButton.West);
            game.Run(2.5f);
        }
        var made = Stage
            .FindAll<elevator>()
            .Where(each => (each.Node.Position - site.Position).Flat.Length() < 1f)
            .ToArray();
        var platform = Assert.Single(made);
        Assert.Equal(site.Position.Y + Lifts.Floor, platform.Node.Position.Y, 0.01f);
        // The platform may rise 2 cm above the terrace.
        Assert.Equal(site.Position.Y + Towers.TerraceHeight + 0.02f, platform.maxHeight, 0.01f);

        pilot.WalkTo(site.Moved(-0.8f, 0.2f).Position);
        Assert.True(pilot.Grab(platform.joystick.Node, Hands.Left));
        pilot.Pad.LeftStick = Vector2.UnitY;
        Assert.True(
            pilot.Until(() => platform.Node.Position.Y > site.Position.Y + Towers.TerraceHeight - 0.05f, 12f)
        );
        pilot.Pad.LeftStick = Vector2.Zero;
        pilot.LetGo();
        Assert.True(pilot.WalkTo(site.Moved(-6f, -1f, Towers.TerraceHeight).Position));
        Assert.InRange(
            pilot.Position.Y,
            site.Position.Y + Towers.TerraceHeight + 0.5f,
            site.Position.Y + Towers.TerraceHeight + 1.5f
        );
    }
}
