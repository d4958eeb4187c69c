namespace Quollvane.Content.Models.Scenery;

/// <summary>The company's airship: a cream envelope in the teal livery, with a gondola and two propellers.</summary>
public static class AirshipModel
{
    private const int Sides = 18;

    /// <summary>Where each propeller turns, on the gondola's flanks; X is mirrored for the other side.</summary>
    public static readonly Vector3 PropellerHub = new(3.1f, -8.4f, -3.2f);

    /// <summary>The envelope along Z, nose forward, with its fins, gondola and name on both flanks.</summary>
    public static Shape Envelope()
    {
        // The hull is turned on its side from a lathe about Y, so its nose (the profile's top) points along Z.
        var hull = Lathe(
                Palette.Cream,
                Sides,
                (0f, -19f),
                (2.6f, -17.5f),
                (4.9f, -13f),
                (6.4f, -6f),
                (6.8f, 0f),
                (6.3f, 7f),
                (4.6f, 12.5f),
                (2.2f, 15.6f),
                (0f, 16.6f)
            )
            .Turned(pitch: 90f);
        var band = Cylinder(6.85f, 2.4f, Palette.Teal, Sides).Turned(pitch: 90f).At(0f, 0f, 2f);
        var fins =
            Box(0.35f, 4.4f, 5.5f, Palette.Teal).At(0f, 4.6f, -14.5f)
            + Box(0.35f, 4.4f, 5.5f, Palette.Teal).At(0f, -4.6f, -14.5f)
            + Box(4.4f, 0.35f, 5.5f, Palette.Teal).At(4.6f, 0f, -14.5f).Mirrored();
        var gondola =
            BevelledBox(3.2f, 2.2f, 8.5f, 0.5f, Palette.Accent).At(0f, -7.6f, -1f)
            + Box(3.3f, 0.7f, 6.6f, Palette.Glass).At(0f, -7.4f, -0.6f)
            + Rod(new(0f, -6.5f, -4f), new(0f, -6f, -4f), 0.3f, Palette.Iron)
            + Rod(new(0f, -6.5f, 2f), new(0f, -6f, 2f), 0.3f, Palette.Iron)
            + Rod(new(1.6f, -7.8f, -3.2f), new(3f, -8.4f, -3.2f), 0.14f, Palette.Iron).Mirrored();
        return hull + band + fins + gondola + Name(1f) + Name(-1f);
    }

    /// <summary>The company's name along one flank, read the right way round from that side.</summary>
    private static Shape Name(float side) =>
        Lettering
            .Of("QUOLLVANE", Palette.Accent)
            .Scaled(1.6f)
            .Turned(yaw: 90f * side)
            .At(6.95f * side, -0.6f, -5.5f);

    /// <summary>Two blades about the origin, turning about Z.</summary>
    public static Shape Propeller() =>
        Box(0.22f, 2.6f, 0.08f, Palette.DarkWood) + Cylinder(0.2f, 0.4f, Palette.Iron, 8).Turned(pitch: 90f);
}
