namespace Quollvane.Game.Character;

public sealed partial class hand
{
    /// <summary>How far beyond its skin a hand counts as touching.</summary>
    private const float TouchMargin = 0.05f;

    /// <summary>A control stick lighter than this is never something to lift.</summary>
    private const float LightStickMass = 2f;

    /// <summary>How far above where it lay a held parcel counts as lifted, in metres.</summary>
    private const float LiftedHeight = 0.4f;

    private static readonly LayerMask Holdable = LayerMask.Of(Layers.Grabbable, Layers.PlayerBody);

    private readonly Collider[] touched = new Collider[16];

    /// <summary>The height of the parcel in hand when it was taken, until it is lifted.</summary>
    private float? liftedFrom;

    /// <summary>What was grabbed.</summary>
    public Node? center { get; private set; }
    public Body? targetRig { get; private set; }
    public Joint? grappleJoint { get; private set; }
    public joystick? targetJoystick { get; private set; }
    public bool grappled { get; private set; }
    public bool usingJoystick { get; private set; }

    /// <summary>The mass of what is held.</summary>
    public float grappleMass { get; private set; }

    public void ForceUngrapple() => setHandTarget(null);

    /// <summary>Takes hold of a node, or lets go when given none.</summary>
    public void setHandTarget(Node? other)
    {
        if (other is null)
            LetGo();
        else if (usingHand && !inWater && !grappled && !Punch(other) && other.GetAbove<Body>() is { } body)
            Grab(other, body);
    }

    /// <summary>A courier can respawn or drop out with something in its hand.</summary>
    protected override void OnDestroy() => TellReleased();

    private bool GripHolds() =>
        grappleJoint.Exists()
        && targetRig.Exists()
        && !cStrength.knockedOut
        && grappleJoint.CurrentTorque <= torqueLimit;

    /// <summary>
    /// A hand that strikes what it reaches for takes it at the moment of contact: a light parcel knocked by the
    /// hand would be out of reach again by the next look at what the hand touches.
    /// </summary>
    protected override void OnContactEnter(Collision collision)
    {
        var other = collision.Other;
        if (
            usingHand
            && !grappled
            && !OnlineRole.Current.IsGuest
            && TouchMask.Has(other.Node.Layer)
            && !other.IsTrigger
            && !other.Node.IsWithin(root)
        )
            setHandTarget(other.Node);
    }

    private LayerMask TouchMask =>
        closestTarget.Exists() ? Holdable : Holdable.With(Layers.GrabbableByContact);

    /// <summary>Feels for contact each step, so that a hand already resting on a thing takes it too.</summary>
    private void GrabWhatIsTouched()
    {
        var mask = TouchMask;
        var reach = Require<SphereCollider>().Radius * Node.Scale.X + TouchMargin;
        foreach (
            var collider in touched.AsSpan(
                0,
                Space.OverlapSphere(Node.Position, reach, mask, touched, triggers: false)
            )
        )
            if (!collider.Node.IsWithin(root))
                setHandTarget(collider.Node);
    }

    private void Grab(Node other, Body body)
    {
        var stick = other.Get<joystick>();
        var swivels = stick is not null || other.Get<FixedJoint>() is not null;
        (center, targetRig, grappleMass, grappled) = (other, body, body.Mass, true);
        liftedFrom = body.Node.Get<PackageHealth>() is null ? null : body.Position.Y;
        grappleJoint = Node.Add(new ConfigurableJoint { ConnectedBody = body, LocksRotation = !swivels });

        var isLoad = other.Layer == Layers.Grabbable && (stick is null || body.Mass >= LightStickMass);
        if (isLoad && challengeManager.manager is { activeId: >= 0 })
            player.tipManager.ShowTip("raisearm", 4f, 4f);
        if (stick is { usingJoystick: false })
            TakeStick(stick, body);
        if (other.Get<grappleEvent>() is { } events)
        {
            events.targetPlayer = player;
            events.Grappled(handType);
        }
        other.Get<impactCheck>()?.DelayShowGasTip(grappleJoint);
        other.GetAbove<AiChatBubble>()?.GrabbedByPlayer(player);

        if (player.IsMine())
            VibrationManager.Vibrate(player, 1, 1f, 0.08f);
        else
            AnnounceGrip(true);
    }

    /// <summary>Tells the log once a parcel leaves the ground in hand, which is how a run of the game is watched.</summary>
    private void ReportLift()
    {
        if (liftedFrom is not { } from || targetRig is not { } body || body.Position.Y < from + LiftedHeight)
            return;
        liftedFrom = null;
        Log.Info($"A courier lifted the parcel \"{body.Node.Name}\" off the ground.");
    }

    private void TakeStick(joystick stick, Body body)
    {
        targetJoystick = stick;
        setArmColliderStates(true);
        stick.setState(playerController, true, handType);
        usingJoystick = true;
        Log.Info($"A courier took hold of the stick \"{stick.Node.Parent?.Name}\".");
        rig.Velocity = body.Velocity;
    }

    private void LetGo()
    {
        playerController.touchCanvasController?.SetUIResetTogglesState(handType, playerController);
        TellReleased();
        if (targetJoystick.Exists())
        {
            if (targetJoystick.assistTarget.Exists() && targetJoystick.cameraDistance > 0)
                player.cam.forceCameraDistance(0);
            targetJoystick.setState(null, false, handType);
        }
        if (grappleJoint.Exists())
            grappleJoint.Destroy();

        (center, targetRig, targetJoystick, grappleJoint, grappleMass) = (null, null, null, null, 0f);
        usingJoystick = grappled = false;
        setArmColliderStates(false);
        playerController.setHandState(false, handType, false, null, -1, 0f);
        AnnounceGrip(false);
    }

    private void TellReleased()
    {
        if (center.Exists() && center.Get<grappleEvent>() is { } events)
        {
            events.targetPlayer = null;
            events.UnGrappled(handType);
        }
    }

    private void AnnounceGrip(bool holding)
    {
        if (OnlineRole.Current.IsMaster)
            TesselEventSystem.manager?.CallEvent(
                TesselEventSystem.ClientGrapple,
                [player.localPlayerId, holding]
            );
    }
}
