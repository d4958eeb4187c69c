using System.Runtime.InteropServices;

namespace Quollvane.Platform.Ui;

public enum QuadKind
{
    Plain,
    Picture,

    /// <summary>The texture's alpha is the distance to a letter's edge: see <see cref="GlyphAtlas"/>.</summary>
    Glyph,
}

/// <summary>One shape for the renderer, laid out as its shader reads it. Lengths are in pixels.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Quad
{
    /// <summary>From the centre to the middle of the right edge.</summary>
    public Vector2 Right;

    /// <summary>From the centre to the middle of the top edge.</summary>
    public Vector2 Up;
    public Rect Region;
    public Rect Clip;
    public Vector2 Center;

    /// <summary>Of the corners or, for a glyph, the distance that the full range of its alpha spans.</summary>
    public float Radius;
    public float Blur;
    public float Outline;
    public float Fill;
    public QuadKind Kind;
    public FillMode FillMode;
    public uint Color;
    public uint OutlineColor;

    internal static Quad In(in Placed placed, Vector2 center, Vector2 size) =>
        new()
        {
            Center = placed.ToScreen(center),
            Right = placed.Matrix.X * size.X / 2f,
            Up = placed.Matrix.Y * size.Y / 2f,
            Clip = placed.Clip,
            Fill = 1f,
        };
}

/// <summary>Quads from back to front, in runs that need only one texture each.</summary>
public sealed class QuadList
{
    private readonly List<Quad> quads = [];
    private readonly List<Run> runs = [];

    public ReadOnlySpan<Quad> All => CollectionsMarshal.AsSpan(quads);
    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    internal void Clear()
    {
        quads.Clear();
        runs.Clear();
    }

    internal void Add(in Quad quad, Texture? texture)
    {
        if (runs is [.., var last] && (texture is null || last.Texture is null || last.Texture == texture))
            runs[^1] = new(texture ?? last.Texture, last.Start, last.Count + 1);
        else
            runs.Add(new(texture, quads.Count, 1));
        quads.Add(quad);
    }

    public readonly record struct Run(Texture? Texture, int Start, int Count);
}
