namespace Quollvane.Game.World;

/// <summary>
/// What trampolines and ropes share: the faster a courier came down, the harder it is thrown back, and each
/// courier is thrown once however many of its parts touch.
/// </summary>
public sealed class Rebound
{
    /// <summary>Seconds in which the same courier is not thrown again.</summary>
    public const float Wait = 0.25f;

    /// <summary>How much of the fall speed is given back, the speed given to a courier that did not fall, and the cap.</summary>
    public float strength = 2f;
    public float addedVelocity = 50f;
    public float maximumVelocity = 150f;

    private readonly Dictionary<playerBounce, float> lastThrown = [];

    /// <summary>The courier that a body part belongs to, if it has not been thrown just now.</summary>
    public playerBounce? Ready(Collider part)
    {
        if (part.Node.Layer != Layers.PlayerBody || part.Node.GetAbove<playerBounce>() is not { } courier)
            return null;
        if (lastThrown.TryGetValue(courier, out var at) && Time.Now - at < Wait)
            return null;
        lastThrown[courier] = Time.Now;
        return courier;
    }

    /// <summary>In m/s. A courier that was rising counts as falling at 1 m/s.</summary>
    public float Speed(playerBounce courier)
    {
        var fall = courier.highestVel == 0f ? -1f : courier.highestVel;
        return Math.Clamp(addedVelocity - fall * strength, 0f, maximumVelocity);
    }
}
