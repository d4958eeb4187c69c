namespace Quollvane.Game.Core;

/// <summary>Beside a terrain's collider: which layer of ground prevails at each place in the world.</summary>
public sealed class TerrainCover(Func<Vector3, int> layerAt) : Component
{
    public const int Grass = 0,
        Stone = 1,
        Sand = 2,
        Snow = 3;

    public int LayerAt(Vector3 position) => layerAt(position);
}
