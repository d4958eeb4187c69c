namespace Quollvane.Game.World;

/// <summary>
/// A marker that, when it comes into view, makes one of several things by chance, or now and then nothing. What it
/// made is taken back under the companion's rules, and the marker has its turn again.
/// </summary>
public sealed class randomObjectSpawner : Component
{
    /// <summary>The name of what stands in for nothing, so that the marker is rerolled in the same way.</summary>
    public const string FakeObjectReceiver = "FakeObjectReceiver";

    /// <summary>A delay is put off again while a courier is this close, so that nothing appears before their eyes.</summary>
    private const float PlayerDistance = 50f;

    public Template[]? spawns;

    /// <summary>The chance, in percent, that the marker makes a thing rather than nothing.</summary>
    public float chance = 100f;

    /// <summary>How far the couriers must go before nothing is rolled again.</summary>
    public float emptyReceiverDistance = 160f;

    public setupElevator? elevator;
    public bool canSpawn = true;
    public Node? currentSpawn;

    private Vector3 origScale = Vector3.One;
    private bool visible;

    public void SpawnObject()
    {
        if (currentSpawn.Exists())
        {
            currentSpawn.Active = true;
            return;
        }
        if (spawns is null || !OnlineRole.Current.Simulates)
            return;
        var made =
            Dice.Range(0f, 100f) < chance && spawns.Length > 0
                ? SharedObjects.Create(spawns[Dice.Range(0, spawns.Length)], Node.Position, Node.Rotation)
                : Placeholder();
        if (!made.Exists())
            return;
        if (made.Name != FakeObjectReceiver)
            currentSpawn = made;
        if (elevator is not null)
            foreach (var lift in made.AllBelow<elevator>())
                lift.setupElevator(elevator);
        made.Get<spawnReceiver>()?.randSpawner = this;
    }

    public void DisableThis()
    {
        ShowMarker(false);
        canSpawn = false;
    }

    public void ResetSpawner(bool immediate, bool checkForPlayerDistance, float delay)
    {
        if (immediate || delay <= 0f)
        {
            canSpawn = true;
            ShowMarker(true);
            return;
        }
        canSpawn = false;
        ShowMarker(false);
        Run(delayRespawn(checkForPlayerDistance, delay));
    }

    public IEnumerable<Wait> delayRespawn(bool checkForPlayerDistance, float delay)
    {
        do yield return Wait.Seconds(delay);
        while (
            checkForPlayerDistance && playerManager.DistanceToNearestPlayer(Node.Position) <= PlayerDistance
        );
        canSpawn = true;
        ShowMarker(true);
        if (visible)
            SpawnAndDisable();
    }

    protected override void OnCreate()
    {
        if (Node.LocalScale != Vector3.Zero)
            origScale = Node.LocalScale;
    }

    protected override void OnVisibilityChanged(bool shown)
    {
        visible = shown;
        if (shown && canSpawn)
            SpawnAndDisable();
    }

    private void SpawnAndDisable()
    {
        SpawnObject();
        DisableThis();
    }

    private Node Placeholder()
    {
        var stand = new Node(FakeObjectReceiver) { Position = Node.Position };
        // Only something drawn can be seen to leave the view, so nothing is a speck on the ground.
        stand.Child("Speck", rotation: Quaternion.Euler(pitch: 90f)).LocalScale = new(0.01f);
        stand.Children[0].Add(new MeshRenderer(Mesh.Quad) { DrawDistance = emptyReceiverDistance });
        stand.Add(new spawnReceiver { respawnDistance = emptyReceiverDistance });
        return Stage.Add(stand);
    }

    private void ShowMarker(bool shown) => Node.LocalScale = shown ? origScale : Vector3.Zero;
}
