namespace Quollvane.Game.Character;

/// <summary>Aims a joint's spring at the angle of an animated bone, or at a pose forced on it.</summary>
public sealed class HingeJointTarget : RagdollPart
{
    /// <summary>Degrees by which a target keeps clear of the joint's limits.</summary>
    private const float LimitMargin = 5f;

    /// <summary>Which of the bone's local angles to follow; the first that is set wins.</summary>
    public bool x,
        y,
        z;
    public bool invert;

    public Node? animatedTarget;

    private HingeJoint? j;

    /// <summary>The first target seen, which is the rest angle.</summary>
    private float? orig;

    public bool overriding { get; private set; }
    public bool isStiff { get; private set; }

    public void setOverrideState(bool state, float targetPos)
    {
        overriding = state;
        if (state && j.Exists())
            Aim(j, targetPos);
    }

    /// <summary>Holds the joint at its rest angle, or hands it back to the animation.</summary>
    public void SetToStiff(bool state)
    {
        isStiff = state;
        setOverrideState(state, orig ?? 0f);
    }

    protected override void OnCreate()
    {
        j = animatedTarget.Exists() ? Get<HingeJoint>() : null;
        Enabled &= j.Exists();
    }

    protected override void OnStep()
    {
        if (!j.Exists())
            return;
        if (overriding && isStiff)
            Aim(j, orig ?? 0f);
        if (overriding || !animatedTarget.Exists())
            return;
        var angles = animatedTarget.LocalAngles;
        var angle = Angle.Delta(
            0f,
            x ? angles.X
                : y ? angles.Y
                : z ? angles.Z
                : j.Spring.Target
        );
        Aim(j, invert ? -angle : angle);
        orig ??= j.Spring.Target;
    }

    protected override void OnDisable()
    {
        if (j.Exists())
            j.Spring = j.Spring with { Stiffness = 0f, Damper = 0f };
    }

    private static void Aim(HingeJoint joint, float angle)
    {
        if (joint.Limits is { } limits)
            angle = MathF.Min(MathF.Max(angle, limits.Min + LimitMargin), limits.Max - LimitMargin);
        joint.Spring = joint.Spring with { Target = angle };
    }
}
