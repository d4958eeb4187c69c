/*
 * Puts a view's rendered scene into its area of a framebuffer, using only the effects that would
 * change the picture. Draw collects them as flags together with edge smoothing, and makes a plain
 * copy when there are none. Otherwise it draws one quad with the shader variant for that set of
 * flags, after Brief has sent the settings of the view's effects. The scene must have both colour
 * and depth for this second path.
 */
using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>Puts a view's picture in its place, with smooth edges and its camera's effects.</summary>
internal sealed class FinishPass(GL gl, MeshStore meshes) : IDisposable
{
    /// <summary>
    /// A Brightness of 101 adds 0.5 of white, and 201 adds 1.
    /// </summary>
    private const float WhitePerBrightness = 0.005f;

    private readonly ShaderFamily<Features> shaders = new(gl, "finish");

    [Flags]
    private enum Features
    {
        None = 0,
        Smoothing = 1,
        Fringes = 2,
        Occlusion = 4,
        Bloom = 8,
        Grading = 16,
    }

    public void Draw(View view, RenderTarget scene, uint framebuffer)
    {
        var (x, y) = ((int)view.Area.X, (int)view.Area.Y);
        var features = FeaturesOf(view.Effects);
        if (view.Quality.Edges == EdgeSmoothing.Filtered)
            features |= Features.Smoothing;
        if (features == Features.None)
        {
            scene.CopyTo(framebuffer, x, y, ClearBufferMask.ColorBufferBit);
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The viewport has the size of the scene, so one pixel of the scene falls on one of the
        // framebuffer.
        gl.Viewport(x, y, (uint)scene.Width, (uint)scene.Height);
        // The number has to match the one that Brief sets for "depths".
        scene.Depth!.Bind(1);
        scene.Color!.Bind(0);
        var shader = shaders.Use(features);
        shader.Set("corner", view.Area.Min);
        shader.Set("size", view.Area.Size);
        // Smoothing alone leads here as well, and then there may be no effects to send.
        if (view.Effects is { } effects)
            Brief(shader, view, effects);
        meshes.Draw(Mesh.Quad);
    }

    public void Dispose() => shaders.Dispose();

    /// <summary>Leaves out the effects that are switched on but set to change nothing.</summary>
    private static Features FeaturesOf(PostEffects? effects)
    {
        if (effects is null)
            return Features.None;
        // The negated pattern rules out only the case where both numbers are 1; if either differs,
        // the fringes are drawn.
        var fringed =
            effects is { ChromaticAberration: true } and not { RedRefraction: 1f, GreenRefraction: 1f };
        var brightened = effects is { Brightening: true } and not { Brightness: 1f, Flash: 0f };
        // Noise, tonemapping and brightening share one flag, so the shader variant does not tell
        // which of them is on.
        return (fringed ? Features.Fringes : 0)
            | (effects.AmbientOcclusion ? Features.Occlusion : 0)
            | (effects.BloomExposure > 0f ? Features.Bloom : 0)
            | (effects.Noise || effects.Tonemapping || brightened ? Features.Grading : 0);
    }

    private static void Brief(ShaderProgram shader, View view, PostEffects effects)
    {
        shader.Set("depths", 1);
        shader.Set("depthRange", new Vector2(view.Near, view.Far));
        shader.Set("refraction", new Vector2(effects.RedRefraction, effects.GreenRefraction));
        shader.Set("bloom", effects.BloomExposure);
        // An effect that is off gets a zero, since a uniform keeps its last value and another view
        // may have used the same program.
        shader.Set("grain", effects.Noise ? 0.07f : 0f);
        shader.Set("time", view.Time);
        shader.Set("contrast", effects.Tonemapping ? 1f : 0f);
        // With Flash at 0.2 and Brightness at 41 this gives 0.4. A Brightness below 1 makes the
        // second part negative, and the result is clamped before it is sent.
        var white = effects.Flash + (effects.Brightness - 1f) * WhitePerBrightness;
        shader.Set("flash", effects.Brightening ? Blend.Clamp01(white) : 0f);
    }
}
