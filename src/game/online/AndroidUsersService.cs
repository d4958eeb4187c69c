namespace Quollvane.Game.Online;

/// <summary>Signs in as the operating system's user, which stands in for a store's account.</summary>
public sealed class AndroidUsersService : MobileService, IUsersService
{
    private LocalSignIn? signIn;

    public bool IsUserAuthenticated => isFullyInitialized;
    public string? UserName => signIn?.UserName;
    public string? UserId => signIn?.UserId;
    public string? ServerAuthCode => signIn?.AuthCode;

    public void Authenticate(Action<bool>? callback)
    {
        signIn = LocalSignIn.OfCurrentUser();
        callback?.Invoke(true);
    }
}
