namespace Quollvane.Game.Core;

/// <summary>Notes a ray that is of interest when inspecting a node. It does nothing in play.</summary>
public sealed class DebugDrawRay : Component
{
    public directions direction;
    public float distance = 1f;
    public bool invert;
    public Color rayColor = new(1f, 0f, 0f);

    public enum directions
    {
        right,
        forward,
        up,
    }
}
