namespace Quollvane.Game.Online;

// PENDING(backend): only what the menus call.
public sealed class JoinFriendsList : Component
{
    public bool searching;

    public void ChangePage(int step) { }
}
