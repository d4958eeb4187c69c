namespace Quollvane.Game.Character;

/// <summary>Tilts a townsperson's head toward whom they talk to, and lets it settle back when there is nobody.</summary>
public sealed class aiHeadTurn : Component
{
    private const float MaxPitch = 45f;
    private const float TurnRate = 3f;
    private const float SettleRate = 2.5f;

    public Node? head;

    /// <summary>Copies the head's rotation while it rests.</summary>
    public Node? headSample;

    public Node? currentTarget;
    public Quaternion restingRot = Quaternion.Identity;
    public Quaternion targetRot = Quaternion.Identity;

    public void SetHeadTarget(Node? target) => currentTarget = target;

    protected override void OnStart()
    {
        if (head is not null)
            restingRot = targetRot = head.LocalRotation;
    }

    protected override void OnLateFrame()
    {
        if (head is null)
            return;
        // A courier who has gone, by respawning or leaving, is looked at no longer.
        if (currentTarget is not null && !currentTarget.Exists())
            currentTarget = null;
        if (currentTarget is not null)
        {
            var toHead = head.Position - currentTarget.Position;
            var away = toHead.LengthSquared() > 0f ? Vector3.Normalize(toHead) : Vector3.Zero;
            var pitch = Math.Clamp(Vector3.Dot(head.Up, away) * 90f, -MaxPitch, MaxPitch);
            targetRot = Blend.Slerp(targetRot, Quaternion.Euler(pitch: pitch), Time.Frame * TurnRate);
            head.LocalRotation = targetRot;
        }
        else
        {
            head.LocalRotation = Blend.Slerp(head.LocalRotation, restingRot, Time.Frame * SettleRate);
            headSample?.LocalRotation = head.LocalRotation;
        }
    }
}
