/*
 * Builds the paint shop and the data that its SkinShopManager works from. Build puts up the booth,
 * door, stick, turntable and labels as nodes, and ShopVehicle adds a hidden model of each vehicle
 * to the turntable, with a mesh, name and price for every paint. The manager is added last, since
 * it is handed references to all of these. Meshes and box colliders are written separately from
 * the same constants, so a change to the shape of one must be made in the other.
 */
using Quollvane.Content.Screens;
using Quollvane.Content.Tables;
using Quollvane.Content.Templates.Vehicles;

namespace Quollvane.Content.Templates;

/// <summary>
/// The paint shop: a booth whose door swings open on a turntable with one vehicle at a time, the paint's name and
/// price above, and a stick before it. The booth's front faces +Z, where the customer stands.
/// </summary>
public static class SkinShop
{
    /// <summary>
    /// The origin lies on the ground at the middle of the front: the walls run from x -4.5 to 4.5
    /// and back from z 0 to about -7, while the sign, labels and stick stand at a positive z.
    /// </summary>
    private const float Width = 9f,
        Depth = 7f,
        Height = 4.2f;

    /// <summary>Where the stick stands, before the booth and to its right.</summary>
    public static readonly Vector3 Stick = new(3.6f, 1.05f, 2.2f);

    /// <summary>
    /// Many draws five swatches at x -3, -1.5, 0, 1.5 and 3, so Palette.Paints must hold at least
    /// five colours. The turntable's disc stands on the 0.1 floor slab and is 0.25 thick, which
    /// puts its top at 0.35.
    /// </summary>
    private static readonly Lazy<Mesh> Booth = new(() =>
        Shape
            .Merge(
                Box(Width, Height, 0.3f, Palette.Cream).On(0f, 0f, -Depth),
                Box(0.3f, Height, Depth, Palette.Cream).On(Width / 2f - 0.15f, 0f, -Depth / 2f).Mirrored(),
                Box(Width + 0.6f, 0.4f, Depth + 0.6f, Palette.Purple).On(0f, Height, -Depth / 2f),
                Box(Width + 0.8f, 1.6f, 0.3f, Palette.Purple).On(0f, Height + 0.4f, 0.2f),
                Box(Width - 0.4f, 0.1f, Depth - 0.4f, Palette.Pavement).On(0f, 0f, -Depth / 2f),
                Cylinder(2.6f, 0.25f, Palette.Steel, 16).On(0f, 0.1f, -Depth / 2f),
                Box(0.6f, 0.9f, 0.6f, Palette.Iron).On(Stick.X, 0f, Stick.Z),
                Many(
                    5,
                    i => Box(1.4f, 0.08f, 0.3f, Palette.Paints[i]).At(-3f + 1.5f * i, Height + 2.05f, 0.3f)
                )
            )
            .ToMesh()
    );
    /// <summary>
    /// Drawn with its origin at the hinge, so that turning the node swings the door about its edge:
    /// 8.4 wide and centred at -4.2, it runs from -8.4 to 0.
    /// </summary>
    private static readonly Lazy<Mesh> DoorMesh = new(() =>
        Shape
            .Merge(
                Box(Width - 0.6f, Height - 0.1f, 0.15f, Palette.Teal).On(0.3f - Width / 2f, 0f, 0f),
                Box(0.1f, Height - 0.6f, 0.18f, Palette.White).On(0.3f - Width / 2f, 0.25f, 0f),
                Emblems
                    .Star(0.8f, 0.35f, Palette.Yellow)
                    .Turned(pitch: 90f)
                    .At(0.3f - Width / 2f, Height / 2f, 0.1f)
            )
            .ToMesh()
    );
    private static readonly Lazy<Mesh> Tick = new(() =>
        Shape
            .Merge(
                Box(0.18f, 0.45f, 0.06f, Palette.Good).Turned(roll: -40f).At(-0.12f, 0f, 0f),
                Box(0.18f, 0.8f, 0.06f, Palette.Good).Turned(roll: 35f).At(0.2f, 0.15f, 0f)
            )
            .ToMesh()
    );

    /// <summary>Every vehicle that the store keeps, each in every paint.</summary>
    public static IReadOnlyList<VehicleDesign> Designs =>
        [.. GarageTable.Vehicles.Select(entry => VehicleTemplates.DesignOf(entry.Template))];

    public static readonly Template Template = new("Paint Shop", Build);

    /// <summary>Lettering is read from behind its node, so it turns to face the customer.</summary>
    private static readonly Quaternion Facing = Quaternion.Euler(yaw: 180f);

    private static void Build(Node root)
    {
        root.Add(new MeshRenderer(Booth.Value) { DrawDistance = 400f });
        root.Add(new Body { IsKinematic = true });
        // These follow the back wall, the side walls, the roof and the stick's post. On stands a
        // drawn box on its base, but a collider takes a centre: the roof, 0.4 thick and resting at
        // 4.2, is centred at 4.4. Both side walls are written out, where the mesh uses Mirrored.
        foreach (
            var (center, size) in ((Vector3, Vector3)[])
                [
                    (new(0f, Height / 2f, -Depth), new(Width, Height, 0.3f)),
                    (new(Width / 2f - 0.15f, Height / 2f, -Depth / 2f), new(0.3f, Height, Depth)),
                    (new(0.15f - Width / 2f, Height / 2f, -Depth / 2f), new(0.3f, Height, Depth)),
                    (new(0f, Height + 0.2f, -Depth / 2f), new(Width + 0.6f, 0.4f, Depth + 0.6f)),
                    (new(Stick.X, 0.45f, Stick.Z), new(0.6f, 0.9f, 0.6f)),
                ]
        )
            root.Add(new BoxCollider { Center = center, Size = size });

        // Hung on its right, the door swings out toward the customer.
        var door = root.Child("Door", new(Width / 2f - 0.3f, 0f, 0.1f));
        // With its node at x 4.2, the shut door fills -4.2 to 4.2, which is just the gap between
        // the inner faces of the side walls.
        door.Add(new MeshRenderer(DoorMesh.Value));
        var doorLeaf = door.Child("Leaf");
        // A body of its own keeps this collider from joining the booth's body, so it can move with
        // the door while the booth stands still.
        doorLeaf.Add(new Body { IsKinematic = true });
        doorLeaf.Add(
            new BoxCollider
            {
                Center = new(0.3f - Width / 2f, Height / 2f, 0f),
                Size = new(Width - 0.6f, Height - 0.1f, 0.15f),
            }
        );

        // To the side changes the vehicle, ahead and back the paint.
        var stick = root.Child("Shop Stick", Stick).AddDriveStick(0.3f);
        (stick.tipId, stick.xType, stick.zType, stick.invertZ) = (
            "",
            joystick.axisTypes.horizontal,
            joystick.axisTypes.vertical,
            false
        );

        // The height of 0.35 is the top of the disc drawn in Booth, so the two must change
        // together.
        var turntable = root.Child("Turntable", new(0f, 0.35f, -Depth / 2f), Quaternion.Euler(yaw: 150f));
        // Designs makes a new list at each read and ShopVehicle adds a node for each design, so
        // ToArray runs this exactly once. Left lazy, every pass over the vehicles would put
        // another set of models on the turntable.
        var vehicles = Designs.Select(design => ShopVehicle(turntable, design)).ToArray();

        // The sign board spans 4.6 to 6.2 in height and its front is at z 0.35. The title at 5.55
        // and the price at 4.95 both sit 0.05 before it, so that the board does not hide them.
        var title = root.Child("Paint Name", new(0f, Height + 1.35f, 0.4f), Facing)
            .Add(
                new Label3D
                {
                    Size = 0.55f,
                    Color = Palette.White,
                    MaxWidth = Width,
                }
            );
        var cost = root.Child("Price", new(0f, Height + 0.75f, 0.4f), Facing)
            .Add(
                new Label3D
                {
                    Size = 0.4f,
                    Color = Palette.Accent,
                    MaxWidth = Width,
                }
            );
        var tick = root.Child("Owned", new(Width / 2f - 0.6f, Height + 0.95f, 0.45f));
        tick.Add(new MeshRenderer(Tick.Value));
        // It starts hidden, and the manager holds it as its checkmark.
        tick.Active = false;
        root.Child("Shop Sign")
            .Lettering("shop_name", new(0f, Height + 2.4f, 0.4f), 0.7f, Palette.Yellow, Width);

        root.Networked();
        root.Add(
            new SkinShopManager
            {
                vehicles = vehicles,
                ownedLocalized = Texts.Records(text => new SkinShopManager.LocalizedText
                {
                    text = text("shop_owned"),
                }),
                purchasedLocalized = Texts.Records(text => new SkinShopManager.LocalizedText
                {
                    text = text("shop_purchased"),
                }),
                costLocalized = Texts.Records(text => new SkinShopManager.LocalizedText
                {
                    text = text("shop_cost"),
                }),
                door = door,
                shopStick = stick,
                skinTitle = title,
                costText = cost,
                checkmark = tick,
                doorSpeed = 40f,
            }
        );
    }

    /// <summary>
    /// Adds the vehicle's model to the turntable and returns its entry for the manager, with one
    /// materialSet for each paint in the order of ShopPaint.All.
    /// </summary>
    private static SkinShopManager.vehicle ShopVehicle(Node turntable, VehicleDesign design)
    {
        var model = turntable.Child(design.Name);
        var looks = design.AddLooks(model, 150f);
        // All the vehicles share the turntable's centre, so they start hidden; otherwise they
        // would stand inside one another.
        model.Active = false;
        return new()
        {
            name = design.Name,
            model = model,
            materialSets =
            [
                .. ShopPaint.All.Select(
                    (paint, i) =>
                        new SkinShopManager.materialSet
                        {
                            name = Texts.Get(paint.Key),
                            localizedNames = Texts.Records(text => new SkinShopManager.LocalizedText
                            {
                                text = text(paint.Key),
                            }),
                            cost = paint.Cost,
                            rendererSets =
                            [
                                new()
                                {
                                    // A paint is a change of mesh, not of material: Material.Lit
                                    // is the same in every set, and Paintwork(i) gives the mesh
                                    // for paint i. The index is the paint's place in
                                    // ShopPaint.All, so the two must keep the same order. Only the
                                    // first renderer is repainted, and AddLooks must return at
                                    // least one.
                                    renderer = looks[0],
                                    material = Material.Lit,
                                    mesh = design.Paintwork(i),
                                },
                            ],
                        }
                ),
            ],
        };
    }
}
