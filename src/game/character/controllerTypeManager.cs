namespace Quollvane.Game.Character;

/// <summary>Knows whether this device is being played by touch, keyboard or pad, and announces a change.</summary>
public sealed class controllerTypeManager : Component
{
    public enum controllerTypes
    {
        screen,
        keyboard,
        controller,
    }

    private const float CheckInterval = 0.25f;

    private static readonly PerDevice<controllerTypes?> Current = new();
    private static readonly PerDevice<controllerTypes?> Settled = new();
    private static readonly PerDevice<Action<controllerTypes>?> Changed = new();

    private float checkCounter;
    private controllerTypes? seenSinceCheck;

    /// <summary>Raised with the new type, while the three flags still tell the old one.</summary>
    public static event Action<controllerTypes> Event_ActiveControllerTypeChanged
    {
        add => Changed.Value += value;
        remove => Changed.Value -= value;
    }

    public static controllerTypeManager? manager => Singleton<controllerTypeManager>.Instance;

    public static controllerTypes controllerType
    {
        get => Current.Value ?? AtStart;
        set
        {
            var changes = value != controllerType;
            Current.Value = value;
            if (changes)
                Changed.Value?.Invoke(value);
        }
    }

    public static bool usingTouch => (Settled.Value ?? AtStart) == controllerTypes.screen;
    public static bool usingKeyboard => (Settled.Value ?? AtStart) == controllerTypes.keyboard;
    public static bool usingController => (Settled.Value ?? AtStart) == controllerTypes.controller;

    private static controllerTypes AtStart =>
        Application.HasTouchScreen ? controllerTypes.screen : controllerTypes.keyboard;

    public static void UpdateStaticBools() => Settled.Value = controllerType;

    protected override void OnCreate()
    {
        if (this.BecomeSingleton())
            Node.OutliveScenes();
    }

    protected override void OnFrame()
    {
        // Looking in every frame keeps a tap that falls between two checks from going unnoticed.
        seenSinceCheck = TypeInUse() ?? seenSinceCheck;
        checkCounter += Time.RealFrame;
        if (checkCounter <= CheckInterval)
            return;
        checkCounter = 0f;
        CheckMobileStatus();
    }

    /// <summary>A finger wins over any button, and a later player over an earlier one.</summary>
    private static controllerTypes? TypeInUse()
    {
        if (Controls.Touches.Count > 0)
            return controllerTypes.screen;
        controllerTypes? type = null;
        foreach (var player in Controls.Players)
            if (player.AnyHeld)
                type = player.Pad is null ? controllerTypes.keyboard : controllerTypes.controller;
        return type;
    }

    private void CheckMobileStatus()
    {
        controllerType = seenSinceCheck ?? controllerType;
        seenSinceCheck = null;
        UpdateStaticBools();
    }
}
