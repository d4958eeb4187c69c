namespace Quollvane.Game.Character;

/// <summary>A behaviour of the ragdoll that a scene can strip off to turn the body into scenery.</summary>
public abstract class RagdollPart : Component
{
    public void forceIsKinematic() => Destroy();
}
