namespace Quollvane.Game.World;

/// <summary>A goal of the stadium: the ball that enters it scores for the other team, and blows up.</summary>
public sealed class BoosterClubGoal : Component
{
    public enum GoalSide
    {
        blue = 0,
        orange = 1,
    }

    public const string BallTag = "boosterClubBall";

    /// <summary>Seconds before the ball's spawner may make the next one.</summary>
    private const float NextBallDelay = 3f;

    public GoalSide goalSide;

    protected override void OnTriggerEnter(Collider other)
    {
        if (
            other.Node.Root.Tag != BallTag
            || !OnlineRole.Current.Simulates
            || BoosterClubManager.manager is not { } club
        )
            return;
        if (goalSide == GoalSide.orange)
            club.IncrementBlueScore();
        else
            club.IncrementOrangeScore();
        TakeBall(other.Node.Root, NextBallDelay);
    }

    /// <summary>Blows the ball up and hands its spawner the turn back.</summary>
    public static void TakeBall(Node ball, float delay)
    {
        ball.Get<explosive>()?.triggerExplosion();
        ball.Get<spawnReceiver>()?.doRespawn(true, delay, true);
    }
}
