/*
 * Builds each boundary centred on the origin, with detail for close views, fewer parts further off
 * and one plain box as its solid. The posts, pickets or hedge sections are fitted to the length by
 * rounding it to a whole number of spans, so lengths must be positive.
 */
namespace Quollvane.Content.Models.Scenery;

/// <summary>Boundaries, each of a length along X.</summary>
public static class Fences
{
    public static Model Pickets(float length, Color paint)
    {
        var picket = Polygon(
            paint,
            new(-0.1f, 0f, 0f),
            new(0.1f, 0f, 0f),
            new(0.1f, 0.85f, 0f),
            new(0f, 1f, 0f),
            new(-0.1f, 0.85f, 0f)
        );
        // Rounding down keeps the step at 0.42 or more. A length of 4 gives 9 spans of 0.44 and,
        // with one picket fewer than spans, 8 pickets, which leaves the ends free for the posts.
        var count = (int)(length / 0.42f);
        return new Model()
            .Add(picket.TwoSided().Row(count - 1, x: length / count).At(0f, 0f, 0.05f))
            .Add(Box(length, 0.1f, 0.06f, paint.Shaded(0.9f)).Row(2, y: 0.4f).At(0f, 0.48f, 0f), Seen.NotFar)
            .Add(Box(0.2f, 1.15f, 0.2f, paint).On(length / 2f - 0.1f).Mirrored())
            .Solid(Bounds.Around(Vector3.Up * 0.45f, new(length, 0.9f, 0.2f)), Stuff.Wood);
    }

    /// <summary>Posts and two rails, for paddocks and fields.</summary>
    public static Model Rails(float length)
    {
        // Counts spans, not posts, hence the one added below. Rounding up keeps spans within 3 m:
        // a length of 10 gives 4 spans of 2.5 and 5 posts.
        var posts = (int)MathF.Ceiling(length / 3f);
        return new Model()
            .Add(Box(0.2f, 1.7f, 0.2f, Palette.DarkWood).On(y: -0.5f).Row(posts + 1, x: length / posts))
            .Add(Box(length, 0.16f, 0.08f, Palette.Wood).Row(2, y: 0.45f).At(0f, 0.75f, 0f), Seen.NotFar)
            .Solid(Bounds.Around(Vector3.Up * 0.5f, new(length, 1.1f, 0.2f)), Stuff.Wood);
    }

    public static Model Hedge(float length, int seed)
    {
        var (green, variety) = (Color.Hex(0x459E4C), new Variety(seed));
        var count = (int)MathF.Ceiling(length / 1.8f);
        Vector3[] Section(int i)
        {
            // The cast matters: integer division would put every section but the last at the same
            // end. Each call draws new numbers from variety, so the order of calls shapes the
            // hedge.
            var (x, top, side) = (
                length * ((float)i / count - 0.5f),
                variety.Range(1.15f, 1.4f),
                variety.Range(0.48f, 0.6f)
            );
            // Loft joins neighbouring sections, so each lists its six points in the same order.
            // The feet lie 0.4 m underground.
            return
            [
                new(x, -0.4f, -0.5f),
                new(x, top - 0.3f, -side),
                new(x, top, -0.25f),
                new(x, top, 0.25f),
                new(x, top - 0.3f, side),
                new(x, -0.4f, 0.5f),
            ];
        }
        var hedge = Loft(green, [.. Enumerable.Range(0, count + 1).Select(Section)]);
        // The buried underside is dropped, and the shade rises with height, from 0.8 at the foot
        // to 1.16 at 1.4 m. The plain box, 1.2 m above ground, serves the middle distance and
        // collisions.
        return new Model()
            .Add(
                hedge
                    .Keeping((_, normal) => normal.Y > -0.9f)
                    .Tinted((point, color) => color.Shaded(0.88f + 0.2f * point.Y))
            )
            .Block(Box(length, 1.6f, 1f, green).On(y: -0.4f), Seen.Middle, Stuff.Leaves);
    }

    /// <summary>A low wall with a coping and piers at its ends.</summary>
    public static Model Wall(float length, Color color, float height = 0.8f) =>
        new Model()
            .Block(Box(length - 0.1f, height + 0.4f, 0.45f, color).On(y: -0.4f), Seen.NotFar)
            .Add(Box(length - 0.2f, 0.1f, 0.58f, Palette.Cream).On(y: height))
            .Add(
                (
                    Box(0.66f, height + 0.3f, 0.66f, color).On()
                    + HipRoof(0.8f, 0.25f, 0.8f, Palette.Cream).On(y: height + 0.3f)
                )
                    .At(length / 2f - 0.3f, 0f, 0f)
                    .Mirrored()
            );

    /// <summary>A metal railing that a hand can hold.</summary>
    public static Model Railing(float length, Color paint)
    {
        var posts = (int)MathF.Ceiling(length / 2f);
        // The posts spread over 0.1 m less than the length, so the 0.09 m end posts stay inside
        // it.
        return new Model()
            .Add(Box(0.09f, 1.05f, 0.09f, paint).On().Row(posts + 1, x: (length - 0.1f) / posts))
            .Add(Box(length, 0.11f, 0.11f, paint).At(0f, 1.05f, 0f), Seen.NotFar)
            .Add(Box(length - 0.1f, 0.05f, 0.05f, paint).At(0f, 0.55f, 0f))
            .Solid(Bounds.Around(Vector3.Up * 0.55f, new(length, 1.1f, 0.14f)), Stuff.Metal, Grip.Hold);
    }
}
