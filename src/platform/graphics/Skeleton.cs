namespace Quollvane.Platform.Graphics;

/// <summary>The nodes that bend a mesh, and how they stood when the mesh was at rest.</summary>
public sealed class Skeleton
{
    public const int MostBones = 24;

    private readonly Node[] bones;
    private readonly Matrix4x4[] meshToBone;

    /// <summary>Takes the present pose of the bones as the one that meshes are modelled in, in a node's space.</summary>
    public Skeleton(Node space, params Node[] bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MostBones);
        this.bones = bones;
        meshToBone = Array.ConvertAll(
            bones,
            bone => Matrix4x4.Invert(bone.Matrix, out var inverse) ? space.Matrix * inverse : default
        );
    }

    public IReadOnlyList<Node> Bones => bones;

    /// <summary>The box around the bones' own positions.</summary>
    internal Bounds Span
    {
        get
        {
            var span = new Bounds(bones[0].Position, bones[0].Position);
            foreach (var bone in bones)
                span = span.Including(bone.Position);
            return span;
        }
    }

    /// <summary>Appends, for each bone, the way from the mesh at rest to the world.</summary>
    internal void WritePose(List<Matrix4x4> pose)
    {
        for (var i = 0; i < bones.Length; i++)
            pose.Add(meshToBone[i] * bones[i].Matrix);
    }
}
