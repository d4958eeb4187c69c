/*
 * Builds a single node that holds the town's garages and wires up the components that run them.
 * AddTo stocks the headquarters garage first, because the two further garages lean on its
 * GarageManager: each of their bays pairs a new board and spawner with the main garage's board for
 * the same vehicle. Table entries, main vehicles and bays are matched by index alone, so their
 * orders must agree. Garage vehicles' spawners and the further garages' stores start switched off
 * and are handed to the manager, a clone or GarageUnlockInfo, while the trailer's spawner runs
 * from the start.
 */
using Quollvane.Content.Models.Scenery;
using Quollvane.Content.Tables;
using Quollvane.Content.Templates;

namespace Quollvane.Content.Town;

/// <summary>What stands in the three garages: the vehicles and their boards, and the shutters of the further two.</summary>
public static class Garages
{
    /// <summary>Near enough that a vehicle is in its bay before anyone can make out the bay.</summary>
    private const float SpawnDistance = 70f;

    private const float Width = Depot.Bays * Depot.BayWidth;
    private const float ShutterHeight = 4.7f;

    private static readonly Lazy<Mesh> Shutters = new(ModelShutters);
    private static readonly Lazy<Mesh> Barrier = new(ModelBarrier);

    /// <summary>
    /// The results are dropped: the call is made for the work that Posters.Of does, on the same
    /// templates that GarageBoards.AddOver asks for when the garages are built.
    /// </summary>
    public static void Prepare()
    {
        foreach (var entry in GarageTable.Vehicles)
            Posters.Of(entry.Template);
    }

    public static void AddTo(Node scene)
    {
        var garages = scene.Child("Garages");
        var manager = garages.Add(
            new GarageManager
            {
                garageVehicles = [.. GarageTable.Vehicles.Select((entry, i) => Stock(garages, entry, i))],
                vehicleIcon = Icons.Van,
                vehicleTextColor = Theme.Blue,
                unlockLocalized = Texts.Records(text => new GarageManager.unlockLocalize
                {
                    line1 = text("vehicle_unlocked_1"),
                    line2 = text("vehicle_unlocked_2"),
                }),
            }
        );
        VehicleStore.AddTo(garages, Places.VehicleStore);
        AddToMap(garages.Child("Headquarters Garage", Places.Garage.Position), Icons.Van);
        AddSpawner(garages, VehicleTemplates.Trailer, Places.TrailerStand).Node.Active = true;
        // Set only now, because AddFurther reads manager.garageVehicles and hangs nodes on
        // manager.Node, so the manager must already be filled and added.
        manager.clones =
        [
            AddFurther(manager, "Garage2", "garage_stadium", Places.StadiumGarage, deliveries: 6),
            AddFurther(manager, "Garage3", "garage_sunset", Places.SunsetGarage, deliveries: 10),
        ];
    }

    /// <summary>A spawner, switched off until something opens it, whose vehicle faces the way that the place does.</summary>
    internal static objectSpawner AddSpawner(Node parent, Template vehicle, Place place)
    {
        var marker = parent.Child($"{vehicle.Name} Spawner");
        // The marker points the opposite way to the place, so a vehicle's heading cannot be read
        // straight off its node.
        marker.SetPose(place.Position, place.Turned(180f).Rotation);
        marker.Active = false;
        return marker.Add(new objectSpawner { spawn = vehicle, spawnDistance = SpawnDistance });
    }

    /// <summary>Shows a place on the world map for as long as its node runs.</summary>
    internal static void AddToMap(Node place, Texture icon) =>
        place
            .Root.GetBelow<MapLocationIcons>()!
            .iconObjects.Add(new(place, icon, Theme.Blue, MapLocationIcons.iconTypes.vehicle));

    /// <summary>
    /// The bay number is the entry's index in GarageTable.Vehicles. It picks the place in
    /// Places.GarageBays, which needs at least as many bays as the table has vehicles, and it gives
    /// entry 0 the FirstVehicle achievement and the rest MoreVehicles, so reordering the table
    /// changes both.
    /// </summary>
    private static GarageManager.GarageVehicle Stock(Node garages, GarageEntry entry, int bay) =>
        new()
        {
            name = entry.Template.Name,
            localized = Texts.Records(text => new GarageManager.localize
            {
                nameLocalized = text(entry.NameKey),
            }),
            vehicleSpawner = AddSpawner(garages, entry.Template, Places.GarageBays[bay]).Node,
            vehicleInfo = GarageBoards.AddOver(garages, entry, Places.GarageBays[bay]),
            bronzeMedals = entry.Bronze,
            silverMedals = entry.Silver,
            goldMedals = entry.Gold,
            achievementId = bay == 0 ? AchievementIds.FirstVehicle : AchievementIds.MoreVehicles,
        };

    private static GarageClone AddFurther(
        GarageManager main,
        string id,
        string nameKey,
        Place front,
        int deliveries
    )
    {
        var bays = Places.BaysOf(front);
        // Children of the building are placed relative to its front, such as the respawn point 12
        // units along its Z axis, whereas the bay boards, spawners, store and barrier hang on
        // main.Node and take map positions.
        var building = main.Node.Child(id, front.Position, front.Rotation);
        var garage = building.Add(
            new GarageClone
            {
                mainGarage = main,
                garageUnlocked = false,
                respawnPoint = building.Child("Respawn Point", new(0f, 0.1f, 12f)),
                vehicleClones =
                [
                    .. GarageTable.Vehicles.Select(
                        (entry, i) =>
                            new GarageClone.vehicleClone(
                                main.garageVehicles[i].vehicleInfo!,
                                GarageBoards.AddOver(main.Node, entry, bays[i]),
                                AddSpawner(main.Node, entry.Template, bays[i]).Node
                            )
                    ),
                ],
            }
        );

        // Four units in from the left end of the front and 16 forward of it, turned a quarter. The
        // barrier stands at the same place, so it follows the store if this moves.
        var storeBay = front.Moved(-Width / 2f + 4f, 16f).Turned(90f);
        var (store, sign, floor) = VehicleStore.AddTo(main.Node, storeBay);
        store.Active = sign.Active = floor.Active = false;
        AddToMap(building, Icons.Van);
        var (board, need, count) = GarageBoards.AddCounter(building, nameKey);
        garage.unlockInfo = board.Add(
            new GarageUnlockInfo
            {
                garageId = id,
                requiredDeliveryCount = deliveries,
                garageClone = garage,
                bronzeCountText = count,
                bronzeNeedText = need,
                garageDoor = AddObstacle(building.Child("Shutters"), Shutters.Value),
                sideDoor = AddObstacle(
                    main.Node.Child("Barrier", storeBay.Position, storeBay.Rotation),
                    Barrier.Value
                ),
                trustSpawner = store,
                trustDecal = sign,
                trustFloorDecal = floor,
                garageIcon = Icons.Home,
                garageTextColor = Theme.Blue,
                targetText = Texts.Records(text => new GarageUnlockInfo.localize { text = text(nameKey) }),
                notificationLocalized = Texts.Records(text => new GarageUnlockInfo.localize
                {
                    text = string.Format(text("garage_opened"), text(nameKey)),
                }),
            }
        );
        return garage;
    }

    /// <summary>
    /// One box round the whole mesh does the blocking, so gaps in the model, such as those between
    /// the barrier's legs, are solid too.
    /// </summary>
    private static Node AddObstacle(Node node, Mesh mesh)
    {
        node.Layer = Layers.Ground;
        node.Add(new MeshRenderer(mesh) { DrawDistance = 400f });
        node.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size });
        return node;
    }

    /// <summary>
    /// Eight slats of 4.7 / 8 = 0.5875 are stacked upward. Odd ones are 0.18 thick against 0.12 and
    /// shaded to 0.9, so that the joints show.
    /// </summary>
    private static Mesh ModelShutters()
    {
        const int Slats = 8;
        const float Slat = ShutterHeight / Slats;

        return Many(
                Slats,
                i =>
                    Box(Width, Slat, 0.12f + i % 2 * 0.06f, Palette.Accent.Shaded(1f - i % 2 * 0.1f))
                        .On(y: i * Slat)
            )
            .ToMesh();
    }

    /// <summary>
    /// Eight planks, each 0.6 wide and centred from -2.1 to 2.1, alternate red and white. The
    /// mirroring binds to the beam alone, not to the planks.
    /// </summary>
    private static Mesh ModelBarrier() =>
        (
            Many(
                8,
                i =>
                    Box(0.6f, 0.3f, 0.08f, i % 2 == 0 ? Palette.Red : Palette.White)
                        .At((i - 3.5f) * 0.6f, 0.95f, 0f)
            ) + Beam(new(2f, 0f, 0.4f), new(2f, 1.1f, 0f), 0.1f, 0.1f, Palette.Steel).MirroredZ().Mirrored()
        ).ToMesh();
}
