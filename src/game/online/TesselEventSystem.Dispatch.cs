/*
 * Sorts incoming room events by code and by the shape of their content, then passes them to the
 * manager concerned. OnEvent first tries the events that senders other than the master may raise,
 * some with a check of their own, and hands what is left to OnMasterEvent only if the master sent
 * it. Content that fits no pattern falls out of the switch without effect.
 */
namespace Quollvane.Game.Online;

// An event is ignored unless its content has the right types and its sender may raise it.
public sealed partial class TesselEventSystem
{
    private const int LookFields = 14;

    private static playerManager? Roster => playerManager.manager;

    /// <summary>
    /// Does not check the sender itself: it relies on the last case of OnEvent, so a new caller
    /// would have to make that check first.
    /// </summary>
    private static void OnMasterEvent(byte code, object[] content)
    {
        switch (code, content)
        {
            case (SpawnerState, [int index, bool active]):
                OnlineSpawnerManager.manager?.SetSpawnerState(index, active);
                break;
            case (ChallengeStart, [int id, double startTime]):
                challengeManager.manager?.ShowClientChallengeStart(id, startTime);
                break;
            case (ChallengeEnd, [bool success, bool canceled, float time, float bestTime]):
                challengeManager.manager?.ShowClientChallengeEnd(success, canceled, time, bestTime);
                break;
            case (ClientProgressUpdate, [int bronze, int silver, int gold]):
                challengeManager.manager?.ClientUpdateAwards(bronze, silver, gold);
                break;
            case (Gesture, [int playerId, byte gestureType, Vector3 target]):
                Roster?.ClientCalledGesture(playerId, gestureType, target);
                break;
            case (ThermalLayer, [int playerId, bool on]):
                Roster?.ClientSetThermalState(playerId, on);
                break;
            // The constant true is part of the pattern, so a message carrying false matches
            // nothing.
            case (ClientGrapple, [int playerId, true]):
                Roster?.ClientSetGrappleState(playerId, true);
                break;
            case (GarageUnlock, [bool garage2, bool garage3]):
                GarageManager.manager?.UpdateClientGarages(garage2, garage3);
                break;
            case (SkinSync, [int[] skinIds]):
                SkinShopManager.manager?.ClientSyncAllSkins(skinIds);
                break;
            case (TrustVehicleStored, [int index, bool oldDestroyed]):
                Stage.FindAll<TrustSpawner>().FirstOrDefault()?.ShowStoredByMaster(index, oldDestroyed);
                break;
            case (StuntItem, [int playerId, int item, bool state]):
                Roster?.ClientSetStuntItemState(playerId, item, state);
                break;
            // The reason is stored before disconnecting, so that it is already in place for
            // whatever runs as the room is left.
            case (Kicked, _):
                disconnectType = disconnectTypes.kicked;
                Room.Disconnect();
                break;
        }
    }

    private void OnEvent(byte code, object[] content, RoomMember sender)
    {
        switch (code, content)
        {
            case (SpawnParticle, [Vector3 position, Vector3 angles, int index]):
                // An index outside the array, or an empty slot, yields null and spawns nothing.
                if (particles.ElementAtOrDefault(index) is { } effect)
                    Stage.Spawn(effect, position, Quaternion.Euler(angles));
                break;
            case (OneShotSound, [Vector3 position, int index, float pitch]):
                sfxManager.sfx?.ClientPlaySoundAtPosition(position, index, pitch);
                break;
            // The slice must hold exactly 14 fields, so the content is 15 long with the id. Each
            // is tested as an int before the cast, which would throw on any other type.
            case (CosmeticUpdate, [int onlineId, .. { Length: LookFields } look]):
                if (onlineId == sender.Id && look.All(field => field is int))
                    Roster?.UpdatePlayerCosmetic(
                        onlineId,
                        customizeCharacter.accessorySet.FromFields([.. look.Cast<int>()])
                    );
                break;
            // On a guest the condition fails and the event drops to the cases below, where no
            // pattern takes it.
            case (ClientEndedChallenge, _) when Room.IsMaster:
                challengeManager.manager?.stopChallenge(false, true, false);
                break;
            case (FellInWater, [int playerId, bool inWater, float waterLine]):
                // The master may report any player, others only the one that the roster ties to
                // their own id. Without a roster the comparison with null is false.
                if (sender.IsMaster || Roster?.GetPlayerId(sender.Id) == playerId)
                    Roster?.ClientWaterState(playerId, inWater, waterLine);
                break;
            // Must stay last, since it matches any code from the master and would hide the cases
            // after it.
            case var _ when sender.IsMaster:
                OnMasterEvent(code, content);
                break;
        }
    }
}
