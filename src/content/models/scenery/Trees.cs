/*
 * Builds sets of tree models once, as static arrays that the rest of the scenery picks from by
 * index. Several hands the seeds 0, 1, 2 and so on to a builder such as Broadleaf or Pine.
 * Builders mostly start from Trunk, add a crown, and then give simpler shapes for greater
 * distances through Seen. Palm and Cactus make their own stems. Lit, Foliage and Diamond supply
 * the shaded leaf shapes.
 */
namespace Quollvane.Content.Models.Scenery;

/// <summary>Trees. Their trunks reach below the origin, so that they can stand on a slope.</summary>
public static class Trees
{
    /// <summary>
    /// Static fields are set in the order they are written, so Greens and Needles must stay above
    /// the arrays whose builders read them.
    /// </summary>
    private static readonly Color[] Greens = [Color.Hex(0x58B847), Color.Hex(0x82CB4A), Color.Hex(0x43A552)];
    private static readonly Color Needles = Color.Hex(0x2F8F5B);

    /// <summary>
    /// Six seeds over three greens: 0 and 3 share a colour but not a shape.
    /// </summary>
    public static readonly Model[] Leafy = Several(6, seed => Broadleaf(seed, Greens[seed % Greens.Length]));
    /// <summary>
    /// Towers.Terrace indexes this with seed % 2, so it needs at least two models.
    /// </summary>
    public static readonly Model[] Blossoming = Several(2, seed => Broadleaf(seed, Color.Hex(0xFBB6CE)));
    public static readonly Model[] Golden = Several(2, seed => Broadleaf(seed, Color.Hex(0xEDC244)));
    public static readonly Model[] Apple = Several(2, AppleTree);
    public static readonly Model[] Poplars = Several(2, Poplar);
    public static readonly Model[] Pines = Several(3, seed => Pine(seed, snowy: false));
    public static readonly Model[] SnowyPines = Several(3, seed => Pine(seed, snowy: true));
    public static readonly Model[] Palms = Several(4, Palm);
    public static readonly Model[] Cacti = Several(3, Cactus);

    /// <summary>A model for each seed from zero up.</summary>
    public static Model[] Several(int count, Func<int, Model> make) =>
        [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>A lumpy ball of leaves that is darker underneath.</summary>
    public static Shape Foliage(float radius, Color color, int seed) =>
        Lit(Gem(radius, color).Roughened(radius * 0.13f, seed).Turned(seed * 37f, seed * 71f), radius);

    /// <summary>
    /// Brightness runs from 0.82 at the bottom to 1.10 at the top. Heights are measured from the
    /// crown's own centre, so apply this before moving the crown into place.
    /// </summary>
    private static Shape Lit(Shape crown, float radius) =>
        crown.Tinted((point, color) => color.Shaded(0.96f + 0.14f * point.Y / radius));

    /// <summary>
    /// The column is as wide as the flared foot and 1 longer than the height above ground. The
    /// simpler trunk goes down to -1, the full one to -0.6.
    /// </summary>
    private static Model Trunk(float radius, float height) =>
        new Model()
            .Add(Lathe(Palette.DarkWood, 6, (radius * 1.7f, -0.6f), (radius, 0.6f), (radius * 0.7f, height)))
            .Add(Lathe(Palette.DarkWood, 3, (radius * 1.5f, -1f), (radius, height)), Seen.Middle)
            .Column(radius * 1.7f, height + 1f, Stuff.Wood, Grip.Hold);

    /// <summary>
    /// The height is half of the whole, since the shape runs from -height to height. It is widest a
    /// little below the middle.
    /// </summary>
    private static Shape Diamond(float radius, float height, Color color) =>
        Lit(Lathe(color, 5, (0f, -height), (radius, -height * 0.15f), (0f, height)), height);

    private static Model Broadleaf(int seed, Color leaves)
    {
        var variety = new Variety(seed);
        var (trunk, radius) = (variety.Range(3.2f, 4f), variety.Range(2.1f, 2.6f));
        // The crown's centre, on which the leaf shapes are set: a trunk of 3.6 and a radius of 2.4
        // give 5.04.
        var middle = trunk + radius * 0.6f;
        // The crown volume starts 0.4 below the trunk's top and ends 0.8 of a radius above the
        // middle; with those numbers it runs from 3.2 to 6.96.
        var tree = Trunk(0.3f, trunk)
            .Crown(middle + radius * 0.8f - trunk + 0.4f, radius * 1.6f, trunk - 0.4f)
            .Add(
                Lit(Sphere(radius, leaves, 7).Roughened(radius * 0.1f, seed), radius)
                    .At(0f, middle + 0.3f, 0f)
            )
            .Add(Foliage(radius * 1.3f, leaves, seed).At(0f, middle, 0f), Seen.Middle)
            .Add(Diamond(radius * 1.35f, radius * 1.4f, leaves).At(0f, middle - 1f, 0f), Seen.Far);
        // Three smaller clumps, a third of a turn apart before the random spread, break up the
        // round outline. Each has its own seed, so their lumps differ.
        for (var i = 0; i < 3; i++)
        {
            var bough =
                Quaternion.Euler(yaw: i * 120f + variety.Spread(30f))
                * new Vector3(0f, trunk + variety.Range(0.2f, 1.1f), radius * 0.75f);
            tree.Add(
                Foliage(
                        radius * variety.Range(0.58f, 0.72f),
                        leaves.Shaded(variety.Range(0.9f, 1.06f)),
                        seed + i
                    )
                    .At(bough)
            );
        }
        return tree;
    }

    private static Model AppleTree(int seed)
    {
        var variety = new Variety(seed);
        var apple = Diamond(0.17f, 0.17f, Palette.Red);
        // Each apple is pushed out to 1.85, turned about the crown's centre, and only then lifted
        // to 3.7; lifting first would swing it around the foot of the tree. As the leaves have
        // radius 1.9, about 0.12 of it shows. Nine steps of 40 degrees complete the circle.
        return Trunk(0.22f, 2.4f)
            .Crown(2.8f, 2.8f, 2.3f)
            .Add(Lit(Sphere(1.9f, Greens[1], 8).Roughened(0.12f, seed), 1.9f).At(0f, 3.7f, 0f))
            .Add(
                Many(
                    9,
                    i => apple.At(0f, 0f, 1.85f).Turned(variety.Range(-35f, 35f), i * 40f).At(0f, 3.7f, 0f)
                )
            )
            .Add(Foliage(2.1f, Greens[1], seed).At(0f, 3.6f, 0f), Seen.Middle)
            .Add(Diamond(2.1f, 2.4f, Greens[1]).At(0f, 2.8f, 0f), Seen.Far);
    }

    private static Model Poplar(int seed)
    {
        // The seed affects only the roughening, so poplars share one height. Lifted by 5.8, this
        // crown ends at 10.4, as does the distant diamond.
        var crown = Lathe(Greens[2], 6, (0f, -4f), (1.2f, -3.2f), (1.5f, -1f), (1f, 2.2f), (0f, 4.6f));
        return Trunk(0.24f, 2.4f)
            .Crown(6f, 2f, 3.2f)
            .Add(Lit(crown.Roughened(0.18f, seed), 4f).At(0f, 5.8f, 0f))
            .Add(Diamond(1.7f, 4.8f, Greens[2]).At(0f, 5.6f, 0f), Seen.NotNear);
    }

    private static Model Pine(int seed, bool snowy)
    {
        var height = new Variety(seed).Range(8f, 11f);
        var tip = snowy ? Palette.Snow : Needles.Shaded(1.3f);
        // One cone from height from to height to. It is tinted after being raised, because the
        // tint compares y with from: the foot stays dark and what is above takes the tip colour.
        Shape Tier(float radius, float from, float to, int sides) =>
            Cone(radius, to - from, Needles, sides)
                .On(y: from)
                .Tinted((point, color) => point.Y > from + 0.1f ? tip : color.Shaded(0.9f));
        // Tiers overlap as they narrow: at height 10 the lowest spans 2.2 to 6 and the next starts
        // at 3.9. The top one ends at 1.05 of the height, as do the distant versions, so the
        // outline keeps its top.
        return Trunk(0.28f, 2.6f)
            .Crown(height * 0.8f - 2.6f, 3f, 2.6f)
            .Add(
                Many(
                    4,
                    i =>
                        Tier(2.7f - 0.55f * i, 2.2f + i * height * 0.17f, height * (0.6f + 0.15f * i), 7)
                            .Turned(yaw: i * 25f)
                )
            )
            .Add(
                Tier(2.7f, 2f, height * 0.75f, 5) + Tier(1.8f, height * 0.52f, height * 1.05f, 5),
                Seen.Middle
            )
            .Add(Tier(2.9f, 0.5f, height * 1.05f, 4), Seen.Far);
    }

    private static Model Palm(int seed)
    {
        var variety = new Variety(seed);
        var top = new Vector3(0f, variety.Range(6f, 8.5f), variety.Range(0.8f, 2f));
        // Starts 0.6 underground and bends late: at 45 percent of the height it has only 15
        // percent of the lean.
        Vector3[] stem = [Vector3.Down * 0.6f, new(0f, top.Y * 0.45f, top.Z * 0.15f), top];
        // Takes the first or third green, never the second.
        var green = Greens[seed % 2 * 2];
        Vector3 rib = new(0f, 0.9f, 1.8f),
            edge = new(0.75f, 0.45f, 1.8f),
            tip = new(0f, -0.6f, 3.9f);
        // Half a leaf, from a raised rib to a lower edge and a drooping tip. Mirroring adds the
        // other half, and both faces are needed because fronds are seen from below too.
        var frond = (Polygon(green, Vector3.Zero, rib, edge) + Polygon(green.Shaded(1.1f), rib, tip, edge))
            .Mirrored()
            .TwoSided();
        var plain = Polygon(
                green,
                Vector3.Up * 0.9f,
                new(-1.1f, 0f, 1.9f),
                new(0f, -0.75f, 3.5f),
                new(1.1f, 0f, 1.9f)
            )
            .TwoSided();
        // The trunk alternates two shades for each metre of height. Everything in the crown is
        // shaped around the origin before it moves to top, so it follows the lean.
        return new Model()
            .Add(
                Tube(Palette.Wood, along => 0.32f - 0.14f * along, 5, Curves.Through(stem, 3))
                    .Painted((centre, _) => Palette.Wood.Shaded((int)centre.Y % 2 == 0 ? 1f : 0.86f))
            )
            .Add(
                frond.Turned(pitch: 8f).Around(6).At(top)
                    + frond.Scaled(0.7f).Turned(-30f, 30f).Around(3).At(top)
            )
            .Add(Diamond(0.25f, 0.25f, Palette.DarkWood).At(0f, -0.25f, 0.3f).Around(3).At(top))
            .Add(Rod(stem[0], top, 0.3f, Palette.Wood, 3) + plain.Around(6).At(top), Seen.NotNear)
            .Column(0.55f, 4f, Stuff.Wood, Grip.Hold);
    }

    private static Model Cactus(int seed)
    {
        // Seeds 0, 1 and 2 give heights of 3.4, 4.1 and 4.8.
        var (green, height) = (Color.Hex(0x5FA862), 3.4f + seed * 0.7f);
        // The tube keeps its thickness until its very end, where 0.1 closes it to a blunt tip.
        Shape Arm(float y) =>
            Tube(
                green,
                along => along < 1f ? 0.28f : 0.1f,
                5,
                new(0f, y, 0f),
                new(0.95f, y + 0.15f, 0f),
                new(1.05f, y + 1.3f, 0f),
                new(1.05f, y + 1.5f, 0f)
            );
        // The body begins 1 below ground. The second arm is higher and turned 170 degrees, so the
        // two do not line up exactly. Unlike the trunks, the column is given no Grip.Hold.
        return new Model()
            .Add(
                Capsule(0.42f, height + 1f, green, 6).On(y: -1f)
                    + Arm(height * 0.35f)
                    + Arm(height * 0.5f).Turned(yaw: 170f)
            )
            .Add(Cylinder(0.5f, height, green, 3).On(), Seen.Middle)
            .Column(0.7f, height, Stuff.Leaves);
    }
}
