/*
 * Drops, slides and rests bodies on floors of different kinds, and checks the contacts, triggers
 * and space queries that result. A test builds a PhysicsBench, lays a floor whose flat top is at
 * height 0, puts a body above it and runs simulated time before asserting. Shapes from Make have
 * their centre 0.2 above whatever they lie on, which is the resting height the tests look for. A
 * Witness on a node records what was touched and in what order.
 */
namespace Quollvane.Tests.Platform.Physics;

public class ContactTests
{
    /// <summary>
    /// Crosses three floors with three shapes, so a theory fed by it runs nine times.
    /// </summary>
    public static MatrixTheoryData<Floor, string> Drops =>
        new(Enum.GetValues<Floor>(), ["box", "ball", "rod"]);

    [Theory]
    [MemberData(nameof(Drops))]
    public void Whatever_is_hurled_at_a_floor_reports_its_speed_and_comes_to_rest_on_top(
        Floor floor,
        string shape
    )
    {
        using var bench = new PhysicsBench();
        bench.Lay(floor);
        foreach (var speed in new[] { 3f, 20f, 90f })
        {
            // A fresh witness per speed keeps First tied to this body's own landing.
            var witness = new Witness();
            var body = new Body { Velocity = new(0f, -speed, 0f), AngularDrag = 2f };
            // The x position equals the speed, so the bodies at 3, 20 and 90 land well apart on
            // the shared floor. The gap below a shape is speed / 19, so the fall lasts about 1/19
            // s whatever the speed, and gravity adds roughly 0.5, within the tolerance of 1 below.
            bench.Put(new(speed, 0.2f + speed / 19f, 1.3f), body, witness, Make(shape));

            bench.Run(5f);

            Assert.Equal(0.2f, body.Position.Y, 0.025f);
            Assert.True(body.IsSleeping);
            Assert.Equal(speed, witness.First.RelativeVelocity.Y, 1f);
            Assert.Equal(1f, witness.First.Normal.Y, 0.02f);
            // A bounce may part and touch again, but the last entry must be a touch: settling and
            // falling asleep may not count as parting.
            Assert.Equal("touch", witness.Heard[^1]);
        }
    }

    [Theory]
    [MemberData(nameof(Drops))]
    public void Sliding_fast_over_a_floor_catches_on_no_seam(Floor floor, string shape)
    {
        using var bench = new PhysicsBench();
        bench.Lay(floor);
        var collider = Make(shape);
        (collider.Friction, collider.FrictionPrevails) = (0f, true);
        var body = new Body { Velocity = new(20f, 0f, 7f) };
        bench.Put(new(0f, 0.2f, 0f), body, collider);

        // In 4 s the body covers 80 units in x and 28 in z, crossing 20 and 7 grid lines of the
        // mesh, which are 4 apart. A catch on one of them would show as a change of height.
        Assert.False(bench.RunUntil(() => MathF.Abs(body.Position.Y - 0.2f) > 0.03f, 4f), $"{body.Position}");
        Assert.Equal(20f, body.Velocity.X, 0.3f);
    }

    [Fact]
    public void A_plank_rests_on_the_ridge_of_a_mesh()
    {
        using var bench = new PhysicsBench();
        // The ridge runs along x = 0, so the plank, 1 wide, touches it under its middle while its
        // corners hang in the air. The huge MinInertia keeps it from tipping, and half its
        // thickness gives the height of 0.1.
        bench.Lay(Floor.Mesh, (x, _) => -MathF.Abs(x));
        var plank = new Body { MinInertia = 1e6f };
        bench.Put(new(0f, 0.2f, 1f), plank, new BoxCollider { Size = new(1f, 0.2f, 1f) });

        bench.Run(2f);

        Assert.Equal(0.1f, plank.Position.Y, 0.03f);
    }

    [Fact]
    public void A_ball_bounces_back_with_its_share_of_the_speed()
    {
        using var bench = new PhysicsBench();
        bench.Lay(Floor.Terrain);
        var ball = new Body { Velocity = new(0f, -20f, 0f) };
        bench.Put(new(0f, 1.1f, 0f), ball, new SphereCollider { Bounce = 0.5f });

        // Slightly more than 20 at impact times 0.5 gives about 10 upwards, from which gravity
        // soon takes a little.
        Assert.True(bench.RunUntil(() => ball.Velocity.Y > 9f, 0.3f));
        Assert.InRange(ball.Velocity.Y, 9f, 10.5f);
    }

    [Fact]
    public void A_trigger_notices_a_sleeper_once_and_only_lets_go_when_it_leaves()
    {
        using var bench = new PhysicsBench();
        bench.Lay(Floor.Box);
        var crate = bench.Crate(new(0f, 0.25f, 0f));
        // The crate has to be asleep before the trigger appears, so that noticing it can't depend
        // on movement.
        bench.Run(2f);
        var witness = new Witness();

        bench.Put(default, new BoxCollider { IsTrigger = true, Size = new(2f) }, witness);
        bench.Run(3f);
        // The trigger reaches from -1 to 1 in height and so overlaps the floor too, yet one entry
        // is expected: the crate's.
        Assert.Equal(["in"], witness.Heard);

        // The crate is clear of the trigger after 1.25 units, half of 2 plus half of 0.5.
        crate.Velocity = new(6f, 0f, 0f);
        bench.Run(1f);
        Assert.Equal(["in", "out"], witness.Heard);
    }

    [Theory]
    [InlineData("separated")]
    [InlineData("switched off")]
    [InlineData("destroyed")]
    public void A_sleeper_falls_once_its_floor_no_longer_holds_it(string floorIs)
    {
        // Layers 3 and 0 are separated from the start, so moving the floor to layer 3 is all the
        // first case has to do.
        using var bench = new PhysicsBench(
            new() { CollidingLayers = new LayerTable().Separate(3, LayerMask.Of(0)) }
        );
        var floor = bench.Lay(Floor.Box).Require<Collider>();
        var crate = bench.Crate(new(0f, 0.25f, 0f));
        bench.Run(3f);

        if (floorIs == "separated")
            floor.Node.Layer = 3;
        else if (floorIs == "switched off")
            floor.Enabled = false;
        else
            floor.Node.Destroy();
        bench.Run(1f);

        // One second of free fall is about 4.9 units, which leaves room for a slightly late
        // waking.
        Assert.True(crate.Position.Y < -3f);
    }

    [Theory]
    [InlineData(Floor.Box)]
    [InlineData(Floor.Mesh)]
    [InlineData(Floor.Terrain)]
    public void Rays_sweeps_and_overlaps_find_the_floor_on_its_layer(Floor kind)
    {
        using var bench = new PhysicsBench();
        var floor = bench.Lay(kind);
        floor.Layer = 9;
        bench.Put(new(0f, 3f, 0f), new SphereCollider());
        var (ground, eye) = (LayerMask.Of(9), new Vector3(0f, 3f, 0f));

        // The ray starts inside the sphere and must pass out of it unhindered. Its direction is
        // not of unit length; it meets height 0 at (-40, 0, 17), some 43.6 units away.
        Assert.True(Space.Raycast(eye, new(-40f, -3f, 17f), 99f, LayerMask.All, out var hit));
        Assert.True(
            Vector3.Distance(hit.Point, new(-40f, 0f, 17f)) < 0.01f && hit.Normal.Matches(Vector3.Up)
        );
        Assert.False(Space.Raycast(eye, Vector3.Down, 2.9f, ground, out _));
        Assert.False(Space.Raycast(eye, Vector3.Down, 9f, LayerMask.Of(8), out _));
        // A sphere of radius 0.5 starting 3 above the floor touches it after 2.5.
        Assert.True(Space.SphereCast(eye, 0.5f, Vector3.Down, 9f, ground, out hit));
        Assert.Equal(2.5f, hit.Distance, 0.02f);
        Assert.Equal(floor, Assert.Single(Space.OverlapSphere(eye, 3.1f, ground)).Node);
        Assert.Empty(Space.OverlapBox(eye, new(2.9f), Quaternion.Identity, ground));
        // The capsule's lower end is at 0.2 with radius 0.3, so it dips 0.1 below the floor's top
        // while its upper end is in the sphere, making two finds.
        Assert.Equal(2, Space.OverlapCapsule(eye, new(1f, 0.2f, 0f), 0.3f, LayerMask.All).Length);
    }

    private static Collider Make(string shape) =>
        shape switch
        {
            "box" => new BoxCollider { Size = new(0.4f) },
            "ball" => new SphereCollider { Radius = 0.2f },
            _ => new CapsuleCollider
            {
                Radius = 0.2f,
                Height = 1f,
                Rotation = Quaternion.Euler(roll: 90f),
            },
        };
}
