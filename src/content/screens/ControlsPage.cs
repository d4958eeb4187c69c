/*
 * Builds the page for rebinding one player's controls and leaves the work to ButtonRemapping. That
 * component gets BuildRow to make its rows, a callback to report the width of its grid, and the
 * texts and buttons it works with. Everything is tied to the courier's own controller.
 */
namespace Quollvane.Content.Screens;

/// <summary>The page of a player's own menu on which the controls are rebound.</summary>
public static class ControlsPage
{
    private const float Margin = 12f;
    private const float Footer = 68f;
    /// <summary>
    /// The grid is inset by the same header and footer, so exactly RowsInColumn rows fit in what is
    /// left.
    /// </summary>
    private const float Height =
        MenuPage.Header + ButtonRemapping.RowsInColumn * ButtonRemapping.RowHeight + Footer;

    public static void AddTo(player courier)
    {
        var page = new PausePage(courier, PausePages.Controls, "controls_keyboard", back: PausePages.Options);
        // The heading is handed to ButtonRemapping below as the text for the controller's name, so
        // the localizer must not write to it as well.
        page.Heading!.Require<LocalizeTextSimple>().Enabled = false;
        AddDeviceBadge(page.Heading.Node.Parent!, courier.controls);
        page.Root.Add(
            new ButtonRemapping
            {
                buildRow = BuildRow,
                grid = page.Card.Box("Grid", Pin.Fill(Margin, MenuPage.Header, Margin, Footer)).Rect,
                gridResized = width =>
                {
                    // The grid is inset by 12 on both sides, so a grid 600 wide needs a card of
                    // 624. The scale is applied again afterwards because it was worked out for the
                    // old size.
                    page.Resize(new(width + 2f * Margin, Height));
                    page.Card.Require<ScreenRescaleUI>().Apply();
                },
                controllerNameUIText = page.Heading,
                statusUIText = page.Card.Text(
                    "",
                    Pin.At(Anchor.BottomLeft, 24f, 16f, 270f, 40f),
                    color: Theme.Blue,
                    align: Anchor.Left
                ),
                defaultButton = FootButton(page.Card, "controls_defaults", x: -230f),
                applyButton = FootButton(page.Card, "controls_apply", x: -20f),
                uiNav = page.Nav,
                playerController = courier.controls,
            }
        );
    }

    /// <summary>Shows, at the end of the heading, what this player is playing with.</summary>
    private static void AddDeviceBadge(Node ribbon, controller player)
    {
        var badge = ribbon
            .Plate("Device", Theme.Accent, Pin.At(Anchor.Left, -44f, 0f, 56f, 56f), Image.Round)
            .Node;
        Node Picture(Texture icon) => badge.Icon(icon, Pin.Fill(10f), Theme.Ink).Node;
        // All three icons fill the same badge, and each is paired with the controller type it
        // stands for.
        badge.Add(
            new ControllerActivate
            {
                playerController = player,
                controllerObjects =
                [
                    new(ControllerActivate.controllerTypes.keyboard, Picture(Icons.Keys)),
                    new(ControllerActivate.controllerTypes.controller, Picture(Icons.Gamepad)),
                    new(ControllerActivate.controllerTypes.touch, Picture(Icons.Swipe)),
                ],
            }
        );
    }

    /// <summary>
    /// Called by ButtonRemapping for its rows; both texts start empty. In a row 360 wide the label
    /// would run from 12 to 180 and the field from 186 to 352.
    /// </summary>
    private static void BuildRow(Node row)
    {
        row.Text("", Pin.Fill(12f, 0f, 180f, 0f), size: 21f, align: Anchor.Left);
        Button(row, "Field", Pin.Fill(186f, 2f, 8f, 2f)).Node.Text("", Pin.Fill(8f, 0f, 8f, 0f), size: 21f);
    }

    private static uiButton FootButton(Node card, string key, float x)
    {
        // The key serves as the node's name as well as the text to look up.
        var button = Button(card, key, Pin.At(Anchor.BottomRight, x, 16f, 200f, MenuPage.RowHeight));
        button.Node.Localized(key, Pin.Fill(12f, 2f, 12f, 2f));
        return button;
    }

    private static uiButton Button(Node parent, string name, Pin pin) =>
        PausePage.Selectable(parent.Plate(name, Theme.Well, pin, radius: 12f));
}
