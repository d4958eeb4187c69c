using Jitter2.Dynamics;

namespace Quollvane.Platform.Physics;

/// <summary>Two shapes that touch, are about to, or of which one is a trigger around the other.</summary>
internal sealed class Meeting
{
    /// <summary>A foreseen contact has come about once its gap is less than this, in metres.</summary>
    private const float Closed = 0.02f;

    /// <summary>Slower impacts, in m/s, do not bounce, so that things come to rest.</summary>
    private const float SlowestBounce = 1f;

    private Vector3 pointSum;
    private int points;
    private float leastGap;
    private Vector3 onA;
    private Vector3 onB;
    private Vector3 normal;
    private Vector3 impact;
    private Vector3 velocityOfA;

    public Proxy A { get; private set; } = null!;
    public Proxy B { get; private set; } = null!;
    public long SeenInStep { get; private set; }

    /// <summary>The components have been told, or are about to be.</summary>
    public bool HasBegun { get; private set; }

    public bool IsTrigger => A.IsTrigger || B.IsTrigger;

    public void Reset(Proxy a, Proxy b) =>
        (A, B, HasBegun, SeenInStep, impact, velocityOfA) = (a, b, false, -1, default, default);

    public void See(long step)
    {
        if (SeenInStep != step && !HasBegun)
            (pointSum, points, leastGap) = (default, 0, float.MaxValue);
        SeenInStep = step;
    }

    /// <summary>Takes note of a pair of points, with the direction from the first shape to the second.</summary>
    public void Note(Vector3 pointA, Vector3 pointB, Vector3 direction, float gap)
    {
        if (HasBegun)
            return;
        pointSum += (pointA + pointB) / 2f;
        points++;
        if (gap >= leastGap)
            return;
        (leastGap, normal, onA, onB) = (gap, direction, A.Pose.ToLocal(pointA), B.Pose.ToLocal(pointB));
        var relative = (Vector3)(B.Velocity - A.Velocity);
        if (relative.LengthSquared() > impact.LengthSquared())
            (impact, velocityOfA) = (relative, A.Velocity);
    }

    /// <summary>Tells, after a step, whether the shapes have just come together.</summary>
    public bool Begin()
    {
        HasBegun =
            IsTrigger
            || leastGap <= 0f
            || Vector3.Dot(B.Pose.ToWorld(onB) - A.Pose.ToWorld(onA), normal) < Closed;
        if (HasBegun && !IsTrigger)
            Rebound();
        return HasBegun;
    }

    public Collision SeenFromA() =>
        new(A.Collider, B.Collider, impact, pointSum / Math.Max(1, points), -normal, Math.Min(points, 4))
        {
            OwnVelocity = velocityOfA,
        };

    public Arbiter? ArbiterIn(Jitter2.World solver) =>
        solver.GetArbiter(A.Id, B.Id, out var arbiter) ? arbiter : null;

    // The solver's own bounce is lost on a foreseen contact, which brakes a body before it arrives.
    private void Rebound()
    {
        var (bounce, closing) = (
            MathF.Max(A.Collider.Bounce, B.Collider.Bounce),
            -Vector3.Dot(impact, normal)
        );
        var missing = bounce * closing - Vector3.Dot(B.Velocity - A.Velocity, normal);
        var lightness = (A.Body?.InverseMass ?? 0f) + (B.Body?.InverseMass ?? 0f);
        if (bounce <= 0f || closing < SlowestBounce || missing <= 0f || lightness == 0f)
            return;
        A.Body?.AddForce(-normal * missing / lightness, ForceMode.Impulse);
        B.Body?.AddForce(normal * missing / lightness, ForceMode.Impulse);
    }
}
