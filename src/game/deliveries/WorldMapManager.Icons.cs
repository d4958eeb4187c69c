using static Quollvane.Game.Character.GestureManager;

namespace Quollvane.Game.Deliveries;

// The icons on the map. Later ones are drawn over earlier ones.
public sealed partial class WorldMapManager
{
    private const float OtherPlayerSize = 0.6f;

    /// <summary>Added to the place of a player's icon, and of any other.</summary>
    public Vector2 characterOffset;
    public Vector2 poiOffset;

    public required Template defaultIcon;
    public required Template poiIcon;
    public required Template vehicleIcon;

    private readonly List<MapIcon> mapIcons = [];

    public void RefreshIcons()
    {
        ClearIcons();
        AddGestures(player.m_gestureManager);
        AddMarkers(player.m_markerManager);
        AddPlaces();
        AddPlayers();
        PlaceIcons();
    }

    private void ClearIcons()
    {
        foreach (var icon in mapIcons)
            icon.iconRect.Node.Destroy();
        mapIcons.Clear();
    }

    private void AddGestures(GestureManager layer)
    {
        foreach (var shown in layer.activeGestures)
        {
            if (shown.gestureType is not (gestureTypes.ping or gestureTypes.challengeLocation))
                continue;
            var icon = AddIcon(
                poiIcon,
                layer.TemplateOf(shown.gestureType).icon,
                shown.markerColor,
                shown.targetTransform
            );
            icon.targetPosition = shown.targetPosition;
            if (shown.gestureType == gestureTypes.ping)
                icon.parts.portrait.Color = shown.markerColor;
        }
    }

    private void AddMarkers(markerManager pointers)
    {
        foreach (var marker in pointers.markers)
            if (marker is { obj.Active: true, playerId: < 0 } && marker.targetTransform.Exists())
                AddIcon(poiIcon, marker.markerSprite, marker.markerColor, marker.targetTransform);
    }

    private void AddPlaces()
    {
        foreach (var place in MapLocationIcons.manager?.iconObjects ?? [])
        {
            if (!place.obj.IsRunning)
                continue;
            var isVehicle = place.iconType == MapLocationIcons.iconTypes.vehicle;
            var icon = AddIcon(
                isVehicle ? vehicleIcon : poiIcon,
                place.locationSprite,
                place.locationColor,
                place.obj
            );
            if (isVehicle)
                icon.parts.portrait.Color = place.locationColor;
        }
    }

    private void AddPlayers()
    {
        foreach (var slot in playerManager.manager?.players ?? [])
        {
            if (slot.Player is not { } courier)
                continue;
            var icon = AddIcon(
                defaultIcon,
                slot.portrait,
                courier.ShirtColor with
                {
                    A = 1f,
                },
                courier.ragdoll
            );
            (icon.offset, icon.size) = (characterOffset, courier == player ? 1f : OtherPlayerSize);
        }
    }

    private MapIcon AddIcon(Template template, Texture? picture, Color color, Node? target)
    {
        var parts = iconParent.Node.Child(template).Require<MapMarker>();
        parts.portrait.Texture = picture;
        parts.portraitBg?.Color = color;
        mapIcons.Add(
            new()
            {
                parts = parts,
                targetTransform = target,
                offset = poiOffset,
            }
        );
        return mapIcons[^1];
    }

    private void PlaceIcons()
    {
        foreach (var icon in mapIcons)
        {
            if (icon.targetTransform.Exists())
                icon.targetPosition = icon.targetTransform.Position;
            var spot = new Vector2(icon.targetPosition.X, icon.targetPosition.Z);
            icon.iconRect.Position = mapOffset + spot * UnitsPerMetre + icon.offset;
            icon.iconRect.Node.LocalScale = new(icon.size / lerpStrength);
        }
    }

    private sealed class MapIcon
    {
        public required MapMarker parts;
        public Node? targetTransform;
        public Vector3 targetPosition;
        public Vector2 offset;
        public float size = 1f;

        public UiRect iconRect => parts.Node.Rect;
    }
}
