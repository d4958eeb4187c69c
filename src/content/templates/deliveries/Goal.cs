/*
 * Builds the drop-off's node tree: a pad in the ground, a trigger box over it, two hatch doors,
 * and a glow and an arrow that the closed state shrinks to nothing. Build hands the trigger the
 * hatch's place and an Animator, whose flag "open" picks between the clips Open and Closed. The
 * clips find their parts by child name, so a child renamed in Build must be renamed in its clips
 * too. AddBell hangs a separate bell with an animator of its own. The meshes are made at first use
 * and then shared by all goals.
 */
using Quollvane.Content.Tables;

namespace Quollvane.Content.Templates.Deliveries;

/// <summary>The drop-off: a glowing ring around a hatch in the ground, with a flag and a bell at its back.</summary>
public static class Goal
{
    public const float Radius = 2.8f;

    public static readonly Template Template = new("Goal", Build);

    /// <summary>
    /// Height of the painted markings. The pad's disc ends just under it at 0.06, and the dark
    /// hatch tile lies at 0.09, within the doors' thickness of 0.07 to 0.11, so shut doors hide it
    /// and no two faces share a plane.
    /// </summary>
    private const float Top = 0.07f;
    private const float HalfHatch = 1f;
    private const float Height = 4f;

    private static readonly Vector3 Pole = new(0f, 0f, -Radius - 0.3f);
    /// <summary>
    /// Scale of an open door: 8% of its width. It must stay declared above Open, because static
    /// initializers run in textual order and Open would otherwise read a zero vector.
    /// </summary>
    private static readonly Vector3 Slid = new(0.08f, 1f, 1f);

    private static readonly AnimationClip Closed = new AnimationClip(0.1f)
        .Resize("Glow", (0f, Vector3.Zero))
        .Resize("Arrow", (0f, Vector3.Zero));

    /// <summary>
    /// The last keys look like the first, so the loop has no visible jump. The arrow needs only a
    /// quarter turn for that, since its four-sided head and square shaft look the same every 90
    /// degrees.
    /// </summary>
    private static readonly AnimationClip Open = new AnimationClip(1.4f, loops: true)
        .Resize("Left Door", (0f, Slid))
        .Resize("Right Door", (0f, Slid))
        .Resize("Glow", (0f, Vector3.One), (0.7f, new(1f, 1.25f, 1f)), (1.4f, Vector3.One))
        .Move("Arrow", (0f, Vector3.Zero), (0.7f, Vector3.Up * 0.6f), (1.4f, Vector3.Zero))
        .Turn("Arrow", Vector3.Up, 0f, 45f, 90f);

    /// <summary>
    /// An empty clip for the bell at rest, which gives Ring a state to start from and to return to.
    /// </summary>
    private static readonly AnimationClip Still = new(1f, loops: true);
    /// <summary>
    /// The swings shrink from 35 to 5 degrees and end at 0, so that going back to Still does not
    /// jerk the bell.
    /// </summary>
    private static readonly AnimationClip Ring = new AnimationClip(1.2f).Turn(
        "Bell",
        Vector3.Right,
        0f,
        35f,
        -28f,
        20f,
        -12f,
        5f,
        0f
    );

    private static Mesh Pad => field ??= PadShape().ToMesh();

    /// <summary>
    /// Shifted by half its width so that its origin lies on its outer edge. Shrinking it along X
    /// therefore draws it away from the middle seam, as if it slid into the ground's frame.
    /// </summary>
    private static Mesh Door =>
        field ??= (
            Box(HalfHatch, 0.04f, 2f * HalfHatch, Palette.Steel)
            + Box(0.12f, 0.05f, 2f * HalfHatch, Palette.Accent).At(0.44f, 0f, 0f)
        )
            .At(HalfHatch / 2f, 0f, 0f)
            .ToMesh();

    /// <summary>
    /// The wall has points only at heights 0 and 2.2, so the test at 1 makes the lower rim 0.55
    /// opaque and the upper rim clear, with a smooth fade between them.
    /// </summary>
    private static Mesh Glow =>
        field ??= Lathe(Palette.Good, 28, (Radius, 0f), (Radius, 2.2f))
            .Tinted((point, color) => color with { A = point.Y > 1f ? 0f : 0.55f })
            .ToMesh();

    private static Mesh Arrow =>
        field ??= (
            Cone(0.8f, 0.8f, Palette.Good, 4).Turned(pitch: 180f)
            + Box(0.5f, 0.7f, 0.5f, Palette.Good).At(0f, 0.75f, 0f)
        ).ToMesh();

    /// <summary>
    /// The origin is the point it hangs from, so that turning the node swings it. The ball to grab
    /// is 0.55 below.
    /// </summary>
    private static Mesh Bell =>
        field ??= (
            Lathe(Palette.Accent, 10, (0f, -0.3f), (0.19f, -0.32f), (0.13f, -0.22f), (0.1f, -0.06f), (0f, 0f))
                .Smooth()
            + Rod(new(0f, -0.3f, 0f), new(0f, -0.5f, 0f), 0.015f, Palette.White)
            + Sphere(0.08f, Palette.Grab).Smooth().At(0f, -0.55f, 0f)
        ).ToMesh();

    private static void Build(Node root)
    {
        root.Add(new MeshRenderer(Pad));
        // The box is 4.76 wide and reaches from the ground up to 4, so a parcel can be noticed
        // before it lies on the pad.
        root.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(1.7f * Radius, Height, 1.7f * Radius),
                Center = Vector3.Up * Height / 2f,
            }
        );
        root.Child("Left Door", new(-HalfHatch, Top + 0.02f, 0f)).Add(new MeshRenderer(Door));
        // The same mesh turned half round: it spans 1 to 0 where the left door spans -1 to 0, and
        // the accent strips meet at the seam.
        root.Child("Right Door", new(HalfHatch, Top + 0.02f, 0f), Quaternion.Euler(yaw: 180f))
            .Add(new MeshRenderer(Door));
        root.Child("Glow").Add(new MeshRenderer(Glow) { Material = Material.Overlay });
        root.Child("Arrow", Vector3.Up * 3.6f).Add(new MeshRenderer(Arrow) { CastsShadow = false });
        AddBell(root);
        root.Add(
            new goalTrigger
            {
                packagePosition = root.Child("Hatch", Vector3.Down * 0.2f),
                animator = root.Add(
                    new Animator(Closed)
                        .When(door => door.Is("open"), Open, fade: 0.5f)
                        .When(door => !door.Is("open"), Closed, fade: 0.25f)
                ),
            }
        );
    }

    private static void AddBell(Node root)
    {
        // The bell hangs 0.55 above this node and its ball 0.55 below the bell's origin, so the
        // ball rests exactly where the collider is. Change these numbers together, and the pole's
        // arm at 1.88 with them.
        var pull = root.Child("Bell Pull", Pole + new Vector3(0f, 1.3f, 0.4f));
        pull.Layer = Layers.Grabbable;
        pull.Child("Bell", Vector3.Up * 0.55f).Add(new MeshRenderer(Bell));
        // Kinematic, so that a courier's pull does not tear it off its pole. Only the child "Bell"
        // is animated, and the collider stays put.
        pull.Add(new Body { IsKinematic = true });
        pull.Add(new SphereCollider { Radius = 0.08f });
        var swing = pull.Add(new Animator(Still).OnTrigger("ring", Ring).After(Ring, Still));
        var grip = pull.Add(new grappleEvent { OnGrapple = () => swing.Trigger("ring") });
        grip.OnGrapple += pull.Add(new PlaySfx { sfxId = "goal-bell" }).Play;
        grip.OnGrapple += pull.Add(
            new TriggerAchievement { achievementId = AchievementTable.RangTheBell }
        ).Trigger;
    }

    private static Shape PadShape()
    {
        const int Dashes = 24;
        const float Check = 0.3f;

        // Five columns by four rows. For i = 7 the column is 2 and the row 1; their sum is odd, so
        // the check is white. The 0.6 puts the first column's edge at 0.03, inside the pole's
        // radius of 0.05, which leaves no gap.
        var flag = Many(
            20,
            i =>
                Box(Check, Check, 0.03f, (i % 5 + i / 5) % 2 == 0 ? Palette.Ink : Palette.White)
                    .At((i % 5 + 0.6f) * Check, -(i / 5) * Check, 0f)
        );
        Shape pole =
        [
            Cylinder(0.22f, 0.5f, Palette.Iron, 8),
            Cylinder(0.05f, 4.4f, Palette.White, 6).On(),
            Sphere(0.11f, Palette.Accent, 8).At(0f, 4.45f, 0f),
            Rod(new(0f, 1.88f, 0f), new(0f, 1.88f, 0.46f), 0.025f, Palette.Iron),
            flag.Warped(point => point + Vector3.Forward * 0.1f * MathF.Sin(point.X * 4f)).At(0f, 4.1f, 0f),
        ];
        // The dashes are moved out to their radius before they are turned, so each turn of 15
        // degrees carries them round the pad's centre.
        return
        [
            Cylinder(Radius, 0.4f, Palette.Good, 28).At(0f, Top - 0.21f, 0f),
            Many(
                Dashes,
                i =>
                    Tile(0.36f, 0.3f, Palette.White).At(0f, Top, Radius - 0.3f).Turned(yaw: 360f * i / Dashes)
            ),
            Slab(Palette.White, 0.02f, (-0.4f, 0.2f), (0f, -0.2f), (0.4f, 0.2f)).At(0f, Top, 1.7f).Around(4),
            Box(2f * HalfHatch + 0.3f, 0.02f, 2f * HalfHatch + 0.3f, Palette.White).At(0f, Top, 0f),
            Tile(2f * HalfHatch, 2f * HalfHatch, Palette.Ink.Shaded(0.5f)).At(0f, Top + 0.02f, 0f),
            pole.At(Pole),
        ];
    }
}
