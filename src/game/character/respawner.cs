/*
 * Remembers where each listed object stood, polls for missing ones and, after a delay, spawns
 * copies of them in one pass.
 */
namespace Quollvane.Game.Character;

/// <summary>Puts destroyed props back where they started.</summary>
public sealed class respawner : Component
{
    public sealed class respawnObject
    {
        /// <summary>The live object, replaced by each new copy.</summary>
        public required Node original;
        public required Template spawn;
        public Vector3 origPos;
        public Quaternion origRot;
    }

    private const float CheckInterval = 0.5f;

    /// <summary>Seconds between noticing a loss and making it good.</summary>
    public float refreshRate = 1f;

    public respawnObject[] respawnObjects = [];

    private float counter;
    private float refreshCounter;
    private bool doRespawn;

    protected override void OnCreate()
    {
        foreach (var entry in respawnObjects)
            (entry.origPos, entry.origRot) = (entry.original.Position, entry.original.Rotation);
    }

    protected override void OnFrame()
    {
        // The two timers take turns: this one stands still while a respawn is pending, the other
        // while none is. With the defaults, a loss just after a check is made good about 1.5
        // seconds later.
        if (!doRespawn && (refreshCounter += Time.Frame) > CheckInterval)
        {
            refreshCounter = 0f;
            doRespawn = Array.Exists(respawnObjects, static entry => !entry.original.Exists());
        }
        if (!doRespawn || (counter += Time.Frame) <= refreshRate)
            return;
        (doRespawn, counter) = (false, 0f);
        // Objects lost during the delay come back in this same pass, without a wait of their own.
        foreach (var entry in respawnObjects)
            if (!entry.original.Exists())
                entry.original = Stage.Spawn(entry.spawn, entry.origPos, entry.origRot);
    }
}
