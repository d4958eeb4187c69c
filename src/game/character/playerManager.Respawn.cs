/*
 * Works out a pose for a courier's slot, destroys the old body, spawns a new one at the pose and
 * sets it up. The public methods choose the pose and hand it to Respawn. Online they go through
 * SpawnPlayer, where only the master goes on; offline they call Respawn directly. A delivery's
 * spawn point comes before a match's, and a match's before the closest respawn point.
 */
namespace Quollvane.Game.Character;

// Putting a courier back into the world: the old body goes and a new one takes its slot.
public sealed partial class playerManager
{
    /// <summary>Respawns near a point or, during a delivery, at the delivery's own spawn point.</summary>
    public void spawnPlayerAtClosestNode(int num, Vector3 position)
    {
        // Online, position is not used: SpawnPlayer measures from the courier's own body instead.
        if (isOnline)
            SpawnPlayer(num, respawnTypes.closestNode);
        else
            Respawn(num, PoseNear(position));
    }

    /// <summary>Respawns at headquarters, or at an unlocked garage that is nearer.</summary>
    public void SpawnPlayerAtHQ(int num)
    {
        // Offline, nothing happens in a scene without headquarters, whereas SpawnPlayer then falls
        // through to PoseNear.
        if (isOnline)
            SpawnPlayer(num, respawnTypes.HQ);
        else if (GetNearestGarage(BodyPosition(num)) is { } garage)
            Respawn(num, (garage, Quaternion.Identity));
    }

    /// <summary>The master's respawn of a networked courier. It does nothing on the other devices.</summary>
    public void SpawnPlayer(int playerId, respawnTypes respawnType)
    {
        if (isOnline && !onlineManager.isMasterClient())
            return;
        var slot = players[playerId];
        // Must be read before Respawn, which destroys the body that this position comes from.
        var lost = BodyPosition(playerId);
        (slot.playerPos, slot.playerRot) = respawnType switch
        {
            respawnTypes.newPlayer => PoseAt(StartingPoint(playerId)),
            respawnTypes.HQ when GetNearestGarage(lost) is { } garage => (
                garage,
                ChallengeSpawnPoint()?.Rotation ?? Quaternion.Identity
            ),
            _ => PoseNear(lost),
        };
        Respawn(playerId, (slot.playerPos, slot.playerRot));
    }

    private static Node? ChallengeSpawnPoint() => challengeManager.manager?.GetChallengeSpawnPoint();

    /// <summary>Null in a scene without headquarters.</summary>
    private static Vector3? GetNearestGarage(Vector3 playerPos)
    {
        if (playerRespawn.respawn?.hqSpawnPoint is not { } headquarters)
            return null;
        var best = headquarters.Position;
        // The search starts from headquarters and the comparison is strict, so a tie keeps the
        // earlier point. With headquarters 50 away, an unlocked garage at 30 and a locked one at
        // 10, the garage at 30 wins.
        foreach (var garage in GarageManager.manager?.clones ?? [])
        {
            var point = garage.respawnPoint.Position;
            if (
                garage.garageUnlocked
                && Vector3.Distance(point, playerPos) < Vector3.Distance(best, playerPos)
            )
                best = point;
        }
        return best;
    }

    /// <summary>
    /// Once the body is gone, the slot's stored playerPos stands in for it.
    /// </summary>
    private Vector3 BodyPosition(int num) =>
        players[num].playerTransform is var body && body.Exists() ? body.Position : players[num].playerPos;

    /// <summary>During a delivery at its spawn point; during a match in the stadium; otherwise nearby.</summary>
    private (Vector3, Quaternion) PoseNear(Vector3 position) =>
        PoseAt(
            ChallengeSpawnPoint()
                ?? MatchSpawnPoint()
                ?? playerRespawn.respawn?.findClosestSpawnPoint(position)
        );

    private static Node? MatchSpawnPoint() =>
        BoosterClubManager.manager is { gameInProgress: true } club ? club.respawnPoint : null;

    /// <summary>
    /// With no point to use, the courier appears at this manager's own node, unrotated and without
    /// additionalUpPosition.
    /// </summary>
    private (Vector3, Quaternion) PoseAt(Node? point) =>
        point.Exists()
            ? (point.Position + additionalUpPosition, point.Rotation)
            : (Node.Position, Quaternion.Identity);

    private void Respawn(int num, (Vector3 Position, Quaternion Rotation) pose)
    {
        var slot = players[num];
        destroyPlayer(num);
        CreateCourier(num, pose.Position, pose.Rotation);
        // The pitch is kept and the yaw comes from the pose: (15, 0) with a pose turned by 90
        // gives (15, 90). The slot's own cameraAngle stays unchanged.
        var angle = slot.cameraAngle with { Y = pose.Rotation.Angles.Y };
        if (isOnline && GetOnlineController(slot.onlineId) is { } relay)
            ConnectNetworkController(num, relay, angle);
        SetUpCourier(num, slot.onlineId, angle, isOnline ? 0 : GetCamNum(num));
    }

    private void CreateCourier(int step, Vector3 position, Quaternion rotation)
    {
        var slot = players[step];
        // The offset is added angle by angle, so with the default spawnRotOffset a yaw of 90
        // becomes 90.1.
        rotation = Quaternion.Euler(rotation.Angles + spawnRotOffset);
        if (isOnline)
            slot.activePlayer = onlineManager.SpawnPlayer(playerObject, position, rotation);
        else
        {
            slot.activePlayer = Stage.Spawn(playerObject, position, rotation);
            slot.playerId = slot.onlineId = step;
        }
        // Has to follow the spawn, because slot.Player looks the courier up through activePlayer.
        slot.playerTransform = slot.Player?.ragdoll;
    }

    private void SetUpCourier(int step, int onlineId, Vector2 angle, int cameraNum)
    {
        var slot = players[step];
        var total = playerCount();
        if (isMenu)
            slot.Player?.setupMenuPlayer(step, slot.controllerId, total, angle, slot.seed);
        else
            slot.Player?.setupPlayer(
                step,
                onlineId,
                slot.controllerId,
                total,
                angle,
                slot.seed,
                isOnline,
                cameraNum
            );
    }

    private void destroyPlayer(int num)
    {
        // A body that is already gone needs no removal. The slot keeps its old activePlayer until
        // CreateCourier overwrites it.
        if (players[num].activePlayer is var courier && !courier.Exists())
            return;
        if (isOnline)
            onlineManager.DestroyObject(courier);
        else
            courier.Destroy();
    }
}
