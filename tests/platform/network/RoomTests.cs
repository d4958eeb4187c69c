/*
 * Plays whole rooms between devices and checks calls, object state, cached events and the ways a
 * connection ends. Most tests take a host and guests from Playpen, act through a Probe on one
 * device, run time so that messages travel, and read the Probe on another. Static Room and Stage
 * calls go to the current device, so the order in which devices are used matters.
 */
namespace Quollvane.Tests.Platform.Network;

public sealed class RoomTests
{
    [Fact]
    public void Calls_reach_their_targets_and_only_from_those_who_may_send_them()
    {
        using var server = new TestServer();
        var (host, first, second) = (Playpen.Host(server), Playpen.Guest(server), Playpen.Guest(server));

        host.Probe()!.view.Call(nameof(Probe.Order), To.All, 1);
        host.Probe()!.view.Call(nameof(Probe.Order), To.Others, 2);
        // Lets the host's calls arrive before the guest sends any, which fixes the order in the
        // lists below.
        host.Run(0.5f);
        first.Probe()!.view.Call(nameof(Probe.Order), To.Others, 3);
        first.Probe()!.view.Call(nameof(Probe.Claim), To.Others);
        first.Probe()!.view.Call(nameof(Probe.Say), To.Others, "hello");
        first.Probe()!.view.Call(nameof(Probe.Say), To.Master, "psst");
        first.Probe()!.view.Call(nameof(Probe.Say), To.AllAndLatecomers, "forever");
        host.Run(0.5f);

        // The host lacks "order 2", which went to others. A guest is neither master nor owner of
        // the gate, so its Order and Claim are dropped, and so is its attempt to leave a call for
        // latecomers.
        Assert.Equal(["order 1", "2: hello", "2: psst"], host.Probe()!.Heard);
        Assert.Equal(["order 1", "order 2", "2: hello"], second.Probe()!.Heard);
    }

    [Fact]
    public void A_latecomer_gets_the_live_objects_their_state_and_what_was_kept_for_it()
    {
        using var server = new TestServer();
        var (host, early) = (Playpen.Host(server), Playpen.Guest(server));
        early.Do(() => Room.Raise(5, ["guest's"], cached: true));
        // Do has worked on the early guest, so the host must be made current before the Room and
        // Stage calls that follow.
        host.Device.MakeCurrent();
        var gone = Room.Spawn(Playpen.Crate, Vector3.Zero, Quaternion.Identity);
        var crate = Room.Spawn(Playpen.Crate, new(1f, 2f, 3f), Quaternion.Identity).Require<Probe>();
        crate.level = 7f;
        crate.view.Call(nameof(Probe.Order), To.AllAndLatecomers, 1);
        crate.view.Call(nameof(Probe.Order), To.All, 2);
        Room.Destroy(gone);
        Stage.Find("Gate")!.Destroy();
        Room.Raise(5, ["old"], cached: true);
        // Takes back "old", which the host raised itself, but leaves the event cached by the
        // guest.
        Room.Uncache(5);
        Room.Raise(5, ["host's"], cached: true);
        Room.Raise(6, ["passing"]);
        host.Run(5f);

        List<object> events = [];
        var late = Playpen.Guest(
            server,
            () => Room.EventReceived += (_, content, _) => events.Add(content[0])
        );

        // A single probe means that neither the destroyed crate nor the destroyed gate of the
        // scene reached the latecomer.
        var copy = Assert.Single(Stage.FindAll<Probe>());
        Assert.Equal(
            (new Vector3(1f, 2f, 3f), 7f, false),
            (copy.Node.Position, copy.level, copy.view.IsMine)
        );
        Assert.Equal(["order 1"], copy.Heard);
        // Sorted, because the order between events of different senders is not being tested. Event
        // 6 was not cached and must be absent.
        Assert.Equal(["guest's", "host's"], events.Order());
        Assert.Equal(host.Ask(() => Room.Time), late.Ask(() => Room.Time), tolerance: 0.05);
    }

    [Fact]
    public void A_guest_s_own_object_streams_to_the_master_and_leaves_with_it()
    {
        using var server = new TestServer();
        var (host, guest) = (Playpen.Host(server), Playpen.Guest(server));

        // The guest joined last and is current, so it spawns and owns the badge.
        Room.Spawn(Playpen.Badge, Vector3.Zero, Quaternion.Identity).Require<Probe>().level = 3f;
        guest.Probe()!.level = 9f;
        host.Run(0.5f);
        // The badge's level streams from its owner, but the gate belongs to the master, so the
        // guest's 9 stays local and the host still has 0.
        Assert.Equal((3f, 0f), (host.Probe("Badge")!.level, host.Probe()!.level));

        guest.Do(Room.Disconnect);
        host.Run(0.5f);
        Assert.Null(host.Probe("Badge"));
        Assert.Single(Room.Members);
    }

    [Fact]
    public void On_a_poor_line_calls_keep_their_order_and_streams_never_run_backwards()
    {
        using var server = new TestServer(LineQuality.Poor with { Jitter = 0.15 });
        var (host, guest) = (Playpen.Host(server), Playpen.Guest(server));
        List<float> seen = [];

        for (var i = 0; i < 100; i++)
        {
            host.Probe()!.view.Call(nameof(Probe.Order), To.All, i);
            host.Probe()!.level = i;
            host.RunFrames();
            seen.Add(guest.Probe()!.level);
        }
        // Lost or delayed messages may need longer than the loop, so wait for the last call and
        // the last level.
        guest.WaitFor(() => guest.Probe() is { Heard.Count: 100, level: 99f });

        Assert.Equal(host.Probe()!.Heard, guest.Probe()!.Heard);
        // Sorting changes nothing, so the level never fell: a stream packet overtaken by a newer
        // one is ignored.
        Assert.Equal(seen.Order(), seen);
    }

    [Fact]
    public void Devices_on_the_real_clock_meet_on_a_stand_alone_server()
    {
        using var folder = new TemporaryFolder();
        using var server = new ServerProcess(folder.Path, fresh: true);
        DeviceOptions Live(DeviceOptions options) =>
            options with
            {
                Repeatable = false,
                Servers = [GameServer.Parse(server.Address.Authority)! with { Patience = RealTime.Patience }],
            };
        using HeadlessDevice host = new(Playpen.Content, configure: Live),
            guest = new(Playpen.Content, configure: Live);
        // The handlers are added before logging in, as each step starts the next: login, connect,
        // the room request, then the scene.
        void Enter(HeadlessDevice device, Action request)
        {
            device.Device.MakeCurrent();
            Lobby.Connected += request;
            Lobby.Joined += () => Room.LoadScene("pen");
            Account.LogIn(null, _ => Lobby.Connect("1"));
            PlayUntil(() => device.Probe() is not null);
        }
        // Both devices run during every wait, so the host can answer while the guest joins.
        void PlayUntil(Func<bool> done) => RealTime.Until(done, host, guest);

        Enter(host, () => Lobby.Create(Playpen.RoomName, 4, password: "sesame"));
        host.Probe()!.level = 4f;
        host.Probe()!.view.Call(nameof(Probe.Order), To.AllAndLatecomers, 1);
        Enter(guest, () => Lobby.Join(Playpen.RoomName, "sesame"));

        PlayUntil(() => guest.Probe() is { level: 4f, Heard: ["order 1"] });
        // The server's log may hold neither the password nor an unbroken run of 24 characters such
        // as an encoded secret would form.
        Assert.All(server.Log, line => Assert.DoesNotMatch(@"sesame|[\w+/-]{24}", line));
    }

    [Fact]
    public void Each_device_learns_why_its_connection_ended()
    {
        using var server = new TestServer();
        var host = Playpen.Host(server);
        HeadlessDevice[] guests = [Playpen.Guest(server), Playpen.Guest(server), Playpen.Guest(server)];
        List<DisconnectCause> causes = [];
        // One list collects the causes from every device in the order in which they occur.
        foreach (var device in guests.Append(host))
            device.Do(() => Room.Disconnected += causes.Add);

        // Has no effect, because this guest is not the master; the first cause recorded comes from
        // the host's kick of member 2.
        guests[0].Do(() => Room.Kick(1));
        host.Do(() => Room.Kick(2));
        host.Run(0.5f);
        guests[1].Do(Room.Disconnect);
        host.Run(0.5f);
        Assert.Equal([DisconnectCause.Kicked, DisconnectCause.ByChoice], causes);

        host.Dispose();
        guests[2].Run(0.5f);
        Assert.Equal(DisconnectCause.MasterLeft, causes[^1]);

        // The room's name is free again once its master has left.
        Assert.Null(guests[2].TryRoom(() => Lobby.Create(Playpen.RoomName, 4)));
        server.Stop();
        guests[2].WaitFor(() => causes[^1] == DisconnectCause.Lost);
        // This guest is still current after the wait, so it is the one that tries the stopped
        // server.
        Lobby.Connect("1");
        guests[2].WaitFor(() => causes[^1] == DisconnectCause.Unreachable);
    }
}
