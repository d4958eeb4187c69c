/*
 * Builds a bay where a player can store a vehicle, as three sibling nodes: the working parts, the
 * sign and the painted floor. The store node carries a PhysicsAction that looks for player bodies
 * around the bay, and pressing it calls StoreVehicle on a TrustSpawner. That spawner holds one
 * entry for each vehicle in GarageTable, so a vehicle added to the table is covered here too.
 */
using Quollvane.Content.Tables;

namespace Quollvane.Content.Town;

/// <summary>A marked bay that keeps whichever vehicle is left in it.</summary>
internal static class VehicleStore
{
    private const float Width = 7f;
    private const float Length = 12f;

    /// <summary>
    /// The layers are stacked 0.02 apart, teal at 0.03, white at 0.05 and lettering at 0.07, so
    /// that they don't flicker through each other. The side stripes end at 3.08 + 0.125 = 3.205 of
    /// 3.5, which leaves a teal border of about 0.3 like the one at their ends.
    /// </summary>
    private static readonly Lazy<Mesh> Markings = new(() =>
        (
            Tile(Width, Length, Palette.Teal).At(0f, 0.03f, 0f)
            + Tile(0.25f, Length - 0.6f, Palette.White).At(Width / 2f - 0.42f, 0.05f, 0f).Mirrored()
            + Tile(Width - 0.6f, 0.25f, Palette.White).At(0f, 0.05f, Length / 2f - 0.42f).MirroredZ()
        ).ToMesh()
    );

    private static readonly Lazy<Mesh> Signboard = new(() =>
        (
            Cylinder(0.11f, 4.2f, Palette.White, 8).On(2.2f).Mirrored()
            + BevelledBox(5.2f, 1.9f, 0.3f, 0.08f, Palette.Teal).At(0f, 3.6f, 0f)
            + Box(5.4f, 0.14f, 0.44f, Palette.Accent).At(0f, 4.58f, 0f)
        ).ToMesh()
    );

    /// <returns>The working parts, the sign behind the bay and the paint on the ground.</returns>
    public static (Node Store, Node Sign, Node Floor) AddTo(Node parent, Place bay)
    {
        var store = parent.Child("Vehicle Store", bay.Position, bay.Rotation);
        // The radius of 6 reaches both ends of the bay and 2.5 beyond its long sides, but not the
        // corners, which are about 6.9 from the middle.
        var action = store.Add(
            new PhysicsAction
            {
                physicsPoint = store,
                physicsRadius = Length / 2f,
                physicsLayerMask = LayerMask.Of(Layers.PlayerBody),
                tipId = "save",
                disabled = true,
            }
        );
        // The two components refer to each other, so the action is made first and given its
        // handler only once the spawner exists.
        action.OnActionPressed = store
            .Add(
                new TrustSpawner
                {
                    spawners =
                    [
                        .. GarageTable.Vehicles.Select(entry => new TrustSpawner.vehicleSpawner(
                            entry.Template.Name,
                            entry.Template.Name,
                            Garages.AddSpawner(store, entry.Template, bay)
                        )),
                    ],
                    layerMask = LayerMask.Of(Layers.Knockable),
                    physicsAction = action,
                    vehicleIcon = Icons.Van,
                    vehicleTextColor = Theme.Blue,
                    localizedNotification = Texts.Records(text => new TrustSpawner.LocalizeNotification
                    {
                        line1 = text("vehicle_stored_1"),
                        line2 = text("vehicle_stored_2"),
                    }),
                }
            )
            .StoreVehicle;

        Garages.AddToMap(store, Icons.Lock);

        var floor = parent.Child("Store Markings", bay.Position, bay.Rotation);
        floor.Add(new MeshRenderer(Markings.Value) { CastsShadow = false, DrawDistance = 150f });
        floor.Lettering(
            "store_name",
            new(0f, 0.07f, Length / 2f - 1.6f),
            1.6f,
            Palette.White,
            rotation: Quaternion.Euler(90f, 180f)
        );
        // Puts the sign 6.5 behind the middle of the bay, half a unit clear of the paint.
        return (store, AddSign(parent, bay.Moved(forward: -Length / 2f - 0.5f)), floor);
    }

    private static Node AddSign(Node parent, Place place)
    {
        var (sign, readable) = (
            parent.Child("Store Sign", place.Position, place.Rotation),
            Quaternion.Euler(yaw: 180f)
        );
        sign.Layer = Layers.Ground;
        sign.Add(new MeshRenderer(Signboard.Value) { DrawDistance = 250f });
        // Only the posts are solid. Their places repeat the 2.2 in Signboard and their width is
        // twice its 0.11 radius, so change them together.
        foreach (var x in (float[])[-2.2f, 2.2f])
            sign.Add(new BoxCollider { Center = new(x, 2f, 0f), Size = new(0.22f, 4f, 0.22f) });
        // The board is 0.3 deep, so its face is at 0.15 and the letters stand 0.02 in front of it,
        // turned to face the bay.
        sign.Lettering("store_name", new(0f, 3.92f, 0.17f), 0.95f, Palette.Accent, 4.7f, readable);
        sign.Lettering("store_motto", new(0f, 3.08f, 0.17f), 0.45f, Palette.White, 4.7f, readable);
        return sign;
    }
}
