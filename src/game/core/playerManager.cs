/*
 * Gives other code one shared place to reach the couriers and the fixed player slots. OnCreate
 * publishes the instance through manager, which is null until then.
 */
namespace Quollvane.Game.Core;

// PENDING(core): only what the courier calls.
public sealed partial class playerManager : Component
{
    public const int MaxPlayers = 4;
    public required onlineManager onlineManager;
    /// <summary>
    /// One place for each player slot, null while no controller is held there.
    /// </summary>
    public readonly OnlineController?[] onlineControllers = new OnlineController?[MaxPlayers];
    public bool isMenu;
    public static playerManager? manager => Singleton<playerManager>.Instance;
    public static int StartingInputId => 0;
    /// <summary>
    /// Searches the stage at each read, so the result follows couriers that come and go, and the
    /// cost is paid each time.
    /// </summary>
    public IEnumerable<player> Couriers => Stage.FindAll<player>();

    /// <summary>
    /// Written out by hand, so its length has to be changed together with MaxPlayers.
    /// </summary>
    public readonly playerInfo[] players = [new(), new(), new(), new()];

    public enum respawnTypes
    {
        newPlayer,
        closestNode,
        HQ,
    }

    public sealed class playerInfo
    {
        public player? activePlayer;
        public int controllerId = -1;
    }

    public void DestroySelf() { }

    public void LoadGameScene() { }

    public void LoadSinglePlayerGame() { }

    public void addPlayer(int controllerId) { }

    public void RemovePlayerByPlayerId(int playerId) { }

    public void RemovePlayerByControllerId(int controllerId) { }

    public int playerCount() => 1;

    public int GetPlayerId(int onlineId) => -1;

    public void PlayerPingedLocation(int playerId, Vector3 targetPos) { }

    public void PlayerCalledGesture(int playerId, GestureManager.gestureTypes gestureType) { }

    public void spawnPlayerAtClosestNode(int num, Vector3 position) { }

    public void SpawnPlayerAtHQ(int num) { }

    public void SetClientInfo(int playerId, int onlineId, player player) { }

    public void SetPlayerPortrait(Texture? image, int playerId) { }

    /// <summary>
    /// Assigns without a check, so the instance created last becomes the shared one.
    /// </summary>
    protected override void OnCreate() => Singleton<playerManager>.Instance = this;
}
