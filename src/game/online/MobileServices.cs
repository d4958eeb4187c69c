namespace Quollvane.Game.Online;

/// <summary>A link of the chain that runs when the game starts.</summary>
public interface IMobileService
{
    event Action? isInitCompleted;

    bool isFullyInitialized { get; }

    void Init();
}

/// <summary>The platform's services, as the rest of the game sees them.</summary>
public interface IMobileServicesManager : IMobileService
{
    bool IsServicesInitialized { get; }
    bool IsUsingMobileServices { get; }
    IUsersService UsersService { get; }
    IStorageService StorageService { get; }
    IAchievementsService AchievementsService { get; }
    FriendsManager FriendsManager { get; }
}

/// <summary>The platform's sign-in. Its texts are null until one has succeeded.</summary>
public interface IUsersService : IMobileService
{
    string? UserName { get; }
    bool IsUserAuthenticated { get; }
    string? UserId { get; }
    string? ServerAuthCode { get; }

    void Authenticate(Action<bool>? callback);
}

public interface IStorageService : IMobileService;

public interface IAchievementsService : IMobileService;

/// <summary>A service that is ready as soon as it is asked to be.</summary>
public abstract class MobileService : IMobileService
{
    public event Action? isInitCompleted;

    public bool isFullyInitialized { get; private set; }

    public virtual void Init()
    {
        isFullyInitialized = true;
        isInitCompleted?.Invoke();
    }
}
