/*
 * Models boots, gloves and accessories around the courier's rest pose, then binds them to its
 * bones. All hands the accessory builders to Extra as delegates with their colour variations,
 * while MoonBoots and StrengthGloves are static and carry their own colours. Straps, knots and
 * bags take their places from the figure's trunk. Parts are placed first and bound last, because
 * Torso, Arms and Legs weigh each point by its height.
 */
using static Quollvane.Content.Models.Palette;
using static Quollvane.Content.Wardrobe.Fabric;
using static Quollvane.Content.Wardrobe.Figure;
using static Quollvane.Content.Wardrobe.Skull;
using static Quollvane.Game.Customization.customizeCharacter;

namespace Quollvane.Content.Wardrobe;

/// <summary>What is worn over the clothes, fitted to one figure.</summary>
internal sealed class Gear(Figure figure)
{
    private const float Over = Shirts.Ease + 0.02f;

    private static readonly Items Extra = new(accessoryTypes.bodyAccessory);

    public accessory[] All =>
        [
            Extra.None,
            Extra.Of(Tie, Plain(Red)),
            Extra.Of(Satchel, Plain(Wood, DarkWood), Plain(Red, Ink)),
            Extra.Of(Backpack, Plain(Teal, Ink), Plain(Yellow, Slate)),
            Extra.Of(Scarf, Plain(Accent, White), Plain(Red, White)),
            Extra.Of(SwimRing, Plain(Red, White), Plain(Yellow, Shallows, unlock: 8)),
            Extra.Of(Cape, Plain(Red, Accent, unlock: 10)),
        ];

    /// <summary>
    /// Only the right boot is modelled; Feet and Legs add the left. Shoe and sole stay rigid on the
    /// foot, while the rings, at heights 0.22, 0.29 and 0.36, are weighted along the leg.
    /// </summary>
    public static Shape MoonBoots() =>
        Feet(
            Last(1.3f, White).At(0f, 0.03f, 0f)
                + Cylinder(0.16f, 0.07f, Purple, sides: 12)
                    .On()
                    .Scaled(1f, 1f, 1.55f)
                    .At(Sole + Vector3.Forward * 0.06f)
        )
        + Legs(
            Many(
                3,
                i =>
                    Torus(0.105f, 0.048f, i == 1 ? Shallows : White)
                        .At(Sole + Vector3.Up * (0.22f + 0.07f * i))
            )
        );

    public static Shape StrengthGloves() =>
        Arms(Mitten(1.55f, Red) + Torus(0.09f, 0.04f, Accent).At(Palm + Vector3.Up * 0.16f));

    private Shape Tie() =>
        Torso(
            (
                figure.Strap(0.075f, Over, (0f, 1.33f), (0f, 1.2f), (0f, 1.02f))
                + Sphere(0.042f, Undyed, sides: 6).At(figure.OnTrunk(0f, 1.35f, Over))
            ).Main()
        );

    private Shape Satchel()
    {
        Shape bag =
        [
            BevelledBox(0.3f, 0.23f, 0.12f, 0.035f, Undyed).Main(),
            BevelledBox(0.31f, 0.12f, 0.13f, 0.03f, Undyed).At(0f, 0.06f, 0.005f).Trim(),
            Box(0.045f, 0.05f, 0.02f, Accent).At(0f, 0f, 0.07f).Fixed(),
            Box(0.14f, 0.1f, 0.012f, Paper).Turned(roll: 14f).At(0.03f, 0.13f, 0f).Fixed(),
        ];
        // Bearings run on past 180 because Strap interpolates the plain numbers: 208 points the
        // same way as -152, but writing -152 would send the strap back round the body. Both ends
        // meet the top of the bag.
        var strap = figure.Strap(
            0.05f,
            Over,
            (-160f, 0.9f),
            (-90f, 0.92f),
            (-42f, 1.07f),
            (-8f, 1.27f),
            (40f, 1.39f),
            (90f, 1.435f),
            (140f, 1.38f),
            (180f, 1.2f),
            (208f, 0.92f)
        );
        return Torso(strap.Trim() + bag.Turned(yaw: -148f).At(figure.OnTrunk(-148f, 0.8f, 0.07f)));
    }

    private Shape Backpack()
    {
        var strap = figure.Strap(
            0.055f,
            Over,
            (75f, 1.02f),
            (42f, 1.14f),
            (42f, 1.35f),
            (90f, 1.435f),
            (145f, 1.35f)
        );
        Shape pack =
        [
            BevelledBox(0.4f, 0.42f, 0.22f, 0.07f, Undyed).Main(),
            BevelledBox(0.28f, 0.17f, 0.1f, 0.03f, Undyed).At(0f, -0.08f, -0.11f).Trim(),
        ];
        // The straps bend with the torso, but the pack is bound to the chest alone and stays
        // stiff. It needs no turn at bearing 180, since its pocket is already modelled towards
        // negative Z.
        return Torso(strap.Mirrored().Trim())
            + pack.At(figure.OnTrunk(180f, 1.15f, 0.09f)).OnBone(IndexOf(CourierSkeleton.Chest));
    }

    /// <summary>
    /// The trimmed end is 0.004 wider and 0.003 further out than the tail it overlaps, so their
    /// faces do not coincide.
    /// </summary>
    private Shape Scarf() =>
        Torso([
            Torus(0.18f, 0.065f, Undyed).At(0f, 1.4f, 0.015f).Main(),
            figure.Strap(0.1f, Over + 0.015f, (32f, 1.39f), (36f, 1.25f), (40f, 1.1f)).Main(),
            figure.Strap(0.104f, Over + 0.018f, (40f, 1.11f), (41f, 1.06f)).Trim(),
        ]);

    private Shape SwimRing()
    {
        var ring = Torus(0.35f, 0.09f, Undyed, sides: 16, tubeSides: 8).At(0f, 0.88f, 0f);
        // Adding 180 before the cast keeps the stripes equal: headings -10 and 10 give 3 and 4,
        // whereas without it both would truncate to 0 and merge.
        static bool InStripe(Vector3 center) => (int)((center.Heading + 180f) / 45f) % 2 == 0;
        return Torso(
            ring.Keeping((center, _) => InStripe(center)).Main()
                + ring.Keeping((center, _) => !InStripe(center)).Trim()
        );
    }

    private Shape Cape()
    {
        // Only faces within about 66 degrees of straight behind are kept. The sheet has no
        // thickness, hence TwoSided below.
        var cloth = Lathe(
                Undyed,
                16,
                (0.46f, 0.58f),
                (0.39f, 0.95f),
                (0.31f, 1.28f),
                (0.22f, 1.42f),
                (0.12f, Collar + 0.02f)
            )
            .Keeping((center, _) => center.Flat.Normalized.Z < -0.4f);
        var clasp = Lump(0.04f, 0.04f, 0.02f, Undyed).At(figure.OnTrunk(0f, 1.36f, Over));
        return Torso(
            (cloth.TwoSided() + Torus(0.19f, 0.03f, Undyed).At(0f, 1.41f, 0f)).Main() + clasp.Trim()
        );
    }
}
