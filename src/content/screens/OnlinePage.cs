/*
 * Builds the page of online players from seat rows, a stepper that picks whom to remove, and
 * buttons to apply, chat or cancel. OnlinePlayers receives the seat labels, and
 * OnlineSettingsManager receives the parts of the stepper and answers its buttons. PausePage reads
 * the courier's menu and navigation, so both must exist before AddTo is called.
 */
namespace Quollvane.Content.Screens;

/// <summary>The page of a player's own menu that shows who is in the online game, and lets the host remove them.</summary>
public static class OnlinePage
{
    public static void AddTo(player courier)
    {
        var page = new PausePage(courier, PausePages.Online, "online_players", width: 540f);
        page.Root.Add(
            new OnlinePlayers
            {
                names =
                [
                    .. Enumerable.Range(1, playerManager.MaxPlayers).Select(number => AddSeat(page, number)),
                ],
            }
        );

        // The rows need the manager for their callbacks, and the manager needs the finished
        // stepper row. The lambdas capture this variable and read it only when pressed, by which
        // time it has been assigned below.
        OnlineSettingsManager panel = null!;
        var kick = page.Stepper("online_kick", step => panel.KickChangePage(step), valueWidth: 300f);
        page.Button("controls_apply", () => panel.Apply(), Icons.Check);
        page.Button("chat_open", () => OpenChat(courier), Icons.Chat);
        page.Button("cancel", () => panel.Cancel(), Icons.ArrowLeft);
        panel = page.Root.Add(
            new OnlineSettingsManager
            {
                kickNameText = kick.Value.Verbatim(),
                kickLeftArrow = kick.Left,
                kickRightArrow = kick.Right,
                kickButton = kick.Row.Node.Require<uiButton>(),
                kickActiveGroup = kick.Value.Node.Parent!,
                uiNav = page.Nav,
            }
        );
        // Unlike the lambdas above, this binds to the object in panel at once, so it has to follow
        // the assignment.
        page.Group.OnGroupOpened = panel.UpdateOnlineInfo;
    }

    /// <summary>The way into the chat for a player without a Return key.</summary>
    private static void OpenChat(player courier)
    {
        // The menu closes even if there is no messaging manager, in which case the next line does
        // nothing.
        courier.controls.pMenu.setActiveState(false);
        OnlineMessaging.manager?.ToggleOrSubmitText();
    }

    private static Label AddSeat(PausePage page, int number)
    {
        // A strip is no menu entry, so selection passes over the seats. Each one makes the card 40
        // units taller: 34 and the spacing of 6.
        var seat = page.Strip("Seat", 34f);
        seat.Plate("Number", Theme.Blue, Pin.At(Anchor.Left, 12f, 0f, 30f, 30f), Image.Round)
            .Node.Text($"{number}", size: Theme.SmallSize, color: Theme.Paper);
        return seat.Text("", Pin.Fill(54f, 0f, 12f, 0f), 22f, align: Anchor.Left).Verbatim();
    }
}
