namespace Quollvane.Game.Vehicles;

/// <summary>
/// Carries a thing round a closed loop of waypoints at a steady pace, easing toward the point
/// of the loop and turning to face its way. The place on the loop is one number, <see cref="step"/>, from 0 to
/// <see cref="resetStepAt"/>, which online the master hands to the others (see <c>SyncWaypointEvent</c>).
/// </summary>
public sealed class WaypointSystem : Component
{
    /// <summary>The most a single update turns the thing, in radians.</summary>
    private const float TurnPerUpdate = 1f;

    public enum translateTypes
    {
        transform = 0,
        rigidbody = 1,
    }

    /// <summary>The loop, closed from the last waypoint back to the first; at least two.</summary>
    public required Node[] waypoints;

    public float step;

    /// <summary>0 follows the loop exactly; more eases toward it, closing 1 - smoothing of the gap an update.</summary>
    public float smoothing = 0.5f;

    public float resetStepAt = 1f;

    /// <summary>Metres a second along the loop.</summary>
    public float moveSpeed;

    public bool autoMove = true;
    public bool autoRotate = true;

    /// <summary>Shrinks to nothing as the loop starts again, and grows back.</summary>
    public bool scaleInAtZero;
    public float scaleInSpeed = 3.5f;

    public translateTypes translateType = translateTypes.transform;

    private Body? rig;
    private float time;
    private Vector3 origScale;

    private bool MovesBody => translateType == translateTypes.rigidbody && rig is not null;

    public float GetCurrentStep() => step;

    /// <summary>Takes a step sent from elsewhere, brought forward by the seconds it took to arrive.</summary>
    /// <remarks>
    /// The step grows by moveSpeed over the segment's length each second, so the lag alone decides how far it moves:
    /// the receiving device's frame time has nothing to do with it.
    /// </remarks>
    public void SetStepWithLag(float targetStep, float lag)
    {
        var length = SegmentLength(targetStep);
        step = length > 0f ? targetStep + moveSpeed / length * lag : targetStep;
        Wrap();
    }

    public Vector3 GetCurrentPosition() =>
        autoMove ? Node.Position : Blend.Lerp(Node.Position, GetEstimatedPosition(), 1f - smoothing);

    public Vector3 GetEstimatedPosition() => PointAt(step);

    public Vector3 GetEndPos(float s) => waypoints[Segment(s).end].Position;

    protected override void OnStart()
    {
        rig = Get<Body>();
        origScale = Node.LocalScale;
        if (scaleInAtZero)
            Node.LocalScale = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (scaleInAtZero)
            Node.LocalScale = Blend.Lerp(Node.LocalScale, origScale, Time.Frame * scaleInSpeed);
        if (MovesBody)
            return;
        time = Time.Frame;
        Advance();
    }

    protected override void OnStep()
    {
        if (!MovesBody)
            return;
        time = Time.Step;
        Advance();
    }

    private void Advance()
    {
        if (!autoMove || waypoints.Length < 2)
            return;
        var (start, end, _) = Segment(step);
        var target = PointAt(step);
        var here = Node.Position;
        var moved = Blend.Lerp(here, target, 1f - smoothing);
        var rotation = autoRotate
            ? Turned(Node.Rotation, (smoothing > 0f ? target : waypoints[end].Position) - here)
            : Node.Rotation;
        if (MovesBody)
        {
            rig!.MovePosition(moved);
            if (autoRotate)
                rig.MoveRotation(rotation);
        }
        else
        {
            Node.Position = moved;
            Node.Rotation = rotation;
        }
        var length = Vector3.Distance(waypoints[start].Position, waypoints[end].Position);
        // A loop whose waypoints sit on one another has nowhere to go; it stays where it is.
        if (length > 0f)
            step += time * moveSpeed / length;
        if (step > resetStepAt)
        {
            step = 0f;
            if (scaleInAtZero)
                Node.LocalScale = Vector3.Zero;
        }
        if (step < 0f)
            step += resetStepAt;
    }

    /// <summary>Upright and facing along a direction, reached by turning no more than an update allows.</summary>
    private static Quaternion Turned(Quaternion current, Vector3 toward)
    {
        if (toward.Normalized == Vector3.Zero)
            return current;
        var target = Quaternion.Facing(toward);
        var dot = MathF.Abs(Quaternion.Dot(current, target));
        var angle = 2f * MathF.Acos(MathF.Min(1f, dot));
        return angle <= TurnPerUpdate ? target : Quaternion.Slerp(current, target, TurnPerUpdate / angle);
    }

    private void Wrap()
    {
        if (step > resetStepAt)
            step = 0f;
        if (step < 0f)
            step += resetStepAt;
    }

    /// <summary>The segment that a step lies on, from waypoint start to waypoint end, and how far along it.</summary>
    private (int start, int end, float along) Segment(float s)
    {
        var n = waypoints.Length;
        var scaled = n * s;
        var b = (int)MathF.Floor(scaled);
        if (b >= n || b < 0)
            b = 0;
        var t = s >= 1f ? 0f : scaled - b;
        return (b, (b + 1) % n, t);
    }

    private float SegmentLength(float s)
    {
        var (start, end, _) = Segment(s);
        return Vector3.Distance(waypoints[start].Position, waypoints[end].Position);
    }

    private Vector3 PointAt(float s)
    {
        var (start, end, t) = Segment(s);
        return Vector3.Lerp(waypoints[start].Position, waypoints[end].Position, t);
    }
}
