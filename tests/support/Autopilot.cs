namespace Quollvane.Tests.Support;

/// <summary>
/// Plays a courier as a person does: it sees the world, but acts only through a pad. Each move runs frames until
/// it is done, and tells whether it was done in time.
/// </summary>
/// <param name="device">The device that the pad is plugged into, which may be an online guest.</param>
/// <param name="courier">Finds the courier, which a respawn replaces.</param>
public sealed partial class Autopilot(HeadlessDevice device, VirtualPad pad, Func<player?> courier)
{
    /// <summary>Seconds for which a courier goes on after the stick is let go.</summary>
    private const float CoastSeconds = 0.1f;

    /// <summary>Seconds by which a guest's view of its own courier trails the stick, besides the line's delay.</summary>
    private const float GuestLag = 0.2f;

    /// <summary>Over less than this a guest cannot wait to see where it gets to.</summary>
    private const float BlindWithin = 3f;
    private const float RunsBeyond = 4f;
    private const float StuckSeconds = 1.3f;

    private Vector3? lastPosition;

    public VirtualPad Pad => pad;

    /// <summary>Runs one frame. An online test sets this to run every device of the room.</summary>
    public Action RunFrame { get; set; } = () => device.RunFrames();

    /// <summary>Seconds from a guest to the master and back, which a player gets a feel for and leads by.</summary>
    public float LineDelay { get; set; }

    public player Courier
    {
        get
        {
            device.Device.MakeCurrent();
            return courier() ?? throw new InvalidOperationException("The autopilot has no courier.");
        }
    }

    /// <summary>Where the hips are.</summary>
    public Vector3 Position => Courier.ragdoll.Position;

    /// <summary>As seen over the last frame, so that it is right for a mirrored courier too.</summary>
    public Vector3 Velocity { get; private set; }

    public float Heading => Courier.ragdoll.Forward.Heading;

    public bool IsUpright => Courier.headCollider.Node.Position.Y - Position.Y > 0.6f;

    public bool IsOnGround =>
        Courier.controls is { leftFoot.grounded: true } or { rightFoot.grounded: true }
        || (IsGuest && MathF.Abs(Velocity.Y) < 0.5f);

    /// <summary>Before each frame that this pilot runs: the place to steer a second courier from.</summary>
    public event Action? EachFrame;

    private bool IsGuest => !Courier.controls.isMasterClient && Courier.controls.isOnline;
    private float Lag => IsGuest ? GuestLag + LineDelay : 0f;

    public void Wait(float seconds) => Until(() => false, seconds);

    /// <summary>Runs frames, doing something before each, until a condition holds.</summary>
    public bool Until(Func<bool> done, float seconds, Action? meanwhile = null)
    {
        device.Device.MakeCurrent();
        for (var frame = 0; frame < seconds * Device.FrameRate; frame++)
        {
            if (done())
                return true;
            meanwhile?.Invoke();
            EachFrame?.Invoke();
            Advance();
        }
        return done();
    }

    /// <summary>Pushes the stick toward a direction in the world, and leaves it there.</summary>
    public void Steer(Vector3 direction, bool run = false)
    {
        var seen = Quaternion.Euler(yaw: -Courier.cam.yAngle) * direction.Flat.Normalized;
        pad.LeftStick = new(seen.X, seen.Z);
        pad.Set(PadButton.West, run);
        // Walking toward the camera veers, so keep the camera behind.
        pad.RightStick = new(
            Math.Clamp(Angle.Delta(Courier.cam.yAngle, direction.Heading) / 30f, -1f, 1f),
            0f
        );
    }

    /// <summary>Lets go of both sticks and the run button.</summary>
    public void Stop()
    {
        pad.LeftStick = pad.RightStick = Vector2.Zero;
        pad.Release(PadButton.West);
    }

    public bool WalkTo(Vector3 point, float within = 0.6f) => Follow([point], run: false, within);

    public bool RunTo(Vector3 point, float within = 0.8f) => Follow([point], run: true, within);

    /// <summary>Passes each point of a route and stops at the last. Heights do not count.</summary>
    public bool Follow(IReadOnlyList<Vector3> route, bool run = true, float within = 0.8f)
    {
        var arrived = route.SkipLast(1).All(point => Pass(point, run)) && Arrive(route[^1], run, within);
        Stop();
        return arrived;
    }

    /// <summary>Goes by a point without stopping, and leaves the stick pushed.</summary>
    public bool Pass(Vector3 point, bool run = true, float within = 1.5f) =>
        Travel(point, () => DistanceAhead(point, Lag) < within, () => run);

    /// <summary>Turns on the spot, with taps of the stick that are too short to start a step.</summary>
    public bool Face(Vector3 point)
    {
        bool Faces() => MathF.Abs(Angle.Delta(Heading, (point - Position).Heading)) < 20f;

        for (var tap = 0; tap < 12 && !Faces(); tap++)
        {
            Until(() => false, 0.13f, () => Steer(point - Position));
            Stop();
            Wait(0.03f + Lag);
        }
        return Faces();
    }

    /// <summary>Taps the jump button, whatever the sticks are doing.</summary>
    public void Jump() => Press(PadButton.South);

    public void Dive() => Press(PadButton.East);

    /// <summary>Jumps from here and steers through the air, to come down standing on a point.</summary>
    public bool JumpTo(Vector3 point, bool run = false)
    {
        void Aim() => Hover(point, run);

        Aim();
        Jump();
        Until(() => false, 0.3f + Lag, Aim);
        Until(() => IsOnGround && Velocity.Y < 0.5f, 4f, Aim);
        return WalkTo(point) && Position.Y > point.Y;
    }

    /// <summary>Waits until the courier stands still on its feet.</summary>
    public bool Settle(float seconds = 8f) => Until(() => IsUpright && Velocity.Length() < 0.5f, seconds);

    /// <summary>Steers through the air toward a point, and against the flight where that would overshoot.</summary>
    private void Hover(Vector3 point, bool run = false)
    {
        var miss = (point - Position - Velocity * (0.35f + Lag)).Flat;
        if (miss.Length() > 0.4f)
            Steer(miss, run);
        else
            Stop();
    }

    private void Press(PadButton button)
    {
        pad.Hold(button);
        Wait(0.13f);
        pad.Release(button);
    }

    private void Advance()
    {
        lastPosition = courier()?.ragdoll.Position;
        RunFrame();
        device.Device.MakeCurrent();
        Velocity = (courier()?.ragdoll.Position - lastPosition) / Time.Frame ?? Vector3.Zero;
    }

    /// <summary>How near the courier will come to a point within so many seconds, if it keeps going.</summary>
    private float DistanceAhead(Vector3 point, float seconds)
    {
        var (offset, way) = ((point - Position).Flat, Velocity.Flat * seconds);
        var along = Math.Clamp(Vector3.Dot(offset, way.Normalized), 0f, way.Length());
        return (offset - way.Normalized * along).Length();
    }

    /// <summary>Holds the stick for as long as a short way takes from a standstill.</summary>
    private void Shuffle(Vector3 way)
    {
        Until(() => false, 0.27f + 0.4f * way.Flat.Length(), () => Steer(way));
        Stop();
    }

    private bool Arrive(Vector3 point, bool run, float within)
    {
        for (var attempt = 0; attempt < 6; attempt++)
        {
            if (DistanceAhead(point, 0f) < within)
                return true;
            bool Near() => DistanceAhead(point, CoastSeconds + Lag) < within * 0.6f;
            if (IsGuest && DistanceAhead(point, 0f) < BlindWithin)
                Shuffle(point - Position);
            else if (!Travel(point, Near, () => run && DistanceAhead(point, Lag) > RunsBeyond))
                return false;
            Stop();
            Wait(Lag);
            Until(() => Velocity.Flat.Length() < 0.7f, 1f);
        }
        return DistanceAhead(point, 0f) < within;
    }

    /// <summary>Heads for a point, allowing for drift, and hops whenever something holds the courier up.</summary>
    private bool Travel(Vector3 point, Func<bool> done, Func<bool> run)
    {
        var (mark, stuck) = (Position, 0f);
        var arrived = Until(
            done,
            10f + DistanceAhead(point, 0f) / 1.5f,
            () =>
            {
                var offset = (point - Position).Flat;
                var drift = Velocity.Flat - offset.Normalized * Vector3.Dot(Velocity, offset.Normalized);
                Steer(offset - drift * MathF.Min(0.3f + Lag, offset.Length() / 8f), run());
                stuck += Time.Frame;
                if (Vector3.Distance(Position.Flat, mark.Flat) > 0.7f)
                    (mark, stuck) = (Position, 0f);
                pad.Set(PadButton.South, stuck > StuckSeconds + Lag && stuck % StuckSeconds < 0.5f);
            }
        );
        pad.Release(PadButton.South);
        return arrived;
    }
}
