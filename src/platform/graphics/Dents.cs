namespace Quollvane.Platform.Graphics;

/// <summary>
/// Dents what its node draws wherever it is hit hard. The first dent gives the renderer a finer mesh of its own;
/// colliders keep their shape.
/// </summary>
public sealed class Dents : Component
{
    /// <summary>How many triangle edges, at least, span the radius of a dent.</summary>
    private const float EdgesInRadius = 3f;

    /// <summary>The share by which the depth varies from corner to corner, which makes a dent look crumpled.</summary>
    private const float Crumple = 0.3f;

    private Vector3[] rest = [];

    /// <summary>The closing speed, in m/s, from which a contact leaves a mark.</summary>
    public float LeastSpeed { get; set; } = 7f;

    /// <summary>The closing speed at which one contact dents to the full <see cref="Depth"/>.</summary>
    public float FullSpeed { get; set; } = 14f;

    /// <summary>How far a dent reaches from the point of contact, in metres.</summary>
    public float Radius { get; init; } = 0.45f;

    /// <summary>No part of the surface is ever moved farther than this.</summary>
    public float Depth { get; init; } = 0.14f;

    /// <summary>The layers that leave no mark.</summary>
    public LayerMask SoftLayers { get; set; }

    /// <summary>Told of the point, direction and strength of each dent.</summary>
    public Action<Vector3, Vector3, float>? Dented { get; set; }

    /// <summary>How far the worst dent has gone, as a share of <see cref="Depth"/>.</summary>
    public float WorstDamage { get; private set; }

    /// <summary>The same share, averaged over the whole mesh.</summary>
    public float AverageDamage { get; private set; }

    /// <summary>Presses the surface in around a point of the world, by a share of <see cref="Depth"/>.</summary>
    public void Dent(Vector3 point, Vector3 direction, float strength)
    {
        if (Get<MeshRenderer>() is not { Mesh.Indices.Length: > 0 } renderer)
            return;
        if (rest.Length == 0)
        {
            renderer.Mesh = Refined(renderer.Mesh, Radius / EdgesInRadius);
            rest = Array.ConvertAll(renderer.Mesh.Vertices, vertex => vertex.Position);
        }
        var push = Node.Rotation.Inverted * direction.Normalized * Depth * strength;
        Press(renderer.Mesh.Vertices, Node.ToLocal(point), push);
        renderer.Mesh.MarkChanged();
        Measure(renderer.Mesh.Vertices);
        Dented?.Invoke(point, direction, strength);
    }

    protected internal override void OnContactEnter(Collision collision)
    {
        var speed = MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal));
        if (Enabled && speed > LeastSpeed && !SoftLayers.Has(collision.Other.Node.Layer))
            Dent(collision.Point, collision.Normal, MathF.Min(speed / FullSpeed, 1f));
    }

    /// <summary>A copy with three vertices for each triangle, and no edge above a length.</summary>
    private static Mesh Refined(Mesh mesh, float longest)
    {
        List<Vertex> corners = [];

        // Whether an edge is halved depends on that edge alone, so neighbours agree and no cracks open.
        void Add(Vertex a, Vertex b, Vertex c)
        {
            var (ab, bc, ca) = (Length(a, b), Length(b, c), Length(c, a));
            if (MathF.Max(ab, MathF.Max(bc, ca)) <= longest)
                corners.AddRange(a, b, c);
            else if (ab < bc || ab < ca)
                Add(b, c, a);
            else
            {
                var middle = Between(a, b);
                Add(a, middle, c);
                Add(middle, b, c);
            }
        }

        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
            Add(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
        return new([.. corners], [.. Enumerable.Range(0, corners.Count)]);
    }

    private static float Length(Vertex a, Vertex b) => Vector3.Distance(a.Position, b.Position);

    private static Vertex Between(Vertex a, Vertex b) =>
        new(
            (a.Position + b.Position) / 2f,
            (a.Normal + b.Normal).Normalized,
            // The mean of each of the four bytes.
            (a.Color & b.Color) + (((a.Color ^ b.Color) & 0xFEFEFEFE) >> 1),
            (a.Uv + b.Uv) / 2f
        );

    private void Press(Vertex[] vertices, Vector3 center, Vector3 push)
    {
        for (var first = 0; first < vertices.Length; first += 3)
        {
            var moved = false;
            for (var i = first; i < first + 3; i++)
            {
                var nearness = 1f - Vector3.Distance(rest[i], center) / Radius;
                if (nearness <= 0f)
                    continue;
                var ripple = MathF.Sin(Vector3.Dot(rest[i], new(7f, 9f, 5f)) / Radius);
                var offset = vertices[i].Position - rest[i] + push * nearness * (1f + Crumple * ripple);
                vertices[i] = vertices[i] with { Position = rest[i] + offset.Capped(Depth) };
                moved = true;
            }
            if (moved)
                ShadeFlat(vertices.AsSpan(first, 3));
        }
    }

    private static void ShadeFlat(Span<Vertex> triangle)
    {
        var origin = triangle[0].Position;
        var normal = Vector3
            .Cross((triangle[1].Position - origin).Normalized, (triangle[2].Position - origin).Normalized)
            .Normalized;
        if (normal != Vector3.Zero)
            foreach (ref var corner in triangle)
                corner = corner with { Normal = normal };
    }

    private void Measure(Vertex[] vertices)
    {
        var (worst, sum) = (0f, 0f);
        for (var i = 0; i < vertices.Length; i++)
        {
            var share = Vector3.Distance(vertices[i].Position, rest[i]) / Depth;
            (worst, sum) = (MathF.Max(worst, share), sum + share);
        }
        (WorstDamage, AverageDamage) = (worst, sum / vertices.Length);
    }
}
