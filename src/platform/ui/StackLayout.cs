namespace Quollvane.Platform.Ui;

/// <summary>
/// Lines up the shown children as a column from the top or a row from the left. Each keeps its own length and
/// its own anchors across the line.
/// </summary>
public sealed class StackLayout : UiElement
{
    public bool Horizontal
    {
        get;
        set => Change(ref field, value);
    }

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the line sits in spare room: 0 at the top or left, 1 at the bottom or right.</summary>
    public float Align
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes this node's rectangle as long as the line.</summary>
    public bool Grows
    {
        get;
        set => Change(ref field, value);
    }

    private int Axis => Horizontal ? 0 : 1;

    internal override void Settle()
    {
        var length = -Spacing;
        for (var i = 0; i < Node.Children.Count; i++)
            if (Shown(i) is { } child)
                length += child.Size[Axis] + Spacing;
        if (Grows)
            Rect.Size = With(Rect.Size, MathF.Max(0f, length));

        var (start, direction) = Horizontal ? (0f, 1f) : (1f, -1f);
        var pen = (Rect.Extent[Axis] - length) * Align;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Shown(i) is not { } child)
                continue;
            (child.AnchorMin, child.AnchorMax) = (With(child.AnchorMin, start), With(child.AnchorMax, start));
            child.Position = With(
                child.Position,
                direction * pen + (child.Pivot[Axis] - start) * child.Size[Axis]
            );
            pen += child.Size[Axis] + Spacing;
        }
    }

    private UiRect? Shown(int index) =>
        Node.Children[index] is { Active: true } child ? child.Get<UiRect>() : null;

    private Vector2 With(Vector2 v, float along) => v.WithElement(Axis, along);
}
