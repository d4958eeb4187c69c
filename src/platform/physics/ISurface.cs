namespace Quollvane.Platform.Physics;

/// <summary>Many triangles that are handed out on demand, in the surface's own frame.</summary>
internal interface ISurface
{
    Bounds Bounds { get; }

    /// <summary>Adds the triangles that may reach into a box.</summary>
    void Collect(in Bounds box, List<Triangle> found);

    /// <summary>The nearest hit on a front face. Distances count in lengths of the ray's direction.</summary>
    bool Raycast(in Ray ray, float reach, out float distance, out Vector3 normal);
}
