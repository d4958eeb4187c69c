namespace Quollvane.Game.Character;

/// <summary>The ragdoll's bones, for accessories to follow.</summary>
public sealed class RagdollSkeleton : Component
{
    public required Node[] skeleton;
}
