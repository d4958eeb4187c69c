namespace Quollvane.Platform.Physics;

/// <summary>How a push is measured.</summary>
public enum ForceMode
{
    /// <summary>In newtons, for the whole of the next step.</summary>
    Force,

    /// <summary>In m/s², for the whole of the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>In newton seconds, at once.</summary>
    Impulse,

    /// <summary>In m/s, at once, whatever the mass.</summary>
    VelocityChange,
}
