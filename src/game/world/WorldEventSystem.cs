using Quollvane.Game.Online;

namespace Quollvane.Game.World;

/// <summary>
/// Starts a roaming event when a courier comes near where it begins, a few at most at once, and stops it again
/// when every courier is far from where it has got to. Offline, or on the master; the others learn of it through
/// each event's <see cref="SyncWaypointEvent"/>.
/// </summary>
public sealed class WorldEventSystem : Component
{
    private const float FirstCheck = 4f;
    private const float CheckEvery = 0.5f;

    public sealed class worldEvent
    {
        /// <summary>Where the event begins; couriers this near start it.</summary>
        public required Node rootTransform;

        /// <summary>The part that travels; couriers this far from it stop it.</summary>
        public required Node activeTransform;

        public required SyncWaypointEvent waypointEvent;
        public float activateDistance = 30f;
        public float deactivateDistance = 40f;

        /// <summary>Percent.</summary>
        public float activateChance = 100f;

        public bool isActive;

        /// <summary>Set when the chance roll failed; cleared when the couriers have gone.</summary>
        public bool lockedFromChance;
    }

    public readonly record struct nearestEvent(int index, float distance)
    {
        public static readonly nearestEvent None = new(-1, float.PositiveInfinity);
    }

    public worldEvent[] worldEvents = [];
    public int eventLimit = 4;

    public static WorldEventSystem? manager => Singleton<WorldEventSystem>.Instance;

    public void CheckForEvent()
    {
        if (playerManager.manager is not { } roster)
            return;
        CheckForEventRemoval(roster.players);
        if (GetActiveEventCount() >= eventLimit)
            return;
        var best = nearestEvent.None;
        foreach (var slot in roster.players)
            if (slot.Player is { ragdoll: { } ragdoll } && GetNearestEvent(ragdoll.Position) is var near)
                if (near.index >= 0 && near.distance < best.distance)
                    best = near;
        if (best.index >= 0)
            SetEventState(best.index, true);
    }

    public void CheckForEventRemoval(IReadOnlyList<playerManager.playerInfo> players)
    {
        for (var index = 0; index < worldEvents.Length; index++)
        {
            var e = worldEvents[index];
            if (!e.isActive && !e.lockedFromChance)
                continue;
            if (Nearest(players, e.activeTransform.Position) > e.deactivateDistance)
                SetEventState(index, false);
        }
    }

    /// <summary>The nearest event that is neither running nor waiting out a failed roll, within its reach.</summary>
    /// <remarks>A locked event is passed over, so that it does not take the one start of a check from another.</remarks>
    public nearestEvent GetNearestEvent(Vector3 position)
    {
        var best = nearestEvent.None;
        for (var index = 0; index < worldEvents.Length; index++)
        {
            var e = worldEvents[index];
            if (e.isActive || e.lockedFromChance)
                continue;
            var distance = Vector3.Distance(e.rootTransform.Position, position);
            if (distance < e.activateDistance && distance < best.distance)
                best = new(index, distance);
        }
        return best;
    }

    public void SetEventState(int index, bool state)
    {
        var e = worldEvents[index];
        if (state)
        {
            if (e.isActive || e.lockedFromChance)
                return;
            if (Dice.Range(0f, 100f) > e.activateChance)
            {
                e.lockedFromChance = true;
                return;
            }
            e.isActive = true;
            e.waypointEvent.CallEventContentState(true);
            return;
        }
        var wasActive = e.isActive;
        (e.lockedFromChance, e.isActive) = (false, false);
        if (!wasActive)
            return;
        // A stopped event begins again from the start of its loop, by the couriers, not from wherever it was
        // left: otherwise a courier at its start would set it going far away, and see it stopped again at once.
        e.waypointEvent.waypointSystem.step = 0f;
        e.waypointEvent.CallEventContentState(false);
    }

    public int GetActiveEventCount()
    {
        var count = 0;
        foreach (var e in worldEvents)
            if (e.isActive)
                count++;
        return count;
    }

    /// <summary>Tells a device that has just joined which events are running, and where.</summary>
    public void SendRunningEvents()
    {
        foreach (var e in worldEvents)
            if (e.isActive)
                e.waypointEvent.SendRunning();
    }

    protected override void OnCreate()
    {
        if (OnlineRole.Current.IsGuest)
        {
            Enabled = false;
            return;
        }
        if (!this.BecomeSingleton())
            return;
        foreach (var e in worldEvents)
            e.waypointEvent.eventContents.Active = false;
        CallEvery(CheckEvery, CheckForEvent, FirstCheck);
    }

    private static float Nearest(IReadOnlyList<playerManager.playerInfo> players, Vector3 position)
    {
        var nearest = float.PositiveInfinity;
        foreach (var slot in players)
            if (slot.Player is { ragdoll: { } ragdoll })
                nearest = MathF.Min(nearest, Vector3.Distance(ragdoll.Position, position));
        return nearest;
    }
}
