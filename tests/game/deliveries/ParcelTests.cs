/*
 * Checks how parcels take damage, dent, wake, spawn and are carried, mostly on a bare island with
 * little else to disturb the physics. Most tests spawn a parcel, let the game run for a fixed time
 * and read the component in question. The falls and dents depend on heights and strengths chosen
 * to lie on either side of a limit, so changing the physics may mean choosing them anew.
 */
using Quollvane.Content.Templates;

namespace Quollvane.Tests.Game.Deliveries;

public class ParcelTests
{
    /// <summary>
    /// From a height of 7 the damage must be exactly 0, as both bounds are 0, and from 9 it must
    /// lie between 6 and 6.5. The safe landing speed therefore falls between the speeds these two
    /// drops reach.
    /// </summary>
    [Theory]
    [InlineData(7f, 0f, 0f)]
    [InlineData(9f, 6f, 6.5f)]
    public void A_fall_does_harm_only_above_the_safe_speed(float height, float least, float most)
    {
        using var game = TestGame.In(TestScenes.Island());
        var parcel = Stage.Spawn(Parcels.Plain, new(5f, height, 5f)).Require<PackageHealth>();

        game.Run(3f);

        Assert.InRange(parcel.damage, least, most);
    }

    [Theory]
    [InlineData(Hands.Left)]
    [InlineData(Hands.Both)]
    public void The_plain_parcel_survives_being_dragged_at_a_run_and_let_go(Hands hands)
    {
        using var game = TestGame.In(TestScenes.Island());
        var parcel = Stage.Spawn(Parcels.Plain, new(0f, 0.3f, 3f)).Require<PackageHealth>();

        Assert.True(game.Pilot.Grab(parcel.Node, hands));
        // The second leg is run only if the first point was reached, and either failure fails the
        // test.
        Assert.True(game.Pilot.Pass(new(30f, 0f, 50f)) && game.Pilot.Pass(new(0f, 0f, 90f)));
        game.Pilot.LetGo();
        // The parcel may still slide or tumble once released, and harm done then counts as well.
        game.Run(2f);

        Assert.InRange(parcel.GetPackageDamagePercentage(), 0f, 0.6f);
    }

    [Fact]
    public void A_hard_landing_dents_one_parcel_and_not_its_twin()
    {
        using var game = TestGame.In(TestScenes.Island());
        // The reporter is added before any time passes, so it is in place when the parcel lands.
        ReportStructuralDamage Drop(Vector3 from)
        {
            var parcel = Stage.Spawn(Parcels.Plain, from);
            return parcel.Add(new ReportStructuralDamage());
        }

        var (dropped, placed) = (Drop(new(5f, 6f, 5f)), Drop(new(7f, 0.5f, 5f)));
        game.Run(3f);

        // The lower bound proves that there is a dent at all, and the average can be no more than
        // the whole.
        Assert.InRange(dropped.averageStructuralDamage, 0.01f, dropped.structuralDamage);
        Assert.Equal(0f, placed.structuralDamage);
        // A dented underside has its lowest vertex pushed up. The twin's stays lower, which shows
        // that the two parcels do not share one deformed mesh.
        Assert.True(
            dropped.Require<MeshRenderer>().Mesh!.Bounds.Min.Y
                > placed.Require<MeshRenderer>().Mesh!.Bounds.Min.Y
        );
    }

    [Fact]
    public void A_dent_reaches_the_middle_of_a_flat_side_and_never_passes_its_depth()
    {
        using var game = TestGame.In(TestScenes.Island());
        var parcel = Stage.Spawn(Parcels.Plain, new(5f, 1f, 5f));
        var (dents, renderer) = (parcel.Require<Dents>(), parcel.Require<MeshRenderer>());
        // The middle of the top side in the parcel's own space, noted before the blows so that the
        // sinking is measured from the undented surface.
        var lid = Vector3.Up * renderer.Mesh!.Bounds.Max.Y;

        for (var blow = 0; blow < 10; blow++)
            dents.Dent(parcel.ToWorld(lid), Vector3.Down, strength: 1f);

        // The vertex nearest to the old middle tells both faults apart. If the middle had not
        // moved the distance would be near 0, and if the side had no vertex there, or the ten
        // blows added up without limit, it would exceed 1.3 times the depth.
        var sunk = renderer.Mesh.Vertices.Min(vertex => Vector3.Distance(vertex.Position, lid));
        Assert.InRange(sunk, 0.9f * dents.Depth, 1.3f * dents.Depth);
    }

    [Fact]
    public void A_living_parcel_opens_its_eyes_and_shakes_now_and_then()
    {
        using var game = TestGame.In(TestScenes.Island());
        // The parcel is completed as a draft, so the creature has its eyelids and event before the
        // stage starts it.
        var draft = Parcels.Plain.Draft();
        draft.Position = new(5f, 0.3f, 5f);
        var creature = draft.Add(
            new CarrierPackage
            {
                blinker = draft.Child("Eyelids"),
                boolEvent = draft.Add(new RpcBoolEvent2()),
                shakingPower = 600f,
            }
        );
        Stage.Add(draft);

        // No shake may come in the first 9.5 seconds. The next second must bring open eyes and a
        // real jolt, so the first shake falls between 9.5 and 10.5.
        Assert.False(game.RunUntil(() => creature.shaking, 9.5f));
        Assert.True(
            game.RunUntil(() => !creature.blinker.Active && draft.Require<Body>().Velocity.Length() > 1f, 1f)
        );
        Assert.True(game.RunUntil(() => creature.blinker.Active, 2f));
        Assert.True(game.RunUntil(() => creature.shaking, 10.1f));
    }

    [Fact]
    public void A_guest_sees_a_piglet_wake_and_doze_off()
    {
        using var game = new OnlineGame(scenes: TestScenes.Island(name: SceneNames.Game));
        game.Host.Ask(() => SharedObjects.Create(Parcels.Piglets[0], new(5f, 0.3f, 5f), Quaternion.Identity));
        game.Host.Run(0.5f);
        // Looked up on the guest's own stage, so the waits below watch the guest's copy and not
        // the host's.
        var eyelids = game.Guest.Ask(() => Stage.FindAll<CarrierPackage>().Single().blinker);

        Assert.True(eyelids.Active);
        Assert.True(game.Guest.RunUntil(() => !eyelids.Active, 2f));
        Assert.True(game.Guest.RunUntil(() => eyelids.Active, 3f));
    }

    [Fact]
    public void A_loose_parcel_exists_only_while_its_spot_is_seen()
    {
        using var game = TestGame.In(TestScenes.Island());
        var spot = new Node("Spot") { Position = new(0f, 0.3f, 20f) };
        spot.Add(new MeshRenderer());
        var spawner = spot.Add(new PackageSpawner { spawn = Parcels.Plain, challengeId = 0 });
        Stage.Add(spot);

        game.Run(0.5f);
        Assert.True(spawner.currentSpawn.Exists());
        // The spot lies ahead at 20, and a heading of 180 turns the player's back to it. No run
        // follows, so Place itself must give the spawner time to react.
        game.Place(Vector3.Zero, heading: 180f);
        Assert.False(spawner.currentSpawn.Exists());
    }

    [Fact]
    public void A_terminal_of_several_levers_notices_when_all_are_pushed()
    {
        using var game = TestGame.In(TestScenes.Island());
        // Each lever needs a courier of its own, because the first is still held when the second
        // is grabbed.
        game.AddPlayer();
        var desk = new Node("Desk") { Position = new(0f, 0.8f, 3f) };
        joystick[] levers =
        [
            desk.Child("Left").AddLever(),
            desk.Child("Right", Vector3.Right * 2f).AddLever(),
        ];
        var terminal = desk.Add(new multiplayerChallengeTrigger { joysticks = levers, arcadeMesh = [] });
        Stage.Add(desk);
        game.Run(2f);

        foreach (var (slot, lever) in levers.Index())
        {
            // Checked before each grab. In the second round the first lever is already pushed
            // forward, so this also proves that one lever is not enough.
            Assert.False(terminal.usingStick);
            Assert.True(game.PilotIn(slot).Grab(lever.Node, Hands.Left));
            game.Pads[slot].LeftStick = Vector2.UnitY;
            game.Run(0.3f);
        }
        Assert.True(terminal.usingStick);
    }
}
