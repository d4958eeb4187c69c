namespace Quollvane.Game.Menus;

/// <summary>Keeps a panel as wide as what it holds, and shrinks the two where the view is too small for that.</summary>
public sealed class ShrinkToView : Component
{
    private const float ViewMargin = 16f;

    /// <summary>Left free at each end, in canvas units.</summary>
    public float padding = 28f;

    public required Func<float> contentWidth;

    protected override void OnLateFrame()
    {
        var size = Node.Rect.Size = Node.Rect.Size with { X = contentWidth() + 2f * padding };
        var room = (Node.GetAbove<Canvas>()!.Extent - new Vector2(2f * ViewMargin)) / size;
        var scale = MathF.Min(1f, MathF.Min(room.X, room.Y));
        if (scale != Node.LocalScale.X)
            Node.LocalScale = new(scale);
    }
}
