using static Quollvane.Game.Character.GestureManager;

namespace Quollvane.Game.Deliveries;

// The icons on the map. Later ones are drawn over earlier ones, and are the first to keep their true place.
public sealed partial class WorldMapManager
{
    private const float OtherPlayerSize = 0.6f;

    /// <summary>The room kept around an icon, as a share of its width.</summary>
    private const float IconGap = 0.08f;

    /// <summary>An icon that would cover another or a name tries rings this far apart, as a share of its width.</summary>
    private const float RingStep = 0.35f;
    private const int Rings = 8;
    private const int Directions = 12;

    /// <summary>Added to the place of a player's icon, and of any other.</summary>
    public Vector2 characterOffset;
    public Vector2 poiOffset;

    public required Template defaultIcon;
    public required Template poiIcon;
    public required Template vehicleIcon;

    private readonly List<MapIcon> mapIcons = [];

    /// <summary>The discs that the icons placed so far in this frame cover, in the icons' units.</summary>
    private readonly List<(Vector2 Centre, float Radius)> covered = [];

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
        covered.Clear();
        for (var i = mapIcons.Count - 1; i >= 0; i--)
        {
            var icon = mapIcons[i];
            if (icon.targetTransform.Exists())
                icon.targetPosition = icon.targetTransform.Position;
            var spot = new Vector2(icon.targetPosition.X, icon.targetPosition.Z);
            // Icons keep their size on the screen while the map beneath them grows.
            var scale = icon.size / lerpStrength;
            var radius = scale * MathF.Max(icon.iconRect.Size.X, icon.iconRect.Size.Y) / 2f;
            var place = FreeSpot(mapOffset + spot * UnitsPerMetre + icon.offset, radius);
            covered.Add((place, radius));
            icon.iconRect.Position = place;
            icon.iconRect.Node.LocalScale = new(scale);
        }
    }

    /// <summary>The nearest place to the wished one where an icon covers no other and no name.</summary>
    private Vector2 FreeSpot(Vector2 wished, float radius)
    {
        if (IsFree(wished, radius))
            return wished;
        for (var ring = 1; ring <= Rings; ring++)
        for (var step = 0; step < Directions; step++)
        {
            // Half a step round on every other ring, and up first, where the eye looks for a pin.
            var angle = MathF.Tau * (step + 0.5f * (ring % 2)) / Directions + MathF.PI / 2f;
            var place =
                wished + 2f * radius * RingStep * ring * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            if (IsFree(place, radius))
                return place;
        }
        return wished;
    }

    private bool IsFree(Vector2 place, float radius)
    {
        var room = radius * (1f + 2f * IconGap);
        foreach (var (centre, other) in covered)
            if (Vector2.Distance(place, centre) < room + other)
                return false;
        if (NameAlpha <= 0f)
            return true;
        foreach (var name in mapNames)
        {
            // The names lie on the picture, which is scaled like the icons' layer and also by the map's own scale.
            var half = name.TextSize * origScale / 2f;
            var nearest = Vector2.Clamp(
                place,
                name.Rect.Position * origScale - half,
                name.Rect.Position * origScale + half
            );
            if (Vector2.Distance(place, nearest) < room)
                return false;
        }
        return true;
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
