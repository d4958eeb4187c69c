namespace Quollvane.Game.Menus;

/// <summary>What stands for an action in a prompt: the input bound to it or, without one, its touch control.</summary>
public readonly record struct ControlGlyph(string Action, InputSource? Source);

/// <summary>
/// A line of text in which an action's name in braces, as in "Hold {Run} to run", shows as the key, button or
/// touch control that a player has for it. It follows rebinding and changes of the device type.
/// </summary>
public sealed class ControlPrompt : Component
{
    /// <summary>Stands for all that walks.</summary>
    public const string Move = "Move";

    /// <summary>Stands for what walks backward, and pulls a lever.</summary>
    public const string Back = "Back";

    /// <summary>Stands for all that turns the view.</summary>
    public const string Look = "Look";

    public string message = "";

    /// <summary>Whose controls to show; without one, the first player's.</summary>
    public controller? owner;

    /// <summary>Each adds one piece to the end of this node's row.</summary>
    public required Action<Node, string> addWords;
    public required Action<Node, ControlGlyph> addGlyph;

    private (string Message, InputPlayer Player, int Version, bool Touch) shown;
    private float width;

    /// <summary>The length of the line in canvas units.</summary>
    public float Measure()
    {
        Refresh();
        return width;
    }

    protected override void OnLateFrame() => Refresh();

    private void Refresh()
    {
        var player = (owner.Exists() ? owner : FirstPlayer.Controller)?.player ?? Controls.LastActive;
        var touch = controllerTypeManager.controllerType == controllerTypeManager.controllerTypes.screen;
        if (shown == (message, player, player.Bindings.Version, touch))
            return;
        shown = (message, player, player.Bindings.Version, touch);
        Rebuild();
    }

    private static (string Action, AxisRange Side)[] SidesOf(string name) =>
        name switch
        {
            Move => Cross(Actions.Vertical, Actions.Horizontal),
            Back => [(Actions.Vertical, AxisRange.Negative)],
            Look => Cross(Actions.CameraVertical, Actions.CameraHorizontal),
            _ => [(name, AxisRange.Positive)],
        };

    /// <summary>In the order in which people say "W, A, S, D".</summary>
    private static (string, AxisRange)[] Cross(string vertical, string horizontal) =>
        [
            (vertical, AxisRange.Positive),
            (horizontal, AxisRange.Negative),
            (vertical, AxisRange.Negative),
            (horizontal, AxisRange.Positive),
        ];

    /// <summary>Both axes of a stick, or of the mouse, have one picture.</summary>
    private static InputSource Whole(InputSource source) =>
        source == PadAxis.LeftY || source == PadAxis.RightY || source == MouseAxis.Y
            ? source with
            {
                Code = source.Code - 1,
            }
            : source;

    private IEnumerable<ControlGlyph> GlyphsOf(string name) =>
        shown.Touch
            ? [new(name, null)]
            : SidesOf(name)
                .Select(side => shown.Player.Bindings.Find(side.Action, side.Side))
                .OfType<Binding>()
                .Select(binding => new ControlGlyph(name, Whole(binding.Source)))
                .Distinct();

    private void Rebuild()
    {
        foreach (var old in Node.Children)
        {
            old.Active = false;
            old.Destroy();
        }
        foreach (var (index, piece) in message.Split('{', '}').Index())
            if (int.IsOddInteger(index))
                foreach (var glyph in GlyphsOf(piece))
                    addGlyph(Node, glyph);
            else if (piece.Trim() is { Length: > 0 } words)
                addWords(Node, words);
        var spacing = Require<StackLayout>().Spacing;
        width =
            Node.Children.Where(piece => piece.Active).Sum(piece => piece.Rect.Size.X + spacing) - spacing;
    }
}
