namespace Quollvane.Platform.Modelling;

/// <summary>
/// The solids that models are made from. Each is shaded flat and, unless it is given by points, centred on
/// the origin, with its axis upright.
/// </summary>
public static partial class Shapes
{
    public static Shape Box(float width, float height, float depth, Color color) =>
        Loft(color, [Rectangle(width, depth, -height / 2f), Rectangle(width, depth, height / 2f)]);

    public static Shape Box(Vector3 size, Color color) => Box(size.X, size.Y, size.Z, color);

    /// <summary>A box with every edge cut off. <see cref="Shape.Smooth"/> makes it look rounded.</summary>
    public static Shape BevelledBox(float width, float height, float depth, float bevel, Color color)
    {
        bevel = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) / 2f);
        var (x, y, z) = (width / 2f - bevel, height / 2f - bevel, depth / 2f - bevel);
        return Loft(color, [Ring(0f, -y - bevel), Ring(bevel, -y), Ring(bevel, y), Ring(0f, y + bevel)]);

        Vector3[] Ring(float cut, float level) =>
            [
                new(x + cut, level, z),
                new(x, level, z + cut),
                new(-x, level, z + cut),
                new(-x - cut, level, z),
                new(-x - cut, level, -z),
                new(-x, level, -z - cut),
                new(x, level, -z - cut),
                new(x + cut, level, -z),
            ];
    }

    public static Shape Cylinder(float radius, float height, Color color, int sides = 10) =>
        Cone(radius, height, color, sides, top: radius);

    /// <summary>A cone, or with a radius at the top a tapering cylinder.</summary>
    public static Shape Cone(float radius, float height, Color color, int sides = 10, float top = 0f) =>
        Loft(color, [Circle(radius, -height / 2f, sides), Circle(top, height / 2f, sides)]);

    public static Shape Sphere(float radius, Color color, int sides = 10) =>
        Lathe(color, sides, [.. Arc(radius, 0f, -90f, 90f, (sides + 2) / 2)]);

    /// <summary>The upper half of a sphere, standing on the origin.</summary>
    public static Shape Dome(float radius, Color color, int sides = 10) =>
        Lathe(color, sides, [(0f, 0f), .. Arc(radius, 0f, 0f, 90f, (sides + 3) / 4)]);

    /// <summary>A capsule whose height includes both rounded ends.</summary>
    public static Shape Capsule(float radius, float height, Color color, int sides = 10)
    {
        var (middle, steps) = (MathF.Max(0f, height / 2f - radius), (sides + 3) / 4);
        return Lathe(
            color,
            sides,
            [.. Arc(radius, -middle, -90f, 0f, steps), .. Arc(radius, middle, 0f, 90f, steps)]
        );
    }

    /// <summary>A ring lying flat: <c>radius</c> reaches the middle of a tube of radius <c>thickness</c>.</summary>
    public static Shape Torus(
        float radius,
        float thickness,
        Color color,
        int sides = 12,
        int tubeSides = 6
    ) =>
        Lathe(
            color,
            sides,
            [.. Arc(thickness, 0f, 0f, 360f, tubeSides).Select(p => (p.Radius + radius, p.Y))]
        );

    /// <summary>A ball of twenty triangles, the cheapest round thing: for foliage and stones.</summary>
    public static Shape Gem(float radius, Color color)
    {
        var (level, girth) = (radius * 0.447f, radius * 0.894f);
        var ring = Circle(girth, 0f, 10);
        Vector3 Point(int i) => ring[i % 10] with { Y = i % 2 == 0 ? level : -level };
        return Many(
            5,
            i =>
                [
                    Polygon(color, Point(2 * i), Vector3.Up * radius, Point(2 * i + 2)),
                    Polygon(color, Point(2 * i), Point(2 * i + 2), Point(2 * i + 1)),
                    Polygon(color, Point(2 * i + 1), Point(2 * i + 2), Point(2 * i + 3)),
                    Polygon(color, Point(2 * i + 1), Point(2 * i + 3), Vector3.Down * radius),
                ]
        );
    }

    /// <summary>A triangular prism with its ridge along Z: a gable.</summary>
    public static Shape Prism(float width, float height, float depth, Color color) =>
        Extrude(color, depth, (-width / 2f, -height / 2f), (width / 2f, -height / 2f), (0f, height / 2f));

    /// <summary>A ramp that rises toward +Z.</summary>
    public static Shape Wedge(float width, float height, float depth, Color color) =>
        Profile(
            color,
            width,
            (-depth / 2f, -height / 2f),
            (depth / 2f, -height / 2f),
            (depth / 2f, height / 2f)
        );

    /// <summary>A roof that slopes on all four sides, with its ridge along Z. No ridge gives a pyramid.</summary>
    public static Shape HipRoof(float width, float height, float depth, Color color, float ridge = 0f) =>
        Loft(color, [Rectangle(width, depth, -height / 2f), Rectangle(0f, ridge, height / 2f)]);

    /// <summary>A one-sided rectangle that stands upright and faces +Z.</summary>
    public static Shape Panel(float width, float height, Color color) =>
        Tile(width, height, color).Turned(pitch: 90f);

    /// <summary>A one-sided rectangle that lies flat and faces up.</summary>
    public static Shape Tile(float width, float depth, Color color) =>
        Polygon(color, [.. Rectangle(width, depth, 0f).Reverse()]);

    /// <summary>A one-sided circle that lies flat and faces up.</summary>
    public static Shape Disc(float radius, Color color, int sides = 10) =>
        Polygon(color, [.. Circle(radius, 0f, sides).Reverse()]);

    /// <summary>A round bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Tube(color, radius, sides, from, to);

    /// <summary>A bar between two points, with its top as level as can be.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float height, Color color) =>
        Box(width, height, Vector3.Distance(from, to), color)
            .Turned(Quaternion.Facing(to - from))
            .At((from + to) / 2f);

    /// <summary>One shape for each number from zero up, merged.</summary>
    public static Shape Many(int count, Func<int, Shape> make) =>
        [.. Enumerable.Range(0, Math.Max(0, count)).Select(make)];

    private static Vector3[] Rectangle(float width, float depth, float y) =>
        [
            new(width / 2f, y, depth / 2f),
            new(-width / 2f, y, depth / 2f),
            new(-width / 2f, y, -depth / 2f),
            new(width / 2f, y, -depth / 2f),
        ];

    /// <summary>Half a step round, so that an even number of sides is symmetric about both axes.</summary>
    private static Vector3[] Circle(float radius, float y, int sides)
    {
        var points = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            points[i] = new(-sin * radius, y, cos * radius);
        }
        return points;
    }

    private static IEnumerable<(float Radius, float Y)> Arc(
        float radius,
        float y,
        float from,
        float to,
        int steps
    ) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(i => float.SinCosPi(Blend.Lerp(from, to, (float)i / steps) / 180f))
            .Select(point => (point.CosPi * radius, y + point.SinPi * radius));
}
