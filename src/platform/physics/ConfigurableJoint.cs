using Jitter2.Dynamics.Constraints;

namespace Quollvane.Platform.Physics;

/// <summary>Pins two bodies together at a point, and may keep them from turning about it.</summary>
public class ConfigurableJoint : Joint
{
    private FixedAngle? weld;

    public bool LocksRotation
    {
        get;
        set
        {
            if (field != value)
                Unlink();
            field = value;
        }
    } = true;

    private protected override float AngularImpulse => weld?.Impulse.Length() ?? 0f;

    private protected override void Constrain(Quaternion rotation)
    {
        weld = LocksRotation ? Create<FixedAngle>() : null;
        weld?.Initialize();
        weld?.Softness = AngularGive;
    }
}

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint : ConfigurableJoint;
