namespace Quollvane.Platform.Physics;

/// <summary>Ground whose grid starts at its node, which must be neither turned nor scaled.</summary>
public sealed class TerrainCollider : Collider
{
    public required HeightField Heights { get; init; }

    internal override ISurface Surface => Heights;

    internal override Convex Scaled(Vector3 scale) => new(Heights.Bounds.Size * scale / 2f);
}
