namespace Quollvane.Platform.Graphics;

/// <summary>Draws a mesh with <see cref="Mesh.Weights"/> wherever the bones of a skeleton take it.</summary>
public sealed class SkinnedRenderer(Skeleton skeleton, Mesh? mesh = null) : MeshRenderer(mesh)
{
    /// <summary>How far the mesh reaches beyond its bones, in metres.</summary>
    public float Margin { get; set; } = 0.6f;

    public override Bounds Bounds
    {
        get
        {
            var span = skeleton.Span;
            return Bounds.Around(span.Center, span.Size + 2f * Margin * Vector3.Abs(skeleton.Bones[0].Scale));
        }
    }

    internal override DrawItem? Shape(View view, float distance) =>
        base.Shape(view, distance) is { } shape
            ? shape with
            {
                Matrix = Matrix4x4.Identity,
                Bones = view.Pose(skeleton),
            }
            : null;
}
