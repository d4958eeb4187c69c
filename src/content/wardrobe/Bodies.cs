/*
 * Models the two bare bodies a courier can have, the skin colours they come in, and a simple
 * dressed figure for shadows. Both bodies share one mesh for the limbs and differ in the size of
 * the nose and in the lashes. Head and limbs are modelled undyed so that they can take the skin's
 * colour, while the eyes are a separate mesh with colours of their own. Parts of the face are
 * shaped around the origin and then set on the head by bearing and elevation in degrees.
 */
using static Quollvane.Content.Wardrobe.Fabric;
using static Quollvane.Content.Wardrobe.Figure;
using static Quollvane.Content.Wardrobe.Skull;
using static Quollvane.Game.Customization.customizeCharacter;

namespace Quollvane.Content.Wardrobe;

/// <summary>The two bodies, each as limbs and a head that take the skin's colour, and eyes that do not.</summary>
internal static class Bodies
{
    public const float EyeBearing = 19f;
    public const float EyeElevation = 5f;

    private static readonly Color Blush = new(1f, 0.8f, 0.78f);
    /// <summary>
    /// Must stay above All, which reads it while the class initialises; static initialisers run
    /// from top to bottom, so further down it would still be null there.
    /// </summary>
    private static readonly Lazy<Mesh> Limbs = Items.Rounded(BareLimbs);

    public static accessory[] All { get; } =
    [
        new(accessoryTypes.skin, Limbs, Items.Rounded(() => Head(nose: 0.062f)), Items.Rounded(Eyes)),
        new(
            accessoryTypes.skin,
            Limbs,
            Items.Rounded(() => Head(nose: 0.044f)),
            Items.Rounded(() => Eyes() + Lashes())
        ),
    ];

    public static Color[] SkinColors { get; } =
    [
        .. new[]
        {
            0xFFDCC0,
            0x8E5B3C,
            0xC98A5B,
            0xE3A877,
            0x664029,
            0xF8C69E,
            0xAD7248,
            0xFCD0BC,
            0x9ADB8E,
            0x9CC3F5,
        }.Select(Color.Hex),
    ];

    /// <summary>A dressed courier in few triangles, to cast the shadow of all but hair and hat.</summary>
    public static Mesh Silhouette =>
        field ??= Shape
            .Merge(
                Sphere(Radius, Undyed)
                    .Scaled(Squash.X, Squash.Y, Squash.Z)
                    .At(Center)
                    .OnBone(IndexOf(CourierSkeleton.Head)),
                Torso(
                    Lathe(Undyed, 8, (0f, 0.6f), (0.3f, 0.72f), (0.33f, 0.95f), (0.3f, 1.3f), (0f, Collar))
                ),
                Arms(
                    Lathe(
                            Undyed,
                            5,
                            (0f, 0.5f),
                            (0.12f, 0.6f),
                            (0.08f, Wrist),
                            (0.095f, 0.99f),
                            (0.1f, 1.2f),
                            (0f, 1.3f)
                        )
                        .At(Palm.Flat)
                ),
                Legs(Lathe(Undyed, 5, (0.09f, 0.1f), (0.12f, 0.45f), (0.15f, 0.7f)).At(Sole)),
                Feet(Box(0.2f, 0.13f, 0.34f, Undyed).On(Sole.X, 0f, 0.06f))
            )
            .Smooth(crease: 180f)
            .ToMesh();

    // Every shirt covers the trunk and all trousers the hips, so neither needs skin.
    private static Shape BareLimbs() =>
        [
            Torso(Cylinder(0.1f, 0.16f, Undyed).At(0f, Collar, 0.01f)),
            Shoulders(ease: 0f),
            Arms(Arm(Palm.Y + 0.04f, Armpit) + Mitten(1f, Undyed)),
            Legs(Leg(0.1f, 0.7f)),
            Feet(Last(0.82f, Undyed)),
        ];

    /// <summary>
    /// The nose radius also sets its height, at 0.85 of the width. Its colour goes 0.6 of the way
    /// to Blush, which makes it (1, 0.88, 0.868), a fainter tint than the cheeks have. One ear and
    /// one cheek are modelled, and Mirrored supplies the others.
    /// </summary>
    private static Shape Head(float nose) =>
        [
            Sphere(Radius, Undyed, sides: 24),
            Lump(nose, nose * 0.85f, nose, Blend.Lerp(Undyed, Blush, 0.6f), sides: 12)
                .OnHead(0f, -9f, 0.012f),
            Lump(0.05f, 0.066f, 0.035f, Undyed).Turned(yaw: -55f).OnHead(90f, -5f, 0.012f).Mirrored(),
            Spot(Blush, 37f, -15f, 8.5f, 6f).Mirrored(),
        ];

    // One eye is a little larger than the other, which is most of what makes the face silly.
    private static Shape Eyes() => Eye(EyeBearing, 1.06f) + Eye(-EyeBearing, 0.96f);

    private static Shape Eye(float bearing, float size)
    {
        // Shifts the pupil towards the nose on either side: bearing 19 gives -0.012 and bearing
        // -19 gives 0.012. The glint's own 0.013 keeps its sign, so it falls on the same side in
        // both eyes, which a mirrored eye would not do.
        var inward = -MathF.Sign(bearing) * 0.012f;
        // From back to front: the white reaches 0.04, the pupil 0.031 + 0.016 = 0.047, and the
        // glint lies at 0.048. Keeping drops the back of the white, which is hidden in the head.
        Shape eye =
        [
            Lump(0.076f, 0.088f, 0.04f, Color.White, sides: 16).Keeping((center, _) => center.Z > -0.015f),
            Lump(0.041f, 0.048f, 0.016f, Palette.Ink, sides: 12).At(inward, -0.004f, 0.031f),
            Disc(0.013f, Color.White, sides: 8).Turned(pitch: 90f).At(inward + 0.013f, 0.015f, 0.048f),
        ];
        // Scaled while still at the origin, so the size changes neither where the eye sits nor how
        // deep it is sunk.
        return eye.Scaled(size).OnHead(bearing, EyeElevation, -0.004f);
    }

    /// <summary>
    /// Each lash is moved 0.1 up and only then rolled, so the three fan out around the eye's centre
    /// at -30, -50 and -70 degrees. That distance just clears the larger eye, whose white reaches
    /// 0.088 × 1.06 = 0.093.
    /// </summary>
    private static Shape Lashes() =>
        Many(
                3,
                i =>
                    Cone(0.012f, 0.05f, Palette.Ink, sides: 4)
                        .At(0f, 0.1f, 0.008f)
                        .Turned(roll: -30f - 20f * i)
            )
            .OnHead(EyeBearing, EyeElevation)
            .Mirrored();
}
