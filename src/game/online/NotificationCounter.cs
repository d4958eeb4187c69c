namespace Quollvane.Game.Online;

/// <summary>The badge with the number of friend requests. It hides at none, and goes on listening.</summary>
public sealed class NotificationCounter : Component
{
    private const int MostShown = 99;

    public required Label counter;

    private static FriendsManager Friends => MobileServicesManager.Instance.FriendsManager;

    protected override void OnCreate() => Friends.onFriendListChanged += Refresh;

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => Friends.onFriendListChanged -= Refresh;

    private void Refresh()
    {
        var count = Friends.FriendRequestsCount;
        counter.Text = count > MostShown ? $"{MostShown}+" : $"{count}";
        Node.Active = count > 0;
    }
}
