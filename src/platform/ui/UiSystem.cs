namespace Quollvane.Platform.Ui;

/// <summary>A device's canvases, its fonts, and the pointers and typing that reach them.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly Device device;
    private readonly PointerRouter pointers;
    private Font? preferred;
    private long lastTypingFrame = -1;

    internal UiSystem(Device device) => (this.device, pointers) = (device, new(this));

    /// <summary>The running canvases from back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The font to try after the first, where several have a character and draw it differently.</summary>
    public string? PreferredFont
    {
        get;
        set
        {
            field = value;
            preferred = device.Content.Fonts.FirstOrDefault(font => font.Name == value);
            canvases.ForEach(canvas => canvas.MarkChanged());
        }
    }

    /// <summary>The button that shows its highlight.</summary>
    public Button? Selected
    {
        get => field.Exists() ? field : null;
        set
        {
            Selected?.Highlight?.Active = false;
            (field = value)?.Highlight?.Active = true;
        }
    }

    /// <summary>A field has the keyboard, or had it until this frame's Enter or Escape.</summary>
    public bool IsTyping => Editor is not null || lastTypingFrame == device.Clock.FrameCount;

    internal InputField? Editor { get; set; }

    /// <summary>The node of the topmost graphic that catches the pointer at a pixel.</summary>
    public Node? NodeAt(Vector2 pixel)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].Hit(pixel) is { } graphic)
                return graphic.Node;
        return null;
    }

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal Glyph? FindGlyph(int codePoint)
    {
        var fonts = device.Content.Fonts;
        var glyph = fonts.Count > 0 ? fonts[0].Find(codePoint) ?? preferred?.Find(codePoint) : null;
        for (var i = 1; glyph is null && i < fonts.Count; i++)
            glyph = fonts[i].Find(codePoint);
        return glyph;
    }

    internal void HandleInput()
    {
        if (Editor is { } editor)
        {
            lastTypingFrame = device.Clock.FrameCount;
            editor.Guard(
                static (field, keyboard) => ((InputField)field).Read(keyboard),
                device.Input.Keyboard
            );
        }
        pointers.Route(device.Input);
    }

    internal void Arrange()
    {
        foreach (var canvas in canvases)
            canvas.Arrange();
    }
}
