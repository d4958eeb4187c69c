using Quollvane.Content.Templates;

namespace Quollvane.Content.Town;

/// <summary>
/// The city's small spawners: odds and ends that turn up on its pavements, by chance, whenever a courier comes by,
/// and the greengrocer's chute on the plaza that pours apples while its lever is held.
/// </summary>
public static class LocalSpawners
{
    /// <summary>Out of a hundred, how often a spot has something on it.</summary>
    private const float Chance = 70f;

    /// <summary>A spot is rolled when its mark comes into view within this distance.</summary>
    private const float SeenWithin = 40f;

    private const float ChuteSpawnDistance = 80f;

    /// <summary>Beside the plaza's stalls, facing them.</summary>
    public static Place Chute => CityGrid.Block(1, 0).Moved(-15f, 12f).Turned(180f);

    /// <summary>On the pavements, each some way along a block's side from its middle.</summary>
    public static Place[] Spots =>
        [
            .. Sides.Select(spot =>
                CityGrid
                    .Block(spot.Column, spot.Row)
                    .Turned(90f * spot.Side)
                    .Moved(spot.Along, CityGrid.BlockSize / 2f - 2.6f)
            ),
        ];

    private static (int Column, int Row, int Side, float Along)[] Sides =>
        [
            (1, 1, 0, 4f),
            (1, 1, 2, -8f),
            (2, 0, 3, 6f),
            (2, 1, 3, -5f),
            (0, 3, 0, 9f),
            (3, 3, 2, 3f),
            (2, 3, 1, -7f),
            (0, 2, 3, 2f),
        ];

    private static readonly Template[] OddsAndEnds =
    [
        LooseThings.Carton.Template,
        LooseThings.Bucket.Template,
        LooseThings.TrafficCone.Template,
        LooseThings.Dustbin.Template,
        LooseThings.BeachBall.Template,
        LooseThings.Crate.Template,
    ];

    /// <summary>A scrap of paper, the one thing to see where nothing has turned up yet.</summary>
    private static readonly Lazy<Mesh> Scrap = new(() =>
        Shape
            .Merge(
                Tile(0.3f, 0.22f, Palette.Paper).Turned(yaw: 20f),
                Tile(0.2f, 0.16f, Palette.Cream).At(0.12f, 0.002f, 0.1f)
            )
            .At(0f, 0.01f - 0.7f, 0f)
            .ToMesh()
    );

    public static void AddTo(Node scene)
    {
        var spawners = scene.Child("Local Spawners");
        foreach (var spot in Spots)
        {
            var marker = spawners.Child("Odds and Ends", spot.Position + Vector3.Up * 0.7f, spot.Rotation);
            marker.Add(new MeshRenderer(Scrap.Value) { DrawDistance = SeenWithin });
            marker.Add(new randomObjectSpawner { spawns = OddsAndEnds, chance = Chance });
        }
        spawners
            .Child("Fruit Chute Spawner", Chute.Position, Chute.Rotation)
            .Add(new objectSpawner { spawn = FruitChute.Template, spawnDistance = ChuteSpawnDistance });
    }
}
