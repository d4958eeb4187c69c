/*
 * Lays out the map as named circles, each with a centre whose X runs east and whose Y runs north.
 * Hold turns the distance from a circle's rim into a blending weight, and At turns an offset from
 * the centre into a Place on the map. The two lists gather the circles, the full one by spreading
 * in the islands.
 */
namespace Quollvane.Content.Town;

/// <summary>A named part of the map, taken to be round.</summary>
public sealed record Area(AreaUIManager.areas Id, Vector2 Center, float Radius)
{
    public static readonly Area CountryTown = new(AreaUIManager.areas.countryTown, new(0f, 10f), 165f);
    public static readonly Area BigCity = new(AreaUIManager.areas.bigCity, new(360f, 108f), 195f);
    public static readonly Area StadiumCity = new(AreaUIManager.areas.stadiumCity, new(380f, -230f), 135f);
    public static readonly Area CoastalTown = new(AreaUIManager.areas.coastalTown, new(-40f, -340f), 120f);
    public static readonly Area BeachResort = new(AreaUIManager.areas.beachResort, new(-350f, -270f), 125f);
    public static readonly Area SunsetBeach = new(AreaUIManager.areas.sunsetBeach, new(-520f, 20f), 140f);
    public static readonly Area Canyon = new(AreaUIManager.areas.canyon, new(-320f, 300f), 160f);
    public static readonly Area Ruins = new(AreaUIManager.areas.ruins, new(-30f, 370f), 110f);
    public static readonly Area SkiResort = new(AreaUIManager.areas.skiResort, new(260f, 530f), 215f);
    public static readonly Area OasisIsland = new(AreaUIManager.areas.oasisIsland, new(-740f, -500f), 95f);
    public static readonly Area TropicalIsland = new(
        AreaUIManager.areas.tropicalIsland,
        new(140f, -690f),
        140f
    );
    public static readonly Area GasaIsland = new(AreaUIManager.areas.gasaIsland, new(720f, -520f), 105f);
    public static readonly Area RampworkIsland = new(
        AreaUIManager.areas.RampworkIsland,
        new(-740f, 500f),
        115f
    );
    public static readonly Area Neonvale = new(AreaUIManager.areas.Neonvale, new(775f, 400f), 112f);

    /// <summary>
    /// Has to stay below the areas it names and above All. Static fields are initialised in the
    /// order they are written, so All would otherwise spread a list that is still null and the type
    /// would fail to load.
    /// </summary>
    public static readonly IReadOnlyList<Area> Islands =
    [
        OasisIsland,
        TropicalIsland,
        GasaIsland,
        RampworkIsland,
        Neonvale,
    ];

    public static readonly IReadOnlyList<Area> All =
    [
        CountryTown,
        BigCity,
        StadiumCity,
        CoastalTown,
        BeachResort,
        SunsetBeach,
        Canyon,
        Ruins,
        SkiResort,
        .. Islands,
    ];

    /// <summary>How much a point takes on this area's look: 1 within it, fading to 0 across a ragged border.</summary>
    public float Hold(Vector2 point)
    {
        // Negative inside the circle, zero on its rim.
        var outside = Vector2.Distance(point, Center) - Radius;
        // The cut-off spares distant points the noise. It agrees with the fade as long as the
        // swell stays within ±1: at 50 out, a swell of -1 still leaves 50 - 20 = 30, where the
        // fade has reached 0. With no swell, the weight is full up to 5 inside the rim.
        return outside > 50f
            ? 0f
            : Geography.Fade(outside + 20f * Noise.Swell(point, 45f, seed: 5), -5f, 30f);
    }

    /// <summary>A place some way east and north of the centre.</summary>
    public Place At(float east, float north, float heading = Place.North) =>
        Place.At(Center.X + east, Center.Y + north, heading);
}
