using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

// A software renderer turns a shader into machine code on the first draw that uses it, for a frame's worth of
// time or more. So while little else is drawn, such as at the title, each program that a scene may come to need
// draws one triangle that covers no pixel, in the state in which it will be drawn for real.
internal sealed partial class ScenePass
{
    /// <summary>Milliseconds of a frame that may go to programs that have not been needed yet.</summary>
    private const double RehearsalMilliseconds = 10.0;

    private static readonly Mesh Point = new([default, default, default], [0, 1, 2]);
    private static readonly Mesh SkinnedPoint = new([default, default, default], [0, 1, 2])
    {
        Weights = [default, default, default],
    };
    private static readonly Texture Blank = new(16, 16);

    private readonly Matrix4x4[] restingBones = [.. Enumerable.Repeat(Matrix4x4.Identity, 24)];
    private readonly Dictionary<(ShadowQuality, bool), Queue<Features>> unrehearsed = [];

    public bool IsRehearsing { get; private set; }

    /// <summary>Every set of features that an item can ask for in a view of this quality, the likeliest first.</summary>
    private static IEnumerable<Features> Reachable(ShadowQuality shadows, bool shadowed)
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
        var soft = shadows == ShadowQuality.Soft ? Features.SoftShadows : Features.None;
        Features[] sunlit = shadowed
            ? [Features.Shadowed | soft, Features.Shadowed | Features.NearMovers | soft, Features.None]
            : [Features.None];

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

    /// <summary>Readies programs that have not yet drawn, for as long as the time allows. Call with the view's target bound.</summary>
    private void Rehearse(View view)
    {
        var quality = (view.Quality.Shadows, view.HasShadows);
        if (!unrehearsed.TryGetValue(quality, out var waiting))
            waiting = unrehearsed[quality] = new(Reachable(quality.Shadows, quality.HasShadows));
        IsRehearsing = waiting.Count > 0 && view.ShowsSky;
        if (!IsRehearsing)
            return;

        var clock = Stopwatch.StartNew();
        gl.Disable(EnableCap.CullFace);
        while (
            clock.Elapsed.TotalMilliseconds < RehearsalMilliseconds && waiting.TryDequeue(out var features)
        )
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
            Brief(shader, view);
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
    }
}
