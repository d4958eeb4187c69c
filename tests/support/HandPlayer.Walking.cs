namespace Quollvane.Tests.Support;

public sealed partial class HandPlayer
{
    /// <summary>Farther than this, the courier runs.</summary>
    private const float RunBeyond = 4f;

    /// <summary>How far down the view looks while walking: the way ahead and a good deal of sky.</summary>
    private const float WalkingPitch = 15f;

    /// <summary>The part of a turn that one step of the mouse makes; the rest waits for the next look.</summary>
    private const float Steadiness = 0.7f;

    /// <summary>A turn larger than this takes more than one step.</summary>
    private const float LargestStep = 70f;

    private const float StuckSeconds = 1.5f;

    /// <summary>How long, and how far off the way, the courier follows a wall that stopped it.</summary>
    private const float SlideSeconds = 2.5f;
    private const float SlideAngle = 80f;

    /// <summary>Near the point a step this long is progress enough.</summary>
    private const float NearProgress = 0.25f;

    /// <summary>Nearer than this the view stays put and the keys alone steer, for turning the view then would circle.</summary>
    private const float SteerByKeys = 3f;

    /// <summary>Seconds that a courier goes on for once the keys are up.</summary>
    private const float Coast = 0.3f;

    /// <summary>Turns the view part of the way toward a heading and a pitch.</summary>
    public void LookAt(float heading, float pitch)
    {
        var turn = Math.Clamp(Angle.Delta(Yaw, heading) * Steadiness, -LargestStep, LargestStep);
        Turn(turn, Math.Clamp((pitch - Pitch) * Steadiness, -LargestStep, LargestStep));
    }

    /// <summary>Turns the view toward a point.</summary>
    public void LookAt(Vector3 point)
    {
        var way = point - Seen.Eye;
        LookAt(way.Heading, -MathF.Atan2(way.Y, way.Flat.Length()) * Angle.ToDegrees);
    }

    /// <summary>Holds the keys that move the courier closest to a heading, as the view now stands.</summary>
    public void Go(float heading, bool run = false, params ReadOnlySpan<Key> also)
    {
        var side = Angle.Delta(Yaw, heading);
        var wanted = new List<Key>(also.ToArray());
        if (MathF.Abs(side) < 67.5f)
            wanted.Add(Key.W);
        if (MathF.Abs(side) > 112.5f)
            wanted.Add(Key.S);
        if (side is > 22.5f and < 157.5f)
            wanted.Add(Key.D);
        if (side is < -22.5f and > -157.5f)
            wanted.Add(Key.A);
        if (run)
            wanted.Add(Key.LeftShift);
        Hold([.. wanted]);
    }

    /// <summary>Lets go of the keys that move the courier, and keeps the others.</summary>
    public void Halt()
    {
        foreach (var key in new[] { Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.Space })
            Up(key);
    }

    /// <summary>Walks or runs toward a point that the sight gives, with the view ahead, and stops there.</summary>
    /// <param name="target">Where to go by what is seen; nothing keeps to the last answer.</param>
    /// <param name="keep">Keys held all the way, such as the arms' key.</param>
    public bool GoTo(
        Func<Sight, Vector3?> target,
        float within = 0.7f,
        float seconds = 30f,
        bool run = true,
        float pitch = WalkingPitch,
        params Key[] keep
    )
    {
        Vector3? goal = null;
        var (mark, markTime, stucks, slideUntil, side) = (Courier, Time.Now, 0, 0f, 1f);
        bool Arrived(Sight seen)
        {
            goal = target(seen) ?? goal;
            return goal is { } point
                && ((point - Courier).Flat.Length() < within || Coasting(point) < within);
        }
        var arrived = Until(
            Arrived,
            seconds,
            seen =>
            {
                // Nothing to go by yet: look around for it.
                if (goal is not { } point)
                {
                    LookAt(Yaw + 45f, pitch);
                    return;
                }
                var way = (point - Courier).Flat;
                var near = way.Length() < SteerByKeys;
                if ((Courier - mark).Flat.Length() > (near ? NearProgress : 0.7f))
                    (mark, markTime) = (Courier, Time.Now);
                var stuck = Time.Now - markTime > StuckSeconds;
                if (stuck)
                {
                    markTime = Time.Now;
                    // A hop clears a kerb; a second time it is a wall, to be followed; a slide that stops turns back.
                    if (++stucks > 1 || near)
                        (slideUntil, side) = (
                            Time.Now + SlideSeconds,
                            Time.Now < slideUntil + 1f ? -side : side
                        );
                }
                var heading = Time.Now < slideUntil ? way.Heading + side * SlideAngle : way.Heading;
                LookAt(near ? Yaw : heading, pitch);
                Go(heading, run && way.Length() > RunBeyond, stuck && !near ? [.. keep, Key.Space] : keep);
            }
        );
        Halt();
        return arrived;
    }

    /// <summary>How near the courier comes to a point if it stops now and slides on.</summary>
    private float Coasting(Vector3 point)
    {
        var (offset, way) = ((point - Courier).Flat, Velocity.Flat * Coast);
        var along = Math.Clamp(Vector3.Dot(offset, way.Normalized), 0f, way.Length());
        return (offset - way.Normalized * along).Length();
    }

    /// <summary>
    /// Walks or runs along a line from one point to another, as a person keeps to a boardwalk or a plank: toward
    /// a point a little ahead on the line, so that a courier pushed aside steers back onto it.
    /// </summary>
    /// <param name="jumpAt">How far along the line to jump, once; never if not given.</param>
    public bool Follow(
        Vector3 from,
        Vector3 to,
        float within = 1f,
        float seconds = 20f,
        bool run = true,
        float? jumpAt = null,
        params Key[] keep
    )
    {
        var jumped = jumpAt is null;
        return GoTo(
            _ =>
            {
                if (!jumped && Along(from, to) >= jumpAt)
                {
                    Tap(Key.Space);
                    jumped = true;
                }
                return OnLine(from, to);
            },
            within,
            seconds,
            run,
            keep: keep
        );
    }

    /// <summary>How far along a line, from its start, the courier stands across from.</summary>
    private float Along(Vector3 from, Vector3 to) =>
        Vector3.Dot((Courier - from).Flat, (to - from).Flat.Normalized);

    /// <summary>The point on a line a few steps on from where the courier is across from it.</summary>
    private Vector3 OnLine(Vector3 from, Vector3 to)
    {
        const float Lead = 4f;
        var line = (to - from).Flat;
        return from + line.Normalized * Math.Clamp(Along(from, to) + Lead, 0f, line.Length());
    }

    /// <summary>
    /// Climbs a stair of blocks with a jump to each, until the courier stands on the last. Which block comes next
    /// it judges from how high it stands, for a jump may carry it over one. It steers for a point farther on, as a
    /// player lines up a stair, for a near one swings the heading aside at every step, and it lets the keys go
    /// once it is up, or it walks on over the far edge.
    /// </summary>
    /// <param name="tops">The middle of the top of each block, from the lowest.</param>
    /// <param name="half">Half the side of a block.</param>
    public bool Climb(Vector3[] tops, float half, Vector3 beyond, params Key[] keep)
    {
        // From this far before a block's edge, a walking jump lands on it.
        const float TakeOff = 1.6f;
        const float HipsOverFeet = 0.85f;
        const float Clears = 0.4f;
        const float Resting = 1f;

        var top = tops[^1];
        var jumped = float.NegativeInfinity;
        bool Up(Sight seen) =>
            seen.Courier is { } hips
            && hips.Y - HipsOverFeet > top.Y - Clears
            && OnBlock(hips, top, half)
            && MathF.Abs(Velocity.Y) < Resting;
        return Until(
            Up,
            20f,
            _ =>
            {
                var feet = Courier.Y - HipsOverFeet;
                var aim = (OnLine(tops[0], beyond) - Courier).Flat;
                LookAt(aim.Heading, WalkingPitch);
                if (feet > top.Y - Clears)
                {
                    Halt();
                    return;
                }
                var next = tops.First(each => each.Y > feet + Clears);
                var edge = (next - Courier).Flat.Length() - half;
                var landed = MathF.Abs(Velocity.Y) < Resting && Time.Now - jumped > 2f * DecisionInterval;
                Go(aim.Heading, false, keep);
                if (landed && edge < TakeOff)
                {
                    Tap(Key.Space);
                    jumped = Time.Now;
                }
            }
        );
    }

    private static bool OnBlock(Vector3 point, Vector3 top, float half) =>
        MathF.Abs(point.X - top.X) < half && MathF.Abs(point.Z - top.Z) < half;

    /// <summary>Turns on the spot, a step at a time, until a thing's marker or the thing itself is found.</summary>
    public bool LookAround(Func<Sight, bool> found, float seconds = 8f) =>
        Until(found, seconds, _ => LookAt(Yaw + 45f, WalkingPitch));

    /// <summary>A point ahead along a heading from where the courier is.</summary>
    public Vector3 Ahead(float heading, float metres = 10f) =>
        Courier + Quaternion.Euler(yaw: heading) * Vector3.Forward * metres;
}
