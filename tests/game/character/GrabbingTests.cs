/*
 * Tests what hands can do in a practice yard: take boxes, carry and throw them, hang from ledges,
 * climb, share a load, drag other couriers and pull levers. Each test has its own yard and puts
 * its things in place with Crate or Wall. The autopilot then sets sticks and hands, and
 * Pilot.Until runs the game until a condition holds, or gives false when the time is up. Several
 * tests rely on that false to show that something did not happen.
 */
using Quollvane.Content.Templates;
using static Quollvane.Tests.Support.PracticeYard;

namespace Quollvane.Tests.Game.Character;

public sealed class GrabbingTests : IDisposable
{
    private static readonly Vector3 Ahead = Vector3.Forward;

    private readonly PracticeYard yard = new();

    private Autopilot Pilot => yard.Pilot;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_box_within_reach_is_held_within_a_second_nineteen_times_in_twenty()
    {
        // The fixed seed makes the 40 attempts the same in every run, so the count below does not
        // wander.
        var (random, held) = (new Random(7), 0);
        for (var attempt = 0; attempt < 40; attempt++)
        {
            var (heading, size) = (random.Next(360), 0.25f + 0.75f * random.NextSingle());
            yard.Place(Vector3.Zero, heading);
            // Attempts 0, 3, 6 and so on begin with the courier moving. The condition is never
            // true, so it is steered for the full 0.6 seconds.
            if (attempt % 3 == 0)
                Pilot.Until(() => false, 0.6f, () => Pilot.Steer(Quaternion.Euler(yaw: heading) * Ahead));
            var away = Quaternion.Euler(yaw: heading + random.Next(-45, 45)) * Ahead;
            // The distance grows with the box to keep its near side within reach: a size of 0.25
            // lies 0.55 to 1.05 away, a size of 1 from 1 to 1.5.
            var box = Crate(
                Pilot.Position.Flat + away * (0.6f * size + 0.4f + 0.5f * random.NextSingle()),
                new(size)
            );
            box.Angles = Vector3.Up * random.Next(90);

            Pilot.Stop();
            // The upper bound is left out, so the value is 1, 2 or 3 and at least one hand closes.
            Pilot.Squeeze((Hands)random.Next(1, 4));
            held += Pilot.Until(() => Pilot.HoldsAtAll(box), 1f) ? 1 : 0;
            Pilot.LetGo();
            box.Destroy();
        }
        Assert.InRange(held, 38, 40);
    }

    [Theory]
    [InlineData(0f, 0.4f, Hands.Right)]
    [InlineData(40f, 0.6f, Hands.Right)]
    [InlineData(-35f, 0.3f, Hands.Left)]
    public void A_hand_reaching_for_a_box_a_step_away_takes_the_courier_that_step(
        float bearing,
        float size,
        Hands hands
    )
    {
        // Half the size is added so that the near face is 1.5 away for either box. The stick is
        // not touched, so the reach itself must bring the courier closer.
        var box = Crate(Quaternion.Euler(yaw: bearing) * Ahead * (1.5f + size / 2f), new(size));

        Pilot.Squeeze(hands);

        Assert.True(Pilot.Until(() => Pilot.Holds(box, hands), 1.5f));
    }

    [Fact]
    public void A_box_is_lifted_overhead_carried_fifty_metres_at_a_run_and_thrown()
    {
        var box = Crate(Ahead * 3f, new(0.6f));

        Assert.True(Pilot.Grab(box));
        Pilot.Raise();
        Assert.True(Pilot.Until(() => box.Position.Y > yard.Courier.headCollider.Node.Position.Y + 0.3f, 1f));

        var start = Time.Now;
        Assert.True(Pilot.RunTo(Ahead * 54f));
        // About 51 metres in 7.5 seconds is nearly 7 a second, so the load may not slow the run
        // much below that.
        Assert.InRange(Time.Now - start, 0f, 7.5f);
        Assert.True(Pilot.Holds(box));

        Pilot.Throw(Ahead * 100f);
        Pilot.Wait(3f);
        Assert.True(box.Position.Z > Pilot.Position.Z + 5f);
    }

    [Theory]
    [InlineData(0.4f, 8f)]
    [InlineData(0.6f, 15f)]
    public void A_load_carried_against_the_shins_neither_speeds_the_courier_up_nor_grounds_it(
        float size,
        float mass
    )
    {
        Assert.True(Pilot.Grab(Crate(Ahead * 2f, new(size), mass)));
        Pilot.Steer(Ahead, run: true);

        // Ten seconds must pass without the speed going over 12.5, which a load pushing at the
        // legs could cause.
        Assert.False(Pilot.Until(() => Pilot.Velocity.Length() > 12.5f, 10f));
        Pilot.Jump();
        // Only a courier that still counts as standing on the ground can jump, so this shows that
        // the load has not taken its footing.
        Assert.True(Pilot.Until(() => Pilot.Position.Y > 1.3f, 0.5f));
    }

    [Theory]
    [InlineData(Hands.Left)]
    [InlineData(Hands.Both)]
    public void A_courier_hangs_from_a_ledge_until_it_is_knocked_out(Hands hands)
    {
        var ledge = Wall(new(0f, 2.9f, 1.4f), new(6f, 0.3f, 1f));
        // Hands are closed and raised before the jump, so they can take hold the moment they touch
        // the ledge.
        Pilot.Squeeze(hands);
        Pilot.Raise();
        Pilot.Steer(Ahead);
        Pilot.Jump();
        Assert.True(Pilot.Until(() => Pilot.Holds(ledge, hands), 1.5f));

        // The forward push ends here, and the ten seconds that follow depend on the grip alone.
        Pilot.Stop();
        Pilot.Wait(10f);
        Assert.True(Pilot.Holds(ledge, hands));
        Assert.False(Pilot.IsOnGround);

        yard.Courier.controls.cStrength.gotHit(tripOnly: false);
        // Hips below 0.6 are lower than in a standing courier, so it has dropped and is lying
        // down.
        Assert.True(Pilot.Until(() => Pilot.Position.Y < 0.6f, 4f));
    }

    [Fact]
    public void It_climbs_a_wall_by_grabbing_and_jumping()
    {
        var wall = Wall(Ahead * 6f, new(6f, 7f, 6f), controller.ClimbObject);

        Assert.True(Pilot.Climb(wall, new(0f, 7f, 5.5f)));
    }

    [Fact]
    public void Two_couriers_carry_one_long_object()
    {
        yard.AddPlayer();
        var mate = yard.PilotIn(1);
        // The beam is 4 long around x = 1.5, so it runs from -0.5 to 3.5 and the couriers at 0 and
        // 3 each face one end.
        yard.Place(Vector3.Right * 3f, slot: 1);
        var beam = Crate(new(1.5f, 0f, 2f), new(4f, 0.4f, 0.4f), mass: 25f);
        Assert.True(Pilot.Grab(beam) && mate.Grab(beam));

        Pilot.Raise();
        mate.Raise();
        // The mate gets no goal of its own: it is steered the same way on each frame of the first
        // pilot, or it would hold the beam back.
        Pilot.EachFrame += () => mate.Steer(Ahead);
        Assert.True(Pilot.Pass(Ahead * 30f, run: false));

        Assert.True(Pilot.HoldsAtAll(beam) && mate.HoldsAtAll(beam));
        Assert.True(beam.Position is { Y: > 1f, Z: > 25f });
    }

    [Fact]
    public void One_courier_drags_another_who_is_down()
    {
        yard.AddPlayer();
        yard.Place(Ahead * 3f, slot: 1);
        var victim = yard.CourierIn(1).ragdoll;
        // East stays held for the whole test, which keeps the victim down.
        yard.Pads[1].Hold(PadButton.East);
        // Past the gas, which a held dive lets off.
        Pilot.Wait(3f);

        Assert.True(Pilot.Grab(victim));
        Assert.True(Pilot.WalkTo(Vector3.Right * 15f, within: 1.5f));

        Assert.True(victim.Position.X > 12f);
    }

    [Fact]
    public void One_courier_pulls_another_off_its_feet_and_drags_it()
    {
        yard.AddPlayer();
        yard.Place(Ahead * 3f, slot: 1);
        var victim = yard.CourierIn(1).ragdoll;
        Assert.True(Pilot.Grab(victim));

        // Steers backward at a run for the full eight seconds. The victim began at 3 on its feet,
        // so ending beyond -5 means it was pulled along.
        Pilot.Until(() => false, 8f, () => Pilot.Steer(-Ahead, run: true));

        Assert.True(Pilot.HoldsAtAll(victim));
        Assert.InRange(victim.Position.Z, -40f, -5f);
    }

    [Fact]
    public void A_lever_is_pulled_without_walking_and_gives_the_stick_back_when_let_go()
    {
        var post = new Node("Post") { Position = new(4f, 0.8f, 4f) };
        var lever = post.AddLever();
        Stage.Add(post);
        var furthest = 0f;
        // The lowest value is kept because the lever is no longer held down by the time Pull has
        // returned.
        Pilot.EachFrame += () => furthest = MathF.Min(furthest, lever.vertical);

        Assert.True(Pilot.Pull(lever.Node));

        Assert.Equal(-1f, furthest, 0.01f);
        Assert.False(lever.active);
        // A lever that kept hold of the stick would leave the courier standing.
        Assert.True(Pilot.WalkTo(Vector3.Zero));
    }

    [Fact]
    public void A_held_charm_keeps_its_cheat_on_until_the_last_hand_lets_go()
    {
        var charm = Crate(Ahead * 2f, new(0.6f));
        var cheat = charm.Add(new SetCheatOnGrapple { cheatId = (int)Cheat.BigHeads });
        // The cheat is tied to the charm's own grapple events, so the test depends on when these
        // are raised, not on the hands directly.
        charm.Add(
            new grappleEvent
            {
                OnGrapple = () => cheat.SetGrappleState(true),
                OnUnGrapple = () => cheat.SetGrappleState(false),
            }
        );
        var head = yard.Courier.headCollider.Node;

        Assert.True(Pilot.Grab(charm));
        // One hand opens while the other still holds. If each hand raised the release event, the
        // head would already shrink here.
        Pilot.Squeeze(Hands.Left, closed: false);
        Pilot.Wait(0.2f);
        Assert.Equal(2f, head.Scale.X);

        Pilot.LetGo();
        Assert.Equal(1f, head.Scale.X);
    }

    [Fact]
    public void Arms_swing_again_after_reaching_for_something_in_vain()
    {
        // The near face is 2.15 away, farther than the step a reach makes up for, so the hand
        // closes on nothing.
        Crate(Ahead * 2.3f, new(0.3f));
        var shoulder = yard.Courier.ragdoll.Find("LeftShoulder")!.Require<HingeJoint>();
        var spring = shoulder.Spring.Stiffness;

        Pilot.Squeeze(Hands.Left);
        // The spring that swings the arm is at zero during the reach. Letting go has to bring back
        // the exact stiffness noted before.
        Assert.True(Pilot.Until(() => shoulder.Spring.Stiffness == 0f, 0.5f));
        Pilot.LetGo();

        Assert.Equal(spring, shoulder.Spring.Stiffness);
    }
}
