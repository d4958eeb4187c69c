/*
 * Turns a word into solid letters by laying a square beam along each straight piece of its
 * strokes. Of spaces the letters by Advance about the middle, so five letters run from -2.16 to
 * 2.16, and Letter looks up the strokes and has Bar make each beam.
 */
namespace Quollvane.Content.Models.Scenery;

/// <summary>Solid capitals for the company's name, which is the same in every language.</summary>
public static class Lettering
{
    /// <summary>From one letter's middle to the next, on letters one metre tall.</summary>
    public const float Advance = 1.08f;

    /// <summary>
    /// The first point is repeated at the end, since bars join only neighbouring points and the
    /// ring would otherwise stay open.
    /// </summary>
    private static readonly (float X, float Y)[] Oval =
    [
        (0f, 0f),
        (0.24f, 0.07f),
        (0.36f, 0.32f),
        (0.36f, 0.68f),
        (0.24f, 0.93f),
        (0f, 1f),
        (-0.24f, 0.93f),
        (-0.36f, 0.68f),
        (-0.36f, 0.32f),
        (-0.24f, 0.07f),
        (0f, 0f),
    ];

    /// <summary>
    /// X is measured from the letter's middle and Y from its foot. A character without an entry,
    /// such as a space or a small letter, makes the lookup throw.
    /// </summary>
    private static readonly Dictionary<char, (float X, float Y)[][]> Strokes = new()
    {
        ['A'] =
        [
            [(-0.36f, 0f), (0f, 1f)],
            [(0f, 1f), (0.36f, 0f)],
            [(-0.24f, 0.3f), (0.24f, 0.3f)],
        ],
        ['E'] =
        [
            [(0.3f, 1f), (-0.28f, 1f), (-0.28f, 0f), (0.3f, 0f)],
            [(-0.28f, 0.5f), (0.2f, 0.5f)],
        ],
        ['L'] =
        [
            [(-0.26f, 1f), (-0.26f, 0f), (0.32f, 0f)],
        ],
        ['N'] =
        [
            [(-0.32f, 0f), (-0.32f, 1f), (0.32f, 0f), (0.32f, 1f)],
        ],
        ['O'] = [Oval],
        ['Q'] = [Oval, [(0.1f, 0.28f), (0.42f, -0.06f)]],
        ['U'] =
        [
            [
                (-0.33f, 1f),
                (-0.33f, 0.3f),
                (-0.22f, 0.07f),
                (0f, 0f),
                (0.22f, 0.07f),
                (0.33f, 0.3f),
                (0.33f, 1f),
            ],
        ],
        ['V'] =
        [
            [(-0.36f, 1f), (0f, 0f), (0.36f, 1f)],
        ],
    };

    /// <summary>A word one metre tall, centred above the origin, to be read from +Z.</summary>
    public static Shape Of(string word, Color color) =>
        Many(word.Length, i => Letter(word[i], color).At((i - (word.Length - 1) / 2f) * Advance, 0f, 0f))
            .Turned(yaw: 180f);

    /// <summary>
    /// Pairs each point with the next, so the three points of L give two bars.
    /// </summary>
    private static Shape Letter(char letter, Color color) =>
        [
            .. Strokes[letter]
                .SelectMany(stroke =>
                    stroke.Zip(
                        stroke.Skip(1),
                        (from, to) => Bar(new(from.X, from.Y, 0f), new(to.X, to.Y, 0f), color)
                    )
                ),
        ];

    private static Shape Bar(Vector3 from, Vector3 to, Color color)
    {
        // Lengthens the bar at both ends, which fills the notch where two bars meet at an angle.
        var overshoot = (to - from).Normalized * 0.06f;
        return Beam(from - overshoot, to + overshoot, 0.19f, 0.19f, color);
    }
}
