namespace Quollvane.Game.Deliveries;

/// <summary>Hands a finger's drags and taps to the world map.</summary>
public sealed class MapSurface : Component, IPointerHandler
{
    /// <summary>A finger that has moved further than this many pixels is dragging, not tapping.</summary>
    private const float TapSlack = 12f;

    /// <summary>The map's drag value for each pixel, at which the picture keeps up with the finger.</summary>
    public float dragPerPixel = 0.45f;

    public required WorldMapManager map;

    public void OnPointerDrag(Pointer pointer) => map.OnTouchValueChanged(pointer.Delta * dragPerPixel);

    public void OnPointerClick(Pointer pointer)
    {
        if (pointer.Id != Pointer.MouseId && Vector2.Distance(pointer.Position, pointer.PressedAt) < TapSlack)
            map.OnTap();
    }
}
