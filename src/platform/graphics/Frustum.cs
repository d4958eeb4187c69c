/*
 * Takes six planes from a projection matrix once, then tests boxes against them. A box is rejected
 * only when it lies wholly behind one plane, so some near the corners pass without being in view.
 */
using System.Runtime.CompilerServices;

namespace Quollvane.Platform.Graphics;

/// <summary>The six planes around what a projection takes in.</summary>
internal readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        // Points multiply from the left, so the columns that the planes combine become rows here.
        var m = Matrix4x4.Transpose(worldToClip);
        (planes[0], planes[1]) = (m.W + m.X, m.W - m.X);
        (planes[2], planes[3]) = (m.W + m.Y, m.W - m.Y);
        (planes[4], planes[5]) = (m.Z, m.W - m.Z);
    }

    public bool Meets(in Bounds bounds)
    {
        var (center, extent) = (new Vector4(bounds.Center, 1f), new Vector4(bounds.Size / 2f, 0f));
        foreach (var plane in planes)
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extent) < 0f)
                return false;
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
