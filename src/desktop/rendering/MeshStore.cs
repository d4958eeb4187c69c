using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>The GPU's copies of meshes, brought up to date as they are drawn.</summary>
internal sealed class MeshStore(GL gl) : Store<Mesh, GpuMesh>(framesKept: 600)
{
    public void Draw(Mesh mesh) => Draw(mesh, new Slice(0, mesh.Indices.Length));

    public void Draw(Mesh mesh, Slice indices) => Current(mesh).Draw(indices.Start, indices.Length);

    /// <summary>Draws some runs of a mesh's indices.</summary>
    public void DrawRuns(Mesh mesh, ReadOnlySpan<Slice> runs) => Current(mesh).Draw(runs);

    private GpuMesh Current(Mesh mesh)
    {
        var held = this[mesh];
        if (held.Version != mesh.Version)
            held.SendVertices(mesh.Vertices);
        held.Version = mesh.Version;
        return held;
    }

    protected override GpuMesh Create(Mesh mesh)
    {
        var held = new GpuMesh(gl);
        held.SendIndices(mesh.Indices);
        if (mesh.Weights is { } weights)
            held.SendWeights(weights);
        return held;
    }
}
