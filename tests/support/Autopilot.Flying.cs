namespace Quollvane.Tests.Support;

// Flying: boarding a craft with two sticks, and flying it to a mark by watching where it goes.
public sealed partial class Autopilot
{
    /// <summary>What a craft could come down on: not itself, its rider or the air.</summary>
    private static readonly LayerMask Solid = LayerMask.All.Without(
        Layers.Knockable,
        Layers.PlayerBody,
        Layers.Grabbable,
        Layers.GrabbableByContact,
        Layers.IgnoreRays,
        Layers.Harmless,
        Layers.Thermal
    );

    /// <summary>Jumps aboard from beside the cockpit and takes a stick in each hand, or the one there is.</summary>
    public bool BoardCraft(Node craft)
    {
        var aid = craft.Require<PlayerEnterAssist>();
        var sticks = craft.AllBelow<joystick>().OrderBy(stick => stick.preferredHand).ToArray();
        bool Aboard() =>
            sticks.All(stick =>
                Holds(stick.Node, stick.preferredHand == hand.handTypes.left ? Hands.Left : Hands.Right)
            );
        for (var attempt = 0; attempt < 4 && !Aboard(); attempt++)
        {
            LetGo();
            if (Vector3.Distance(Position.Flat, aid.targetDestination.Position.Flat) > 1.2f)
            {
                var door = aid.startPoints.MinBy(step => Vector3.Distance(step.Position, Position))!.Position;
                Follow([door], within: 0.4f);
                Face(aid.targetDestination.Position);
                Jump();
                Wait(aid.assistTime + Lag);
                Settle(3f);
            }
            Face(Position + aid.targetDestination.Forward * 5f);
            foreach (var stick in sticks)
            {
                var hands = stick.preferredHand == hand.handTypes.left ? Hands.Left : Hands.Right;
                Squeeze(hands);
                Until(() => Holds(stick.Node, hands), 2f + Lag);
            }
        }
        Wait(Lag);
        return Aboard();
    }

    /// <summary>The height of the craft over whatever is under it, as its shadow shows.</summary>
    public static float HeightOver(Node craft)
    {
        var from = craft.Position + Vector3.Up * 0.5f;
        return Space.Raycast(from, Vector3.Down, 400f, Solid, out var hit) ? hit.Distance - 0.5f : 400f;
    }

    /// <summary>Whether a craft sits still and the right way up.</summary>
    public static bool SitsUpright(Node craft, Vector3 up) =>
        Vector3.Dot(craft.Rotation * up, Vector3.Up) > 0.9f && HeightOver(craft) < 1.5f;

    /// <summary>
    /// Flies a rotor craft to a mark at a cruising height and sets it down there: the left stick lifts and
    /// turns, the right one leans it ahead.
    /// </summary>
    /// <param name="seconds">Given, it flies on for only so long and leaves the sticks as they are.</param>
    public bool FlyCopter(
        Node craft,
        Vector3 mark,
        float cruise = 25f,
        float within = 6f,
        float? seconds = null
    )
    {
        var last = craft.Position;
        var landing = false;
        var arrived = Until(
            () => landing && HeightOver(craft) < 1.2f && Velocity.Length() < 3f,
            seconds ?? 90f + Vector3.Distance(craft.Position.Flat, mark.Flat) / 4f,
            () =>
            {
                var velocity = (craft.Position - last) / Time.Frame;
                last = craft.Position;
                var toMark = (mark - craft.Position).Flat;
                landing |= toMark.Length() < within;
                var height = HeightOver(craft);
                var climbWanted = landing ? -1.2f : Math.Clamp((cruise - height) * 0.5f, -3f, 4f);
                var throttle = Math.Clamp(0.62f + (climbWanted - velocity.Y) * 0.12f, 0f, 1f);
                var ahead = craft.Forward.Flat.Normalized;
                var error = Angle.Delta(ahead.Heading, toMark.Heading);
                var turn = height < 3f || landing || MathF.Abs(error) < 6f ? 0f : MathF.Sign(error) * 0.7f;
                pad.LeftStick = new(turn, throttle);
                var speedWanted = landing
                    ? 0f
                    : Math.Clamp(toMark.Length() / 6f, 0f, 16f)
                        * Math.Clamp(1f - MathF.Abs(error) / 60f, 0f, 1f);
                var speed = Vector3.Dot(velocity.Flat, ahead);
                var side = Vector3.Dot(velocity.Flat, Vector3.Cross(Vector3.Up, ahead));
                var lean =
                    height < 3f && !landing ? 0f : Math.Clamp((speedWanted - speed) * 0.15f, -0.8f, 0.8f);
                var slide = Math.Clamp(-side * 0.15f, -0.6f, 0.6f);
                pad.RightStick = new(slide, lean);
            }
        );
        if (seconds is not null)
            return arrived;
        pad.LeftStick = pad.RightStick = Vector2.Zero;
        Wait(1f);
        return arrived && Vector3.Distance(craft.Position.Flat, mark.Flat) < within * 2f;
    }
}
