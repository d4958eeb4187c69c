using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>Draws the depths at which sunlight is stopped.</summary>
internal sealed class ShadowPass(GL gl, MeshStore meshes) : IDisposable
{
    /// <summary>
    /// Of the scenery's shadows, at most this many are drawn in a frame, so that the frame in which they move
    /// takes no longer than the others. Those that were shown go on being shown meanwhile.
    /// </summary>
    private const int SceneryTrianglesPerFrame = 24_000;

    private readonly ShaderFamily<Features> shaders = new(gl, "placement", "shadow");

    private enum Features
    {
        Rigid,
        Skinned,
    }

    /// <summary>Draws the shadows of the things that move, which change in every frame.</summary>
    public void Draw(View view, ShadowArea area, ShadowMap? map)
    {
        if (map is null || map.Version == area.Version)
            return;
        Begin(map, area);
        Continue(view, area, map, int.MaxValue);
    }

    /// <summary>Goes on drawing the scenery's shadows, and shows them once they are whole.</summary>
    public void DrawScenery(View view, ViewTargets targets)
    {
        var (shown, next, area) = (targets.Scenery, targets.NextScenery, view.SceneryShadows);
        if (shown is null || next is null || shown.Version == area.Version)
            return;
        if (shown.Version is null)
        {
            Draw(view, area, shown);
            return;
        }
        if (next.Version != area.Version)
            Begin(next, area);
        else
            next.Target.Bind();
        if (Continue(view, area, next, SceneryTrianglesPerFrame))
            targets.TurnOver();
    }

    public void Dispose() => shaders.Dispose();

    private void Begin(ShadowMap map, ShadowArea area)
    {
        (map.Version, map.WorldToClip, map.Drawn) = (area.Version, area.WorldToClip, 0);
        map.Target.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Draws casters until one passes the number of triangles, and tells whether all are drawn.</summary>
    private bool Continue(View view, ShadowArea area, ShadowMap map, int triangles)
    {
        var casters = CollectionsMarshal.AsSpan(area.Casters);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.3f, 2f);
        for (var drawn = 0; map.Drawn < casters.Length && drawn < triangles; map.Drawn++)
        {
            ref readonly var item = ref casters[map.Drawn];
            var shader = shaders.Use(item.Bones.Length > 0 ? Features.Skinned : Features.Rigid);
            shader.Set("worldToClip", area.WorldToClip);
            Placement.Apply(gl, shader, view, item);
            meshes.Draw(item.Mesh!);
            drawn += item.Mesh!.Indices.Length / 3;
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        return map.Drawn == casters.Length;
    }
}
