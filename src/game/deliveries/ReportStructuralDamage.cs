namespace Quollvane.Game.Deliveries;

/// <summary>An aid for inspecting an object: how badly it is dented, from 0 to 1.</summary>
public sealed class ReportStructuralDamage : Component
{
    public float structuralDamage => Require<Dents>().WorstDamage;
    public float averageStructuralDamage => Require<Dents>().AverageDamage;
}
