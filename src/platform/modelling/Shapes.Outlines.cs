namespace Quollvane.Platform.Modelling;

// Shapes that are given by points.
public static partial class Shapes
{
    /// <summary>A flat, one-sided face, concave or not, whose points run clockwise seen from its front.</summary>
    public static Shape Polygon(Color color, params Vector3[] points) =>
        new(Corner.Face(color, points) is { } face ? Corner.ConvexPieces(face) : []);

    /// <summary>A profile, listed from the bottom up, spun about the upright axis. Radius zero closes an end.</summary>
    public static Shape Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        new(Skin(color, Array.ConvertAll(profile, point => Circle(point.Radius, point.Y, sides))));

    /// <summary>An outline seen from the front, given a depth along Z.</summary>
    public static Shape Extrude(Color color, float depth, params (float X, float Y)[] outline) =>
        Sweep(color, Vector3.Forward * depth, outline.Select(point => new Vector3(point.X, point.Y, 0f)));

    /// <summary>An outline seen from the side, given a width along X: the body of a car.</summary>
    public static Shape Profile(Color color, float width, params (float Z, float Y)[] outline) =>
        Sweep(color, Vector3.Right * width, outline.Select(point => new Vector3(0f, point.Y, point.Z)));

    /// <summary>An outline seen from above, given a height.</summary>
    public static Shape Slab(Color color, float height, params (float X, float Z)[] outline) =>
        Sweep(color, Vector3.Up * height, outline.Select(point => new Vector3(point.X, 0f, point.Z)));

    /// <summary>A pipe along a path. <see cref="Curves.Through"/> rounds the path's corners.</summary>
    public static Shape Tube(Color color, float radius, int sides, params Vector3[] path) =>
        Tube(color, _ => radius, sides, path);

    /// <summary>A pipe whose radius depends on how far along the path's points it is, from 0 to 1.</summary>
    public static Shape Tube(Color color, Func<float, float> radius, int sides, params Vector3[] path)
    {
        var rings = new Vector3[path.Length][];
        var frame = Quaternion.Identity;
        for (var i = 0; i < path.Length; i++)
        {
            var before = (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            var after = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized;
            // Turning the last ring the shortest way keeps the pipe from twisting.
            frame = Quaternion.FromTo(frame * Vector3.Up, before + after) * frame;
            rings[i] = Circle(radius(i / (path.Length - 1f)), 0f, sides);
            foreach (ref var point in rings[i].AsSpan())
                point = path[i] + frame * point;
        }
        return Loft(color, rings);
    }

    /// <summary>A closed solid through cross-sections with equally many points, which may run either way round.</summary>
    public static Shape Loft(Color color, params Vector3[][] sections)
    {
        var faces = Skin(color, sections);
        foreach (var end in new[] { sections[0], [.. sections[^1].Reverse()] })
            if (Corner.Face(color, end) is { } cap)
                faces.AddRange(Corner.ConvexPieces(cap));

        if (Volume(faces) < 0f)
            foreach (var face in faces)
            {
                Array.Reverse(face);
                foreach (ref var corner in face.AsSpan())
                    corner = corner with { Normal = -corner.Normal };
            }
        return new(faces);
    }

    private static Shape Sweep(Color color, Vector3 span, IEnumerable<Vector3> outline) =>
        Loft(
            color,
            [.. outline.Select(point => point - span / 2f)],
            [.. outline.Select(point => point + span / 2f)]
        );

    private static List<Corner[]> Skin(Color color, Vector3[][] rings)
    {
        List<Corner[]> faces = [];
        for (var ring = 1; ring < rings.Length; ring++)
        {
            var (low, high) = (rings[ring - 1], rings[ring]);
            for (int i = 0, last = low.Length - 1; i < low.Length; last = i++)
                if (Corner.Face(color, low[last], high[last], high[i], low[i]) is { } face)
                    faces.Add(face);
        }
        return faces;
    }

    /// <summary>Six times the volume that faces enclose: negative when they face inward.</summary>
    private static float Volume(List<Corner[]> faces)
    {
        var volume = 0f;
        foreach (var face in faces)
            for (var i = 2; i < face.Length; i++)
                volume += Vector3.Dot(
                    face[0].Position - faces[0][0].Position,
                    Vector3.Cross(
                        face[i - 1].Position - face[0].Position,
                        face[i].Position - face[0].Position
                    )
                );
        return volume;
    }
}
