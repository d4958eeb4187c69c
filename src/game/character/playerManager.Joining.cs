namespace Quollvane.Game.Character;

// Local players coming and going, and the split screen that follows them.
public sealed partial class playerManager
{
    private const int SeedLimit = 999_999_999;

    /// <summary>The input players of this device: four pads, then the keyboard.</summary>
    public ReadOnlySpan<InputPlayer> controllers => Controls.Players;

    private int[] ControllerIds => Array.ConvertAll(players, slot => slot.controllerId);

    /// <summary>Gives the first slot to whoever pressed the button, and sets off for the town.</summary>
    public void LoadSinglePlayerGame()
    {
        if (SceneController.Instance is not { IsSceneLoading: false })
            return;
        AddStartingPlayer();
        LoadGameScene();
    }

    /// <summary>Gives a slot to the input player who was active last, unless they have one.</summary>
    public void AddStartingPlayer()
    {
        StartingInputId = Controls.LastActive.Id;
        if (!playerExists(StartingInputId))
            addPlayer(StartingInputId);
    }

    /// <summary>Spawns a courier in the first free slot. Null when all four are taken.</summary>
    public Node? addPlayer(int controllerId)
    {
        var step = FirstFreeSlot();
        if (playerCount() >= MaxPlayers || step < 0)
            return null;
        var courier = spawnNewPlayer(step, controllerId, -1);
        if (!isOnline)
            refreshCameras();
        TellJoinScreen();
        return courier;
    }

    public void spawnInitialPlayers(int[] controllerIds)
    {
        var step = 0;
        foreach (var id in controllerIds.Where(id => id >= 0))
            spawnNewPlayer(step++, id, -1);
        refreshCameras();
    }

    /// <summary>The last player to leave ends the game.</summary>
    public void RemovePlayerByPlayerId(int playerId)
    {
        if (playerCount() == 1)
            SceneController.Instance?.LoadScene(SceneNames.Menu);
        else
            Remove(Array.FindIndex(players, slot => slot.playerId == playerId));
    }

    public void RemovePlayerByOnlineId(int onlineId) => Remove(GetPlayerId(onlineId));

    public void RemovePlayerByControllerId(int controllerId)
    {
        foreach (var slot in Array.FindAll(players, slot => slot.controllerId == controllerId))
            RemovePlayerByPlayerId(slot.playerId);
    }

    public void removePlayerById(int id) => RemovePlayerByPlayerId(players[id].playerId);

    private int FirstFreeSlot() => Array.FindIndex(players, slot => !slot.activePlayer.Exists());

    private void PollControllers()
    {
        // Between scenes no slot has a courier, so a newcomer would be given the first player's.
        if (!isMenu && !InPlayableScene)
            return;
        foreach (var input in controllers)
        {
            if (input.Pressed(Actions.Jump) && !playerExists(input.Id))
            {
                if (isMenu && !LocalJoinManager.joinMode)
                    return;
                addPlayer(input.Id);
            }
            if (
                isMenu
                && LocalJoinManager.joinMode
                && LocalJoinManager.manager is { noPlayersJoined: true } joinScreen
                && (input.Pressed(Actions.Dive) || input.Pressed(Actions.Pause))
            )
                joinScreen.SetJoinModeState(false);
        }
    }

    private void RespawnAllActivePlayers()
    {
        for (var step = 0; step < players.Length; step++)
            if (players[step].IsTaken)
                spawnNewPlayer(step, players[step].controllerId, players[step].seed);
        refreshCameras();
    }

    private Node? spawnNewPlayer(int step, int controllerId, int seed)
    {
        var slot = players[step];
        if ((ChallengeSpawnPoint() ?? StartingPoint(step)) is { } point)
            (slot.playerPos, slot.playerRot) = PoseAt(point);
        else if (staticPositioner.positioner.Exists())
            (slot.playerPos, slot.playerRot) = (Node.Position + additionalUpPosition, Quaternion.Identity);

        slot.cameraAngle.Y = slot.playerRot.Angles.Y;
        CreateCourier(step, slot.playerPos, slot.playerRot);
        if (seed == -1)
            slot.seed = Dice.Range(0, SeedLimit);
        slot.controllerId = controllerId;
        return slot.activePlayer;
    }

    private Node? StartingPoint(int step)
    {
        if (players[step].startingPos is var own && own.Exists())
            return own;
        if (staticPositioner.positioner?.GetPosition() is not { } row)
            return null;
        return step switch
        {
            0 => row.player1Position,
            1 => row.player2Position,
            2 => row.player3Position,
            _ => row.player4Position,
        };
    }

    private void refreshCameras()
    {
        for (var step = 0; step < players.Length; step++)
            if (players[step].IsTaken)
                SetUpCourier(step, step, players[step].cameraAngle, GetCamNum(players[step].playerId));
    }

    /// <summary>The occupied slots take the cameras in order, skipping the empty ones.</summary>
    private int GetCamNum(int playerId)
    {
        var step = Array.FindIndex(players, slot => slot.playerId == playerId);
        return step < 0 ? 0 : players.Take(step).Count(slot => slot.IsTaken);
    }

    private void Remove(int step)
    {
        if (step >= 0)
        {
            destroyPlayer(step);
            ClearSlot(step);
        }
        refreshCameras();
        TellJoinScreen();
    }

    private void ClearSlot(int step) =>
        players[step] = new() { startingPos = isMenu ? players[step].startingPos : null };

    /// <summary>Whoever left the last game must not turn up in the next.</summary>
    private void ClearSlots()
    {
        for (var step = 0; step < players.Length; step++)
            if (players[step].IsTaken && !players[step].activePlayer.Exists())
                ClearSlot(step);
    }

    private void TellJoinScreen() => LocalJoinManager.manager?.UpdateJoined(ControllerIds);
}
