/*
 * Builds the shared panels of a delivery and the challengeManager that holds them. AddTo makes the
 * timer and objective first, because both the SharedScreenLayout and the manager refer to them,
 * and then the banners, setbacks and medal totals inside the manager's initializer. The start
 * banner and the result share a frame from Banner and place their texts with Line, while the two
 * setbacks differ only in key, icon and colour. The panels live on one screen and the manager on a
 * separate node of the scene.
 */
using static Quollvane.Content.Screens.Hud.HudKit;
using static Quollvane.Game.Deliveries.challengeEndUI;

namespace Quollvane.Content.Screens.Hud;

/// <summary>The panels that follow a delivery from its banner to its result, over all the players' views.</summary>
public static class DeliveryPanels
{
    private const float Width = 560f;

    /// <summary>Markers for what is behind a player gather along the bottom of their view.</summary>
    private const float AboveParkedMarkers = 120f;

    /// <summary>Left of the text on a banner, for its badge.</summary>
    private const float BadgeRoom = 140f;

    /// <summary>Adds the panels and the manager that drives them, whose table is still empty.</summary>
    /// <param name="notices">The other canvas that all players share, which is kept at the same scale.</param>
    public static challengeManager AddTo(Node scene, Canvas notices)
    {
        var screen = scene.Screen("Delivery Panels").Node;
        screen.Add(new MenuCurtain());
        // A node of its own for the timer and objective, so the layout can handle the pair apart
        // from the banners.
        var corner = screen.Box("Corner");
        var (timer, objective) = (Timer(corner), Objective(corner));
        // The split view's pin for the objective reuses the size the card was built with, so only
        // its place differs: bottom centre, lifted above the parked markers.
        screen.Add(
            new SharedScreenLayout
            {
                canvases = [screen.Require<Canvas>(), notices],
                corner = corner.Rect,
                timer = timer.Require<ChallengeTimer>(),
                objective = objective.Rect,
                objectiveInSplit = Pin.At(
                    Anchor.Bottom,
                    0f,
                    AboveParkedMarkers,
                    objective.Rect.Size.X,
                    objective.Rect.Size.Y
                ),
            }
        );
        return scene
            .Child("Deliveries")
            .Add(
                new challengeManager
                {
                    challengeTimerBox = timer,
                    challengeStageText = objective,
                    challengeStartGroup = StartBanner(screen),
                    challengeEndGroup = Result(screen),
                    challengeCancelUI = Setback(screen, "delivery_cancelled", Icons.Respawn, Theme.Muted),
                    challengeFailUI = Setback(screen, "delivery_failed", Icons.Cross, Theme.Bad),
                    challengeProgress = MedalTotals(screen),
                    challengeIcon = Icons.Box,
                    challengeTextColor = Theme.Blue,
                    firstNotification = new("hint_first", "hint_first_span"),
                    newDeliveryNotification = new("hint_new", "hint_new_span"),
                }
            );
    }

    /// <summary>
    /// Picks colour, icon and text key for a kind of delivery. Anything that is neither fragile nor
    /// red hot falls to the standard look, normalDelivery included, so a newly added kind shows as
    /// standard until it gets a case here.
    /// </summary>
    public static challengeStartUI.Look LookOf(challengeManager.DeliveryType kind) =>
        kind switch
        {
            challengeManager.DeliveryType.fragileDelivery => new(
                Palette.Purple,
                Icons.Goblet,
                "kind_fragile"
            ),
            challengeManager.DeliveryType.redHotRush => new(Theme.Bad, Icons.Flame, "kind_rush"),
            _ => new(Theme.Blue, Icons.Clock, "kind_standard"),
        };

    /// <summary>A card at the top of the screen, with a badge on a coloured tab at its left.</summary>
    private static (Node Card, Image Tab, Image Disc, Image Icon) Banner(
        Node screen,
        string name,
        float height
    )
    {
        // Starts hidden, and hands back its parts so that the caller can pass them to the
        // component that recolours or fills them.
        var card = screen.HiddenCard(name, Pin.At(Anchor.Top, 0f, -Margin, Width, height));
        // Leaves 8 around the tab: a card of 156 gets a tab of 140. The tab ends at 8 + 118 = 126,
        // which is 14 short of where the text begins at BadgeRoom.
        var tab = card.Plate("Tab", Theme.Well, Pin.At(Anchor.Left, 8f, 0f, 118f, height - 16f), 16f);
        var (disc, icon) = tab.Node.Badge(Icons.Box, Theme.Blue, Pin.Centered(96f, 96f));
        (disc.Outline, disc.OutlineColor) = (4f, Theme.Paper);
        return (card, tab, disc, icon);
    }

    /// <summary>
    /// Adds an empty label to a banner, to be filled in by the banner's component. The distance
    /// down is given as a positive number and negated here. An indent moves the left edge and
    /// narrows the label by as much, so the right edge stays at 544: the width is 404 without
    /// indent and 368 with one of 36.
    /// </summary>
    private static Label Line(
        Node card,
        float down,
        float height,
        float size,
        Color? color = null,
        float indent = 0f
    ) =>
        card.Text(
            "",
            Pin.At(Anchor.TopLeft, BadgeRoom + indent, -down, Width - BadgeRoom - indent - 16f, height),
            size,
            color,
            Anchor.Left
        );

    /// <summary>
    /// Builds the banner shown for a new delivery. Its texts are stacked by hand, from 12 to 40, 40
    /// to 84 and 84 to 148, inside a height of 156; making one taller means moving those below it
    /// and raising the height.
    /// </summary>
    private static challengeStartUI StartBanner(Node screen)
    {
        var (card, tab, disc, icon) = Banner(screen, "Start Banner", 156f);
        // The small badge for the kind is 28 wide, and the text beside it is indented by 36, which
        // leaves a gap of 8.
        var kind = card.Badge(null, Theme.Ink, Pin.At(Anchor.TopLeft, BadgeRoom, -12f, 28f, 28f));
        return card.Add(
            new challengeStartUI
            {
                standard = LookOf(challengeManager.DeliveryType.normalDelivery),
                fragile = LookOf(challengeManager.DeliveryType.fragileDelivery),
                redHotRush = LookOf(challengeManager.DeliveryType.redHotRush),
                sidePanel = tab,
                deliveryIconBg = disc,
                deliveryIcon = icon,
                deliveryTypeIcon = kind.Icon,
                deliveryTypeText = Line(card, 12f, 28f, Theme.SmallSize, indent: 36f),
                titleText = Line(card, 40f, 44f, 34f),
                descriptionText = Line(card, 84f, 64f, 21f, Theme.Muted),
            }
        );
    }

    /// <summary>
    /// Builds the banner for a finished delivery, with a colour entry for each of the three
    /// trophies. The lines run from 8 to 176 without gaps in a height of 184, so they have to be
    /// moved together.
    /// </summary>
    private static challengeEndUI Result(Node screen)
    {
        var (card, tab, disc, icon) = Banner(screen, "Result", 184f);
        // Replaces the box that Banner puts in its badge. The icon is not passed to the component
        // below, unlike the disc behind it.
        icon.Texture = Icons.Trophy;
        return card.Add(
            new challengeEndUI
            {
                trophies =
                [
                    Trophy(trophyTypes.bronze, 0xC4732F, Theme.Bronze),
                    Trophy(trophyTypes.silver, 0x7F8DA3, Theme.Silver),
                    Trophy(trophyTypes.gold, 0xEDA400, Theme.Gold),
                ],
                sidePanel = tab,
                trophyIconBg = disc,
                trophyText = Line(card, 8f, 50f, 40f),
                timeText = Line(card, 58f, 32f, 25f),
                currencyText = Line(card, 90f, 32f, 25f),
                tipText = Line(card, 122f, 54f, Theme.SmallSize, Theme.Muted),
            }
        );

        // Pairs a strong colour with a pale one, which lies 55 percent of the way from the metal
        // to paper: a channel of 100 against 200 comes out at 155.
        static trophyColor Trophy(trophyTypes type, int bold, Color metal) =>
            new(type, Color.Hex(bold), Blend.Lerp(metal, Theme.Paper, 0.55f));
    }

    /// <summary>
    /// Builds the card for a delivery that was cancelled or failed. The key serves both as the
    /// node's name and as the key of the headline, and the second line is the same for both cards.
    /// </summary>
    private static Node Setback(Node screen, string key, Texture icon, Color color)
    {
        var card = screen.HiddenCard(key, Pin.At(Anchor.Top, 0f, -Margin, 480f, 100f));
        card.Badge(icon, color, Pin.At(Anchor.Left, 14f, 0f, 72f, 72f));
        card.Localized(key, Pin.Fill(100f, 10f, 14f, 46f), 32f, color, Anchor.Left);
        card.Localized("delivery_retry", Pin.Fill(100f, 54f, 14f, 12f), 20f, align: Anchor.Left);
        // Gives the card a show time of 4, so the manager needs only the node that is returned.
        card.Add(new TimedPanel { showTime = 4f });
        return card;
    }

    private static Node Timer(Node screen)
    {
        var card = screen.HiddenCard("Timer", Pin.At(Anchor.TopLeft, Margin, -Margin, 240f, 68f), Theme.Ink);
        // On until the manager hides it: what has never run takes no remote calls.
        card.Active = true;
        card.Networked();
        // AddTo fetches this component from the returned card with Require, so it has to sit on
        // the card itself and not on a child.
        card.Add(
            new ChallengeTimer
            {
                trophyIcon = card.Icon(Icons.Gold, Pin.At(Anchor.Left, 10f, 0f, 54f, 54f)),
                timerText = card.Text("", Pin.Fill(72f, 4f, 10f, 4f), 40f, Theme.Paper, Anchor.Left),
                goldTrophy = Icons.Gold,
                silverTrophy = Icons.Silver,
                bronzeTrophy = Icons.Bronze,
            }
        );
        return card;
    }

    private static Node Objective(Node screen)
    {
        // The fixed drop of 98 places it under the timer, whose height is 68; a taller timer would
        // call for a larger drop. The size given here also carries over to the split view's pin in
        // AddTo.
        var card = screen.HiddenCard("Objective", Pin.At(Anchor.TopLeft, Margin, -98f, 300f, 62f));
        card.Badge(Icons.Flag, Theme.Good, Pin.At(Anchor.Left, 10f, 0f, 42f, 42f));
        card.Add(
            new ChallengeStageText
            {
                stageText = card.Text("", Pin.Fill(62f, 4f, 10f, 4f), 20f, align: Anchor.Left),
            }
        );
        return card;
    }

    /// <summary>
    /// Builds the row of medal counts at the bottom of the screen. The label of each count goes to
    /// the component that updates it, and shows 0 until then.
    /// </summary>
    private static ChallengeProgress MedalTotals(Node screen)
    {
        var card = screen.Card("Medal Totals", Pin.At(Anchor.Bottom, 0f, Margin, 330f, 58f)).Node;
        // Makes one third of the card: column 1 spans 1/3 to 2/3, about 110 of the 330. Dividing
        // by 3f matters, as whole numbers would turn 0/3, 1/3 and 2/3 all into 0.
        Label Count(Texture medal, int column)
        {
            var cell = card.Box("Total", Pin.Columns(column / 3f, (column + 1) / 3f, margin: 6f));
            cell.Icon(medal, Pin.At(Anchor.Left, 6f, 0f, 44f, 44f));
            return cell.Text("0", Pin.Fill(54f, 0f, 0f, 0f), 30f, align: Anchor.Left);
        }

        return card.Add(
            new ChallengeProgress
            {
                animationType = ChallengeProgress.AnimationTypes.lerpOnUpdate,
                bronzeCount = Count(Icons.Bronze, 0),
                silverCount = Count(Icons.Silver, 1),
                goldCount = Count(Icons.Gold, 2),
            }
        );
    }
}
