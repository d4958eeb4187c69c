namespace Quollvane.Tests.Support;

public sealed partial class Autopilot
{
    /// <summary>The slowing, in m/s², that the pilot counts on.</summary>
    private const float Braking = 3.5f;

    /// <summary>Seconds that the pilot waits on a car in its way before it backs off, in case the car waits on it.</summary>
    private const float StandoffWait = 2f;

    private groundVehicle? car;
    private Vector3 lastCarPosition;
    private long carSeenInFrame;
    private float carSpeed;

    /// <summary>The sideways pull, in m/s², that the pilot allows itself in a bend.</summary>
    public float Cornering { get; set; } = 5f;

    /// <summary>The vehicle that was boarded last.</summary>
    public groundVehicle Car =>
        car ?? throw new InvalidOperationException("The autopilot has boarded nothing.");

    /// <summary>A guest cannot feel its grip, and goes by the sound of the engine.</summary>
    public bool IsDriving =>
        car.Exists()
        && (
            IsGuest
                ? car.rpcFloat2.floatState >= 0f && IsAboard(car.Node, Position)
                : Holds(car.driveStick.Node, Hands.Left)
        );

    /// <summary>In m/s as seen from frame to frame; negative in reverse.</summary>
    public float CarSpeed
    {
        get
        {
            if (Time.FrameCount == carSeenInFrame)
                return carSpeed;
            var seconds = (Time.FrameCount - carSeenInFrame) * Time.Frame;
            carSpeed = Vector3.Dot(Car.Node.Position - lastCarPosition, Car.Ahead) / seconds;
            (lastCarPosition, carSeenInFrame) = (Car.Node.Position, Time.FrameCount);
            return carSpeed;
        }
    }

    /// <summary>Whether a point is over a vehicle's floor, and not far above it.</summary>
    public static bool IsAboard(Node vehicle, Vector3 point)
    {
        var floor = vehicle.Require<BoxCollider>();
        var offset = vehicle.ToLocal(point) - floor.Center;
        return MathF.Abs(offset.X) < floor.Size.X / 2f
            && MathF.Abs(offset.Z) < floor.Size.Z / 2f
            && offset.Y is > 0f and < 2f;
    }

    /// <summary>Walks to the nearer door, jumps in and takes the drive stick.</summary>
    public bool Board(Node vehicle)
    {
        car = vehicle.Require<groundVehicle>();
        (lastCarPosition, carSeenInFrame, carSpeed) = (vehicle.Position, Time.FrameCount, 0f);
        var aid = vehicle.Require<PlayerEnterAssist>();
        for (var attempt = 0; attempt < 4 && !IsDriving; attempt++)
        {
            Squeeze(Hands.Left, closed: false);
            if (!IsAboard(vehicle, Position))
            {
                WalkBeside(
                    vehicle,
                    aid.startPoints.MinBy(door => Vector3.Distance(door.Position, Position))!.Position
                );
                JumpIn(aid);
            }
            if (
                Vector3.Distance(Position.Flat, aid.targetDestination.Position.Flat) > 0.9f
                && IsAboard(vehicle, Position)
            )
                JumpTo(aid.targetDestination.Position - Vector3.Up);
            if (IsAboard(vehicle, Position))
                TakeHold(car.driveStick, Hands.Left);
        }
        return IsDriving;
    }

    /// <summary>Walks round to the back of a vehicle and jumps into its load bed, to ride along.</summary>
    public bool RideIn(Node vehicle)
    {
        var aid = vehicle.Find("Bed")!.Require<PlayerEnterAssist>();
        var step = aid.startPoints[0].Position;
        for (var attempt = 0; attempt < 4 && !IsAboard(vehicle, Position); attempt++)
        {
            if (Vector3.Dot(Position - step, vehicle.Forward) < -0.5f)
                WalkBeside(vehicle, step + vehicle.Right * MathF.CopySign(2f, vehicle.ToLocal(Position).X));
            WalkTo(step, within: 0.4f);
            JumpIn(aid);
        }
        return IsAboard(vehicle, Position);
    }

    /// <summary>Lets go, which puts the brakes on, and jumps out over a door: the right one unless told.</summary>
    public bool GetOff(bool toTheLeft = false)
    {
        Halt();
        LetGo();
        var door = Car.Node.Right * (toTheLeft ? 1f : -1f);
        for (var attempt = 0; attempt < 4 && IsAboard(Car.Node, Position); attempt++)
            JumpTo((Position + door * 3f) with { Y = Car.Node.Position.Y });
        return !IsAboard(Car.Node, Position) && Settle();
    }

    /// <summary>Drives along a route, slowing for its bends, and stops at its end unless told not to.</summary>
    /// <param name="route">The points to pass. Heights do not count.</param>
    /// <param name="speed">The most that it goes, in m/s.</param>
    /// <param name="within">How near the vehicle's middle must come to the last point.</param>
    /// <param name="stop">False leaves the vehicle rolling.</param>
    public bool Drive(
        IReadOnlyList<Vector3> route,
        float speed = 100f,
        float within = 1.5f,
        bool stop = true
    ) => Pursue(new([Car.Node.Position, .. route]), speed, within, stop, gear: 1f);

    /// <summary>Backs along a route, and stops at its end.</summary>
    public bool Reverse(IReadOnlyList<Vector3> route, float speed = 3f, float within = 0.6f) =>
        Pursue(new([Car.Node.Position, .. route]), speed, within, stop: true, gear: -1f);

    /// <summary>Brakes to a standstill, still holding the stick.</summary>
    public bool Halt()
    {
        var way = MathF.Sign(CarSpeed);
        var halted = Until(
            () => CarSpeed * way < 0.25f + 6f * Lag,
            8f,
            () => pad.LeftStick = new(0f, -way * Math.Clamp(CarSpeed * way / 3f, 0.3f, 0.7f))
        );
        Stop();
        return halted;
    }

    public void Honk() => Press(PadButton.LeftStick);

    private bool TakeHold(joystick stick, Hands hand)
    {
        bool Held() => hand == Hands.Left ? IsDriving : Holds(stick.Node, hand);

        for (var attempt = 0; attempt < 3 && !Held(); attempt++)
        {
            Squeeze(hand, closed: false);
            Wait(0.1f);
            if (!IsDriving)
                Face(Position + Car.Ahead * 5f);
            Squeeze(hand);
            Until(Held, 2f + Lag);
        }
        Wait(Lag);
        return Held();
    }

    private void JumpIn(PlayerEnterAssist aid)
    {
        Jump();
        Wait(aid.assistTime + Lag);
        Settle(3f);
    }

    /// <summary>Goes to a point at a vehicle's side, round its corner if need be.</summary>
    private void WalkBeside(Node vehicle, Vector3 point)
    {
        var clear = vehicle.Require<BoxCollider>().Size.X / 2f + 1.3f;
        var (from, to) = (vehicle.ToLocal(Position), vehicle.ToLocal(point));
        if (MathF.Abs(from.X) < clear - 0.5f && MathF.Abs(from.Z - to.Z) > 1.5f)
            Pass(
                vehicle.ToWorld(new(MathF.CopySign(clear, to.X), 0f, Math.Clamp(from.Z, -5f, 5f))),
                within: 0.7f
            );
        Follow([point], within: 0.4f);
    }

    private bool Pursue(Course course, float speed, float within, bool stop, float gear)
    {
        var (stuck, standoff, backing) = (0f, 0f, 0f);
        bool Arrived() =>
            course.Left < within
            || Vector3.Distance(Car.Node.Position.Flat, course.End) < within && course.Left < 5f;

        Until(
            () => Arrived() || !IsDriving,
            80f + course.Left / MathF.Min(3f, speed / 2f),
            () =>
            {
                var going = CarSpeed * gear;
                course.Advance(Car.Node.Position + Car.Ahead * CarSpeed * Lag);
                var toAim = (course.Ahead(3f + MathF.Abs(going) * 0.55f) - Car.Node.Position).Flat;
                var error = Angle.Delta((Car.Ahead * gear).Heading, toAim.Heading);
                var wanted = MathF.Min(
                    speed,
                    course.SafeSpeed(Cornering, Braking, stop ? within / 2f : null)
                );
                wanted = MathF.Min(wanted, MathF.Max(4f, 400f / MathF.Max(1f, MathF.Abs(error))));

                var amongTraffic = SpeedAmongTraffic(course);
                var held = amongTraffic < MathF.Min(wanted, 0.3f);
                wanted = MathF.Min(wanted, amongTraffic);

                // A vehicle that has run into something backs off, turning its nose toward the way on; so does
                // one that a car, stood in its way, is waiting for in turn.
                var still = going < 0.2f && backing <= 0f;
                stuck = still && wanted > 0.3f ? stuck + Time.Frame : 0f;
                standoff = still && held ? standoff + Time.Frame : 0f;
                backing = stuck > 2f || standoff > StandoffWait ? 1.6f : backing - Time.Frame;
                if (backing > 0f)
                    WorkStick(-gear, -gear * MathF.Sign(error));
                else
                    WorkStick(gear * (wanted - going), gear * LockFor(error, toAim.Length()));
            }
        );
        if (stop)
            Halt();
        return Arrived();
    }

    /// <summary>The share of full lock that puts the vehicle on an arc through a point.</summary>
    private float LockFor(float error, float distance)
    {
        const float Wheelbase = 3.2f;

        var bend =
            2f
            * MathF.Sin(Math.Clamp(error, -90f, 90f) * Angle.ToRadians)
            / MathF.Min(distance, MathF.Abs(error) > 60f ? 4f : distance);
        var limit = Blend.Lerp(Car.wheelAngleLimit, Car.maxSpeedTurnLimit, Car.Speed / Car.maxSpeed);
        return Math.Clamp(MathF.Atan(Wheelbase * bend) * Angle.ToDegrees / limit, -1f, 1f);
    }

    private void WorkStick(float push, float steer)
    {
        var edge = Car.deadzone + 0.02f;
        var x =
            MathF.Abs(steer) < 0.015f ? 0f : MathF.CopySign(Blend.Lerp(edge, 0.96f, MathF.Abs(steer)), steer);
        var coasts = push * CarSpeed < 0f && MathF.Abs(push) < 0.7f;
        var y = coasts
            ? 0f
            : MathF.CopySign(Math.Clamp(MathF.Abs(push) * 0.6f, edge, MathF.Sqrt(1f - x * x)), push);
        // A stick held back gets a nudge to the side, which the pilot allows for.
        if (y < -0.25f && x != 0f)
            x -= MathF.CopySign(0.2f, x);
        pad.LeftStick = new(x, y);
    }
}
