namespace Quollvane.Tests.Support;

public sealed partial class Autopilot
{
    private Node? boat;
    private joystick? helm;
    private Vector3 lastBoatPosition;
    private long boatSeenInFrame;
    private Vector3 boatVelocity;
    private float lastBoatHeading;
    private float boatTurnRate;

    /// <summary>The boat that was boarded last.</summary>
    public Node Boat => boat ?? throw new InvalidOperationException("The autopilot has boarded no boat.");

    /// <summary>Holds the helm, as far as it can tell by the hand that it sees on it.</summary>
    public bool IsAtHelm => helm.Exists() && Holds(helm.Node, Hands.Left);

    /// <summary>The boat's level velocity, as seen from frame to frame.</summary>
    public Vector3 BoatVelocity
    {
        get
        {
            See();
            return boatVelocity;
        }
    }

    /// <summary>Degrees a second, clockwise.</summary>
    public float BoatTurnRate
    {
        get
        {
            See();
            return boatTurnRate;
        }
    }

    /// <summary>The way that the bow points.</summary>
    public Vector3 Bow => -Boat.Forward.Flat.Normalized;

    /// <summary>Walks along a way onto a boat, steps up behind the helm and takes the stick in the left hand.</summary>
    /// <param name="way">Points to pass on the way aboard, the last of them on deck.</param>
    /// <param name="stand">Where to stand at the helm, in the world.</param>
    public bool GoAboard(Node vessel, joystick stick, IReadOnlyList<Vector3> way, Func<Vector3> stand)
    {
        (boat, helm) = (vessel, stick);
        (lastBoatPosition, boatSeenInFrame, boatVelocity) = (vessel.Position, Time.FrameCount, Vector3.Zero);
        lastBoatHeading = vessel.Forward.Heading;
        Follow(way, run: false, within: 0.7f);
        for (var attempt = 0; attempt < 3 && !IsAtHelm; attempt++)
        {
            if (Vector3.Distance(Position.Flat, stand().Flat) > 1.2f)
                WalkTo(stand(), within: 0.6f);
            Grab(stick.Node, Hands.Left);
        }
        Wait(Lag);
        return IsAtHelm;
    }

    /// <summary>Works a lever held in the right hand, from the helm: pushed away for a while, or pulled back.</summary>
    public bool WorkLever(joystick lever, float push, float seconds)
    {
        Squeeze(Hands.Right);
        var held = Until(() => Holds(lever.Node, Hands.Right), 2f + Lag, () => pad.RightStick = Vector2.Zero);
        if (held)
            Until(() => false, seconds, () => pad.RightStick = new(0f, push));
        pad.RightStick = Vector2.Zero;
        Squeeze(Hands.Right, closed: false);
        Wait(0.2f + Lag);
        return held;
    }

    /// <summary>
    /// Sails by the helm through each point and stops at the last, facing on. Astern, it backs along the points.
    /// </summary>
    /// <param name="stick">How a wanted turn and push become the pad's left stick, as the boat is steered.</param>
    public bool Sail(
        IReadOnlyList<Vector3> route,
        float speed,
        float within,
        bool astern = false,
        bool stop = true,
        Func<float, float, Vector2>? stick = null
    )
    {
        stick ??= (turn, push) => new(turn, push);
        var gear = astern ? -1f : 1f;
        var course = new Course([Boat.Position, .. route]);
        bool Arrived() => Vector3.Distance(Boat.Position.Flat, course.End) < within;

        var (stuck, backing) = (0f, 0f);
        var arrived = Until(
            () => Arrived() || !IsAtHelm,
            60f + course.Left / MathF.Min(2f, speed / 2f),
            () =>
            {
                var velocity = BoatVelocity;
                var going = Vector3.Dot(velocity, Bow) * gear;
                course.Advance(Boat.Position + velocity * Lag);
                var toAim = (course.Ahead(6f + MathF.Abs(going) * 1.5f) - Boat.Position).Flat;
                var facing = Bow * gear;
                var error = Angle.Delta(facing.Heading, toAim.Heading);
                var left = Vector3.Distance(Boat.Position.Flat, course.End) - within / 2f;
                var wanted = MathF.Min(
                    speed,
                    MathF.Sqrt(2f * 0.6f * MathF.Max(0f, left)) + (stop ? 0.3f : speed)
                );
                wanted = MathF.Min(wanted, MathF.Max(1.5f, 600f / MathF.Max(1f, MathF.Abs(error))));

                stuck = going < 0.3f && wanted > 1f && backing <= 0f ? stuck + Time.Frame : 0f;
                backing = stuck > 4f ? 3f : backing - Time.Frame;
                var turnRate = BoatTurnRate;
                var wantedRate = Math.Clamp(error * 1.2f, -40f, 40f);
                var turn = Math.Clamp((wantedRate - turnRate - turnRate * Lag * 2f) / 15f, -1f, 1f);
                var push = Math.Clamp((wanted - going) * 0.6f, -1f, 1f);
                if (backing > 0f)
                    (turn, push) = (-turn, -1f);
                pad.LeftStick = stick(turn * gear, push * gear);
            }
        );
        if (stop)
            Moor();
        return arrived;
    }

    /// <summary>Works the helm against the boat's way until it lies still, still holding on.</summary>
    public bool Moor(Func<float, float, Vector2>? stick = null)
    {
        stick ??= (turn, push) => new(turn, push);
        var stopped = Until(
            () => BoatVelocity.Length() < 0.4f + 2f * Lag,
            20f,
            () => pad.LeftStick = stick(0f, -Math.Clamp(Vector3.Dot(BoatVelocity, Bow) * 0.5f, -1f, 1f))
        );
        pad.LeftStick = Vector2.Zero;
        return stopped;
    }

    private void See()
    {
        if (Time.FrameCount == boatSeenInFrame)
            return;
        var seconds = (Time.FrameCount - boatSeenInFrame) * Time.Frame;
        boatVelocity = (Boat.Position - lastBoatPosition).Flat / seconds;
        var heading = Boat.Forward.Heading;
        boatTurnRate = Angle.Delta(lastBoatHeading, heading) / seconds;
        (lastBoatPosition, lastBoatHeading, boatSeenInFrame) = (Boat.Position, heading, Time.FrameCount);
    }
}
