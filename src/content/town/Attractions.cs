/*
 * Adds the mill's turning sails, two spinning pick-ups and a cloth sheet to a scene, all through
 * AddTo. The meshes are made on first use and then shared. Spin drives both the sails and the
 * pick-ups, and SheetPoint numbers the sheet's points for the nodes and the mesh alike, which
 * keeps the two in step.
 */
using Quollvane.Content.Templates;
using Quollvane.Content.Wardrobe;

namespace Quollvane.Content.Town;

/// <summary>The few things in the village that move by themselves: the mill, the washing and the stunt items.</summary>
public static class Attractions
{
    /// <summary>
    /// Ties the child node to the animation clip, which finds what to turn by this name.
    /// </summary>
    private const string Spinning = "Spinning";

    /// <summary>
    /// Six by four points bound five by three squares, so the sheet is 3.1 wide and hangs 1.86
    /// down.
    /// </summary>
    private const int SheetColumns = 6;
    private const int SheetRows = 4;
    private const float SheetCell = 0.62f;

    private static readonly Lazy<Mesh> Sails = new(() => Farm.Sails().ToMesh());
    private static readonly Lazy<Mesh> Sheet = new(MakeSheet);
    private static readonly Lazy<Mesh> Boots = new(() => OnShow(Gear.MoonBoots()));
    private static readonly Lazy<Mesh> Gloves = new(() => OnShow(Gear.StrengthGloves()));
    private static readonly Lazy<Mesh> Pad = new(() =>
        (
            Cylinder(0.9f, 0.06f, Palette.Purple, 14).On()
            + Disc(0.7f, Palette.Lamplight, 14).At(0f, 0.075f, 0f)
        ).ToMesh()
    );

    public static void AddTo(Node scene)
    {
        var mill = scene.Child("Mill", CountryTown.Mill.Position, CountryTown.Mill.Rotation);
        Spin(mill, Farm.MillHub, Sails.Value, Vector3.Forward, seconds: 14f);
        // What an item gives is read from its name.
        AddPickUp(scene, "Moon Boots", TrainingYard.MoonBoots, Boots.Value);
        AddPickUp(scene, "Strength Gloves", TrainingYard.StrengthGloves, Gloves.Value);
        AddSheet(scene.Child("Washing", TrainingYard.WashingLine.Moved(up: Obstacles.LineHeight).Position));
    }

    /// <summary>
    /// The keys are a third of a turn apart because 0 and 360 degrees are the same pose: the steps
    /// between them fix the direction, and the loop closes without a jump.
    /// </summary>
    private static void Spin(Node node, Vector3 pivot, Mesh mesh, Vector3 axis, float seconds)
    {
        node.Child(Spinning, pivot).Add(new MeshRenderer(mesh));
        node.Add(
            new Animator(new AnimationClip(seconds, loops: true).Turn(Spinning, axis, 0f, 120f, 240f, 360f))
        );
    }

    /// <summary>
    /// The trigger sphere is centred 1 up with a radius of 1, so it just reaches down to the pad.
    /// </summary>
    private static void AddPickUp(Node scene, string name, Place place, Mesh item)
    {
        var node = scene.Child(name, place.Position);
        node.Add(new MeshRenderer(Pad.Value));
        Spin(node, Vector3.Up * 1.1f, item, Vector3.Up, seconds: 3f);
        node.Child(Effects.Shimmer, Vector3.Up);
        node.Layer = Layers.PickUp;
        node.Add(
            new SphereCollider
            {
                Center = Vector3.Up,
                Radius = 1f,
                IsTrigger = true,
            }
        );
    }

    /// <summary>
    /// Centred before it is scaled, so the item turns about its own middle.
    /// </summary>
    private static Mesh OnShow(Shape worn) => worn.At(-worn.Bounds.Center).Scaled(1.3f).ToMesh();

    /// <summary>
    /// Counts along a row, then down. Index 8 is column 2 of row 1, which gives (2 - 2.5, -1) ×
    /// 0.62 = (-0.31, -0.62).
    /// </summary>
    private static Vector3 SheetPoint(int index) =>
        new Vector3(index % SheetColumns - (SheetColumns - 1) / 2f, -(index / SheetColumns), 0f) * SheetCell;

    private static void AddSheet(Node line)
    {
        // The order must match SheetPoint, because the mesh names its bones by these indices and
        // the cloth finds rows by the column count.
        Node[] points =
        [
            .. Enumerable.Range(0, SheetColumns * SheetRows).Select(i => line.Child("Point", SheetPoint(i))),
        ];
        line.Add(new SkinnedRenderer(new(line, points), Sheet.Value) { DrawDistance = 150f });
        line.Add(
            new Cloth
            {
                Points = points,
                Columns = SheetColumns,
                Thickness = SheetCell / 2f,
                RandomAcceleration = new(1f, 0f, 3f),
            }
        );
        line.Add(new DadClothCollider());
    }

    private static Mesh MakeSheet()
    {
        // A square hangs from its upper left point, so its centre lies half a cell to the right
        // and half a cell down.
        Shape Square(int column, int row) =>
            Panel(SheetCell, SheetCell, (column + row) % 2 == 0 ? Palette.White : Palette.Pink)
                .At(SheetPoint(row * SheetColumns + column) + new Vector3(SheetCell, -SheetCell, 0f) / 2f);
        return Many(SheetRows - 1, row => Many(SheetColumns - 1, column => Square(column, row)))
            .TwoSided()
            .Weighted(corner =>
            {
                // Each corner falls on a point, and taking the nearest absorbs rounding. The index
                // has to fit in a byte, so the grid can't outgrow 256 points.
                var bone = (byte)
                    Enumerable
                        .Range(0, SheetColumns * SheetRows)
                        .MinBy(i => Vector3.Distance(SheetPoint(i), corner));
                // Both bones are the same, so the corner follows that one point alone.
                return new(bone, bone, 0f);
            })
            .ToMesh();
    }
}
