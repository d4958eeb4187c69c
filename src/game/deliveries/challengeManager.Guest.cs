namespace Quollvane.Game.Deliveries;

// The master's run as the other devices of a room follow it.
public sealed partial class challengeManager
{
    /// <summary>The delivery that this guest mirrors, or -1.</summary>
    public int activeClientId { get; private set; } = -1;

    public int clientBronze { get; private set; }
    public int clientSilver { get; private set; }
    public int clientGold { get; private set; }

    /// <param name="startTime">The room's time at which the master began the run.</param>
    public void ShowClientChallengeStart(int id, double startTime)
    {
        if (challenges.ElementAtOrDefault(id) is not { } delivery)
            return;
        SharedObjects.Remove(lastGoalTrigger);
        StopHint();
        challengeTimer = MathF.Max(0f, (float)(Room.Time - startTime));
        activeClientId = activeId = id;
        Announce(delivery);
        Timer.SetDeliveryType(delivery.deliveryType);
        checkSpawns(id);
    }

    /// <param name="canceled">Without success: a cancellation rather than a failure.</param>
    /// <param name="time">The master's score.</param>
    /// <param name="bestTime">The master's previous best, which is of no concern here.</param>
    public void ShowClientChallengeEnd(bool success, bool canceled, float time, float bestTime)
    {
        HideRun();
        var id = activeClientId;
        if (id < 0)
            return;
        challengeTimer = time;
        if (success && time >= 0f)
        {
            if (lastGoalTrigger.Exists())
                lastGoalTrigger.Get<goalTrigger>()?.ForceCloseDoor();
            Reward(id, time);
        }
        else
            ShowSetback(failed: !canceled);

        deleteAllActiveObjects(id, true);
        if (challenges[id].trigger is var terminal && terminal.Exists())
            terminal.UpdateScreen(id);
        activeClientId = activeId = -1;
        SaveManager.SaveDeliveryProgress(progress);
    }

    /// <summary>Takes the master's medal totals, which the garages of every device follow.</summary>
    public void ClientUpdateAwards(int b, int s, int g)
    {
        if (role.IsMaster)
            return;
        (clientBronze, clientSilver, clientGold) = (b, s, g);
        GarageManager.manager?.CheckForGarageUpdates(b, s, g, true);
    }

    public void AddClientPackage(Node package) => activePackages = [.. activePackages, package];

    public void RemoveClientPackage(Node package) =>
        activePackages = Array.FindAll(activePackages, listed => listed != package);
}
