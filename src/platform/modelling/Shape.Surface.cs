namespace Quollvane.Platform.Modelling;

// Operations on the faces themselves: colour, shading, bending and bones.
public sealed partial class Shape
{
    /// <summary>Corners closer than a step of this grid count as one point.</summary>
    private const float WeldsPerMetre = 2048f;

    public Shape Painted(Color color) => Painted((_, _) => color);

    /// <summary>Gives each face one colour, chosen by its centre and its normal.</summary>
    public Shape Painted(Func<Vector3, Vector3, Color> colorOfFace) =>
        new(
            Faces()
                .Select(face =>
                {
                    var color = colorOfFace(Corner.CentreOf(face), Corner.NormalOf(face)).Packed;
                    return Array.ConvertAll(face, corner => corner with { Color = color });
                })
        );

    /// <summary>Gives each face a new colour, chosen by its centre, its normal and the colour that it has.</summary>
    public Shape Repainted(Func<Vector3, Vector3, Color, Color> colorOfFace) =>
        new(
            Faces()
                .Select(face =>
                {
                    var present = Color.Unpack(face[0].Color);
                    var color = colorOfFace(Corner.CentreOf(face), Corner.NormalOf(face), present).Packed;
                    return Array.ConvertAll(face, corner => corner with { Color = color });
                })
        );

    /// <summary>Changes the colour of each corner, given its position and present colour: for gradients.</summary>
    public Shape Tinted(Func<Vector3, Color, Color> tint) =>
        Changed(corner => corner with { Color = tint(corner.Position, Color.Unpack(corner.Color)).Packed });

    /// <summary>Gives each corner its place in a texture.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uv) =>
        Changed(corner => corner with { Uv = uv(corner.Position) });

    /// <summary>Fixes the whole shape to one bone.</summary>
    public Shape OnBone(int bone) => Weighted(_ => new((byte)bone, (byte)bone, 0f));

    /// <summary>Gives each corner the bones that move it.</summary>
    public Shape Weighted(Func<Vector3, BoneWeight> weight) =>
        Changed(corner => corner with { Weight = weight(corner.Position) });

    /// <summary>Keeps only the faces that pass a test of their centre and normal.</summary>
    public Shape Keeping(Func<Vector3, Vector3, bool> keep) =>
        new(Faces().Where(face => keep(Corner.CentreOf(face), Corner.NormalOf(face))));

    /// <summary>Seen from both sides: for flags, leaves and the inside of bowls.</summary>
    public Shape TwoSided() =>
        this
        + new Shape(
            Faces().Select(face => face.Reverse().Select(c => c with { Normal = -c.Normal }).ToArray())
        );

    /// <summary>Moves every corner. The result is shaded flat.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        Changed(corner => corner with { Position = move(corner.Position) }).Faceted();

    /// <summary>Narrows toward the top, where width and depth are these shares of what they were.</summary>
    public Shape Tapered(float width, float depth)
    {
        var bounds = Bounds;
        return Warped(point =>
        {
            var height = Blend.Fraction(bounds.Min.Y, bounds.Max.Y, point.Y);
            var scale = Blend.Lerp(Vector3.One, new Vector3(width, 1f, depth), height);
            return bounds.Center + (point - bounds.Center) * scale;
        });
    }

    /// <summary>Shakes the corners by up to a distance, without tearing: for rocks and foliage.</summary>
    public Shape Roughened(float distance, int seed) =>
        new Shape(Faces().SelectMany(Corner.Triangles)).Warped(point =>
        {
            var (x, y, z) = WeldKey(point);
            var chance = new Variety(Noise.Hash(x, y, z + seed * 7919));
            return point + new Vector3(chance.Spread(), chance.Spread(), chance.Spread()) * distance;
        });

    /// <summary>Shades each face evenly, as all shapes start out.</summary>
    public Shape Faceted() =>
        new(
            Faces()
                .Select(face =>
                {
                    var normal = Corner.NormalOf(face);
                    return Array.ConvertAll(face, corner => corner with { Normal = normal });
                })
        );

    /// <summary>Shades across the edges where faces meet at less than the crease angle, in degrees.</summary>
    public Shape Smooth(float crease = 70f)
    {
        var all = Faces();
        var limit = MathF.Cos(crease * Angle.ToRadians);
        var meeting = all.SelectMany(face => face.Select(corner => (corner, normal: Corner.NormalOf(face))))
            .ToLookup(each => WeldKey(each.corner.Position), each => each.normal);
        foreach (var face in all)
        {
            var own = Corner.NormalOf(face);
            for (var i = 0; i < face.Length; i++)
            {
                var sum = Vector3.Zero;
                foreach (var normal in meeting[WeldKey(face[i].Position)])
                    if (Vector3.Dot(normal, own) >= limit)
                        sum += normal;
                face[i] = face[i] with { Normal = sum.Normalized };
            }
        }
        return new(all);
    }

    private static (int X, int Y, int Z) WeldKey(Vector3 point)
    {
        var cell = Vector3.Round(point * WeldsPerMetre);
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    private Shape Changed(Converter<Corner, Corner> change) =>
        new(Faces().Select(face => Array.ConvertAll(face, change)));
}
