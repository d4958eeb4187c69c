namespace Quollvane.Tests.Support;

public sealed partial class Autopilot
{
    /// <summary>How far ahead of the forklift's middle a load sits on the forks.</summary>
    private const float LoadAhead = 2.35f;

    /// <summary>The length of the straight run with which the forklift lines up.</summary>
    private const float LineUp = 8f;
    private const float Creep = 1.2f;
    private const float ForksDown = 0.12f;

    /// <summary>Carries things to a vehicle's tailgate and drops them into the bed, until all lie there.</summary>
    public bool Load(Node[] things, Node vehicle)
    {
        var bed = vehicle.Find("Bed")!;
        var step = bed.Require<PlayerEnterAssist>().startPoints[0].Position;
        Node? Next() =>
            things
                .Where(thing => thing.Exists() && !IsAboard(vehicle, thing.Position + vehicle.Forward * 0.2f))
                .MinBy(thing => Vector3.Distance(thing.Position, Position));

        for (var trip = 0; trip < 4 * things.Length && Next() is { } thing; trip++)
        {
            // What has fallen beside the vehicle is fetched from behind, clear of the corner.
            var spot = vehicle.ToLocal(thing.Position);
            if (spot.Z < vehicle.ToLocal(step).Z + 0.5f)
                WalkTo(step + vehicle.Forward * 1.3f + vehicle.Right * MathF.CopySign(2.2f, spot.X));
            if (!Grab(thing))
                continue;
            Raise();
            if (vehicle.ToLocal(Position).Z < vehicle.ToLocal(step).Z - 0.4f)
                WalkBeside(
                    vehicle,
                    step + vehicle.Forward + vehicle.Right * MathF.CopySign(1.5f, vehicle.ToLocal(Position).X)
                );
            WalkTo(step + vehicle.Forward * 0.4f, within: 0.5f);
            bool IsOverBed() => IsAboard(vehicle, thing.Position - Vector3.Up + vehicle.Forward * 0.25f);
            Until(IsOverBed, 0.9f, () => Steer(bed.Position - Position));
            // Lowered arms tip it forward, but swung all the way they would fling it.
            Lower();
            Until(IsOverBed, 0.17f);
            Stop();
            LetGo();
            Wait(1.1f);
        }
        return Next() is null;
    }

    /// <summary>Backs the truck up to a trailer that stands more or less behind it, until the hitch takes.</summary>
    public bool Couple(Node trailer)
    {
        var (towBar, eye) = (Car.Node.GetBelow<hitch>()!, trailer.Find("Coupling")!);
        var overhang = (towBar.Node.Position - Car.Node.Position).Flat.Length();
        Reverse([eye.Position + Car.Ahead * (overhang + 0.1f)], speed: 1.5f, within: 0.3f);
        if (!IsGuest)
            return Until(() => towBar.hitched, 4f);
        // A guest cannot see the hitch take, and gives it time to.
        Wait(2f);
        return Until(() => Vector3.Distance(eye.Position, towBar.Node.Position) < 0.05f, 3f);
    }

    /// <summary>Runs the forks under a pallet on the ground, coming along a direction, and lifts it clear.</summary>
    public bool Fork(Node load, Vector3 direction)
    {
        var floor = load.Position.Y;
        return SetForks(ForksDown)
            && DrawUp(load.Position, direction)
            && SetForks(0.7f)
            && load.Position.Y > floor + 0.2f;
    }

    /// <summary>Brings the load along a direction to a point, lowers it there and backs away.</summary>
    /// <param name="load">What is on the forks.</param>
    /// <param name="point">Where its feet are to stand.</param>
    /// <param name="direction">The way that the forklift faces as it arrives.</param>
    /// <param name="over">How far above the point it must pass on the way in, to clear a tailgate.</param>
    public bool SetDown(Node load, Vector3 point, Vector3 direction, float over = 0.3f)
    {
        float Rise() => point.Y - Car.Node.Position.Y;

        return DrawUp(point, direction, () => SetForks(Rise() + over + 0.3f))
            && SetForks(Rise() + ForksDown)
            && Reverse([Car.Node.Position - Car.Ahead * 3f], Creep)
            && (load.Position - point).Flat.Length() < 1f;
    }

    /// <summary>Takes the forklift's lever with the right hand and brings the forks to a height above the wheels.</summary>
    public bool SetForks(float height)
    {
        var lift = Car.Require<forklift>();
        float Missing() => height - lift.liftRig.Node.LocalPosition.Y;

        if (!TakeHold(lift.liftStick, Hands.Right))
            return false;
        var way = MathF.Sign(Missing());
        // The forks run on a little after the stick is let go.
        var reached = Until(() => Missing() * way < 0.2f, 6f, () => pad.RightStick = new(0f, way));
        Stop();
        Wait(0.4f + Lag);
        return reached;
    }

    private bool DrawUp(Vector3 point, Vector3 direction, Func<bool>? onTheWay = null)
    {
        Vector3 Short(float metres) => point - direction.Flat.Normalized * (LoadAhead + metres);

        return Drive([Short(LineUp + 3f), Short(3f)], speed: 3f, within: 0.5f)
            && onTheWay?.Invoke() != false
            && Drive([Short(2f), Short(0f)], Creep, within: 0.2f);
    }
}
