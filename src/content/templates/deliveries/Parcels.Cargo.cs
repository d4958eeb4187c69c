namespace Quollvane.Content.Templates.Deliveries;

public static partial class Parcels
{
    /// <summary>A steel crate too heavy to carry far, which the cargo copter's magnet picks up.</summary>
    public static readonly Template SteelCrate = Boxed(
        "Steel Crate",
        new(0.9f, 0.9f, 0.9f),
        mass: 40f,
        size =>
            Shape.Merge(
                BevelledBox(size.X, size.Y, size.Z, 0.05f, Palette.Steel),
                Box(size.X + 0.02f, 0.1f, size.Z + 0.02f, Palette.Iron).Row(2, y: size.Y * 0.7f),
                Box(0.5f * size.X, 0.3f * size.Y, 0.01f, Palette.Accent).At(0f, 0f, size.Z / 2f).MirroredZ()
            ),
        root => root.Add(new Magnetic())
    );
}
