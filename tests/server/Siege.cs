using System.Net;
using Quollvane.Protocol;

namespace Quollvane.Tests.Server;

/// <summary>Attacks in real time, which run on their own so that the other tests do not slow them down.</summary>
[CollectionDefinition(nameof(Siege), DisableParallelization = true)]
public sealed class SiegeCollection;

/// <summary>
/// A stand-alone server under attack from other addresses of loopback, and the honest players who come from its
/// first one afterwards to see whether it still serves them.
/// </summary>
internal sealed class Siege : IDisposable
{
    private const long Gigabyte = 1L << 30;
    private const string Password = "4711";

    private readonly TemporaryFolder folder;

    /// <param name="limits">The server's command line for the limits that the attack is to meet sooner.</param>
    public Siege(params string[] limits)
        : this(new TemporaryFolder(), limits) { }

    /// <param name="folder">Holds the database, which the siege disposes of.</param>
    public Siege(TemporaryFolder folder, params string[] command)
    {
        this.folder = folder;
        Server = new(folder.Path, fresh: true, command);
    }

    public ServerProcess Server { get; }
    public Uri Address => Server.Address;
    public string Folder => folder.Path;

    /// <summary>An address of loopback that no honest player of the test uses.</summary>
    public static IPAddress Hostile(int number) =>
        new([127, 0, (byte)(1 + number / 250), (byte)(2 + number % 250)]);

    public async Task<BarePlayer> Player(IPAddress? from = null) =>
        await new BarePlayer(Address, from).LogIn();

    public async Task<RoomCaller> Caller(BarePlayer player)
    {
        var caller = new RoomCaller(await player.RoomAccess(), player.From);
        Assert.True(caller.IsAdmitted);
        return caller;
    }

    /// <summary>
    /// A host opens a room with a password and starts a delivery in it; a guest sees the room in the list, joins
    /// with the password, is told what the host has done, and the two play. The server has stayed under 1 GB.
    /// </summary>
    public async Task HonestPlayersPlay()
    {
        using BarePlayer hilda = await Player(),
            gus = await Player();
        var room = $"Hilda's Game-{Guid.NewGuid():N}";
        using var host = await Caller(hilda);
        host.Create(room, Password);
        Assert.Null(host.Seated());
        host.LoadScene();
        host.Send(Event(cached: true, "delivery started"));
        Assert.True(host.Settle());

        using var guest = await Caller(gus);
        Assert.Contains(
            guest.ListRooms(),
            listing => listing is { Name: var name, Players: 1 } && name == room
        );
        guest.Join(room, Password);
        Assert.Null(guest.Seated());
        Assert.True(guest.FollowScene());
        Assert.Equal("delivery started", TextOf(guest.Await(Message.Event)));
        host.Send(Event(cached: false, "parcel thrown"));
        Assert.Equal("parcel thrown", TextOf(guest.Await(Message.Event)));
        guest.Send(Event(cached: false, "parcel caught"));
        Assert.Equal("parcel caught", TextOf(host.Await(Message.Event)));

        Assert.InRange(Server.PeakMemory, 1, Gigabyte);
    }

    /// <summary>The server told its keeper of this kind of refusal, once for each source however often it refused.</summary>
    public void Logged(string refusal)
    {
        var lines = Server.Log.Where(line => line.Contains("Refused") && line.Contains(refusal)).ToList();
        Assert.NotEmpty(lines);
        Assert.All(
            lines.GroupBy(line => line[line.IndexOf("Refused")..line.IndexOf(':', line.IndexOf("Refused"))]),
            fromOneSource => Assert.Single(fromOneSource)
        );
    }

    public void Dispose()
    {
        Server.Dispose();
        folder.Dispose();
    }

    public static PacketWriter Event(bool cached, string text) =>
        new PacketWriter().Begin(Message.Event).Byte(7).Bool(cached).Values([text]);

    /// <summary>The text of a relayed event.</summary>
    private static string? TextOf(byte[]? relayed)
    {
        if (relayed is null)
            return null;
        var reader = new PacketReader(relayed.AsSpan(1));
        _ = (Sender: reader.Count(), Code: reader.Byte(), Cached: reader.Bool());
        return reader.Values() is [string text] ? text : null;
    }
}
