namespace Quollvane.Platform.Modelling;

/// <summary>Smooth paths for tubes and roads.</summary>
public static class Curves
{
    /// <summary>A smooth path through points, with a number of steps from each to the next.</summary>
    public static Vector3[] Through(ReadOnlySpan<Vector3> points, int steps = 4, bool closed = false)
    {
        List<Vector3> path = [];
        var count = points.Length;
        for (var i = 0; i < (closed ? count : count - 1); i++)
        {
            var (from, to) = (points[i], points[Index(i + 1)]);
            // Tangents as long as the span keep unevenly spaced points from making loops.
            var span = Vector3.Distance(from, to);
            var leaving =
                ((from - points[Index(i - 1)]).Normalized + (to - from).Normalized).Normalized * span;
            var arriving =
                ((to - from).Normalized + (points[Index(i + 2)] - to).Normalized).Normalized * span;
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                var bend = (leaving * (1f - t) - arriving * t) * t * (1f - t);
                path.Add(Vector3.Lerp(from, to, Blend.SmoothStep(t)) + bend);
            }
        }
        path.Add(closed ? points[0] : points[^1]);
        return [.. path];

        int Index(int i) => closed ? (i + count) % count : Math.Clamp(i, 0, count - 1);
    }

    public static float Length(Vector3[] path) => path.Zip(path.Skip(1), Vector3.Distance).Sum();

    /// <summary>The same path in a number of equally long steps.</summary>
    public static Vector3[] Evenly(Vector3[] path, int steps)
    {
        var points = new Vector3[steps + 1];
        var (step, walked, next) = (Length(path) / steps, 0f, 0);
        for (var i = 1; i < path.Length; i++)
        {
            var span = Vector3.Distance(path[i - 1], path[i]);
            for (; next < steps && next * step <= walked + span; next++)
                points[next] = Vector3.Lerp(path[i - 1], path[i], (next * step - walked) / span);
            walked += span;
        }
        points[steps] = path[^1];
        return points;
    }
}
