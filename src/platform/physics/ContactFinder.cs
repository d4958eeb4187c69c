using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quollvane.Platform.Physics;

/// <summary>
/// Gives the solver the contact points of each pair of shapes whose boxes meet. Contacts that a fast shape
/// would reach within the step are foreseen, so that nothing passes through anything.
/// </summary>
internal sealed partial class ContactFinder(PhysicsWorld world) : IBroadPhaseFilter
{
    /// <summary>Shapes that close in by more than this in a step, in metres, are swept.</summary>
    private const float FastTravel = 0.1f;

    /// <summary>A swept shape is this much slimmer, so that it does not catch on the seams of a floor.</summary>
    private const float SweepMargin = 0.03f;

    private Proxy a = null!;
    private Proxy b = null!;
    private Meeting? meeting;
    private Arbiter? arbiter;
    private float deepest;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        (a, b, meeting) = ((Proxy)proxyA, (Proxy)proxyB, null);
        if (a.Id > b.Id)
            (a, b) = (b, a);
        if ((a.IsLive || b.IsLive) && (a.Surface is null || b.Surface is null) && world.MayMeet(a, b))
            Examine();
        return false;
    }

    private static bool IsLoose(Proxy shape) => shape.Body is { IsKinematic: false };

    private static float Gentleness(Proxy shape) => shape.Body?.MaxDepenetrationSpeed ?? float.MaxValue;

    private void Examine()
    {
        var (target, convex) = b.Surface is null ? (a, b) : (b, a);
        if (a.IsTrigger || b.IsTrigger)
        {
            if (a.Bounds.Meets(b.Bounds) && target.Overlaps(convex.Convex, convex.Pose))
                world.Meetings.See(a, b);
        }
        else if (IsLoose(a) || IsLoose(b))
        {
            var travel = (Vector3)(convex.Velocity - target.Velocity) * world.StepLength;
            if (target.Surface is not null)
                MeetSurface(target, convex, travel);
            else if (!MeetConvex() && travel.LengthSquared() > FastTravel * FastTravel)
                ForeseeConvex(travel);
        }
    }

    private bool MeetConvex()
    {
        if (
            !a.Bounds.Meets(b.Bounds)
            || !NarrowPhase.MprEpa(
                a.Convex,
                b.Convex,
                a.Pose.Rotation,
                b.Pose.Rotation,
                a.Pose.Position,
                b.Pose.Position,
                out var onA,
                out var onB,
                out var normal,
                out _
            )
        )
            return false;
        AddPatch(b.Convex, Vector3.Zero, onA, onB, normal);
        return true;
    }

    private void ForeseeConvex(Vector3 travel)
    {
        var slim = b.Convex.Shrunk(SweepMargin);
        if (a.Sweep(slim, b.Pose, travel) is not { } hit)
            return;
        // Faces that only just touch have no patch yet.
        var dent = -hit.Normal * SweepMargin;
        AddPatch(slim, travel.Normalized * hit.Distance + dent, hit.Point, hit.Point + dent, hit.Normal);
    }

    /// <summary>Adds the corners of the patch over which the shapes touch once the second has moved ahead.</summary>
    private void AddPatch(in Convex second, Vector3 ahead, JVector onA, JVector onB, JVector normal)
    {
        if (a.Convex.IsSphere || second.IsSphere)
        {
            Add(a, onA, (Vector3)onB - ahead, normal);
            return;
        }
        CollisionManifold patch = default;
        patch.BuildManifold(
            a.Convex,
            second,
            a.Pose.Rotation,
            b.Pose.Rotation,
            a.Pose.Position,
            b.Pose.Position + ahead,
            onA,
            onB,
            normal
        );
        for (var i = 0; i < patch.Count; i++)
            Add(a, patch.ManifoldA[i], (Vector3)patch.ManifoldB[i] - ahead, normal);
    }

    /// <summary>Adds a point on one shape, a point on the other, and the direction in which the first pushes.</summary>
    private void Add(Proxy first, Vector3 onFirst, Vector3 onOther, Vector3 push)
    {
        if (!(push.LengthSquared() > 0.5f))
            return;
        if (meeting is null)
            Open();
        var gap = Vector3.Dot(onOther - onFirst, push);
        if (gap < -deepest)
            onFirst += push * (gap + deepest);
        var (onA, onB, normal) = first == a ? (onFirst, onOther, push) : (onOther, onFirst, -push);
        world.Solver.RegisterContact(arbiter!, onA, onB, normal);
        meeting!.Note(onA, onB, normal, gap);
    }

    private void Open()
    {
        meeting = world.Meetings.See(a, b);
        world.Solver.GetOrCreateArbiter(
            a.Id,
            b.Id,
            world.SolverBody(a.Body),
            world.SolverBody(b.Body),
            out arbiter
        );
        var (first, second) = (a.Collider, b.Collider);
        arbiter.Handle.Data.Friction = (first.FrictionPrevails, second.FrictionPrevails) switch
        {
            (true, true) => MathF.Min(first.Friction, second.Friction),
            (true, false) => first.Friction,
            (false, true) => second.Friction,
            _ => (first.Friction + second.Friction) / 2f,
        };
        deepest =
            ContactData.Contact.AllowedPenetration
            + MathF.Min(Gentleness(a), Gentleness(b)) * world.StepLength / ContactData.Contact.BiasFactor;
        WakeIfPushed(a, by: b);
        WakeIfPushed(b, by: a);
    }

    private static void WakeIfPushed(Proxy shape, Proxy by)
    {
        if (IsLoose(shape) && !IsLoose(by) && (by.Body?.IsShoving ?? by.IsLive))
            shape.Body!.Wake();
    }
}
