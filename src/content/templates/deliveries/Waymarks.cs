namespace Quollvane.Content.Templates.Deliveries;

/// <summary>What shows a driver the way while a delivery runs. Nothing here can be bumped into.</summary>
public static class Waymarks
{
    /// <summary>Painted on the ground, pointing along +Z.</summary>
    public static readonly Template Arrows = Painted("Arrows", () => Chevron(Palette.Good).Row(3, z: 1.5f));

    /// <summary>Where the booster is to be lit.</summary>
    public static readonly Template TakeOff = Painted(
        "Take-off Stripe",
        () =>
            Tile(8f, 9f, Palette.Accent).At(0f, Lift / 2f, 0f)
            + Chevron(Palette.Ink).Scaled(2.4f, 1f, 2f).Row(3, z: 2.6f)
    );

    /// <summary>A board, read from +Z, on how to climb in and drive.</summary>
    public static readonly Template Lesson = new(
        "Driving Lesson",
        root =>
        {
            root.Add(new MeshRenderer(Board));
            var face = root.Child("Face", new(0f, 1.9f, 0.08f), Quaternion.Euler(yaw: 180f));
            foreach (var (line, key) in ((string[])["lesson_load", "lesson_board", "lesson_drive"]).Index())
                face.Lettering(key, Vector3.Up * 0.42f * (1 - line), 0.26f, Theme.Paper, width: 3.3f);
        }
    );

    /// <summary>Clear of the paving and its markings.</summary>
    private const float Lift = 0.08f;

    private static Mesh Board =>
        field ??= Shape
            .Merge(
                Box(0.12f, 2.2f, 0.12f, Palette.DarkWood).On(1.4f, 0f, -0.1f).Mirrored(),
                BevelledBox(3.7f, 1.7f, 0.1f, 0.04f, Palette.Wood).At(0f, 1.9f, 0f),
                Box(3.5f, 1.5f, 0.1f, Palette.Ink).At(0f, 1.9f, 0.015f)
            )
            .ToMesh();

    private static Shape Chevron(Color color) =>
        Slab(color, 0.01f, (-1.2f, -0.7f), (0f, 0f), (1.2f, -0.7f), (1.2f, 0f), (0f, 0.7f), (-1.2f, 0f))
            .On(y: Lift);

    private static Template Painted(string name, Func<Shape> make)
    {
        var mesh = new Lazy<Mesh>(() => make().ToMesh());
        return new(name, root => root.Add(new MeshRenderer(mesh.Value) { CastsShadow = false }));
    }
}
