namespace Quollvane.Platform.Graphics;

/// <summary>The top edge of a wall that is opaque down to the ground. Seen from its front it runs to the right.</summary>
public readonly record struct Wall(Vector3 Left, Vector3 Right);

/// <summary>
/// How high the walls before a camera rise, so that what they hide need not be drawn. It works in the picture of
/// a level camera at the same eye, cut into columns, and keeps one outline for each band of depth.
/// </summary>
internal sealed class Skyline
{
    /// <summary>Walls farther away than this, in metres, hide too little to be worth adding.</summary>
    public const float Reach = Bands * BandDepth;

    private const int Columns = 320;
    private const int Bands = 24;
    private const float BandDepth = 8f;
    private const float Nearest = 0.5f;

    /// <summary>Band after band, the steepest rise for each metre ahead of all walls in that band or nearer.</summary>
    private readonly float[] rises = new float[Bands * Columns];

    private Matrix4x4 toLevel;
    private float columnsPerSlant;
    private float topOfPicture;
    private bool isLevelEnough;

    /// <summary>Starts afresh, with no walls.</summary>
    public void Begin(View view)
    {
        var ahead = Quaternion.Euler(yaw: view.Forward.Heading);
        toLevel = Matrix4x4.CreateTranslation(-view.Eye) * Matrix4x4.CreateFromQuaternion(ahead.Inverted);
        var (widest, right, up) = (0f, view.Right * view.HalfSize.X, view.Up * view.HalfSize.Y);
        (isLevelEnough, topOfPicture) = (true, float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector3>)[up + right, up - right, -up + right, -up - right])
        {
            var sight = Vector3.TransformNormal(view.Forward + corner, toLevel);
            isLevelEnough &= sight.Z > 0.3f;
            widest = MathF.Max(widest, MathF.Abs(sight.X / sight.Z));
            topOfPicture = MathF.Max(topOfPicture, sight.Y / sight.Z);
        }
        columnsPerSlant = Columns / 2f / widest;
        Array.Fill(rises, float.MinValue);
    }

    public void Add(in Wall wall)
    {
        var (left, right) = (Vector3.Transform(wall.Left, toLevel), Vector3.Transform(wall.Right, toLevel));
        if (!isLevelEnough || MathF.Max(left.Z, right.Z) <= Nearest)
            return;
        (left, right) = (Ahead(left, right), Ahead(right, left));
        var (from, to) = (ColumnOf(left), ColumnOf(right));
        var last = Math.Min(Columns - 1, (int)MathF.Floor(to - 0.5f));
        for (var column = Math.Max(0, (int)MathF.Ceiling(from - 0.5f)); column <= last; column++)
        {
            var along = Blend.Fraction(from, to, column + 0.5f);
            var band = (int)(1f / float.Lerp(1f / left.Z, 1f / right.Z, along) / BandDepth);
            if (band >= Bands)
                continue;
            ref var rise = ref rises[band * Columns + column];
            rise = MathF.Max(rise, float.Lerp(left.Y / left.Z, right.Y / right.Z, along));
        }
    }

    /// <summary>Call after the last wall.</summary>
    public void End()
    {
        for (var i = Columns; i < rises.Length; i++)
            rises[i] = float.MaxNative(rises[i], rises[i - Columns]);
    }

    /// <summary>Whether all of a box that lies within the picture is behind walls.</summary>
    public bool Hides(in Bounds box)
    {
        var (min, max) = (box.Min, box.Max);
        var (nearest, top, from, to) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        foreach (
            var corner in (ReadOnlySpan<Vector3>)
                [max, max with { X = min.X }, max with { Z = min.Z }, min with { Y = max.Y }]
        )
        {
            var seen = Vector3.Transform(corner, toLevel);
            if (!isLevelEnough || seen.Z < BandDepth)
                return false;
            (nearest, top) = (MathF.Min(nearest, seen.Z), MathF.Max(top, seen.Y / seen.Z));
            (from, to) = (MathF.Min(from, ColumnOf(seen)), MathF.Max(to, ColumnOf(seen)));
        }

        // A column is judged by its middle, so its neighbours must agree.
        var outline = rises.AsSpan((Math.Min((int)(nearest / BandDepth), Bands) - 1) * Columns, Columns);
        var (first, last) = (
            Math.Clamp((int)from - 1, 0, Columns - 1),
            Math.Clamp((int)to + 1, 0, Columns - 1)
        );
        top = MathF.Min(top, topOfPicture);
        foreach (var rise in outline[first..(last + 1)])
            if (rise < top)
                return false;
        return true;
    }

    /// <summary>An end of a wall or, if that is behind the eye, the point at which the wall comes before it.</summary>
    private static Vector3 Ahead(Vector3 end, Vector3 other) =>
        end.Z >= Nearest ? end : Vector3.Lerp(end, other, (Nearest - end.Z) / (other.Z - end.Z));

    private float ColumnOf(Vector3 seen) => Columns / 2f + seen.X / seen.Z * columnsPerSlant;
}
