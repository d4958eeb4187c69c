namespace Quollvane.Game.World;

/// <summary>
/// Lets couriers near a trampoline that has lain on its side for a while turn it upright with the action
/// button, whichever way it fell.
/// </summary>
public sealed class trampFlipper : Component
{
    /// <summary>Seconds lying over before the action is offered, and the longest that a flip may take.</summary>
    private const float FallenSeconds = 3f;
    private const float FlipSeconds = 3f;

    /// <summary>How far from upright, as the cosine of the tilt, counts as fallen and as upright again.</summary>
    private const float FallenBelow = 0.2f;
    private const float UprightAbove = 0.95f;
    private const float TurnRate = 3f;

    /// <summary>The part of the lift that goes into the push, in m/s²: a little more than gravity, to clear the ground as it turns.</summary>
    private const float LiftShare = 0.4f;

    /// <summary>Scaled by <see cref="LiftShare"/>, the upward acceleration while it turns.</summary>
    public float upForceStrength = 30f;

    private Body body = null!;
    private PhysicsAction action = null!;
    private OnlineRole role;
    private float checkTimer;
    private float limitCounter;

    public bool canFlip { get; private set; }
    public bool flipping { get; private set; }

    /// <summary>The cosine of the angle between the trampoline's up axis and the world's.</summary>
    private float Uprightness => Vector3.Dot(Node.Up, Vector3.Up);

    public void DoFlip()
    {
        if (!canFlip || flipping)
            return;
        (flipping, limitCounter) = (true, 0f);
        action.disabled = true;
    }

    protected override void OnCreate() => body = Require<Body>();

    protected override void OnStart()
    {
        role = OnlineRole.Current;
        action = Node.Add(
            new PhysicsAction
            {
                physicsPoint = Node,
                physicsRadius = 4f,
                physicsLayerMask = LayerMask.Of(Layers.PlayerBody),
                resetDelay = 2f,
                tipId = "fliptrampoline",
                tipDelay = 0.25f,
                tipScreenTime = 4.5f,
                OnActionPressed = DoFlip,
                disabled = true,
            }
        );
    }

    protected override void OnFrame()
    {
        if (role.IsGuest)
            return;
        if (!canFlip)
        {
            checkTimer = Uprightness < FallenBelow ? checkTimer + Time.Frame : 0f;
            if (checkTimer >= FallenSeconds)
                (canFlip, action.disabled) = (true, false);
            return;
        }
        if (!flipping)
            return;
        limitCounter += Time.Frame;
        // Turning the up axis the shortest way to the sky rights it from either side, and keeps its heading.
        var upright = Quaternion.FromTo(Node.Up, Vector3.Up) * Node.Rotation;
        body.MoveRotation(Quaternion.Slerp(Node.Rotation, upright, Blend.Clamp01(TurnRate * Time.Frame)));
        if (limitCounter > FlipSeconds || Uprightness > UprightAbove)
            (checkTimer, canFlip, flipping) = (0f, false, false);
    }

    protected override void OnStep()
    {
        if (flipping)
            body.AddForce(Vector3.Up * upForceStrength * LiftShare, ForceMode.Acceleration);
    }
}
