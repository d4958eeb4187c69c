namespace Quollvane.Game.Character;

// Online slots: the master gives each device's input relay a courier, and the others record it.
public sealed partial class playerManager
{
    /// <summary>The input relays of the devices in the room. An entry that does not exist is free.</summary>
    public readonly OnlineController?[] onlineControllers = new OnlineController?[MaxPlayers];

    public void AddOnlineController(OnlineController controller)
    {
        var free = Array.FindIndex(onlineControllers, stored => !stored.Exists());
        if (free >= 0)
            onlineControllers[free] = controller;
    }

    /// <summary>On the master: spawns a courier in the lowest free slot, driven by the relay's device.</summary>
    public void addNetworkPlayer(OnlineController controller)
    {
        var step = FirstFreeSlot();
        if (step < 0 || addPlayer(step) is null)
            return;
        players[step].onlineId = controller.onlineId;
        ConnectNetworkController(step, controller, players[step].cameraAngle);
        UpdateAllPortraits();
    }

    public void removeNetworkPlayer(int onlineId)
    {
        if (GetPlayerId(onlineId) >= 0)
            RemovePlayerByOnlineId(onlineId);
    }

    /// <summary>On a client: records a courier that the master has spawned.</summary>
    public void SetClientInfo(int playerId, int onlineId, player player)
    {
        if (playerId is < 0 or >= MaxPlayers || !FillEmptyClientPlayer(player.Node, playerId))
            return;
        players[playerId].playerId = playerId;
        players[playerId].onlineId = onlineId;
        UpdateAllPortraits();
    }

    /// <summary>Puts a courier into a slot, unless it already has one.</summary>
    public bool FillEmptyClientPlayer(Node playerObj, int id)
    {
        if (players.Any(slot => slot.activePlayer == playerObj))
            return false;
        players[id].activePlayer = playerObj;
        players[id].playerTransform = playerObj.Require<player>().ragdoll;
        return true;
    }

    /// <param name="angle">The pitch and yaw that the courier's camera begins with on its player's device.</param>
    private void ConnectNetworkController(int playerId, OnlineController controller, Vector2 angle)
    {
        if (players[playerId].Player is not { } courier)
            return;
        players[playerId].playerId = playerId;
        courier
            .Require<NetworkView>()
            .Call(
                nameof(player.SetupNetworkId),
                To.AllAndLatecomers,
                playerId,
                controller.onlineId,
                angle.X,
                angle.Y
            );
        controller.playerController = courier.controls;
    }

    private OnlineController? GetOnlineController(int id) =>
        Array.Find(onlineControllers, stored => stored.Exists() && stored.onlineId == id);
}
