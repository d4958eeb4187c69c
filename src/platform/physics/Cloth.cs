namespace Quollvane.Platform.Physics;

/// <summary>Two balls and the tapered rod between them, which cloth drapes around.</summary>
public readonly record struct SpherePair(SphereCollider? First, SphereCollider? Second);

/// <summary>
/// A sheet that hangs from its first row of points. The points are nodes, which serve as the bones of a
/// skinned mesh. Cloth gives way to its spheres and pushes nothing.
/// </summary>
public sealed class Cloth : Component
{
    private const int Passes = 3;
    private const float Damping = 0.03f;

    /// <summary>The sheet comes to rest once no point moves more than this in a step.</summary>
    private const float Stillness = 0.0002f;

    private readonly List<(int From, int To, float Length)> threads = [];
    private Vector3[] now = [];
    private Vector3[] before = [];

    /// <summary>Row after row, from the top.</summary>
    public required Node[] Points { get; init; }

    public required int Columns { get; init; }

    /// <summary>How far the points keep from the spheres, in metres. Too little lets a sphere slip between them.</summary>
    public float Thickness { get; init; } = 0.06f;

    public SpherePair[] Spheres { get; set; } = [];

    /// <summary>The strongest gust, in m/s².</summary>
    public Vector3 RandomAcceleration { get; set; }

    /// <summary>A steady wind on every point besides gravity, in m/s².</summary>
    public Vector3 ExternalAcceleration { get; set; }

    protected override void OnCreate()
    {
        now = Array.ConvertAll(Points, point => point.Position);
        before = [.. now];
        for (var i = Columns; i < now.Length; i++)
        {
            threads.Add((i - Columns, i, Vector3.Distance(now[i - Columns], now[i])));
            if (i % Columns > 0)
                threads.Add((i - 1, i, Vector3.Distance(now[i - 1], now[i])));
        }
    }

    protected override void OnStep()
    {
        var pull = Space.Gravity + ExternalAcceleration;
        if (RandomAcceleration != Vector3.Zero)
            pull += RandomAcceleration * Dice.Value;
        for (var i = 0; i < now.Length; i++)
            (before[i], now[i]) = (
                now[i],
                i < Columns
                    ? Points[i].Position
                    : now[i] + (now[i] - before[i]) * (1f - Damping) + pull * Time.Step * Time.Step
            );
        for (var pass = 0; pass < Passes; pass++)
            Tighten();
        foreach (var (first, second) in Spheres)
            if (first.Exists())
                Drape(first.Bounds, (second.Exists() ? second : first).Bounds);
    }

    protected override void OnLateFrame()
    {
        for (var i = Columns; i < now.Length; i++)
            if (Vector3.Distance(Points[i].Position, now[i]) > Stillness)
                Points[i].Position = now[i];
    }

    private void Tighten()
    {
        foreach (var (from, to, length) in threads)
        {
            var span = now[to] - now[from];
            var excess = span - span.Normalized * length;
            var share = from < Columns ? 0f : 0.5f;
            now[from] += excess * share;
            now[to] -= excess * (1f - share);
        }
    }

    private void Drape(Bounds first, Bounds second)
    {
        var rod = second.Center - first.Center;
        foreach (ref var point in now.AsSpan(Columns))
        {
            var along = Blend.Fraction(0f, rod.LengthSquared(), Vector3.Dot(point - first.Center, rod));
            var core = first.Center + rod * along;
            var radius = Blend.Lerp(first.Size.X, second.Size.X, along) / 2f + Thickness;
            if (Vector3.DistanceSquared(point, core) < radius * radius)
                point = core + (point - core).Normalized * radius;
        }
    }
}
