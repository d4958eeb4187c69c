/*
 * Hangs crates, a cart and a cloth from joints, wheels and fixed points, and compares their motion
 * and loads with values worked out by hand. The crates weigh 10 and gravity is about 9.81, so a
 * crate loads its joint with about 98. Joints are passed to Crate along with the body they hold,
 * and several tests change a setting in mid-run to see that the simulation takes it up.
 */
namespace Quollvane.Tests.Platform.Physics;

public class JointTests
{
    [Theory]
    [InlineData(30f, 30f)]
    [InlineData(-80f, -45f)]
    public void A_hinge_spring_turns_to_its_target_as_far_as_the_limits_allow(float target, float reached)
    {
        using var bench = new PhysicsBench();
        var hinge = new HingeJoint
        {
            Axis = Vector3.Up,
            Limits = new(-45f, 60f),
            Spring = new(50f, 5f),
        };
        var door = bench.Crate(default, hinge);
        bench.Run(2f);

        // The target changes after the door has come to rest, so the new value must reach a joint
        // that is already running. A target of -80 stops at the lower limit of -45.
        hinge.Spring = hinge.Spring with { Target = target };
        bench.Run(2f);

        Assert.Equal(reached, hinge.Angle, 1.5f);
        // Angle.Delta gives the signed turn from 0, so a yaw reported as 315 still compares equal
        // to -45.
        Assert.Equal(reached, Angle.Delta(0f, door.Node.Angles.Y), 1.5f);
    }

    [Fact]
    public void A_hinge_spring_gives_way_by_torque_over_stiffness_and_a_motor_keeps_its_speed()
    {
        using var bench = new PhysicsBench();
        var sprung = new HingeJoint { Anchor = Vector3.Back, Spring = new(1000f, 100f) };
        bench.Crate(default, sprung);
        var rotor = bench.Crate(new(5f, 0f, 0f), new HingeJoint { Motor = new(90f, 50f) });

        bench.Run(2f);

        // The anchor is 1 away from the centre, so the torque is 10 * 9.81 * 1 = 98.1. Divided by
        // the stiffness of 1000 that is 0.0981 rad, or about 5.6 degrees.
        Assert.Equal(0.0981f * Angle.ToDegrees, sprung.Angle, 0.5f);
        // The motor's speed is given in degrees per second and the body's in radians: 90 becomes
        // pi / 2.
        Assert.Equal(MathF.PI / 2f, rotor.AngularVelocity.X, 0.02f);
    }

    [Fact]
    public void A_weld_tells_its_load_and_breaks_beyond_its_limit()
    {
        using var bench = new PhysicsBench();
        var weld = new FixedJoint { Anchor = Vector3.Back, BreakTorque = 400f };
        var crate = bench.Crate(default, weld);
        bench.Run(0.9f);
        Assert.Equal(98f, weld.CurrentTorque, 8f);
        Assert.Equal(98f, weld.CurrentForce.Length(), 8f);

        // Five times the mass raises the torque to about 490, beyond the limit of 400, so the weld
        // must vanish and the crate fall.
        crate.Mass = 50f;
        bench.Run(2f);

        Assert.False(weld.Exists());
        Assert.True(crate.Position.Y < -2f);
    }

    [Fact]
    public void A_joint_survives_a_shifted_centre_of_mass_and_lets_go_of_a_destroyed_body()
    {
        using var bench = new PhysicsBench();
        var hook = bench.Crate(default, new FixedJoint());
        // The two crates overlap by 0.1 in height, so the load keeps its place only if jointed
        // bodies don't push each other apart.
        var load = bench.Crate(new(0f, -0.4f, 0f), new FixedJoint { ConnectedBody = hook });
        bench.Run(1f);

        // Moving the centre of mass must not move the point where the joint holds, or the load
        // would jump by up to 0.3.
        hook.CenterOfMass = new(0.3f, 0f, 0f);
        bench.Run(1f);
        Assert.True(Vector3.Distance(load.Position, new(0f, -0.4f, 0f)) < 0.02f, $"{load.Position}");

        hook.Node.Destroy();
        bench.Run(1f);
        Assert.True(load.Position.Y < -3f);
    }

    [Fact]
    public void A_cart_on_wheels_holds_on_a_slope_with_its_brakes_and_steers_under_power()
    {
        using var bench = new PhysicsBench();
        // The ground rises 0.1 per unit along both x and z, a slope of about 8 degrees.
        bench.Lay(Floor.Terrain, (x, z) => (x + z) * 0.1f);
        var cart = new Body { Mass = 1000f };
        bench.Put(new(0f, 1f, 0f), cart, new BoxCollider { Size = new(1.8f, 0.4f, 3f) });
        // The first two wheels are the front pair at z = 1, which is steered later; index 2 is an
        // unsteered rear wheel.
        var wheels = new Vector3[] { new(-1f, 0f, 1f), new(1f, 0f, 1f), new(-1f, 0f, -1f), new(1f, 0f, -1f) }
            .Select(at => cart.Node.Child("wheel", at).Add(new WheelCollider { BrakeTorque = 500f }))
            .ToList();
        bench.Run(5f);
        Assert.True(cart.IsSleeping);

        wheels.ForEach(wheel => (wheel.BrakeTorque, wheel.MotorTorque) = (0f, 400f));
        wheels[0].SteerAngle = wheels[1].SteerAngle = 10f;
        bench.Run(3f);

        Assert.InRange(cart.Node.Angles.Y, 30f, 80f);
        // Rolling without much slip means speed = turns per second * tau * radius. At 120 rpm and
        // a radius of 0.5 that would be 2 * 6.28 * 0.5 = 6.28.
        Assert.Equal(cart.Velocity.Length(), wheels[2].Rpm / 60f * MathF.Tau * wheels[2].Radius, 1f);
    }

    [Fact]
    public void Cloth_drapes_around_a_pair_of_spheres()
    {
        using var bench = new PhysicsBench();
        var sheet = bench.Put(default);
        var points = Enumerable
            .Range(0, 25)
            .Select(i => sheet.Child("point", new(i % 5 * 0.25f, i / 5 * -0.25f, 0f)))
            .ToArray();
        SphereCollider Ball(float x) =>
            bench.Put(new(x, -1f, 0.1f), new SphereCollider { Radius = 0.3f }).Require<SphereCollider>();
        sheet.Add(
            new Cloth
            {
                Points = points,
                Columns = 5,
                Spheres = [new(Ball(0f), Ball(1f))],
            }
        );

        bench.Run(2f);

        // Point 22 is column 2 of the bottom row and hangs at x = 0.5, in the gap between the
        // spheres. It is pushed to z = 0.1 - 0.3 = -0.2 or beyond only if the pair acts as one
        // joined shape.
        Assert.InRange(points[22].Position.Z, -0.35f, -0.2f);
        // Point 2 is in the top row, which holds still and carries the sheet.
        Assert.Equal(0f, points[2].Position.Z);
    }
}
