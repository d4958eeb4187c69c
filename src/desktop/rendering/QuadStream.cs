/*
 * Streams four-cornered shapes to the GPU, sending the corners anew for each view but rebuilding
 * the indices, which follow a fixed pattern, only when they cover too few corners.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>The particles and ribbons of the view being drawn.</summary>
internal sealed class QuadStream(GL gl) : IDisposable
{
    private static readonly int[] CornersOfTriangles = [0, 1, 2, 0, 2, 3];

    private readonly GpuMesh mesh = new(gl);
    private int room;

    public void Send(List<Vertex> corners)
    {
        if (corners.Count == 0)
            return;
        mesh.SendVertices(CollectionsMarshal.AsSpan(corners));
        if (corners.Count <= room)
            return;
        // Twice the need, so that slow growth seldom rebuilds: 8 corners make room for 16, which
        // takes 24 indices.
        room = 2 * corners.Count;
        var indices = new int[room / 4 * 6];
        // Index 7 lies in the second quad: 7 / 6 * 4 + 1 = 5.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + CornersOfTriangles[i % 6];
        mesh.SendIndices(indices);
    }

    /// <summary>
    /// Slices must cover whole quads: corners 8 to 11 become indices 12 to 17.
    /// </summary>
    public void Draw(Slice corners) => mesh.Draw(corners.Start / 4 * 6, corners.Length / 4 * 6);

    public void Dispose() => mesh.Dispose();
}
