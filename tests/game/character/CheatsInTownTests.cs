/*
 * Plays the town with a courier that takes up charms, and checks what each cheat does while its
 * charm is held and once it is gone. A fresh game is made for each test and disposed of after it.
 * Control starts in Take, which stands the courier before the one loose thing wanted and grabs it;
 * the overload for a cheat also checks that the cheat has come on. The tests then let go, or
 * respawn the holder or the charm, and look at the courier or the clock.
 */
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.Character;

public sealed class CheatsInTownTests : IDisposable
{
    private readonly TestGame game = TestGame.In();

    private Autopilot Pilot => game.Pilot;
    private Node Head => game.Courier.headCollider.Node;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Cheat.BigHeads, 2f, 1.6f, 2.1f)]
    [InlineData(Cheat.ScaledCharacters, 0.6f, 0.8f, 1.1f)]
    public void A_resized_courier_walks_and_comes_back_to_size(
        Cheat cheat,
        float scale,
        float low,
        float high
    )
    {
        // Measured from the ground under the head, not from zero, since the walk may end on higher
        // or lower ground.
        float HeadHeight() => Head.Position.Y - TownPlan.Current.Ground(Head.Position.X, Head.Position.Z).Y;
        var charm = Take(cheat);

        Assert.True(Pilot.WalkTo(Pilot.Position + Vector3.Back * 5f, within: 1.5f));
        Pilot.Wait(1f);
        Assert.True(Pilot.HoldsAtAll(charm));
        Assert.Equal(scale, Head.Scale.X);
        Assert.InRange(HeadHeight(), low, high);

        Pilot.LetGo();
        Pilot.Wait(2f);
        Assert.Equal(1f, Head.Scale.X);
        // For big heads this range overlaps the one while held (1.6 to 2.1), so there the scale
        // above is the firmer proof.
        Assert.InRange(HeadHeight(), 1.5f, 1.75f);
    }

    [Theory]
    [InlineData(Cheat.SlowMotion, 0.5f)]
    [InlineData(Cheat.FastMotion, 2f)]
    public void A_timepiece_sets_the_pace_while_it_is_held(Cheat cheat, float pace)
    {
        Take(cheat);
        Pilot.Wait(1f);
        Assert.Equal(pace, Time.Scale);

        Pilot.LetGo();
        Pilot.Wait(1f);
        Assert.Equal(1f, Time.Scale);
    }

    [Theory]
    [InlineData(Cheat.LowGravity, 3.5f)]
    [InlineData(Cheat.HighJumps, 10f)]
    public void A_jump_goes_higher_with_the_charm_in_hand(Cheat cheat, float height)
    {
        var charm = Take(cheat);
        // Counted from the hips as they are with the charm in hand, so a rise of 3.5 or 10 is due
        // to the jump alone.
        var top = Pilot.Position.Y + height;

        Pilot.Jump();

        Assert.True(Pilot.Until(() => Pilot.Position.Y > top, 3f));
        Assert.True(Pilot.HoldsAtAll(charm));
    }

    [Fact]
    public void The_hard_hat_takes_a_fall_from_the_rooftops()
    {
        Take(Cheat.NoKnockDown);

        game.Courier.Require<playerBounce>().doBounce(20f);

        // False means that six seconds went by without a knockout, long enough to include the
        // landing. The forced impact below then tries the same protection directly.
        Assert.False(Pilot.Until(() => game.Courier.controls.cStrength.knockedOut, 6f));
        game.Courier.ragdoll.Require<impactCheck>().forceImpact();
        Assert.False(game.Courier.controls.cStrength.knockedOut);
    }

    [Fact]
    public void The_film_camera_flies_the_courier_where_the_view_points_until_it_is_dropped()
    {
        var camera = Take(Cheat.FreeCamera);
        var start = Pilot.Position;
        game.Pad.RightStick = Vector2.UnitY;
        // Looking up makes xAngle negative. The stick is centred only after the view is steep, so
        // the flight that follows has a fixed direction to be compared with.
        Assert.True(Pilot.Until(() => game.Courier.cam.xAngle < -40f, 2f));
        (game.Pad.RightStick, game.Pad.LeftStick) = (Vector2.Zero, Vector2.UnitY);

        Pilot.Jump();
        Pilot.Wait(4f);

        Assert.True(Pilot.Holds(camera));
        Assert.InRange(
            Angle.Between(Pilot.Position - start, game.Courier.playerCamera.Node.Forward),
            0f,
            10f
        );
        // Over the four seconds waited this is roughly 37 to 75 a second, far beyond a run.
        Assert.InRange(Vector3.Distance(Pilot.Position, start), 150f, 300f);
        Pilot.LetGo();
        Assert.True(Pilot.Until(() => Pilot.Velocity.Y < -5f, 6f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cheat_ends_when_its_holder_or_its_charm_is_taken_away(bool holder)
    {
        var charm = Take(Cheat.HighJumps);

        // Neither branch calls LetGo: the cheat has to end through the respawn of one side of the
        // grip.
        if (holder)
            game.Courier.doRespawn();
        else
            charm.Require<spawnReceiver>().doRespawn(force: true);
        game.Run(0.2f);

        Assert.False(cheatManager.IsOn(Cheat.HighJumps));
    }

    [Fact]
    public void The_wrestling_dummy_masks_every_courier()
    {
        // Joined before the dummy is taken, so that the check also covers a courier who never
        // touched it.
        game.AddPlayer();

        Take(thing => thing == LooseThings.WrestlingDummy);

        Assert.All(game.Roster.Couriers, courier => Assert.True(courier.luchadorMask!.IsRunning));
    }

    private Node Take(Cheat cheat)
    {
        var charm = Take(thing => thing.Cheat == cheat);
        Assert.True(cheatManager.IsOn(cheat));
        return charm;
    }

    private Node Take(Func<LooseThing, bool> wanted)
    {
        // Single throws unless exactly one loose thing matches, so a second charm for the same
        // cheat would fail here.
        var (thing, place) = TownPlan.Current.LooseThings.Single(left => wanted(left.Thing));
        game.Place(place.Moved(forward: -2.5f).Position, place.Heading);
        game.Run(1f);
        var node = Stage.Find(thing.Template.Name)!;
        Assert.True(Pilot.Grab(node));
        Pilot.Wait(0.5f);
        return node;
    }
}
