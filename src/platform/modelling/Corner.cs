/*
 * Builds flat faces as corner arrays and cuts them up. Face gives its corners one shared normal,
 * and ConvexPieces judges turns against the first corner's normal, so that must be set beforehand.
 * Triangles fans out from the first corner, which suits convex faces; a concave one has to go
 * through ConvexPieces first.
 */
namespace Quollvane.Platform.Modelling;

/// <summary>A corner of a shape's face.</summary>
internal readonly record struct Corner(
    Vector3 Position,
    Vector3 Normal,
    uint Color,
    Vector2 Uv = default,
    BoneWeight? Weight = null
)
{
    /// <summary>A flat face through points, without those that repeat. Null when fewer than three remain.</summary>
    public static Corner[]? Face(Color color, params ReadOnlySpan<Vector3> points)
    {
        Span<Corner> corners = stackalloc Corner[points.Length];
        var (count, packed) = (0, color.Packed);
        // Each point is compared with the next, wrapping round, so A, B, C, A loses its closing A.
        for (var i = 0; i < points.Length; i++)
            if (!points[i].Matches(points[(i + 1) % points.Length]))
                corners[count++] = new(points[i], default, packed);
        if (count < 3)
            return null;
        var normal = NormalOf(corners[..count]);
        foreach (ref var corner in corners)
            corner = corner with { Normal = normal };
        return corners[..count].ToArray();
    }

    public static Vector3 CentreOf(ReadOnlySpan<Corner> face)
    {
        var sum = Vector3.Zero;
        foreach (var corner in face)
            sum += corner.Position;
        return sum / face.Length;
    }

    public static Vector3 NormalOf(ReadOnlySpan<Corner> face)
    {
        var sum = Vector3.Zero;
        // Triangles of a fan that fold back subtract from the sum, so a concave face still gets
        // the right direction.
        for (var i = 2; i < face.Length; i++)
            sum += Vector3.Cross(
                face[i - 1].Position - face[0].Position,
                face[i].Position - face[0].Position
            );
        // Tiny faces have areas far below the tolerance of Normalized.
        return sum.Length() is > 0f and var length ? sum / length : Vector3.Up;
    }

    public static IEnumerable<Corner[]> Triangles(Corner[] face) =>
        Enumerable.Range(2, face.Length - 2).Select(i => new[] { face[0], face[i - 1], face[i] });

    /// <summary>Cuts a flat face that may be concave into convex ones, by clipping ears.</summary>
    public static IEnumerable<Corner[]> ConvexPieces(Corner[] face)
    {
        var normal = face[0].Normal;
        List<Corner> left = [.. face];
        // A negative turn marks a hollow corner; the small margin lets nearly straight ones pass.
        // Once none is left, the rest is convex and goes out whole.
        while (
            left.Count > 3
            && Enumerable.Range(0, left.Count).Any(i => Turn(At(i - 1), At(i), At(i + 1)) < -1e-7f)
        )
        {
            // With no ear found this is 0, so a corner still goes each round and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            // Must come before the removal, which shifts the corners that At reads.
            yield return [At(ear - 1), At(ear), At(ear + 1)];
            left.RemoveAt(ear);
        }
        yield return [.. left];

        Corner At(int i) => left[(i + left.Count) % left.Count];

        float Turn(Corner a, Corner b, Corner c) =>
            Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), normal);

        bool IsEar(int i)
        {
            var (a, b, c) = (At(i - 1), At(i), At(i + 1));
            // A corner on the triangle's edge also rules the ear out.
            return Turn(a, b, c) > 0f
                && !left.Exists(p =>
                    p != a
                    && p != b
                    && p != c
                    && Turn(a, b, p) >= 0f
                    && Turn(b, c, p) >= 0f
                    && Turn(c, a, p) >= 0f
                );
        }
    }
}
