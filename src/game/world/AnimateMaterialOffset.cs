namespace Quollvane.Game.World;

/// <summary>Slides a surface's texture steadily along: a river's current, a belt, a ticker.</summary>
public sealed class AnimateMaterialOffset : Component
{
    /// <summary>Repeats of the texture a second, before <see cref="speed"/>.</summary>
    public Vector2 offset;
    public float speed = 1f;

    public Vector2 curOffset;
    public Renderer? rend;

    protected override void OnStart()
    {
        rend = Get<Renderer>();
        if (rend is not null)
            curOffset = rend.TextureShift;
    }

    protected override void OnFrame()
    {
        if (rend is null)
            return;
        curOffset += offset * speed * Time.Frame;
        // Whole repeats look the same; dropping them keeps the offset small and exact.
        curOffset -= new Vector2(MathF.Floor(curOffset.X), MathF.Floor(curOffset.Y));
        rend.TextureShift = curOffset;
    }
}
