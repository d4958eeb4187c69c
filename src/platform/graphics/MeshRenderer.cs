namespace Quollvane.Platform.Graphics;

/// <summary>A simpler mesh that stands in from a distance in metres on.</summary>
public readonly record struct FarVersion(Mesh Mesh, float From);

/// <summary>Draws a mesh at its node. Without a mesh it is a point that can still be visible or not.</summary>
public class MeshRenderer(Mesh? mesh = null) : Renderer
{
    private Bounds bounds;
    private (int Pose, Mesh? Mesh, int Version) measured = (-1, null, 0);

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>Nearest first. Distances are measured to the nearest point of the bounds.</summary>
    public FarVersion[] FarVersions { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            var version = Mesh?.Version ?? 0;
            if (measured.Pose != Node.PoseVersion || measured.Mesh != Mesh || measured.Version != version)
            {
                measured = (Node.PoseVersion, Mesh, version);
                bounds = (Mesh?.Bounds ?? default).Transformed(Node.Matrix);
            }
            return bounds;
        }
    }

    internal override DrawItem? Shape(View view, float distance)
    {
        var shown = Mesh;
        foreach (var version in FarVersions)
            if (distance >= version.From)
                shown = version.Mesh;
        return shown is { Indices.Length: > 0 } ? Item(shown, Node.Matrix, distance) : null;
    }
}
