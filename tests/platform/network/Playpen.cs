/*
 * Supplies a small networked game and the steps that bring a host and its guests into one room.
 * Host must come first, since Guest joins the room it creates and waits for the scene it loads.
 * Both leave their device current, and the tests then use Probe to inspect or change the objects.
 */
using Quollvane.Protocol;

namespace Quollvane.Tests.Platform.Network;

/// <summary>A tiny game for rooms to play: one scene with one shared object, and two templates.</summary>
internal static class Playpen
{
    public const string RoomName = "playpen";

    /// <summary>
    /// The builder makes a new view for every node spawned, so no two objects share one.
    /// </summary>
    public static readonly Template Crate = new("Crate", node => Equip(node, new()));
    public static readonly Template Badge = new("Badge", node => Equip(node, new() { Personal = true }));

    public static readonly ContentSet Content = new()
    {
        Scenes = new Dictionary<string, Scene>
        {
            ["pen"] = new("pen", scene => Equip(scene.Child("Gate"), new())),
        },
        Templates = new[] { Crate, Badge }.ToDictionary(template => template.Name),
    };

    public static HeadlessDevice Host(TestServer server)
    {
        var host = server.NewDevice(Content);
        Assert.Null(host.TryRoom(() => Lobby.Create(RoomName, 4)));
        Room.LoadScene("pen");
        host.Run(1f);
        return host;
    }

    public static HeadlessDevice Guest(TestServer server, Action? beforeJoining = null)
    {
        var guest = server.NewDevice(Content);
        // Runs while the new device is current but not yet in the room, so handlers added here
        // catch events sent on joining.
        beforeJoining?.Invoke();
        Assert.Null(guest.TryRoom(() => Lobby.Join(RoomName)));
        guest.WaitFor(() => Stage.SceneName == "pen");
        guest.Run(1f);
        return guest;
    }

    /// <summary>
    /// Gives null when the device has no such node, which tests use to see that an object is gone.
    /// </summary>
    public static Probe? Probe(this HeadlessDevice device, string name = "Gate") =>
        device.Ask(() => Stage.Find(name)?.Get<Probe>());

    private static void Equip(Node node, NetworkView view) => node.Add(new Probe { view = node.Add(view) });
}

/// <summary>Notes the calls that reach it, and streams one number.</summary>
internal sealed class Probe : Component, IStreamed
{
    public required NetworkView view;
    public float level;

    public List<string> Heard { get; } = [];

    [Remote]
    public void Order(int number) => Heard.Add($"order {number}");

    [Remote(From.Owner)]
    public void Claim() => Heard.Add("claim");

    /// <summary>
    /// The caller passes just the text; the sender is filled in on arrival.
    /// </summary>
    [Remote(From.Anyone)]
    public void Say(string text, RoomMember sender) => Heard.Add($"{sender.Id}: {text}");

    /// <summary>
    /// Write and Read must handle the same values in the same order.
    /// </summary>
    public void Write(PacketWriter stream) => stream.Float(level);

    public void Read(ref PacketReader stream) => level = stream.Float();
}
