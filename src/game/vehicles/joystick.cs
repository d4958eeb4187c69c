namespace Quollvane.Game.Vehicles;

/// <summary>
/// A lever that a hand grabs. While held, it turns the holder's sticks and buttons into outputs for the vehicle
/// or machine that owns it, and leans to show them.
/// </summary>
public sealed partial class joystick : Component
{
    public enum joystickTypes
    {
        oneWay,
        twoWay,
    }

    /// <summary>Which of the holder's axes drives an output.</summary>
    public enum axisTypes
    {
        locked,
        horizontal,
        vertical,
    }

    /// <summary>Degrees of lean at full output.</summary>
    private const float FullLean = 45f;

    public joystickTypes joystickType;

    /// <summary>What drives <see cref="horizontal"/>.</summary>
    public axisTypes xType;
    public bool invertX;

    /// <summary>What drives <see cref="vertical"/>.</summary>
    public axisTypes zType;
    public bool invertZ;
    public bool resetOnRelease = true;
    public bool resetWhenPlayerInWater = true;

    /// <summary>Leans the other way.</summary>
    public bool physicsRotation;
    public hand.handTypes preferredHand;

    /// <summary>The tip that a left-hand stick shows when grabbed; empty for none.</summary>
    public string tipId = "honk";

    /// <summary>Where a hand reaches, if not for the stick itself.</summary>
    public Node? grappleTarget;
    public required HingeJoint xJoint;
    public required HingeJoint zJoint;

    public Action? OnL3Down;
    public Action? OnR3Down;
    public Action? OnXDown;

    /// <summary>Some hand holds the stick. A guest infers this for its own camera.</summary>
    public bool usingJoystick;

    private SphereCollider col = null!;
    private bool disabled;

    /// <summary>Held on the simulating device, so that the outputs mean something.</summary>
    public bool active { get; private set; }
    public float horizontal { get; private set; }
    public float vertical { get; private set; }
    public controller? targetController { get; private set; }
    public hand.handTypes handType { get; private set; }

    /// <summary>A hand takes the stick, or leaves it.</summary>
    public void setState(controller? c, bool state, hand.handTypes t)
    {
        (handType, usingJoystick, active) = (t, state, state);
        var holder = c ?? targetController;
        if (holder.Exists())
        {
            // The touch canvas reads the holder from here, to know whose device the layout is for.
            targetController = holder;
            var assists = cameraAssist && (state || c is not null);
            holder.setHandState(state, t, assists, assistTarget, cameraDistance, cameraVertical);
            holder.touchCanvasController?.SetJoystick(this, t);
        }
        targetController = state ? holder : null;
        col.Enabled = !state;
        if (state)
            Welcome();
        else if (resetOnRelease)
            SetOutputs(0f, 0f);
    }

    /// <summary>Marks the stick with the button of the hand that it is meant for.</summary>
    public void AddButtonTipNode() =>
        Node.Add(new ButtonTipNode { buttonType = ButtonTipManager.buttons.lt + (int)preferredHand });

    protected override void OnCreate()
    {
        col = Require<SphereCollider>();
        origCameraVertical = cameraVertical;
        origAssistRotation = assistTarget?.LocalRotation ?? Quaternion.Identity;
    }

    protected override void OnStart() => disabled = OnlineRole.Current.IsGuest;

    protected override void OnFrame()
    {
        if (disabled || !usingJoystick)
            return;
        if (targetController.Exists())
            Read(targetController);
        else
            setState(null, false, handType);
    }

    protected override void OnDisable()
    {
        if (!usingJoystick)
            return;
        usingJoystick = false;
        if (targetController.Exists())
            (
                handType == hand.handTypes.left ? targetController.leftHand : targetController.rightHand
            ).setHandState(false);
        setState(null, false, handType);
    }

    private void Welcome()
    {
        if (preferredHand == hand.handTypes.left && tipId != "" && targetController.Exists())
            targetController.cStrength.player.tipManager.ShowTip(tipId, 1f, 4f);
        ResetAssist();
    }

    private void SetOutputs(float x, float z)
    {
        (horizontal, vertical) = (x, z);
        var lean = physicsRotation ? -FullLean : FullLean;
        if (xJoint.Exists())
            xJoint.Spring = xJoint.Spring with { Target = x * lean };
        if (zJoint.Exists())
            zJoint.Spring = zJoint.Spring with { Target = z * lean };
    }
}
