/*
 * Sends a courier around the town on foot to prove that its routes, climbs and loose items work.
 * Each test opens a new game, places the courier near the spot and lets the pilot walk, climb or
 * grab, then checks a position or a state. The tests of the gloves and of the headquarters roof
 * share Climb, which finds the climbable surface by a ray. Positions come from the town's own
 * plans, so the tests follow when a place is moved.
 */
using Quollvane.Content.Models.Scenery;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Content.Town;

/// <summary>What the town offers a courier on foot.</summary>
public class PlayingInTownTests
{
    [Fact]
    public void Stairs_and_ramp_lead_to_the_deck_where_the_moon_boots_wait()
    {
        using var game = TestGame.In();
        var pilot = game.Pilot;
        var (stairs, ramp) = (TrainingYard.Stairs, TrainingYard.Ramp);
        game.Place(stairs.Moved(forward: -3f).Position);

        Assert.True(pilot.WalkTo(stairs.Moved(forward: 9f).Position));
        Assert.True(pilot.Position.Y > TrainingYard.DeckHeight);
        // The pilot goes down the ramp and then up again, so the boots are reached by the ramp and
        // not by the stairs used first.
        Assert.True(
            pilot.Follow([ramp.Moved(forward: 6.2f).Position, ramp.Moved(forward: -3f).Position], run: false)
        );
        Assert.True(
            pilot.Follow([ramp.Moved(forward: 6.2f).Position, TrainingYard.MoonBoots.Position], run: false)
        );

        Assert.True(game.Courier.rampworkItems.stuntItems[0].isActive);
    }

    [Fact]
    public void A_tree_behind_the_courier_is_seen_through_and_leaves_the_camera_out()
    {
        using var game = TestGame.In();
        var solid = LayerMask.Of(Layers.Default, Layers.Ground, Layers.CameraStop);
        Model[] kinds =
        [
            .. Trees.Leafy,
            .. Trees.Blossoming,
            .. Trees.Apple,
            .. Trees.Poplars,
            .. Trees.Pines,
        ];
        var tried = 0;
        foreach (var tree in TownPlan.Current.Placements.Where(each => kinds.Contains(each.Model)).Take(40))
        {
            // From the tree toward the middle of the town, where the ground is mostly open.
            var away = (-tree.Position).Flat.Normalized;
            // The courier stands 2.5 m from the tree with the back to it. A camera more than 4 m
            // behind the chest therefore has the tree in between.
            var spot = tree.Position + away * 2.5f;
            // A spot is skipped if a sphere of 1 m radius, centred 1.2 m up, touches something
            // solid. After six trees the rest of the loop passes without work.
            if (tried == 6 || Space.CheckSphere(spot + Vector3.Up * 1.2f, 1f, solid))
                continue;
            tried++;
            game.Place(spot, away.Heading);
            game.Run(1f);

            var (eye, chest) = (
                game.Courier.playerCamera.Node.Position,
                game.Courier.controls.chest.Position
            );
            Assert.True(Vector3.Distance(eye, chest) > 4f, "The tree brought the camera in.");
            var view = game.Device.Graphics.RecordViews()[0];
            var trunk = tree.Position + Vector3.Up;
            // The closest point equals the trunk point only when the bounds contain it, which ties
            // the faded item to this tree and not to a neighbour.
            Assert.Contains(
                view.Translucents,
                item => item.Tint.A < 0.6f && item.Bounds.ClosestPoint(trunk) == trunk
            );
        }
        // Fewer than six open spots would mean that the loop tested too little, or nothing.
        Assert.Equal(6, tried);
    }

    [Fact]
    public void The_strength_gloves_are_won_by_climbing_the_wall()
    {
        using var game = TestGame.In();
        var pilot = game.Pilot;

        Climb(game, TrainingYard.ClimbingWall, TrainingYard.StrengthGloves.Position);
        pilot.WalkTo(TrainingYard.StrengthGloves.Position);

        Assert.True(game.Courier.rampworkItems.stuntItems[1].isActive);
    }

    [Fact]
    public void A_ladder_leads_to_the_roof_of_the_headquarters()
    {
        using var game = TestGame.In();
        var roof = Places.HeadquartersRoof;

        // Climb needs a place at the foot that faces the wall, so the roof's place is shifted 6.5
        // m, lowered by the height of the wing and turned by a quarter.
        Climb(game, roof.Moved(6.5f, 0f, -Depot.WingHeight).Turned(-90f), roof.Moved(3f).Position);

        Assert.True(game.Pilot.WalkTo(roof.Position));
        Assert.True(game.Pilot.Position.Y > roof.Position.Y);
    }

    [Fact]
    public void The_stairs_in_the_alley_lead_to_the_roof_garden()
    {
        using var game = TestGame.In();
        var block = CityGrid.Block(0, 0);
        game.Place(block.Moved(forward: -23f).Position);

        Assert.True(
            game.Pilot.Follow([block.Moved(forward: 5f).Position, Places.RoofGarden.Position], run: false)
        );
        Assert.True(game.Pilot.Position.Y > Places.RoofGarden.Position.Y);
    }

    [Fact]
    public void The_spring_gives_high_jumps_only_while_it_is_held()
    {
        using var game = TestGame.In();
        // Single throws unless the plan holds exactly one spring, so a second one would break this
        // test.
        var place = TownPlan.Current.LooseThings.Single(loose => loose.Thing == LooseThings.Spring).Place;
        game.Place(place.Moved(forward: -3f).Position, place.Heading);
        game.Run(1.5f);

        Assert.True(game.Pilot.Grab(Stage.Find(LooseThings.Spring.Template.Name)!));
        // A short run lets the cheat follow the grip; the same is done after letting go.
        game.Run(0.1f);
        Assert.True(cheatManager.IsOn(Cheat.HighJumps));

        game.Pilot.LetGo();
        game.Run(0.1f);
        Assert.False(cheatManager.IsOn(Cheat.HighJumps));
    }

    [Fact]
    public void The_boardwalk_crosses_the_pond_and_a_courier_who_steps_off_it_comes_back_on_the_bank()
    {
        using var game = TestGame.In();
        // Geography.Pond is a flat point, whose Y is the Z of the world.
        var (pilot, middle) = (game.Pilot, new Vector3(Geography.Pond.X, 0f, Geography.Pond.Y));
        game.Place(Places.PondNorth.Position, Place.South);
        Assert.True(pilot.WalkTo(middle));
        Assert.True(pilot.Position.Y > 0.8f);
        // The courier is remembered because falling in brings a different object, which NotSame
        // checks below. The pilot goes on to report the position of the new one.
        var wet = game.Courier;

        pilot.WalkTo(middle + Vector3.Right * 4f);
        game.Run(6f);

        Assert.NotSame(wet, game.Courier);
        // The distance is measured flat from the middle: at least one radius means out of the
        // water, at most two means still by the pond.
        Assert.InRange(
            (pilot.Position - middle).Flat.Length(),
            Geography.PondRadius,
            2f * Geography.PondRadius
        );
    }

    /// <summary>Climbs what stands at a place, which faces it.</summary>
    private static void Climb(TestGame game, Place foot, Vector3 top)
    {
        // The ray starts 2 m before the foot, 1.5 m up, and reaches 4 m, so the surface may lie up
        // to 2 m beyond the foot. Only the layer GrabbableByContact can be hit, and the node that
        // is hit is the one climbed.
        var start = foot.Moved(forward: -2f);
        game.Place(start.Position, foot.Heading);
        Assert.True(
            Space.Raycast(
                start.Moved(up: 1.5f).Position,
                foot.Forward,
                4f,
                LayerMask.Of(Layers.GrabbableByContact),
                out var wall
            )
        );
        Assert.True(game.Pilot.Climb(wall.Node, top));
    }
}
