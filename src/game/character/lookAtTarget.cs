namespace Quollvane.Game.Character;

/// <summary>Turns its node, such as a head or an eye, toward a target.</summary>
public sealed class lookAtTarget : Component
{
    public float lerpSpeed = 4f;

    /// <summary>Faces the target from the start.</summary>
    public bool forceInitialAngle;

    public Node? target;

    private Quaternion lookRot = Quaternion.Identity;

    protected override void OnStart()
    {
        if (forceInitialAngle)
            Turn(1f);
    }

    protected override void OnFrame() => Turn(lerpSpeed * Time.Frame);

    private void Turn(float share)
    {
        if (!target.Exists())
            return;
        if (!target.Position.Matches(Node.Position))
            lookRot = Quaternion.Facing(target.Position - Node.Position);
        Node.LocalRotation = Blend.Slerp(Node.LocalRotation, lookRot, share);
    }
}
