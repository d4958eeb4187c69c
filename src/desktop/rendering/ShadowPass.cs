using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>Draws the depths at which sunlight is stopped.</summary>
internal sealed class ShadowPass(GL gl, MeshStore meshes) : IDisposable
{
    private readonly ShaderFamily<Features> shaders = new(gl, "placement", "shadow");

    private enum Features
    {
        Rigid,
        Skinned,
    }

    public void Draw(View view, ShadowArea area, ShadowMap? map)
    {
        if (map is null || map.Version == area.Version)
            return;
        map.Version = area.Version;
        map.Target.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.3f, 2f);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(area.Casters))
        {
            var shader = shaders.Use(item.Bones.Length > 0 ? Features.Skinned : Features.Rigid);
            shader.Set("worldToClip", area.WorldToClip);
            Placement.Apply(gl, shader, view, item);
            meshes.Draw(item.Mesh!);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose() => shaders.Dispose();
}
