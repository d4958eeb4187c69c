/*
 * Turns a vehicle template into two flat pictures and keeps them for later calls. The draft's
 * meshes are cut into triangles, those facing away from -X are dropped, and the rest are sorted by
 * falling X. Both pictures are then painted from that one list, each triangle over the ones behind
 * it, so the order stands in for a depth test.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Quollvane.Content.Models;

/// <summary>Side views of vehicles, drawn from their own models.</summary>
public static class Posters
{
    private const int Width = 256;
    private const int Height = 164;

    /// <summary>
    /// Nothing is removed from here, so each pair of materials lives as long as the program.
    /// Callers that race for the same vehicle may both draw it, but all get the one pair that was
    /// stored.
    /// </summary>
    private static readonly ConcurrentDictionary<Template, (Material, Material)> Made = new();

    /// <summary>The vehicle as a dark shape, and in its colours.</summary>
    public static (Material Locked, Material Unlocked) Of(Template vehicle) =>
        Made.GetOrAdd(
            vehicle,
            template =>
            {
                var faces = SideView(template.Draft());
                return (Draw(faces, Palette.Steel, Palette.Ink), Draw(faces, Palette.Sky, null));
            }
        );

    /// <summary>The triangles that are seen from the left, the farthest first.</summary>
    private static Face[] SideView(Node vehicle) =>
        [
            .. from renderer in vehicle.AllBelow<MeshRenderer>()
            where renderer.Mesh is not null && renderer.Node.Active
            from corners in renderer.Mesh!.Indices.Select(index => renderer.Mesh.Vertices[index]).Chunk(3)
            let normal = renderer.Node.Rotation * corners[0].Normal
            where normal.X < -0.01f
            let points = Array.ConvertAll(corners, corner => renderer.Node.ToWorld(corner.Position))
            orderby points.Max(point => point.X) descending
            select new Face(points, Color.Unpack(corners[0].Color).Shaded(0.95f + 0.15f * normal.Y)),
        ];

    private static Material Draw(Face[] faces, Color backdrop, Color? silhouette)
    {
        const float Ground = Height * 0.86f;

        var bounds = Bounds.Of([.. faces.SelectMany(face => face.Points)]);
        // The tighter of the two limits wins, so the shape keeps its proportions. A vehicle 4 long
        // and 1.6 high allows 225.28 / 4 = 56.3 by width and 124.64 / 1.6 = 77.9 by height, and is
        // drawn at 56.3.
        var scale = MathF.Min(Width * 0.88f / bounds.Size.Z, Height * 0.76f / bounds.Size.Y);
        var picture = Sprites.Draw(
            Width,
            Height,
            canvas =>
            {
                using var paint = new SKPaint { Color = Palette.Road.ToSkia() };
                canvas.Clear(backdrop.ToSkia());
                canvas.DrawRect(0f, Ground, Width, Height, paint);
                (paint.IsAntialias, paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (
                    true,
                    SKPaintStyle.StrokeAndFill,
                    0.6f,
                    SKStrokeJoin.Round
                );
                using var path = new SKPath();
                foreach (var face in faces)
                {
                    paint.Color = (silhouette ?? face.Color).ToSkia();
                    path.Rewind();
                    // Both axes are flipped: +Z points left, as seen from -X, and canvas Y grows
                    // downward. Height 0 of the model lands on the edge of the road.
                    path.AddPoly([
                        .. face.Points.Select(p => new SKPoint(
                            Width / 2f - (p.Z - bounds.Center.Z) * scale,
                            Ground - p.Y * scale
                        )),
                    ]);
                    // The thin stroke around the fill covers the seams that smoothed edges would
                    // leave between neighbouring triangles.
                    canvas.DrawPath(path, paint);
                }
            }
        );
        return Material.Unlit with { Texture = picture };
    }

    private sealed record Face(Vector3[] Points, Color Color);
}
