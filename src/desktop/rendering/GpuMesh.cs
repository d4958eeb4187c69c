/*
 * Keeps a mesh's vertices, bone weights and indices in GPU buffers and draws triangles from them.
 * The three public ways to send data share the private Send, which binds the vertex array first,
 * so that the index buffer and the attribute layouts are recorded there and a draw needs only that
 * one binding. Vertices and indices must both have been sent before a draw. MeshStore compares
 * Version to decide when vertices go again, while QuadStream sends them without it.
 */
using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>Vertices and triangles on the GPU.</summary>
internal sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    private readonly uint layout = gl.GenVertexArray();
    private readonly uint vertices = gl.GenBuffer();
    private readonly uint indices = gl.GenBuffer();
    /// <summary>
    /// Stays 0 for a mesh without weights; Dispose passes it all the same, since OpenGL ignores the
    /// deletion of buffer 0.
    /// </summary>
    private uint weights;

    /// <summary>That of the mesh whose vertices were sent last.</summary>
    public int? Version { get; set; }

    public void SendVertices(ReadOnlySpan<Vertex> data)
    {
        Send(BufferTargetARB.ArrayBuffer, vertices, data);
        // The offsets mirror Vertex in memory, as fields of 12, 12, 4 and 8 bytes, so a change of
        // its layout has to be followed here.
        Describe<Vertex>(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe<Vertex>(1, 3, VertexAttribPointerType.Float, offset: 12);
        Describe<Vertex>(2, 4, VertexAttribPointerType.UnsignedByte, offset: 24, normalized: true);
        Describe<Vertex>(3, 2, VertexAttribPointerType.Float, offset: 28);
    }

    public void SendWeights(ReadOnlySpan<BoneWeight> data)
    {
        Send(BufferTargetARB.ArrayBuffer, weights = gl.GenBuffer(), data);
        // Not normalized, so a byte of 7 reaches the shader as 7.0 and not as 7 / 255.
        Describe<BoneWeight>(4, 2, VertexAttribPointerType.UnsignedByte, offset: 0);
        Describe<BoneWeight>(5, 1, VertexAttribPointerType.Float, offset: 4);
    }

    public void SendIndices(ReadOnlySpan<int> data) =>
        Send(BufferTargetARB.ElementArrayBuffer, indices, data);

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(layout);
        // The last argument is a distance in bytes: first index 6 starts at byte 24.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int))
        );
    }

    /// <summary>Draws runs of the indices in one call, which costs a software renderer far less than one for each.</summary>
    public void Draw(ReadOnlySpan<Slice> runs)
    {
        const int mostAtOnce = 64;
        Span<uint> counts = stackalloc uint[mostAtOnce];
        Span<nint> starts = stackalloc nint[mostAtOnce];
        gl.BindVertexArray(layout);
        for (var first = 0; first < runs.Length; first += mostAtOnce)
        {
            // With 150 runs the batches hold 64, 64 and 22. The last leaves older entries behind
            // its own, which the batch's length keeps out of the call.
            var batch = runs.Slice(first, Math.Min(mostAtOnce, runs.Length - first));
            for (var i = 0; i < batch.Length; i++)
                (counts[i], starts[i]) = ((uint)batch[i].Length, batch[i].Start * sizeof(int));
            fixed (uint* count = counts)
            fixed (nint* start = starts)
                gl.MultiDrawElements(
                    PrimitiveType.Triangles,
                    count,
                    DrawElementsType.UnsignedInt,
                    (void**)start,
                    (uint)batch.Length
                );
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices, weights]);
    }

    private void Send<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        // The vertex array comes first, because binding an index buffer alters whichever one is
        // current.
        gl.BindVertexArray(layout);
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
    }

    private void Describe<T>(
        uint attribute,
        int size,
        VertexAttribPointerType type,
        int offset,
        bool normalized = false
    )
        where T : unmanaged
    {
        gl.EnableVertexAttribArray(attribute);
        // Records the buffer now bound to ArrayBuffer, so this has to follow the Send of the same
        // data.
        gl.VertexAttribPointer(attribute, size, type, normalized, (uint)sizeof(T), (void*)offset);
    }
}
