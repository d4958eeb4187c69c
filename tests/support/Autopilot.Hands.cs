namespace Quollvane.Tests.Support;

[Flags]
public enum Hands
{
    Left = 1,
    Right = 2,
    Both = Left | Right,
}

public sealed partial class Autopilot
{
    /// <summary>How far from a thing's surface the hips stand to take hold of it.</summary>
    private const float ArmsLength = 0.55f;

    /// <summary>A mirrored hand this near a thing is taken to hold it.</summary>
    private const float SeenGrip = 0.22f;

    /// <summary>Holds or lets go the grab buttons.</summary>
    public void Squeeze(Hands hands, bool closed = true)
    {
        if (hands.HasFlag(Hands.Left))
            pad.Set(PadButton.LeftTrigger, closed);
        if (hands.HasFlag(Hands.Right))
            pad.Set(PadButton.RightTrigger, closed);
    }

    /// <summary>Whether each of the given hands holds the node, or something below it.</summary>
    public bool Holds(Node thing, Hands hands = Hands.Both) =>
        (!hands.HasFlag(Hands.Left) || Holds(Courier.controls.leftHand, thing))
        && (!hands.HasFlag(Hands.Right) || Holds(Courier.controls.rightHand, thing));

    public bool HoldsAtAll(Node thing) => Holds(thing, Hands.Left) || Holds(thing, Hands.Right);

    /// <summary>Walks up to a thing and takes hold of it, letting go of whatever the hands catch instead.</summary>
    public bool Grab(Node thing, Hands hands = Hands.Both)
    {
        for (var attempt = 0; attempt < 4 && thing.Exists(); attempt++)
        {
            Approach(thing);
            Squeeze(hands);
            for (var step = 0; step < 3 && !Until(() => Holds(thing, hands), 0.55f + Lag); step++)
                CloseIn(thing);
            Wait(Lag);
            if (Holds(thing, hands) || (attempt > 1 && HoldsAtAll(thing)))
                return true;
            Squeeze(hands, closed: false);
            Wait(0.3f);
        }
        return false;
    }

    /// <summary>Raises both arms, and keeps them up.</summary>
    public void Raise()
    {
        pad.Hold(PadButton.North);
        Wait(0.5f);
    }

    public void Lower() => pad.Release(PadButton.North);

    /// <summary>Opens both hands at once.</summary>
    public void LetGo()
    {
        Squeeze(Hands.Both, closed: false);
        Lower();
        Wait(0.1f + Lag);
    }

    /// <summary>Grabs a thing, raises it and takes it along a route. It is still held at the end.</summary>
    public bool Carry(Node thing, IReadOnlyList<Vector3> route, bool run = true, bool overhead = true)
    {
        if (!HoldsAtAll(thing) && !Grab(thing))
            return false;
        if (overhead)
            Raise();
        return Follow(route, run);
    }

    /// <summary>Stops and lowers the arms before letting go.</summary>
    public void PutDown()
    {
        Stop();
        Lower();
        Wait(0.7f + Lag);
        LetGo();
    }

    /// <summary>Runs toward a point with what is held, jumps, and lets go on the way up.</summary>
    public void Throw(Vector3 toward, float runUp = 0.9f)
    {
        Lower();
        Until(() => false, runUp, () => Steer(toward - Position, run: true));
        pad.Hold(PadButton.North);
        Jump();
        Wait(0.1f);
        Stop();
        LetGo();
    }

    /// <summary>Takes a lever with the left hand, pulls it back, and lets go.</summary>
    public bool Pull(Node lever, float seconds = 0.5f)
    {
        if (!Grab(lever, Hands.Left))
            return false;
        pad.LeftStick = -Vector2.UnitY;
        Wait(seconds);
        Stop();
        Wait(0.1f);
        LetGo();
        return true;
    }

    /// <summary>Goes up a wall by grabbing and jumping, and steps off onto a point at its top.</summary>
    public bool Climb(Node wall, Vector3 top)
    {
        bool Stands() => IsOnGround && MathF.Abs(Velocity.Y) < 1f && Position.Y > top.Y + 0.7f;

        Approach(wall);
        for (var pull = 0; pull < 40 && !Stands(); pull++)
        {
            Steer(top - Position);
            Squeeze(Hands.Both);
            Until(() => HoldsAtAll(wall), 1f);
            pad.Hold(PadButton.South);
            Until(() => Velocity.Y > 2f, 1f);
            pad.Release(PadButton.South);
            Squeeze(Hands.Both, closed: false);
            Until(() => Velocity.Y < 1f, 0.6f);
            Until(() => Stands() || Position.Y < top.Y, 2f, () => Hover(top));
        }
        return Stands() && WalkTo(top);
    }

    private static Vector3 NearestPoint(Node thing, Vector3 from) =>
        thing
            .AllBelow<Collider>()
            .Where(collider => collider.IsRunning && !collider.IsTrigger)
            .Select(collider => collider.ClosestPoint(from))
            .DefaultIfEmpty(thing.Position)
            .MinBy(point => Vector3.Distance(point, from));

    private bool Holds(hand hand, Node thing) =>
        thing.Exists()
        && (
            IsGuest
                ? Vector3.Distance(NearestPoint(thing, hand.Node.Position), hand.Node.Position) < SeenGrip
                : hand.center.Exists() && hand.center.IsWithin(thing)
        );

    private void Approach(Node thing)
    {
        var gap = (NearestPoint(thing, Position) - Position).Flat;
        if (gap.Length() > ArmsLength + 0.5f)
            Follow([Position + gap - gap.Normalized * (ArmsLength + 0.2f)], within: 0.5f);
        Face(NearestPoint(thing, Position));
    }

    /// <summary>Takes a step nearer to a thing that the hands have not found.</summary>
    private void CloseIn(Node thing)
    {
        var gap = (NearestPoint(thing, Position) - Position).Flat;
        if (!HoldsAtAll(thing))
            Shuffle(gap.Normalized * MathF.Max(0.2f, gap.Length() - ArmsLength));
    }
}
