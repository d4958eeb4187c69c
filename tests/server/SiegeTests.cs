using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Quollvane.Protocol;
using Quollvane.Server;

namespace Quollvane.Tests.Server;

/// <summary>
/// One stranger, from addresses of loopback of their own, tries to shut, fill or flood the server; afterwards
/// honest players still log in, find their room, join it and play.
/// </summary>
[Collection(nameof(Siege))]
public sealed class SiegeTests
{
    /// <summary>Only there to end an attack that would go on: on a machine with others at work it takes seconds.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public async Task Connections_that_never_show_a_room_pass_hold_few_seats_and_not_for_long()
    {
        using var siege = new Siege("--seconds-to-prove", "2");
        using var mallory = await siege.Player(Siege.Hostile(0));
        var access = await mallory.RoomAccess();
        var greeting = FirstDatagram(access);
        List<UdpClient> knockers = [];
        try
        {
            for (var i = 0; i < 500; i++)
            {
                knockers.Add(new(new IPEndPoint(Siege.Hostile(0), 0)));
                knockers[^1].Send(greeting, access.Server);
            }
            await siege.HonestPlayersPlay();
            siege.Logged("too many connections to the rooms that have not shown a room pass");

            await Task.Delay(TimeSpan.FromSeconds(3.5), TestContext.Current.CancellationToken);
            siege.Logged("did not show a room pass in time");
            using var latecomer = await siege.Caller(await siege.Player(Siege.Hostile(0)));
        }
        finally
        {
            knockers.ForEach(knocker => knocker.Dispose());
        }
    }

    [Fact]
    public async Task One_account_opens_few_rooms_and_what_they_keep_for_latecomers_is_bounded()
    {
        const int roomBytes = 1 << 20;
        using var siege = new Siege("--room-cache-kb", "1024", "--all-caches-mb", "2");
        using var mallory = await siege.Player(Siege.Hostile(0));
        List<RoomCaller> hosts = [];
        List<JoinFailure?> opened = [];
        for (var i = 0; i < 5; i++)
        {
            hosts.Add(await siege.Caller(mallory));
            hosts[^1].Create($"Mallory's Game {i}");
            opened.Add(hosts[^1].Seated());
        }
        Assert.Equal([null, null, null, JoinFailure.CannotCreate, JoinFailure.CannotCreate], opened);

        var filler = new byte[3900];
        foreach (var host in hosts[..3])
        {
            host.LoadScene();
            for (var view = 0; view < 600; view++)
                host.Send(
                    host.Begin(Message.Spawn)
                        .Count((RoomProtocol.MasterId << RoomProtocol.ViewSerialBits) + view)
                        .Count(1)
                        .Text("parcel")
                        .Vector3(Vector3.Up)
                        .Rotation(Quaternion.Identity)
                        .Raw(filler)
                );
            Assert.True(host.Settle());
        }
        using var eve = await siege.Player(Siege.Hostile(0));
        List<long> replayed = [];
        for (var i = 0; i < 3; i++)
        {
            using var latecomer = await siege.Caller(eve);
            latecomer.Join($"Mallory's Game {i}");
            Assert.Null(latecomer.Seated());
            Assert.True(latecomer.FollowScene());
            replayed.Add(
                latecomer.Collect(Message.Spawn, TimeSpan.FromSeconds(0.5)).Sum(spawn => spawn.Length)
            );
        }

        Assert.All(replayed, bytes => Assert.InRange(bytes, 0, roomBytes));
        Assert.InRange(replayed[0], roomBytes - 8000, roomBytes);
        Assert.InRange(replayed.Sum(), 0, 2 * roomBytes);
        siege.Logged("too many rooms open at once");
        siege.Logged("a room's store for latecomers is full");
        hosts.ForEach(host => host.Dispose());
        await siege.HonestPlayersPlay();
    }

    [Fact]
    public async Task A_room_that_thousands_have_joined_and_left_still_takes_newcomers()
    {
        const int joins = RoomProtocol.LastMemberId + 60;
        using var siege = new Siege();
        using var hilda = await siege.Player();
        using var host = await siege.Caller(hilda);
        host.Create("Hilda's open Game");
        Assert.Null(host.Seated());
        host.LoadScene();
        using var mallory = await siege.Player(Siege.Hostile(0));
        // Many passes, so that none is still held by a connection that the server has yet to see end.
        var passes = new List<RoomAccess>();
        for (var i = 0; i < 40; i++)
            passes.Add(await mallory.RoomAccess());
        var seated = 0;
        var clock = Stopwatch.StartNew();

        // Two at a time, so that the room has a seat for the next before the server has seen the last leave.
        await Task.WhenAll(
            passes
                .Chunk(passes.Count / 2)
                .Select(own =>
                    Task.Run(() =>
                    {
                        for (
                            var tries = 0;
                            tries < 2 * joins
                                && Volatile.Read(ref seated) < joins
                                && clock.Elapsed < Patience;
                            tries++
                        )
                        {
                            using var churner = new RoomCaller(own[tries % own.Length], Siege.Hostile(0));
                            if (!churner.IsAdmitted)
                                continue;
                            churner.Join("Hilda's open Game");
                            if (churner.Seated() is null)
                                Interlocked.Increment(ref seated);
                        }
                    })
                )
        );

        Assert.True(seated >= joins, $"{seated} joins");
        Assert.True(host.Settle());
        using var gus = await siege.Caller(await siege.Player());
        Assert.Contains(
            gus.ListRooms(),
            room => room is { Name: "Hilda's open Game", Players: 1, MaxPlayers: RoomProtocol.MostMembers }
        );
        gus.Join("Hilda's open Game");
        Assert.Null(gus.Seated());
        Assert.InRange(gus.MemberId, RoomProtocol.MasterId + 1, RoomProtocol.LastMemberId);
        await siege.HonestPlayersPlay();
    }

    [Fact]
    public async Task Guessing_a_room_s_password_ends_long_before_it_is_found()
    {
        using var siege = new Siege();
        using var hilda = await siege.Player();
        using var host = await siege.Caller(hilda);
        host.Create("Hilda's locked Game", "4711");
        Assert.Null(host.Seated());
        var guesses = Enumerable
            .Range(0, 10_000)
            .Select(guess => $"{guess:D4}")
            .Where(guess => guess != "4711");

        List<JoinFailure?> rightAfterwards = [];
        foreach (var (wrong, account) in guesses.Chunk(10).Take(6).Select((chunk, i) => (chunk, i)))
        {
            using var guesser = await siege.Caller(await siege.Player(Siege.Hostile(account)));
            if (account < 5)
                foreach (var guess in wrong)
                {
                    guesser.Join("Hilda's locked Game", guess);
                    Assert.Equal(JoinFailure.Password, guesser.Seated());
                }
            guesser.Join("Hilda's locked Game", "4711");
            rightAfterwards.Add(guesser.Seated());
        }

        // Each account is stopped after its few, and the room after four times as many from all of them.
        Assert.All(rightAfterwards, failure => Assert.Equal(JoinFailure.Password, failure));
        siege.Logged("too many wrong room passwords");
        await siege.HonestPlayersPlay();
    }

    [Fact]
    public async Task Strangers_asking_to_be_friends_never_block_a_real_friend()
    {
        using var siege = new Siege();
        using BarePlayer vera = await siege.Player(),
            ray = await siege.Player(),
            sam = await siege.Player();
        var strangers = await Task.WhenAll(
            Enumerable.Range(0, 120).Select(i => siege.Player(Siege.Hostile(i / 10)))
        );
        await Task.WhenAll(
            strangers.Select(stranger =>
                stranger.Ask<FriendList>(BackendProtocol.SendFriendRequest, new PlayerRequest(vera.Id))
            )
        );
        await Assert.ThrowsAsync<HttpRequestException>(() => siege.Player(Siege.Hostile(0)));

        await ray.Ask<FriendList>(BackendProtocol.SendFriendRequest, new PlayerRequest(vera.Id));
        await vera.Ask<FriendList>(BackendProtocol.SendFriendRequest, new PlayerRequest(sam.Id));
        var relations = await vera.Ask<FriendList>(
            BackendProtocol.AcceptFriendRequest,
            new PlayerRequest(ray.Id)
        );

        Assert.Contains(
            relations.Friends,
            friend => friend.PlayerId == ray.Id && friend.Tags is [FriendRecord.Friend]
        );
        Assert.Contains(
            relations.Friends,
            friend => friend.PlayerId == sam.Id && friend.Tags is [FriendRecord.Sent]
        );
        Assert.Equal(99, relations.Friends.Count(friend => friend.Tags is [FriendRecord.Requested]));
        siege.Logged("too many friend requests waiting for an answer");
        siege.Logged("too many new accounts from one address");
        foreach (var stranger in strangers)
            stranger.Dispose();
        await siege.HonestPlayersPlay();
    }

    [Fact]
    public async Task Junk_rooms_of_one_stranger_neither_fill_the_list_nor_hide_an_honest_room()
    {
        using var siege = new Siege();
        using var mallory = await siege.Player(Siege.Hostile(0));
        List<RoomCaller> hosts = [];
        JoinFailure? Open(RoomCaller host, string name)
        {
            host.Create(name);
            return host.Seated();
        }
        foreach (
            var name in new[] { "FREE COINS\u200F", "FREE COINS\u2800", "FREE CОINS", "\u202EFREE COINS" }
        )
        {
            hosts.Add(await siege.Caller(mallory));
            Assert.Equal(JoinFailure.CannotCreate, Open(hosts[^1], name));
        }
        var accounts = await Task.WhenAll(
            Enumerable.Range(0, 35).Select(i => siege.Player(Siege.Hostile(1 + i / 10)))
        );
        foreach (var (account, i) in accounts.Select((account, i) => (account, i)))
            for (var room = 0; room < 4; room++)
            {
                hosts.Add(await siege.Caller(account));
                Assert.Equal(
                    room < 3 ? null : JoinFailure.CannotCreate,
                    Open(hosts[^1], $"FREE COINS {i}.{room}")
                );
            }

        using var gus = await siege.Caller(await siege.Player());
        Assert.Null(Open(gus, $"Gus's Игра-{Guid.NewGuid():N}"));
        siege.Logged("a name that is not allowed or passes for another");
        siege.Logged("too many rooms open at once");
        await siege.HonestPlayersPlay();
        hosts.ForEach(host => host.Dispose());
        foreach (var account in accounts)
            account.Dispose();
    }

    [Fact]
    public async Task One_address_makes_few_accounts_that_store_little_and_ask_at_a_sane_pace()
    {
        using var siege = new Siege();
        var database = Path.Join(siege.Folder, "accounts.db");
        var made = new List<BarePlayer>();
        for (var i = 0; i < 30; i++)
            try
            {
                made.Add(await siege.Player(Siege.Hostile(0)));
            }
            catch (HttpRequestException) { }
        Assert.Equal(10, made.Count);
        using var behindProxy = new BarePlayer(siege.Address, Siege.Hostile(0));
        behindProxy.Http.DefaultRequestHeaders.Add("X-Forwarded-For", "198.51.100.7");
        await behindProxy.LogIn();

        var bulk = Enumerable
            .Range(0, 8)
            .Select(i => new DataEntry($"bulk{i}", new('x', 60_000), 1))
            .ToArray();
        foreach (var account in made)
        {
            await account.Write(bulk);
            await Assert.ThrowsAsync<HttpRequestException>(() =>
                account.Write([.. bulk.Select(entry => entry with { Key = $"more {entry.Key}" })])
            );
            Assert.Equal(8, (await account.Read()).Length);
        }
        var statuses = await Task.WhenAll(
            Enumerable
                .Range(0, 400)
                .Select(_ =>
                    made[0]
                        .Http.Post<AccountInfo>(
                            siege.Address,
                            BackendProtocol.FindById,
                            new PlayerRequest(made[0].Id),
                            made[0].Session
                        )
                )
        );

        Assert.Contains(statuses, answer => answer.Status == HttpStatusCode.TooManyRequests);
        Assert.InRange(
            new[] { "", "-wal" }.Sum(suffix => new FileInfo(database + suffix).Length),
            1,
            20 << 20
        );
        siege.Logged("too many new accounts from one address");
        siege.Logged("more data than an account may store");
        siege.Logged("too many requests to the backend");
        made.ForEach(account => account.Dispose());
        await siege.HonestPlayersPlay();
    }

    [Fact]
    public async Task A_name_that_passes_for_another_s_or_for_the_host_s_is_refused()
    {
        using var siege = new Siege();
        using BarePlayer victim = await siege.Player(),
            bob = await siege.Player(),
            mallory = await siege.Player(Siege.Hostile(0));
        await victim.Ask<AccountInfo>(BackendProtocol.Rename, new NameRequest("Victim7956"));
        await bob.Ask<AccountInfo>(BackendProtocol.Rename, new NameRequest("Bob"));
        string[] impostors =
        [
            "Vıctım7956",
            "V\u0456\u0441tim7956",
            "Victim7956\u2800",
            "Victim7956\u0301",
            "Victi\u0301m7956",
            "Víctim7956",
            "Ｖictim7956",
            "\U0001D415\U0001D422\U0001D41C\U0001D42D\U0001D422\U0001D426" + "7956",
            "Вов",
            "VICTIM7956",
            "Victim7956\u200F",
            "\u202EVictim7956",
            "Vict\u200Bim7956",
            "Victim7956\u3164",
            "Bob (\u0397ost)",
            "Bob (H\u043Est)",
            "Bob (Host)",
            "\u0301Bob2",
        ];
        string[] honest =
        [
            "配達員",
            "山田Taro",
            "김민수Kim",
            "ゆうきYuki",
            "Zoë Smith",
            "Иван",
            "Ἀλέξανδρος",
            "O'Neil",
        ];

        foreach (var name in impostors)
            await Assert.ThrowsAsync<HttpRequestException>(() =>
                mallory.Ask<AccountInfo>(BackendProtocol.Rename, new NameRequest(name))
            );
        foreach (var name in honest)
            Assert.Equal(
                name,
                (await mallory.Ask<AccountInfo>(BackendProtocol.Rename, new NameRequest(name))).DisplayName
            );
        var found = await mallory.Ask<AccountInfo>(BackendProtocol.FindByName, new NameRequest("victim7956"));

        Assert.Equal(victim.Id, found.PlayerId);
        siege.Logged("a name that is not allowed or passes for another");
        await siege.HonestPlayersPlay();
    }

    [Fact]
    public async Task A_missing_or_damaged_database_is_refused_at_start_and_kept_as_it_was()
    {
        var folder = new TemporaryFolder();
        var database = folder.File("accounts.db");
        var options = new ServerOptions
        {
            DataFolder = folder.Path,
            StartAfresh = true,
            Limits = new() { AccountsPerAddressPerHour = 100 },
        };
        await using (var first = await ServerHost.StartAsync(options))
            for (var i = 0; i < 12; i++)
            {
                using var player = await new BarePlayer(first.Address).LogIn();
                await player.Write(new DataEntry("progress", new('p', 20_000), 1));
            }
        var sound = await File.ReadAllBytesAsync(database, TestContext.Current.CancellationToken);
        var random = new Random(1);
        const int page = 4096;
        (string Fault, byte[]? Bytes)[] damages =
        [
            ("There is no database", null),
            ("is empty", []),
            ("cannot be read", [.. sound.Select(_ => (byte)random.Next(256))]),
            ("is damaged|cannot be read", sound[..(sound.Length / 2)]),
            (
                "is damaged|cannot be read",
                [.. sound[..(3 * page)], .. Enumerable.Repeat((byte)0x5A, page), .. sound[(4 * page)..]]
            ),
            ("cannot be read", [.. "Not a database!!"u8, .. sound[16..]]),
        ];

        foreach (var (fault, bytes) in damages)
        {
            File.Delete(database);
            if (bytes is not null)
                await File.WriteAllBytesAsync(database, bytes, TestContext.Current.CancellationToken);
            var (code, said) = ServerProcess.Refusing(folder.Path);

            Assert.Equal(1, code);
            Assert.Single(said.Split('\n'));
            Assert.Matches(fault, said);
            Assert.Contains("--fresh", said);
            Assert.Equal(
                bytes,
                File.Exists(database)
                    ? await File.ReadAllBytesAsync(database, TestContext.Current.CancellationToken)
                    : null
            );
            Assert.Equal(bytes is null ? [] : [database], Directory.GetFiles(folder.Path));
        }

        var damaged = damages[^2].Bytes!;
        await File.WriteAllBytesAsync(database, damaged, TestContext.Current.CancellationToken);
        using var siege = new Siege(folder);
        var kept = Assert.Single(Directory.GetFiles(folder.Path, "accounts.db.damaged-*"));
        Assert.Equal(damaged, await File.ReadAllBytesAsync(kept, TestContext.Current.CancellationToken));
        Assert.Contains(siege.Server.Log, line => line.Contains("is damaged") && line.Contains("kept as"));
        await siege.HonestPlayersPlay();
    }

    [Fact]
    public async Task A_login_challenge_serves_one_login_and_a_room_pass_one_connection()
    {
        using var siege = new Siege();
        using BarePlayer mallory = new(siege.Address, Siege.Hostile(0)),
            accomplice = new(siege.Address, Siege.Hostile(0));
        using var login = await mallory.SignLogin();
        await mallory.Ask<LoginReply>(BackendProtocol.Login, login.Request);
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var borrowed = new LoginAttempt(key, login.Request.Challenge);

        foreach (var replayed in new[] { login.Request, borrowed.Request })
            await Assert.ThrowsAsync<HttpRequestException>(() =>
                accomplice.Ask<LoginReply>(BackendProtocol.Login, replayed)
            );
        await mallory.LogIn();
        var pass = await mallory.RoomAccess();
        var sharers = Enumerable.Range(0, 5).Select(_ => new RoomCaller(pass, Siege.Hostile(0))).ToList();
        var admitted = sharers.Count(sharer => sharer.IsAdmitted);

        Assert.Equal(1, admitted);
        siege.Logged("a login challenge that was used before");
        siege.Logged("a room pass that another connection is using");
        sharers.ForEach(sharer => sharer.Dispose());
        await siege.HonestPlayersPlay();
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
}
