/*
 * Defines the props as static fields, each with a name, a mass, knock sounds and a shape, and an
 * initialiser for traits such as floating, bouncing or a cheat. The shape is a function, run when
 * LooseThing first needs the mesh and then centred on its bounds, so it may be drawn standing on
 * the ground or about its middle. Templates gathers the things at the end. Static fields are set
 * in written order, so it must stay below what it lists, and a new thing must be added to it by
 * hand.
 */
using Quollvane.Content.Sounds;
using Quollvane.Content.Wardrobe;

namespace Quollvane.Content.Town;

/// <summary>The odds and ends that lie about the town.</summary>
public static class LooseThings
{
    /// <summary>
    /// One side's post, rails and brace are drawn, then repeated round the four sides. The brace
    /// reaches 0.42 from the middle, proud of the panel at 0.4 but behind the rails at 0.43, so no
    /// faces coincide.
    /// </summary>
    public static readonly LooseThing Crate = new(
        "Crate",
        8f,
        () => Impacts.Timber,
        () =>
            [
                Box(0.8f, 0.8f, 0.8f, Palette.Wood),
                (
                    Box(0.12f, 0.86f, 0.12f, Palette.DarkWood).At(0.37f, 0f, 0.37f)
                    + Box(0.62f, 0.12f, 0.12f, Palette.DarkWood).Row(2, y: 0.74f).At(0f, 0f, 0.37f)
                    + Box(0.1f, 0.95f, 0.04f, Palette.DarkWood).Turned(roll: 45f).At(0f, 0f, 0.4f)
                ).Around(4),
            ]
    );

    /// <summary>
    /// The cream tape is 0.01 larger than the box in height and depth, so it shows 0.005 proud of
    /// the cardboard. The labels lie at that same depth but beside the tape, clear of it.
    /// </summary>
    public static readonly LooseThing Carton = new(
        "Carton",
        3f,
        () => Impacts.Cardboard,
        () =>
            [
                BevelledBox(0.7f, 0.6f, 0.6f, 0.02f, Palette.Cardboard),
                Box(0.14f, 0.61f, 0.61f, Palette.Cream),
                Panel(0.18f, 0.13f, Palette.Paper).At(0.21f, 0.12f, 0.305f).Around(2),
            ]
    );

    /// <summary>
    /// The profile is pairs of radius and height, starting and ending on the axis so that both ends
    /// are closed. The hoops, at 0.42, stand just outside the staves, which have narrowed to about
    /// 0.40 at that height.
    /// </summary>
    public static readonly LooseThing Barrel = new(
        "Barrel",
        12f,
        () => Impacts.Timber,
        () =>
            [
                Lathe(
                    Palette.Wood,
                    10,
                    (0f, -0.5f),
                    (0.34f, -0.5f),
                    (0.43f, -0.17f),
                    (0.43f, 0.17f),
                    (0.34f, 0.5f),
                    (0f, 0.5f)
                ),
                Cylinder(0.42f, 0.07f, Palette.Iron).Row(2, y: 0.56f),
            ]
    );

    /// <summary>
    /// The product is positive where X and Z have the same sign, which reddens two opposite
    /// quarters and leaves the other two white.
    /// </summary>
    public static readonly LooseThing Lifebuoy = new(
        "Lifebuoy",
        2f,
        () => Impacts.Rubber,
        () =>
            Torus(0.36f, 0.12f, Palette.White)
                .Painted((at, _) => at.X * at.Z > 0f ? Palette.Red : Palette.White)
    )
    {
        // Build then adds a buoyantObject in place of the waterDestroy that the other things get.
        Floats = true,
    };

    /// <summary>Long and heavy enough to want a courier at each end.</summary>
    public static readonly LooseThing LongLadder = new(
        "Long Ladder",
        18f,
        () => Impacts.Timber,
        () =>
            [
                Box(4.6f, 0.3f, 0.1f, Palette.Wood).Row(2, z: 0.6f),
                Box(0.09f, 0.09f, 0.6f, Palette.Grab).Row(10, x: 0.48f),
            ]
    );

    /// <summary>
    /// The bands are 0.02 larger than the bale in height and depth, so they show on its faces
    /// instead of being buried.
    /// </summary>
    public static readonly LooseThing HayBale = new(
        "Hay Bale",
        9f,
        () => Impacts.Cardboard,
        () =>
            [
                BevelledBox(1.15f, 0.6f, 0.7f, 0.08f, Palette.Straw),
                BevelledBox(0.06f, 0.62f, 0.72f, 0.03f, Palette.DarkWood).Row(2, x: 0.55f),
            ]
    );

    /// <summary>
    /// The white band follows the cone's own taper about 0.01 outside it: at height 0.34 the red
    /// has narrowed to about 0.149, and the band starts at 0.16.
    /// </summary>
    public static readonly LooseThing TrafficCone = new(
        "Traffic Cone",
        2f,
        () => Impacts.Rubber,
        () =>
            [
                Box(0.56f, 0.06f, 0.56f, Palette.Red).On(),
                Cone(0.23f, 0.8f, Palette.Red, 8, top: 0.04f).On(),
                Cone(0.16f, 0.18f, Palette.White, 8, top: 0.117f).On(y: 0.34f),
            ]
    );

    /// <summary>
    /// The bin widens upward to 0.39 and the lid overhangs it by 0.04. The handle rests at 1.04,
    /// the bin's 0.9 plus the lid's 0.14.
    /// </summary>
    public static readonly LooseThing Dustbin = new(
        "Dustbin",
        6f,
        () => Impacts.Tin,
        () =>
            [
                Cone(0.32f, 0.9f, Palette.Steel, top: 0.39f).On(),
                Cone(0.43f, 0.14f, Palette.Slate, top: 0.2f).On(y: 0.9f),
                Box(0.26f, 0.06f, 0.06f, Palette.Grab).On(y: 1.04f),
            ]
    );

    /// <summary>
    /// The profile climbs the outside, crosses the rim and comes down inside to a floor at 0.06, so
    /// the bucket looks hollow. Its collider is convex, though, so nothing can drop into it.
    /// </summary>
    public static readonly LooseThing Bucket = new(
        "Bucket",
        2f,
        () => Impacts.Tin,
        () =>
            [
                Lathe(
                    Palette.Blue,
                    8,
                    (0f, 0f),
                    (0.22f, 0f),
                    (0.3f, 0.48f),
                    (0.27f, 0.48f),
                    (0.2f, 0.06f),
                    (0f, 0.06f)
                ),
                Tube(
                    Palette.Grab,
                    0.025f,
                    4,
                    new(-0.27f, 0.45f, 0f),
                    new(-0.16f, 0.7f, 0f),
                    new(0.16f, 0.7f, 0f),
                    new(0.27f, 0.45f, 0f)
                ),
            ]
    );

    /// <summary>
    /// The beard is a cone with no radius at its foot and 0.14 at its top, so it hangs point down.
    /// The hat's brim, at 0.19, is wider than the head where it sits.
    /// </summary>
    public static readonly LooseThing Gnome = new(
        "Garden Gnome",
        3f,
        () => Impacts.Glass,
        () =>
            [
                Cone(0.25f, 0.42f, Palette.Blue, 8, top: 0.17f).On(),
                Sphere(0.17f, Palette.Peach, 8).At(0f, 0.52f, 0f),
                Cone(0.19f, 0.4f, Palette.Red, 8).On(y: 0.6f),
                Cone(0f, 0.3f, Palette.White, 6, top: 0.14f).At(0f, 0.35f, 0.13f),
                Gem(0.05f, Palette.Pink).At(0f, 0.53f, 0.17f),
            ]
    );

    /// <summary>
    /// Laid on its side before it is stretched, so the stretch runs from pole to pole; the other
    /// way round it would widen the melon across its stripes.
    /// </summary>
    public static readonly LooseThing Melon = new(
        "Melon",
        4f,
        () => Impacts.Rubber,
        () => Segments(0.32f, Palette.Green, Palette.Grass).Turned(roll: 90f).Scaled(1.3f, 1f, 1f)
    );

    /// <summary>
    /// With more than two colours, Segments gives each one 60 degrees, two steps of 30. A heading
    /// of 120 is step 4, halved to 2, which is yellow. White is listed three times to part the
    /// others.
    /// </summary>
    public static readonly LooseThing BeachBall = new(
        "Beach Ball",
        1f,
        () => Impacts.Rubber,
        () =>
            Segments(
                0.5f,
                Palette.Red,
                Palette.White,
                Palette.Yellow,
                Palette.White,
                Palette.Blue,
                Palette.White
            )
    )
    {
        Bounce = 0.7f,
    };

    /// <summary>
    /// The dark gem is larger than the ball, so only its points break through as patches. The
    /// collider's radius is half the height of the whole mesh, gem included.
    /// </summary>
    public static readonly LooseThing Football = new(
        "Football",
        1.2f,
        () => Impacts.Rubber,
        () => Sphere(0.3f, Palette.White, 12) + Gem(0.345f, Palette.Ink)
    )
    {
        Bounce = 0.55f,
    };

    /// <summary>
    /// Two colours alternate every 30 degrees. Only the ball is squashed, to a top at 0.36, and the
    /// stalk starts at 0.33 so that no gap shows beneath it.
    /// </summary>
    public static readonly LooseThing Pumpkin = new(
        "Prize Pumpkin",
        4f,
        () => Impacts.Rubber,
        () =>
            Segments(0.48f, Palette.Accent, Palette.Straw).Scaled(1f, 0.75f, 1f)
            + Cone(0.08f, 0.2f, Palette.Green, 5, top: 0.05f).On(y: 0.33f)
    )
    {
        Cheat = Cheat.BigHeads,
    };

    /// <summary>
    /// The spots' centres lie about 0.38 from the cap's centre, inside its radius of 0.42, so each
    /// is partly sunk and only its outer part shows.
    /// </summary>
    public static readonly LooseThing Toadstool = new(
        "Toadstool",
        2f,
        () => Impacts.Rubber,
        () =>
            [
                Cone(0.24f, 0.45f, Palette.Cream, 8, top: 0.15f).On(),
                Dome(0.42f, Palette.Red).At(0f, 0.42f, 0f),
                Gem(0.08f, Palette.White).At(0f, 0.66f, 0.29f).Around(5),
            ]
    )
    {
        Cheat = Cheat.ScaledCharacters,
    };

    public static readonly LooseThing MoonRock = new(
        "Moon Rock",
        3f,
        () => Impacts.Timber,
        () => Gem(0.45f, Color.Hex(0xC9C4F0)).Roughened(0.06f, 3)
    )
    {
        // Must differ from every other thing's cheat, or letting one thing go could end the effect
        // while the other is still held.
        Cheat = Cheat.LowGravity,
    };

    /// <summary>
    /// The two cones meet at the middle with the same radius of 0.03, forming the neck. The posts
    /// end inside the caps, so their ends stay hidden.
    /// </summary>
    public static readonly LooseThing Hourglass = new(
        "Hourglass",
        2f,
        () => Impacts.Glass,
        () =>
            [
                Cone(0.24f, 0.36f, Palette.Sand, 8, top: 0.03f).At(0f, -0.18f, 0f),
                Cone(0.03f, 0.36f, Palette.Glass, 8, top: 0.24f).At(0f, 0.18f, 0f),
                Cylinder(0.32f, 0.07f, Palette.DarkWood, 8).Row(2, y: 0.78f),
                Cylinder(0.025f, 0.75f, Palette.DarkWood, 4).At(0f, 0f, 0.27f).Around(3),
            ]
    )
    {
        Cheat = Cheat.SlowMotion,
    };

    /// <summary>
    /// Each bell is raised before it is rolled, so it swings about the clock's middle and stays
    /// 0.36 from it, tilted outward.
    /// </summary>
    public static readonly LooseThing AlarmClock = new(
        "Alarm Clock",
        2f,
        () => Impacts.Tin,
        () =>
            [
                Cylinder(0.36f, 0.3f, Palette.Red, 14).Turned(pitch: 90f),
                Facade.Clock(0.28f).At(0f, 0f, 0.14f),
                Dome(0.13f, Palette.Accent, 6).At(0f, 0.36f, 0f).Turned(roll: 32f).Mirrored(),
                Box(0.5f, 0.08f, 0.36f, Palette.Iron).At(0f, -0.36f, 0f),
            ]
    )
    {
        Cheat = Cheat.FastMotion,
    };

    /// <summary>
    /// The coil has 33 points 45 degrees apart, which is 32 steps or four full turns, rising from
    /// -0.35 to about 0.35, where the red discs cover its ends.
    /// </summary>
    public static readonly LooseThing Spring = new(
        "Spring",
        2f,
        () => Impacts.Tin,
        () =>
            [
                Tube(
                    Palette.Steel,
                    0.035f,
                    4,
                    [
                        .. Enumerable
                            .Range(0, 33)
                            .Select(i =>
                                Quaternion.Euler(yaw: i * 45f) * new Vector3(0f, i * 0.022f - 0.35f, 0.22f)
                            ),
                    ]
                ),
                Cylinder(0.3f, 0.07f, Palette.Red).Row(2, y: 0.76f),
            ]
    )
    {
        Cheat = Cheat.HighJumps,
    };

    /// <summary>
    /// The brim is shifted 0.06 forward, so it juts out as a peak in front and barely shows behind.
    /// The ridge is a larger dome squeezed to a fifth of its width, standing 0.03 above the shell.
    /// </summary>
    public static readonly LooseThing HardHat = new(
        "Hard Hat",
        1.5f,
        () => Impacts.Tin,
        () =>
            [
                Dome(0.36f, Palette.Yellow),
                Cylinder(0.43f, 0.05f, Palette.Yellow).At(0f, 0f, 0.06f),
                Dome(0.39f, Palette.Accent).Scaled(0.2f, 1f, 1f),
            ]
    )
    {
        Cheat = Cheat.NoKnockDown,
    };

    /// <summary>
    /// The lens and the reels are sunk slightly into the body, by 0.01 and 0.03, so that no gap
    /// shows where they join.
    /// </summary>
    public static readonly LooseThing FilmCamera = new(
        "Film Camera",
        2f,
        () => Impacts.Tin,
        () =>
            [
                BevelledBox(0.36f, 0.4f, 0.6f, 0.03f, Palette.Iron),
                Cone(0.09f, 0.22f, Palette.Glass, 8, top: 0.17f).Turned(pitch: 90f).At(0f, 0f, 0.4f),
                Cylinder(0.17f, 0.1f, Palette.Steel).Turned(roll: 90f).Row(2, z: 0.35f).At(0f, 0.34f, 0f),
            ]
    )
    {
        Cheat = Cheat.FreeCamera,
    };

    /// <summary>
    /// The head takes Skull.Radius, the couriers' own measure, so that the mask sits on it; a size
    /// of its own could let the straw show through.
    /// </summary>
    public static readonly LooseThing WrestlingDummy = new(
        "Wrestling Dummy",
        4f,
        () => Impacts.Rubber,
        () =>
            [
                Cylinder(0.42f, 0.12f, Palette.DarkWood).On(),
                Cone(0.36f, 0.5f, Palette.Straw, top: 0.16f).On(y: 0.12f),
                (Sphere(Skull.Radius, Palette.Straw, 12) + Headwear.WrestlingMask()).At(0f, 0.85f, 0f),
            ]
    )
    {
        // Unlike a cheat, this acts only on taking hold: Build ignores the letting go, so dropping
        // the dummy does not take the masks off.
        MasksCouriers = true,
    };

    /// <summary>By these the things are made by name on every device.</summary>
    public static readonly Template[] Templates =
    [
        .. new[]
        {
            Crate,
            Carton,
            Barrel,
            LongLadder,
            HayBale,
            TrafficCone,
            Dustbin,
            Bucket,
            Gnome,
            Melon,
            BeachBall,
            Football,
            Pumpkin,
            Toadstool,
            MoonRock,
            Hourglass,
            AlarmClock,
            Spring,
            HardHat,
            FilmCamera,
            WrestlingDummy,
            Lifebuoy,
        }.Select(thing => thing.Template),
    ];

    /// <summary>A ball whose segments take the colours in turn.</summary>
    private static Shape Segments(float radius, params Color[] colors) =>
        Sphere(radius, colors[0], 12)
            .Painted(
                (centre, _) =>
                    colors[
                        (int)MathF.Round(Angle.Wrap(centre.Heading) / 30f)
                            / (colors.Length > 2 ? 2 : 1)
                            % colors.Length
                    ]
            )
            .Smooth();
}
