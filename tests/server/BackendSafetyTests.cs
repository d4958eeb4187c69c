using System.Net;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Quollvane.Protocol;

namespace Quollvane.Tests.Server;

public sealed class BackendSafetyTests
{
    [Fact]
    public async Task Nobody_logs_in_with_another_player_s_key_or_with_a_login_that_was_meant_for_them()
    {
        using var server = new TestServer();
        using BarePlayer victim = new(server.Address),
            thief = new(server.Address);
        using LoginAttempt overheard = await victim.SignLogin(),
            attempt = await thief.SignLogin();
        var (honest, own) = (overheard.Request, attempt.Request);

        LoginRequest[] forgeries =
        [
            own with
            {
                PublicKey = honest.PublicKey,
            },
            honest with
            {
                Challenge = own.Challenge,
            },
            honest with
            {
                DeviceHalf = own.DeviceHalf,
            },
            honest with
            {
                WishedName = "Fool",
            },
        ];
        foreach (var forged in forgeries)
            await Assert.ThrowsAsync<HttpRequestException>(() =>
                thief.Ask<LoginReply>(BackendProtocol.Login, forged)
            );

        var relayed = await thief.Ask<LoginReply>(BackendProtocol.Login, honest);
        Assert.Null(attempt.Finish(relayed));
        foreach (var ticket in new[] { relayed.Ticket, own.Challenge })
        {
            thief.Session = new(ticket, relayed.SealedKey[^32..]);
            await Assert.ThrowsAsync<HttpRequestException>(() =>
                thief.Ask<AccountInfo>(BackendProtocol.Rename, new NameRequest("Fool"))
            );
        }
        victim.Session = overheard.Finish(relayed);
        Assert.Equal(
            "",
            (
                await victim.Ask<AccountInfo>(BackendProtocol.FindById, new PlayerRequest(victim.Id))
            ).DisplayName
        );
    }

    [Fact]
    public async Task A_late_write_does_not_replace_a_newer_one_and_an_oversized_one_changes_nothing()
    {
        using var server = new TestServer();
        using var player = await new BarePlayer(server.Address).LogIn();
        DataEntry newer = new("coins", "35", 2);

        await player.Write(newer);
        await player.Write(new DataEntry("coins", "10", 1));
        var hoard = Enumerable.Range(0, 20).Select(i => new DataEntry($"{i}", new('x', 60_000), 3));
        await Assert.ThrowsAsync<HttpRequestException>(() => player.Write([new("coins", "0", 3), .. hoard]));

        Assert.Equal([newer], await player.Read());
    }

    [Fact]
    public async Task Mangled_requests_are_refused_without_a_fault_and_touch_nobody_else()
    {
        // So many requests so fast would meet the limit on them, and then their bodies would not be read.
        using var server = new TestServer(limits: new() { RequestsPerSecond = 100_000 });
        using var victim = await new BarePlayer(server.Address).LogIn();
        using var member = await new BarePlayer(server.Address).LogIn();
        using var stranger = new BarePlayer(server.Address);
        DataEntry[] save = [new("coins", "35", 1)];
        await victim.Write(save);
        var account = await victim.Ask<AccountInfo>(BackendProtocol.Rename, new NameRequest("Victim"));
        using var login = await stranger.SignLogin("code", "Victim");
        (string Path, object Body)[] samples =
        [
            (BackendProtocol.Login, login.Request),
            (
                BackendProtocol.WriteData,
                new { victim.Id, Entries = new DataEntry?[] { new("coins", "0", 99), new("hat", null, 5) } }
            ),
            (BackendProtocol.WriteData, new { Entries = new DataEntry?[] { null } }),
            (BackendProtocol.Rename, new NameRequest("victim")),
            (BackendProtocol.Link, new LinkRequest("'; DELETE FROM data; --")),
            (BackendProtocol.FindByName, new NameRequest("' OR 1=1 --")),
            (BackendProtocol.SendFriendRequest, new PlayerRequest(victim.Id)),
            (BackendProtocol.AcceptFriendRequest, new PlayerRequest(victim.Id)),
            (BackendProtocol.RoomPass, new Nothing()),
        ];
        var random = new Random(1);

        for (var i = 0; i < 5000; i++)
        {
            var (path, body) = random.Pick(samples);
            var bytes = random.Mutate(JsonSerializer.SerializeToUtf8Bytes(body, BackendProtocol.Json));
            using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server.Address, path));
            if (i % 4 != 0 && path != BackendProtocol.Login)
            {
                request.Headers.Authorization = new("Bearer", member.Session!.Ticket);
                bytes = member.Session.SealRequest(bytes, path);
            }
            request.Content = new ByteArrayContent(i % 16 == 1 ? random.Mutate(bytes) : bytes);
            using var response = await member.Http.SendAsync(request, TestContext.Current.CancellationToken);
            server.Step();
            if (i % 4 == 0 && path != BackendProtocol.Login)
                Assert.Equal(HttpStatusCode.Unauthorized, response.StatusCode);
        }

        Assert.Equal(save, await victim.Read());
        Assert.Equal(
            account,
            await victim.Ask<AccountInfo>(BackendProtocol.FindByName, new NameRequest("Victim"))
        );
        var relations = await victim.Ask<FriendList>(BackendProtocol.Friends, new Nothing());
        Assert.Equal([FriendRecord.Requested], Assert.Single(relations.Friends).Tags);
    }

    [Fact]
    public async Task Names_kept_by_an_older_server_are_compared_as_the_server_now_compares_them()
    {
        using var server = new TestServer();
        using var victim = await new BarePlayer(server.Address).LogIn();
        await victim.Ask<AccountInfo>(BackendProtocol.Rename, new NameRequest("Victim"));
        server.Stop();
        using (var sql = new SqliteConnection($"Data Source={server.DataFolder}/accounts.db;Pooling=False"))
        {
            sql.Open();
            using var older = sql.CreateCommand();
            older.CommandText = "UPDATE accounts SET folded_name = upper(name); PRAGMA user_version = 0";
            older.ExecuteNonQuery();
        }
        server.Restart();
        using var mallory = await new BarePlayer(server.Address).LogIn();

        await Assert.ThrowsAsync<HttpRequestException>(() =>
            mallory.Ask<AccountInfo>(BackendProtocol.Rename, new NameRequest("Vıctım"))
        );
        Assert.Equal(
            victim.Id,
            (await mallory.Ask<AccountInfo>(BackendProtocol.FindByName, new NameRequest("victim"))).PlayerId
        );
    }

    [Fact]
    public async Task Killing_the_server_loses_no_write_that_it_acknowledged()
    {
        using var folder = new TemporaryFolder();
        var first = new ServerProcess(folder.Path, fresh: true);
        using var player = new BarePlayer(first.Address);
        List<DataEntry> acknowledged = [];
        var underWay = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        async Task KeepWriting()
        {
            await player.LogIn();
            for (var i = 1; i < 4000; i++)
            {
                await player.Write(new DataEntry($"key{i}", "kept", i));
                acknowledged.Add(new($"key{i}", "kept", i));
                if (i == 50)
                    underWay.SetResult();
            }
        }

        var writing = KeepWriting();
        await Task.WhenAny(underWay.Task, writing);
        first.Dispose();
        await Assert.ThrowsAsync<HttpRequestException>(() => writing);

        using var second = new ServerProcess(folder.Path, fresh: false);
        await player.LogIn(second.Address);
        Assert.True(acknowledged.Count >= 50);
        Assert.Empty(acknowledged.Except(await player.Read()));
    }
}
