using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

// A software renderer turns a shader into machine code on the first draw that uses it, for a frame's worth of
// time or more. So while little else is drawn, such as at the title and on the loading screen, each program that
// a scene may come to need draws one triangle that covers no pixel, into targets and with textures of the kinds
// and in the state with which it will be drawn for real.
internal sealed partial class ScenePass
{
    private static readonly Mesh Point = new([default, default, default], [0, 1, 2]);
    private static readonly Mesh SkinnedPoint = new([default, default, default], [0, 1, 2])
    {
        Weights = [default, default, default],
    };
    private static readonly Texture Blank = new(16, 16);

    private readonly Matrix4x4[] restingBones = [.. Enumerable.Repeat(Matrix4x4.Identity, 24)];
    private readonly Dictionary<QualityLevel, Queue<Features>> unrehearsed = [];
    private Rehearsal? stage;

    /// <summary>Whether there are programs for this quality that have not drawn yet.</summary>
    public bool IsRehearsing(QualityLevel quality) => Unrehearsed(quality).Count > 0;

    /// <summary>Readies programs that have not drawn yet, for about as long as given.</summary>
    public void Rehearse(QualityLevel quality, double milliseconds)
    {
        var waiting = Unrehearsed(quality);
        if (waiting.Count == 0)
            return;
        if (stage?.Quality != quality)
        {
            stage?.Dispose();
            stage = new(gl, quality);
        }
        stage.Bind();
        ripples.Bind(RippleUnit);

        var clock = Stopwatch.StartNew();
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        while (clock.Elapsed.TotalMilliseconds < milliseconds && waiting.TryDequeue(out var features))
        {
            if (shaders.Has(features))
                continue;
            var translucent = features.HasFlag(Features.Translucent);
            gl.DepthMask(!translucent);
            if (translucent)
            {
                gl.Enable(EnableCap.Blend);
                gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            }
            var shader = shaders.Use(features);
            shader.Set("sceneryShadows", SceneryShadowUnit);
            shader.Set("movingShadows", MovingShadowUnit);
            shader.Set("ripples", RippleUnit);
            if (features.HasFlag(Features.Textured))
                textures.Bind(Blank);
            var skinned = features.HasFlag(Features.Skinned);
            if (skinned)
                shader.Set("bones", restingBones);
            else
                shader.Set("meshToWorld", Matrix4x4.Identity);
            meshes.Draw(skinned ? SkinnedPoint : Point);
            gl.Disable(EnableCap.Blend);
            gl.DepthMask(true);
        }
        gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>
    /// The sets of features that scenes commonly ask for at a quality, the likeliest first. Each program that is
    /// readied keeps some memory, so rarer sets, such as a skinned mesh seen through, wait for their first use.
    /// </summary>
    private static IEnumerable<Features> Likely(QualityLevel quality)
    {
        var soft = quality.Shadows == ShadowQuality.Soft ? Features.SoftShadows : Features.None;
        var (shadowed, nearMovers) = (
            Features.Shadowed | soft,
            Features.Shadowed | Features.NearMovers | soft
        );
        Features[] surfaces = [Features.None, Features.Textured];
        Features[] bodies = [Features.None, Features.Skinned];
        Features[] waters = [Features.None, Features.Submerged];

        List<Features> all = [];
        // Solids within the reach of shadows: scenery, vehicles, couriers and their clothes.
        foreach (var surface in surfaces)
        foreach (var body in bodies)
        foreach (var water in waters)
        {
            var solid = Features.Lit | surface | body | water;
            all.AddRange(solid | shadowed, solid | nearMovers, solid | Features.Gentle | shadowed);
        }
        // The ground on which a courier's blob falls, glass, and what lies beyond the shadows.
        foreach (var water in waters)
            all.AddRange(
                Features.Lit | Features.Blobbed | water | shadowed,
                Features.Lit | Features.Blobbed | water | nearMovers,
                Features.Lit | water
            );
        all.AddRange(
            Features.Lit | Features.Translucent | shadowed,
            Features.Lit | Features.Translucent | nearMovers,
            Features.Lit | Features.Translucent,
            Features.Lit | Features.Textured,
            Features.Lit | Features.Gentle,
            Features.Lit | Features.Gentle | Features.Textured,
            Features.Lit | Features.Gentle | Features.Skinned,
            Features.Lit | Features.Gentle | Features.Skinned | Features.Textured
        );
        // Lamps, signs and markers, lettering, particles and the clouds.
        all.AddRange(
            Features.None,
            Features.Textured,
            Features.Translucent,
            Features.Textured | Features.Translucent,
            Features.Textured | Features.Translucent | Features.Additive,
            Features.Cloud
        );
        const Features shadowing = Features.Shadowed | Features.NearMovers | Features.SoftShadows;
        return quality.Shadows == ShadowQuality.Off
            ? all.Select(features => features & ~shadowing).Distinct()
            : all;
    }

    private Queue<Features> Unrehearsed(QualityLevel quality)
    {
        if (!unrehearsed.TryGetValue(quality, out var waiting))
            waiting = unrehearsed[quality] = new(Likely(quality));
        return waiting;
    }

    /// <summary>Small targets and shadow maps of the kinds that a whole-screen view of a quality draws with.</summary>
    private sealed class Rehearsal : IDisposable
    {
        // Not a power of two, as the maps of a whole-screen view are not.
        private const int MapSize = 24;

        private readonly RenderTarget picture;
        private readonly RenderTarget? samples;
        private readonly RenderTarget scenery;
        private readonly RenderTarget moving;

        public Rehearsal(GL gl, QualityLevel quality)
        {
            Quality = quality;
            picture = RenderTarget.Scene(gl, 8, 8);
            if (quality.Edges == EdgeSmoothing.Multisampled)
                samples = RenderTarget.MultisampledScene(gl, 8, 8);
            (scenery, moving) = (RenderTarget.ShadowMap(gl, MapSize), RenderTarget.ShadowMap(gl, MapSize));
        }

        public QualityLevel Quality { get; }

        public void Bind()
        {
            (samples ?? picture).Bind();
            scenery.Depth!.Bind(SceneryShadowUnit);
            moving.Depth!.Bind(MovingShadowUnit);
        }

        public void Dispose()
        {
            picture.Dispose();
            samples?.Dispose();
            scenery.Dispose();
            moving.Dispose();
        }
    }
}
