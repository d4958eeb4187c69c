/*
 * Builds square patches of crops once, to be shared by whoever places them. Each joins ridges of
 * soil or leaves with single plants set along them. Ridges and plants keep to the same four lines,
 * 2 apart, so a change to one spacing needs the other changed too.
 */
namespace Quollvane.Content.Models.Scenery;

/// <summary>Squares of planted rows that tile a field.</summary>
public static class CropPatches
{
    public const float Size = 8f;

    private static readonly Color Leaves = Color.Hex(0x5CB24C);

    public static readonly Model Wheat = Rows(Palette.Straw, 0.75f)
        .Add(Planted(Lathe(Color.Hex(0xF7DC80), 3, (0.16f, 0.3f), (0f, 1.25f)), 7));

    public static readonly Model Cabbages = Rows(Palette.Soil.Shaded(1.15f), 0.2f)
        .Add(Planted(Lathe(Color.Hex(0x8FD47A), 5, (0.42f, 0.1f), (0.3f, 0.5f), (0f, 0.6f)), 4))
        .Add(Ridges(Leaves, 0.5f, 0.7f), Seen.Middle);

    public static readonly Model Sunflowers = Rows(Leaves, 0.6f)
        .Add(Planted(Lathe(Leaves, 3, (0.07f, 0f), (0f, 1.75f)) + Sunflower().At(0f, 1.7f, -0.08f), 4))
        .Add(Tile(Size, 0.8f, Palette.Yellow).Row(4, z: 2f).At(0f, 1.2f, 0f), Seen.Middle);

    public static readonly Model Lavender = Rows(Palette.Purple.Shaded(1.1f), 0.6f)
        .Add(Planted(Lathe(Color.Hex(0xB995EE), 3, (0.2f, 0.25f), (0f, 1f)), 6));

    private static Shape Sunflower() =>
        (
            Disc(0.42f, Palette.Yellow, 6).TwoSided() + Disc(0.2f, Palette.DarkWood, 5).At(0f, 0.03f, 0f)
        ).Turned(pitch: -60f);

    private static Model Rows(Color color, float height) =>
        new Model().Add(Ridges(color, height, 1.5f), Seen.NotFar);

    private static Shape Ridges(Color color, float height, float width) =>
        Prism(width, height + 0.15f, Size, color).On(y: -0.15f).Turned(yaw: 90f).Row(4, z: 2f);

    /// <summary>
    /// Whole-number division picks the row and the remainder the place in it. With 4 in a row,
    /// plant 5 is second in the second row: x = 1.5 / 4 * 8 - 4 = -1 and z = 1 * 2 - 3 = -1, on a
    /// ridge.
    /// </summary>
    private static Shape Planted(Shape plant, int inRow) =>
        Many(
            4 * inRow,
            i =>
                plant
                    .Scaled(0.85f + 0.3f * Noise.Share(Noise.Hash(i, inRow)))
                    .At((i % inRow + 0.5f) / inRow * Size - Size / 2f, 0f, i / inRow * 2f - 3f)
        );
}
