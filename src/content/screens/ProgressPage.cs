/*
 * Builds the pause menu's progress page in one go from its constructor, which AddTo calls. It lays
 * out two panels, fills them with delivery cards, page turners, totals and vehicle tiles, and
 * hands these to a ProgressUI. Link then sets where the direction keys lead. Link finds entries by
 * number, and the numbers follow from the order in which the entries are made, so the order of
 * building and the constants must change together. The callbacks read the progress field when they
 * are called, so none may run before the constructor has set it.
 */
namespace Quollvane.Content.Screens;

/// <summary>The deliveries with their medals, and beside or below them the totals and the garage.</summary>
/// <remarks>
/// The entries, as <see cref="ProgressCustomNav"/> numbers them: deliveries 0 to 4 and 5 to 9 down two columns,
/// the page turners 10 and 11 down a third, and the garage from 12, two to a row, with the way back at 21.
/// </remarks>
public sealed class ProgressPage
{
    /// <summary>
    /// With 5 lines the turners are 10 and 11, the first vehicle is 12, and the way back is 12 + 10
    /// - 1 = 21, the last of ten garage tiles.
    /// </summary>
    private const int Lines = 5;
    private const int PreviousPage = 2 * Lines;
    private const int NextPage = PreviousPage + 1;
    private const int FirstVehicle = NextPage + 1;
    private const int WayBack = FirstVehicle + 2 * Lines - 1;

    private const float Margin = 10f;
    private const float Gap = 5f;
    private const float PanelHeight = 446f;
    private const float Header = 44f;
    private const float TotalsHeight = 68f;
    private const float CardWidth = 250f;
    private const float PagerWidth = 46f;
    private const float TileWidth = 140f;
    /// <summary>
    /// Two cards and the pager with their gaps and margins: 10 + 250 + 5 + 250 + 5 + 46 + 10 = 576.
    /// The garage comes to 305 in the same way.
    /// </summary>
    private const float LeftWidth = 2f * (Margin + CardWidth + Gap) + PagerWidth;
    private const float RightWidth = 2f * (Margin + TileWidth) + Gap;
    private const float ListHeight = PanelHeight - Header - Margin;

    private readonly PausePage page;
    private readonly Node deliveries;
    private readonly Node garage;
    private readonly ProgressUI progress;

    private ProgressPage(player courier)
    {
        page = new(courier, PausePages.Progress, null);
        // The card's own image is switched off because the two panels bring their own cards.
        page.Card.Require<Image>().Enabled = false;
        page.Resize(new(LeftWidth + Margin + RightWidth, PanelHeight + 24f));
        (page.Layout.portraitScale, page.Layout.portraitPos) = (1.05f, default);
        // Shifting each panel by half of the other's width plus half the margin centres the pair.
        // The left one spans -445.5 to 130.5 and the right one 140.5 to 445.5, which fills the
        // page's width of 891.
        var left = Panel("pause_progress", LeftWidth, -(RightWidth + Margin) / 2f, above: 1f);
        var right = Panel("progress_garage", RightWidth, (LeftWidth + Margin) / 2f, above: -1f);
        (deliveries, garage) = (left.groupRect.Node, right.groupRect.Node);
        page.Root.Add(new RescaleProgress { cam = courier.cam, rescaleGroups = [left, right] });

        // The row ends at 44 + 63 = 107 units from the top, one gap above the first tiles at 112.
        var totals = garage.Row("Totals", Pin.Top(TotalsHeight - Gap, down: Header), spacing: 2f);
        var pager = deliveries.Box(
            "Pager",
            Pin.At(Anchor.TopRight, -Margin, -Header, PagerWidth, ListHeight)
        );
        // Initialisers run in written order, and the spreads make their cards at once. That gives
        // the deliveries entries 0 to 9, the turners 10 and 11, and the vehicles 12 to 20. Moving
        // these lines would renumber the entries that Link relies on.
        progress = page.Root.Add(
            new ProgressUI
            {
                challengeCards = [.. Enumerable.Range(0, PreviousPage).Select(DeliveryCard)],
                leftPageArrows = [Turner(pager, -1)],
                rightPageArrows = [Turner(pager, 1)],
                vehicleCards = [.. Enumerable.Range(0, WayBack - FirstVehicle).Select(VehicleCard)],
                pageText = pager.Text("", Pin.Centered(PagerWidth, 30f), Theme.SmallSize),
                deliveryTotal = Total(totals, Icons.Parcel),
                goldTotal = Total(totals, Icons.Gold),
                silverTotal = Total(totals, Icons.Silver),
                bronzeTotal = Total(totals, Icons.Bronze),
                bronzeColor = Theme.Bronze,
                silverColor = Theme.Silver,
                goldColor = Theme.Gold,
                iconActive = Color.White,
                iconInactive = Color.White with { A = 0.55f },
                bgColor = Theme.Muted,
                uiNav = page.Nav,
                player = courier,
                localized = Texts.Records(text => new ProgressUI.localize
                {
                    time = text("progress_time") + " ",
                    condition = text("progress_condition") + " ",
                }),
            }
        );
        // Takes index 9, the right column of the last line, and must be made after the nine
        // vehicle tiles to become entry 21.
        var back = Tile("Way Back", WayBack - FirstVehicle, page.Nav.BackMenu);
        back.Icon(Icons.ArrowLeft, Pin.At(Anchor.Left, 10f, 0f, 24f, 24f), Theme.Ink);
        back.Localized("menu_back", Pin.Fill(40f, 2f, 6f, 2f), 21f, align: Anchor.Left);
        // Comes last because Link indexes the whole list of entries, up to the way back.
        Link(page.Root.Add(new ProgressCustomNav { cam = courier.cam, nav = page.Nav }));
    }

    /// <summary>
    /// The instance can be dropped, since the callbacks that the constructor hands out keep it
    /// alive.
    /// </summary>
    public static void AddTo(player courier) => _ = new ProgressPage(courier);

    private static Label Total(Node row, Texture icon)
    {
        var cell = row.Box("Total", Pin.Centered(68f, TotalsHeight - Gap));
        cell.Icon(icon, Pin.Top(36f));
        return cell.Text("0", Pin.Bottom(27f), 22f);
    }

    private static Pin Cell(int column, int line, float width, float top)
    {
        // One gap is added because the last line has none after it. For deliveries, top is 44 and
        // the pitch 397 / 5 = 79.4, so cells are 74.4 high and the last ends at 436, a margin
        // above the panel's edge.
        var pitch = (PanelHeight - top - Margin + Gap) / Lines;
        return Pin.At(
            Anchor.TopLeft,
            Margin + column * (width + Gap),
            -top - line * pitch,
            width,
            pitch - Gap
        );
    }

    /// <param name="above">1 for the panel that goes on top in a tall view, -1 for the other.</param>
    private RescaleProgress.rescaleGroup Panel(string headingKey, float width, float x, float above)
    {
        // Both landscape layouts use this place. In portrait the centres lie at 229 and -253,
        // which leaves 482 - 446 = 36 units between the panels.
        var place = new Vector2(x, -12f);
        var panel = page.Card.Card(headingKey, Pin.Centered(width, PanelHeight, place.X, place.Y)).Node;
        panel.Heading(headingKey, 260f);
        return new()
        {
            groupRect = panel.Rect,
            largeLandscapePos = place,
            smallLandscapePos = place,
            portraitPos = new(0f, above * (PanelHeight / 2f + 18f) - 12f),
        };
    }

    private Node Entry(Node parent, string name, Pin pin, Action chosen) =>
        page.Entry(parent.Plate(name, Theme.Well, pin, radius: 14f), chosen).button.Node;

    private Node Tile(string name, int index, Action chosen) =>
        Entry(garage, name, Cell(index % 2, index / 2, TileWidth, Header + TotalsHeight), chosen);

    private ProgressUI.challengeCard DeliveryCard(int index)
    {
        var place = Cell(index / Lines, index % Lines, CardWidth, Header);
        var card = Entry(deliveries, "Delivery", place, () => progress.ShowChallengeLocation(index));
        var badge = card.Plate("Badge", Theme.Muted, Pin.At(Anchor.Left, 10f, 8f, 44f, 44f), radius: 11f);
        (badge.Outline, badge.OutlineColor) = (2f, Theme.Ink);
        var texts = card.Box("Texts", Pin.Fill(40f, 14f, 6f, 0f));
        var name = new Pin(Anchor.Left, Anchor.Left, new(0f, 0.25f), default, new(179f, 45f));
        return new(
            card,
            challengeName: texts.Text("", name, 21f, align: Anchor.Left),
            challengeTime: texts.Text(
                "",
                Pin.At(Anchor.BottomLeft, 25f, 2f, 179f, 24f),
                17f,
                align: Anchor.Left
            ),
            trophyText: card.Text("", Pin.At(Anchor.BottomLeft, 2f, 2f, 60f, 20f), 15f).Outlined(),
            icon: badge.Node.Icon(null, Pin.Fill(5f)),
            iconBg: badge,
            line: texts.Plate("Line", Theme.Ink with { A = 0.15f }, Pin.At(Anchor.Left, 25f, -3f, 175f, 1.5f))
        );
    }

    private Image Turner(Node pager, int step)
    {
        // Two turners of 392 / 2 - 20 = 176 units leave 40 in the middle for the page text, which
        // is 30 high.
        const float Height = ListHeight / 2f - 20f;
        var (name, place) = step < 0 ? ("Less", Pin.Top(Height)) : ("More", Pin.Bottom(Height));
        return Entry(pager, name, place, () => progress.ChangePage(step))
            .Icon(step < 0 ? Icons.StepLeft : Icons.StepRight, Pin.Centered(26f, 26f));
    }

    private ProgressUI.vehicleCard VehicleCard(int index)
    {
        var tile = Tile("Vehicle", index, () => progress.ShowVehicleLocation(index));
        return new(
            tile,
            tile.Text("", Pin.Fill(6f, 2f, 6f, 2f), 20f),
            tile.Icon(Icons.Lock, Pin.Centered(24f, 24f), Theme.Muted)
        );
    }

    /// <summary>Says where each direction leads, wherever that is not simply to the entry before or after.</summary>
    private void Link(ProgressCustomNav leaps)
    {
        var entries = page.Group.menuButtons;
        // Taking the index as a parameter gives each action its own copy. A lambda that captured a
        // for loop's variable directly would see its final value, because the loop shares one
        // variable among its rounds.
        Action To(int index) => () => page.Nav.SelectButton(index);

        for (var line = 0; line < Lines; line++)
        {
            var (first, second) = (entries[line], entries[Lines + line]);
            (first.OnLeft, first.OnRight) = (() => progress.ChangePage(-1), To(Lines + line));
            (second.OnLeft, second.OnRight) = (To(line), To(NextPage));

            var index = FirstVehicle + 2 * line;
            entries[index].OnLeft = To(NextPage);
            (entries[index].OnRight, entries[index + 1].OnLeft) = (To(index + 1), To(index));
        }
        foreach (var turner in entries[PreviousPage..FirstVehicle])
            (turner.OnLeft, turner.OnRight) = (To(0), To(FirstVehicle));
        // Down moves one line within the column and stops at the way back, so 19, 20 and 21 all
        // lead to 21.
        for (var i = FirstVehicle; i <= WayBack; i++)
            (entries[i].OnUp, entries[i].OnDown) = (Above(i), To(Math.Min(i + 2, WayBack)));

        // These must follow the loop above, which also sets OnUp for entries 12 and 13; the last
        // two lines replace what it wrote.
        entries[Lines - 1].OnDown = leaps.OnFourDown;
        entries[PreviousPage - 1].OnDown = leaps.OnNineDown;
        entries[NextPage].OnDown = leaps.OnElevenDown;
        entries[FirstVehicle].OnUp = leaps.OnTwelveUp;
        entries[FirstVehicle + 1].OnUp = leaps.OnThirteenUp;

        // Tiles without a vehicle are hidden.
        Action Above(int from) =>
            () =>
            {
                // Looks up the column when the key is pressed, so it goes by the tiles hidden at
                // that moment. From 20, with 18 and 16 hidden, it selects 14. The search ends at
                // 12 in the left column; in the right one, if 13 is hidden too, it ends at the
                // turner 11.
                var target = from - 2;
                while (target > FirstVehicle && !entries[target].button.Node.Active)
                    target -= 2;
                page.Nav.SelectButton(target);
            };
    }
}
