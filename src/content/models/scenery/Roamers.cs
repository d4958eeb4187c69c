namespace Quollvane.Content.Models.Scenery;

/// <summary>
/// The small things that wander the town when couriers come by: the village band, the harbour's gulls and a hay
/// cart that has got away from the farm. Each is a single mesh, faced along Z.
/// </summary>
public static class Roamers
{
    private static readonly Color Brass = Color.Hex(0xD9A83A);
    private static readonly Color Tunic = Color.Hex(0xB8332E);

    /// <summary>One bandsman, feet at the origin: red tunic, white cross-belts, a tall hat and a horn.</summary>
    private static Shape Bandsman(int part)
    {
        var body =
            Box(0.22f, 0.8f, 0.24f, Palette.Ink).At(0.13f, 0.4f, 0f).Mirrored()
            + BevelledBox(0.62f, 0.75f, 0.4f, 0.08f, Tunic).At(0f, 1.17f, 0f)
            + Box(0.64f, 0.08f, 0.42f, Palette.White).Turned(roll: 38f).At(0f, 1.2f, 0f)
            + Box(0.14f, 0.62f, 0.16f, Tunic).Turned(pitch: -50f).At(0.36f, 1.22f, 0.2f).Mirrored()
            + Sphere(0.24f, Palette.Peach, 8).At(0f, 1.78f, 0f)
            + Cylinder(0.22f, 0.5f, Palette.Ink, 8).At(0f, 2.2f, 0f)
            + Box(0.06f, 0.14f, 0.04f, Brass).At(0f, 2.2f, 0.22f);
        var instrument = (part % 3) switch
        {
            0 => Cone(0.26f, 0.55f, Brass, 10, top: 0.05f).Turned(pitch: 90f).At(0f, 1.55f, 0.65f)
                + Rod(new(0f, 1.6f, 0.2f), new(0f, 1.6f, 0.4f), 0.05f, Brass),
            1 => Torus(0.36f, 0.07f, Brass).Turned(roll: 90f).At(0.1f, 1.35f, 0.15f)
                + Cone(0.3f, 0.4f, Brass, 10, top: 0.08f).At(0.1f, 2f, 0.15f),
            _ => Cylinder(0.34f, 0.34f, Palette.White, 12).Turned(roll: 90f).At(0f, 1.05f, 0.38f)
                + Cylinder(0.35f, 0.06f, Tunic, 12).Turned(roll: 90f).At(0.15f, 1.05f, 0.38f).Mirrored(),
        };
        return body + instrument;
    }

    /// <summary>Five bandsmen in file behind a drum major with a mace.</summary>
    public static Shape Band() =>
        Shapes.Many(5, i => Bandsman(i).At((i % 2 - 0.5f) * 1.1f, 0f, -1.6f * (i + 1)))
        + Bandsman(2).Scaled(1.08f)
        + Rod(new(0.4f, 1.2f, 0.3f), new(0.4f, 2.7f, 0.5f), 0.04f, Palette.Steel)
        + Sphere(0.12f, Brass, 8).At(0.4f, 2.75f, 0.52f);

    /// <summary>One gull, wings out, the origin at its middle.</summary>
    public static Shape Gull() =>
        Capsule(0.14f, 0.62f, Palette.White, 8).Turned(pitch: 90f)
        + Box(0.7f, 0.03f, 0.24f, Palette.White).Turned(roll: 12f).At(0.38f, 0.04f, 0f).Mirrored()
        + Box(0.3f, 0.03f, 0.2f, Palette.Slate).Turned(roll: -14f).At(0.85f, 0.1f, -0.02f).Mirrored()
        + Cone(0.04f, 0.14f, Palette.Yellow, 6).Turned(pitch: 90f).At(0f, 0f, 0.38f);

    /// <summary>A farm cart piled high with hay and a startled scarecrow riding on top.</summary>
    public static Shape HayCart()
    {
        var bed = Box(1.8f, 0.5f, 3f, Palette.Wood).At(0f, 0.95f, 0f);
        var wheels = Cylinder(0.6f, 0.14f, Palette.DarkWood, 12)
            .Turned(roll: 90f)
            .At(1f, 0.6f, 0.8f)
            .Mirrored();
        var shafts =
            Rod(new(0.55f, 0.9f, 1.5f), new(0.55f, 0.5f, 3.1f), 0.06f, Palette.DarkWood)
            + Rod(new(-0.55f, 0.9f, 1.5f), new(-0.55f, 0.5f, 3.1f), 0.06f, Palette.DarkWood);
        var hay = Dome(1.3f, Palette.Straw, 10).Scaled(1f, 0.8f, 1.5f).At(0f, 1.2f, 0f);
        var scarecrow =
            Box(0.5f, 0.6f, 0.3f, Palette.Blue).At(0f, 2.5f, 0f)
            + Rod(new(-0.9f, 2.9f, 0f), new(0.9f, 3f, 0f), 0.07f, Palette.Wood)
            + Sphere(0.26f, Palette.Cardboard, 8).At(0f, 3.05f, 0f)
            + Cone(0.42f, 0.35f, Palette.Straw, 10).At(0f, 3.35f, 0f);
        return bed + wheels + shafts + hay + scarecrow;
    }
}
