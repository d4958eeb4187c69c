/*
 * Turns a courier's grip and stick into flight in OnStep, which guests leave early because the
 * physics runs elsewhere. Each step it checks the grip, takes or gives back the camera, turns the
 * pack, balances it against the weight and then thrusts. SetJetState is the one switch for drag,
 * sound and flames; guests reach it through boolEvent's handlers and get the engine pitch through
 * rpcFloat. OnLateFrame moves the camera's point separately, so it trails the pack smoothly.
 */
namespace Quollvane.Game.Vehicles;

/// <summary>
/// A rocket pack that a courier holds on to: while held it thrusts along its own up axis, and the rider's
/// movement stick turns it. A weight that keeps below it holds it upright.
/// </summary>
public sealed class Jetpack : Component
{
    private const int CameraDistance = 2;
    private const float CameraVertical = 20f;

    /// <summary>The weight keeps the pack upright only while the pack is no lower than this below it.</summary>
    private const float TiltReach = 2f;

    public required Node liftPoint;

    /// <summary>What the rider's camera follows; it lives at the root of the scene while the pack is in play.</summary>
    public required Node vehiclePoint;
    public float forwardStrength = 1200f;
    public float yRotationModifier = 80f;
    public float xRotationModifier = 140f;
    public required Body upwardTilt;
    public float tiltStrength = 1000f;
    public float tiltForce = 90f;
    public ParticleEmitter? jetFlame1,
        jetFlame2;
    public required RpcBoolEvent boolEvent;
    public required RpcFloatEvent rpcFloat;
    public float inactiveDrag = 1f,
        activeDrag = 10f;
    public float inactiveAngularDrag,
        activeAngularDrag = 20f;

    private GadgetRider riders = null!;
    private Body rig = null!;
    private AudioSource3d? audioSrc;
    private OnlineRole role;
    private float basePitch;
    private float x,
        y;
    private bool grappled;
    private bool playerHere;
    /// <summary>
    /// Kept from mounting until Dismount, so that the camera goes back to the courier it was taken
    /// from, whatever riders.targetPlayer says by then.
    /// </summary>
    private player? rider;

    public bool jetActive { get; private set; }
    public player? targetPlayer => riders.targetPlayer;

    public void GetTargetPlayer(grappleEvent ge) => riders.Offer(ge);

    public void JetPackGrappled(bool state) => grappled = state;

    public void SetJetState(bool state)
    {
        // Only a simulating device writes the shared state. The event's handlers call this method
        // too, and a receiver must not write the state back.
        if (role.Simulates)
            boolEvent.state = state;
        jetActive = state;
        rig.Drag = state ? activeDrag : inactiveDrag;
        rig.AngularDrag = state ? activeAngularDrag : inactiveAngularDrag;
        audioSrc?.volume = state ? 1f : 0f;
        foreach (var flame in (ReadOnlySpan<ParticleEmitter?>)[jetFlame1, jetFlame2])
            if (state)
                flame?.Play();
            else
                flame?.Stop();
    }

    protected override void OnCreate()
    {
        riders = new(Node);
        rig = Require<Body>();
        boolEvent.onSetTrue += () => SetJetState(true);
        boolEvent.onSetFalse += () => SetJetState(false);
    }

    protected override void OnEnable()
    {
        if (vehiclePoint.Exists())
            vehiclePoint.SetParent(null);
    }

    protected override void OnDisable()
    {
        if (vehiclePoint.Exists() && Node.Exists())
            vehiclePoint.SetParent(Node);
    }

    protected override void OnDestroy()
    {
        // Once detached, the point no longer goes with the pack, so it would stay behind in the
        // scene.
        if (vehiclePoint.Exists() && vehiclePoint.Parent != Node)
            vehiclePoint.Destroy();
    }

    protected override void OnStart()
    {
        rpcFloat.floatState = 0f;
        role = OnlineRole.Current;
        audioSrc = Get<AudioSource3d>();
        basePitch = audioSrc?.pitch ?? 1f;
    }

    protected override void OnStep()
    {
        // Runs before the guest check so that guests hear it too. A forward or backward stick of
        // 0.6 raises the pitch by 0.2 above the base.
        audioSrc?.pitch = basePitch + rpcFloat.floatState / 3f;
        if (role.IsGuest)
            return;
        var dt = Time.Step;
        var held = grappled && riders.StillHolds();
        if (!held)
        {
            // Reached on every step without a rider; playerHere makes all but the first call do
            // nothing.
            Dismount();
            if (jetActive)
                SetJetState(false);
            return;
        }
        var controls = riders.targetPlayer!.controls;
        if (!playerHere)
        {
            rider = riders.targetPlayer;
            controls.setHandState(
                true,
                hand.handTypes.right,
                true,
                vehiclePoint,
                CameraDistance,
                CameraVertical
            );
            playerHere = true;
        }
        if (!jetActive)
            SetJetState(true);

        (x, y) = (-controls.lv, -controls.lh);
        // The spin is set outright rather than added to, so turning stops once the sideways stick
        // is back within 0.1.
        if (MathF.Abs(controls.lh) > 0.1f)
            rig.AngularVelocity = (Node.Up * y * yRotationModifier - Node.Right * x * xRotationModifier) * dt;
        else if (jetActive)
            rig.AngularVelocity = Vector3.Zero;
        rpcFloat.floatState = MathF.Abs(x);

        Upright(dt);
        if (jetActive)
            rig.AddForceAt(Node.Up * forwardStrength * dt, liftPoint.Position);
    }

    protected override void OnLateFrame()
    {
        if (!jetActive || !vehiclePoint.Exists())
            return;
        var pack = Node.Position;
        // Height is matched at once and only the level gap is eased: with a frame of 0.05 s, a gap
        // of 3 m closes by 0.3 m. The point therefore faces the pack without tilting, and keeps
        // its rotation when there is no gap to face along.
        vehiclePoint.Position = vehiclePoint.Position with { Y = pack.Y };
        vehiclePoint.Position = Blend.Lerp(vehiclePoint.Position, pack, 2f * Time.Frame);
        if (!(pack - vehiclePoint.Position).Matches(Vector3.Zero))
            vehiclePoint.Rotation = Quaternion.Facing(pack - vehiclePoint.Position);
    }

    private void Upright(float dt)
    {
        var tilt = upwardTilt.Node;
        if (!tilt.Active)
            tilt.Active = true;
        var (pack, weight) = (Node.Position, tilt.Position);
        // With the weight at height 10, a pack at 8 is still balanced and one at 7.9 is not.
        if (pack.Y < weight.Y - TiltReach)
            return;
        rig.AddForce((pack - weight) * tiltForce);
        // The weight is drawn only sideways, to get under the pack; its height is left to the
        // physics.
        upwardTilt.AddForce((pack - weight).Flat * tiltStrength * dt);
    }

    private void Dismount()
    {
        if (!playerHere)
            return;
        playerHere = false;
        // The courier may have been destroyed while riding, yet the flags must still clear for the
        // next mount.
        if (rider.Exists())
        {
            rider.controls.setHandState(false, hand.handTypes.right, false, null, 0, CameraVertical);
            rider.cam.forceCameraDistance(0);
        }
        rider = null;
    }
}
