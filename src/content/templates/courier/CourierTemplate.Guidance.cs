/*
 * Puts the tip panel, the action icon and the floating button hints on one HUD screen drawn for
 * the player's camera. It reads courier.playerCamera and both hands from controls, so the camera
 * rig and the hands must be built first.
 */
using Quollvane.Content.Tables;
using static Quollvane.Game.Menus.ButtonTipManager;

namespace Quollvane.Content.Templates.Courier;

public sealed partial class CourierTemplate
{
    private static readonly (buttons Button, string Message)[] ButtonHints =
    [
        (buttons.a, "{Jump}"),
        (buttons.b, "{Dive}"),
        (buttons.x, "{Run}"),
        (buttons.y, "{Arm Up}"),
        (buttons.lt, "{Left Hand}"),
        (buttons.rt, "{Right Hand}"),
        (buttons.ltAndRt, "{Left Hand}{Right Hand}"),
    ];

    private void AddGuidance()
    {
        var screen = root.Screen("Guidance", CanvasOrder.Hud, courier.playerCamera).Node;
        screen.Add(new MenuCurtain { owner = courier });
        AddButtonHints(screen);

        var tip = screen.PromptPill("Tip", Pin.At(Anchor.Bottom, 0f, 100f, 0f, 58f), owner: controls);
        // PromptPill returns the text inside the pill, so the whole panel has to be shown or
        // hidden through its parent.
        var panel = tip.Node.Parent!;
        panel.Active = false;
        courier.tipManager = root.Add(
            new TipManager
            {
                tips = Tips.Table,
                tipText = tip,
                panelObject = panel,
                player = courier,
            }
        );

        // The icon is hidden by zero alpha and not by an inactive node, because actionButton lives
        // on that same node.
        var action = screen.Icon(
            Icons.Bulb,
            Pin.At(Anchor.Bottom, 0f, 204f, 40f, 40f),
            Theme.Accent with
            {
                A = 0f,
            }
        );
        courier.actionUI = action.Node.Add(
            new actionButton
            {
                button = action,
                text = action.Node.Text("", Pin.Centered(600f, 36f, y: -42f)).Outlined(),
            }
        );
    }

    private void AddButtonHints(Node screen)
    {
        // The box has no size and serves as a moving anchor: the manager gets its rect, and the
        // prompts hang from it.
        var hint = screen.Box("Button Hint", Pin.Centered(0f, 0f));
        hint.Add(new OpacityGroup());
        screen.Add(
            new ButtonTipManager
            {
                playerTransform = courier.ragdoll,
                buttonRect = hint.Rect,
                cam = courier.playerCamera,
                buttonTypes =
                [
                    .. ButtonHints.Select(entry => new buttonType(entry.Button, Pill(entry.Message))),
                ],
                leftHand = controls.leftHand,
                rightHand = controls.rightHand,
                actionPrompt = Prompt("Action"),
            }
        );

        // The message doubles as the node's name, so messages in the table should stay distinct.
        // The parent is returned so that the whole pill is switched, not just its text.
        Node Pill(string message) => Prompt(message, message).Node.Parent!;

        // The prompts share one position, 62 above the anchor, and overlap if several show at
        // once.
        ControlPrompt Prompt(string name, string message = "") =>
            hint.PromptPill(name, Pin.Centered(0f, 50f, y: 62f), message, controls, padding: 8f);
    }
}
