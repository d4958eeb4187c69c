/*
 * Chains the services by their completion events: users, storage, achievements, then the backend
 * login. Init starts only the first link, and the manager's own base.Init runs after the last.
 */
namespace Quollvane.Game.Online;

/// <summary>Owns the platform's services, starts them one after another, and then logs in to the backend.</summary>
public sealed class AndroidManager : MobileService, IMobileServicesManager
{
    public IUsersService UsersService { get; } = new AndroidUsersService();
    public IStorageService StorageService { get; } = new AndroidStorageService();
    public IAchievementsService AchievementsService { get; } = new AndroidAchievementsService();
    public FriendsManager FriendsManager { get; } = new();

    public bool IsUsingMobileServices => true;

    public bool IsServicesInitialized =>
        UsersService.isFullyInitialized
        && StorageService.isFullyInitialized
        && AchievementsService.isFullyInitialized;

    public override void Init()
    {
        if (!isFullyInitialized)
        {
            // The handlers are attached before UsersService.Init, so that a completion raised
            // inside that call still starts the next link.
            UsersService.isInitCompleted += StorageService.Init;
            StorageService.isInitCompleted += AchievementsService.Init;
            AchievementsService.isInitCompleted += OnAllInitsCompleted;
        }
        UsersService.Init();
    }

    private void OnAllInitsCompleted()
    {
        // Without a VantorManager the login is skipped, and the manager still completes.
        VantorManager.Instance?.Login();
        base.Init();
    }
}

public sealed class AndroidStorageService : MobileService, IStorageService;

public sealed class AndroidAchievementsService : MobileService, IAchievementsService;
