namespace Quollvane.Game.Character;

/// <summary>
/// The roster: four player slots, the couriers in them and their places in the split screen. The title scene's
/// roster lives on through the game; online, the town's own takes over.
/// </summary>
public sealed partial class playerManager : Component, IRoster
{
    public const int MaxPlayers = 4;

    private const float PortraitDelay = 0.1f;

    private static readonly PerDevice<int> Starter = new();

    /// <summary>Added to the position of every spawn point.</summary>
    public Vector3 additionalUpPosition;

    /// <summary>Degrees added to the angles of every spawn point.</summary>
    public Vector3 spawnRotOffset = new(0f, 0.1f, 0f);

    public required Template playerObject;
    public required Template onlineController;
    public required onlineManager onlineManager;

    public readonly playerInfo[] players = [new(), new(), new(), new()];

    /// <summary>This device's actor number in the room.</summary>
    public int localOnlineId = -1;

    /// <summary>The network view of this device's own courier.</summary>
    public int localPlayerViewId;

    public bool isMenu;
    public bool isOnline;

    public enum respawnTypes
    {
        newPlayer,
        closestNode,
        HQ,
    }

    public static playerManager? manager => Singleton<playerManager>.Instance;

    /// <summary>The input player who started the game on this device, and who plays its courier online.</summary>
    public static int StartingInputId
    {
        get => Starter.Value;
        set => Starter.Value = value;
    }

    /// <summary>Several players share this device.</summary>
    public bool IsSplitScreen => !isOnline && playerCount() > 1;

    /// <summary>Scenes with somewhere to respawn are the ones that couriers play in.</summary>
    private static bool InPlayableScene => playerRespawn.respawn.Exists();

    public void LoadGameScene() => SceneController.Instance?.LoadScene(SceneNames.Loading);

    public void DestroySelf() => Node.Destroy();

    public int playerCount()
    {
        var count = 0;
        foreach (var slot in players)
            if (slot.IsTaken)
                count++;
        return count;
    }

    public bool playerExists(int controllerId)
    {
        foreach (var slot in players)
            if (slot.controllerId == controllerId)
                return true;
        return false;
    }

    /// <summary>The slot of the device with this actor number, or -1.</summary>
    public int GetPlayerId(int onlineId) => Array.FindIndex(players, slot => slot.onlineId == onlineId);

    public player? GetPlayerByPlayerId(int pId)
    {
        foreach (var slot in players)
            if (slot.playerId == pId && slot.Player is { } found)
                return found;
        return null;
    }

    public player? GetPlayerByOnlineId(int oId)
    {
        foreach (var slot in players)
            if (slot.onlineId == oId && slot.Player is { } found)
                return found;
        return null;
    }

    /// <summary>The body of the nearest courier, or null when there is none.</summary>
    public Node? closestPlayerToPoint(Vector3 pos)
    {
        Node? closest = null;
        var best = float.PositiveInfinity;
        foreach (var slot in players)
        {
            if (!slot.playerTransform.Exists())
                continue;
            var distance = Vector3.DistanceSquared(slot.playerTransform.Position, pos);
            if (distance < best)
                (closest, best) = (slot.playerTransform, distance);
        }
        return closest;
    }

    /// <summary>How far the nearest courier is, or infinity when there is none.</summary>
    public static float DistanceToNearestPlayer(Vector3 point) =>
        manager?.closestPlayerToPoint(point) is { } body
            ? Vector3.Distance(body.Position, point)
            : float.PositiveInfinity;

    public void UpdateAllPortraits() => Run(RefreshPortraits());

    public void SetPlayerPortrait(Texture? image, int playerId)
    {
        if (playerId >= 0 && Array.Find(players, slot => slot.playerId == playerId) is { } slot)
            slot.portrait = image;
    }

    protected override void OnCreate()
    {
        if (Stage.SceneName is not (SceneNames.Menu or SceneNames.Lobby))
            Device.Current.Audio.Volume = 0f;

        if (manager is not { } earlier)
            Node.OutliveScenes();
        else if (onlineManager.isOnlineGame())
            earlier.StepDown();
        else
        {
            StepDown();
            return;
        }
        Singleton<playerManager>.Instance = this;
        Provided<IRoster>.Offer(this);
    }

    protected override void OnEnable() => Stage.Loaded += Setup;

    protected override void OnDisable() => Stage.Loaded -= Setup;

    protected override void OnFrame()
    {
        if (!isOnline)
            PollControllers();
    }

    /// <summary>Stops listening at once, so that two rosters never both set up the same scene.</summary>
    private void StepDown()
    {
        Enabled = false;
        DestroySelf();
    }

    private void Setup(string sceneName)
    {
        if (sceneName == SceneNames.EmailCollector)
        {
            DestroySelf();
            return;
        }

        isOnline = onlineManager.isOnlineGame();
        if (isOnline)
        {
            if (InPlayableScene)
                onlineManager.SpawnPlayer(onlineController, Vector3.Zero, Quaternion.Euler(spawnRotOffset));
            return;
        }

        isMenu = sceneName == SceneNames.Menu;
        if (isMenu)
            ClearSlots();
        else if (InPlayableScene)
            RespawnAllActivePlayers();
    }

    private IEnumerable<Wait> RefreshPortraits()
    {
        yield return Wait.Seconds(PortraitDelay);
        foreach (var slot in players)
        {
            if (slot.Player is not { } courier)
                slot.portrait = null;
            else if (courier.Node.IsRunning)
                courier.CreatePortrait();
        }
    }

    /// <summary>One player slot. Its index is the player's number.</summary>
    public sealed class playerInfo
    {
        public Node? startingPos;

        /// <summary>The pitch and yaw that the camera starts with.</summary>
        public Vector2 cameraAngle = new(15f, 0f);

        public Node? activePlayer;

        /// <summary>Where the courier was last spawned.</summary>
        public Vector3 playerPos;

        public Quaternion playerRot = Quaternion.Identity;

        /// <summary>The root of the courier's ragdoll, which follows the body.</summary>
        public Node? playerTransform;

        public int playerId = -1;

        /// <summary>Online, the actor number of the owning device; offline, the slot's index.</summary>
        public int onlineId = -1;

        /// <summary>The input player who drives the slot, or -1 while it is empty.</summary>
        public int controllerId = -1;

        public int seed = -1;
        public Texture? portrait;

        public bool IsTaken => controllerId >= 0;

        /// <summary>The slot's courier, while there is one.</summary>
        public player? Player => activePlayer.Exists() ? activePlayer.Get<player>() : null;
    }
}
