namespace Quollvane.Game.Online;

/// <summary>Signs in to the platform, and ties that sign-in to the backend's account.</summary>
public sealed class LinkSocialHelper
{
    public Action<bool>? onLinkSuccess;

    public void Link()
    {
        var users = MobileServicesManager.Instance.UsersService;
        users.Authenticate(signedIn =>
        {
            if (signedIn && users.ServerAuthCode is { } code)
                Account.Link(code, account => onLinkSuccess?.Invoke(account is not null));
            else
                onLinkSuccess?.Invoke(false);
        });
    }
}
