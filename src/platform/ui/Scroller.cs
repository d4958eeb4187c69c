namespace Quollvane.Platform.Ui;

/// <summary>
/// A window onto a taller column, moved by the wheel or by dragging. Its node needs a <see cref="ClipMask"/>
/// and a graphic that catches the pointer, and the content hangs from its top.
/// </summary>
public class Scroller : UiElement, IPointerHandler
{
    private const float UnitsPerNotch = 48f;

    public UiRect Content = null!;

    /// <summary>Shows which part is in view. It moves within its parent, and hides when all is.</summary>
    public Image? Thumb;

    /// <summary>The thumb's share of its track; unless set, the share of the content that is in view.</summary>
    public float? ThumbShare { get; init; }

    /// <summary>How far down the content has been scrolled, in canvas units.</summary>
    public float Offset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The largest offset.</summary>
    public float Range => MathF.Max(0f, Content.Extent.Y - Rect.Extent.Y);

    /// <summary>Scrolls just far enough to show an item of the content.</summary>
    public void Reveal(UiRect item)
    {
        var (view, shown) = (Rect.OnScreen, item.OnScreen);
        var beyond = MathF.Max(0f, view.Min.Y - shown.Min.Y) - MathF.Max(0f, shown.Max.Y - view.Max.Y);
        ScrollByPixels(beyond);
    }

    public void OnPointerDrag(Pointer pointer) => ScrollByPixels(pointer.Delta.Y);

    internal void Wheel(float notches) => Offset -= notches * UnitsPerNotch;

    internal override void Settle()
    {
        Offset = Math.Clamp(Offset, 0f, Range);
        Content.Position = Content.Position with { Y = Offset };
        if (Thumb is null || !(Thumb.Enabled = Range > 0f))
            return;
        var share = ThumbShare ?? Rect.Extent.Y / Content.Extent.Y;
        var bottom = (1f - share) * (1f - Offset / Range);
        (Thumb.Rect.AnchorMin, Thumb.Rect.AnchorMax) = (new(0f, bottom), new(1f, bottom + share));
    }

    private void ScrollByPixels(float pixels)
    {
        if (Rect.Placed.Scale is > 0f and var scale)
            Offset += pixels / scale;
    }
}
