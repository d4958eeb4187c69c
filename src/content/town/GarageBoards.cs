using Quollvane.Content.Models.Scenery;
using Quollvane.Content.Tables;

namespace Quollvane.Content.Town;

/// <summary>The boards on the garages. Each is read from its own positive X axis.</summary>
internal static class GarageBoards
{
    private const float SeenFrom = 130f;

    private static readonly Quaternion Readable = Quaternion.Euler(yaw: -90f);
    private static readonly Lazy<Mesh> Frame = new(() =>
        (
            BevelledBox(0.16f, 2.56f, 2.5f, 0.05f, Palette.Ink).At(-0.11f, 0f, 0f)
            + Box(0.05f, 2.38f, 2.32f, Palette.Paper).At(-0.035f, 0f, 0f)
        ).ToMesh()
    );

    /// <summary>The board over the mouth of a bay, above where a driver's camera passes.</summary>
    public static GarageVehicleInfo AddOver(Node parent, GarageEntry entry, Place bay)
    {
        var place = bay.Moved(forward: Depot.GarageDepth / 2f + 0.95f, up: 5.85f).Turned(-90f);
        var board = AddBoard(parent.Child("Requirement Board", place.Position, place.Rotation));
        var (bronze, silver, gold) = (
            AddMedal(board, Icons.Bronze),
            AddMedal(board, Icons.Silver),
            AddMedal(board, Icons.Gold)
        );
        var (locked, unlocked) = Posters.Of(entry.Template);
        return board.Add(
            new GarageVehicleInfo
            {
                vehicleName = entry.Template.Name,
                vehicleTitle = AddText(board, new(0.01f, -0.75f, 0f), 0.42f, width: 2.15f),
                posterBackground = AddPicture(board, locked, new(0f, 0.42f, 0f), new(2.2f, 1.4f)),
                lockedPoster = locked,
                unlockedPoster = unlocked,
                bronzeGroup = bronze.Group,
                bronzeCountText = bronze.Count,
                bronzeCheckmark = bronze.Check,
                silverGroup = silver.Group,
                silverCountText = silver.Count,
                silverCheckmark = silver.Check,
                goldGroup = gold.Group,
                goldCountText = gold.Count,
                goldCheckmark = gold.Check,
            }
        );
    }

    /// <summary>The board on a further garage's shutters, which counts toward its opening.</summary>
    public static (Node Board, Label3D Count) AddCounter(Node garage, string nameKey)
    {
        var board = AddBoard(
            garage.Child("Opening Board", new(0f, 2.5f, 0.45f), Quaternion.Euler(yaw: -90f))
        );
        board.LocalScale = new(1.4f);
        board.Lettering(nameKey, new(0.01f, 0.8f, 0f), 0.3f, Theme.Ink, 2.15f, Readable);
        AddPicture(board, Flat(Icons.Bronze), new(0f, 0.05f, 0f), new(1f));
        return (board, AddText(board, new(0.01f, -0.78f, 0f), 0.55f, width: 2.1f));
    }

    private static Node AddBoard(Node board) =>
        board.Add(new MeshRenderer(Frame.Value) { Material = Material.Unlit, DrawDistance = SeenFrom }).Node;

    private static (Node Group, Label3D Count, Node Check) AddMedal(Node board, Texture medal)
    {
        var group = board.Child("Medal");
        AddPicture(group, Flat(medal), new(0f, 0.3f, 0f), new(0.5f));
        var check = AddPicture(
            group,
            Flat(Icons.Check) with
            {
                Tint = Theme.Good,
            },
            new(0f, -0.12f, 0f),
            new(0.32f)
        );
        return (group, AddText(group, new(0f, -0.12f, 0f), 0.28f, width: 0.56f), check.Node);
    }

    private static Material Flat(Texture picture) => Material.Overlay with { Texture = picture };

    private static MeshRenderer AddPicture(Node parent, Material material, Vector3 position, Vector2 size)
    {
        var node = parent.Child("Picture", position, Readable);
        node.LocalScale = new(size, 1f);
        return node.Add(new MeshRenderer(Mesh.Quad) { Material = material, DrawDistance = SeenFrom });
    }

    private static Label3D AddText(Node parent, Vector3 position, float size, float width) =>
        parent
            .Child("Text", position, Readable)
            .Add(
                new Label3D
                {
                    Size = size,
                    Color = Theme.Ink,
                    MaxWidth = width,
                    DrawDistance = SeenFrom,
                }
            );
}
