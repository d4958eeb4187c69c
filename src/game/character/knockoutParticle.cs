/*
 * Keeps its node yOffset above the target until the target is gone, and then destroys it.
 */
namespace Quollvane.Game.Character;

/// <summary>Keeps the knock-out stars over a courier's head.</summary>
public sealed class knockoutParticle : Component
{
    public float yOffset = 0.5f;

    private Node? t;
    private float c;

    public void setTarget(Node target) => t = target;

    public void destroyStars() => Node.Destroy();

    protected override void OnLateFrame()
    {
        // Counts even while there is a target, so only a node less than about a second old
        // outlives a missing one.
        c += Time.Frame;
        if (t.Exists())
            Node.Position = t.Position + Vector3.Up * yOffset;
        else if (c > 1f)
            destroyStars();
    }
}
