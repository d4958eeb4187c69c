namespace Quollvane.Game.World;

/// <summary>Decides, a while after something fell into water, what becomes of it if it is still under.</summary>
public sealed class waterDestroy : Component
{
    /// <summary>Seconds between the fall and the verdict.</summary>
    public float destroyTime = 4f;

    /// <summary>Losing this object fails the running delivery.</summary>
    public bool failChallenge;

    /// <summary>Set on a courier, who is respawned instead of removed.</summary>
    public player? player;

    private float currentWaterLine = waterTrigger.SeaLevel;

    /// <summary>A courier falls in with its hips, but is mirrored from its root.</summary>
    private NetworkSync? networkSync => (player.Exists() ? player.Node : Node).Get<NetworkSync>();

    public void fellInWater(float waterLine)
    {
        if (OnlineRole.Current.IsGuest)
            return;
        currentWaterLine = waterLine;
        networkSync?.waterDestroyed = true;
        Run(player.Exists() ? JudgeCourier(player) : JudgeObject());
    }

    private IEnumerable<Wait> JudgeCourier(player courier)
    {
        courier.fellInWater(currentWaterLine);
        yield return Wait.Seconds(destroyTime);
        if (courier.ragdoll.Position.Y > currentWaterLine)
        {
            courier.cancelFellInWater();
            networkSync?.waterDestroyed = false;
        }
        else
            courier.doRespawn();
    }

    private IEnumerable<Wait> JudgeObject()
    {
        yield return Wait.Seconds(destroyTime);
        if (Node.Position.Y > currentWaterLine)
            yield break;
        if (Get<PackageHealth>() is { } package)
        {
            package.DoDestroy();
            yield break;
        }
        if (failChallenge)
            challengeManager.manager?.FailChallenge();
        if (Get<spawnReceiver>() is { } receiver)
            receiver.doRespawn(true);
        else
            SharedObjects.Remove(Node);
    }
}
