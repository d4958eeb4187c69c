namespace Quollvane.Game.Character;

// Obeying the player's intent, whoever read it: this device, or the player's own through the relay.
public sealed partial class controller
{
    private const float ReversingBelow = -0.25f;
    private const float ReversingVeer = 0.2f;

    /// <summary>The movement stick and the camera stick: right and forward are positive.</summary>
    public float lh,
        lv,
        rh,
        rv;
    public bool running;
    public bool jumping;
    public bool usingKeyboard;

    /// <summary>The run button, as machines read it: their launch button.</summary>
    public bool XButton;
    public bool buySkinButton;

    /// <summary>One-frame clicks of the sticks while the hand of that side holds on.</summary>
    public bool l3,
        r3;
    public bool usingLeftHand,
        usingRightHand;
    public bool leftArmUp,
        rightArmUp;

    private bool toggledRun;
    private bool toggledAutorun;

    /// <summary>A menu held the input, so the press that closed it must not become a jump.</summary>
    private bool paused;

    /// <summary>The intent obeyed before this frame's, to tell presses from holds.</summary>
    private Intent before;

    /// <summary>What this courier's player asks for in this frame, read here or heard from the player's device.</summary>
    public Intent intent { get; private set; }

    /// <summary>
    /// The camera's pitch and yaw, in degrees, as this courier's player sees it: the player's own rig, as it
    /// stands, on the player's device, and on the master the angle that the player's device last sent.
    /// </summary>
    public Vector2 cameraAngle => Owner.IsMine() ? IntentReader.AngleOf(cam) : intent.CameraAngle;

    /// <summary>
    /// The camera as drawn. On the master, a guest's courier walks by the angle that the guest's device drew its
    /// camera at, and not by the master's copy of the rig, which the same stick would turn a second time.
    /// </summary>
    private Quaternion CameraRotation =>
        Owner.IsMine() ? cam.cam.Node.Rotation : Quaternion.Euler(intent.CameraAngle.X, intent.CameraAngle.Y);

    public void doLeftHand(float a)
    {
        Squeeze(leftHand, ref usingLeftHand, a);
        isUsingTouchLeftGrapple = usingLeftHand && intent.Holds(Buttons.Touch);
    }

    public void doRightHand(float a)
    {
        Squeeze(rightHand, ref usingRightHand, a);
        isUsingTouchRightGrapple = usingRightHand && intent.Holds(Buttons.Touch);
    }

    public void doArmState(bool leftState, bool rightState)
    {
        leftHand.setArmUpState(leftState);
        rightHand.setArmUpState(rightState);
        (leftArmUp, rightArmUp) = (leftState, rightState);
        if ((leftState || rightState) && HeldMass >= HeavyToLift)
            PlayDragSound();
    }

    public bool GetLeftArmUpState() => leftHand.getArmUpState();

    public bool GetRightArmUpState() => rightHand.getArmUpState();

    public bool isGrappled() => leftHand.grappled || rightHand.grappled;

    public bool IsHolding(Body? body) =>
        body is not null && (leftHand.targetRig == body || rightHand.targetRig == body);

    private void Squeeze(hand hand, ref bool grabbing, float amount)
    {
        if (Intent.Grips(grabbing, amount) == grabbing)
            return;
        grabbing = !grabbing;
        if (Simulates)
            hand.setHandState(grabbing);
    }

    private bool Pressed(Buttons button) => intent.Holds(button) && !before.Holds(button);

    private bool Released(Buttons button) => before.Holds(button) && !intent.Holds(button);

    /// <summary>Takes this frame's intent, and tells whether the courier may act on it.</summary>
    private bool Hear(Intent heard)
    {
        (before, intent) = (intent, WithAsked(heard));
        usingKeyboard = heard.Holds(Buttons.Keyboard);
        if (!heard.Holds(Buttons.Paused))
            return true;
        if (Simulates)
            ObeyReleases();
        HoldInput();
        return false;
    }

    private void Obey()
    {
        (lh, lv, rh, rv) = (intent.Move.X, intent.Move.Y, intent.Look.X, intent.Look.Y);
        buySkinButton = Pressed(Buttons.BuySkin);
        XButton = intent.Holds(Buttons.Launch);
        ObeyRun();
        ObeyJump();
        ObeyDive();
        ObeyHands();
        ObeyStickClicks();
        if (Simulates)
        {
            ObeyArms();
            ObeyReleases();
            ObeyGestures();
        }
        if (Owner.IsMine())
            ObeyTouchControls();
        else if (Simulates)
            SetCameraAngle(intent.CameraAngle);
        if (Pressed(Buttons.CameraDistance))
            cam.updateCameraDistance();
    }

    private void ObeyRun()
    {
        toggledAutorun = intent.Holds(Buttons.Autorun);
        running = intent.Holds(Buttons.Run) || toggledRun || toggledAutorun;
    }

    private void ObeyJump()
    {
        var held = intent.Holds(Buttons.Jump);
        if (canJump && !paused && held)
            jumping = true;
        if (held)
            return;
        // Also true of a release that fell while a menu was open.
        canJump |= paused;
        paused = jumping = false;
    }

    private void ObeyDive()
    {
        cStrength.holdingDive =
            Pressed(Buttons.Dive) || (cStrength.holdingDive && intent.Holds(Buttons.Dive));
        if (cStrength.holdingDive && Simulates)
            doDive();
    }

    private void ObeyGestures()
    {
        SetPingState(Pressed(Buttons.Ping));
        SetHappyState(Pressed(Buttons.Happy));
        SetHelpState(Pressed(Buttons.Help));
        SetMadState(Pressed(Buttons.Mad));
    }

    private void ObeyHands()
    {
        doLeftHand(intent.LeftSqueeze);
        doRightHand(intent.RightSqueeze);
    }

    private void ObeyStickClicks()
    {
        var (left, right) = (Pressed(Buttons.LeftStick), Pressed(Buttons.RightStick));
        l3 = (left || Pressed(Buttons.Honk)) && usingLeftHand;
        r3 = right && usingRightHand;
        if ((left || right) && isMoving)
            toggledRun = running = true;
    }

    private void ObeyArms()
    {
        if (Pressed(Buttons.ArmUp))
            doArmState(true, true);
        if (Pressed(Buttons.LeftArm))
            doArmState(true, rightArmUp);
        if (Pressed(Buttons.RightArm))
            doArmState(leftArmUp, true);
    }

    /// <summary>Also heard while a menu holds the input, or an arm would stay up and a rocket alight.</summary>
    private void ObeyReleases()
    {
        if (Released(Buttons.Run))
            running = false;
        if (Released(Buttons.Launch))
            XButton = false;
        if (Released(Buttons.ArmUp))
            doArmState(false, false);
        if (Released(Buttons.LeftArm))
            doArmState(false, rightArmUp);
        if (Released(Buttons.RightArm))
            doArmState(leftArmUp, false);
    }

    private void DropRunWhenStill()
    {
        if (isMoving || toggledAutorun)
            return;
        toggledRun = running = false;
        if (Owner.IsMine())
            touchCanvasController?.SetJoystickRunState(false);
    }

    /// <summary>Straight back would leave the body no side to turn by.</summary>
    private void VeerWhenReversing()
    {
        if (lv < ReversingBelow)
            lh += lh >= 0f ? ReversingVeer : -ReversingVeer;
    }
}
