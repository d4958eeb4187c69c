namespace Quollvane.Game.Deliveries;

/// <summary>The parts of an icon on the world map.</summary>
public sealed class MapMarker : Component
{
    /// <summary>Shows a player's portrait or the picture of a place.</summary>
    public required Image portrait;

    public Image? portraitBg;
}
