/*
 * Runs several headless devices against a test server and checks who may find, list and join a
 * room. TryRoom gives null on success and otherwise the reason for failure. Lobby, Room and
 * Account are static and act for the device made current last, so reading them directly depends on
 * which device was used just before.
 */
using Quollvane.Protocol;

namespace Quollvane.Tests.Platform.Network;

public sealed class LobbyTests
{
    [Fact]
    public void Only_the_right_password_opens_a_locked_room_and_only_while_it_has_space()
    {
        using var server = new TestServer();
        var (host, guest, third) = (server.NewDevice(), server.NewDevice(), server.NewDevice());
        host.LogIn("Hilda");
        host.TryRoom(() => Lobby.Create("locked", 2, password: "sesame"));

        Assert.Equal(JoinFailure.Password, guest.TryRoom(() => Lobby.Join("locked")));
        Assert.Equal(JoinFailure.Password, guest.TryRoom(() => Lobby.Join("locked", "Sesame")));
        // A locked room is not offered to a random join, even though it has space.
        Assert.Equal(JoinFailure.NotFound, guest.TryRoom(() => Lobby.JoinRandom(2)));
        Assert.True(Assert.Single(Listed(guest)).HasPassword);
        // None of the failed attempts has taken a place in the room.
        Assert.Single(host.Ask(() => Room.Members));

        Assert.Null(guest.TryRoom(() => Lobby.Join("locked", "sesame")));
        // Read directly, since the guest is still the current device: it sees the host as a member
        // that is not local.
        Assert.Equal(new RoomMember(1, "Hilda", IsMaster: true, IsLocal: false), Room.Members[0]);
        // Host and guest fill both places, so even the right password is refused.
        Assert.Equal(JoinFailure.Full, third.TryRoom(() => Lobby.Join("locked", "sesame")));
        Assert.Equal(JoinFailure.CannotCreate, third.TryRoom(() => Lobby.Create("locked", 4)));
    }

    [Fact]
    public void An_eavesdropper_on_the_rooms_hears_neither_a_password_nor_its_digest()
    {
        using var server = new TestServer(LineQuality.Perfect);
        List<byte> heard = [];
        server.Overhear(heard.AddRange);
        bool WasHeard(ReadOnlySpan<byte> bytes) => heard.ToArray().AsSpan().IndexOf(bytes) >= 0;

        Assert.Null(server.NewDevice().TryRoom(() => Lobby.Create("locked", 2, password: "sesame")));
        Assert.Null(server.NewDevice().TryRoom(() => Lobby.Join("locked", "sesame")));

        var token = new RoomToken("", []);
        var digest = token.Unseal(token.Seal("sesame", "locked"));
        // The room's name must be heard, which proves that the listening works; without it, not
        // hearing the password or digest would show nothing.
        Assert.Equal((true, false, false), (WasHeard("locked"u8), WasHeard("sesame"u8), WasHeard(digest)));
    }

    [Fact]
    public void A_friends_only_room_is_hidden_and_shut_until_the_host_accepts()
    {
        using var server = new TestServer();
        var (host, guest) = (server.NewDevice(), server.NewDevice());
        host.TryRoom(() => Lobby.Create("den", 4, friendsOnly: true));
        // Must be read here, while the host is still the current device.
        var hostId = Account.PlayerId;
        guest.EnterLobby();
        // A request alone makes no friendship, so the room must stay hidden and shut until
        // Befriend below.
        guest.Await<FriendRecord[]?>(done => Account.SendFriendRequest(hostId, done));

        Assert.Empty(Listed(guest));
        Assert.Empty(FriendRooms(guest));
        Assert.Equal(JoinFailure.FriendsOnly, guest.TryRoom(() => Lobby.Join("den")));

        guest.Befriend(host);
        Assert.Equal(new FriendRoom(hostId, Assert.Single(Listed(guest))), Assert.Single(FriendRooms(guest)));
        // Friendship opens the room by name but not to a random join.
        Assert.Equal(JoinFailure.NotFound, guest.TryRoom(() => Lobby.JoinRandom(4)));
        Assert.Null(guest.TryRoom(() => Lobby.Join("den")));
    }

    /// <summary>
    /// The guest asks for 4 places under version "1", so the second case differs in size alone and
    /// the third in version alone.
    /// </summary>
    [Theory]
    [InlineData("1", 4, null)]
    [InlineData("1", 3, JoinFailure.NotFound)]
    [InlineData("2", 4, JoinFailure.NotFound)]
    public void A_random_join_needs_the_same_version_and_size(string version, int size, JoinFailure? outcome)
    {
        using var server = new TestServer();
        var (host, guest) = (server.NewDevice(), server.NewDevice());
        // The version is set on entering the lobby, so this comes before the room is created.
        host.EnterLobby(version);
        host.TryRoom(() => Lobby.Create("open", size));

        Assert.Equal(outcome, guest.TryRoom(() => Lobby.JoinRandom(4)));
    }

    private static RoomListing[] Listed(HeadlessDevice device) =>
        device.Await<RoomListing[]>(done =>
        {
            // Subscribed before asking, so that the answer cannot be missed.
            Lobby.RoomsListed += done;
            Lobby.ListRooms();
        });

    private static FriendRoom[] FriendRooms(HeadlessDevice device) =>
        device.Await<FriendRoom[]>(done =>
        {
            Lobby.FriendsFound += done;
            Lobby.FindFriends();
        });
}
