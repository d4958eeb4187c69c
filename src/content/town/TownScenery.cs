using Quollvane.Content.Scenes;

namespace Quollvane.Content.Town;

/// <summary>Puts the planned town on a stage: what is seen, what is solid and what lies about.</summary>
public static class TownScenery
{
    /// <summary>How far inside a solid its camera stop lies, clear of every ray that looks for the solid itself.</summary>
    private const float StopInset = 0.02f;

    private static readonly Lazy<HeightField> Heights = new(() =>
        new(TownPlan.Current.Land.Heights, Land.Columns, Land.Cell)
    );
    private static readonly Lazy<Mesh> RoadSurfaces = new(RoadMesher.Surfaces);

    /// <summary>Does the slow work, which is needed only once for all devices.</summary>
    public static void Prepare() =>
        Parallel.Invoke(
            () => Chunk.MergeAhead(Places.Start.Position),
            () => _ = Heights.Value,
            () => MeshCollider.Prepare(RoadSurfaces.Value)
        );

    /// <summary>Leaves little to do for the chunks that are merged as a camera comes near.</summary>
    public static void MeshAllModels()
    {
        foreach (var model in TownPlan.Current.Placements.Select(placement => placement.Model).Distinct())
            _ = (model.MeshSeen(Seen.Near), model.MeshSeen(Seen.Middle));
    }

    /// <summary>The sky, the land, the roads and all that stands still.</summary>
    public static void AddTo(Node scene)
    {
        scene.Child("Atmosphere").Add(new Atmosphere { SeaLevel = Geography.SeaLevel });
        var ground = scene.Child("Town");
        (ground.Layer, ground.IsStatic) = (Layers.Ground, true);
        var terrain = Fixture(ground, "Terrain");
        terrain.LocalPosition = new(Land.Origin.X, 0f, Land.Origin.Y);
        terrain.Add(new TerrainCollider { Heights = Heights.Value });
        terrain.Add(new TerrainCover(CoverAt));
        var roads = Fixture(ground, "Roads");
        roads.Add(new MeshCollider { Mesh = RoadSurfaces.Value });
        roads.Add(new SurfaceCheck { surfaceType = SurfaceCheck.surfaceTypes.concrete });

        foreach (var chunk in Chunk.All)
        {
            var node = Fixture(ground, "Chunk");
            node.Add(new ChunkRenderer(chunk.Bounds, chunk.Levels) { Walls = chunk.Walls });
            foreach (var solids in chunk.Solids)
                AddSolids(node, solids);
        }
    }

    /// <summary>The sea and the village pond.</summary>
    public static void AddWater(Node scene)
    {
        const float pond = 2f * Geography.PondRadius;
        Waters.AddSea(scene);
        Waters.AddPool(
            scene,
            new(Geography.Pond.X, Geography.PondLevel, Geography.Pond.Y),
            new(pond, 4f, pond)
        );
    }

    /// <summary>A spawner for each loose thing.</summary>
    public static void AddLooseThings(Node scene)
    {
        var spawners = scene.Child("Loose Things");
        foreach (var (thing, place) in TownPlan.Current.LooseThings)
            thing.AddSpawner(spawners, place);
    }

    /// <summary>The volumes that announce each area.</summary>
    public static void AddAreas(Node scene)
    {
        var areas = scene.Child("Areas");
        areas.Layer = Layers.IgnoreRays;
        foreach (var area in Area.All)
        {
            var node = areas.Child(area.Id.ToString(), area.At(0f, 0f).Position);
            node.Add(new SphereCollider { Radius = area.Radius, IsTrigger = true });
            node.Add(new AreaTrigger { area = area.Id });
        }
    }

    /// <summary>One model in full detail, with its solids, for a scene that is not the town.</summary>
    public static void AddModel(Node ground, Model model)
    {
        var node = Fixture(ground, "Scenery");
        node.Add(new MeshRenderer(model.MeshSeen(Seen.Near)));
        foreach (var solids in model.Solids.GroupBy(solid => (solid.Stuff, solid.Grip)))
            AddSolids(node, solids);
    }

    private static Node Fixture(Node parent, string name)
    {
        var node = parent.Child(name);
        node.IsStatic = true;
        return node;
    }

    private static void AddSolids(Node chunk, IGrouping<(Stuff Stuff, Grip Grip), Solid> solids)
    {
        var (stuff, grip) = solids.Key;
        if (solids.Any(solid => solid.OnlyStopsCamera))
            AddCameraStops(chunk, solids.Where(solid => solid.OnlyStopsCamera));
        if (!solids.Any(solid => !solid.OnlyStopsCamera))
            return;
        var node = Fixture(chunk, grip == Grip.Climb ? controller.ClimbObject : "Solids");
        node.Add(new SurfaceCheck { surfaceType = SurfaceOf(stuff) });
        AddBoxes(node, solids.Where(solid => !solid.OnlyStopsCamera));
        if (grip == Grip.None)
            return;

        // A hand can only be joined to a body.
        node.Layer = Layers.GrabbableByContact;
        node.Add(new Body { IsKinematic = true });
        if (solids.Any(solid => solid.HidesCourier && !solid.SeeThrough))
            AddCameraStops(chunk, solids.Where(solid => solid.HidesCourier && !solid.SeeThrough));
    }

    private static void AddCameraStops(Node chunk, IEnumerable<Solid> solids)
    {
        var stops = Fixture(chunk, "Camera Stops");
        stops.Layer = Layers.CameraStop;
        AddBoxes(stops, solids, StopInset);
    }

    private static void AddBoxes(Node node, IEnumerable<Solid> solids, float inset = 0f)
    {
        foreach (var solid in solids)
            node.Add(
                new BoxCollider
                {
                    Center = solid.Center,
                    Rotation = solid.Rotation,
                    Size = solid.Size - new Vector3(2f * inset),
                    SeeThrough = solid.SeeThrough,
                }
            );
    }

    private static SurfaceCheck.surfaceTypes SurfaceOf(Stuff stuff) =>
        stuff switch
        {
            Stuff.Wood => SurfaceCheck.surfaceTypes.wood,
            Stuff.Metal => SurfaceCheck.surfaceTypes.metal,
            Stuff.Leaves => SurfaceCheck.surfaceTypes.grass,
            _ => SurfaceCheck.surfaceTypes.concrete,
        };

    private static int CoverAt(Vector3 position)
    {
        var point = new Vector2(position.X, position.Z);
        return GroundColors.Snowiness(point, position.Y) > 0.5f ? TerrainCover.Snow
            : GroundColors.Sandiness(point, position.Y) > 0.5f ? TerrainCover.Sand
            : Area.Canyon.Hold(point) > 0.5f || TownPlan.Current.Land.SlopeAt(point) > 0.75f
                ? TerrainCover.Stone
            : TerrainCover.Grass;
    }
}
