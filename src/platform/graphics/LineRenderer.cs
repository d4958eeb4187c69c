/*
 * Turns a list of points into quads, built anew at each recording because the ribbon's sideways
 * direction depends on the eye. Record adds four corners for each pair of neighbouring points, has
 * Edge work each one out, and hands over the run it added as one item. Fewer than two points add
 * no corners.
 */
using System.Runtime.InteropServices;

namespace Quollvane.Platform.Graphics;

/// <summary>A ribbon through points in the world, which always shows its face to the camera.</summary>
public class LineRenderer : Renderer
{
    public LineRenderer() => Material = Material.Overlay;

    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.05f;

    /// <summary>Narrows and fades toward the first point.</summary>
    public bool Tapered { get; set; }

    public override Bounds Bounds =>
        Bounds.Of(CollectionsMarshal.AsSpan(Points)) is var line
            ? Bounds.Around(line.Center, line.Size + new Vector3(Width))
            : default;

    internal override void Record(View view, float distance)
    {
        var first = view.Quads.Count;
        for (var i = 1; i < Points.Count; i++)
        {
            view.Quads.Add(Edge(view, i - 1, -1f));
            view.Quads.Add(Edge(view, i - 1, 1f));
            view.Quads.Add(Edge(view, i, 1f));
            view.Quads.Add(Edge(view, i, -1f));
        }
        view.AddQuads(Item(null, Matrix4x4.Identity, distance), first);
    }

    private Vertex Edge(View view, int index, float side)
    {
        // Looking to the neighbours on both sides gives two segments the same corners at their
        // shared point, so no gap opens at a bend.
        var along = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        var across = Vector3.Cross(along, Points[index] - view.Eye).Normalized;
        // Record comes here only with two points or more, so this never divides by zero. The
        // middle one of three gives 1 / 2 = 0.5: half the width and alpha when tapered.
        var progress = index / (Points.Count - 1f);
        var strength = Tapered ? progress : 1f;
        return new(
            Points[index] + across * (side * strength * Width / 2f),
            Vector3.Up,
            (Color.White with { A = strength }).Packed,
            new(progress, (side + 1f) / 2f)
        );
    }
}
