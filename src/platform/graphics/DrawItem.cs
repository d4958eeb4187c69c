namespace Quollvane.Platform.Graphics;

/// <summary>A run of entries in a list.</summary>
public readonly record struct Slice(int Start, int Length)
{
    public int End => Start + Length;
}

/// <summary>One thing to draw: a mesh or, without one, some of the view's quads. They sort nearest first.</summary>
public readonly record struct DrawItem(
    Mesh? Mesh,
    Material Material,
    Matrix4x4 Matrix,
    Bounds Bounds,
    Color Tint,
    float Distance
) : IComparable<DrawItem>
{
    /// <summary>In <see cref="View.Bones"/>; empty for a rigid mesh.</summary>
    public Slice Bones { get; init; }

    /// <summary>In <see cref="View.Quads"/>.</summary>
    public Slice Corners { get; init; }

    /// <summary>How far the texture slides across the surface, in repeats of it.</summary>
    public Vector2 TextureShift { get; init; }

    /// <summary>In <see cref="View.Runs"/>; empty for the whole of the mesh.</summary>
    public Slice Runs { get; init; }

    public int CompareTo(DrawItem other) => Distance.CompareTo(other.Distance);
}

/// <summary>The patch of a <see cref="BlobProjector"/>. They sort nearest first.</summary>
public readonly record struct Blob(
    Vector3 Origin,
    Vector3 Direction,
    float Radius,
    float Far,
    Color Color,
    Bounds Bounds,
    float Distance
) : IComparable<Blob>
{
    public int CompareTo(Blob other) => Distance.CompareTo(other.Distance);
}
