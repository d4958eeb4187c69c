/*
 * Supplies what the shaders of one view share: the colours and distances of the air, the sea's
 * level and the way into the shadow maps. Draw calls Clear first and DrawBackdrop once the solids
 * are in place, while Brief runs for each shader before it first draws in a view. Brief reads
 * shownScenery, so Draw has to set that beforehand. It passes on only the numbers of the texture
 * units; Draw binds the maps and ripples to them.
 */
using Quollvane.Platform.Modelling;
using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

// The light, the air and the water, which are the same for all that one view draws.
internal sealed partial class ScenePass
{
    private const int SceneryShadowUnit = 1;
    private const int MovingShadowUnit = 2;
    private const int RippleUnit = 3;
    private const float UnderWaterSight = 9f;

    /// <summary>Every direction above the horizon or, mirrored, below it.</summary>
    private static readonly Mesh HalfOfAllDirections = Shapes
        .Lathe(Color.White, 4, (1f, 0f), (0f, 1f))
        .ToMesh();

    private readonly ShaderFamily<BackdropPart> backdrops = new(gl, "air", "backdrop");
    private readonly GpuTexture ripples = Ripples.Create(gl);

    private enum BackdropPart
    {
        Sky,
        Sea,
    }

    private static Color HazeColor(View view) =>
        view.IsUnderWater
            ? Blend.Lerp(view.Atmosphere.Deep, view.Atmosphere.Shallows, 0.4f)
            : view.Atmosphere.Horizon;

    private void Brief(ShaderProgram shader, View view)
    {
        var air = view.Atmosphere;
        var sight = view.IsUnderWater ? UnderWaterSight : air.HazeDistance;
        shader.Set("worldToClip", view.WorldToClip);
        shader.Set("eye", view.Eye);
        shader.Set("time", view.Time);
        shader.Set("toSun", -view.LightDirection);
        shader.Set("sunlight", air.Sunlight);
        shader.Set("shade", air.Shade);
        shader.Set("zenith", air.Zenith);
        shader.Set("horizon", HazeColor(view));
        // Squared distance times this reaches 1 at the limit of sight; under water it is 1 / 81.
        shader.Set("hazeDensity", 1f / (sight * sight));
        shader.Set("farDensity", view.ShowsSky ? 1f / (view.Far * view.Far) : 0f);
        // Relative to the eye: a sea at 0 seen from a height of 2 gives -2.
        shader.Set("seaHeight", (air.SeaLevel ?? 0f) - view.Eye.Y);
        shader.Set("shallows", air.Shallows);
        shader.Set("deep", air.Deep);
        shader.Set("ripples", RippleUnit);
        // FeaturesOf picks no shadowed program for such a view, so the rest is not needed.
        if (!view.HasShadows)
            return;

        var (scenery, moving) = (ToMap(shownScenery), ToMap(view.MovingShadows.WorldToClip));
        Matrix4x4.Invert(scenery, out var fromScenery);
        shader.Set("worldToShadow", scenery);
        shader.Set("sceneryShadows", SceneryShadowUnit);
        shader.Set("movingShadows", MovingShadowUnit);
        shader.Set("movingScale", view.SceneryShadows.Width / view.MovingShadows.Width);
        // With the scale, this turns a place on the scenery map into one on the moving map, which
        // holds only while both maps share their axes. Widths of 60 and 20 about a common centre
        // give a scale of 3 and an offset of -1, so 0.5 stays 0.5.
        shader.Set("movingOffset", (fromScenery * moving).Translation);

        // Takes X and Y from clip space's -1 to 1 to a map's 0 to 1, and keeps depth as it is.
        static Matrix4x4 ToMap(in Matrix4x4 worldToClip) =>
            worldToClip * Matrix4x4.CreateScale(0.5f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f);
    }

    private void Clear(View view)
    {
        var color = view.BackdropColor ?? HazeColor(view);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        // A clear heeds the depth mask, so the mask must be on by now, as Draw and Rehearse leave
        // it.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void DrawBackdrop(View view)
    {
        if (!view.ShowsSky)
            return;
        // Placement.Apply sets culling for each item, so this need not be undone.
        gl.Disable(EnableCap.CullFace);
        Brief(backdrops.Use(BackdropPart.Sky), view);
        meshes.Draw(HalfOfAllDirections);
        if (view.Atmosphere.SeaLevel is null)
            return;
        Brief(backdrops.Use(BackdropPart.Sea), view);
        meshes.Draw(HalfOfAllDirections);
    }
}
