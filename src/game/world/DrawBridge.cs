using Quollvane.Protocol;

namespace Quollvane.Game.World;

/// <summary>
/// Two leaves over a channel that open by themselves for a passing boat, or as far as two levers take them.
/// The master's opening is streamed, so that every device, and one that joins late, sees the same bridge.
/// </summary>
public sealed class DrawBridge : Component, IStreamed
{
    /// <summary>The share of a full opening made in a second, by a boat or by a lever held all the way.</summary>
    private const float Rate = 0.1f;

    public float triggerRadius = 30f;

    /// <summary>Degrees at full opening.</summary>
    public float openAngle = 70f;

    /// <summary>Seconds for which the bridge is held open from the start.</summary>
    public float openAtStartForSecs;

    /// <summary>The layers that open the bridge by coming near: those of boats.</summary>
    public LayerMask openMask;

    public required Node triggerPosition;
    public required HingeJoint leftBridge;
    public required HingeJoint rightBridge;
    public required joystick joystick1;
    public required joystick joystick2;

    /// <summary>The gauges beside the levers, stretched to the opening.</summary>
    public required Node powerBar1;
    public required Node powerBar2;

    private readonly Collider?[] cols = new Collider?[10];
    private OnlineRole role;
    private bool forceOpen;

    /// <summary>From 0, closed, to 1, open.</summary>
    public float step { get; private set; }
    public bool open { get; private set; }
    public bool openedForSloopRecently { get; private set; }

    public void Write(PacketWriter stream) => stream.Float(step);

    public void Read(ref PacketReader stream) => step = Blend.Clamp01(stream.Float());

    protected override void OnStart()
    {
        role = OnlineRole.Current;
        if (openAtStartForSecs > 0f)
        {
            forceOpen = true;
            CallAfter(openAtStartForSecs, () => forceOpen = false);
        }
    }

    protected override void OnStep()
    {
        if (role.Simulates)
            Move();
        Show();
    }

    private void Move()
    {
        if (joystick1.active || joystick2.active)
        {
            var v =
                (joystick1.active ? joystick1.vertical : 0f) + (joystick2.active ? joystick2.vertical : 0f);
            (open, openedForSloopRecently) = (false, false);
            step += v * Time.Step * Rate;
        }
        else
        {
            var boats =
                openMask.Bits == 0
                    ? 0
                    : Space.OverlapSphere(triggerPosition.Position, triggerRadius, openMask, cols);
            if (boats > 0)
            {
                if (!open)
                    (open, openedForSloopRecently) = (true, true);
                step += Rate * Time.Step;
            }
            else if (openedForSloopRecently)
            {
                open = false;
                step -= Rate * Time.Step;
            }
            if (forceOpen)
                step += Rate * Time.Step;
        }
        step = Blend.Clamp01(step);
    }

    private void Show()
    {
        powerBar1.LocalScale = powerBar1.LocalScale with { Y = step };
        powerBar2.LocalScale = powerBar2.LocalScale with { Y = step };
        var target = step * openAngle;
        if (leftBridge.Spring.Target != target)
        {
            leftBridge.Spring = leftBridge.Spring with { Target = target };
            rightBridge.Spring = rightBridge.Spring with { Target = target };
        }
    }
}
