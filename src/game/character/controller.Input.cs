namespace Quollvane.Game.Character;

public sealed partial class controller
{
    private const float GrabAbove = 0.5f;
    private const float ReleaseBelow = 0.25f;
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

    public void doLeftHand(float a)
    {
        Squeeze(leftHand, ref usingLeftHand, a);
        isUsingTouchLeftGrapple = usingLeftHand && OnTouchScreen;
    }

    public void doRightHand(float a)
    {
        Squeeze(rightHand, ref usingRightHand, a);
        isUsingTouchRightGrapple = usingRightHand && OnTouchScreen;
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

    /// <summary>The gap between the two thresholds keeps a trembling trigger from dropping things.</summary>
    private static void Squeeze(hand hand, ref bool grabbing, float amount)
    {
        if (grabbing ? amount >= ReleaseBelow : amount <= GrabAbove)
            return;
        grabbing = !grabbing;
        hand.setHandState(grabbing);
    }

    private void ReadInput(InputPlayer input)
    {
        if (controllerTypeManager.usingTouch)
            (rh, rv) = (cameraDelta.X, cameraDelta.Y);
        else
        {
            (lh, lv) = (input.Axis(Actions.Horizontal), input.Axis(Actions.Vertical));
            (rh, rv) = (input.Axis(Actions.CameraHorizontal), input.Axis(Actions.CameraVertical));
        }
        buySkinButton = input.Pressed(Actions.BuySkin);
        ReadRun(input);
        ReadJump(input);
        ReadDive(input);
        ReadGestures(input);
        ReadHands(input);
        ReadStickClicks(input);
        ReadArms(input);
        ReadReleases(input);
        if (!OnTouchScreen)
            return;
        ReadTouchControls(input);
        ReadTaps();
    }

    private void ReadRun(InputPlayer input)
    {
        if (input.Pressed(Actions.Run))
            running = XButton = true;
        // Standing still clears the run, which a button held from before the first step must survive.
        running |= input.Held(Actions.Run);
    }

    private void ReadJump(InputPlayer input)
    {
        if (canJump && !paused && input.Held(Actions.Jump))
            jumping = true;
        if (input.Held(Actions.Jump))
            return;
        // Also true of a release that fell while a menu was open.
        canJump |= paused;
        paused = jumping = false;
    }

    private void ReadDive(InputPlayer input)
    {
        cStrength.holdingDive =
            input.Pressed(Actions.Dive) || (cStrength.holdingDive && input.Held(Actions.Dive));
        if (cStrength.holdingDive)
            doDive();
    }

    private void ReadGestures(InputPlayer input)
    {
        SetPingState(input.Pressed(Actions.Ping));
        SetHappyState(input.Pressed(Actions.HappyGesture));
        SetHelpState(input.Pressed(Actions.HelpGesture));
        SetMadState(input.Pressed(Actions.MadGesture));
    }

    private void ReadHands(InputPlayer input)
    {
        if (OnTouchScreen)
            return;
        var (left, right) = (input.Axis(Actions.LeftHand), input.Axis(Actions.RightHand));
        if (!isUsingTouchLeftGrapple || left != 0f)
            doLeftHand(left);
        if (!isUsingTouchRightGrapple || right != 0f)
            doRightHand(right);
    }

    private void ReadStickClicks(InputPlayer input)
    {
        var (left, right) = (input.Pressed(Actions.LeftStickButton), input.Pressed(Actions.RightStickButton));
        l3 = left && usingLeftHand;
        r3 = right && usingRightHand;
        if ((left || right) && isMoving)
            toggledRun = running = true;
    }

    private void ReadArms(InputPlayer input)
    {
        if (input.Pressed(Actions.ArmUp))
            SetArmUpState(true);
        if (input.Pressed(Actions.LeftButton))
            SetLeftButtonState(true);
        if (input.Pressed(Actions.RightButton))
            SetRightButtonState(true);
    }

    /// <summary>Also read while a menu holds the input, or an arm would stay up and a rocket alight.</summary>
    private void ReadReleases(InputPlayer input)
    {
        if (input.Released(Actions.Run) && !input.Held(Actions.Run))
            running = XButton = false;
        if (input.Released(Actions.ArmUp))
            SetArmUpState(false);
        if (input.Released(Actions.LeftButton))
            SetLeftButtonState(false);
        if (input.Released(Actions.RightButton))
            SetRightButtonState(false);
    }

    private void DropRunWhenStill()
    {
        if (isMoving || toggledAutorun)
            return;
        toggledRun = running = false;
        touchCanvasController?.SetJoystickRunState(false);
    }

    /// <summary>Straight back would leave the body no side to turn by.</summary>
    private void VeerWhenReversing()
    {
        if (lv < ReversingBelow)
            lh += lh >= 0f ? ReversingVeer : -ReversingVeer;
    }
}
