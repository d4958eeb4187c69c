/*
 * Builds the chat: a clipped window of lines above a text field, and a touch button that toggles
 * the chat or submits its text. OnlineMessaging does the work and is given the nodes made here,
 * along with the Line template for new lines. It places lines in its own coordinates, so the Lines
 * node is scaled and shifted to bring that grid into the window.
 */
namespace Quollvane.Content.Screens.Hud;

/// <summary>The chat, in the bottom left corner of the screen.</summary>
public static class ChatPanel
{
    public static readonly Template Line = new("Chat Line", BuildLine);

    private const float Width = 440f;
    private const float FieldHeight = 42f;

    /// <summary>The chat lays its lines out on a grid of its own, which this fits to the screen.</summary>
    private const float GridScale = 0.72f;

    public static void AddTo(Node scene)
    {
        var screen = scene.Screen("Chat", CanvasOrder.TouchControls + 1).Node;
        // The grid's span from the newest line up to its ceiling, scaled to the screen: a span of
        // 300 would take 216.
        var linesHeight = (OnlineMessaging.Ceiling - OnlineMessaging.NewestLine.Y) * GridScale;
        var panel = screen.Box(
            "Panel",
            Pin.At(Anchor.BottomLeft, 16f, 0f, Width, linesHeight + FieldHeight + 8f)
        );
        var window = panel.Box("Window", Pin.Top(linesHeight));
        window.Add(new ClipMask());
        // Moves the grid back by the scaled position of the newest line, so that this line lands
        // in the window's bottom left corner.
        var origin = -OnlineMessaging.NewestLine * GridScale;
        var lines = window.Box("Lines", Pin.At(Anchor.BottomLeft, origin.X, origin.Y, 0f, 0f));
        lines.LocalScale = new(GridScale);

        var field = panel.Field(
            "Message",
            Pin.Bottom(FieldHeight),
            "chat_hint",
            OnlineMessaging.LongestMessage
        );
        (field.Require<Image>().Color, field.Label.Size, field.Hint!.Size) = (
            Theme.Paper,
            21f,
            Theme.SmallSize
        );

        FieldRows.LetPadsSpell(field);

        var button = TouchCanvas.Disc(screen, "Chat Button", TouchCanvas.TopSpot(3), opacity: 0.5f).Node;
        button.Icon(Icons.Mail, Pin.Fill(14f));

        screen.Networked();
        var chat = screen.Add(
            new OnlineMessaging
            {
                panel = panel,
                textField = field,
                textParent = lines.Rect,
                textTemplate = Line,
                chatButton = button,
            }
        );
        // The chat takes the button's node when it is made and the click needs the chat, so the
        // click is attached last.
        button.Add(new Button { Clicked = chat.ToggleOrSubmitText });
    }

    private static void BuildLine(Node root)
    {
        // Half the panel's width in grid units, less one: 440 / 0.72 / 2 - 1 is about 304.6, which
        // shows as about 219.3 on screen. Changing either constant keeps the line at that share of
        // the panel.
        root.Add(new UiRect()).Pin = Pin.At(Anchor.BottomLeft, 0f, 0f, Width / GridScale / 2f - 1f, 20f);
        root.Add(new Image { Color = Theme.Ink with { A = 0.8f }, CornerRadius = 7f });
        root.Text("", Pin.Fill(7f, 2.5f, 7f, 2.5f), 12.5f, Theme.Paper, Anchor.Left).Verbatim().MinSize =
            null;
    }
}
