using static Quollvane.Game.Menus.MenuManager;
using static Quollvane.Game.Online.VantorFriendEntity;

namespace Quollvane.Game.Online;

// The page's buttons come and go with its rows, and a pad or the keys must reach whichever are there.
public sealed partial class MobileFriendsList
{
    public required MenuManager menuManager;
    public required menuGroup page;

    /// <summary>The buttons above the requests and the search results, and those along the bottom.</summary>
    public required menuButtonClass[] upperButtons,
        lowerButtons;

    private menuButton? revealed;

    protected override void OnFrame()
    {
        var selected = menuManager.Selected?.button;
        if (selected is { IsRunning: false })
            OfferButtons();
        else if (selected != revealed && (revealed = selected) is not null)
            selected!
                .Node.GetAbove<Scroller>()
                ?.Reveal(selected.Node.GetAbove<MobileFriendEntry>()!.Node.Rect);
    }

    private static Vector2 PlaceOf(menuButtonClass entry) => entry.button.Node.Rect.OnScreen.Center;

    private bool IsShown(Node node) => node == Node || (node.Active && IsShown(node.Parent!));

    private void OfferButtons()
    {
        IEnumerable<menuButtonClass> ButtonsOfRows(bool friends) =>
            userEntries
                .Values.Where(row => row.CurrentEntryMode == UserTypes.Friend == friends)
                .SelectMany(row => row.entryButtons);

        menuButtonClass[] all =
        [
            .. ButtonsOfRows(true),
            .. upperButtons,
            .. ButtonsOfRows(false),
            .. lowerButtons,
        ];
        foreach (var entry in all)
            (entry.OnLeft, entry.OnRight) = (() => StepAside(entry, -1), () => StepAside(entry, 1));
        menuManager.ReplaceEntries(page, Array.FindAll(all, entry => IsShown(entry.button.Node)));
    }

    /// <summary>Selects the nearest button on one side, by preference at the same height.</summary>
    private void StepAside(menuButtonClass from, int side)
    {
        const float HeightWeight = 3f;
        var nearest = page
            .menuButtons.Select((entry, index) => (index, way: PlaceOf(entry) - PlaceOf(from)))
            .Where(each => each.way.X * side > from.button.Node.Rect.OnScreen.Width / 2f)
            .OrderBy(each => MathF.Abs(each.way.X) + HeightWeight * MathF.Abs(each.way.Y));
        foreach (var (index, _) in nearest.Take(1))
            menuManager.SelectButton(index, instant: false);
    }
}
