/*
 * Models what is worn on the legs for one figure. Most entries start from Legged, which joins a
 * Seat on the torso to two cuffed legs, and the skirt hangs from a Seat alone. Pair wraps each
 * model so that it is rounded off, then relit by LitAsOne, when its mesh is first asked for. All
 * makes new entries at each read.
 */
using static Quollvane.Content.Models.Palette;
using static Quollvane.Content.Wardrobe.Fabric;
using static Quollvane.Content.Wardrobe.Figure;
using static Quollvane.Game.Customization.customizeCharacter;

namespace Quollvane.Content.Wardrobe;

/// <summary>Trousers, shorts and skirts, cut to one figure.</summary>
internal sealed class Trousers(Figure figure)
{
    private const float Ease = 0.016f;
    /// <summary>
    /// The seat begins here and the legs reach up to Hip, so the two overlap between these heights.
    /// LitAsOne relies on the same range.
    /// </summary>
    private const float Crotch = 0.6f;
    private const float Hip = 0.83f;

    private static readonly Color Denim = Color.Hex(0x3F639E);
    private static readonly Color Navy = Color.Hex(0x2F4270);

    public accessory[] All =>
        [
            Pair(
                () => Legged(Ankle + 0.04f),
                Plain(Denim, Powder),
                Plain(Iron, Road),
                Plain(Wood, Cream),
                Plain(Teal, Mint)
            ),
            Pair(Tracksuit, Plain(Red), Plain(Green, Yellow), Plain(Ink, Accent, unlock: 4)),
            Pair(Dungarees, Plain(Denim, Accent), Plain(Terracotta, Cream)),
            Pair(Skirt, Plain(Red), Plain(Slate, White), Plain(Yellow, Pink)),
            Pair(() => Legged(0.49f), Plain(Navy, Denim), Plain(Sand, Wood), Plain(Shallows, Pink)),
            // The last pair has feet of its own: choosing it takes the shoes off.
            Pair(
                () => Dungarees() + Feet(Last(1.08f, Undyed).Trim()) + Legs(Leg(0.1f, 0.36f, 0.03f).Trim()),
                Plain(Green, Yellow, unlock: 8)
            ),
        ];

    /// <summary>
    /// Builds the entry without Items.Of, because the relighting has to work on the finished mesh,
    /// after the smoothing.
    /// </summary>
    private static accessory Pair(Func<Shape> model, params variation[] variations) =>
        new(accessoryTypes.pants, new Lazy<Mesh>(() => LitAsOne(Items.Rounded(model).Value)))
        {
            variations = variations,
        };

    /// <summary>Lights the underside of the seat as the legs are lit, so that no seam shows between them.</summary>
    private static Mesh LitAsOne(Mesh mesh)
    {
        // Changes the vertices in place, by reference. Normals that lean downward are turned
        // level: (0.6, -0.8, 0) becomes (1, 0, 0). Those pointing almost straight down are left
        // alone, as they have next to no sideways part to normalise.
        foreach (ref var vertex in mesh.Vertices.AsSpan())
            if (vertex.Position.Y is > Crotch and < Hip && vertex.Normal.Y is < 0f and > -0.99f)
                vertex = vertex with { Normal = vertex.Normal.Flat.Normalized };
        return mesh;
    }

    private Shape Seat() => Torso(figure.Trunk(Crotch, Waist).Main());

    private Shape Legged(float end) =>
        Seat() + Legs(Leg(end + 0.02f, Hip, Ease).Main() + Leg(end, end + 0.045f, Ease + 0.009f).Trim());

    /// <summary>
    /// The stripe is a second leg, 0.005 further out so that it does not coincide with the first,
    /// cut down to the faces that look along X.
    /// </summary>
    private Shape Tracksuit() =>
        Legged(Ankle + 0.04f)
        + Legs(Leg(0.25f, 0.72f, Ease + 0.005f).Keeping((_, normal) => normal.X > 0.9f).Trim());

    private Shape Dungarees()
    {
        // Comes to 0.03, which is 0.014 outside the shirt's trunk.
        const float Over = Shirts.Ease + 0.014f;
        var bib = figure.Trunk(0.98f, 1.22f, Over).Keeping((_, normal) => normal.Z > 0.7f);
        // Runs from the bib at 28 degrees, over the shoulder at 90, to the back at 162, where it
        // ends at height 1, the top of the waist piece. The button shares its first bearing.
        var brace = figure.Strap(
            0.06f,
            Over + 0.004f,
            (28f, 1.2f),
            (38f, 1.37f),
            (90f, 1.44f),
            (145f, 1.36f),
            (162f, 1f)
        );
        var button = Sphere(0.028f, Undyed, sides: 6).At(figure.OnTrunk(28f, 1.19f, Over));
        return Legged(Ankle + 0.04f)
            + Torso(
                (figure.Trunk(0.76f, 1f, Over - 0.002f) + bib + brace.Mirrored()).Main()
                    + button.Mirrored().Trim()
            );
    }

    /// <summary>
    /// The profile starts on the axis, so the skirt is closed underneath, then goes out to the hem
    /// and up to the waist. Scaling the sum keeps the trim on the hem.
    /// </summary>
    private Shape Skirt() =>
        Seat()
        + Draped(
            (
                Lathe(
                        Undyed,
                        16,
                        (0f, 0.66f),
                        (0.385f, 0.56f),
                        (0.36f, 0.68f),
                        (0.325f, 0.8f),
                        (0.28f, Waist)
                    )
                    .Main() + Lathe(Undyed, 16, (0.3f, 0.56f), (0.4f, 0.52f), (0.385f, 0.565f)).Trim()
            ).Scaled(1f, 1f, 0.98f)
        );
}
