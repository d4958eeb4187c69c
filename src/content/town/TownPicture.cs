/*
 * Renders the town's meshes and land into a square texture on the processor, once, when Texture is
 * first read. Draw splits the rows into bands, and DrawBand passes the triangles of the chunks
 * near its band to Fill, which keeps the highest surface at each pixel. DrawBand then paints sea
 * and shore over whatever lies low. The bands share both arrays without locks, because each writes
 * only to its own rows.
 */
namespace Quollvane.Content.Town;

/// <summary>The town seen from straight above, north up, drawn from its own meshes without a GPU.</summary>
public static class TownPicture
{
    private const int Pixels = 1536;

    /// <summary>The rows that one thread draws.</summary>
    private const int Band = 64;

    private static readonly Vector3 TowardSun = new Vector3(-0.5f, 0.75f, 0.45f).Normalized;
    private static readonly Lazy<Texture> Drawn = new(Draw);

    /// <summary>The square of the world that the picture shows, in X and Z.</summary>
    public static Rect Extent { get; } = new(-912f, -960f, 1824f, 1824f);

    /// <summary>Drawn when first asked for, which takes a moment.</summary>
    public static Texture Texture => Drawn.Value;

    private static float Scale => Pixels / Extent.Width;

    private static Texture Draw()
    {
        var picture = new Texture(Pixels, Pixels);
        var (pixels, heights) = (picture.Pixels, new float[Pixels * Pixels]);
        // Lower than any surface, so the first triangle over a pixel is kept, and a pixel that no
        // triangle covers passes for low land in DrawBand.
        Array.Fill(heights, float.MinValue);
        // Band must divide Pixels exactly, here into 24 bands, or the last rows would stay
        // undrawn.
        Parallel.For(0, Pixels / Band, band => DrawBand(pixels, heights, band * Band));
        picture.MarkChanged();
        return picture;
    }

    private static void DrawBand(uint[] pixels, float[] heights, int firstRow)
    {
        var (south, north) = (Extent.Y + firstRow / Scale, Extent.Y + (firstRow + Band) / Scale);
        foreach (
            var chunk in Chunk.All.Where(chunk => chunk.Bounds.Max.Z >= south && chunk.Bounds.Min.Z <= north)
        )
        {
            var mesh = chunk.Levels[^1].Mesh();
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                Fill(
                    pixels,
                    heights,
                    firstRow,
                    mesh.Vertices[mesh.Indices[i]],
                    mesh.Vertices[mesh.Indices[i + 1]],
                    mesh.Vertices[mesh.Indices[i + 2]]
                );
        }

        var land = TownPlan.Current.Land;
        for (var index = firstRow * Pixels; index < (firstRow + Band) * Pixels; index++)
        {
            if (heights[index] > Geography.SeaLevel + 2f)
                continue;
            var depth =
                Geography.SeaLevel
                - land.HeightAt(Extent.Min + new Vector2(index % Pixels, index / Pixels) / Scale);
            // A depth of 0.3 gives white, 4 gives the colour halfway between shallow and deep, and
            // zero or less gives sand below.
            var water =
                depth < 0.4f ? Palette.White : Blend.Lerp(Palette.Shallows, Palette.DeepSea, depth / 8f);
            pixels[index] = (depth > 0f ? water : Palette.Sand).Packed;
        }
    }

    private static void Fill(
        uint[] pixels,
        float[] heights,
        int firstRow,
        Vertex first,
        Vertex second,
        Vertex third
    )
    {
        var (a, b, c) = (OnPicture(first), OnPicture(second), OnPicture(third));
        var area = Vector2.Cross(b - a, c - a);
        // Skips triangles that face down or stand edge-on, which also keeps zero out of the
        // divisions by area.
        if (area >= 0f)
            return;
        // One normal lights the whole triangle. Level ground gets about 1.0 and so keeps its own
        // colour.
        var light = 0.72f + 0.38f * Vector3.Dot(first.Normal, TowardSun);
        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        for (var y = Math.Max(firstRow, (int)min.Y); y <= Math.Min(firstRow + Band - 1, max.Y); y++)
        for (var x = Math.Max(0, (int)min.X); x <= Math.Min(Pixels - 1, max.X); x++)
        {
            var point = new Vector2(x, y);
            // These are the weights of the second and third corners; the first has the rest. The
            // slack of 0.001 below avoids gaps along shared edges.
            var (u, v) = (Vector2.Cross(point - a, c - a) / area, Vector2.Cross(b - a, point - a) / area);
            var height = first.Position.Y * (1f - u - v) + second.Position.Y * u + third.Position.Y * v;
            if (u < -0.001f || v < -0.001f || u + v > 1.001f || height < heights[y * Pixels + x])
                continue;
            // With u 0.2 and v 0.6 the edge is three quarters third colour, and u + v then mixes
            // in 0.2 of the first.
            var edge = Blend.Lerp(
                Color.Unpack(second.Color),
                Color.Unpack(third.Color),
                v / MathF.Max(u + v, 0.001f)
            );
            pixels[y * Pixels + x] = Blend.Lerp(Color.Unpack(first.Color), edge, u + v).Shaded(light).Packed;
            heights[y * Pixels + x] = height;
        }
    }

    private static Vector2 OnPicture(Vertex vertex) =>
        (new Vector2(vertex.Position.X, vertex.Position.Z) - Extent.Min) * Scale;
}
