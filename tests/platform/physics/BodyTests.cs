/*
 * Drops, pushes and carries crates on a physics bench and compares where they end with values
 * worked out by hand. The bench owns the simulated world and advances it by frames, each of which
 * may hold several physics steps. Crates are 0.5 high and have a mass of 10, so one at rest on the
 * floor has its centre at 0.25. Witness notes the contacts it hears of.
 */
namespace Quollvane.Tests.Platform.Physics;

public class BodyTests
{
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.002f)]
    public void A_force_added_in_a_frame_acts_for_the_next_step_only(float step)
    {
        using var bench = new PhysicsBench();
        var crate = bench.Crate(default);
        crate.UseGravity = false;
        bench.Run(2f);
        Time.Step = step;

        crate.AddForce(new(500f, 0f, 0f));
        bench.RunFrames(5);

        // One step of 500 N on mass 10 gives 50 × step: 1 m/s at 0.02 s and 0.1 m/s at 0.002 s. A
        // force lasting for more steps of the five frames would give a multiple of that.
        Assert.Equal(50f * step, crate.Velocity.X, 0.001f);
    }

    [Fact]
    public void A_routine_that_waits_for_a_step_goes_on_after_the_contacts_of_that_step()
    {
        using var bench = new PhysicsBench();
        bench.Lay(Floor.Box);
        var witness = new Witness();
        // Starts 0.01 inside the floor, so that the very first step has a contact.
        var crate = bench.Crate(new(0f, 0.24f, 0f), witness);

        IEnumerable<Wait> AfterOneStep()
        {
            yield return Wait.Step;
            witness.Heard.Add("routine");
        }
        crate.Run(AfterOneStep());
        bench.RunFrames();

        Assert.Equal(["touch", "routine"], witness.Heard);
    }

    [Fact]
    public void A_moving_body_is_shown_the_same_distance_further_in_every_frame()
    {
        using var bench = new PhysicsBench();
        var crate = bench.Crate(default);
        (crate.UseGravity, crate.Velocity) = (false, new(3f, 0f, 0f));
        bench.RunFrames(2);

        for (var frame = 0; frame < 6; frame++)
        {
            var before = crate.Node.Position.X;
            // Turning the node by hand must not disturb its movement. A frame lasts 1/30 s, so
            // speed 3 has to show as 0.1 every time, even if the frame holds no whole number of
            // steps.
            crate.Node.Rotation = Quaternion.Euler(yaw: frame);
            bench.RunFrames();
            Assert.Equal(0.1f, crate.Node.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void Moving_a_node_teleports_the_bodies_below_which_otherwise_move_on_their_own()
    {
        using var bench = new PhysicsBench();
        bench.Lay(Floor.Box);
        var (upper, lower) = (bench.Crate(new(0f, 3f, 0f)), bench.Crate(new(2f, 0.25f, 0f)));
        lower.Node.SetParent(upper.Node);
        bench.Run(3f);
        // The upper crate has fallen to the floor meanwhile; its child must not be dragged down
        // with it.
        Assert.True(Vector3.Distance(lower.Position, new(2f, 0.25f, 0f)) < 0.03f);

        upper.Node.Position += new Vector3(20f, 5f, 0f);
        bench.Run(3f);

        // Only the move made by hand is passed on: 2 + 20 = 22, after which the crate falls the 5
        // m back to the floor.
        Assert.True(Vector3.Distance(lower.Position, new(22f, 0.25f, 0f)) < 0.1f, $"{lower.Position}");
    }

    [Fact]
    public void A_collider_below_a_body_carries_it_until_it_is_scaled_to_nothing()
    {
        using var bench = new PhysicsBench();
        bench.Lay(Floor.Terrain);
        var witness = new Witness();
        var crate = bench.Crate(new(0f, 1.5f, 0f), witness);
        var pedestal = crate.Node.Child("pedestal", new(0f, -0.75f, 0f));
        pedestal.Add(new BoxCollider());
        bench.Run(3f);
        // The pedestal's centre is 0.75 below the crate and its box reaches 0.5 further down, so
        // the crate rests at 1.25.
        Assert.Equal(1.25f, crate.Position.Y, 0.03f);
        Assert.Equal(pedestal, witness.First.Own.Node);

        pedestal.LocalScale = Vector3.Zero;
        bench.Run(2f);

        // Scaled to zero, the pedestal no longer collides and the crate drops onto its own box.
        Assert.Equal(0.25f, crate.Position.Y, 0.03f);
    }

    [Fact]
    public void A_kinematic_platform_wakes_and_carries_its_load()
    {
        using var bench = new PhysicsBench();
        var platform = bench
            .Put(default, new Body { IsKinematic = true }, new BoxCollider { Size = new(4f, 0.2f, 4f) })
            .Require<Body>();
        var crate = bench.Crate(new(0f, 0.35f, 0f));
        bench.Run(3f);
        // The crate must be asleep first, or the test would not show that the platform wakes it.
        Assert.True(crate.IsSleeping);

        IEnumerable<Wait> Glide()
        {
            for (var step = 0; step < 150; step++)
            {
                platform.MovePosition(platform.Position + new Vector3(0.02f, 0.01f, 0f));
                yield return Wait.Step;
            }
        }
        platform.Run(Glide());
        bench.Run(4f);

        // 150 steps of (0.02, 0.01) add up to (3, 1.5); the crate rides 0.35 higher, at 1.85.
        Assert.True(Vector3.Distance(platform.Node.Position, new(3f, 1.5f, 0f)) < 0.01f);
        Assert.True(Vector3.Distance(crate.Position, new(3f, 1.85f, 0f)) < 0.2f, $"{crate.Position}");
    }

    [Fact]
    public void A_blast_pushes_away_with_half_its_strength_halfway_out()
    {
        using var bench = new PhysicsBench();
        var crate = bench.Crate(default);
        crate.UseGravity = false;

        crate.AddExplosionForce(40f, new(-2f, 0f, 0f), radius: 4f, mode: ForceMode.Impulse);

        bench.Run(1f);

        // At distance 2 of radius 4 half of the impulse of 40 is left, and 20 on mass 10 gives 2
        // m/s, or 2 m in the second run.
        Assert.True(Vector3.Distance(crate.Position, new(2f, 0f, 0f)) < 0.01f, $"{crate.Position}");
        Assert.Equal(Quaternion.Identity, crate.Rotation);
    }

    [Fact]
    public void A_tumbling_heap_comes_out_the_same_twice_and_its_steps_allocate_nothing()
    {
        // Counts this thread's allocations over 2 s, including those made by the frames
        // themselves.
        static long Allocated(PhysicsBench bench)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            bench.Run(2f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        static (Vector3[] Places, long Bytes) Tumble()
        {
            using var bench = new PhysicsBench();
            bench.Lay(Floor.Terrain, (x, z) => (x * x + z * z) / 40f);
            // ToList creates the crates once, here; a lazy query would create more each time it
            // was read.
            var crates = Enumerable
                .Range(0, 40)
                .Select(i => bench.Crate(Dice.InBall * 3f + Vector3.Up * 6f))
                .ToList();
            // Sleeping crates would cost nothing to step, so they are kept awake for the
            // measurement.
            crates.ForEach(crate => crate.CanSleep = false);
            bench.Run(6f);
            var bytes = Allocated(bench);
            // With time stopped, frames run without steps, so subtracting this second count leaves
            // what the steps alone allocate.
            Time.Scale = 0f;
            bytes -= Allocated(bench);
            return ([.. crates.Select(crate => crate.Position)], bytes);
        }

        var (first, second) = (Tumble(), Tumble());

        Assert.Equal(first.Places, second.Places);
        // The second run is judged, since the first also pays for one-time work such as compiling
        // and filling caches.
        Assert.True(second.Bytes < 500, $"{second.Bytes} bytes");
    }
}
