using Jitter2.LinearMath;

namespace Quollvane.Platform.Physics;

public sealed partial class Body
{
    private readonly List<Proxy> shapes = [];
    private Vector3? chosenCenter;
    private Vector3 center;
    private bool massIsStale;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, 0.0001f);
            InvalidateMass();
        }
    } = 1f;

    /// <summary>The least inertia about any axis, in kg·m². Small bodies in a chain of joints need some.</summary>
    public float MinInertia
    {
        get;
        set
        {
            field = value;
            InvalidateMass();
        }
    }

    /// <summary>In metres along the node's axes. Until it is set, the middle of the colliders.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            world?.CatchUp();
            return chosenCenter ?? center;
        }
        set
        {
            if (chosenCenter != value)
                InvalidateMass();
            chosenCenter = value;
        }
    }

    public Vector3 WorldCenterOfMass => Node.Position + Node.Rotation * CenterOfMass;

    /// <summary>The centre of mass that the solver is working with.</summary>
    internal Vector3 SolverCenter => center;

    internal void Attach(Proxy shape) => shapes.Add(shape);

    internal void Detach(Proxy shape)
    {
        shapes.Remove(shape);
        InvalidateMass();
    }

    internal void InvalidateMass()
    {
        massIsStale = true;
        Invalidate();
    }

    /// <summary>The change of spin that an angular impulse brings about.</summary>
    private Vector3 SpinFrom(Vector3 impulse)
    {
        world?.CatchUp();
        return Solver is null ? impulse / Mass : JVector.Transform(impulse, Solver.Data.InverseInertiaWorld);
    }

    private static float Volume(Proxy shape) =>
        shape.IsTrigger || shape.Convex.IsEmpty
            ? 0f
            : shape.Convex.Extent.X * shape.Convex.Extent.Y * shape.Convex.Extent.Z;

    // Colliders that are switched off still count, so that a limb keeps its feel while it passes through things.
    private void WeighShapes()
    {
        const float ShapelessInertia = 0.1f;

        massIsStale = false;
        var (volume, middle) = (0f, Vector3.Zero);
        foreach (var shape in shapes)
        {
            volume += Volume(shape);
            middle += shape.Offset.Position * Volume(shape);
        }
        middle = volume > 0f ? middle / volume : Vector3.Zero;

        var inertia = new Vector3(volume > 0f ? 0f : ShapelessInertia);
        foreach (var shape in shapes)
            if (Volume(shape) > 0f)
                inertia += UnitInertia(shape, middle) * Volume(shape) / volume;

        var pose = Pose;
        center = chosenCenter ?? middle;
        Solver!.Data.Position = pose.ToWorld(center);
        Solver.SetMassInertia(
            JSymmetricMatrix.CreateScale(Vector3.Max(inertia * Mass, new(MathF.Max(MinInertia, 1e-5f)))),
            Mass
        );
        foreach (var joint in Joints)
            joint.PlaceAnchors();
    }

    /// <summary>A shape's inertia about the body's three axes through a point, for each kilogram.</summary>
    private static Vector3 UnitInertia(Proxy shape, Vector3 about)
    {
        var (extent, turn) = (shape.Convex.Extent, shape.Offset.Rotation);
        var variance = extent * extent / (shape.Convex.Radius > 0f ? 5f : 3f);
        var (x, y, z, arm) = (
            turn * Vector3.Right,
            turn * Vector3.Up,
            turn * Vector3.Forward,
            shape.Offset.Position - about
        );
        var spread = x * x * variance.X + y * y * variance.Y + z * z * variance.Z + arm * arm;
        return new Vector3(Vector3.Sum(spread)) - spread;
    }
}
