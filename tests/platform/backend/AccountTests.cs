/*
 * Runs Account against test servers and checks saves, names and friendships from the player's
 * side. The temporary folder holds the device's key and local save, so a new device given the same
 * folder is the same player, while devices without it are others. Tests write through Account, let
 * time pass for the data to reach the server, and read it back with SaveOnServer.
 */
using Quollvane.Protocol;

namespace Quollvane.Tests.Platform.Backend;

public sealed class AccountTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly string folder = Directory.CreateTempSubdirectory("quollvane-").FullName;

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void One_save_and_one_name_follow_the_player_to_a_friend_s_server_and_back()
    {
        using var friends = new TestServer();
        // ServerIndex follows the order of this list: 0 is the home server, 1 the friend's.
        var device = server.Add(
            new HeadlessDevice(
                dataFolder: folder,
                configure: options => options with { Servers = [server.Setting, friends.Setting] }
            )
        );
        Account.Data["medals"] = "1";
        Account.Data["hat"] = "fez";
        var atHome = device.LogIn("Wanda");
        device.Run(0.5f);

        Account.ServerIndex = 1;
        // No name is given here, so equality shows that both the id and the name came along.
        Assert.Equal(atHome, device.LogIn());
        Account.Data["coins"] = "25";
        Account.Data["medals"] = "2";
        // Null removes the key. The home server still holds the hat from the first visit, so its
        // absence in the final list shows that deletions travel too, just as medals go from 1 to
        // 2.
        Account.Data["hat"] = null;
        device.Run(0.5f);
        Account.ServerIndex = 0;
        device.LogIn();
        device.Run(0.5f);

        Assert.Equal(["coins=25", "medals=2"], SaveOnServer(device));
    }

    [Fact]
    public void Writes_made_while_the_server_is_down_survive_a_restart_of_both()
    {
        var device = server.NewDevice(dataFolder: folder);
        device.LogIn();
        Account.Data["coins"] = "10";
        device.Run(0.5f);
        server.Stop();
        Account.Data["coins"] = "35";
        // Waits until the loss is noticed before the device closes, so the 35 can only have been
        // kept in the folder.
        device.WaitFor(() => !Account.Reachable);
        device.Dispose();

        server.Restart();
        device = server.NewDevice(dataFolder: folder);
        // Read before logging in, so the value comes from the folder and not from the server,
        // which last received 10.
        Assert.Equal("35", Account.Data["coins"]);
        device.LogIn();
        device.Run(0.5f);
        // This time the server restarts under a logged-in device, which has 12 s to reconnect by
        // itself and send the medals.
        server.Restart();
        Account.Data["medals"] = "3";
        device.Run(12f);

        Assert.True(Account.Reachable);
        Assert.Equal(["coins=35", "medals=3"], SaveOnServer(device));
    }

    [Fact]
    public void Only_its_owner_can_read_the_device_s_key()
    {
        server.NewDevice(dataFolder: folder).LogIn();

        // Unix file modes are not supported on Windows. Elsewhere the comparison is exact, so any
        // right for group or others fails.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Join(folder, "player.key"))
            );
    }

    [Fact]
    public void A_name_must_be_plain_and_nobody_else_s()
    {
        var sam = server.NewDevice().LogIn("Sam");
        var device = server.NewDevice();
        var own = device.LogIn();

        // Null means refused. The list includes a taken name in other case, names of 2 and 26
        // characters, markup, a line break and another player's id.
        foreach (
            var name in new[]
            {
                "sAM ",
                "ab",
                new('x', 26),
                "<b>Al</b>",
                "Al\nBo",
                sam.PlayerId,
                "Sam12345678901234567",
                "Sam (Host)",
            }
        )
            Assert.Null(device.Await<AccountInfo?>(done => Account.Rename(name, done)));
        // One's own id is allowed, and quotes or non-Latin letters must come back unchanged.
        foreach (var name in new[] { own.PlayerId, "O'Neil\"; --", "配達員" })
            Assert.Equal(name, device.Await<AccountInfo?>(done => Account.Rename(name, done))?.DisplayName);
        Assert.Equal(sam, device.Await<AccountInfo?>(done => Account.FindByName("SAM", done)));
        Assert.Equal(sam, device.Await<AccountInfo?>(done => Account.FindById(sam.PlayerId, done)));
        Assert.True(
            device
                .Await<AccountInfo?>(done => Account.Link(LocalSignIn.OfCurrentUser().AuthCode, done))
                ?.IsLinked
        );
    }

    [Fact]
    public void Friendship_takes_both_players_and_ends_for_both()
    {
        var (ann, bob) = (server.NewDevice(), server.NewDevice());
        var (annId, bobId) = (ann.LogIn("Ann").PlayerId, bob.LogIn("Bob").PlayerId);

        // Neither oneself nor an unknown id can be asked.
        Assert.Null(ann.Await<FriendRecord[]?>(done => Account.SendFriendRequest(annId, done)));
        Assert.Null(ann.Await<FriendRecord[]?>(done => Account.SendFriendRequest("nobody", done)));
        ann.Await<FriendRecord[]?>(done => Account.SendFriendRequest(bobId, done));
        // The sender cannot accept on the other's behalf, and the attempt leaves the request as it
        // was.
        Assert.Null(ann.Await<FriendRecord[]?>(done => Account.AcceptFriendRequest(bobId, done)));
        // Each list shows the other player: Ann's device reports Bob as "sent", Bob's reports Ann
        // as "requested".
        Assert.Equal(["Bob sent", "Ann requested"], Relations(ann, bob));

        bob.Await<FriendRecord[]?>(done => Account.AcceptFriendRequest(annId, done));
        Assert.Equal(["Bob friend", "Ann friend"], Relations(ann, bob));

        bob.Await<FriendRecord[]?>(done => Account.RemoveFriend(annId, done));
        Assert.Empty(Relations(ann, bob));
    }

    /// <summary>
    /// Entries keep the order of the devices, and Single demands exactly one tag per friend.
    /// </summary>
    private static List<string> Relations(params HeadlessDevice[] devices) =>
        [
            .. devices
                .SelectMany(device => device.Await<FriendRecord[]?>(Account.GetFriends)!)
                .Select(friend => $"{friend.DisplayName} {friend.Tags.Single()}"),
        ];

    /// <summary>What the server gives back to a device that has lost all but its key.</summary>
    private List<string> SaveOnServer(HeadlessDevice device)
    {
        // The device is closed before its save is deleted, so it cannot write the file again. The
        // key stays, so the new device logs in as the same player and has only the server's data;
        // sorting the keys makes the result comparable.
        device.Dispose();
        File.Delete(Path.Join(folder, "player-data.json"));
        server.NewDevice(dataFolder: folder).LogIn();
        return [.. Account.Data.Keys.Order().Select(key => $"{key}={Account.Data[key]}")];
    }
}
