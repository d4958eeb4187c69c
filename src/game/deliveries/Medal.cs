namespace Quollvane.Game.Deliveries;

/// <summary>What a run earns. The numbers are those of a saved record's award.</summary>
public enum Medal
{
    None,
    Bronze,
    Silver,
    Gold,
}

public static class Medals
{
    /// <summary>A score that equals a limit still earns that medal, and every completed run earns bronze.</summary>
    public static Medal For(float score, float goldLimit, float silverLimit) =>
        score <= goldLimit ? Medal.Gold
        : score <= silverLimit ? Medal.Silver
        : Medal.Bronze;
}
