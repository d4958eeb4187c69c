namespace Quollvane.Game.Character;

/// <summary>Keeps nodes at the poses of others.</summary>
public sealed class matchSkeleton : Component
{
    /// <param name="local">The node to move.</param>
    /// <param name="match">The node to copy.</param>
    public sealed record matchBone(Node local, Node match);

    public required matchBone[] bones;

    protected override void OnLateFrame()
    {
        foreach (var (local, match) in bones)
            local.SetPose(match.Position, match.Rotation);
    }
}
