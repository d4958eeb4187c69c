using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>The shadows of one area, and which version of the area they show.</summary>
internal sealed record ShadowMap(RenderTarget Target)
{
    public int? Version { get; set; }

    /// <summary>That of the area when the map was begun.</summary>
    public Matrix4x4 WorldToClip { get; set; }

    /// <summary>How many of the area's casters are in the map so far.</summary>
    public int Drawn { get; set; }
}

/// <summary>All that one view is drawn into, made for its size and quality.</summary>
internal sealed class ViewTargets : IDisposable
{
    /// <summary>A view no higher than this, in pixels, makes do with coarser shadows.</summary>
    private const float SmallViewHeight = 480f;

    private readonly Vector2 size;
    private readonly QualityLevel quality;
    private readonly bool shadowed;

    public ViewTargets(GL gl, View view)
    {
        (size, quality, shadowed) = (view.Area.Size, view.Quality, view.HasShadows);
        Scene = RenderTarget.Scene(gl, (int)size.X, (int)size.Y);
        if (quality.Edges == EdgeSmoothing.Multisampled)
            Samples = RenderTarget.MultisampledScene(gl, Scene.Width, Scene.Height);
        if (!shadowed)
            return;
        var fineness = (size.Y > SmallViewHeight ? 3 : 2) * (quality.Shadows == ShadowQuality.Soft ? 2 : 1);
        Scenery = new(RenderTarget.ShadowMap(gl, 768 * fineness));
        NextScenery = new(RenderTarget.ShadowMap(gl, 768 * fineness));
        Moving = new(RenderTarget.ShadowMap(gl, 512 * fineness));
    }

    public RenderTarget Scene { get; }
    public RenderTarget? Samples { get; }

    /// <summary>The scenery's shadows that are shown, which may be those of the area before it last moved.</summary>
    public ShadowMap? Scenery { get; private set; }

    /// <summary>Where the scenery's shadows are drawn, a few casters a frame, once their area has moved.</summary>
    public ShadowMap? NextScenery { get; private set; }

    public ShadowMap? Moving { get; }

    /// <summary>Shows the scenery's shadows that have been drawn in full.</summary>
    public void TurnOver() => (Scenery, NextScenery) = (NextScenery, Scenery);

    public bool Suit(View view) =>
        size == view.Area.Size && quality == view.Quality && shadowed == view.HasShadows;

    public void Dispose()
    {
        Scene.Dispose();
        Samples?.Dispose();
        Scenery?.Target.Dispose();
        NextScenery?.Target.Dispose();
        Moving?.Target.Dispose();
    }
}

internal sealed class ViewTargetStore(GL gl) : Store<View, ViewTargets>(framesKept: 2)
{
    public ViewTargets Suiting(View view)
    {
        if (!this[view].Suit(view))
            Free(view);
        return this[view];
    }

    protected override ViewTargets Create(View view) => new(gl, view);
}
