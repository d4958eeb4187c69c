/*
 * Builds the sky and the island: the ground, the village, the meadow and a mill with turning
 * sails. Each mesh is lazy and static, so it is made once and shared by the scenes that use the
 * island; AddScenery only hangs the meshes on nodes. Most things are placed by bearing and
 * distance from the middle, measured against the ring road. The random choices have fixed seeds,
 * so the island comes out the same as long as the order of the draws is kept.
 */
using Quollvane.Content.Models.Scenery;

namespace Quollvane.Content.Scenes.Title;

public static partial class TitleSet
{
    private const float SeaLevel = -1.6f;
    private const float RoadRadius = 36f;
    private const float RoadWidth = 7f;
    private const float Coast = 72f;
    /// <summary>
    /// Used twice, for the mill's tower in the village mesh and for the node that carries its
    /// sails, so that the two meet.
    /// </summary>
    private const float MillBearing = 105f;
    private const float MillDistance = 58f;

    private static readonly Lazy<Mesh> Land = new(() => Ground().ToMesh());
    private static readonly Lazy<Mesh> Village = new(() => Buildings().MeshSeen(Seen.Near));
    private static readonly Lazy<Mesh> Meadow = new(() => Flowers().MeshSeen(Seen.Near));
    private static readonly Lazy<Mesh> Sails = new(() => Farm.Sails().ToMesh());

    /// <summary>
    /// Reading each Value forces the mesh to be built, so that AddScenery finds it ready. If the
    /// scene comes first, the same work happens there instead.
    /// </summary>
    public static void Prepare() =>
        _ = (Land.Value, Village.Value, Meadow.Value, Sails.Value, ParcelMesh.Value);

    private static void AddScenery(Node scene)
    {
        scene
            .Child("Sky")
            .Add(
                new Atmosphere
                {
                    SeaLevel = SeaLevel,
                    SunDirection = Quaternion.Euler(pitch: 42f, yaw: 150f) * Vector3.Forward,
                }
            );
        var island = scene.Child("Island");
        island.Add(new MeshRenderer(Land.Value) { CastsShadow = false });
        island.Add(new MeshRenderer(Village.Value));
        // The meadow has a node of its own so that the quality setting can target it without
        // touching the ground or the village.
        var details = island.Child("Meadow").Add(new MeshRenderer(Meadow.Value));
        island.Add(new TerrainQualitySettings { targetTerrain = details.Node });
        AddCrew(island);

        // Only the sails hang here, apart from the village mesh, because they have to spin. The
        // turn of 200 must match the one given to the windmill in Buildings.
        var mill = island.Child(
            "Mill",
            Around(MillBearing, MillDistance),
            Quaternion.Euler(yaw: MillBearing + 200f)
        );
        var sails = mill.Child("Sails", Farm.MillHub);
        sails.Add(new MeshRenderer(Sails.Value));
        sails.Add(new SpinnerController { speed = 0.7f });
    }

    /// <summary>A point of the island by its bearing from the middle, in degrees, and its distance.</summary>
    private static Vector3 Around(float bearing, float distance) =>
        Quaternion.Euler(yaw: bearing) * Vector3.Forward * distance;

    private static Shape Ground()
    {
        // Bends the coast without moving the road: the shift begins at radius 60 and is full at
        // 72, where the two waves add up to at most 6 units. Their factors, 3 and 7, are whole
        // numbers, so the outline closes after a full turn.
        static Vector3 Wavy(Vector3 point)
        {
            var (bearing, outward) = (
                point.Heading * Angle.ToRadians,
                Blend.Fraction(RoadRadius + 24f, Coast, point.Flat.Length())
            );
            return point
                + point.Flat.Normalized
                    * outward
                    * (4f * MathF.Sin(3f * bearing + 4.5f) + 2f * MathF.Sin(7f * bearing));
        }
        // A flat band whose edges slope down to the ground over 0.05 on either side.
        static Shape Ring(float outer, float inner, float height, Color color) =>
            Lathe(color, 72, (outer + 0.05f, 0f), (outer, height), (inner, height), (inner - 0.05f, 0f));

        // The layers rise in small steps, grass at 0, pavement at 0.04, road at 0.08 and markings
        // at 0.11, so that no two surfaces coincide and flicker. The 48 markings are 2 long on a
        // circle of about 226, which leaves gaps of about 2.7.
        return
        [
            Lathe(
                    Palette.Sand,
                    72,
                    (Coast + 40f, -9f),
                    (Coast + 10f, SeaLevel),
                    (Coast, -0.5f),
                    (Coast - 3f, -0.35f)
                )
                .Warped(Wavy),
            Lathe(Palette.Grass, 72, (Coast - 2f, -0.5f), (Coast - 3f, 0f), (RoadRadius, 0f), (0f, 0f))
                .Warped(Wavy),
            Ring(RoadRadius + RoadWidth / 2f + 2f, RoadRadius - RoadWidth / 2f - 2f, 0.04f, Palette.Pavement),
            Ring(RoadRadius + RoadWidth / 2f, RoadRadius - RoadWidth / 2f, 0.08f, Palette.Road),
            Tile(2f, 0.2f, Palette.White).At(0f, 0.11f, RoadRadius).Around(48),
            Box(42f, 0.06f, 12f, Palette.Pavement).On(0f, 0f, 5f),
            Box(15f, 0.06f, 20.6f, Palette.Pavement).On(2f, 0f, 21.3f),
        ];
    }

    private static Model Buildings()
    {
        var village = new Model().Add(Depot.Headquarters(), 0f, 0f, 0f);
        // The default turn of 180 points a model's forward axis at the middle: at bearing 90 it
        // gets a yaw of 270.
        void Put(Model model, float bearing, float distance, float turn = 180f)
        {
            var spot = Around(bearing, distance);
            village.Add(model, spot.X, 0f, spot.Z, bearing + turn);
        }

        // The seed is the cottage's place in the list, 0 to 7. The wide gap from 62 to 140 leaves
        // room for the mill at 105. Each lot begins at 41.5, the pavement's outer edge.
        foreach (var (seed, bearing) in ((float[])[62f, 140f, 168f, 196f, 224f, 252f, 280f, 308f]).Index())
            Put(
                Cottages.WithGarden(seed),
                bearing,
                RoadRadius + RoadWidth / 2f + 2f + Cottages.LotDepth / 2f
            );
        Put(Farm.Windmill(), MillBearing, MillDistance, turn: 200f);
        // Twelve lanterns, from 15 to 345 degrees, at 40.5, the middle of the outer pavement.
        for (var bearing = 15f; bearing < 360f; bearing += 30f)
            Put(Furniture.Lantern, bearing, RoadRadius + RoadWidth / 2f + 1f);

        // Both loops draw from this one sequence, so adding or removing a draw changes every tree
        // after it.
        var variety = new Random(5);
        for (var bearing = 80f; bearing <= 280f; bearing += 20f)
            Put((variety.Next(4) == 0 ? Trees.Blossoming : Trees.Leafy)[variety.Next(2)], bearing, 27f);
        // The trees at 98 and 112 degrees stand 2 units further out, behind the mill.
        for (var bearing = 42f; bearing < 330f; bearing += 14f)
            Put(
                Trees.Leafy[variety.Next(Trees.Leafy.Length)],
                bearing,
                bearing is > 95f and < 115f ? 68f : 66f
            );
        // Negative bearings lie on the other side of straight ahead. The distances alternate
        // between 62 and 65.
        foreach (var (i, bearing) in ((float[])[-30f, -21f, -4f, 9f, 24f]).Index())
            Put(Trees.Palms[i % Trees.Palms.Length], bearing, 62f + 3f * (i % 2));
        Put(Furniture.CafeTable(Palette.Red), -14f, 61f);
        Put(Furniture.Parasol(Palette.Teal), -9f, 64f);
        // The remainder varies the distance: 88 and 93 give 49, and 120 gives 46.
        foreach (var bearing in (float[])[88f, 93f, 120f])
            Put(Farm.RoundBale, bearing, 46f + bearing % 5f, turn: bearing);
        return village
            .Add(Furniture.PillarBox, -6.5f, 0f, 14.5f)
            .Add(Furniture.Bench, -10f, 0f, 11f)
            .Add(Trees.Blossoming[0], -18f, 0f, 10f);
    }

    private static Model Flowers()
    {
        var (meadow, variety) = (new Model(), new Random(7));
        for (var i = 0; i < 90; i++)
        {
            // Bearings from 340 round to 32 stay bare for the forecourt, and the distances end at
            // 29, short of the pavement's inner edge at 30.5.
            var spot = Around(
                Blend.Lerp(32f, 340f, variety.NextSingle()),
                Blend.Lerp(19f, 29f, variety.NextSingle())
            );
            // Every third plant is a flower, 30 of the 90, and the variant changes after each
            // three: plant 4 is a tuft of variant 1.
            meadow.Add((i % 3 == 0 ? Plants.Flowers : Plants.Tufts)[i / 3 % 3], spot.X, 0f, spot.Z);
        }
        return meadow;
    }
}
