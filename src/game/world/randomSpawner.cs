namespace Quollvane.Game.World;

/// <summary>
/// Drops things at random within a box, at an interval that may shorten as it goes, while it is switched on or,
/// if it has a lever, while the lever is held. What it drops should limit its own life.
/// </summary>
public sealed class randomSpawner : Component
{
    /// <summary>However far the interval shortens, it never comes below this, or it would make a thing every frame.</summary>
    public const float MinSpawnTime = 0.25f;

    public float spawnTime = 1f;

    /// <summary>Seconds taken off the interval for every second of spawning.</summary>
    public float reduceTime;

    public float startDelay = 20f;
    public Vector3 spawnBounds = new(10f, 1f, 10f);
    public Template[] spawns = [];
    public Node? spawnCenter;

    /// <summary>A point that is moved to each spawn, for things that must be made inside a moving part.</summary>
    public Node? localPoint;

    public joystick? requiredJoystick;

    private float counter;
    private Routine? delayed;

    public bool spawning { get; private set; }

    /// <summary>Starts after the given number of seconds, or at once.</summary>
    public void StartSpawning(float delay)
    {
        delayed?.Stop();
        if (delay > 0f)
            delayed = Run(DelaySpawn(delay));
        else
            spawning = true;
    }

    public void StopSpawning()
    {
        delayed?.Stop();
        spawning = false;
    }

    public IEnumerable<Wait> DelaySpawn(float delay)
    {
        yield return Wait.Seconds(delay);
        spawning = true;
    }

    public void SpawnObject()
    {
        if (spawns.Length == 0)
            return;
        var template = spawns[Dice.Range(0, spawns.Length)];
        var offset = new Vector3(
            Dice.Range(-spawnBounds.X, spawnBounds.X),
            Dice.Range(-spawnBounds.Y, spawnBounds.Y),
            Dice.Range(-spawnBounds.Z, spawnBounds.Z)
        );
        Vector3 position;
        if (localPoint.Exists())
        {
            localPoint.LocalPosition = offset;
            position = localPoint.Position;
        }
        else
            position = (spawnCenter ?? Node).Position + offset;
        SharedObjects.Create(template, position, Quaternion.Identity);
    }

    protected override void OnEnable()
    {
        spawnCenter ??= Node;
        if (!requiredJoystick.Exists())
            StartSpawning(startDelay);
    }

    protected override void OnDisable() => StopSpawning();

    protected override void OnFrame()
    {
        if (requiredJoystick.Exists())
        {
            if (spawning != requiredJoystick.active)
                spawning = requiredJoystick.active;
        }
        if (!spawning || !OnlineRole.Current.Simulates)
            return;
        counter += Time.Frame;
        if (counter >= Math.Max(spawnTime, MinSpawnTime))
        {
            counter = 0f;
            SpawnObject();
        }
        if (reduceTime > 0f)
            spawnTime = Math.Max(spawnTime - Time.Frame * reduceTime, MinSpawnTime);
    }
}
