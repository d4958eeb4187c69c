namespace Quollvane.Game.Vehicles;

/// <summary>Brings a boat back to its mooring once it has gone under or lies upside down for a while.</summary>
public sealed class SunkBoat : Component
{
    /// <summary>So far below the sea, in metres, a boat counts as sunk.</summary>
    public float sunkDepth = 3f;

    /// <summary>Seconds that a boat may stay sunk or capsized before it comes back.</summary>
    public float patience = 4f;

    private float lost;
    private OnlineRole role;

    protected override void OnStart() => role = OnlineRole.Current;

    protected override void OnFrame()
    {
        if (role.IsGuest)
            return;
        var gone = Node.Position.Y < waterTrigger.SeaLevel - sunkDepth || Node.Up.Y < 0f;
        lost = gone ? lost + Time.Frame : 0f;
        if (lost > patience && Get<spawnReceiver>() is { } receiver)
        {
            lost = 0f;
            receiver.doRespawn(true);
        }
    }
}
