namespace Quollvane.Platform.Ui;

/// <summary>
/// A node's rectangle on a canvas. The node's local position is the offset from the anchors, and its local
/// scale and roll (anticlockwise) act around the pivot.
/// </summary>
public class UiRect : UiElement
{
    private (Node? Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale) lastPose;

    /// <summary>The bottom left of the span in the parent, as fractions of its size.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>Added to the span between the anchors, so with both anchors together it is the size.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Position
    {
        get => Node.LocalPosition.AsVector2();
        set
        {
            if (value != Position)
                Node.LocalPosition = new(value, 0f);
        }
    }

    public Pin Pin
    {
        get => new(AnchorMin, AnchorMax, Pivot, Position, Size);
        set => (AnchorMin, AnchorMax, Pivot, Position, Size) = value;
    }

    /// <summary>The width and height that result, in canvas units.</summary>
    public virtual Vector2 Extent => ExtentIn(Node.Parent?.GetAbove<UiRect>()?.Extent ?? Vector2.Zero);

    /// <summary>The pixels that this covers while it is shown.</summary>
    public Rect OnScreen => Current.Bounds;

    internal Placed Placed { get; set; }
    internal Canvas? PlacedOn { get; set; }

    private Placed Current
    {
        get
        {
            Node.GetAbove<Canvas>()?.Arrange();
            return Placed;
        }
    }

    /// <summary>A pixel of the screen in canvas units from this rectangle's centre.</summary>
    public Vector2 FromScreen(Vector2 pixel) => Current.FromScreen(pixel);

    /// <summary>Moves the pivot onto a pixel of the screen.</summary>
    public void MoveToScreen(Vector2 pixel)
    {
        if (Node.Parent?.GetAbove<UiRect>() is { } parent)
            Position = parent.FromScreen(pixel) - AnchorIn(parent.Extent);
    }

    internal virtual Placed PlaceIn(in Placed parent)
    {
        var extent = ExtentIn(parent.Extent);
        var local =
            Matrix3x2.CreateTranslation((Anchor.Center - Pivot) * extent)
            * Matrix3x2.CreateScale(Node.LocalScale.AsVector2())
            * Matrix3x2.CreateRotation(2f * MathF.Atan2(Node.LocalRotation.Z, Node.LocalRotation.W))
            * Matrix3x2.CreateTranslation(AnchorIn(parent.Extent) + Position);
        return parent with { Extent = extent, Matrix = local * parent.Matrix };
    }

    protected override void OnCreate()
    {
        Node.Moved += NoticeMove;
    }

    private Vector2 ExtentIn(Vector2 parent) =>
        Vector2.Max(Vector2.Zero, parent * (AnchorMax - AnchorMin) + Size);

    private Vector2 AnchorIn(Vector2 parent) =>
        (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - Anchor.Center) * parent;

    private void NoticeMove(bool bySolver)
    {
        if (
            IsRunning
            && Change(ref lastPose, (Node.Parent, Node.LocalPosition, Node.LocalRotation, Node.LocalScale))
        )
            PlacedOn?.MarkChanged();
    }
}
