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
    /// <param name="hover">Given, it stops over the mark at that height instead, and stays there.</param>
    public bool FlyCopter(
        Node craft,
        Vector3 mark,
        float cruise = 25f,
        float within = 6f,
        float? seconds = null,
        float? hover = null
    )
    {
        var last = craft.Position;
        var landing = false;
        var (hovered, trim) = (0f, 0f);
        bool Done() =>
            hover is { } over
                ? landing
                    && MathF.Abs(HeightOver(craft) - over) < 0.6f
                    && Vector3.Distance(craft.Position.Flat, mark.Flat) < within
                    && ((craft.Position - last) / Time.Frame).Length() < 2f
                : landing && HeightOver(craft) < 1.2f && Velocity.Length() < 3f;
        var arrived = Until(
            Done,
            seconds ?? 90f + Vector3.Distance(craft.Position.Flat, mark.Flat) / 4f,
            () =>
            {
                var velocity = (craft.Position - last) / Time.Frame;
                last = craft.Position;
                var toMark = (mark - craft.Position).Flat;
                landing |= toMark.Length() < within;
                var height = HeightOver(craft);
                // It comes down only once it is over the mark and still.
                hovered += landing ? Time.Frame : 0f;
                var settled =
                    toMark.Length() < within * 0.5f && velocity.Flat.Length() < 1.5f || hovered > 8f;
                var climbWanted =
                    landing && hover is { } over ? Math.Clamp((over - height) * 0.8f, -1.5f, 1.5f)
                    : landing && settled ? -1.2f
                    : landing ? Math.Clamp((MathF.Min(cruise, 6f) - height) * 0.5f, -2f, 2f)
                    : Math.Clamp((cruise - height) * 0.5f, -3f, 4f);
                // What it takes to hover is learnt as it goes, since a load changes it.
                if (height > 1f)
                    trim = Math.Clamp(trim + (climbWanted - velocity.Y) * 0.04f * Time.Frame, -0.3f, 0.3f);
                var throttle = Math.Clamp(0.62f + trim + (climbWanted - velocity.Y) * 0.12f, 0f, 1f);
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
                var along = Vector3.Dot(toMark, ahead);
                var across = Vector3.Dot(toMark, Vector3.Cross(Vector3.Up, ahead));
                // Over the mark it holds its place, leaning against any drift.
                var lean =
                    landing ? Math.Clamp(along * 0.03f - speed * 0.35f, -0.35f, 0.35f)
                    : height < 3f ? 0f
                    : Math.Clamp((speedWanted - speed) * 0.15f, -0.8f, 0.8f);
                var slide = landing
                    ? Math.Clamp(across * 0.03f - side * 0.35f, -0.35f, 0.35f)
                    : Math.Clamp(-side * 0.15f, -0.6f, 0.6f);
                pad.RightStick = new(slide, lean);
            }
        );
        if (seconds is not null || hover is not null)
            return arrived;
        pad.LeftStick = pad.RightStick = Vector2.Zero;
        Wait(1f);
        return arrived && Vector3.Distance(craft.Position.Flat, mark.Flat) < within * 2f;
    }
}

public sealed partial class Autopilot
{
    /// <summary>The craft's own view of ahead, from where its pilot stands.</summary>
    private static Vector3 AheadOf(Node craft) =>
        (craft.Get<ufo>() is not null ? -craft.Forward : craft.Forward).Flat.Normalized;

    /// <summary>
    /// Flies the saucer to a mark and sets it down: the left stick drives and turns it, the right one lifts
    /// and slides it.
    /// </summary>
    /// <param name="hover">Given, it stops over the mark at that height instead, and stays there.</param>
    public bool FlySaucer(
        Node craft,
        Vector3 mark,
        float cruise = 20f,
        float within = 4f,
        float? hover = null
    )
    {
        var last = craft.Position;
        var landing = false;
        var arrived = Until(
            () =>
                landing
                && (
                    hover is null
                        ? HeightOver(craft) < 1.2f
                        : MathF.Abs(HeightOver(craft) - hover.Value) < 1.5f
                            && Vector3.Distance(craft.Position.Flat, mark.Flat) < within
                )
                && ((craft.Position - last) / Time.Frame).Length() < 2f,
            90f + Vector3.Distance(craft.Position.Flat, mark.Flat) / 4f,
            () =>
            {
                var velocity = (craft.Position - last) / Time.Frame;
                last = craft.Position;
                var toMark = (mark - craft.Position).Flat;
                landing |= toMark.Length() < within;
                var height = HeightOver(craft);
                var wanted = landing ? hover ?? 0f : cruise;
                var lift = Math.Clamp((wanted - height) * 0.25f - velocity.Y * 0.1f, -1f, 1f);
                var ahead = AheadOf(craft);
                var error = Angle.Delta(ahead.Heading, toMark.Heading);
                var turn = landing || MathF.Abs(error) < 8f ? 0f : MathF.Sign(error) * 0.6f;
                var speedWanted =
                    Math.Clamp(toMark.Length() / 4f, 0f, 20f)
                    * Math.Clamp(1f - MathF.Abs(error) / 45f, 0f, 1f);
                var speed = Vector3.Dot(velocity.Flat, ahead);
                var side = Vector3.Dot(velocity.Flat, Vector3.Cross(Vector3.Up, ahead));
                var along = Vector3.Dot(toMark, ahead);
                var across = Vector3.Dot(toMark, Vector3.Cross(Vector3.Up, ahead));
                var drive = landing
                    ? Math.Clamp(along * 0.15f - speed * 0.5f, -1f, 1f)
                    : Math.Clamp((speedWanted - speed) * 0.2f, -1f, 1f);
                var slide = landing
                    ? Math.Clamp(across * 0.15f - side * 0.5f, -1f, 1f)
                    : Math.Clamp(-side * 0.2f, -1f, 1f);
                pad.LeftStick = new(turn, height < 2f && !landing ? 0f : drive);
                pad.RightStick = new(slide, lift);
            }
        );
        if (hover is not null)
            return arrived;
        pad.LeftStick = pad.RightStick = Vector2.Zero;
        Wait(1f);
        return arrived && Vector3.Distance(craft.Position.Flat, mark.Flat) < within * 2f;
    }

    /// <summary>Switches a craft's magnet or beam with the button of the right stick.</summary>
    public void PressCraftButton() => Press(PadButton.RightStick);
}

public sealed partial class Autopilot
{
    /// <summary>
    /// Takes the glider by both bars, lets it carry the courier off and holds on until it comes down or the time
    /// is up. Tells whether it flew.
    /// </summary>
    /// <param name="steer">What the pilot does with the stick in the air, given the glider.</param>
    /// <remarks>The courier stands under the bars.</remarks>
    public bool Glide(Node glider, Action<Node>? steer = null, float seconds = 60f)
    {
        var (left, right) = (glider.Find("Left Bar")!, glider.Find("Right Bar")!);
        // The wing pulls as soon as a bar is held, so both hands reach up for the bars together.
        Face(left.Position);
        pad.Hold(PadButton.North);
        Squeeze(Hands.Both);
        if (!Until(() => HoldsAtAll(left) || HoldsAtAll(right), 2f + Lag))
            return false;
        var (airborne, from) = (false, Position.Y);
        Until(
            () => airborne && IsOnGround && Velocity.Length() < 2f,
            seconds,
            () =>
            {
                // The movement stick flies the glider as soon as it is held, so the pilot lets the wing pull it off.
                airborne |= !IsOnGround && MathF.Abs(Position.Y - from) > 2f;
                (steer ?? Level)(glider);
            }
        );
        Stop();
        return airborne;
    }

    /// <summary>Holds a glider in a shallow dive with its wings level: the stick ahead drops the nose.</summary>
    private void Level(Node glider)
    {
        var wing = glider.Require<hangglider>();
        var (nose, bank) = (glider.Up.Y, wing.leftWingPoint.Position.Y - wing.rightWingPoint.Position.Y);
        pad.LeftStick = new(Math.Clamp(bank * 0.8f, -1f, 1f), Math.Clamp((nose + 0.12f) * 4f, -1f, 1f));
    }

    /// <summary>Takes hold of a held flyer with one hand and raises it, ready to step off.</summary>
    public bool HoldUp(Node thing)
    {
        if (!Grab(thing, Hands.Right))
            return false;
        pad.Hold(PadButton.RightShoulder);
        Wait(0.6f);
        return Holds(thing, Hands.Right);
    }
}
