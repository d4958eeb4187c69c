namespace Quollvane.Game.Online;

/// <summary>Loads a room by creating and removing a batch of shared objects in turn. It is idle but on a master.</summary>
public sealed class CreateAndDestroyObjects : Component
{
    public float spawnEveryXSeconds = 10f;
    public float destroyEveryXSeconds = 5f;
    public int numberOfObjects = 35;

    public required Template objectToSpawn;

    private readonly List<Node?> objects = [];
    private float lastSpawnTime;

    protected override void OnFrame()
    {
        if (!OnlineRole.Current.IsMaster)
            return;
        if (Time.Now - lastSpawnTime > spawnEveryXSeconds)
        {
            lastSpawnTime = Time.Now;
            for (var i = 0; i < numberOfObjects; i++)
                objects.Add(SharedObjects.Create(objectToSpawn, Node.Position, Node.Rotation));
        }
        if (Time.Now - lastSpawnTime > destroyEveryXSeconds)
        {
            objects.ForEach(SharedObjects.Remove);
            objects.Clear();
        }
    }
}
