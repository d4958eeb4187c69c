namespace Quollvane.Game.Vehicles;

/// <summary>
/// A hang glider held by either of its two bars. It lifts and drives itself along, turns as the rider leans on
/// the movement stick and as it banks, and climbs in the updrafts of thermals, which its rider sees. Its forward
/// axis is the lift and its up axis the way it flies.
/// </summary>
public sealed class hangglider : Component
{
    private const int CameraDistance = 2;
    private const float CameraVertical = 20f;

    /// <summary>Thermals lift this many times as hard as the wing.</summary>
    private const float ThermalLift = 5f;
    private const float ThermalReach = 1f;

    /// <summary>Degrees a second of turning and pitching at full stick, before the step.</summary>
    private const float TurnRate = 40f,
        PitchRate = 60f;
    private const float BankTorque = 6000f;

    public required Node liftPoint;
    public required Node thermalPoint;
    public required Node forwardPoint;
    public required Node leftWingPoint;
    public required Node rightWingPoint;
    public required Node frontPoint;
    public required Node backPoint;
    public required Node vehiclePoint;
    public Node? sail;
    public float liftStrength = 1000f;
    public float forwardStrength = 1000f;

    private GadgetRider riders = null!;
    private Body rig = null!;
    private OnlineRole role;
    private bool leftGrappled,
        rightGrappled;
    private bool playerHere;
    private player? rider;

    public bool InThermal { get; private set; }
    public player? targetPlayer => riders.targetPlayer;

    public void GetTargetPlayer(grappleEvent ge) => riders.Offer(ge);

    public void LeftBarGrappled(bool state) => leftGrappled = state;

    public void RightBarGrappled(bool state) => rightGrappled = state;

    /// <summary>A nose held more than half a metre above the tail loses up to a third of lift and drive.</summary>
    internal static float PitchFactor(float noseHeight, float tailHeight)
    {
        var a = noseHeight - (tailHeight + 0.5f);
        return a >= 0f ? 1f - Math.Clamp(a, 0f, 1f) / 3f : 1f;
    }

    protected override void OnCreate()
    {
        riders = new(Node);
        rig = Require<Body>();
    }

    protected override void OnStart() => role = OnlineRole.Current;

    protected override void OnStep()
    {
        if (role.IsGuest)
            return;
        var dt = Time.Step;
        if (!(leftGrappled || rightGrappled) || !riders.StillHolds())
        {
            Dismount();
            return;
        }
        var controls = riders.targetPlayer!.controls;
        if (!playerHere)
            Mount(riders.targetPlayer);

        var b = PitchFactor(frontPoint.Position.Y, backPoint.Position.Y);
        InThermal = Space.CheckSphere(Node.Position, ThermalReach, LayerMask.Of(Layers.Thermal));
        if (InThermal)
            rig.AddForceAt(Node.Forward * liftStrength * b * ThermalLift * dt, thermalPoint.Position);
        rig.AddForceAt(Node.Forward * liftStrength * b * dt, liftPoint.Position);
        rig.AddForceAt(Node.Up * forwardStrength * b * dt, forwardPoint.Position);
        rig.AngularVelocity =
            -(Node.Up * controls.lh * TurnRate * dt) - Node.Right * controls.lv * PitchRate * dt;
        var bank = leftWingPoint.Position.Y - rightWingPoint.Position.Y;
        rig.AddTorque(new Vector3(0f, BankTorque * dt * bank, 0f));
        Flutter();
    }

    private void Flutter()
    {
        if (sail is null)
            return;
        var f = Math.Clamp(rig.Velocity.Length() * 4f - 5f, 0f, 32f);
        sail.LocalScale = new(1f, 1f, 0.25f * (MathF.Sin(f * Time.Now) + 1f) + 0.01f);
    }

    private void Mount(player courier)
    {
        rider = courier;
        courier.controls.setHandState(
            true,
            hand.handTypes.right,
            true,
            vehiclePoint,
            CameraDistance,
            CameraVertical
        );
        courier.cam.SetThermalState(true);
        playerHere = true;
        ShareThermalView(courier, true);
    }

    private void Dismount()
    {
        if (!playerHere)
            return;
        playerHere = false;
        if (rider.Exists())
        {
            rider.controls.setHandState(false, hand.handTypes.right, false, null, 0, CameraVertical);
            rider.cam.SetThermalState(false);
            ShareThermalView(rider, false);
        }
        rider = null;
    }

    /// <summary>A rider on another device sees the thermals through its own camera.</summary>
    private void ShareThermalView(player courier, bool on)
    {
        if (role.IsOnline && role.IsMaster)
            TesselEventSystem.manager?.CallEvent(TesselEventSystem.ThermalLayer, [courier.localPlayerId, on]);
    }
}
