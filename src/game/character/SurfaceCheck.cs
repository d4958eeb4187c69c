namespace Quollvane.Game.Character;

/// <summary>What a collider sounds like underfoot.</summary>
public sealed class SurfaceCheck : Component
{
    public enum surfaceTypes
    {
        grass,
        concrete,
        wood,
        metal,
    }

    public surfaceTypes surfaceType;
}
