/*
 * UpdateOnlineInfo takes a snapshot of the room's members, KickChangePage moves an index through
 * it, and ApplyKickPlayer kicks whoever the index points at. The snapshot is not refreshed in
 * between, so the page needs UpdateOnlineInfo to see who has joined or left.
 */
namespace Quollvane.Game.Online;

/// <summary>The page of the pause menu on which the host picks a player and removes them from the game.</summary>
public sealed class OnlineSettingsManager : Component
{
    private const int LongestName = 15;

    private static readonly Color Dimmed = Color.White with { A = 0.7f };

    public required Label kickNameText;
    public required Image kickLeftArrow;
    public required Image kickRightArrow;
    public required uiButton kickButton;
    public required Node kickActiveGroup;
    public required UINavigation uiNav;

    /// <summary>The first is nobody.</summary>
    private RoomMember?[] onlinePlayers = [null];
    private int curKickPlayer;
    private bool kickEnabled;

    public void UpdateOnlineInfo()
    {
        (curKickPlayer, kickEnabled) = (0, Room.IsMaster);
        kickButton.SetDisabledState(!kickEnabled, instant: true);
        kickActiveGroup.Active = kickEnabled;
        // Off the master the filter passes no one, leaving only the null entry. For a host with
        // two guests the array has three entries, indexes 0 to 2.
        onlinePlayers = [null, .. Room.Members.Where(member => kickEnabled && !member.IsLocal)];
        UpdatePanel();
    }

    public void KickChangePage(int step)
    {
        // Stops at either end without wrapping: at index 2 of three entries, a step of 1 stays at
        // 2.
        curKickPlayer = Math.Clamp(curKickPlayer + step, 0, onlinePlayers.Length - 1);
        UpdatePanel();
    }

    public void Apply()
    {
        ApplyKickPlayer();
        Cancel();
    }

    public void ApplyKickPlayer()
    {
        // Index 0 holds null, so applying with nobody picked kicks no one.
        if (onlinePlayers[curKickPlayer] is { } member)
            Room.Kick(member.Id);
    }

    public void Cancel()
    {
        curKickPlayer = 0;
        uiNav.SelectGroup(0);
    }

    /// <summary>
    /// A name of 15 characters stays whole; one of 16 keeps its first 15 and gains three dots.
    /// </summary>
    private static string Shorten(string name) =>
        name.Length > LongestName ? name[..LongestName] + "..." : name;

    private void UpdatePanel()
    {
        kickNameText.Text = onlinePlayers[curKickPlayer] is { } member
            ? Shorten(onlineManager.RemoveId(member.Nickname))
            : LocalizationManager.GetLocalizedValue("none");
        kickLeftArrow.Color = curKickPlayer == 0 ? Dimmed : Color.White;
        kickRightArrow.Color = curKickPlayer == onlinePlayers.Length - 1 ? Dimmed : Color.White;
    }
}
