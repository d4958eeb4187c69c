namespace Quollvane.Platform.Ui;

/// <summary>The mouse or one finger, as the interface follows it. Positions are in pixels.</summary>
public sealed class Pointer(int id)
{
    public const int MouseId = -1;

    /// <summary>The finger's number, or <see cref="MouseId"/>.</summary>
    public int Id => id;
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressedAt { get; internal set; }

    /// <summary>The node of the graphic that the pointer is on.</summary>
    public Node? Over { get; internal set; }

    internal List<Node> Entered { get; } = [];
    internal Node? Pressed { get; set; }
    internal bool IsDown { get; set; }

    /// <summary>A scroll view has taken over this press.</summary>
    internal bool Scrolls { get; set; }
}

/// <summary>A component that has a say in where the graphics on its node catch the pointer.</summary>
public interface IPointerFilter
{
    bool Admits(Vector2 pixel);
}

/// <summary>
/// A component that answers the pointer on the graphics at or below its node that catch it. Entering and
/// leaving reach every handler above the graphic; a press goes to the nearest alone, and stays with it.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter(Pointer pointer) { }

    void OnPointerExit(Pointer pointer) { }

    void OnPointerDown(Pointer pointer) { }

    /// <summary>The pointer moved while pressed, wherever it is now.</summary>
    void OnPointerDrag(Pointer pointer) { }

    /// <summary>The press ended, wherever the pointer is now.</summary>
    void OnPointerUp(Pointer pointer) { }

    /// <summary>The press ended where it began.</summary>
    void OnPointerClick(Pointer pointer) { }
}
