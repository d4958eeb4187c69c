/*
 * Builds the toast card and the purse under a given screen node, and returns the manager that
 * receives each one's nodes. The two start out of sight by different means: the toast is an
 * inactive node, while the purse stays active beyond the screen's right edge.
 */
using static Quollvane.Content.Screens.Hud.HudKit;

namespace Quollvane.Content.Screens.Hud;

/// <summary>The messages and the purse, in the top right corner.</summary>
public static class NoticePanels
{
    public static NotificationManager AddToasts(Node screen)
    {
        var card = screen.HiddenCard("Toast", Pin.At(Anchor.TopRight, -Margin, -92f, 330f, 92f));
        var badge = card.Badge(null, Theme.Blue, Pin.At(Anchor.Left, 14f, 0f, 64f, 64f));
        // Starts at 90 to clear the badge, which ends at 14 + 64 = 78. The plain text spans the
        // badge's place too.
        var withIcon = card.Text("", Pin.Fill(90f, 8f, 14f, 8f), 22f, align: Anchor.Left);
        return screen.Add(
            new NotificationManager
            {
                panelRect = card,
                panelText = card.Text("", Pin.Fill(16f, 8f, 16f, 8f), 22f),
                panelWithIconText = withIcon,
                iconImage = badge.Icon,
                iconHolder = badge.Disc.Node,
            }
        );
    }

    public static CurrencyManager AddCurrency(Node screen)
    {
        // The rail has no width and sits 140 in from the right, so 200 puts the card's left edge
        // 60 past the screen. The manager gets the same value as its inactive position.
        const float Hidden = 200f;

        var rail = screen.Box("Purse", Pin.At(Anchor.TopRight, -140f, -Margin, 0f, 56f));
        var card = rail.Card("Card", Pin.At(Anchor.Left, Hidden, 0f, 320f, 56f), Theme.Ink).Node;
        card.Icon(Icons.Coin, Pin.At(Anchor.Left, 8f, 0f, 42f, 42f));
        return rail.Add(
            new CurrencyManager
            {
                inactivePos = Hidden,
                currencyRect = card.Rect,
                currencyText = card.Text(
                    "",
                    Pin.At(Anchor.Left, 60f, 0f, 180f, 44f),
                    30f,
                    Theme.Paper,
                    Anchor.Left
                ),
            }
        );
    }
}
