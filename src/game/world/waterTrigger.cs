namespace Quollvane.Game.World;

/// <summary>A body of water: what falls in splashes, and is told that it has.</summary>
public sealed class waterTrigger : Component
{
    /// <summary>The height of the sea's surface.</summary>
    public const float SeaLevel = -7f;

    private const float SplashSpeed = 7f;
    private const float SplashHeight = 0.1f;
    private static readonly Vector3 SplashAngles = new(-90f, 0f, 0f);

    /// <summary>The height of this water's surface.</summary>
    public float waterLine = SeaLevel;

    /// <summary>Makes no splashes.</summary>
    public bool disableSound;

    /// <summary>The splashes' places in the event hub's table of particles.</summary>
    public int onlinePlayerIndex = 6;
    public int onlineVehicleIndex = 7;

    public required Template playerSplash;
    public required Template vehicleSplash;

    private OnlineRole role;

    /// <summary>The first body of water in the scene.</summary>
    public static waterTrigger? trigger => Singleton<waterTrigger>.Instance;

    protected override void OnTriggerEnter(Collider other)
    {
        if (role.IsGuest)
            return;
        var entering = other.Node;
        if (entering.Tag == Tags.Vehicle)
            Splash(entering.Position, vehicleSplash, onlineVehicleIndex);
        else if (entering.Tag == Tags.Player && entering.Get<Body>()?.Velocity.Length() > SplashSpeed)
            Splash(entering.Position, playerSplash, onlinePlayerIndex);
        entering.Get<waterDestroy>()?.fellInWater(waterLine);
    }

    protected override void OnCreate() => Singleton<waterTrigger>.Instance ??= this;

    protected override void OnStart() => role = OnlineRole.Current;

    private void Splash(Vector3 position, Template splash, int onlineIndex)
    {
        if (disableSound)
            return;
        TesselEventSystem.manager?.CallEvent(
            TesselEventSystem.SpawnParticle,
            [position, SplashAngles, onlineIndex],
            false
        );
        Stage.Spawn(
            splash,
            position with
            {
                Y = Node.Position.Y + SplashHeight,
            },
            Quaternion.Euler(SplashAngles)
        );
    }
}
