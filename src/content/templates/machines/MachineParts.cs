namespace Quollvane.Content.Templates.Machines;

/// <summary>What machines share: the power bar beside their levers, and their keeping by a spawner.</summary>
public static class MachineParts
{
    public const float GaugeHeight = 1.2f;

    private static readonly Lazy<Mesh> Frame = new(() =>
        Shape
            .Merge(
                BevelledBox(0.34f, GaugeHeight + 0.14f, 0.12f, 0.03f, Palette.Steel).On(0f, 0f, -0.04f),
                Box(0.24f, GaugeHeight, 0.02f, Palette.Ink).On(0f, 0.07f, 0.025f),
                Box(0.3f, 0.015f, 0.03f, Palette.White)
                    .At(0f, 0.07f + GaugeHeight / 2f, 0.03f)
                    .Row(3, y: GaugeHeight / 4f)
            )
            .ToMesh()
    );
    private static readonly Lazy<Mesh> Fill = new(() =>
        Box(0.18f, GaugeHeight, 0.03f, Palette.Good).On(0f, 0f, 0.03f).ToMesh()
    );

    /// <summary>Adds a gauge and gives back its fill, whose local height scale is the share shown.</summary>
    /// <param name="full">The height scale at which the gauge is full, for a component that stretches it so.</param>
    public static Node AddGauge(this Node parent, Vector3 at, Quaternion facing, float full = 1f)
    {
        var gauge = parent.Child("Gauge", at, facing);
        gauge.Add(new MeshRenderer(Frame.Value));
        var fill = gauge.Child("Fill", Vector3.Up * 0.07f);
        fill.LocalScale = new(1f, 0f, 1f);
        var bar = fill.Child("Bar");
        bar.LocalScale = new(1f, 1f / full, 1f);
        bar.Add(new MeshRenderer(Fill.Value));
        return fill;
    }

    /// <summary>
    /// Lets a machine that its spawner made be taken back once nobody has been within a distance of it for a
    /// while, and made again, as it was at first, when somebody comes.
    /// </summary>
    public static void KeepWhileNear(this Node root, float distance) =>
        root.Add(
            new spawnReceiver
            {
                respawnDistance = distance,
                originRespawnDistance = distance,
                usedRespawnDistance = distance,
                respawnDelay = 0f,
            }
        );
}
