namespace Quollvane.Game.Online;

// The player's input. Setting a value passes it on to the courier: a held action every time, a press only
// when it changes.
public sealed partial class OnlineController
{
    /// <summary>The movement stick and the camera stick.</summary>
    public float lh,
        lv,
        rh,
        rv;

    private Vector2 cameraAngle;

    public bool jump
    {
        get;
        set => Store(ref field, value, Driven)?.SetJumpState(value);
    }
    public bool run
    {
        get;
        set => Store(ref field, value, Driven)?.SetRunState(value);
    }
    public bool dive
    {
        get;
        set => Store(ref field, value, Driven)?.SetDiveState(value);
    }
    public bool toggledAutorun
    {
        get;
        set => Store(ref field, value, Driven)?.SetToggleAutorunState(value);
    }

    /// <summary>Renewed while it is held, since the run button writes to the same place.</summary>
    public bool launch
    {
        get;
        set => Store(ref field, value, field || value ? Driven : null)?.SetLaunchState(value);
    }
    public bool armUp
    {
        get;
        set => Change(ref field, value)?.SetArmUpState(value);
    }
    public bool leftTrigger
    {
        get;
        set => Change(ref field, value)?.SetLeftTriggerState(value);
    }
    public bool rightTrigger
    {
        get;
        set => Change(ref field, value)?.SetRightTriggerState(value);
    }
    public bool leftButton
    {
        get;
        set => Change(ref field, value)?.SetLeftButtonState(value);
    }
    public bool rightButton
    {
        get;
        set => Change(ref field, value)?.SetRightButtonState(value);
    }
    public bool lb
    {
        get;
        set => Change(ref field, value)?.doArmState(value, rb);
    }
    public bool rb
    {
        get;
        set => Change(ref field, value)?.doArmState(lb, value);
    }
    public bool ping
    {
        get;
        set => Change(ref field, value)?.SetPingState(value);
    }
    public bool mad
    {
        get;
        set => Change(ref field, value)?.SetMadState(value);
    }
    public bool happy
    {
        get;
        set => Change(ref field, value)?.SetHappyState(value);
    }
    public bool help
    {
        get;
        set => Change(ref field, value)?.SetHelpState(value);
    }
    public bool buySkinButton
    {
        get;
        set => Change(ref field, value)?.SetBuySkinState(value);
    }
    public bool usingKeyboard
    {
        get;
        set => Change(ref field, value)?.usingKeyboard = value;
    }

    /// <summary>The stick clicks, which a held control stick clears once it has seen them.</summary>
    public bool l3
    {
        get;
        set => Store(ref field, value, Courier)?.SetL3State(value);
    }
    public bool r3
    {
        get;
        set => Store(ref field, value, Courier)?.SetR3State(value);
    }

    /// <summary>Lets go of everything that a touch toggle may have latched.</summary>
    public void ResetToggleStates()
    {
        leftButton = rightButton = leftTrigger = rightTrigger = launch = false;
        if (Courier is { } courier)
            courier.isUsingTouchLeftGrapple = courier.isUsingTouchRightGrapple = false;
    }

    private static controller? Store(ref bool stored, bool value, controller? listener)
    {
        stored = value;
        return listener;
    }

    /// <summary>Stores a value, and gives the courier that should hear of it if it is new.</summary>
    private controller? Change(ref bool stored, bool value) =>
        Store(ref stored, value, stored != value ? Driven : null);
}
