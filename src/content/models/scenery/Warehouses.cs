/*
 * Builds the goods yard's warehouse, containers and pallets, and the car park with its cars, each
 * as a new model standing on y = 0. Most come from fixed measures; CarPark scales with a size, and
 * ParkedCar takes its shapes and solids from a VehicleDesign. DockHeight and DeckHeight tie
 * walking surfaces to the ramps, stairs and ladder that reach them, so use them rather than repeat
 * their numbers. CarPark also places CarSign.
 */
using Quollvane.Content.Templates;

namespace Quollvane.Content.Models.Scenery;

/// <summary>The working side of the city: goods yards and the car park.</summary>
public static class Warehouses
{
    /// <summary>The height of the loading dock.</summary>
    public const float DockHeight = 1.1f;

    /// <summary>The height of the car park's roof.</summary>
    public const float DeckHeight = 5.4f;

    /// <summary>A warehouse behind a dock, 9 m deep, whose front edge is at z = 0.</summary>
    public static Model Warehouse()
    {
        // The dock fills z = -9 to 0 and the shed stands behind it, from -20 to -9.
        const float width = 30f,
            height = 8.5f,
            depth = 11f,
            dock = 9f;
        // Seven slats of 0.6 reach 4.2, inside the frame's 4.6. They lie at 0.18, in front of the
        // frame, and alternate in shade so that each can be told apart.
        Shape shutter =
            Facade.Relief(5f, 4.6f, 0.1f, Palette.Accent).On()
            + Many(
                7,
                i =>
                    Panel(4.4f, 0.6f, Palette.Steel.Shaded(i % 2 == 0 ? 1.1f : 1f))
                        .At(0f, 0.3f + 0.6f * i, 0.18f)
            );
        // Shutters are raised by DockHeight so that they open onto the dock. Four of them 7 apart,
        // each 5 wide, span 26 of the 30 metres.
        var shed = Buildings
            .House(new(width, height, depth), 2.4f, Palette.Brick, Palette.Slate)
            .Add(shutter.Row(4, x: 7f).At(0f, DockHeight, depth / 2f), Seen.NotFar)
            .Windows(
                3.6f,
                1f,
                window =>
                    window.Row(4, x: 7f).At(0f, 7f, 0f).FrontAndBack(depth)
                    + window.Row(2, y: 3.6f).At(0f, 5f, 0f).BothSides(width)
            );
        // Thirty striped blocks of 1 m cover the dock's edge exactly, so their count and the 14.5
        // must follow the width. They stand 0.02 above the dock and 0.03 in front of it. The
        // ramp's foot is 7 beyond the right end and the stairs' foot 2.4 beyond the left; both are
        // turned to climb toward the dock.
        return new Model()
            .Add(shed, 0f, 0f, -dock - depth / 2f)
            .Block(Box(width, DockHeight, dock, Palette.Stone).On(z: -dock / 2f), grip: Grip.Hold)
            .Add(
                Many(
                    30,
                    i =>
                        Box(1f, 0.22f, 0.3f, i % 2 == 0 ? Palette.Accent : Palette.Ink)
                            .At(i - 14.5f, DockHeight - 0.09f, -0.12f)
                )
            )
            .Add(Buildings.Ramp(5f, DockHeight, 7f, Palette.Stone), width / 2f + 7f, 0f, -3f, yaw: -90f)
            .Add(
                Buildings.Stairs(2.5f, DockHeight, 2.4f, Palette.Stone),
                -width / 2f - 2.4f,
                0f,
                -2f,
                yaw: 90f
            );
    }

    /// <summary>A freight container along Z.</summary>
    public static Model Container(Color paint) =>
        new Model()
            .Block(Box(2.6f, 2.6f, 7f, paint).On(), stuff: Stuff.Metal, grip: Grip.Hold)
            .Add(
                Facade
                    .Relief(0.3f, 2.3f, 0.07f, paint.Shaded(0.86f))
                    .Row(9, x: 0.72f)
                    .At(0f, 1.3f, 0f)
                    .BothSides(2.6f)
            )
            .Add(
                Facade
                    .Relief(0.07f, 2.4f, 0.08f, Palette.Steel)
                    .Row(4, x: 0.55f)
                    .At(0f, 1.3f, 0f)
                    .FrontAndBack(7f)
            );

    /// <summary>Cartons stacked on a pallet.</summary>
    public static Model Pallets(int seed)
    {
        var variety = new Variety(seed);
        // Called anew for each carton, so that each draws its own shade and a slight turn. The
        // strip of tape is 0.02 larger than the box in height and depth, which keeps it visible on
        // the surface.
        Shape Carton() =>
            (
                Box(0.85f, 0.7f, 0.85f, Palette.Cardboard.Shaded(variety.Range(0.9f, 1.05f)))
                + Box(0.16f, 0.72f, 0.87f, Palette.Cream)
            ).Turned(yaw: variety.Spread(7f));
        // Whole-number division places the cartons: 0 to 3 fill a square of two by two, and 4 and
        // 5 lie side by side on top of it at the -Z edge. The lower layer rests on the slats at
        // 0.2 and ends at 0.9, which is also the height of the column.
        return new Model()
            .Add(
                Box(2f, 0.06f, 0.3f, Palette.Wood).Row(5, z: 0.42f).At(0f, 0.17f, 0f)
                    + Box(0.16f, 0.14f, 2f, Palette.DarkWood).On().Row(3, x: 0.9f)
            )
            .Add(
                Many(
                    6,
                    i => Carton().At(i % 2 * 0.92f - 0.46f, 0.55f + i / 4 * 0.71f, i / 2 % 2 * 0.92f - 0.46f)
                ),
                Seen.NotFar
            )
            .Column(1.9f, 0.9f, Stuff.Wood, Grip.Hold);
    }

    /// <summary>A square deck on pillars. A ramp along its right side, 8 m wide, climbs toward +Z.</summary>
    public static Model CarPark(float size)
    {
        // The ramp and the landing at its top share the lane: the landing takes the last 10 m
        // toward +Z and the ramp the rest, so the size must be well above 10.
        const float lane = 8f,
            landing = 10f;
        // The deck is what the lane leaves over. At size 40 it is 32 wide and centred on x = -4,
        // from -20 to 12; the lane runs from 12 to 20, with its ramp from z = -20 to 10.
        var (half, deck) = (size / 2f, size - lane);
        // Rows of two, DeckHeight apart and centred on half of it, paint the same bays at 0.04
        // above the ground and above the deck. Parapets rise 0.9 over the deck, and the ladder
        // ends level with them. The beam beside the ramp is drawn about its centre line, while the
        // slope follows its top edge 0.6 higher; move both together. Bay lines and arrows have
        // fixed counts: the last arrow lies 27 m up the ramp, so a much smaller park needs fewer.
        var park = new Model()
            .Add(Paving.Patch(size, size, Palette.Road.Shaded(1.25f)), 0f, 0f, 0f)
            .Add(
                Paving.Patch(deck - 0.6f, size - 0.6f, Palette.Road.Shaded(1.5f), height: 0.015f),
                -lane / 2f,
                DeckHeight,
                0f
            )
            .Add(
                Tile(6f, 0.16f, Palette.White)
                    .Row(7, z: 3.6f)
                    .Row(2, y: DeckHeight)
                    .At(half - lane - 3.4f, DeckHeight / 2f + 0.04f, -6f),
                Seen.NotFar
            )
            .Block(Box(deck, 0.6f, size, Palette.Steel).On(-lane / 2f, DeckHeight - 0.6f))
            .Block(
                Box(lane, DeckHeight, landing, Palette.Steel).On(half - lane / 2f, 0f, half - landing / 2f)
            )
            .Add(Buildings.Ramp(lane, DeckHeight, size - landing, Palette.Steel), half - lane / 2f, 0f, -half)
            .Block(
                Box(size + 0.4f, 1.6f, 0.4f, Palette.Blue).On(0f, DeckHeight - 0.7f, half),
                grip: Grip.Hold
            )
            .Block(
                Box(deck, 1.6f, 0.4f, Palette.Blue).On(-lane / 2f, DeckHeight - 0.7f, -half),
                grip: Grip.Hold
            )
            .Block(Box(0.4f, 1.6f, size, Palette.Blue).On(-half, DeckHeight - 0.7f), grip: Grip.Hold)
            .Block(
                Box(0.4f, 1.6f, landing, Palette.Blue).On(half, DeckHeight - 0.7f, half - landing / 2f),
                grip: Grip.Hold
            )
            .Add(
                Beam(
                    new(half, 0.3f, -half),
                    new(half, DeckHeight + 0.3f, half - landing),
                    0.4f,
                    1.2f,
                    Palette.Blue
                ),
                Seen.Always
            )
            .Slope(
                new(half, 0.9f, -half),
                new(half, DeckHeight + 0.9f, half - landing),
                0.4f,
                thickness: 1.2f
            )
            .Add(
                Tile(6f, 0.16f, Palette.White)
                    .Row(11, z: 3.6f)
                    .Row(2, y: DeckHeight)
                    .At(3.6f - half, DeckHeight / 2f + 0.04f, 0f),
                Seen.NotFar
            )
            .Add(Buildings.Ladder(DeckHeight + 0.9f), -half - 0.2f, 0f, -8f, yaw: -90f)
            .Add(
                Many(
                        5,
                        i =>
                            Slab(Palette.Accent, 0.06f, (-2f, 0f), (0f, 1.6f), (2f, 0f), (0f, 0.7f))
                                .At(0f, 0f, 3f + 6f * i)
                    )
                    .Turned(Quaternion.Facing(new(0f, DeckHeight, size - landing)))
                    .At(half - lane / 2f, 0f, -half),
                Seen.NotFar
            )
            .Add(
                Box(deck + 0.2f, 0.25f, 0.5f, Palette.White).At(-lane / 2f, DeckHeight + 0.1f, -half)
                    + Box(0.5f, 0.25f, size + 0.2f, Palette.White).At(-half, DeckHeight + 0.1f, 0f),
                Seen.NotFar
            )
            .Add(CarSign().At(deck - half - 3f, DeckHeight + 2.4f, -half), Seen.NotFar)
            .Add(Furniture.StreetLamp, 0.8f - half, DeckHeight, 0f, yaw: 90f);
        // Pillars stand in three columns and four rows, up to the deck's underside at 4.8. At size
        // 40, x is -19.4, -4 or 11.4, so none stands in the lane, and z runs from -19.4 to 19.4.
        for (var i = 0; i < 12; i++)
            park.Block(
                Box(0.8f, DeckHeight - 0.6f, 0.8f, Palette.Cream)
                    .On(
                        0.6f - half + i % 3 * (deck - 1.2f) / 2f,
                        0f,
                        0.6f - half + i / 3 * (size - 1.2f) / 3f
                    )
            );
        return park;
    }

    /// <summary>A townsman's car that is going nowhere.</summary>
    public static Model ParkedCar(VehicleDesign design)
    {
        var work = design.Coachwork;
        // Bodywork, lamps and glass come from the design; only the glass gets a colour here.
        var car = new Model().Add(
            work.Paintwork + work.Lamps + work.Glass.Painted(Palette.Glass),
            Seen.NotFar
        );
        foreach (var axle in work.Axles)
        {
            // The hub is 0.04 wider than the tyre, so it shows 0.02 on either side.
            var wheel =
                Cylinder(axle.Radius, axle.TyreWidth, Palette.Rubber)
                + Cylinder(axle.Radius * 0.55f, axle.TyreWidth + 0.04f, Palette.White, 8);
            // Rolling by 90 degrees lays the wheel's axis across the car, and lifting by the
            // radius rests it on the ground. Mirroring then supplies the wheel on the other side,
            // so each axle is handled once.
            car.Add(wheel.Turned(roll: 90f).At(axle.Track / 2f, axle.Radius, axle.Z).Mirrored());
        }
        // What can be bumped into comes from the design's own solids, not from the shapes drawn
        // above, and all of it counts as metal.
        work.Solids.ForEach(solid => car.Solid(solid, Stuff.Metal));
        return car;
    }

    /// <summary>
    /// Depths grow from 0.4 for the panel to 0.5 for the car and 0.6 for its wheels, so that each
    /// stands out from the one before. The wheels sit at x = -0.9 and 0.9.
    /// </summary>
    private static Shape CarSign() =>
        [
            BevelledBox(4.4f, 3.2f, 0.4f, 0.15f, Palette.Blue),
            Extrude(
                Palette.White,
                0.5f,
                (-1.6f, -0.5f),
                (1.6f, -0.5f),
                (1.6f, 0.1f),
                (0.9f, 0.25f),
                (0.5f, 0.85f),
                (-0.9f, 0.85f),
                (-1.2f, 0.25f),
                (-1.6f, 0.15f)
            ),
            Cylinder(0.36f, 0.6f, Palette.Ink).Turned(pitch: 90f).Row(2, x: 1.8f).At(0f, -0.55f, 0f),
        ];
}
