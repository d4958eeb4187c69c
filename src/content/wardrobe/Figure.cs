using Quollvane.Content.Templates;
using static Quollvane.Content.Templates.Courier.CourierSkeleton;
using static Quollvane.Content.Wardrobe.Fabric;

namespace Quollvane.Content.Wardrobe;

/// <summary>
/// The courier's body at rest, from which skin and clothes are cut alike: a garment is a stretch of the body
/// with some ease added, so it bends exactly as the body does. Limbs are modelled on the right.
/// </summary>
internal sealed class Figure((float Radius, float Y)[] trunk, float depth)
{
    public const float Collar = 1.45f;
    public const float Armpit = 1.1f;
    public const float Waist = 0.9f;
    public const float Wrist = 0.72f;
    public const float Ankle = 0.17f;

    private const int TrunkSides = 16;
    private const int LimbSides = 10;

    /// <summary>How far above and below a joint the skin still bends, in metres.</summary>
    private const float Give = 0.08f;

    private static readonly (float Radius, float Y)[] ArmProfile =
    [
        (0.066f, 0.66f),
        (0.068f, 0.76f),
        (0.08f, 0.91f),
        (0.081f, 0.99f),
        (0.084f, 1.07f),
        (0.086f, Armpit),
    ];

    private static readonly (float Radius, float Y)[] LegProfile =
    [
        (0.07f, 0.1f),
        (0.078f, 0.22f),
        (0.095f, 0.37f),
        (0.105f, 0.45f),
        (0.118f, 0.53f),
        (0.138f, 0.67f),
        (0.135f, 0.83f),
    ];

    public static Figure Male { get; } =
        new(
            [
                (0f, 0.6f),
                (0.16f, 0.63f),
                (0.265f, 0.71f),
                (0.315f, 0.82f),
                (0.325f, 0.93f),
                (0.312f, 1.05f),
                (0.282f, 1.17f),
                (0.24f, 1.29f),
                (0.18f, 1.39f),
                (0.11f, Collar),
            ],
            depth: 0.98f
        );

    public static Figure Female { get; } =
        new(
            [
                (0f, 0.6f),
                (0.17f, 0.63f),
                (0.275f, 0.71f),
                (0.312f, 0.82f),
                (0.295f, 0.93f),
                (0.262f, 1.05f),
                (0.262f, 1.17f),
                (0.228f, 1.29f),
                (0.168f, 1.39f),
                (0.1f, Collar),
            ],
            depth: 0.94f
        );

    private static Vector3 Shoulder => Bone(Right + UpperArm).Pivot;
    public static Vector3 Palm => Bone(Right + Hand).Center;
    public static Vector3 Sole => Bone(Right + Foot).Center with { Y = 0f };

    /// <summary>A stretch of the trunk between two heights.</summary>
    public Shape Trunk(float from, float to, float ease = 0f) =>
        Stretch(trunk, TrunkSides, from, to, ease).Scaled(1f, 1f, depth);

    /// <summary>A ring around the trunk: a belt or a hem.</summary>
    public Shape Band(float height, float width, float ease) =>
        Trunk(height - width / 2f, height + width / 2f, ease);

    /// <summary>A point on the trunk, at a bearing in degrees from its front.</summary>
    public Vector3 OnTrunk(float bearing, float height, float ease = 0f) =>
        Quaternion.Euler(yaw: bearing)
        * new Vector3(0f, height, RadiusAt(trunk, height) + ease)
        * new Vector3(1f, 1f, depth);

    /// <summary>A flat strap that lies on the trunk, through bearings and heights.</summary>
    public Shape Strap(float width, float ease, params (float Bearing, float Height)[] course)
    {
        var stops = Curves.Through(
            [.. course.Select(stop => new Vector3(stop.Bearing / 200f, stop.Height, 0f))],
            steps: 3
        );
        var path = Array.ConvertAll(stops, stop => OnTrunk(stop.X * 200f, stop.Y, ease));
        return Loft(Undyed, [.. path.Select(Section)]);

        Vector3[] Section(Vector3 point, int i)
        {
            var outward = (point - new Vector3(0f, MathF.Min(point.Y, 1.2f), 0f)).Normalized;
            var along = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            var across = Vector3.Cross(along, outward).Normalized * width / 2f;
            return
            [
                point - across,
                point + across,
                point + across - outward * 0.04f,
                point - across - outward * 0.04f,
            ];
        }
    }

    public static Shape Arm(float from, float to, float ease = 0f) =>
        Stretch(ArmProfile, LimbSides, from, to, ease).At(Shoulder.Flat);

    /// <summary>
    /// The curve from the neck down to each arm. Its root lies on the axis about which the arm swings, so
    /// that raising the arm turns it without wringing it.
    /// </summary>
    public static Shape Shoulders(float ease)
    {
        var (x, y) = (Shoulder.X, Shoulder.Y);
        Vector3[] course =
        [
            new(0.1f, y + 0.01f, 0f),
            new(x - 0.13f, y - 0.015f, 0f),
            new(x - 0.045f, y - 0.08f, 0f),
            new(x - 0.004f, Armpit + 0.04f, 0f),
            new(x, Armpit, 0f),
            new(x, Armpit - 0.02f, 0f),
        ];
        var curve = Tube(
            Undyed,
            along => ArmProfile[^1].Radius + ease + 0.012f * (1f - along),
            LimbSides,
            course
        );
        return Hung(curve, Right) + Hung(curve.Scaled(-1f, 1f, 1f), Left);

        static Shape Hung(Shape curve, string side) =>
            curve.Weighted(point =>
                new(
                    IndexOf(side + CourierSkeleton.Shoulder),
                    IndexOf(side + UpperArm),
                    Blend.Fraction(0.15f, 0.3f, MathF.Abs(point.X))
                )
            );
    }

    public static Shape Leg(float from, float to, float ease = 0f) =>
        Stretch(LegProfile, LimbSides, from, to, ease).At(Sole);

    /// <summary>A mitten of a hand, with its thumb to the front.</summary>
    public static Shape Mitten(float size, Color color) =>
        (
            Sphere(0.108f, color).Scaled(0.85f, 1.08f, 1f)
            + Capsule(0.04f, 0.14f, color, sides: 6).Turned(pitch: -55f, yaw: -20f).At(-0.025f, 0.015f, 0.09f)
        )
            .Scaled(size)
            .At(Palm);

    /// <summary>A foot, or a shoe around it, that is flat beneath.</summary>
    public static Shape Last(float size, Color color) =>
        Lathe(color, 12, (0f, 0f), (0.105f, 0f), (0.118f, 0.05f), (0.1f, 0.11f), (0.06f, 0.15f), (0f, 0.165f))
            .Scaled(size, size, 1.6f * size)
            .At(Sole + Vector3.Forward * 0.06f);

    /// <summary>Binds a shape to the hips and the chest.</summary>
    public static Shape Torso(Shape shape) => Bound(shape, Chest, Hips);

    /// <summary>Binds a shape to the right arm, and its mirror image to the left.</summary>
    public static Shape Arms(Shape right) =>
        Bound(right, Right + UpperArm, Right + Forearm, Right + Hand)
        + Bound(right.Scaled(-1f, 1f, 1f), Left + UpperArm, Left + Forearm, Left + Hand);

    public static Shape Legs(Shape right) =>
        Bound(right, Hips, Right + Thigh, Right + Shin, Right + Foot)
        + Bound(right.Scaled(-1f, 1f, 1f), Hips, Left + Thigh, Left + Shin, Left + Foot);

    /// <summary>Binds a shoe rigidly to each foot.</summary>
    public static Shape Feet(Shape right) =>
        right.OnBone(IndexOf(Right + Foot)) + right.Scaled(-1f, 1f, 1f).OnBone(IndexOf(Left + Foot));

    /// <summary>Binds a skirt, whose sides swing with the thighs.</summary>
    public static Shape Draped(Shape skirt) =>
        skirt.Weighted(point =>
            new(
                IndexOf(Hips),
                IndexOf((point.X < 0f ? Left : Right) + Thigh),
                0.8f * Blend.Fraction(0.8f, 0.5f, point.Y) * Blend.Fraction(0f, 0.16f, MathF.Abs(point.X))
            )
        );

    public static byte IndexOf(string bone) =>
        (byte)Bones.Index().First(each => each.Item.Name == bone).Index;

    /// <summary>Binds to a chain of bones, listed from the top down.</summary>
    private static Shape Bound(Shape shape, params string[] chain)
    {
        var indexes = Array.ConvertAll(chain, IndexOf);
        var joints = chain
            .Zip(chain.Skip(1), (upper, lower) => Bone(Bone(upper).Parent == lower ? upper : lower).Pivot.Y)
            .ToArray();
        return shape.Weighted(point =>
        {
            var joint = Math.Min(joints.Count(height => point.Y < height - Give), joints.Length - 1);
            var share = Blend.Fraction(joints[joint] + Give, joints[joint] - Give, point.Y);
            return new(indexes[joint], indexes[joint + 1], share);
        });
    }

    private static Shape Stretch(
        (float Radius, float Y)[] profile,
        int sides,
        float from,
        float to,
        float ease
    ) =>
        Lathe(
            Undyed,
            sides,
            [
                (0f, from),
                (RadiusAt(profile, from) + ease, from),
                .. profile
                    .Where(ring => ring.Y > from && ring.Y < to)
                    .Select(ring => (ring.Radius + ease, ring.Y)),
                (RadiusAt(profile, to) + ease, to),
                (0f, to),
            ]
        );

    private static float RadiusAt((float Radius, float Y)[] profile, float height)
    {
        var above = Math.Clamp(profile.Count(ring => ring.Y < height), 1, profile.Length - 1);
        var (low, high) = (profile[above - 1], profile[above]);
        return Blend.Lerp(low.Radius, high.Radius, Blend.Fraction(low.Y, high.Y, height));
    }
}
