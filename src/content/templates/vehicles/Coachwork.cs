namespace Quollvane.Content.Templates.Vehicles;

/// <summary>A pair of wheels. Its track runs from the middle of one tyre to the middle of the other.</summary>
public sealed record Axle(float Z, float Track, float Radius, float TyreWidth = 0.34f);

/// <summary>
/// The description of a vehicle's body: what is seen of it and what is solid. It stands on the origin and faces
/// +Z. Spans run from bottom to top and from back to front.
/// </summary>
public sealed partial class Coachwork
{
    private const float Bevel = 0.06f;

    private readonly List<Shape> paintwork = [];
    private readonly List<Shape> lamps = [];
    private readonly List<Shape> glass = [];

    /// <summary>The first is the floor, or the whole of a closed car.</summary>
    public List<Bounds> Solids { get; } = [];

    /// <summary>Rails that a passenger can hold.</summary>
    public List<Bounds> Handles { get; } = [];

    /// <summary>The front one first.</summary>
    public List<Axle> Axles { get; } = [];

    public Vector3 ExhaustPipe { get; private set; }
    public Shape Paintwork => [.. paintwork];
    public Shape Lamps => [.. lamps];
    public Shape Glass => [.. glass];

    /// <summary>Adds what is seen but not felt.</summary>
    public void Trim(params ReadOnlySpan<Shape> shapes) => paintwork.AddRange(shapes);

    /// <summary>Adds what is felt but not seen.</summary>
    public void Solid(float width, (float From, float To) y, (float From, float To) z, float x = 0f) =>
        Solids.Add(new(new(x - width / 2f, y.From, z.From), new(x + width / 2f, y.To, z.To)));

    /// <summary>Adds a solid block with softened edges.</summary>
    public void Block(
        Color color,
        float width,
        (float From, float To) y,
        (float From, float To) z,
        float x = 0f
    )
    {
        Solid(width, y, z, x);
        Trim(Pad(color, width, y, z, x));
    }

    /// <summary>A block with softened edges.</summary>
    public static Shape Pad(
        Color color,
        float width,
        (float From, float To) y,
        (float From, float To) z,
        float x = 0f
    )
    {
        var (height, length) = (y.To - y.From, z.To - z.From);
        var bevel = MathF.Min(Bevel, MathF.Min(width, MathF.Min(height, length)) / 3f);
        return BevelledBox(width, height, length, bevel, color)
            .At(x, y.From + height / 2f, z.From + length / 2f);
    }

    /// <summary>An outline seen from the side, given a width, whose flanks are rounded off.</summary>
    public static Shape Pressing(Color color, float width, params (float Z, float Y)[] outline)
    {
        const float Round = 0.09f;

        var bounds = Bounds.Of([.. outline.Select(point => new Vector3(0f, point.Y, point.Z))]);
        Vector3[] Section(float x, float inset)
        {
            var scale = Vector3.One - 2f * inset * new Vector3(0f, 1f / bounds.Size.Y, 1f / bounds.Size.Z);
            return
            [
                .. outline.Select(point =>
                    bounds.Center + (new Vector3(x, point.Y, point.Z) - bounds.Center) * scale
                ),
            ];
        }

        var half = width / 2f;
        return Loft(
            color,
            Section(-half, Round * 0.7f),
            Section(Round - half, 0f),
            Section(half - Round, 0f),
            Section(half, Round * 0.7f)
        );
    }

    /// <summary>Adds an axle, with a dark well and a mudguard over each wheel.</summary>
    public void Wheels(Axle axle, Color mudguard, float bodyWidth)
    {
        const int Pieces = 6;

        (float, float) Arc(int i, float reach) =>
            MathF.SinCos(MathF.PI * i / Pieces) is var (sin, cos)
                ? (axle.Z + cos * reach, axle.Radius + sin * reach)
                : default;

        var (inner, outer) = (axle.Radius + 0.1f, axle.Radius + 0.18f);
        var (from, to) = (bodyWidth / 2f - 0.05f, (axle.Track + axle.TyreWidth) / 2f + 0.02f);
        var steps = Enumerable.Range(0, Pieces + 1).ToArray();
        Axles.Add(axle);
        Trim(
            Profile(
                    mudguard,
                    to - from,
                    [.. steps.Select(i => Arc(i, outer)), .. steps.Select(i => Arc(Pieces - i, inner))]
                )
                .At((from + to) / 2f, 0f, 0f)
                .Mirrored(),
            Profile(Palette.Ink, 0.03f, [.. steps.Select(i => Arc(i, inner))])
                .At(bodyWidth / 2f, 0f, 0f)
                .Mirrored(),
            Rod(
                new(-axle.Track / 2f, axle.Radius, axle.Z),
                new(axle.Track / 2f, axle.Radius, axle.Z),
                0.07f,
                Palette.Iron
            )
        );
    }

    /// <summary>Adds round headlights, a grille and a bumper to the front of the body.</summary>
    public void Face(float z, float width, float lampHeight, float bumperHeight)
    {
        var (x, radius) = (width / 2f - 0.3f, 0.15f);
        var grille = 2f * (x - radius) - 0.2f;
        lamps.Add(
            Dome(radius, Palette.Lamplight)
                .Scaled(1f, 0.4f, 1f)
                .Turned(pitch: 90f)
                .At(x, lampHeight, z + 0.04f)
                .Mirrored()
        );
        Trim(
            Cylinder(radius + 0.035f, 0.2f, Palette.Steel)
                .Turned(pitch: 90f)
                .At(x, lampHeight, z - 0.06f)
                .Mirrored(),
            BevelledBox(grille, 0.26f, 0.16f, 0.04f, Palette.Ink).At(0f, lampHeight - 0.03f, z - 0.05f),
            Box(grille - 0.08f, 0.025f, 0.03f, Palette.Steel)
                .Row(3, y: 0.07f)
                .At(0f, lampHeight - 0.03f, z + 0.03f),
            Bumper(z + 0.04f, width, bumperHeight)
        );
    }

    /// <summary>Adds tail lights, a number plate, a bumper and the exhaust pipe to the back of the body.</summary>
    public void Tail(float z, float width, float lampHeight, float bumperHeight)
    {
        ExhaustPipe = new(width / 2f - 0.45f, bumperHeight - 0.14f, z - 0.2f);
        lamps.Add(
            BevelledBox(0.24f, 0.16f, 0.08f, 0.025f, Palette.Red)
                .At(width / 2f - 0.24f, lampHeight, z - 0.02f)
                .Mirrored()
        );
        Trim(
            Box(0.46f, 0.16f, 0.04f, Palette.Paper).At(0f, lampHeight, z - 0.01f),
            Box(0.06f, 0.08f, 0.02f, Palette.Ink).Row(4, x: 0.09f).At(0f, lampHeight, z - 0.03f),
            Rod(ExhaustPipe + Vector3.Forward * 0.5f, ExhaustPipe, 0.055f, Palette.Steel),
            Bumper(z - 0.04f, width, bumperHeight)
        );
    }

    /// <summary>Adds something that glows.</summary>
    public void Lamp(Shape lamp) => lamps.Add(lamp);

    private static Shape Bumper(float z, float width, float height) =>
        BevelledBox(width + 0.1f, 0.18f, 0.22f, 0.06f, Palette.Steel).At(0f, height, z);
}
