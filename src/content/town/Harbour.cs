using Quollvane.Content.Templates.Vehicles;

namespace Quollvane.Content.Town;

/// <summary>
/// The harbour below the coastal town's quay: a slipway down to a landing stage where the three boats are moored,
/// buoys that mark the way out, and a landing stage with a slipway on each island, which a car can drive up.
/// </summary>
public static class Harbour
{
    /// <summary>The top of every landing stage, just below a ferry's deck so that its lowered ramp rests on it.</summary>
    public const float StageTop = -6.5f;

    /// <summary>How far the boats are made from a courier.</summary>
    private const float SpawnDistance = 160f;

    private const float StageWidth = 28f,
        StageDepth = 8f,
        IslandStageWidth = 12f;

    /// <summary>Where the slipway leaves the quay, running south down to the stage.</summary>
    private static readonly Vector2 SlipwayFoot = new(-90f, -402.6f);
    private const float SlipwayLength = 30f;

    /// <summary>The middle of the harbour's landing stage, facing out to sea.</summary>
    public static readonly Place Stage = new(
        new(SlipwayFoot.X, StageTop, SlipwayFoot.Y - SlipwayLength - StageDepth / 2f),
        Place.South
    );

    /// <summary>Each boat's mooring, with the way that its bow points.</summary>
    public static readonly Place FerryMooring = Afloat(
        Stage.Moved(forward: StageDepth / 2f + Boats.FerryLength / 2f).Turned(180f)
    );
    public static readonly Place SpeedboatMooring = Afloat(
        Stage.Moved(right: 10f, forward: StageDepth / 2f + 3.6f)
    );
    public static readonly Place SloopMooring = Afloat(
        Stage.Moved(right: -10f, forward: StageDepth / 2f + 4.6f)
    );

    /// <summary>The islands that a boat can land at, each with its stage and the shore above it.</summary>
    public static IReadOnlyList<Landing> Landings =>
        field ??= [.. Area.Islands.Where(island => island != Area.Neonvale).Select(LandingOf)];

    public static Landing LandingAt(Area island) => Landings.First(landing => landing.Island == island);

    /// <summary>Buoys either side of the way out of the harbour.</summary>
    private static readonly Vector2[] Buoys =
    [
        new(-100f, -470f),
        new(-60f, -470f),
        new(-110f, -510f),
        new(-50f, -510f),
    ];

    internal static void LayOut(TownPlan town)
    {
        var top = Geography.Grade(SlipwayFoot) + CityGrid.Kerb;
        var foot = new Vector3(SlipwayFoot.X, top, SlipwayFoot.Y);
        var landward = Stage.Moved(forward: -StageDepth / 2f).Position;
        town.Put(Slipway(foot, landward, 8f), new(Vector3.Zero, 0f));
        town.Put(StageModel(StageWidth), Stage);
        for (var i = 0; i < 4; i++)
            town.Put(Bollard, Stage.Moved(-12f + 8f * i, StageDepth / 2f - 0.5f));
        foreach (var (buoy, i) in Buoys.Select((buoy, i) => (buoy, i)))
            town.Put(
                Buoy(i % 2 == 0 ? Palette.Red : Palette.Green),
                new(new(buoy.X, Geography.SeaLevel, buoy.Y), 0f)
            );
        foreach (var landing in Landings)
        {
            town.Put(StageModel(IslandStageWidth), landing.Stage);
            town.Put(
                Slipway(landing.Stage.Moved(forward: -StageDepth / 2f).Position, landing.Shore.Position, 8f),
                new(Vector3.Zero, 0f)
            );
            town.Land.Level(landing.Shore.Moved(forward: -5f), 10f, 10f);
            town.LandUse.Take(landing.Shore.Moved(forward: -5f), 14f, 14f, Use.Lawn);
            town.Put(Bollard, landing.Stage.Moved(-5f, StageDepth / 2f - 0.5f));
            town.Put(Bollard, landing.Stage.Moved(5f, StageDepth / 2f - 0.5f));
        }
    }

    public static void AddTo(Node scene)
    {
        var harbour = scene.Child("Harbour");
        foreach (
            var (boat, mooring) in ((Template, Place)[])
                [
                    (Boats.Ferry, FerryMooring),
                    (Boats.Speedboat, SpeedboatMooring),
                    (Boats.Sloop, SloopMooring),
                ]
        )
        {
            // A boat sails toward its negative forward axis.
            var marker = harbour.Child(
                $"{boat.Name} Mooring",
                mooring.Position,
                mooring.Turned(180f).Rotation
            );
            marker.Add(new objectSpawner { spawn = boat, spawnDistance = SpawnDistance });
        }
    }

    /// <summary>How high a boat's origin floats.</summary>
    private static Place Afloat(Place place) =>
        place with
        {
            Position = place.Position with { Y = Geography.SeaLevel - 0.33f },
        };

    /// <summary>Walks out from an island toward the harbour until the sea is deep enough for a ferry.</summary>
    private static Landing LandingOf(Area island)
    {
        var toHarbour = Vector2.Normalize(Stage.OnMap - island.Center);
        var (shore, deep) = (island.Center, island.Center);
        for (var distance = 0f; distance < island.Radius + 200f; distance += 2f)
        {
            var point = island.Center + toHarbour * distance;
            var height = Wild(point);
            if (height > StageTop + 0.8f)
                shore = point;
            if (height < StageTop - 4.5f)
            {
                deep = point;
                break;
            }
        }
        var heading = MathF.Atan2(toHarbour.X, toHarbour.Y) * Angle.ToDegrees;
        var stage = new Place(new(deep.X, StageTop, deep.Y), heading).Moved(forward: StageDepth / 2f);
        var shorePlace = new Place(new(shore.X, Wild(shore), shore.Y), heading);
        return new(island, stage, shorePlace);
    }

    /// <summary>The height of the land away from roads, as the land is surveyed.</summary>
    private static float Wild(Vector2 point)
    {
        var inland = Geography.Inland(point);
        return Geography.Wild(point, inland, inland < 0f ? 0f : Geography.Grade(point));
    }

    private static Model Slipway(Vector3 from, Vector3 to, float width)
    {
        var slope = to - from;
        var across = Vector3.Cross(Vector3.Up, slope.Normalized).Normalized * (width / 2f - 0.2f);
        return new Model()
            .Add(
                Beam(from + Vector3.Down * 0.2f, to + Vector3.Down * 0.2f, width, 0.4f, Palette.Pavement),
                Seen.Always
            )
            .Add(
                Beam(
                    from + across + Vector3.Up * 0.1f,
                    to + across + Vector3.Up * 0.1f,
                    0.3f,
                    0.2f,
                    Palette.Yellow
                )
                    + Beam(
                        from - across + Vector3.Up * 0.1f,
                        to - across + Vector3.Up * 0.1f,
                        0.3f,
                        0.2f,
                        Palette.Yellow
                    )
            )
            .Slope(from, to, width, thickness: 0.6f);
    }

    private static Model StageModel(float width) =>
        new Model()
            .Block(BevelledBox(width, 0.6f, StageDepth, 0.05f, Palette.Stone).At(0f, -0.3f, 0f))
            .Add(Box(width, 0.05f, 0.4f, Palette.Yellow).At(0f, 0.01f, StageDepth / 2f - 0.2f))
            .Add(
                Cylinder(0.3f, 9f, Palette.DarkWood, 6)
                    .On(width / 2f - 0.4f, -9.5f, StageDepth / 2f - 0.4f)
                    .Mirrored()
                    + Cylinder(0.3f, 9f, Palette.DarkWood, 6)
                        .On(width / 2f - 0.4f, -9.5f, -StageDepth / 2f + 0.4f)
                        .Mirrored(),
                Seen.NotFar
            );

    private static readonly Model Bollard = new Model().Add(
        Lathe(Palette.Iron, 6, (0.2f, 0f), (0.15f, 0.4f), (0.26f, 0.48f), (0f, 0.62f))
    );

    private static Model Buoy(Color paint) =>
        new Model().Add(
            Shape.Merge(
                Cone(0.7f, 0.8f, paint, 8, top: 0.5f).On(y: -0.3f),
                Cylinder(0.08f, 1.6f, Palette.Iron, 4).On(y: 0.5f),
                Sphere(0.25f, Palette.Lamplight, 6).At(0f, 2.2f, 0f),
                Cylinder(0.72f, 0.15f, Palette.White, 8).On(y: 0.15f)
            ),
            Seen.Always
        );

    /// <param name="Stage">The middle of the island's landing stage, facing out to sea.</param>
    /// <param name="Shore">Where its slipway reaches the land, facing out to sea.</param>
    public sealed record Landing(Area Island, Place Stage, Place Shore)
    {
        /// <summary>Where a boat lies with its bow at the stage, facing the island.</summary>
        public Place Mooring(float length) =>
            Stage.Moved(forward: StageDepth / 2f + length / 2f + 1f).Turned(180f);
    }
}
