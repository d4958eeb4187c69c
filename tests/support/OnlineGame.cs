using Quollvane.Protocol;

namespace Quollvane.Tests.Support;

/// <summary>
/// The real game on several devices in one room of the real server, past the lobby's screens. Running any of
/// them runs them all.
/// </summary>
public sealed class OnlineGame : IDisposable
{
    public const string RoomName = "test";

    private static readonly string[] Names = ["Hilda", "Gus", "Greta", "Gwen", "Gil"];

    private readonly Scene[] scenes;
    private readonly float lineDelay;
    private readonly List<OnlinePlayer> players = [];

    /// <param name="line">What each device's connection suffers, the host's too.</param>
    /// <param name="scenes">Scenes that replace the game's by name, such as a small one for the town.</param>
    public OnlineGame(int guests = 1, LineQuality? line = null, params Scene[] scenes)
    {
        (Server, this.scenes) = (new(line), scenes);
        // Besides the round trip, the master waits for the guest's input that straggles, a frame more if some is lost.
        lineDelay = line is null
            ? 0f
            : (float)(2 * line.RoundTrip + 4 * line.Jitter) + (line.Loss > 0 ? 1f / Device.FrameRate : 0f);
        Enter(NewPlayer(), () => Lobby.Create(RoomName, RoomProtocol.MostMembers));
        for (var i = 0; i < guests; i++)
            AddGuest();
    }

    public TestServer Server { get; }

    /// <summary>The host, and then each guest that has ever joined.</summary>
    public IReadOnlyList<OnlinePlayer> Players => players;

    public OnlinePlayer Host => players[0];
    public OnlinePlayer Guest => players[1];

    /// <param name="prepare">Runs on the new device at the title, before it joins.</param>
    public OnlinePlayer AddGuest(Action<OnlinePlayer>? prepare = null)
    {
        var guest = NewPlayer();
        prepare?.Invoke(guest);
        Enter(guest, () => Lobby.Join(RoomName));
        return guest;
    }

    /// <summary>Makes one device the current one and the owner of the rest: disposing of it ends the whole game.</summary>
    public OnlinePlayer HandOver(OnlinePlayer device)
    {
        device.Owned = this;
        device.Device.MakeCurrent();
        return device;
    }

    /// <summary>Stands a member's courier on a point of the ground: the master puts it there, as it respawns one.</summary>
    public void Place(OnlinePlayer member, Vector3 ground, float heading = 0f)
    {
        var id = member.Id;
        var slot = Host.Ask(() =>
            Array.FindIndex(playerManager.manager!.players, each => each.onlineId == id)
        );
        Host.Place(ground, heading, slot);
        member.Run(0.5f);
    }

    public void Dispose() => Server.Dispose();

    /// <summary>The same between two frames, with none run after, so that a test knows when the courier began.</summary>
    public void PutDown(OnlinePlayer owner, Vector3 ground, float heading = 0f)
    {
        var id = owner.Id;
        Host.Do(() =>
        {
            var roster = playerManager.manager!;
            TestGame.PutDown(roster, roster.GetPlayerId(id), ground, heading);
        });
    }

    private static void Enter(OnlinePlayer device, Action request)
    {
        if (device.TryRoom(request) is { } failure)
            throw new InvalidOperationException($"The room was not entered: {failure}.");
        Room.LoadScene(SceneNames.Game);
        device.WaitFor(() => Stage.SceneName == SceneNames.Game && device.CourierOf(device) is not null);
        device.Run(1f);
    }

    private OnlinePlayer NewPlayer()
    {
        var device = new OnlinePlayer(Server, seed: players.Count + 1, scenes);
        device.Pilot.LineDelay = lineDelay;
        device.LogIn(Names[players.Count]);
        players.Add(device);
        return device;
    }
}

/// <summary>A game at the title that knows a <see cref="TestServer"/>, with one pad and a pilot for its own courier.</summary>
public sealed class OnlinePlayer : TestGame
{
    public OnlinePlayer(TestServer server, int seed = 1, params Scene[] scenes)
        : base(seed, configure: server.Configure, scenes: scenes)
    {
        server.Add(this);
        Pilot = new(this, PlugPad(), () => CourierOf(this));
        PopupManager.Instance?.HidePopup();
        Pilot.Pad.Tap(PadButton.North);
    }

    public override Autopilot Pilot { get; }
    public override VirtualPad Pad => Pilot.Pad;
    public override player Courier => Pilot.Courier;

    /// <summary>What ends when this device does.</summary>
    public IDisposable? Owned { get; set; }

    /// <summary>This device's member id, or -1 outside a room.</summary>
    public int Id => this.Ask(() => Room.Local?.Id ?? -1);

    /// <summary>This device's copy of a player's courier.</summary>
    public player? CourierOf(OnlinePlayer owner)
    {
        var id = owner.Id;
        return this.Ask(() => playerManager.manager?.GetPlayerByOnlineId(id));
    }

    public override void Dispose()
    {
        base.Dispose();
        Owned?.Dispose();
    }
}
