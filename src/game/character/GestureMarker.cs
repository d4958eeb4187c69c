/*
 * Passes the background's colour and the icon's texture and colour straight through to the two
 * images, keeping no copy, so a change made through either is one and the same.
 */
namespace Quollvane.Game.Character;

/// <summary>The two pictures of a gesture's marker.</summary>
public sealed class GestureMarker : Component
{
    public required Image markerBg;
    public required Image markerIcon;

    public Color bgColor
    {
        get => markerBg.Color;
        set => markerBg.Color = value;
    }

    public Texture? icon
    {
        get => markerIcon.Texture;
        set => markerIcon.Texture = value;
    }

    public Color iconColor
    {
        get => markerIcon.Color;
        set => markerIcon.Color = value;
    }
}
