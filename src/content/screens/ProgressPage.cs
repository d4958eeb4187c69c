namespace Quollvane.Content.Screens;

/// <summary>The deliveries with their medals, and beside or below them the totals and the garage.</summary>
public static class ProgressPage
{
    private const int CardsOnPage = 6;
    private const int VehicleCards = 8;
    private const float CardHeight = 54f;
    private const float PanelHeight = 470f;
    private const float LeftWidth = 500f;
    private const float RightWidth = 370f;

    public static void AddTo(player courier)
    {
        var page = new PausePage(courier, PausePages.Progress, null);
        page.Card.Require<Image>().Enabled = false;
        page.Resize(new(LeftWidth + RightWidth + 16f, PanelHeight));
        (page.Layout.portraitScale, page.Layout.portraitPos) = (1f, default);
        var deliveries = Panel(page, "pause_progress", LeftWidth, -(RightWidth + 16f) / 2f, 1f);
        var garage = Panel(page, "progress_garage", RightWidth, (LeftWidth + 16f) / 2f, -1f);
        page.Root.Add(new RescaleProgress { cam = courier.cam, rescaleGroups = [deliveries, garage] });

        ProgressUI progress = null!;
        page.Rows = deliveries.groupRect.Node.Column("Cards", Pin.Fill(14f, 42f, 14f, 50f), spacing: 5f);
        ProgressUI.challengeCard[] cards =
        [
            .. Enumerable
                .Range(0, CardsOnPage)
                .Select(i => DeliveryCard(page, () => progress.ShowChallengeLocation(i))),
        ];
        foreach (var entry in page.Group.menuButtons)
            (entry.OnLeft, entry.OnRight) = (() => progress.ChangePage(-1), () => progress.ChangePage(1));
        var pager = deliveries.groupRect.Node.Box("Pager", Pin.At(Anchor.Bottom, 0f, 6f, 200f, 42f));
        Image Turner(int step) => MenuPage.Arrow(pager, step, () => progress.ChangePage(step));

        var totals = garage.groupRect.Node.Row("Totals", Pin.Top(64f, down: 42f), spacing: 4f);
        page.Rows = garage.groupRect.Node.Column("Vehicles", Pin.Fill(14f, 112f, 14f, 54f), spacing: 3f);
        ProgressUI.vehicleCard[] vehicles =
        [
            .. Enumerable
                .Range(0, VehicleCards)
                .Select(i => VehicleCard(page, () => progress.ShowVehicleLocation(i))),
        ];
        page.Rows = garage.groupRect.Node.Column(
            "Footer",
            Pin.Bottom(MenuPage.RowHeight, up: 12f, margin: 14f)
        );
        page.Back();

        progress = page.Root.Add(
            new ProgressUI
            {
                challengeCards = cards,
                vehicleCards = vehicles,
                deliveryTotal = Total(totals, Icons.Parcel),
                goldTotal = Total(totals, Icons.Gold),
                silverTotal = Total(totals, Icons.Silver),
                bronzeTotal = Total(totals, Icons.Bronze),
                pageText = pager.Text("", Pin.Fill(46f, 0f, 46f, 0f)),
                leftPageArrows = [Turner(-1)],
                rightPageArrows = [Turner(1)],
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

        // From the garage, left leads back to the list: to its foot where that is just above, else to its head.
        var leaps = page.Root.Add(new ProgressCustomNav { cam = courier.cam, nav = page.Nav });
        foreach (var entry in page.Group.menuButtons[CardsOnPage..])
            entry.OnLeft = () =>
                leaps.ApplySelection(
                    Math.Max(0, Array.FindLastIndex(cards, card => card.cardObject.Active)),
                    0
                );
    }

    /// <param name="above">1 for the panel that goes on top in a tall view, -1 for the other.</param>
    private static RescaleProgress.rescaleGroup Panel(
        PausePage page,
        string headingKey,
        float width,
        float x,
        float above
    )
    {
        var place = new Vector2(x, -12f);
        var panel = page.Card.Card(headingKey, Pin.Centered(width, PanelHeight - 24f, place.X, place.Y)).Node;
        panel.Heading(headingKey, 300f);
        return new()
        {
            groupRect = panel.Rect,
            largeLandscapePos = place,
            smallLandscapePos = place,
            portraitPos = new(0f, above * (PanelHeight / 2f + 8f) - 12f),
        };
    }

    private static ProgressUI.challengeCard DeliveryCard(PausePage page, Action chosen)
    {
        var card = page.Rows.Plate("Delivery", Theme.Well, Pin.Top(CardHeight), radius: 14f);
        page.Entry(card, chosen);
        var badge = card.Node.Plate("Badge", Theme.Muted, Pin.At(Anchor.Left, 5f, 0f, 44f, 44f), radius: 11f);
        (badge.Outline, badge.OutlineColor) = (2f, Theme.Ink);
        var texts = card.Node.Box("Texts", Pin.Fill(34f, 0f, 12f, 0f));
        return new(
            card.Node,
            challengeName: texts.Text("", Pin.At(Anchor.Left, 0f, 0f, 396f, 30f), 22f, align: Anchor.Left),
            challengeTime: texts.Text(
                "",
                Pin.At(Anchor.BottomLeft, 25f, 1f, 270f, 23f),
                17f,
                align: Anchor.Left
            ),
            trophyText: texts
                .Text("", Pin.At(Anchor.BottomRight, 0f, 1f, 120f, 23f), 18f, align: Anchor.Right)
                .Outlined(),
            icon: badge.Node.Icon(null, Pin.Fill(5f)),
            iconBg: badge,
            line: texts.Plate("Line", Theme.Ink with { A = 0.15f }, Pin.At(Anchor.Left, 25f, -3f, 400f, 1.5f))
        );
    }

    private static ProgressUI.vehicleCard VehicleCard(PausePage page, Action chosen)
    {
        var row = page.Button(null, chosen, Icons.Van, height: 32f);
        return new(row.Node, row.Caption, row.Node.Icon(Icons.Lock, Pin.Centered(22f, 22f), Theme.Muted));
    }

    private static Label Total(Node row, Texture icon)
    {
        var cell = row.Box("Total", Pin.Centered(82f, 64f));
        cell.Icon(icon, Pin.Top(38f));
        return cell.Text("0", Pin.Bottom(27f), 22f);
    }
}
