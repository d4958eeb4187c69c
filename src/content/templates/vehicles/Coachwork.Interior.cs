/*
 * Adds the parts of an open vehicle to the lists that the rest of the class keeps: the floor, the
 * driver's well, a windscreen, a load bed and a roofed box. Floor has to run first, since Cab,
 * LoadBed, BoxBody and Sides read their width and floor height from Solids[0]. Block adds a shape
 * and a collider together, while Trim and the glass list add looks alone. Cab and LoadBed also
 * leave behind the points and rails that a driver or passenger needs.
 */
namespace Quollvane.Content.Templates.Vehicles;

/// <summary>Where a driver stands, and where the stick's pivot is.</summary>
public sealed record Cockpit(Vector3 Stand, Vector3 Stick, float Width);

public sealed partial class Coachwork
{
    /// <summary>
    /// Thickness of the sides, the cab's back and the tailgate. Being under 0.35, it makes their
    /// colliders slippery when VehicleDesign builds them.
    /// </summary>
    private const float Wall = 0.14f;
    /// <summary>
    /// Measured from the floor's upper face, as is DashHeight.
    /// </summary>
    private const float DoorHeight = 0.55f;
    private const float DashHeight = 0.72f;

    /// <summary>
    /// Null until Cab has run, as Bed is until LoadBed has.
    /// </summary>
    public Cockpit? Cockpit { get; private set; }

    /// <summary>The middle of the load bed's floor.</summary>
    public Vector3? Bed { get; private set; }

    /// <summary>Adds the floor, which comes before all else.</summary>
    public void Floor(Color color, float width, (float From, float To) y, (float From, float To) z)
    {
        // This must be the first solid added, because the other methods take Solids[0] for the
        // floor.
        Block(color, width, y, z);
        // The iron underside overlaps the floor by 0.05, so no gap shows between them, and has no
        // collider.
        Trim(Pad(Palette.Iron, width - 0.5f, (y.From - 0.06f, y.From + 0.05f), (z.From + 0.2f, z.To - 0.2f)));
    }

    /// <summary>Adds an open well for the driver: doors, a dashboard and a padded back.</summary>
    public void Cab(Color color, Color upholstery, (float From, float To) z)
    {
        // Throws if no solid has been added yet.
        var (width, floor) = (Solids[0].Size.X, Solids[0].Max.Y);
        var (door, dash, middle) = (floor + DoorHeight, floor + DashHeight, (z.From + z.To) / 2f);
        // A little behind the middle, since a falling courier kicks forward.
        Cockpit = new(new(0f, floor, middle - 0.1f), new(-0.22f, dash, z.To - 0.02f), width);
        Sides(color, door, z);
        // The back wall stands behind z.From, so the well keeps its whole length. Its foot sinks
        // one bevel into the floor, which hides the rounded edge.
        Block(color, width, (floor - Bevel, dash), (z.From - Wall, z.From));
        // The dashboard's collider has the same spans as the iron pad below, so change both
        // together. It is 0.3 deep, just thin enough to count as slippery.
        Solid(width - 2f * Wall, (floor, dash), (z.To - 0.14f, z.To + 0.16f));
        // None of these shapes stops anything. At a width of 2 each back cushion is 0.78 wide and
        // centred on 0.42, so the pair leaves a gap of 0.06 in the middle.
        Trim(
            Pad(Palette.Iron, width - 2f * Wall, (floor, dash), (z.To - 0.14f, z.To + 0.16f)),
            Pad(
                    upholstery,
                    width / 2f - 0.22f,
                    (floor + 0.2f, dash + 0.12f),
                    (z.From - 0.04f, z.From + 0.08f),
                    width / 4f - 0.08f
                )
                .Mirrored(),
            Pad(Palette.Rubber, width - 2f * Wall, (floor - 0.05f, floor + 0.012f), z),
            Pad(Palette.Cream, Wall + 0.04f, (door - 0.04f, door + 0.03f), z, (width - Wall) / 2f).Mirrored(),
            Box(0.05f, 0.05f, 0.2f, Palette.Steel).At(width / 2f, door - 0.18f, z.From + 0.3f).Mirrored(),
            Pad(
                    Palette.Iron,
                    0.26f,
                    (floor - 0.24f, floor - 0.17f),
                    (middle - 0.35f, middle + 0.35f),
                    width / 2f + 0.08f
                )
                .Mirrored(),
            Cylinder(0.07f, 0.03f, Palette.Paper)
                .Turned(pitch: 90f)
                .Row(2, x: 0.2f)
                .At(0.25f, dash - 0.14f, z.To - 0.14f)
        );
    }

    /// <summary>Adds a framed pane that leans back from the bonnet.</summary>
    public void Windscreen(Color frame, Vector3 foot, float height, float lean = 0.18f)
    {
        // The foot belongs on the +X side, so that the 0.05 narrows the pane towards its top. A
        // foot at (0.8, 1.2, 0.5) with a height of 0.6 puts the top at (0.75, 1.8, 0.32).
        var top = foot + new Vector3(-0.05f, height, -lean);
        Vector3 Across(Vector3 point) => point with { X = -point.X };

        // The corners go round the edge in order. Both faces are drawn, since the driver looks
        // through from behind.
        glass.Add(Polygon(Palette.Glass with { A = 0.4f }, foot, top, Across(top), Across(foot)).TwoSided());
        Trim(
            Tube(
                frame,
                0.045f,
                6,
                foot - Vector3.Up * 0.2f,
                foot,
                top,
                Across(top),
                Across(foot),
                Across(foot) - Vector3.Up * 0.2f
            ),
            BevelledBox(0.2f, 0.15f, 0.06f, 0.02f, frame)
                .At(foot + new Vector3(0.14f, 0.2f, -0.04f))
                .Mirrored()
        );
    }

    /// <summary>Adds a planked load bed with sides, a tailgate and rails to hold.</summary>
    public void LoadBed(Color color, (float From, float To) z, float sides = 0.7f, float tailgate = 0.6f)
    {
        var (width, floor) = (Solids[0].Size.X, Solids[0].Max.Y);
        // The count is rounded down: a width of 2 gives 6 planks, each with a pitch of 1.72 / 6,
        // or about 0.29. The width must be at least 0.3, or there are no planks to divide by.
        var (middle, length, planks) = ((z.From + z.To) / 2f, z.To - z.From, (int)(width / 0.3f));
        var plank = (width - 2f * Wall) / planks;
        // The tailgate takes up the rearmost Wall of the span, so the middle of what is left lies
        // half a Wall further ahead.
        Bed = new(0f, floor, middle + Wall / 2f);
        Sides(color, floor + sides, z);
        // Narrower than the floor, yet wide enough for its ends to sink into both sides.
        Block(color, width - Wall, (floor - Bevel, floor + tailgate), (z.From, z.From + Wall));
        Trim(
            Box(plank - 0.025f, 0.03f, length - Wall, Palette.Wood)
                .Row(planks, x: plank)
                .At(0f, floor, middle)
        );

        var (rail, reach) = (
            new Vector3((width - Wall) / 2f, floor + sides + 0.13f, middle),
            Vector3.Forward * length * 0.3f
        );
        // Brings the ends of the rail 0.02 below the top of the sides, so that it looks fixed to
        // them.
        var drop = Vector3.Down * 0.15f;
        Trim(
            Tube(
                    Palette.Grab,
                    0.04f,
                    6,
                    rail - reach + drop,
                    rail - reach * 0.92f,
                    rail + reach * 0.92f,
                    rail + reach + drop
                )
                .Mirrored()
        );
        // Mirrored copies only the shape, so each side needs a grab box of its own.
        foreach (var x in new[] { -rail.X, rail.X })
            Handles.Add(Bounds.Around(rail with { X = x }, new(0.1f, 0.1f, 2f * reach.Z)));
    }

    /// <summary>
    /// Raises a load bed's sides into a box that is open at the back, under a roof that runs on over the cab as far
    /// as its peak. Skylights keep the driver and the load in view. Like every canopy, it stops nobody.
    /// </summary>
    public void BoxBody(
        Color color,
        Color roof,
        (float From, float To) y,
        (float From, float To) z,
        float peak
    )
    {
        // Width of the roof's strips; the skylights are what they leave open.
        const float Eaves = 0.4f;

        // The extra 0.04 is for the roof's overhang. The walls take it off again and stand flush
        // with those that Sides made.
        var (width, top) = (Solids[0].Size.X + 0.04f, (y.To - 0.2f, y.To + 0.04f));
        // Two long strips and three crosspieces, at the back, at z.To and at the peak, frame two
        // skylights. Their ends differ by a centimetre or so, which keeps faces out of the same
        // plane.
        Trim(
            Pad(color, Wall, (y.From - 0.1f, y.To - 0.1f), z, (width - Wall - 0.03f) / 2f).Mirrored(),
            Pad(roof, Eaves, top, (z.From - 0.03f, peak), (width - Eaves) / 2f + 0.01f).Mirrored(),
            Pad(roof, width - Eaves, top, (z.From - 0.02f, z.From + Eaves)),
            Pad(roof, width - Eaves, top, (z.To - Eaves, z.To + 0.1f)),
            Pad(roof, width - Eaves, top, (peak - Eaves, peak + 0.01f)),
            Cylinder(0.13f, width - 2f * Wall, Palette.Steel)
                .Turned(roll: 90f)
                .At(0f, y.To - 0.28f, z.From + 0.16f)
        );
        // One pane serves both skylights. Its edges end halfway under the outer strips, 0.2 in
        // from each side, so the peak must lie more than 0.4 ahead of z.From.
        glass.Add(
            Tile(width - Eaves, peak - z.From - Eaves, Palette.Glass with { A = 0.4f })
                .At(0f, y.To, (z.From + peak) / 2f)
                .TwoSided()
        );
    }

    private void Sides(Color color, float top, (float From, float To) z)
    {
        var (width, floor) = (Solids[0].Size.X, Solids[0].Max.Y);
        // At a width of 2 a side runs from 0.865 to 1.005, so it stands 0.005 proud of the floor
        // instead of sharing its face.
        foreach (var side in new[] { -1f, 1f })
            Block(
                color,
                Wall,
                (floor - 2f * Bevel, top),
                (z.From - 0.03f, z.To + 0.03f),
                side * (width - Wall + 0.01f) / 2f
            );
    }
}
