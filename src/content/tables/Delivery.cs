using Quollvane.Content.Templates;
using Quollvane.Content.Town;
using static Quollvane.Game.Deliveries.challengeManager;

namespace Quollvane.Content.Tables;

/// <summary>All that makes one delivery.</summary>
/// <param name="Key">
/// Its texts are "delivery_", this key and "_name", "_description", "_objective", "_gold", "_silver" or "_bronze".
/// </param>
/// <param name="From">Where the terminal stands, facing those who use it. Parcels land a few metres to its right.</param>
/// <param name="To">Where the goal lies, with its flag at the back.</param>
/// <param name="Gold">The worst score that earns gold: seconds or, when fragile, a fraction of damage.</param>
public sealed record Delivery(
    string Key,
    DeliveryType Kind,
    Place From,
    Place To,
    Template[] Parcels,
    float Gold,
    float Silver
)
{
    private const float RespawnDistance = 4.5f;

    /// <summary>The picture on the banner, in white, if not that of its kind.</summary>
    public Func<Texture>? Icon { get; init; }

    /// <summary>What stands in the world only while the delivery runs.</summary>
    public (Template Thing, Place Place)[] Props { get; init; } = [];

    /// <summary>The vehicles that come with the run, and the way they face. The couriers keep them after it.</summary>
    public (Template Thing, Place Place)[] Vehicles { get; init; } = [];

    /// <summary>The load is too big for the chute: it is let down <see cref="Terminal.HoistReach"/> to the right.</summary>
    public bool HasHoist { get; init; }

    /// <summary>Adds to the scene whatever must know the delivery's id.</summary>
    public Action<Node, int>? Furnish { get; init; }

    /// <summary>Fills a scene's table, and gives each delivery its terminal and its place on the map.</summary>
    public static void AddAll(Node scene, challengeManager manager, IReadOnlyList<Delivery> deliveries)
    {
        manager.challenges = [.. deliveries.Select((delivery, id) => delivery.AddTo(scene, id))];
        manager.packageTypes =
        [
            .. deliveries
                .SelectMany(delivery => delivery.Parcels)
                .Distinct()
                .Select(parcel => new package(parcel.Name, parcel)),
        ];
    }

    private static challengeSpawn Spawn(Template thing, Place place, bool isGoal = false) =>
        new()
        {
            obj = thing,
            spawnPos = place.Position,
            spawnRot = Vector3.Up * place.Heading,
            isGoalObject = isGoal,
        };

    private static challengeSpawn Lend(Template vehicle, Place place, Node site, int id)
    {
        // A vehicle is built facing backward.
        var spawn = Spawn(vehicle, place.Turned(180f));
        spawn.destroyOnComplete = false;
        site.Add(new LentVehicle { challengeId = id, spawn = spawn });
        return spawn;
    }

    private challenge AddTo(Node scene, int id)
    {
        var site = scene.Child($"Delivery {Key}", From.Position, From.Rotation);
        Terminal.AddSpawner(site, id, Vector3.Zero, Quaternion.Identity, HasHoist);
        Furnish?.Invoke(scene, id);
        var look = DeliveryPanels.LookOf(Kind);
        var icon = Icon?.Invoke() ?? (Kind == DeliveryType.normalDelivery ? Icons.Box : look.Sprite);
        scene.GetBelow<MapLocationIcons>()!.iconObjects.Add(new(site, icon, look.Color));
        return new()
        {
            name = Text("name"),
            description = Text("description"),
            objectiveSummary = Text("objective"),
            goldTip = Text("gold"),
            silverTip = Text("silver"),
            bronzeTip = Text("bronze"),
            challengeIcon = icon,
            area = Area.All.MinBy(area => Vector2.Distance(area.Center, From.OnMap) - area.Radius)!.Id,
            deliveryType = Kind,
            goldTime = Gold,
            silverTime = Silver,
            packages = [.. Parcels.Select(parcel => parcel.Name)],
            challengeSpawnPoint = site.Child(
                "Respawn Point",
                Vector3.Forward * RespawnDistance,
                Quaternion.Euler(yaw: 180f)
            ),
            spawns =
            [
                Spawn(Goal.Template, To, isGoal: true),
                .. Props.Select(prop => Spawn(prop.Thing, prop.Place)),
                .. Vehicles.Select(vehicle => Lend(vehicle.Thing, vehicle.Place, site, id)),
            ],
            spawnOnCompletion = [new(Effects.Confetti, To.Position + Vector3.Up, Vector3.Zero)],
        };
    }

    private string Text(string part) => $"delivery_{Key}_{part}";
}
