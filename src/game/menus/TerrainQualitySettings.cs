namespace Quollvane.Game.Menus;

/// <summary>Sets how far away the ground's tufts, flowers and pebbles are drawn, by the quality level.</summary>
public sealed class TerrainQualitySettings : Component
{
    private const float MetresPerLevel = 50f;
    private const float Farthest = 250f;

    /// <summary>The node that holds the details.</summary>
    public required Node targetTerrain;

    protected override void OnStart()
    {
        foreach (var detail in targetTerrain.AllBelow<Renderer>())
            detail.DrawDistance = MathF.Min(Quality.Level * MetresPerLevel, Farthest);
    }
}
