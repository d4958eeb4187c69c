namespace Quollvane.Platform.Ui;

/// <summary>Turns the coverage of a shape into distances to its edge, positive inside.</summary>
internal static class DistanceField
{
    private const float Far = 1e4f;

    public static float[] Of(ReadOnlySpan<byte> coverage, int width, int height, int stride)
    {
        var (toInside, toOutside) = (new Vector2[width * height], new Vector2[width * height]);
        for (var i = 0; i < toInside.Length; i++)
            (coverage[i / width * stride + i % width] < 128 ? toInside : toOutside)[i] = new(Far);
        Spread(toInside, width);
        Spread(toOutside, width);

        var distances = new float[width * height];
        for (var i = 0; i < distances.Length; i++)
        {
            var share = coverage[i / width * stride + i % width] / 255f;
            var between = toOutside[i].Length() - toInside[i].Length();
            distances[i] = share is > 0f and < 1f ? share - 0.5f : between - MathF.CopySign(0.5f, between);
        }
        return distances;
    }

    /// <summary>
    /// Hands each pixel's way to the nearest seed on to its neighbours, in a sweep down and a sweep up. Rows run
    /// into each other, which does no harm as the shape has a margin.
    /// </summary>
    private static void Spread(Vector2[] ways, int width)
    {
        for (var i = width + 1; i < ways.Length; i++)
            Improve(ways, i, width, -1);
        for (var i = ways.Length - width - 2; i >= 0; i--)
            Improve(ways, i, width, 1);
    }

    private static void Improve(Vector2[] ways, int i, int width, int side)
    {
        var best = Shorter(ways[i], ways[i + side] + new Vector2(side, 0f));
        for (var x = -1; x <= 1; x++)
            best = Shorter(best, ways[i + side * width + x] + new Vector2(x, side));
        ways[i] = best;
    }

    private static Vector2 Shorter(Vector2 a, Vector2 b) => b.LengthSquared() < a.LengthSquared() ? b : a;
}
