namespace Quollvane.Game.World;

/// <summary>Out of bounds: a ball that gets here blows up, and a new one is on the centre spot soon after.</summary>
public sealed class DestroyOnEnter : Component
{
    private const float NextBallDelay = 0.5f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Root.Tag == BoosterClubGoal.BallTag && OnlineRole.Current.Simulates)
            BoosterClubGoal.TakeBall(other.Node.Root, NextBallDelay);
    }
}
