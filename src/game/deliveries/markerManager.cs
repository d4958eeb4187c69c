namespace Quollvane.Game.Deliveries;

/// <summary>
/// The markers in one player's view that point at the other players, the parcel, the goal and a new vehicle.
/// One whose target is out of sight sticks to the edge.
/// </summary>
public sealed class markerManager : Component
{
    private const float AssignInterval = 1f;
    private const float NameWithin = 30f;

    private static readonly Reach ToObjects = new(8f, 5000f, 40f);
    private static readonly Reach ToLocalPlayers = new(30f, 10000f, 60f);
    private static readonly Reach ToOnlinePlayers = new(6f, 10000f, 60f);
    private static readonly Vector2 PlayerMargin = new(25f, 35f);

    /// <summary>How near the edge a goal, parcel or vehicle marker may come.</summary>
    public float iconClamp = 20f;

    /// <summary>One for each roster slot, then the others.</summary>
    public required marker[] markers;

    public required Camera cam;
    public required player thisPlayer;

    private bool isOnline;

    public void ClearAndUpdateAllMarkers()
    {
        foreach (var each in markers)
            ClearMarker(each);
        UpdatePortraits();
    }

    protected override void OnStart() => isOnline = OnlineRole.Current.IsOnline;

    protected override void OnEnable() => CallEvery(AssignInterval, UpdatePortraits, AssignInterval);

    protected override void OnDisable() => CancelCalls();

    protected override void OnLateFrame()
    {
        if (challengeManager.manager is not { } deliveries)
            return;
        foreach (var each in markers)
        {
            if (each.playerId < 0)
                each.targetTransform = TargetOf(each, deliveries);
            if (!each.targetTransform.Exists())
                ClearMarker(each);
            else if (each.playerId < 0)
                Follow(each, each.targetTransform, ToObjects, new(iconClamp));
            else
                Follow(each, each.targetTransform, isOnline ? ToOnlinePlayers : ToLocalPlayers, PlayerMargin);
        }
    }

    private static void ClearMarker(marker cleared)
    {
        cleared.obj.Rect.Position = Overlay.Parked;
        (cleared.playerId, cleared.targetTransform) = (-1, null);
        cleared.image?.Texture = null;
    }

    private static Node? TargetOf(marker pointer, challengeManager deliveries)
    {
        if (pointer.isGoalMarker)
            return deliveries.IsRunningDelivery ? deliveries.goalObject : null;
        if (pointer.isPackageMarker)
            return Array.Find(deliveries.activePackages, static package => package.Exists());
        return pointer.isVehicleMarker ? GarageManager.manager?.newTargetVehicle : null;
    }

    private void UpdatePortraits()
    {
        var slots = playerManager.manager?.players ?? [];
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i].Player is not { } other || other == thisPlayer)
                continue;
            (markers[i].playerId, markers[i].targetTransform) = (slots[i].playerId, slots[i].playerTransform);
            markers[i].usernameMarker?.targetName = other.UserId;
            markers[i].image?.Texture = slots[i].portrait;
            markers[i].markerImage?.Color = other.ShirtColor with { A = 1f };
        }
    }

    private void Follow(marker pointer, Node target, Reach reach, Vector2 margin)
    {
        var distance = Vector3.Distance(thisPlayer.ragdoll.Position, target.Position);
        pointer.obj.Active = distance > reach.Nearest && distance < reach.Farthest;
        if (!pointer.obj.Active)
            return;
        if (isOnline)
            pointer.usernameMarker?.SetUserNameState(distance < NameWithin);

        var size = Node.Rect.Extent;
        var projected = Overlay.Project(cam, target.Position, size);
        var point = projected + Vector2.UnitY * reach.Lift;
        // A point behind the camera projects upside down and mirrored.
        if (
            projected.Y >= 0f
            && Overlay.Ahead(cam, target.Position) <= 0f
            && !target.Get<Renderer>().IsVisibleFrom(cam)
        )
            point = -point;
        pointer.obj.Rect.Position = Vector2.Clamp(point, margin, size - margin);
    }

    public sealed class marker
    {
        public required Node obj;

        /// <summary>At most one of these is set, and none on a player's marker.</summary>
        public bool isGoalMarker;
        public bool isPackageMarker;
        public bool isVehicleMarker;

        /// <summary>How the world map shows this marker.</summary>
        public Texture? markerSprite;
        public Color markerColor;

        /// <summary>Shows the player's portrait.</summary>
        public Image? image;

        /// <summary>Takes the colour of the player's shirt.</summary>
        public Image? markerImage;

        public UsernameMarker? usernameMarker;

        /// <summary>The player who is pointed at, or -1.</summary>
        public int playerId = -1;

        public Node? targetTransform;
    }

    /// <summary>The distances between which a marker is shown, and how far above its target.</summary>
    private readonly record struct Reach(float Nearest, float Farthest, float Lift);
}
