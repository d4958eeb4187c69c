namespace Quollvane.Content.Templates.Courier;

/// <summary>
/// One part of the courier at rest: standing on the origin, facing forward, arms hanging. Its node sits at
/// its centre and is not rotated.
/// </summary>
/// <param name="Pivot">Where it hinges on its parent.</param>
/// <param name="Length">From tip to tip along the vertical; zero for a ball.</param>
public sealed record CourierBone(
    string Name,
    string? Parent,
    Vector3 Center,
    Vector3 Pivot,
    float Radius,
    float Length = 0f
);

/// <summary>The courier's rest pose, which the ragdoll, its animated twin and its skin all share.</summary>
public static class CourierSkeleton
{
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";

    // A limb's bone is named by its side and then its part, as in "LeftHand".
    public const string Left = "Left";
    public const string Right = "Right";
    public const string Thigh = "Thigh";
    public const string Shin = "Shin";
    public const string Foot = "Foot";
    public const string Shoulder = "Shoulder";
    public const string UpperArm = "UpperArm";
    public const string Forearm = "Forearm";
    public const string Hand = "Hand";

    /// <summary>Every bone, parents first.</summary>
    public static IReadOnlyList<CourierBone> Bones { get; } =
    [
        new(Hips, null, new(0f, 0.86f, 0f), new(0f, 0.86f, 0f), 0.26f),
        new(Chest, Hips, new(0f, 1.18f, 0f), new(0f, 0.99f, 0f), 0.27f),
        new(Head, Chest, new(0f, 1.64f, 0f), new(0f, 1.42f, 0f), 0.26f),
        .. Limbs(Left, -1f),
        .. Limbs(Right, 1f),
    ];

    public static CourierBone Bone(string name) => Bones.First(bone => bone.Name == name);

    private static CourierBone[] Limbs(string side, float sign)
    {
        Vector3 Leg(float height) => new(sign * 0.16f, height, 0f);
        Vector3 Arm(float height) => new(sign * 0.35f, height, 0f);

        return
        [
            new(side + Thigh, Hips, Leg(0.6f), Leg(0.75f), 0.1f, 0.36f),
            new(side + Shin, side + Thigh, Leg(0.32f), Leg(0.45f), 0.085f, 0.3f),
            new(side + Foot, side + Shin, Leg(0.14f), Leg(0.18f), 0.14f),
            new(side + Shoulder, Chest, Arm(1.31f), Arm(1.31f), 0.09f),
            new(side + UpperArm, side + Shoulder, Arm(1.15f), Arm(1.31f), 0.075f, 0.34f),
            new(side + Forearm, side + UpperArm, Arm(0.85f), Arm(0.99f), 0.07f, 0.3f),
            new(side + Hand, side + Forearm, Arm(0.62f), Arm(0.7f), 0.11f),
        ];
    }
}
