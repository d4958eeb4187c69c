namespace Quollvane.Platform.Input;

/// <summary>One step of typing: either some text, or a key going down or repeating.</summary>
public readonly record struct Keystroke(string? Text, Key Key = Key.None);

/// <summary>The keys and what is typed with them. The host reports; the game reads frame by frame.</summary>
public sealed class Keyboard
{
    private readonly Latch[] keys = new Latch[(int)Key.RightAlt + 1];
    private List<Keystroke> typing = [];
    private List<Keystroke> arriving = [];

    /// <summary>This frame's text and key strokes, in the order in which they came.</summary>
    public IReadOnlyList<Keystroke> Typing => typing;

    /// <summary>Text that an input method is still composing. It arrives in <see cref="Typing"/> when done.</summary>
    public string Composition { get; set; } = "";

    /// <summary>
    /// Where on the screen text is being entered, or null. The host delivers text only while this is set, and
    /// puts an input method's candidates beside it.
    /// </summary>
    public Rect? TextEntry { get; set; }

    /// <summary>What the player's layout prints on the keys that bear a character.</summary>
    public Dictionary<Key, string> Legends { get; } = [];

    public bool Held(Key key) => keys[(int)key].Held;

    public bool Pressed(Key key) => keys[(int)key].Pressed;

    /// <summary>Reports a key going down, repeating or going up.</summary>
    public void Report(Key key, bool down)
    {
        keys[(int)key].Set(down ? 1f : 0f);
        if (down)
            arriving.Add(new(null, key));
    }

    public void ReportText(string text)
    {
        Composition = "";
        arriving.Add(new(text));
    }

    /// <summary>Tells whether any key went down.</summary>
    internal bool BeginFrame()
    {
        (typing, arriving) = (arriving, typing);
        arriving.Clear();
        return keys.BeginFrame();
    }
}
