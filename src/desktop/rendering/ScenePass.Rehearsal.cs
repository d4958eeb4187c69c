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

    /// <summary>Every set of features that an item can ask for at a quality, the likeliest first.</summary>
    private static IEnumerable<Features> Reachable(QualityLevel quality)
    {
        Features[] blendings =
        [
            Features.None,
            Features.Translucent,
            Features.Translucent | Features.Additive,
        ];
        Features[] surfaces = [Features.None, Features.Textured];
        Features[] bodies = [Features.None, Features.Skinned];
        Features[] waters = [Features.None, Features.Submerged];
        var soft = quality.Shadows == ShadowQuality.Soft ? Features.SoftShadows : Features.None;
        Features[] sunlit =
        [
            Features.Shadowed | soft,
            Features.Shadowed | Features.NearMovers | soft,
            Features.None,
        ];

        var all = new List<Features> { Features.Cloud };
        foreach (var blending in blendings)
        foreach (var surface in surfaces)
        foreach (var body in bodies)
        {
            all.Add(blending | surface | body);
            foreach (var gentle in (Features[])[Features.None, Features.Gentle])
            foreach (var water in waters)
            foreach (var sun in sunlit)
            {
                if (gentle != Features.None && sun.HasFlag(Features.NearMovers))
                    continue;
                if (quality.Shadows == ShadowQuality.Off && sun != Features.None)
                    continue;
                var lit = Features.Lit | blending | surface | body | gentle | water | sun;
                all.Add(lit);
                if (blending == Features.None && body == Features.None && gentle == Features.None)
                    all.Add(lit | Features.Blobbed);
            }
        }
        // What is solid, lit and shadowed comes first, as nearly every scene has it.
        return all.OrderBy(features => features.HasFlag(Features.Translucent))
            .ThenBy(features => !features.HasFlag(Features.Shadowed))
            .ThenBy(features => features.HasFlag(Features.Blobbed))
            .ThenBy(features => features.HasFlag(Features.Submerged));
    }

    private Queue<Features> Unrehearsed(QualityLevel quality)
    {
        if (!unrehearsed.TryGetValue(quality, out var waiting))
            waiting = unrehearsed[quality] = new(Reachable(quality));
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
