namespace Quollvane.Game.World;

/// <summary>Numbers the scene's spawners alike on every device, so that the master can say which are in use.</summary>
public sealed class OnlineSpawnerManager : Component
{
    /// <summary>The nodes under which the spawners stand. Without any, the whole scene is searched.</summary>
    public Node[] categories = [];

    private readonly List<objectSpawner> spawners = [];

    public static OnlineSpawnerManager? manager => Singleton<OnlineSpawnerManager>.Instance;

    public void SetSpawnerState(int index, bool state)
    {
        if (spawners.ElementAtOrDefault(index) is var spawner && spawner.Exists())
            spawner.SetOnlineState(state);
    }

    /// <summary>Brings a device that has just entered the room up to date.</summary>
    public void SendAllInactiveSpawners()
    {
        for (var index = 0; index < spawners.Count; index++)
            if (!spawners[index].Exists() || !spawners[index].Node.IsRunning)
                Announce(index, false);
    }

    internal static void Announce(int index, bool active) =>
        TesselEventSystem.manager?.CallEvent(TesselEventSystem.SpawnerState, [index, active], false);

    protected override void OnCreate()
    {
        Enabled = OnlineRole.Current.IsOnline;
        if (!Enabled || !this.BecomeSingleton())
            return;
        IEnumerable<Node> groups = categories.Length > 0 ? categories : Stage.Roots;
        spawners.AddRange(groups.SelectMany(group => group.AllBelow<objectSpawner>()));
        for (var index = 0; index < spawners.Count; index++)
            spawners[index].onlineIndex = index;
    }
}
