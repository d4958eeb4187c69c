namespace Quollvane.Content.Town;

/// <summary>The shape of the islands, as functions of a point on the map: X is east and Y north.</summary>
public static class Geography
{
    public const float SeaLevel = waterTrigger.SeaLevel;
    public const float SeaBed = -16f;

    public const float PondRadius = 19f;
    public const float PondLevel = -0.45f;
    public const float HillHeight = 17f;

    public static readonly Vector2 Pond = new(0f, -70f);
    public static readonly Vector2 Hill = new(-182f, 108f);
    public static readonly Vector2 Peak = new(260f, 560f);

    /// <summary>The circles that run together into land.</summary>
    private static readonly (Vector2 Center, float Radius)[] Lobes =
    [
        (new(0f, 20f), 385f),
        (new(365f, 108f), 262f),
        (new(485f, 235f), 115f),
        (new(380f, -225f), 160f),
        (new(170f, -195f), 160f),
        (new(-40f, -240f), 160f),
        (new(-95f, -320f), 78f),
        (new(15f, -320f), 78f),
        (new(-315f, -210f), 150f),
        (new(-465f, 20f), 165f),
        (new(-320f, 290f), 190f),
        (new(-30f, 340f), 160f),
        (new(260f, 535f), 225f),
        .. Area.Islands.Select(island => (island.Center, island.Radius)),
    ];

    /// <summary>Where people build, the land is dead level. A later plateau holds over an earlier one.</summary>
    private static readonly Plateau[] Plateaus =
    [
        new(new(190f, 365f), new(55f, 25f), Height: 6f, Slopes: 130f),
        new(new(-30f, 380f), new(55f, 50f), Height: 10f, Slopes: 180f),
        new(new(-40f, -345f), new(90f, 50f), Height: -4f, Slopes: 130f),
        new(new(-345f, -265f), new(65f, 45f), Height: -4f, Slopes: 120f),
        new(new(-485f, 20f), new(60f, 95f), Height: -3.5f, Slopes: 120f),
        new(new(375f, -220f), new(100f, 95f), Height: 0f, Slopes: 100f),
        new(Area.OasisIsland.Center, new(25f, 25f), Height: -4f, Slopes: 90f),
        new(Area.GasaIsland.Center, new(45f, 45f), Height: -2f, Slopes: 60f),
        new(Area.RampworkIsland.Center, new(60f, 60f), Height: -3f, Slopes: 60f),
        new(Area.Neonvale.Center, new(70f, 70f), Height: -1f, Slopes: 90f),
        new(new(0f, 10f), new(140f, 150f), Height: 0f, Slopes: 110f),
        new(new(350f, 108f), new(168f, 164f), Height: 0f, Slopes: 120f),
    ];

    /// <summary>1 up to one value, easing to 0 at another.</summary>
    public static float Fade(float value, float from, float to) =>
        1f - Blend.SmoothStep((value - from) / (to - from));

    /// <summary>Roughly how far it is to the sea; negative out at sea.</summary>
    public static float Inland(Vector2 point)
    {
        const float rounding = 36f;
        var inland = float.MinValue;
        foreach (var (center, radius) in Lobes)
        {
            var within = radius - Vector2.Distance(point, center);
            var overlap = MathF.Max(0f, rounding - MathF.Abs(inland - within));
            inland = MathF.Max(inland, within) + overlap * overlap / (4f * rounding);
        }
        return inland < -90f
            ? inland
            : inland + 13f * Noise.Swell(point, 85f, seed: 1) + 3f * Noise.Swell(point, 27f, seed: 2);
    }

    /// <summary>
    /// The smooth surface that every road and building lies on. As all roads share it, they meet without a step.
    /// </summary>
    public static float Grade(Vector2 point)
    {
        var height = 1f + 3f * Noise.Swell(point, 210f, seed: 3);
        foreach (var plateau in Plateaus)
            height = float.Lerp(height, plateau.Height, Fade(plateau.Distance(point), 0f, plateau.Slopes));
        var hill = Fade(Vector2.Distance(point, Hill), 20f, 96f);
        return float.Lerp(height, HillHeight, hill);
    }

    /// <summary>The height of the land where no road or building has changed it.</summary>
    public static float Wild(Vector2 point, float inland, float grade)
    {
        if (inland < 0f)
            return MathF.Max(SeaBed, SeaLevel + inland * 0.17f);
        var wildness = 1f - Fade(Vector2.Distance(point, Hill), 40f, 110f);
        foreach (var plateau in Plateaus)
            wildness = MathF.Min(wildness, 1f - Fade(plateau.Distance(point), 0f, 55f));
        var height =
            grade
            + wildness * Relief(point)
            - Hollow(point, Pond, PondRadius, 2.8f)
            - Hollow(point, Area.OasisIsland.Center, 34f, 6f);
        return float.Lerp(height, MathF.Min(height, SeaLevel + inland * 0.13f), Fade(inland, 14f, 50f));
    }

    private static float Relief(Vector2 point)
    {
        var rolling = 3.5f + 5f * Noise.Swell(point, 95f, seed: 4) + 1.1f * Noise.Swell(point, 31f, seed: 6);
        var dunes = 4.5f * Ridges(point, 38f);
        return float.Lerp(
                MathF.Max(rolling, rolling * 0.3f),
                dunes,
                MathF.Max(Area.SunsetBeach.Hold(point), Area.OasisIsland.Hold(point))
            )
            + Mesas(point)
            + Mountain(point, Peak, radius: 225f, height: 172f)
            + Mountain(point, Peak + new Vector2(-105f, -15f), radius: 95f, height: 42f)
            + Mountain(point, Area.TropicalIsland.Center, radius: 112f, height: 96f)
            - Hollow(point, Area.TropicalIsland.Center, 24f, 42f);
    }

    /// <summary>Flat-topped cliffs in two tiers.</summary>
    private static float Mesas(Vector2 point)
    {
        var hold = Area.Canyon.Hold(point);
        if (hold == 0f)
            return 0f;
        var swell =
            Noise.Swell(point, 62f, seed: 8) + 0.2f * Noise.Swell(point, 19f, seed: 9) + 1.6f * (hold - 1f);
        return 20f * (1f - Fade(swell, -0.22f, -0.04f)) + 19f * (1f - Fade(swell, 0.22f, 0.38f));
    }

    private static float Mountain(Vector2 point, Vector2 summit, float radius, float height)
    {
        var climb = 1f - Vector2.Distance(point, summit) / radius;
        return climb <= 0f
            ? 0f
            : height
                * (
                    MathF.Pow(climb, 1.45f)
                    + 0.42f * climb * (1f - climb) * (Ridges(point, radius * 0.27f) - 0.55f)
                );
    }

    private static float Ridges(Vector2 point, float size) =>
        1f - MathF.Abs(Noise.Swell(point, size, seed: 7)) * 1.4f;

    private static float Hollow(Vector2 point, Vector2 center, float radius, float depth) =>
        depth * Fade(Vector2.Distance(point, center), radius * 0.35f, radius);

    /// <param name="Reach">Half the size of the level rectangle.</param>
    /// <param name="Slopes">How far beyond it the land is back at its own height.</param>
    private readonly record struct Plateau(Vector2 Center, Vector2 Reach, float Height, float Slopes)
    {
        public float Distance(Vector2 point) =>
            Vector2.Max(Vector2.Abs(point - Center) - Reach, Vector2.Zero).Length();
    }
}
