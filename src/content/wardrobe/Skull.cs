using Quollvane.Content.Templates;

namespace Quollvane.Content.Wardrobe;

/// <summary>
/// The ball on which faces, hair and hats are modelled. Places on it are given in degrees: a bearing from the
/// nose toward the right ear, and an elevation from the level of the ears.
/// </summary>
internal static class Skull
{
    public const float Radius = 0.33f;

    private const int ShellSides = 32;
    private const int ShellRings = 6;

    /// <summary>Where the ball's centre is on the courier at rest.</summary>
    public static Vector3 Center =>
        CourierSkeleton.Bone(CourierSkeleton.Head).Center + new Vector3(0f, 0.07f, 0.03f);

    /// <summary>What the ball is scaled by, to make a head.</summary>
    public static Vector3 Squash => new(1.13f, 1.05f, 1.07f);

    public static Vector3 Point(float bearing, float elevation, float lift = 0f) =>
        Quaternion.Euler(-elevation, bearing) * Vector3.Forward * (Radius + lift);

    extension(Shape shape)
    {
        /// <summary>Set on the head with its front outward.</summary>
        public Shape OnHead(float bearing, float elevation, float lift = 0f) =>
            shape.At(0f, 0f, Radius + lift).Turned(-elevation, bearing);

        /// <summary>Stood on the head with its top outward.</summary>
        public Shape Sprouting(float bearing, float elevation, float lift = 0f) =>
            shape.Turned(pitch: 90f).OnHead(bearing, elevation, lift);
    }

    /// <summary>A ball pulled to a width, a height and a depth, given as radii.</summary>
    public static Shape Lump(float x, float y, float z, Color color, int sides = 10) =>
        Sphere(1f, color, sides).Turned(pitch: 90f).Scaled(x, y, z);

    /// <summary>A rounded line on the head, whose thickness goes from one end to the other.</summary>
    public static Shape Stroke(
        Color color,
        float from,
        float to,
        float lift,
        params (float Bearing, float Elevation)[] course
    )
    {
        var path = Curves.Through(
            [.. course.Select(stop => Point(stop.Bearing, stop.Elevation, lift))],
            steps: 3
        );
        Shape Tip(Vector3 end, Vector3 inner, float radius) =>
            Dome(radius, color, sides: 6).Turned(Quaternion.FromTo(Vector3.Up, end - inner)).At(end);
        return
        [
            Tube(color, along => Blend.Lerp(from, to, along), 6, path),
            Tip(path[0], path[1], from),
            Tip(path[^1], path[^2], to),
        ];
    }

    /// <summary>A spot painted on the head, with its half width and half height in degrees.</summary>
    public static Shape Spot(
        Color color,
        float bearing,
        float elevation,
        float width,
        float height,
        float lift = 0.003f
    ) =>
        Patch(
            color,
            lift,
            12,
            turn => (bearing + width * MathF.Sin(turn), elevation + height * MathF.Cos(turn))
        );

    /// <summary>A patch painted on the head, whose outline runs clockwise through a full turn in radians.</summary>
    public static Shape Patch(
        Color color,
        float lift,
        int corners,
        Func<float, (float Bearing, float Elevation)> outline
    )
    {
        var edge = Enumerable.Range(0, corners).Select(i => outline(MathF.Tau * i / corners)).ToArray();
        var middle = Point(
            edge.Average(stop => stop.Bearing),
            edge.Average(stop => stop.Elevation),
            lift + 0.002f
        );
        Vector3 Corner(int i) => Point(edge[i % corners].Bearing, edge[i % corners].Elevation, lift);
        return Many(corners, i => Polygon(color, middle, Corner(i + 1), Corner(i)));
    }

    /// <summary>
    /// A covering from the crown down to an edge, which is given for each bearing in -180..180. Below the
    /// ears it hangs straight, a centimetre for every two degrees.
    /// </summary>
    public static Shape Shell(Color color, float thickness, Func<float, float> edge) =>
        Sheet(
            color,
            ShellSides,
            (bearing, down, tucked) =>
            {
                var (lowest, lift) = (edge(bearing), tucked ? -0.03f : thickness);
                var elevation = Blend.Lerp(90f, lowest, down);
                return elevation >= -15f || lowest > -42f
                    ? Point(bearing, elevation, lift)
                    : Point(bearing, -15f, lift - 0.02f * Blend.Fraction(0.9f, 1f, down))
                        + Vector3.Up * (elevation + 15f) / 200f;
            }
        );

    /// <summary>A covering from under the chin up to an edge.</summary>
    public static Shape Jowl(Color color, float thickness, Func<float, float> edge) =>
        Sheet(
            color,
            ShellSides,
            (bearing, up, tucked) =>
                Point(bearing, Blend.Lerp(-90f, edge(bearing), up), tucked ? -0.03f : thickness)
        );

    /// <summary>An edge that is alike on both sides, through elevations at bearings from 0 to 180.</summary>
    public static Func<float, float> Edge(params (float Bearing, float Elevation)[] stops) =>
        bearing =>
        {
            var next = Math.Clamp(
                stops.Count(stop => stop.Bearing < MathF.Abs(bearing)),
                1,
                stops.Length - 1
            );
            var (from, to) = (stops[next - 1], stops[next]);
            return Blend.Lerp(
                from.Elevation,
                to.Elevation,
                Blend.Fraction(from.Bearing, to.Bearing, MathF.Abs(bearing))
            );
        };

    /// <summary>Rings from a pole outward; the last is tucked into the head.</summary>
    private static Shape Sheet(Color color, int sides, Func<float, float, bool, Vector3> point)
    {
        Vector3[] Ring(float share, bool tucked) =>
            [.. Enumerable.Range(0, sides).Select(side => point(360f * side / sides - 180f, share, tucked))];
        return Loft(
            color,
            [
                .. Enumerable.Range(0, ShellRings + 1).Select(ring => Ring((float)ring / ShellRings, false)),
                Ring(1f, true),
                new Vector3[sides],
            ]
        );
    }
}
