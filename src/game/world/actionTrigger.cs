namespace Quollvane.Game.World;

/// <summary>A volume in which either of the first two local players can press "Run" to set something off.</summary>
public sealed class actionTrigger : Component
{
    /// <summary>Receives the message "callEvent".</summary>
    public required Node eventTarget;

    /// <summary>For each of the two players, the body part that came in.</summary>
    private readonly Collider?[] players = new Collider?[2];

    protected override void OnFrame()
    {
        if (OnlineMessaging.fieldActive)
            return;
        foreach (var part in players)
        {
            if (!part.Exists() || part.Node.Root.Get<controller>()?.player?.Pressed(Actions.Run) != true)
                continue;
            eventTarget.Send("callEvent");
            uiActionManager.manager?.hideXButton();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (
            other.Node.Layer != Layers.PlayerBody
            || other.Node.Root.Get<player>() is not { localPlayerId: 0 or 1 } courier
        )
            return;
        if (players[courier.localPlayerId].Exists())
            return;
        players[courier.localPlayerId] = other;
        uiActionManager.manager?.showXButton(Node, courier.playerCamera, courier.localPlayerId);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Array.IndexOf(players, other) is >= 0 and var index)
            players[index] = null;
    }
}
