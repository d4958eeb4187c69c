namespace Quollvane.Tests.Support;

// Pushing a ball with a car: round behind it, and then through it toward the goal, looking again at every frame.
public sealed partial class Autopilot
{
    /// <summary>How far behind the ball the car lines up before it drives through.</summary>
    private const float RunUp = 7f;

    /// <summary>Further off the line than this, the car goes back to it before it goes for the ball.</summary>
    private const float FarOffTheLine = 4f;

    /// <summary>Nearer the line through the ball than this, the car pushes at speed.</summary>
    private const float OnTheLine = 1f;

    /// <summary>Drives the ball into a goal, until it has gone in or the time is up.</summary>
    /// <param name="ball">The ball while it is on the pitch, or null once it has gone.</param>
    /// <param name="onPitch">Brings a point that would be off the pitch, or too near its boards, back onto it.</param>
    public bool Shoot(
        Func<Node?> ball,
        float ballRadius,
        Vector3 goal,
        Func<Vector3, Vector3> onPitch,
        float seconds = 90f
    )
    {
        var (stuck, backing) = (0f, 0f);
        Until(
            () => ball() is null || !IsDriving,
            seconds,
            () =>
            {
                var at = ball()!.Position.Flat;
                var way = AlongTheBoards((goal.Flat - at).Normalized, at, ballRadius, onPitch);
                var across = new Vector3(-way.Z, 0f, way.X);
                var car = Car.Node.Position.Flat;
                var (ahead, aside) = (Vector3.Dot(car - at, way), Vector3.Dot(car - at, across));
                // Round the ball while level with it or past it; far off the line, back to it; else along the
                // line, at a point a little ahead, through the ball.
                var (target, speed) =
                    ahead > -ballRadius - 1f
                        ? (at + across * MathF.CopySign(ballRadius + 3.5f, aside) - way * 2f, 9f)
                    : MathF.Abs(aside) > FarOffTheLine ? (at - way * (ballRadius + RunUp), 9f)
                    : (at + way * MathF.Min(ahead + 5f, 3f), MathF.Abs(aside) < OnTheLine ? 14f : 7f);
                var toAim = (onPitch(target).Flat - car) with { Y = 0f };
                var error = Angle.Delta(Car.Ahead.Heading, toAim.Heading);
                var going = CarSpeed;
                // Against the boards or another car: back off, turning the nose toward the way on.
                stuck = going < 0.5f && backing <= 0f ? stuck + Time.Frame : 0f;
                backing = stuck > 1.5f ? 1.4f : backing - Time.Frame;
                if (backing > 0f)
                    WorkStick(-1f, -MathF.Sign(error));
                else
                    WorkStick(
                        MathF.Min(speed, MathF.Max(4f, 300f / MathF.Max(1f, MathF.Abs(error)))) - going,
                        LockFor(error, toAim.Length())
                    );
            }
        );
        Stop();
        return ball() is null;
    }

    /// <summary>
    /// The way to push the ball: toward the goal, unless no car fits behind it there, when it is pushed along the
    /// boards instead, toward the goal's end or else out to the open pitch.
    /// </summary>
    private static Vector3 AlongTheBoards(
        Vector3 way,
        Vector3 at,
        float ballRadius,
        Func<Vector3, Vector3> onPitch
    )
    {
        var approach = at - way * (ballRadius + RunUp);
        var pushedIn = (onPitch(approach).Flat - approach) with { Y = 0f };
        if (pushedIn.Length() < 0.5f)
            return way;
        var wall = pushedIn.Normalized;
        var along = way - wall * Vector3.Dot(way, wall);
        if (along.Length() > 0.3f)
            return along.Normalized;
        // Straight into a corner: out along the board, the way with more room.
        var tangent = new Vector3(-wall.Z, 0f, wall.X);
        float Room(Vector3 to) => Vector3.Distance(onPitch(at + to * 100f).Flat, at);
        return Room(tangent) >= Room(-tangent) ? tangent : -tangent;
    }
}
