namespace Quollvane.Game.Menus;

/// <summary>A button of the title menu or the lobby. It colours the text and the image on its own node.</summary>
public sealed class menuButton : MenuWidget
{
    /// <summary>Disabled until the player has signed in.</summary>
    public bool requiresAuth;

    /// <summary>Turns the page of the list of games.</summary>
    public bool isJoinPageButton;
    public MenuManager? menuManager;

    protected override MenuNavigator? Menu => menuManager;

    public override void SetPressedState(bool state, bool instant)
    {
        if (state && !disabled)
            SoundHelper.PlayClickSound();
        base.SetPressedState(state, instant);
    }

    public override void SetDisabledState(bool state, bool instant) =>
        base.SetDisabledState(state || (requiresAuth && !AuthenticationManager.Authenticated()), instant);

    public override void OnPointerEnter(Pointer pointer)
    {
        if (createButton)
            menuManager?.SetLastMouseButton(buttonIndex);
        base.OnPointerEnter(pointer);
    }

    protected override void OnEnable()
    {
        if (AuthenticationManager.Authenticated() || requiresAuth)
            SetDisabledState(false, instant: true);
    }

    protected override void OnStart()
    {
        if (Get<Graphic>() is { } graphic)
            graphic.CatchesPointer |= createButton;
        else
            Enabled = false;
    }

    protected override void Click() => menuManager?.PressedButton(this);

    protected override void Paint(Color color)
    {
        Get<Label>()?.Color = color;
        Get<Image>()?.Color = color;
    }
}
