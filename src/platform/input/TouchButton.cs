namespace Quollvane.Platform.Input;

/// <summary>Holds an action down while a finger is on it or, as a toggle, from one tap to the next.</summary>
public sealed class TouchButton(string action) : TouchControl
{
    public string Action => action;

    /// <summary>A toggle stays as it is while it is hidden, and all toggles of one action agree.</summary>
    public bool IsToggle { get; set; }

    /// <summary>Shown while the action is held.</summary>
    public Node? OnLook { get; set; }

    /// <summary>Can be set without a touch.</summary>
    public bool IsOn
    {
        get => Player.IsTouchHeld(action);
        set => Player.SetTouchValue(action, value ? 1f : 0f);
    }

    protected override void OnGrip() => IsOn = !IsToggle || !IsOn;

    protected override void OnLetGo() => IsOn = IsToggle && IsOn;

    protected override void Reset() => IsOn = false;

    protected override void OnLateFrame() => OnLook?.Active = IsOn;
}
