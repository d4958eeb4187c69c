using System.Net;
using System.Net.Sockets;
using Quollvane.Protocol;
using Quollvane.Tests.Game.Online;

namespace Quollvane.Tests.Server;

public sealed class RoomSafetyTests
{
    [Fact]
    public void A_ticket_is_no_use_without_its_key()
    {
        using var server = new TestServer();
        var genuine = AccessTo(server);
        using var eavesdropper = new Intruder(
            genuine with
            {
                Token = new(genuine.Token.Ticket, new byte[32]),
            }
        );

        for (var frame = 0; frame < 30; frame++, server.Step())
            eavesdropper.Pump();

        Assert.Equal((false, DisconnectCause.Refused), (eavesdropper.IsAdmitted, eavesdropper.Ended));
    }

    [Fact]
    public void Strangers_and_a_hostile_guest_crash_nobody_and_change_nothing_that_is_not_theirs()
    {
        using var game = Meadow.Game();
        var access = AccessTo(game.Server);
        using var intruder = Admitted(access, game.Host);
        using var loiterer = Admitted(AccessTo(game.Server), game.Host);
        intruder.Send(new PacketWriter().Begin(Message.Join).Text(OnlineGame.RoomName).Block([]));
        Pump(intruder, game.Host);
        intruder.SpawnRelay();
        Pump(intruder, game.Host);
        Assert.NotNull(game.Host.Roster.GetPlayerByOnlineId(intruder.Id));
        var before = Belongings(game);
        var greeting = FirstDatagram(access);
        using UdpClient knocker = new(),
            babbler = new();
        babbler.Send(greeting, access.Server);
        var random = new Random(1);

        // Six messages a frame is as many as the server takes from a guest.
        for (var frame = 0; frame < 7000; frame++)
        {
            intruder.Attack(6);
            loiterer.Attack(frame % 4 == 0 ? 1 : 0, Message.Join, Message.JoinRandom);
            for (var i = 0; i < 3; i++)
            {
                knocker.Send(random.Mutate(greeting), access.Server);
                babbler.Send(
                    [(byte)(random.Next(20) | random.Next(2) << 7), .. random.Noise(random.Next(2, 1400))],
                    access.Server
                );
            }
            if (frame % 100 == 0)
                babbler.Send(greeting, access.Server);
            game.Host.RunFrames();
        }

        Assert.Null(intruder.Ended);
        Assert.Equal(before, Belongings(game));
        Assert.True(game.Guest.Pilot.RunTo(new(-20f, 0f, -20f)));
    }

    [Fact]
    public void A_hostile_master_does_not_crash_its_guest()
    {
        using var server = new TestServer();
        var guest = new OnlinePlayer(server, scenes: TestScenes.Island(name: SceneNames.Game));
        using var master = Admitted(AccessTo(server), guest);
        master.Send(new PacketWriter().Begin(Message.Create).Text("trap").Count(4).Bool(false).Block([]));
        master.Send(new PacketWriter().Begin(Message.Scene).Count(1).Text(SceneNames.Game));
        master.Send(new PacketWriter().Begin(Message.Arrived).Count(1));
        Pump(master, guest);
        Assert.Null(guest.TryRoom(() => Lobby.Join("trap")));
        guest.AwaitScene(SceneNames.Game);

        for (var frame = 0; frame < 500; frame++)
        {
            master.Attack(40, Message.Kick, Message.Scene);
            guest.RunFrames();
        }

        Assert.Contains(
            Stage.FindAll<NetworkView>(),
            view => view.Id >= 1 << RoomProtocol.ViewSerialBits && !view.IsMine
        );
    }

    private static RoomAccess AccessTo(TestServer server) =>
        Task.Run(async () =>
        {
            using var player = await new BarePlayer(server.Address).LogIn();
            return await player.RoomAccess();
        }).Result;

    private static Intruder Admitted(RoomAccess access, HeadlessDevice clock)
    {
        var intruder = new Intruder(access);
        Pump(intruder, clock);
        Assert.True(intruder.IsAdmitted);
        return intruder;
    }

    private static void Pump(Intruder intruder, HeadlessDevice clock)
    {
        for (var frame = 0; frame < 20; frame++, clock.RunFrames())
            intruder.Pump();
    }

    /// <summary>What a real client sends to open a connection.</summary>
    private static byte[] FirstDatagram(RoomAccess access)
    {
        using var listener = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var link = new RoomLink(
            access with
            {
                Server = (IPEndPoint)listener.Client.LocalEndPoint!,
            },
            "1",
            stepped: true
        );
        IPEndPoint? sender = null;
        return listener.Receive(ref sender);
    }

    /// <summary>Each honest player's courier and look as every honest device has them, and their money.</summary>
    private static List<object?> Belongings(OnlineGame game) =>
        [
            .. from viewer in game.Players
            from owner in game.Players
            let courier = viewer.CourierOf(owner)!
            select (object)
                (
                    courier,
                    string.Join(' ', courier.customizer.CurrentSet.Fields),
                    SaveManager.GetInt("gameCurrency")
                ),
        ];
}
