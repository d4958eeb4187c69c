namespace Quollvane.Game.Deliveries;

/// <summary>Lets a puff of packing peanuts out of a parcel that is hit hard.</summary>
public sealed class ImpactStyrofoamPeanuts : Component
{
    private const float LightestHitter = 0.1f;
    private const float HeaviestHitter = 20f;

    /// <summary>The mass times the speed from which a contact counts.</summary>
    public float minimumImpact = 60f;

    /// <summary>An effect that plays once and removes itself.</summary>
    public required Template peanuts;

    protected override void OnContactEnter(Collision collision)
    {
        if (Get<Body>() is not { } own)
            return;
        var mass = collision.Other.Body is { } other
            ? Math.Clamp(other.Mass, LightestHitter, HeaviestHitter)
            : own.Mass;
        if (mass * collision.RelativeVelocity.Length() >= minimumImpact)
            Stage.Spawn(peanuts, Node.Position, Node.Rotation * Quaternion.Euler(pitch: -90f));
    }
}
