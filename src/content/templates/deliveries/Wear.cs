/*
 * Draws two wear textures, once each, and lays them over parcel shapes. Battered starts from the
 * same Scuff strokes as Scuffed and adds torn corners and a hole, so the marks of the lighter
 * state remain in the heavier one. Mapped splits a shape by the axis its faces point along and
 * maps each part flat.
 */
namespace Quollvane.Content.Templates.Deliveries;

/// <summary>The marks of rough handling, as textures that darken a parcel of any colour.</summary>
public static class Wear
{
    private static readonly Color Smudge = Color.Hex(0xD9CDC0);
    private static readonly Color Crease = Color.Hex(0x8F7B68);
    private static readonly Color Hole = Color.Hex(0x4A382C);

    public static Texture Scuffed => field ??= Pen.Draw(pen => Scuff(pen));

    public static Texture Battered =>
        field ??= Pen.Draw(pen =>
            Scuff(pen)
                .Fill("M0 0H34L20 14L24 30L0 38ZM100 52L82 62L84 80L66 100H100Z", Smudge.Shaded(0.88f))
                .Line("M0 40L16 34L22 44L40 36M58 0L54 14L64 22L58 36M100 58L84 66L88 78L72 90", 2.5f, Hole)
                .Fill("M18 66L30 60L34 68L44 66L38 78L42 88L28 83L20 90L21 78L12 74Z", Hole)
        );

    /// <summary>Lays the whole of such a texture over each side of a shape of about the given size.</summary>
    public static Shape Mapped(Shape shape, Vector3 size) =>
        Many(
            3,
            axis =>
                shape
                    .Keeping((_, normal) => MainAxis(Vector3.Abs(normal)) == axis)
                    .Mapped(point =>
                    {
                        // Expects the shape centred on its origin: with a size of 2, -1 gives 0
                        // and 1 gives 1. A zero in the size would divide by zero.
                        var share = point / size + new Vector3(0.5f);
                        return new(axis == 0 ? share.Z : share.X, axis == 1 ? share.Z : share.Y);
                    })
        );

    /// <summary>
    /// Ties go to the earlier axis, so a bevel facing (0.7, 0.7, 0) counts as X only and is not
    /// laid twice.
    /// </summary>
    private static int MainAxis(Vector3 v) =>
        v.X >= v.Y && v.X >= v.Z ? 0
        : v.Y >= v.Z ? 1
        : 2;

    private static Pen Scuff(Pen pen) =>
        pen.Fill("M0 0H100V100H0Z")
            .Fill("M70 0H100V28L86 20L80 8ZM0 76L14 84L22 100H0Z" + Pen.Circle(36, 22, 9), Smudge)
            .Line("M72 4L84 16L98 24M4 78L14 86L20 98M46 52L68 44M50 59L74 50M20 18L34 28", 2f, Crease);
}
