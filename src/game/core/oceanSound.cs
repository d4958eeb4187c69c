namespace Quollvane.Game.Core;

/// <summary>Keeps the sound of the sea on the water's surface, straight below the first player.</summary>
public sealed class oceanSound : Component
{
    private const float Deepest = -1000f;

    public required Node ocean;

    // PENDING(lead)
}
