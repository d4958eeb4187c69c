/*
 * Supplies the pieces from which a ControlPrompt makes its line: AddWords for text and AddGlyph
 * for controls, both passed to it as delegates. AddGlyph chooses between a touch icon, a picture
 * and a cap with a name, depending on the glyph's source. PromptPill wraps such a line in a dark
 * card whose width follows the measured line, and AddActionPrompt puts one in a hidden bubble for
 * the scene.
 */
namespace Quollvane.Content.Screens;

/// <summary>Lines of text with pictures of keys and buttons in them, and the dark pills that they stand on.</summary>
public static class Prompts
{
    /// <summary>
    /// Pieces share this height. Words and caps set their own width once their text is measured.
    /// </summary>
    private const float GlyphSize = 38f;

    extension(Node parent)
    {
        /// <summary>A line in the middle of its parent, to be read on ink.</summary>
        public ControlPrompt Prompt(string message, controller? owner = null) =>
            parent
                .Row("Prompt", spacing: 8f)
                .Add(
                    new ControlPrompt
                    {
                        message = message,
                        owner = owner,
                        addWords = AddWords,
                        addGlyph = AddGlyph,
                    }
                );

        /// <summary>A pill as wide as its line. The pill is the parent of the prompt's node.</summary>
        public ControlPrompt PromptPill(
            string name,
            Pin pin,
            string message = "",
            controller? owner = null,
            float padding = 28f
        )
        {
            var pill = parent.Card(name, pin, Theme.Ink with { A = 0.92f });
            pill.Shadow = 8f;
            var prompt = pill.Node.Prompt(message, owner);
            // Measure is passed as a method and not as a number, so the width can be asked for
            // again when the line changes.
            pill.Node.Add(new ShrinkToView { contentWidth = prompt.Measure, padding = padding });
            return prompt;
        }
    }

    /// <summary>The bubble that a thing in the world shows over itself when a player may act on it.</summary>
    public static void AddActionPrompt(Node scene)
    {
        // Markers is the lowest canvas order, so the HUD and the menus lie over the bubble.
        var screen = scene.Screen("Action Prompt", CanvasOrder.Markers).Node;
        var bubble = screen.Icon(Icons.RoundBubble, Pin.At(Anchor.Bottom, 0f, 0f, 104f, 104f), Theme.Ink);
        bubble.Node.Box("Glyph", Pin.Fill(0f, 0f, 0f, 16f)).Prompt("{Run}");
        bubble.Node.Active = false;
        // Both components sit on the screen node because the bubble they are given starts
        // inactive.
        screen.Add(new uiActionManager { actionButton = bubble.Node });
        screen.Add(
            new KeyboardButton
            {
                keyboardButtonBg = Icons.WideBubble,
                controllerButtonBg = Icons.RoundBubble,
                buttons = [bubble],
                keys = [],
            }
        );
    }

    private static Pin Piece(float width) => Pin.At(Anchor.Left, 0f, 0f, width, GlyphSize);

    private static void AddWords(Node line, string words)
    {
        // The label starts with no width because its text can be measured only once it exists. It
        // is then widened to the measured length with one unit to spare.
        var label = line.Text(words, Piece(0f), color: Theme.Paper);
        label.Rect.Size = label.Rect.Size with { X = label.Measure().X + 1f };
    }

    private static void AddGlyph(Node line, ControlGlyph glyph)
    {
        // A glyph without a source is a touch control, shown by its action's icon. Otherwise a
        // picture is preferred, and a cap with a caption is the fallback for sources that
        // PictureOf does not know.
        if (glyph.Source is not { } source)
            line.Plate(glyph.Action, Theme.Blue, Piece(GlyphSize), Image.Round)
                .Node.Icon(TouchCanvas.IconOf(glyph.Action), Pin.Fill(6f));
        else if (PictureOf(source) is { } picture)
            line.Icon(picture, Piece(GlyphSize)).Node.Name = source.ToString();
        else
            AddCap(line, source);
    }

    /// <summary>A key, or a pad's button, with its name on it.</summary>
    private static void AddCap(Node line, InputSource source)
    {
        var onPad = source.Kind == ControllerKind.Pad;
        var color = onPad ? ColorOf((PadButton)source.Code) : Theme.Paper;
        var radius = onPad ? Image.Round : 8f;
        // The darker plate shows as an edge below the face, which stops 2 units short of the
        // bottom for a pad and 4 for a key.
        var cap = line.Plate(source.ToString(), color.Shaded(0.72f), Piece(GlyphSize), radius).Node;
        var label = cap.Plate("Face", color, Pin.Fill(0f, 0f, 0f, onPad ? 2f : 4f), radius)
            .Node.Text(CaptionOf(source), size: 20f);
        // Short captions keep the cap as wide as it is high: a text of 12 units gives 32, so 38 is
        // used, while one of 50 gives 70. The face fills the cap and so widens with it.
        cap.Rect.Size = new(MathF.Max(GlyphSize, label.Measure().X + 20f), GlyphSize);
    }

    /// <summary>
    /// Only the two sticks have translated names. The text is looked up when the cap is made and is
    /// not bound to a key.
    /// </summary>
    private static string CaptionOf(InputSource source) =>
        source == PadAxis.LeftX ? LocalizationManager.GetLocalizedValue("input_left_stick")
        : source == PadAxis.RightX ? LocalizationManager.GetLocalizedValue("input_right_stick")
        : InputNames.Of(source);

    /// <summary>
    /// Buttons outside the four named here get the same paper colour as keys.
    /// </summary>
    private static Color ColorOf(PadButton button) =>
        button switch
        {
            PadButton.South => Color.Hex(0x6FDB8F),
            PadButton.East => Color.Hex(0xFF8A80),
            PadButton.West => Color.Hex(0x7CC0FF),
            PadButton.North => Theme.Accent,
            _ => Theme.Paper,
        };

    /// <summary>
    /// Null sends AddGlyph on to AddCap. Mouse buttons and mouse axes are matched by the same
    /// number, so their codes must differ; two equal ones would not compile. The pad's cross is
    /// numbered clockwise from up.
    /// </summary>
    private static Texture? PictureOf(InputSource source) =>
        (source.Kind, source.Code) switch
        {
            (ControllerKind.Mouse, (int)MouseButton.Left) => Icons.MouseLeft,
            (ControllerKind.Mouse, (int)MouseButton.Right) => Icons.MouseRight,
            (ControllerKind.Mouse, (int)MouseButton.Middle) => Icons.MouseWheel,
            (ControllerKind.Mouse, (int)MouseAxis.X) => Icons.MouseMoves,
            (ControllerKind.Pad, (int)PadButton.Up) => Icons.PadCross(0),
            (ControllerKind.Pad, (int)PadButton.Right) => Icons.PadCross(1),
            (ControllerKind.Pad, (int)PadButton.Down) => Icons.PadCross(2),
            (ControllerKind.Pad, (int)PadButton.Left) => Icons.PadCross(3),
            _ => null,
        };
}
