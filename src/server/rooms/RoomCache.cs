using Quollvane.Protocol;

namespace Quollvane.Server.Rooms;

/// <summary>The messages that bring a latecomer up to date with the room's scene.</summary>
internal sealed class RoomCache
{
    private const int MostEntries = 4096;

    private readonly List<Entry> objects = [];
    private readonly OrderedDictionary<(int Member, byte Code), byte[]> events = [];

    /// <summary>Objects come first, so that the events find what they speak of.</summary>
    public List<byte[]> Replay() => [.. objects.Select(entry => entry.Message), .. events.Values];

    public void KeepEvent(int member, byte code, ReadOnlySpan<byte> message)
    {
        DropEvent(member, code);
        events.Add((member, code), message.ToArray());
    }

    public void DropEvent(int member, byte code) => events.Remove((member, code));

    public bool KeepSpawn(int firstView, int views, ReadOnlySpan<byte> message) =>
        SpawnOf(firstView) is null && Keep(firstView, views, message);

    /// <summary>False, and nothing is kept, when there is no such view or no more room.</summary>
    public bool KeepCall(int view, ReadOnlySpan<byte> message) =>
        (RoomProtocol.MakerOf(view) == 0 || SpawnOf(view) is not null) && Keep(view, 0, message);

    /// <summary>A spawned object leaves no trace. A part of one, or of the scene, must be destroyed for latecomers too.</summary>
    public void Destroy(int view, ReadOnlySpan<byte> message)
    {
        if (SpawnOf(view) is { } spawn && spawn.View == view)
            objects.RemoveAll(entry => spawn.Covers(entry.View));
        else
        {
            objects.RemoveAll(entry => entry.View == view);
            KeepCall(view, message);
        }
    }

    public bool HoldsObjectOf(int member) =>
        objects.Exists(entry => RoomProtocol.MakerOf(entry.View) == member);

    public void Forget(int member)
    {
        objects.RemoveAll(entry => RoomProtocol.MakerOf(entry.View) == member);
        foreach (var key in events.Keys.Where(key => key.Member == member).ToList())
            events.Remove(key);
    }

    private Entry? SpawnOf(int view) => objects.Find(entry => entry.Covers(view));

    private bool Keep(int view, int spawnedViews, ReadOnlySpan<byte> message)
    {
        if (objects.Count >= MostEntries)
            return false;
        objects.Add(new(view, spawnedViews, message.ToArray()));
        return true;
    }

    private sealed record Entry(int View, int SpawnedViews, byte[] Message)
    {
        public bool Covers(int view) => view >= View && view - View < SpawnedViews;
    }
}
