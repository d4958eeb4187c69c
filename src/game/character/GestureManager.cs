namespace Quollvane.Game.Character;

/// <summary>
/// One player's layer of markers over the world: emotes, pings, places to go and chat bubbles. A layer that is
/// switched off keeps its flags but draws nothing.
/// </summary>
public sealed partial class GestureManager : Component
{
    /// <summary>The shortest time between two pings on a layer.</summary>
    private const float PingInterval = 1f;

    private const float PingReach = 1000f;
    private const float PingInOpenAir = 30f;
    private const float MapPingTime = 60f;
    private const float MapPingRange = 10f;
    private const float BubbleHeight = 80f;
    private const float BubbleLineHeight = 33f;

    /// <summary>What a ping's ray can hit.</summary>
    public LayerMask pingMask;

    /// <summary>How each kind of marker looks and how long it lasts.</summary>
    public required gesture[] gestures;

    public required player thisPlayer;
    public required Camera uiCamera;
    public required Template referenceMarker;
    public required Template aiChatBubble;

    /// <summary>What townspeople say to a courier who grabs them, in each language.</summary>
    public localize[] localizedWords = [];

    private readonly List<gestureInstance> markers = [];
    private readonly bool[] busy = new bool[Enum.GetValues<gestureTypes>().Length];
    private float pingTime = PingInterval;

    public IReadOnlyList<gestureInstance> activeGestures => markers;

    public bool activePing => IsBusy(gestureTypes.ping);
    public bool activeHelp => IsBusy(gestureTypes.help);
    public bool activeHappy => IsBusy(gestureTypes.happy);
    public bool activeMad => IsBusy(gestureTypes.mad);
    public bool activeLocation => IsBusy(gestureTypes.challengeLocation);

    /// <summary>This layer's own player is showing an emote.</summary>
    public bool IsEmoting => activeHelp || activeHappy || activeMad;

    private int OwnId => thisPlayer.localPlayerId;
    private gestureInstance? activeLocationGesture => FindMarker(gestureTypes.challengeLocation);
    private gestureInstance? activeAiChatBubbleGesture => FindMarker(gestureTypes.aiChatBubble);

    public gesture TemplateOf(gestureTypes type) => gestures.First(template => template.gestureType == type);

    /// <summary>Shows an emote over a player's head. False when that is this layer's player, who is showing one.</summary>
    public bool AddPersonalGesture(int playerId, gestureTypes gestureType)
    {
        emoteTipDone = true;
        if (playerId == OwnId)
        {
            if (IsEmoting)
                return false;
            SetBusy(gestureType, true);
        }
        if (Node.IsRunning && playerManager.manager?.GetPlayerByPlayerId(playerId) is { } courier)
            AddMarker(gestureType, playerId, Vector3.Zero).targetTransform = courier.headCollider.Node;
        return true;
    }

    /// <summary>Marks a point or, given zero, what the camera looks at. The answer is the point, or zero if refused.</summary>
    public Vector3 AddPingGesture(int playerId, Vector3 position, Color bgColor, bool isMapPing)
    {
        emoteTipDone = true;
        if (activePing)
        {
            if (pingTime < PingInterval)
                return Vector3.Zero;
            RemoveMarker(
                markers.Find(old => old.gestureType == gestureTypes.ping && old.targetPlayerId == playerId)
            );
        }
        pingTime = 0f;
        SetBusy(gestureTypes.ping, true);
        var point = position == Vector3.Zero ? PointInView() : position;
        if (!Node.IsRunning)
            return point;

        var template = TemplateOf(gestureTypes.ping);
        var color = (bgColor == Color.White ? template.markerColor : bgColor) with { A = 1f };
        template.markerColor = color == Color.White ? new(0.5f, 0.5f, 0.5f) : color;
        var ping = AddMarker(gestureTypes.ping, playerId, point);
        ping.markerObject.Require<GestureMarker>().iconColor = ping.markerColor;
        if (isMapPing)
            (ping.destroyType, ping.timeAlive, ping.rangeLimit) = (
                destroyTypes.rangeOrTime,
                MapPingTime,
                MapPingRange
            );
        playerManager.manager?.RefreshAllWorldMaps();
        return point;
    }

    /// <summary>Marks the start of a delivery. One such marker is shown at a time, and only force replaces it.</summary>
    public bool AddChallengeLocationGesture(Vector3 position, bool force)
    {
        if (!Node.IsRunning || activeLocation && !force)
            return false;
        HideChallengeIcons();
        SetBusy(gestureTypes.challengeLocation, true);
        AddMarker(gestureTypes.challengeLocation, OwnId, position);
        return true;
    }

    public bool AddGarageLocation(Vector3 position, bool force)
    {
        if (Node.IsRunning)
            AddMarker(gestureTypes.garageLocation, OwnId, position);
        return Node.IsRunning;
    }

    public void HideChallengeIcons() => RemoveMarker(activeLocationGesture);

    /// <summary>Shows a text over a node or, without one, over a point. It replaces the bubble before it.</summary>
    public void AddAiChatBubbleGesture(
        Node? targetTransform,
        Vector3 position,
        string text,
        float showTextTime
    )
    {
        if (!Node.IsRunning)
            return;
        RemoveMarker(activeAiChatBubbleGesture);
        var bubble = Node.Child(aiChatBubble);
        if (bubble.GetBelow<Label>() is { } label)
        {
            label.Text = text;
            var lines = MathF.Round(label.Measure(label.Rect.Extent.X).Y / label.Measure().Y);
            var card = bubble.Children[0].Rect;
            card.Size = card.Size with
            {
                Y = BubbleHeight + BubbleLineHeight * (lines > 1f ? lines - 1f : 0f),
            };
        }
        Show(
            new()
            {
                markerObject = bubble,
                gestureType = gestureTypes.aiChatBubble,
                destroyType = destroyTypes.timeOnly,
                timeAlive = showTextTime,
                targetPlayerId = OwnId,
                targetTransform = targetTransform,
                targetPosition = position,
            }
        );
    }

    internal void SetBusy(gestureTypes type, bool state) => busy[(int)type] = state;

    private bool IsBusy(gestureTypes type) => busy[(int)type];

    private gestureInstance? FindMarker(gestureTypes type) =>
        markers.Find(marker => marker.gestureType == type);

    private Vector3 PointInView()
    {
        var sight = new Ray(uiCamera.Node.Position, uiCamera.Node.Forward);
        return Space.Raycast(sight.Origin, sight.Direction, PingReach, pingMask, out var hit)
            ? hit.Point
            : sight.At(PingInOpenAir);
    }

    private gestureInstance AddMarker(gestureTypes type, int playerId, Vector3 position)
    {
        var template = TemplateOf(type);
        var marker = Node.Child(referenceMarker).Require<GestureMarker>();
        (marker.bgColor, marker.icon) = (template.markerColor, template.icon);
        return Show(
            new()
            {
                markerObject = marker.Node,
                gestureType = type,
                destroyType = template.destroyType,
                timeAlive = template.timeLimit,
                rangeLimit = template.rangeLimit,
                markerColor = template.markerColor,
                targetPlayerId = playerId,
                targetPosition = position,
            }
        );
    }

    private gestureInstance Show(gestureInstance marker)
    {
        marker.markerObject.Rect.Position = Overlay.Parked;
        markers.Add(marker);
        return marker;
    }

    private void RemoveMarker(gestureInstance? marker)
    {
        if (marker is null || !markers.Remove(marker))
            return;
        if (marker.targetPlayerId == OwnId)
            SetBusy(marker.gestureType, false);
        marker.markerObject.Destroy();
    }
}
