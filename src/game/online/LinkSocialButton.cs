namespace Quollvane.Game.Online;

/// <summary>The button that links the platform's sign-in. It is gone once the account is linked.</summary>
public sealed class LinkSocialButton : Component
{
    public required MenuEntry button;

    protected override void OnCreate() =>
        button.OnClicked = () => VantorManager.Instance?.LinkSocialToVantor();

    protected override void OnEnable()
    {
        VantorManager.Instance?.OnSocialLink += HideIf;
        HideIf(VantorManager.Instance is { IsAccountLinked: true });
    }

    protected override void OnDisable() => VantorManager.Instance?.OnSocialLink -= HideIf;

    private void HideIf(bool linked) => Node.Active = !linked;
}
