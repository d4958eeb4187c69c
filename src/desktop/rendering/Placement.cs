using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>Tells a shader where an item stands, and the GPU which of its faces show.</summary>
internal static class Placement
{
    public static void Apply(GL gl, ShaderProgram shader, View view, in DrawItem item)
    {
        if (item.Bones.Length > 0)
            shader.Set(
                "bones",
                CollectionsMarshal.AsSpan(view.Bones).Slice(item.Bones.Start, item.Bones.Length)
            );
        else
            shader.Set("meshToWorld", item.Matrix);

        // The world is left-handed, so fronts run clockwise unless the item is mirrored.
        gl.FrontFace(item.Matrix.GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (item.Material.DoubleSided)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);
    }
}
