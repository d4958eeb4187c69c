/*
 * Collects the node's children at start and finds the nearest one to a position.
 */
namespace Quollvane.Game.Character;

/// <summary>The scene's respawn points, which are this node's children, and the one at headquarters.</summary>
public sealed class playerRespawn : Component
{
    public required Node hqSpawnPoint;

    private Node[] spawnPoints = [];

    public static playerRespawn? respawn
    {
        get => Singleton<playerRespawn>.Instance;
        private set => Singleton<playerRespawn>.Instance = value;
    }

    /// <summary>
    /// Null while there are no points, which includes the time before OnStart.
    /// </summary>
    public Node? findClosestSpawnPoint(Vector3 pos) =>
        spawnPoints.MinBy(point => Vector3.Distance(point.Position, pos));

    protected override void OnCreate()
    {
        // The first instance stays; a later one destroys its own node.
        if (respawn is null)
            respawn = this;
        else
            Node.Destroy();
    }

    protected override void OnStart() => spawnPoints = [.. Node.Children];
}
