namespace Quollvane.Game.Core;

/// <summary>The couriers, as far as the core needs them: sounds are heard from the nearest one.</summary>
public interface IRoster
{
    /// <summary>The hips of the courier nearest to a point, or null when there is none.</summary>
    Node? closestPlayerToPoint(Vector3 pos);
}
