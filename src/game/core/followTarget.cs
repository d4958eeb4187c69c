/*
 * Places its node at the target's position plus an offset, in just one of the two frame callbacks,
 * as useLateUpdate chooses. Without a living target the node stays where it is.
 */
namespace Quollvane.Game.Core;

/// <summary>Keeps its node with another.</summary>
public sealed class followTarget : Component
{
    public bool useRotation = true;
    public bool useLateUpdate;
    /// <summary>
    /// Added to the target's Euler angles axis by axis, before they become a rotation.
    /// </summary>
    public Vector3 rotationOffset;

    /// <summary>In the world's directions, whichever way the target faces.</summary>
    public Vector3 transformOffset;
    public Node? target;

    protected override void OnFrame()
    {
        if (!useLateUpdate)
            Follow();
    }

    protected override void OnLateFrame()
    {
        if (useLateUpdate)
            Follow();
    }

    private void Follow()
    {
        if (target.Exists())
            Node.SetPose(
                target.Position + transformOffset,
                useRotation ? Quaternion.Euler(target.Angles + rotationOffset) : Node.Rotation
            );
    }
}
