/*
 * Times how long the car lies over, then enables a press action; the press starts a flip that
 * turns the body each frame and lifts it each physics step. SetCanFlipState(false) ends the flip
 * and withdraws the offer, after which the timing begins again. The component disables itself
 * where the device does not simulate, so no action is added there.
 */
namespace Quollvane.Game.Vehicles;

/// <summary>Offers the players near a car that lies on its side or roof a press that rights it.</summary>
public sealed class vehicleFlipper : Component
{
    /// <summary>The height of the car's up axis below which it has fallen over, and above which it stands.</summary>
    private const float Fallen = 0.2f,
        Upright = 0.95f;
    private const float OfferDelay = 1.5f;
    private const float LongestFlip = 4f;
    private const float TurnRate = 2.5f;

    public float upForceStrength = 500f;

    private Body rig = null!;
    private PhysicsAction? action;
    private float checkTimer;
    private float limitCounter;

    public bool canFlip { get; private set; }
    public bool flipping { get; private set; }

    public void DoFlip()
    {
        if (canFlip && action is not null)
            (flipping, action.disabled, limitCounter) = (true, true, 0f);
    }

    public void SetCanFlipState(bool state)
    {
        canFlip = state;
        action?.disabled = !state;
        if (!state)
            (checkTimer, flipping) = (0f, false);
    }

    protected override void OnStart()
    {
        Enabled = OnlineRole.Current.Simulates;
        if (!Enabled)
            return;
        rig = Require<Body>();
        action = Node.Add(
            new PhysicsAction
            {
                physicsPoint = Node,
                physicsRadius = 4f,
                physicsLayerMask = LayerMask.Of(Layers.PlayerBody),
                tipId = "flip",
                OnActionPressed = DoFlip,
                disabled = true,
            }
        );
    }

    protected override void OnFrame()
    {
        if (flipping)
            Flip();
        else if (!canFlip)
        {
            // An up height of 0.2 is a tilt of about 78 degrees; a single frame at or above it
            // starts the 1.5 seconds over.
            checkTimer = Node.Up.Y < Fallen ? checkTimer + Time.Frame : 0f;
            if (checkTimer >= OfferDelay)
                SetCanFlipState(true);
        }
    }

    protected override void OnStep()
    {
        if (flipping)
            rig.AddForce(Vector3.Up * rig.Mass * Time.Step * upForceStrength);
    }

    private void Flip()
    {
        // Only Z is cleared, so the turn aims at the car's other two angles as they are.
        var level = Quaternion.Euler(Node.Angles with { Z = 0f });
        rig.MoveRotation(Blend.Slerp(Node.Rotation, level, TurnRate * Time.Frame));
        limitCounter += Time.Frame;
        // Gives up after 4 seconds; a car still lying over must then wait out the offer delay
        // again, because the timer is reset.
        if (limitCounter > LongestFlip || Node.Up.Y > Upright)
            SetCanFlipState(false);
    }
}
