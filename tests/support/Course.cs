namespace Quollvane.Tests.Support;

/// <summary>A level line through some points, and how far along it a driver has come.</summary>
internal sealed class Course
{
    private const float Spacing = 0.5f;

    /// <summary>A bend is measured over this many points to either side, as a driver cuts the corner.</summary>
    private const int BendSpan = 10;

    private readonly List<Vector3> points = [];
    private int passed;

    public Course(IReadOnlyList<Vector3> route)
    {
        points.Add(route[0].Flat);
        foreach (var corner in route.Skip(1))
            while (Vector3.Distance(points[^1], corner.Flat) > Spacing / 2f)
                points.Add(Blend.Toward(points[^1], corner.Flat, Spacing));
        End = route[^1].Flat;
        Left = (points.Count - 1) * Spacing;
    }

    public Vector3 End { get; }

    /// <summary>Metres still to go.</summary>
    public float Left { get; private set; }

    public void Advance(Vector3 position)
    {
        var window = Enumerable.Range(passed, Math.Min(30, points.Count - passed));
        passed = window.MinBy(i => Vector3.DistanceSquared(points[i], position.Flat));
        var beyond = Vector3.Dot(position.Flat - points[passed], Direction(passed));
        Left = (points.Count - 1 - passed) * Spacing - Math.Clamp(beyond, -Spacing, Spacing);
    }

    /// <summary>The point so many metres on. The line runs straight on beyond its end.</summary>
    public Vector3 Ahead(float metres) => At(passed + (int)(metres / Spacing));

    /// <summary>The speed from which every bend ahead can be taken, and a stop made short of the end.</summary>
    public float SafeSpeed(float cornering, float braking, float? stopShortBy)
    {
        var squared = 2f * braking * MathF.Max(0.1f, Left - stopShortBy ?? float.PositiveInfinity);
        for (var i = passed; i < Math.Min(points.Count, passed + 300); i += 2)
        {
            var turn =
                Angle.Between(At(i) - At(Math.Max(0, i - BendSpan)), At(i + BendSpan) - At(i))
                * Angle.ToRadians;
            var radius = BendSpan * Spacing / MathF.Max(turn, 0.001f);
            squared = MathF.Min(squared, cornering * radius + 2f * braking * (i - passed) * Spacing);
        }
        return MathF.Sqrt(squared);
    }

    private Vector3 Direction(int i) =>
        points.Count < 2 ? default : (points[Math.Max(i, 1)] - points[Math.Max(i, 1) - 1]).Normalized;

    private Vector3 At(int i) =>
        i < points.Count
            ? points[i]
            : points[^1] + Direction(points.Count - 1) * (i - points.Count + 1) * Spacing;
}
