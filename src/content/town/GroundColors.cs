/*
 * Works out land colours from position, height and face normal, storing nothing between calls.
 * Level paints in layers, first grass, then area tints, snow and sand, each blended over the last,
 * while Cliff gives a rock colour, or null where the face is not bare rock. Both take their snow
 * from Snowiness, so level ground and cliffs agree on where it lies.
 */
namespace Quollvane.Content.Town;

/// <summary>The colour of the land, by area, height and steepness.</summary>
public static class GroundColors
{
    public const float SnowLine = 12f;

    /// <summary>
    /// Must stay above Tints: static fields are set in the order written, and Tints copies this
    /// colour.
    /// </summary>
    private static readonly Color Jungle = Color.Hex(0x3FA84F);
    private static readonly Color Basalt = Color.Hex(0x6B5A5C);
    private static readonly Color Sandstone = Color.Hex(0xE38A58);
    private static readonly Color Lava = Color.Hex(0xF0482A);

    /// <summary>Areas whose grass has a colour of its own.</summary>
    private static readonly (Area Area, Color Color, float Share)[] Tints =
    [
        (Area.Ruins, Color.Hex(0xB4C765), 0.7f),
        (Area.Canyon, Color.Hex(0xE8A068), 1f),
        (Area.SkiResort, Color.Hex(0x6DB57A), 0.8f),
        (Area.TropicalIsland, Jungle, 0.85f),
        (Area.GasaIsland, Color.Hex(0xB5BDB0), 0.8f),
        (Area.RampworkIsland, Color.Hex(0xCFA877), 0.9f),
        (Area.Neonvale, Color.Hex(0x5FA89C), 0.8f),
    ];

    /// <summary>From 0 to 1: the beaches, and the areas that are all sand.</summary>
    public static float Sandiness(Vector2 point, float height) =>
        MathF.Max(
            Geography.Fade(
                height + 0.4f * Noise.Swell(point, 14f, seed: 15),
                Geography.SeaLevel + 1.8f,
                Geography.SeaLevel + 2.5f
            ),
            MathF.Max(
                Area.SunsetBeach.Hold(point),
                MathF.Max(Area.BeachResort.Hold(point), Area.OasisIsland.Hold(point))
            )
        );

    /// <summary>
    /// Noise shifts the height first. Where the ski resort holds fully, a shifted height of 7 gives
    /// 0, 9.5 gives a half and 12 gives 1.
    /// </summary>
    public static float Snowiness(Vector2 point, float height) =>
        Area.SkiResort.Hold(point)
        * (1f - Geography.Fade(height + 5f * Noise.Swell(point, 25f, seed: 16), SnowLine - 5f, SnowLine));

    /// <summary>The colour of land that is level enough to stand on.</summary>
    public static Color Level(Vector2 point, float height)
    {
        var color = Blend.Lerp(
            Palette.Grass,
            Palette.DarkGrass,
            0.3f + 0.55f * Noise.Swell(point, 37f, seed: 10) + 0.2f * Noise.Swell(point, 11f, seed: 11)
        );
        foreach (var (area, tint, share) in Tints)
            color = Blend.Lerp(color, tint, area.Hold(point) * share);
        color = Blend.Lerp(color, Palette.Snow, Snowiness(point, height));
        // Sand round the pond is full within 16 units of its centre and gone by 20. The larger of
        // bank and beach is used below, since a sum could pass 1.
        var bank = Geography.Fade(
            Vector2.Distance(point, Geography.Pond),
            Geography.PondRadius - 3f,
            Geography.PondRadius + 1f
        );
        return Blend.Lerp(color, Palette.Sand, MathF.Max(bank, Sandiness(point, height)));
    }

    /// <summary>The colour of a face that is bare rock, if it is.</summary>
    public static Color? Cliff(Vector3 middle, Vector3 normal)
    {
        var point = new Vector2(middle.X, middle.Z);
        var fromVolcano = Vector2.Distance(point, Area.TropicalIsland.Center);
        // Tested before steepness, so even level faces near the volcano's centre turn to lava or
        // basalt.
        if (fromVolcano < 50f + 12f * Noise.Swell(point, 16f))
            return fromVolcano < 13f ? Lava : Basalt;
        // For a unit normal, 0.8 is a slope of about 37 degrees; anything gentler is left to null.
        if (normal.Y > 0.8f)
            return null;
        if (Area.Canyon.Hold(point) > 0.1f)
            return Blend.Lerp(
                Palette.Canyon.Shaded(0.92f),
                Sandstone,
                0.5f + 0.5f * MathF.Sin(middle.Y / 6f)
            );
        // Under snow, normals from 0.62 to 0.8 still give null, and only steeper faces, past about
        // 52 degrees, show rock.
        return Snowiness(point, middle.Y) < 0.5f ? Palette.Rock
            : normal.Y < 0.62f ? Color.Hex(0xA3A9BC)
            : null;
    }
}
