using System.Diagnostics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Quollvane.Platform.Physics;

/// <summary>One device's bodies, colliders and joints, and the steps that move them.</summary>
public sealed class PhysicsWorld : IDisposable
{
    private const int Substeps = 4;

    private readonly LayerTable layers;
    private readonly List<Proxy> stirred = [];
    private uint lastId;

    internal PhysicsWorld(Device device)
    {
        layers = device.Content.CollidingLayers;
        StepLength = device.Clock.Step;
        (Meetings, Queries) = (new(this), new(this));
        Solver = new()
        {
            Gravity = Vector3.Zero,
            SubstepCount = Substeps,
            SolverIterations = (6, 2),
            SolveMode = SolveMode.Deterministic,
            CcdRelaxationFactor = 1f,
            BroadPhaseFilter = new ContactFinder(this),
        };
        Tree.Filter = Proxy.CanPair;
        Solver.PreSubStep += RollWheels;
    }

    /// <summary>All the time spent so far inside the solver's step, the search for contacts included.</summary>
    public TimeSpan SolverTime { get; private set; }

    internal Vector3 Gravity
    {
        get;
        set
        {
            if (field != value)
                Bodies.ForEach(body => body.Wake());
            field = value;
        }
    } = new(0f, -9.81f, 0f);

    internal World Solver { get; }
    internal DynamicTree Tree => Solver.DynamicTree;
    internal Meetings Meetings { get; }
    internal Queries Queries { get; }
    internal float StepLength { get; private set; }
    internal float SubstepLength => StepLength / Substeps;
    internal List<Body> Bodies { get; } = [];
    internal List<Joint> Joints { get; } = [];
    internal List<WheelCollider> Wheels { get; } = [];
    internal List<Proxy> StaleShapes { get; } = [];
    internal List<Body> StaleBodies { get; } = [];

    /// <summary>Room for the triangles that one test is looking at.</summary>
    internal List<Triangle> Triangles { get; } = [];

    public void Dispose() => Solver.Dispose();

    internal uint NextId() => ++lastId;

    internal RigidBody SolverBody(Body? body) => body?.Solver ?? Solver.NullBody;

    internal LayerMask PartnersOf(int layer) => layers[layer];

    /// <summary>The reasons, all of which can change, for which two shapes may be kept from meeting.</summary>
    internal bool MayMeet(Proxy a, Proxy b) =>
        layers[a.Layer].Has(b.Layer) && a.Body?.IsJoinedTo(b.Body) != true;

    /// <summary>Has a shape's surroundings looked at in the next step, even if nothing there moves.</summary>
    internal void Stir(Proxy shape)
    {
        if (shape.Body is not null)
            shape.Body.Wake();
        else if (!shape.IsLive)
            stirred.Add(shape);
        shape.SetLive(true);
    }

    /// <summary>Takes in what the game has done to colliders and to the poses of bodies.</summary>
    internal void CatchUp()
    {
        if (StaleShapes.Count + StaleBodies.Count == 0)
            return;
        for (var i = 0; i < StaleShapes.Count; i++)
            StaleShapes[i].CatchUp();
        StaleShapes.Clear();
        for (var i = 0; i < StaleBodies.Count; i++)
            StaleBodies[i].CatchUp();
        StaleBodies.Clear();
    }

    /// <summary>Puts the nodes back where the solver has them, after a frame that showed them between steps.</summary>
    internal void BeginSteps() => Interpolate(1f);

    internal void Step(float seconds)
    {
        StepLength = seconds;
        CatchUp();
        foreach (var joint in Joints)
            joint.BeforeStep();
        foreach (var wheel in Wheels)
            wheel.FindGround();
        foreach (var body in Bodies)
            body.BeforeStep();

        var began = Stopwatch.GetTimestamp();
        Solver.Step(seconds, multiThread: false);
        SolverTime += Stopwatch.GetElapsedTime(began);

        Meetings.Review();
        foreach (var shape in stirred)
            shape.SetLive(shape.Body is not null);
        stirred.Clear();
        foreach (var body in Bodies)
            body.AfterStep();
        foreach (var joint in Joints)
            joint.AfterStep();
        Meetings.Announce();
    }

    internal void Interpolate(float fraction)
    {
        foreach (var body in Bodies)
            body.Show(fraction);
    }

    private void RollWheels(TimeStep step)
    {
        foreach (var wheel in Wheels)
            wheel.Bear(step.SubstepDt);
        foreach (var wheel in Wheels)
            wheel.Roll(step.SubstepDt);
    }
}
