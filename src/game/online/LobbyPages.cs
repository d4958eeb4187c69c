namespace Quollvane.Game.Online;

/// <summary>The numbers of the lobby menu's pages.</summary>
public static class LobbyPages
{
    public const int Root = 0;
    public const int Join = 2;
    public const int Host = 3;
    public const int Games = JoinFriendsList.Page;
    public const int Friends = 9;
    public const int Password = 10;
}
