using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>The GPU's copies of meshes, brought up to date as they are drawn.</summary>
internal sealed class MeshStore(GL gl) : Store<Mesh, GpuMesh>(framesKept: 600)
{
    public void Draw(Mesh mesh) => Draw(mesh, new(0, mesh.Indices.Length));

    public void Draw(Mesh mesh, Slice indices)
    {
        var held = this[mesh];
        if (held.Version != mesh.Version)
            held.SendVertices(mesh.Vertices);
        held.Version = mesh.Version;
        held.Draw(indices.Start, indices.Length);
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
