/*
 * Models the footwear, one list for both figures, as nothing here depends on a figure. Most parts
 * are built about the origin and then moved to Sole, and Feet or Legs takes the finished sum.
 * Parts made Undyed are marked Main or Trim, while parts with a colour of their own are marked
 * Fixed. The lambdas and method names in the list run only when a mesh is first needed.
 */
using static Quollvane.Content.Models.Palette;
using static Quollvane.Content.Wardrobe.Fabric;
using static Quollvane.Content.Wardrobe.Figure;
using static Quollvane.Content.Wardrobe.Skull;
using static Quollvane.Game.Customization.customizeCharacter;

namespace Quollvane.Content.Wardrobe;

internal static class Shoes
{
    /// <summary>
    /// Must stay above All: static initialisers run from top to bottom, and All would otherwise be
    /// built from a default Items with the wrong type.
    /// </summary>
    private static readonly Items Pair = new(accessoryTypes.shoes);

    /// <summary>
    /// Index 0 is going without. The laced boots wrap Laces in Feet themselves, since Boots has
    /// already wrapped its own parts; the last pair adds a wider leg, from 0.12 to 0.29, which
    /// covers the white sock of Trainers.
    /// </summary>
    public static accessory[] All { get; } =
    [
        Pair.None,
        Pair.Of(
            () => Feet(Soled() + Buckle()),
            Plain(Rubber, Iron),
            Plain(DarkWood, Wood),
            Plain(White, DarkWood),
            Plain(Blue, Cream)
        ),
        Pair.Of(Sandals, Plain(Wood, DarkWood), Plain(Shallows, Pink), Plain(Yellow, Blue)),
        Pair.Of(
            () => Boots(0.4f),
            Plain(Green, Iron),
            Plain(Red, White),
            Plain(Blue, Yellow),
            Plain(Pink, White),
            Plain(Yellow, Slate)
        ),
        Pair.Of(Slippers, Plain(White, Pink), Plain(Powder, White), Plain(Butter, Peach, unlock: 1)),
        Pair.Of(Flippers, Plain(Teal, Yellow), Plain(Ink, Red, unlock: 10)),
        Pair.Of(
            Trainers,
            Plain(White, Steel),
            Plain(Blue),
            Plain(Green),
            Plain(Red),
            Plain(Rubber),
            Plain(Pink),
            Plain(Yellow, Ink)
        ),
        Pair.Of(
            () => Boots(0.27f) + Feet(Laces()),
            Plain(Rubber, Yellow),
            Plain(Slate, White),
            Plain(Wood, DarkWood)
        ),
        Pair.Of(
            () => Trainers() + Legs(Leg(0.12f, 0.29f, 0.03f).Main()),
            Plain(Red),
            Plain(Shallows),
            Plain(Cream, Purple)
        ),
    ];

    /// <summary>
    /// Stretching a radius of 0.125 by 1.58 gives a half length of about 0.2. Scaled comes before
    /// At, or the offset would be stretched too.
    /// </summary>
    private static Shape Outsole(float height) =>
        Cylinder(0.125f, height, Undyed, sides: 12)
            .On()
            .Scaled(1f, 1f, 1.58f)
            .At(Sole + Vector3.Forward * 0.06f);

    /// <summary>
    /// The shoe is raised by 0.02, less than the outsole's height of 0.045, so it sits into the
    /// sole.
    /// </summary>
    private static Shape Soled() => Last(1f, Undyed).At(0f, 0.02f, 0f).Main() + Outsole(0.045f).Trim();

    private static Shape Buckle() =>
        Box(0.07f, 0.02f, 0.05f, Accent).Turned(pitch: 22f).At(Sole + new Vector3(0f, 0.17f, 0.14f)).Fixed();

    private static Shape Laces() =>
        Box(0.09f, 0.016f, 0.016f, White)
            .Row(2, y: -0.018f, z: 0.04f)
            .At(Sole + new Vector3(0f, 0.168f, 0.145f))
            .Fixed();

    /// <summary>
    /// The sock is painted white and Fixed, so it does not follow the variation.
    /// </summary>
    private static Shape Trainers() =>
        Feet(
            Soled()
                + Laces()
                + Lump(0.085f, 0.06f, 0.07f, Undyed, sides: 8)
                    .At(Sole + new Vector3(0f, 0.065f, 0.19f))
                    .Trim()
        ) + Legs(Leg(0.14f, 0.25f, 0.008f).Painted(White).Fixed());

    /// <summary>
    /// The rim straddles the top of the leg, with 0.008 more ease: for a top of 0.4 it runs from
    /// 0.38 to 0.42.
    /// </summary>
    private static Shape Boots(float top) =>
        Feet(Soled()) + Legs(Leg(0.1f, top, 0.03f).Main() + Leg(top - 0.02f, top + 0.02f, 0.038f).Trim());

    /// <summary>
    /// The strap is a ring stood upright with its lower half dropped. Keeping tests heights about
    /// the ring's own centre, so it has to come before At.
    /// </summary>
    private static Shape Sandals() =>
        Feet(
            Outsole(0.03f).Main()
                + Torus(0.095f, 0.022f, Undyed, sides: 10, tubeSides: 4)
                    .Turned(pitch: 90f)
                    .Keeping((center, _) => center.Y > 0f)
                    .At(Sole + new Vector3(0f, 0.02f, 0.13f))
                    .Trim()
        );

    private static Shape Slippers()
    {
        // The face is built about the origin, so that Mirrored pairs the ears and eyes across the
        // middle of one slipper. Only then is it moved to Sole.
        Shape rabbit =
        [
            Capsule(0.028f, 0.17f, Undyed, sides: 6)
                .Turned(pitch: 20f, roll: -15f)
                .At(0.05f, 0.21f, 0.17f)
                .Mirrored()
                .Main(),
            Sphere(0.03f, Undyed, sides: 6).At(0f, 0.08f, 0.27f).Trim(),
            Sphere(0.014f, Ink, sides: 6).At(0.045f, 0.125f, 0.228f).Mirrored().Fixed(),
        ];
        return Feet(Last(1.12f, Undyed).Main() + rabbit.At(Sole));
    }

    /// <summary>
    /// The fin's outline goes round in order, from the heel's left corner to the tips at 0.52, with
    /// a notch at 0.47 between them.
    /// </summary>
    private static Shape Flippers() =>
        Feet(
            Last(1f, Undyed).Main()
                + Slab(
                        Undyed,
                        0.03f,
                        (-0.1f, 0.1f),
                        (-0.15f, 0.52f),
                        (0f, 0.47f),
                        (0.15f, 0.52f),
                        (0.1f, 0.1f)
                    )
                    .At(Sole + Vector3.Up * 0.025f)
                    .Trim()
        );
}
