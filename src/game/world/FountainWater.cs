namespace Quollvane.Game.World;

/// <summary>Runs the fountain's water down its texture while somebody can see it, a little every frame.</summary>
public sealed class FountainWater : Component
{
    public float waterSpeed = 0.5f;

    public Renderer? waterMaterial;
    public float waterOffset;
    public bool canFlow;

    protected override void OnStart() => waterMaterial ??= Get<Renderer>();

    protected override void OnFrame()
    {
        if (waterMaterial is null)
            return;
        canFlow = waterMaterial.IsVisible;
        if (!canFlow)
            return;
        // The texture repeats, so the offset comes round again past a whole turn rather than growing for ever.
        if (waterOffset >= 1f)
            waterOffset -= 1f;
        waterOffset += waterSpeed / 100f;
        waterMaterial.TextureShift = new(0f, waterOffset);
    }
}
