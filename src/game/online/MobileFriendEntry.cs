/*
 * Shows one person as a row and turns presses on it into calls to the friends manager. InitEntry
 * has to run first: it stores the id, name and type, then wires up the buttons and shows those
 * that match the type. A press hands the stored id on, at once or, for a removal, after the player
 * has confirmed it.
 */
using static Quollvane.Game.Online.VantorFriendEntity;

namespace Quollvane.Game.Online;

/// <summary>A row of the friends page: a player, and the buttons that suit what they are to this one.</summary>
public sealed class MobileFriendEntry : Component
{
    /// <summary>In the order of <see cref="EntryButtons"/>.</summary>
    public required MenuManager.menuButtonClass[] entryButtons;
    public required Label friendNameText;
    public required Label friendVantorIdText;

    public enum EntryButtons
    {
        Add,
        Remove,
        Accept,
        Decline,
    }

    public string VantorId { get; private set; } = "";
    public UserTypes CurrentEntryMode { get; private set; }

    private static FriendsManager manager => MobileServicesManager.Instance.FriendsManager;

    public void InitEntry(VantorFriendEntity entity)
    {
        (VantorId, friendNameText.Text, CurrentEntryMode) = entity;
        friendVantorIdText.Text = $"(ID {VantorId})";
        // CurrentEntryMode must be set by now, because Offer compares against it. A
        // ReceivedRequest row, for example, shows Accept and Decline and hides Add and Remove.
        Offer(EntryButtons.Add, UserTypes.Search, manager.AddFriend);
        Offer(EntryButtons.Remove, UserTypes.Friend, ConfirmRemoval);
        Offer(EntryButtons.Accept, UserTypes.ReceivedRequest, manager.AcceptFriendRequest);
        Offer(EntryButtons.Decline, UserTypes.ReceivedRequest, manager.DeclineFriendRequest);
    }

    private static void ConfirmRemoval(string id)
    {
        // With no popup manager the question cannot be asked, so nobody is removed.
        if (PopupManager.Instance is not { } popups)
            return;
        void Remove()
        {
            manager.RemoveFriend(id);
            popups.HidePopup();
        }
        popups.ShowCustomPopup("remove_friend", "confirmation", Remove, popups.HidePopup, "yes", "no");
    }

    private void Offer(EntryButtons which, UserTypes mode, Action<string> action)
    {
        var entry = entryButtons[(int)which];
        entry.button.Node.Active = mode == CurrentEntryMode;
        entry.OnClicked = () => action(VantorId);
    }
}
