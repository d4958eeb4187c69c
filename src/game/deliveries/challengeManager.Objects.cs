/*
 * Creates, renews and clears the objects of a delivery. During a run OnStep calls checkSpawns at
 * intervals, and that passes each spawn whose activeObj is gone to spawnObject, so removing an
 * object is enough to have it made again. The newest goal zone is held in lastGoalTrigger, apart
 * from the spawn list, because deleteAllActiveObjects leaves it standing.
 */
namespace Quollvane.Game.Deliveries;

// The objects that a delivery brings into the world.
public sealed partial class challengeManager
{
    private const float RespawnInterval = 1f;

    private float spawnCounter;
    private Node? lastGoalTrigger;

    /// <summary>The newest goal zone. It stays after its run, until another replaces it.</summary>
    public Node? goalObject { get; private set; }

    protected override void OnStep()
    {
        // The interval is added only during a run, as the first test cuts the second short.
        if (!IsRunningDelivery || (spawnCounter += Time.Step) < RespawnInterval)
            return;
        spawnCounter = 0f;
        checkSpawns(activeId);
    }

    private void checkSpawns(int id)
    {
        foreach (var spawn in challenges[id].spawns)
            if (!spawn.activeObj.Exists())
                spawnObject(spawn);
    }

    private void spawnObject(challengeSpawn spawn)
    {
        var rotation = Quaternion.Euler(spawn.spawnRot);
        Node? first = null;
        // A repeatCount of 2 makes three copies; without a parent they stand at 0, 1 and 2 offsets
        // from spawnPos.
        for (var k = 0; k <= spawn.repeatCount; k++)
        {
            // A failed copy is skipped. If all fail, activeObj becomes null and the next check
            // tries again.
            if (
                SharedObjects.Create(spawn.obj, spawn.spawnPos + k * spawn.repeatOffset, rotation)
                is not { } copy
            )
                continue;
            if (spawn.parentObjectTo.Exists())
            {
                copy.SetParent(spawn.parentObjectTo);
                copy.SetLocalPose(spawn.spawnPos, rotation);
            }
            // Only the first copy is tracked, so losing a later one does not bring it back.
            if (first is not null)
                copy.SetParent(first);
            first ??= copy;
            copy.Get<goalTrigger>()?.packageCount = activePackages.Length;
        }

        spawn.activeObj = first;
        if (spawn.isGoalObject && first is not null)
        {
            // The old zone goes only once its successor exists.
            SharedObjects.Remove(lastGoalTrigger);
            lastGoalTrigger = goalObject = first;
        }
    }

    /// <summary>Removes the goal zone, so that the next check creates one that arms and counts afresh.</summary>
    private void checkForceRespawn()
    {
        // Call this only during a run: an activeId of -1 is no valid index.
        foreach (var goal in challenges[activeId].spawns.Where(spawn => spawn.isGoalObject))
        {
            SharedObjects.Remove(lastGoalTrigger);
            lastGoalTrigger = goal.activeObj;
        }
    }

    private void deleteAllActiveObjects(int id, bool force)
    {
        foreach (var spawn in challenges[id].spawns)
        {
            // With destroyOnComplete cleared, an object survives a call without force but not one
            // with it.
            if (!spawn.activeObj.Exists() || spawn.isGoalObject || !(spawn.destroyOnComplete || force))
                continue;
            if (role.IsMaster && spawn.activeObj.Get<spawnReceiver>() is { } receiver)
                receiver.DelayDisableDestroy();
            else
                SharedObjects.Remove(spawn.activeObj);
        }
    }

    private void SpawnOnCompletionObjects(int id)
    {
        // These copies are not recorded in any spawn, so the cleanup above does not touch them.
        foreach (var spawn in challenges[id].spawnOnCompletion)
            SharedObjects.Create(spawn.template, spawn.position, Quaternion.Euler(spawn.rotation));
    }
}
