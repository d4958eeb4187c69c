namespace Quollvane.Platform.Graphics;

/// <summary>A mesh that is asked for whenever it is needed, and shown up to a distance in metres.</summary>
public readonly record struct DetailLevel(Func<Mesh> Mesh, float UpTo);

/// <summary>Draws a piece of the landscape in as much detail as each camera needs of it.</summary>
/// <param name="bounds">In the world, around every level.</param>
/// <param name="levels">Nearest first, modelled in the world's space. Beyond the last, nothing is drawn.</param>
public sealed class ChunkRenderer(Bounds bounds, params DetailLevel[] levels) : Renderer
{
    public override Bounds Bounds => bounds;

    /// <summary>Walls that every level shows. What they hide from a camera is not drawn.</summary>
    public Wall[] Walls { get; init; } = [];

    internal override void Record(View view, float distance)
    {
        if (Shape(view, distance) is not { } shape)
            return;
        if (shape.Mesh!.Pieces.Length > 1)
            view.AddPieces(shape);
        else
            view.Add(shape);
    }

    internal override DrawItem? Shape(View view, float distance)
    {
        foreach (var level in levels)
            if (distance <= level.UpTo)
                return level.Mesh() is { Indices.Length: > 0 } mesh
                    ? Item(mesh, Matrix4x4.Identity, distance)
                    : null;
        return null;
    }
}
