namespace Quollvane.Content.Templates.Deliveries;

// What is sent past the town's hazards.
public static partial class Parcels
{
    /// <summary>A knock at this speed or harder sets the charges off: a drop from overhead does, from the hands not.</summary>
    private const float ChargesGoOffAt = 5f;

    /// <summary>They are not live until they have been carried this far from where they landed.</summary>
    private const float ChargesArmAfter = 3f;

    public static readonly Template Fuse = Boxed("Spare Fuse", new(0.6f, 0.45f, 0.45f), mass: 4f, FuseBox);

    public static readonly Template Charges = Boxed(
        "Blasting Charges",
        new(0.8f, 0.5f, 0.55f),
        mass: 6f,
        ChargesCrate,
        root =>
            root.Add(
                new explosive
                {
                    limit = ChargesGoOffAt * ChargesGoOffAt,
                    distBeforeExplodable = ChargesArmAfter,
                    power = 1200f,
                    multiplyByMass = true,
                    radius = 5f,
                    upwardForce = 1.5f,
                    knocksOutPlayer = true,
                    failChallengeOnDestroy = true,
                    // The hands that carry it knock it about, but only the world sets it off.
                    ignorePlayer = true,
                    explosionParticle = Effects.Explosion,
                    onlineParticleIndex = Array.IndexOf(Effects.Shared, Effects.Explosion),
                }
            )
    );

    /// <summary>Round glass, and it breaks as glass does.</summary>
    public static readonly Template Goldfish = Boxed("Goldfish", new(0.56f, 0.5f, 0.56f), mass: 8f, FishBowl);

    /// <summary>A glass bowl of water on a wooden stand, with a goldfish in it.</summary>
    private static Shape FishBowl(Vector3 size) =>
        Shape.Merge(
            Box(size.X, 0.08f, size.Z, Palette.Wood).At(0f, -size.Y / 2f + 0.04f, 0f),
            Sphere(size.X / 2f - 0.02f, Palette.Glass, 14).Scaled(1f, 0.82f, 1f).At(0f, 0.02f, 0f),
            Cylinder(0.17f, 0.03f, Palette.White, 14).At(0f, size.Y / 2f - 0.03f, 0f),
            Sphere(0.07f, Palette.Accent, 8).Scaled(1.6f, 1f, 0.7f).At(0.03f, 0.02f, 0.24f),
            Extrude(Palette.Accent, 0.02f, (0f, 0f), (-0.08f, 0.06f), (-0.08f, -0.06f))
                .At(-0.07f, 0.02f, 0.24f)
        );

    /// <summary>A taped box with a yellow bolt on either side.</summary>
    private static Shape FuseBox(Vector3 size) =>
        Shape.Merge(
            TapedBox(size),
            Bolt(0.3f).At(0f, 0f, size.Z / 2f + 0.005f),
            Bolt(0.3f).Turned(yaw: 180f).At(0f, 0f, -size.Z / 2f - 0.005f)
        );

    /// <summary>A red crate with the hazard mark on its sides.</summary>
    private static Shape ChargesCrate(Vector3 size) =>
        Shape.Merge(
            BevelledBox(size.X, size.Y, size.Z, 0.03f, Palette.Red),
            Box(size.X + 0.01f, 0.08f, size.Z + 0.01f, Palette.Ink).Row(2, y: size.Y * 0.6f),
            Extrude(Palette.Yellow, 0.01f, (-0.16f, -0.12f), (0.16f, -0.12f), (0f, 0.16f))
                .At(0f, 0f, size.Z / 2f + 0.002f),
            Extrude(Palette.Yellow, 0.01f, (-0.16f, -0.12f), (0.16f, -0.12f), (0f, 0.16f))
                .Turned(yaw: 180f)
                .At(0f, 0f, -size.Z / 2f - 0.002f)
        );

    private static Shape Bolt(float size) =>
        Extrude(
            Palette.Yellow,
            0.01f,
            (0.1f * size, 0.5f * size),
            (-0.25f * size, -0.05f * size),
            (0.02f * size, -0.02f * size),
            (-0.1f * size, -0.5f * size),
            (0.25f * size, 0.05f * size),
            (-0.02f * size, 0.02f * size)
        );
}
