/*
 * Gives effects a set of ready-made particle looks: six are built from nothing, and the rest are
 * copied by a with expression from one of those or from another copy. A copy keeps every value
 * that it does not name, so a change to Dust also reaches Smoke, Fire, Fumes, Stench, Foam and
 * Whirl, and through them Steam and Flame. Static fields are set from top to bottom, so a style
 * must stay below the one that it copies. Two numbers in brackets give a range, a single number no
 * spread.
 */
using static Quollvane.Content.Models.Palette;

namespace Quollvane.Content.Templates;

/// <summary>The kinds of particle that effects are mixed from.</summary>
public static class ParticleStyles
{
    /// <summary>
    /// A Cone of 70 to 88 degrees sends the dust out almost flat, and the negative Gravity makes it
    /// drift upward.
    /// </summary>
    public static readonly ParticleStyle Dust = new()
    {
        Colors = [Cream, White],
        Lifetime = (0.45f, 0.8f),
        Speed = (1.5f, 3f),
        Size = (0.25f, 0.45f),
        Growth = 1.8f,
        Cone = (70f, 88f),
        Drag = 3.5f,
        Gravity = -1f,
        Spin = 90f,
        Upright = true,
    };

    /// <summary>
    /// Growth 1.8, Drag 3.5, Spin 90 and Upright come from Dust. Gravity is named to lift the smoke
    /// five times as hard as Dust's -1.
    /// </summary>
    public static readonly ParticleStyle Smoke = Dust with
    {
        Colors = [Road, Iron, Rock],
        EndColor = Stone,
        Lifetime = (1f, 1.8f),
        Speed = (4f, 9f),
        Size = (0.9f, 1.5f),
        Cone = (0f, 95f),
        Gravity = -5f,
    };

    /// <summary>
    /// A Cone that reaches 110 goes past 90, so some of the fire flies back beyond the level of its
    /// source.
    /// </summary>
    public static readonly ParticleStyle Fire = Dust with
    {
        Colors = [Lamplight, Yellow, Accent],
        EndColor = Bad,
        Lifetime = (0.4f, 0.75f),
        Speed = (3f, 13f),
        Size = (1f, 1.8f),
        Cone = (0f, 110f),
        Drag = 5f,
    };

    /// <summary>
    /// Speed is not named, so it is Dust's 1.5 to 3; the Cone of at most 14 makes a narrow jet of
    /// it.
    /// </summary>
    public static readonly ParticleStyle Fumes = Dust with
    {
        Colors = [White, Color.Hex(0xDDE2EA)],
        Lifetime = (0.35f, 0.6f),
        Size = (0.12f, 0.2f),
        Growth = 2.6f,
        Cone = (0f, 14f),
        Gravity = -2.5f,
        Upright = false,
    };

    /// <summary>
    /// Upright is set again because Fumes turned it off. Size, Growth, Cone and Gravity still come
    /// from Fumes, and Drag and Spin from Dust by way of it.
    /// </summary>
    public static readonly ParticleStyle Steam = Fumes with
    {
        Colors = [White with { A = 0.6f }],
        Lifetime = (0.7f, 1.1f),
        Speed = (0.4f, 0.8f),
        Radius = 0.25f,
        Fades = true,
        Upright = true,
    };

    /// <summary>
    /// The fastest and longest lived particle covers about 11 × 0.28, or 3 units, so Speed and
    /// Lifetime together set the length of the flame. Its colours are Fire's.
    /// </summary>
    public static readonly ParticleStyle Flame = Fire with
    {
        Lifetime = (0.16f, 0.28f),
        Speed = (8f, 11f),
        Size = (0.4f, 0.6f),
        Growth = 1.2f,
        Cone = (0f, 7f),
        Drag = 1f,
        Upright = false,
        Attached = true,
    };

    public static readonly ParticleStyle Stench = Dust with
    {
        Colors = [Color.Hex(0xD9DC5C) with { A = 0.7f }, Color.Hex(0xEDEB9A) with { A = 0.7f }],
        Lifetime = (0.9f, 1.6f),
        Speed = (1.5f, 5f),
        Size = (0.3f, 0.5f),
        Growth = 2.4f,
        Cone = (40f, 115f),
        Drag = 2.5f,
        Fades = true,
    };

    public static readonly ParticleStyle Spray = new()
    {
        Shape = ParticleShape.Drop,
        Colors = [Color.White, Haze, Color.Hex(0xA5ECE8)],
        Lifetime = (0.7f, 1.2f),
        Speed = (4f, 8f),
        Size = (0.1f, 0.28f),
        Cone = (4f, 30f),
        Radius = 0.4f,
        Gravity = 13f,
        Upright = true,
    };

    /// <summary>
    /// Gravity has to be named here: with Dust's -1 the foam would float up instead of falling
    /// back.
    /// </summary>
    public static readonly ParticleStyle Foam = Dust with
    {
        Colors = [Color.White, Haze],
        Speed = (1.5f, 6f),
        Size = (0.35f, 0.6f),
        Cone = (0f, 50f),
        Radius = 0.5f,
        Drag = 1f,
        Gravity = 9f,
    };

    /// <summary>
    /// Speed 0 keeps each ring where it starts, so only Growth spreads it. Colors is not set and
    /// stays at the default of ParticleStyle.
    /// </summary>
    public static readonly ParticleStyle Ripple = new()
    {
        Shape = ParticleShape.Ring,
        Lifetime = (0.7f, 1.5f),
        Speed = 0f,
        Size = (0.7f, 1.2f),
        Growth = 5f,
        Level = true,
        Fades = true,
    };

    public static readonly ParticleStyle Flash = new()
    {
        Shape = ParticleShape.Glow,
        Colors = [Lamplight],
        Glows = true,
        Lifetime = 0.25f,
        Speed = 0f,
        Size = 6f,
        Growth = 1.6f,
        Fades = true,
    };

    public static readonly ParticleStyle Sparkles = new()
    {
        Shape = ParticleShape.Sparkle,
        Colors = [Accent, Lamplight, Color.White],
        Lifetime = (0.6f, 1.1f),
        Speed = (2f, 6f),
        Size = (0.25f, 0.5f),
        Cone = (0f, 140f),
        Drag = 3f,
        Spin = 120f,
        Upright = true,
    };

    /// <summary>Grit whirled up a twister: it climbs, spreading, and thins away.</summary>
    public static readonly ParticleStyle Whirl = Dust with
    {
        Colors = [Canyon, Sand, Stone],
        Lifetime = (1.6f, 2.6f),
        Speed = (6f, 10f),
        Size = (0.8f, 1.6f),
        Growth = 2.5f,
        Cone = (0f, 25f),
        Drag = 0.5f,
        Gravity = -2f,
        Fades = true,
    };

    /// <summary>
    /// Cone 0 sends every sparkle the same way, so it is the Radius of 0.8 that keeps them from
    /// rising in a single line. Drag 0 undoes the 3 of Sparkles.
    /// </summary>
    public static readonly ParticleStyle RisingSparkles = Sparkles with
    {
        Lifetime = (1.2f, 2.2f),
        Speed = (0.8f, 1.8f),
        Cone = 0f,
        Radius = 0.8f,
        Drag = 0f,
    };

    public static readonly ParticleStyle Stars = Sparkles with
    {
        Shape = ParticleShape.Star,
        Colors = [Accent, Yellow],
        Lifetime = (0.5f, 0.8f),
        Speed = (3f, 5f),
        Size = (0.2f, 0.34f),
        Cone = (20f, 100f),
        Spin = 300f,
    };

    /// <summary>
    /// The spread puts every colour of Paints in the list beside Paper, so a paint added to the
    /// palette turns up here too.
    /// </summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Shape = ParticleShape.Slip,
        Colors = [.. Paints, Paper],
        Lifetime = (2f, 3.4f),
        Speed = (7f, 17f),
        Size = (0.16f, 0.26f),
        Cone = (0f, 38f),
        Gravity = 4.5f,
        Drag = 2.4f,
        Spin = 420f,
        Upright = true,
    };

    public static readonly ParticleStyle Scraps = Confetti with
    {
        Shape = ParticleShape.Shard,
        Colors = [Cardboard, Wood, Cream],
        Lifetime = (0.7f, 1.2f),
        Speed = (3f, 7f),
        Size = (0.2f, 0.45f),
        Cone = (0f, 75f),
        Gravity = 11f,
        Drag = 1f,
    };

    /// <summary>
    /// A copy of a copy: Lifetime and Cone are those of Scraps, while Spin 420 and Upright come
    /// down from Confetti.
    /// </summary>
    public static readonly ParticleStyle Peanuts = Scraps with
    {
        Shape = ParticleShape.Puff,
        Colors = [White, Cream, Mint],
        Speed = (2f, 5f),
        Size = (0.07f, 0.13f),
        Gravity = 7f,
        Drag = 1.8f,
    };
}
