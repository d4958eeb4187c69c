/*
 * Builds the signals of one junction under a traffic node. AddTo takes the approaches that
 * CityGrid gives for a column and row, and AddLight sets up a gantry, three lamps and a stop
 * trigger on each. The results go in groups to a TrafficIntersection, along with the four
 * materials for its lamps. The gantry and lens meshes are modelled on first use and then shared by
 * all lights.
 */
namespace Quollvane.Content.Town;

/// <summary>The lights of a city junction, which hang over each lane from a pole on the pavement.</summary>
public static class TrafficLights
{
    /// <summary>
    /// Measured sideways from the middle of the lane, where the head hangs: out to the edge of the
    /// street, then 0.7 onto the pavement.
    /// </summary>
    private const float PoleSide = CityGrid.StreetWidth / 2f - CityGrid.LaneOffset + 0.7f;
    private const float HeadHeight = 5.1f;
    private const float LampSpacing = 0.52f;
    private const float SeenFrom = 150f;

    /// <summary>Long enough that a car's probe is still inside when the car has come to rest.</summary>
    private const float TriggerLength = 4.5f;

    private static readonly Material Dark = Material.Lit with { Tint = Palette.Iron };
    private static readonly Material Red = Material.Unlit with { Tint = Color.Hex(0xFF3B30) };
    private static readonly Material Yellow = Material.Unlit with { Tint = Color.Hex(0xFFD21F) };
    private static readonly Material Green = Material.Unlit with { Tint = Color.Hex(0x2BF07A) };

    private static readonly Lazy<Mesh> Gantry = new(ModelGantry);
    /// <summary>
    /// Flattened before it is turned, so the 0.4 cuts the bulge to 0.08 and the lens stays round
    /// when seen from the lane.
    /// </summary>
    private static readonly Lazy<Mesh> Lens = new(() =>
        Dome(0.2f, Color.White).Scaled(1f, 0.4f, 1f).Turned(pitch: -90f).ToMesh()
    );

    public static void AddTo(Node traffic, int column, int row)
    {
        var junction = traffic.Child("Junction");
        // Headings 0 and 180 both give 0, and 90 and 270 both give 90, so opposite approaches
        // share a group. A heading of -90 would land in a group of its own.
        var lights = CityGrid
            .Approaches(column, row)
            .ToLookup(stop => stop.Heading % 180f, stop => AddLight(junction, stop));
        junction.Add(
            new TrafficIntersection
            {
                lightGroups = [.. lights.Select(group => new TrafficIntersection.lightGroup([.. group]))],
                step = (column + row) % 2,
                greenLightTime = 9f,
                redLightTime = 3f,
                triggerActiveY = 1f,
                offMaterial = Dark,
                redMaterial = Red,
                yellowMaterial = Yellow,
                greenMaterial = Green,
            }
        );
    }

    private static TrafficIntersection.trafficLight AddLight(Node junction, Place stop)
    {
        var approach = junction.Child("Approach", stop.Position, stop.Rotation);
        var gantry = approach.Child("Traffic Light", Vector3.Forward * 4.2f);
        (gantry.Layer, gantry.IsStatic) = (Layers.Ground, true);
        gantry.Add(new MeshRenderer(Gantry.Value) { DrawDistance = SeenFrom });
        gantry.Add(new BoxCollider { Center = new(PoleSide, 3f, 0f), Size = new(0.3f, 6f, 0.3f) });

        MeshRenderer Lamp(float place) =>
            gantry
                .Child("Lamp", new(0f, HeadHeight + place * LampSpacing, -0.2f))
                .Add(new MeshRenderer(Lens.Value) { CastsShadow = false, DrawDistance = SeenFrom });

        // Reaches from 0.5 to 5 past the stop, since its middle lies at 4.5 / 2 + 0.5 = 2.75.
        var trigger = approach.Child("Stop Trigger", Vector3.Forward * (TriggerLength / 2f + 0.5f));
        trigger.Layer = Layers.Traffic;
        // The lamps go in as middle, top, bottom, at heights 5.1, 5.62 and 4.58, not from the top
        // down.
        return new(
            [Lamp(0f), Lamp(1f), Lamp(-1f)],
            trigger.Add(new BoxCollider { IsTrigger = true, Size = new(3f, 2f, TriggerLength) })
        );
    }

    private static Mesh ModelGantry()
    {
        // Comes to 6.15, so the arm passes just over the yellow board, whose top is at 5.1 + 0.95
        // = 6.05.
        const float Top = HeadHeight + 1.05f;

        Vector3[] arm =
        [
            new(PoleSide, 0f, 0f),
            new(PoleSide, Top - 0.7f, 0f),
            new(PoleSide - 0.25f, Top - 0.2f, 0f),
            new(PoleSide - 0.8f, Top, 0f),
            new(-0.3f, Top, 0f),
        ];
        Shape gantry =
        [
            Tube(Palette.Slate, 0.1f, 6, arm),
            Cone(0.22f, 1f, Palette.Slate, 6, top: 0.14f).On(PoleSide),
            BevelledBox(0.8f, 1.9f, 0.12f, 0.05f, Palette.Yellow).At(0f, HeadHeight, 0.08f),
            Box(0.56f, 1.66f, 0.3f, Palette.Ink).At(0f, HeadHeight, -0.05f),
            Box(0.46f, 0.03f, 0.22f, Palette.Ink).At(0f, HeadHeight + 0.23f, -0.3f).Row(3, y: LampSpacing),
        ];
        return gantry.ToMesh();
    }
}
