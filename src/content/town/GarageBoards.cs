using Quollvane.Content.Models.Scenery;
using Quollvane.Content.Tables;

namespace Quollvane.Content.Town;

/// <summary>The boards on the garages. Each is read from its own positive X axis.</summary>
internal static class GarageBoards
{
    private const float SeenFrom = 130f;

    /// <summary>The heights of the line of what a vehicle needs and of the line of what the player has.</summary>
    private const float NeedsLine = -0.5f;
    private const float HasLine = -0.96f;

    /// <summary>The captions stand in a column on the left, and the medals in columns to their right.</summary>
    private const float CaptionColumn = -0.76f;
    private const float CaptionWidth = 0.66f;
    private const float MedalsCentre = 0.38f;
    private const float CaptionSize = 0.19f;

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
                rowCentre = new(0.01f, 0f, MedalsCentre),
                spacing = 0.62f,
                spacingOfThree = 0.5f,
                captions = AddCaptions(board, CaptionColumn, CaptionWidth),
                bronzeNeedText = bronze.Need,
                silverNeedText = silver.Need,
                goldNeedText = gold.Need,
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
    public static (Node Board, Label3D Need, Label3D Count) AddCounter(Node garage, string nameKey)
    {
        var board = AddBoard(
            garage.Child("Opening Board", new(0f, 2.5f, 0.45f), Quaternion.Euler(yaw: -90f))
        );
        board.LocalScale = new(1.4f);
        board.Lettering(nameKey, new(0.01f, 0.8f, 0f), 0.3f, Theme.Ink, 2.15f, Readable);
        AddPicture(board, Flat(Icons.Bronze), new(0f, 0.15f, 0f), new(0.8f));
        AddCaptions(board, -0.5f, 1.1f);
        var medals = new Vector3(0.01f, 0f, 0.55f);
        return (
            board,
            AddText(board, medals with { Y = NeedsLine }, 0.34f, width: 0.9f),
            AddText(board, medals with { Y = HasLine }, 0.34f, width: 0.9f)
        );
    }

    /// <summary>"Needs" before the line of what the vehicle or the garage needs, and "You have" before the other.</summary>
    private static Node AddCaptions(Node board, float column, float width)
    {
        var captions = board.Child("Captions");
        captions.Lettering(
            "garage_needs",
            new(0.01f, NeedsLine, column),
            CaptionSize,
            Theme.Muted,
            width,
            Readable
        );
        captions.Lettering(
            "garage_has",
            new(0.01f, HasLine, column),
            CaptionSize,
            Theme.Muted,
            width,
            Readable
        );
        return captions;
    }

    private static Node AddBoard(Node board) =>
        board.Add(new MeshRenderer(Frame.Value) { Material = Material.Unlit, DrawDistance = SeenFrom }).Node;

    /// <summary>A column: the medal with the number needed beside it, and under them the number that the player has.</summary>
    private static (Node Group, Label3D Need, Label3D Count, Node Check) AddMedal(Node board, Texture medal)
    {
        var group = board.Child("Medal");
        AddPicture(group, Flat(medal), new(0f, NeedsLine, -0.1f), new(0.3f));
        var check = AddPicture(
            group,
            Flat(Icons.Check) with
            {
                Tint = Theme.Good,
            },
            new(0f, HasLine, 0f),
            new(0.3f)
        );
        return (
            group,
            AddText(group, new(0f, NeedsLine, 0.12f), 0.26f, width: 0.22f),
            AddText(group, new(0f, HasLine, 0f), 0.26f, width: 0.44f),
            check.Node
        );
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
