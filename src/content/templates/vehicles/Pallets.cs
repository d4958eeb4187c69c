/*
 * Builds a heavy crate on four feet, as a template of its own or on a node that a caller supplies.
 * AddCrate gives the node its body, one collider for the box and one for each foot, and a mesh
 * that is modelled on first use and then shared. The looks and the colliders draw on the same
 * measurements, so the gap that is seen is also the gap that is open.
 */
namespace Quollvane.Content.Templates.Vehicles;

/// <summary>Loads that stand on feet, so that a forklift can get under them from any side.</summary>
public static class Pallets
{
    private const float Side = 1.4f;
    private const float Clearance = 0.28f;
    /// <summary>
    /// Height above the ground, feet included.
    /// </summary>
    private const float Top = 1.25f;

    /// <summary>
    /// Static fields are set in the order they are written, so Foot, FootSize and Model are still
    /// unset here. The lambda may only run later.
    /// </summary>
    public static readonly Template Crate = new(
        "Pallet Crate",
        root =>
        {
            AddCrate(root);
            root.Mirrored();
        }
    );

    private static readonly Vector3 Foot = new(0.62f, Clearance / 2f, 0.62f);
    private static readonly Vector3 FootSize = new(0.14f, Clearance, 0.14f);
    private static readonly Lazy<Mesh> Model = new(ModelCrate);

    /// <summary>Makes a node, which stands on its origin, a crate too heavy to carry.</summary>
    public static void AddCrate(Node root)
    {
        root.Layer = Layers.Grabbable;
        // The centre of mass lies well below the box's middle at 0.765, which makes the crate
        // harder to tip.
        root.Add(new Body { Mass = 140f, CenterOfMass = Vector3.Up * 0.45f });
        root.Add(new MeshRenderer(Model.Value));
        // Spans 0.28 to 1.25, leaving the space between the feet open.
        root.Add(
            new BoxCollider
            {
                Center = Vector3.Up * (Top + Clearance) / 2f,
                Size = new(Side, Top - Clearance, Side),
            }
        );
        // Foot has equal X and Z, so quarter turns land on all four corners.
        for (var corner = 0; corner < 4; corner++)
            root.Add(
                new BoxCollider { Center = Quaternion.Euler(yaw: 90f * corner) * Foot, Size = FootSize }
            );
    }

    private static Mesh ModelCrate()
    {
        const float Face = Side / 2f - 0.03f;
        const float Floor = Clearance + 0.12f;

        // One side with a single corner; Around repeats it into four.
        Shape side =
        [
            Box(FootSize, Palette.DarkWood).At(Foot),
            Box(0.12f, Top - Floor, 0.12f, Palette.DarkWood).On(Face - 0.04f, Floor, Face - 0.04f),
            Box(Side - 0.2f, 0.24f, 0.03f, Palette.Wood)
                .Row(3, y: 0.27f)
                .At(0f, (Top + Floor) / 2f, Face - 0.03f),
            Beam(
                new(-0.55f, Floor + 0.08f, Face),
                new(0.55f, Top - 0.1f, Face),
                0.04f,
                0.12f,
                Palette.DarkWood
            ),
        ];
        return Shape
            .Merge(
                side.Around(4),
                Box(Side, 0.12f, Side, Palette.Blue).On(y: Clearance),
                Box(Side - 0.16f, Top - Floor - 0.03f, Side - 0.16f, Palette.DarkWood).On(y: Floor),
                Box(0.27f, 0.04f, Side - 0.2f, Palette.Wood).Row(4, x: 0.3f).At(0f, Top - 0.03f, 0f)
            )
            .ToMesh();
    }
}
