namespace Quollvane.Game.Deliveries;

/// <summary>The fixed places that the world map shows.</summary>
public sealed class MapLocationIcons : Component
{
    public readonly List<iconObject> iconObjects = [];

    public enum iconTypes
    {
        circle,
        vehicle,
    }

    public static MapLocationIcons? manager => Singleton<MapLocationIcons>.Instance;

    protected override void OnCreate() => Singleton<MapLocationIcons>.Instance = this;

    /// <summary>A place, which is on the map while its node runs.</summary>
    public sealed record iconObject(
        Node obj,
        Texture locationSprite,
        Color locationColor,
        iconTypes iconType = iconTypes.circle
    );
}
