/*
 * Builds the widgets of the join screen and passes them to the components that run it. The
 * constructor lays out a row of player cards, a start button and a hint. Panel makes one card per
 * player and puts its parts into a playerJoin, and Hold makes the rings that both kinds of button
 * keep. The parts that depend on a player's state begin switched off, and nothing here switches
 * them on.
 */
namespace Quollvane.Content.Screens;

/// <summary>The four panels on which local players join, with the start button and the hint of the way back.</summary>
public sealed class JoinPanels
{
    public JoinPanels(Node parent)
    {
        var row = parent.Row("Players", Pin.Bottom(170f, up: 110f), spacing: 20f);
        // Numbers run from 1, so Panels[0] is player 1 and the card for player n is at index n -
        // 1.
        Panels = [.. Enumerable.Range(1, playerManager.MaxPlayers).Select(number => Panel(row, number))];

        var start = parent.Card("Start", Pin.At(Anchor.Bottom, 0f, 30f, 380f, 56f)).Node;
        Start = start.Add(new joinStartButton { aHoldButton = Hold(start, "join_start", Icons.Play, 0f) });
        BackHint = parent.Localized("join_back", Pin.Bottom(40f, up: 36f)).Outlined().Node;
        start.Active = false;
    }

    public JoinScreen.playerJoin[] Panels { get; }
    public joinStartButton Start { get; }
    public Node BackHint { get; }

    private static JoinScreen.playerJoin Panel(Node row, int number)
    {
        var card = row.Card($"Player {number}", Pin.Centered(280f, 170f)).Node;
        var (joined, ready) = (card.Box("Joined"), card.Box("Ready"));
        // Undo lies inside Ready, so it shows only while both are active. It is also switched off
        // itself below, so activating Ready alone does not reveal it.
        var undo = ready.Box("Undo");
        ready.Localized("join_ready", Pin.Centered(250f, 44f), 32f, Theme.Good);
        joined.Active = ready.Active = undo.Active = false;
        return new()
        {
            playerName = card.Text($"{number}", Pin.Top(50f, down: 8f), Theme.HeadingSize),
            joinGroup = card.Localized("join_invite", Pin.Fill(16f, 60f, 16f, 16f), color: Theme.Muted).Node,
            readyGroup = ready,
            activeButtons = joined.Add(
                new joinActiveButtons
                {
                    aHoldImage = Hold(joined, "join_get_ready", Icons.Check, -2f),
                    bHoldImage = Hold(joined, "pause_drop_out", Icons.Cross, -50f),
                }
            ),
            readyButtons = undo.Add(
                new joinReadyButton { bHoldImage = Hold(undo, "menu_back", Icons.Cross, -50f) }
            ),
        };
    }

    /// <summary>A caption beside a ring that fills while its button is held.</summary>
    private static Image Hold(Node parent, string key, Texture icon, float y)
    {
        // Stretches across the parent less 32 units, so 248 on a card 280 wide. Two lines at -2
        // and -50 are 48 apart and 42 high, which leaves 6 between them.
        var line = parent.Box(key, new(Anchor.Left, Anchor.Right, Anchor.Center, new(0f, y), new(-32f, 42f)));
        line.Localized(key, Pin.Fill(52f, 0f, 0f, 0f), 22f, align: Anchor.Left);
        var ring = line.Icon(Icons.Ring, Pin.At(Anchor.Left, 0f, 0f, 42f, 42f), Theme.Well).Node;
        ring.Icon(icon, Pin.Fill(12f), Theme.Ink);
        // This second ring covers the dark one exactly. At a fill of 0 only the dark track shows,
        // and the caller's component keeps this image to fill it.
        var hold = ring.Icon(Icons.Ring, tint: Theme.Good);
        (hold.FillMode, hold.Fill) = (FillMode.Clockwise, 0f);
        return hold;
    }
}
