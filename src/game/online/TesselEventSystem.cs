namespace Quollvane.Game.Online;

/// <summary>
/// The hub through which the game raises room events, and which hands those that arrive to their receivers. It
/// exists only in an online game, so <c>manager?.CallEvent(...)</c> costs nothing offline.
/// </summary>
public sealed partial class TesselEventSystem : Component, ISoundRelay
{
    public const byte SpawnParticle = 0;
    public const byte OneShotSound = 1;
    public const byte SpawnerState = 2;
    public const byte ChallengeStart = 3;
    public const byte ChallengeEnd = 4;
    public const byte CosmeticUpdate = 5;
    public const byte ClientEndedChallenge = 6;
    public const byte ClientProgressUpdate = 7;
    public const byte Gesture = 8;
    public const byte ThermalLayer = 9;
    public const byte ClientGrapple = 10;
    public const byte GarageUnlock = 11;
    public const byte SkinSync = 12;
    public const byte TrustVehicleStored = 13;
    public const byte StuntItem = 14;
    public const byte FellInWater = 15;
    public const byte Kicked = 226;
    public const byte HostLeft = 254;

    private static readonly PerDevice<disconnectTypes> LastDisconnect = new();

    /// <summary>The effects that <see cref="SpawnParticle"/> names by index.</summary>
    public Template?[] particles = [];

    public enum disconnectTypes
    {
        none,
        kicked,
        hostLeft,
        idle,
    }

    public static TesselEventSystem? manager
    {
        get => Singleton<TesselEventSystem>.Instance;
        private set => Singleton<TesselEventSystem>.Instance = value;
    }

    /// <summary>Why the last online game ended. It outlives the hub, for the disconnect screen to show.</summary>
    public static disconnectTypes disconnectType
    {
        get => LastDisconnect.Value;
        set => LastDisconnect.Value = value;
    }

    /// <summary>Raises an event on the other devices. A cached one also reaches those that join later.</summary>
    public void CallEvent(byte code, object[]? content, bool cached = false) =>
        Room.Raise(code, content, cached);

    public void ShareSound(Vector3 position, int index, float pitch) =>
        CallEvent(OneShotSound, [position, index, pitch]);

    /// <summary>Drops this device's cached event of that code, and leaves those of the others.</summary>
    public void RemoveEventFromCache(byte code) => Room.Uncache(code);

    protected override void OnEnable()
    {
        if (!Room.IsJoined || manager is not null)
        {
            Destroy();
            return;
        }
        manager = this;
        Provided<ISoundRelay>.Offer(this);
        Room.EventReceived += OnEvent;
    }

    protected override void OnDisable()
    {
        if (manager == this)
            manager = null;
        Provided<ISoundRelay>.Withdraw(this);
        Room.EventReceived -= OnEvent;
    }
}
