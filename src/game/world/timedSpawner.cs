namespace Quollvane.Game.World;

/// <summary>Makes one of its templates at a steady rate, on this device alone, until it has made its number.</summary>
public sealed class timedSpawner : Component
{
    public Template[] targetObjects = [];
    public Vector3 rotation;
    public float spawnRate = 1f;

    /// <summary>How many it makes; 0 for no end.</summary>
    public int spawnLimit;

    public bool startImmediately = true;

    private bool hasLimit = true;
    private float counter;

    public bool locked { get; private set; }

    public void spawn()
    {
        // One template needs no roll, which leaves the device's dice to the rest of the game.
        if (targetObjects.Length > 0)
            Stage.Spawn(
                targetObjects[targetObjects.Length == 1 ? 0 : Dice.Range(0, targetObjects.Length)],
                Node.Position,
                Quaternion.Euler(rotation)
            );
    }

    public void updateLimit()
    {
        if (!hasLimit)
            return;
        spawnLimit -= 1;
        if (spawnLimit < 1)
            locked = true;
    }

    protected override void OnCreate() => hasLimit = spawnLimit != 0;

    protected override void OnStart()
    {
        if (!startImmediately)
            return;
        spawn();
        updateLimit();
    }

    protected override void OnStep()
    {
        if (locked)
            return;
        counter += Time.Step;
        if (counter < spawnRate)
            return;
        counter = 0f;
        spawn();
        updateLimit();
    }
}
