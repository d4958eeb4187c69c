using static Quollvane.Content.Templates.Courier.CourierSkeleton;

namespace Quollvane.Content.Templates.Courier;

/// <summary>
/// The animated twin that the ragdoll's joints follow. Each of its bones is a dial whose yaw is one joint's
/// angle: limbs swing forward, and elbows bend, with negative angles; knees, waist and neck bend with positive.
/// </summary>
internal static class CourierAnimations
{
    private const float StrideSeconds = 0.4f;
    private const float SprintSeconds = 0.3f;

    private static readonly AnimationClip Stand = Loop(3.2f)
        .Dial(Chest, 0, 3, 0)
        .Dial(Head, 2, -3, 2)
        .Both(UpperArm, 12, 16, 12)
        .Both(Forearm, -14, -22, -14);

    private static readonly AnimationClip Walk = Loop(StrideSeconds)
        .Dial(Chest, 2, 8, 2, 8, 2)
        .Dial(Head, -8, 2, -8, 2, -8)
        .Alternate(Thigh, -50, -10, 30, -30)
        .Alternate(Shin, 20, 30, 40, 90)
        .Alternate(Shoulder, 60, -5, -70, -5)
        .Both(UpperArm, 20, 28, 20, 28, 20)
        .Alternate(Forearm, -15, -30, -60, -30);

    /// <summary>Two strides to one swing of the arms, which cannot keep up.</summary>
    private static readonly AnimationClip Run = Loop(2f * SprintSeconds)
        .Dial(Chest, 18, 30, 18, 30, 18)
        .Dial(Head, -28, -12, -28, -12, -28)
        .Alternate(Thigh, -75, -15, 45, -40, strides: 2)
        .Alternate(Shin, 20, 30, 50, 110, strides: 2)
        .Alternate(Shoulder, 70, -20, -140, -20)
        .Alternate(UpperArm, 60, 75, 30, 55)
        .Alternate(Forearm, -10, -45, -70, -25);

    /// <summary>Arms flap and legs pedal, neither to any effect.</summary>
    private static readonly AnimationClip Flail = Loop(0.45f)
        .Dial(Chest, -2)
        .Dial(Head, 15)
        .Alternate(Thigh, -65, -25, 15, -25)
        .Alternate(Shin, 40, 20, 60, 90)
        .Alternate(Shoulder, -20, -45, -20, 5)
        .Both(UpperArm, 125, 60, 125)
        .Both(Forearm, -10, -40, -10);

    /// <summary>What a bored courier does, for "idleNum" 2 and up.</summary>
    private static readonly AnimationClip[] Fidgets =
    [
        // A big stretch.
        new AnimationClip(3f)
            .Dial(Chest, 0, -15, -22, -15, 0)
            .Dial(Head, 0, -22, -25, -10, 0)
            .Both(Shoulder, 0, -160, -170, -150, 0)
            .Both(UpperArm, 12, 15, 45, 70, 12),
        // A wave to nobody.
        new AnimationClip(2.6f)
            .Dial(Right + Shoulder, 0, -155, -160, -160, -160, -160, -160, -155, 0)
            .Dial(Right + UpperArm, 12, 10, 55, 5, 55, 5, 55, 10, 12)
            .Dial(Left + UpperArm, 12),
        // A look at the watch, and a tapping foot.
        new AnimationClip(3f)
            .Dial(Head, 0, 25, 25, 25, -10, 0)
            .Dial(Left + Shoulder, 0, -70, -70, -70, -20, 0)
            .Dial(Left + UpperArm, 12, -25, -25, -25, 5, 12)
            .Dial(Left + Forearm, -14, -70, -70, -70, -30, -14)
            .Dial(Right + UpperArm, 12)
            .Dial(Right + Thigh, 0, -14, 0, -14, 0, -14, 0, -14, 0, -14, 0),
        // A chicken dance.
        new AnimationClip(2.4f)
            .Dial(Head, 0, 20, -20, 20, -20, 20, -20, 20, 0)
            .Both(UpperArm, 12, 85, 15, 85, 15, 85, 15, 85, 12)
            .Both(Forearm, -14, -110, -110, -110, -110, -14),
        // Nodding off, and waking with a start.
        new AnimationClip(3.6f)
            .Dial(Chest, 0, 8, 16, 24, 32, 38, -15, 0, 0)
            .Dial(Head, 0, 12, 22, 25, 25, 25, -25, 0, 0)
            .Both(UpperArm, 12, 8, 8, 8, 8, 8, 70, 20, 12),
    ];

    /// <summary>The name of the dial that a bone's joint follows.</summary>
    public static string Twin(string bone) => $"{bone} Twin";

    public static Animator AddTwin(Node parent)
    {
        var twin = parent.Child("Twin");
        foreach (var bone in Bones)
            twin.Child(Twin(bone.Name));

        var animator = twin.Add(new Animator(Stand))
            .When(a => a.Is("airborne"), Flail)
            .When(a => !a.Is("airborne") && a.Is("running"), Run)
            .When(a => !a.Is("airborne") && a.Is("walking"), Walk)
            .When(a => !a.Is("airborne"), Stand, from: Flail);
        foreach (var gait in (AnimationClip[])[Walk, Run])
            animator.When(a => !a.Is("walking") && !a.Is("running"), Stand, from: gait);
        foreach (var (index, fidget) in Fidgets.Index())
            animator.When(a => a.Number("idleNum") == index + 2, fidget, from: Stand).After(fidget, Stand);
        return animator;
    }

    private static AnimationClip Loop(float seconds) => new(seconds, loops: true);

    private static AnimationClip Dial(this AnimationClip clip, string bone, params float[] degrees) =>
        clip.Turn(Twin(bone), Vector3.Up, degrees);

    private static AnimationClip Both(this AnimationClip clip, string part, params float[] degrees) =>
        clip.Dial(Left + part, degrees).Dial(Right + part, degrees);

    /// <summary>Four beats of a stride, with the right side half a stride behind the left.</summary>
    private static AnimationClip Alternate(
        this AnimationClip clip,
        string part,
        float a,
        float b,
        float c,
        float d,
        int strides = 1
    )
    {
        float[] beats = [a, b, c, d];
        float[] From(int beat) => [.. Enumerable.Range(beat, 4 * strides + 1).Select(i => beats[i % 4])];
        return clip.Dial(Left + part, From(0)).Dial(Right + part, From(2));
    }
}
