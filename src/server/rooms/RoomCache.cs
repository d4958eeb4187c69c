using System.Threading.RateLimiting;
using Quollvane.Protocol;

namespace Quollvane.Server.Rooms;

/// <summary>
/// The messages that bring a latecomer up to date with the room's scene. It holds no more than its share of the
/// budget, and gives it back as it lets go. What it cannot keep is not passed on to the others either, so that
/// latecomers see what they see.
/// </summary>
/// <param name="full">Told whenever the budget refuses a message.</param>
internal sealed class RoomCache(CacheBudget budget, Action full) : IDisposable
{
    private const int MostEntries = 4096;

    private readonly List<Entry> objects = [];
    private readonly OrderedDictionary<(int Member, byte Code), Entry> events = [];
    private int bytes;

    /// <summary>Objects come first, so that the events find what they speak of.</summary>
    public List<byte[]> Replay() =>
        [.. objects.Select(entry => entry.Message), .. events.Values.Select(entry => entry.Message)];

    /// <summary>False, and nothing is kept, when there is no more room.</summary>
    public bool KeepEvent(int member, byte code, ReadOnlySpan<byte> message)
    {
        DropEvent(member, code);
        if (Held(0, 0, message) is not { } entry)
            return false;
        events.Add((member, code), entry);
        return true;
    }

    public void DropEvent(int member, byte code)
    {
        if (events.Remove((member, code), out var entry))
            Release(entry);
    }

    public bool KeepSpawn(int firstView, int views, ReadOnlySpan<byte> message) =>
        SpawnOf(firstView) is null && Keep(firstView, views, message);

    /// <summary>False, and nothing is kept, when there is no such view or no more room.</summary>
    public bool KeepCall(int view, ReadOnlySpan<byte> message) =>
        (RoomProtocol.MakerOf(view) == 0 || SpawnOf(view) is not null) && Keep(view, 0, message);

    /// <summary>A spawned object leaves no trace. A part of one, or of the scene, must be destroyed for latecomers too.</summary>
    public void Destroy(int view, ReadOnlySpan<byte> message)
    {
        if (SpawnOf(view) is { } spawn && spawn.View == view)
            RemoveObjects(entry => spawn.Covers(entry.View));
        else
        {
            RemoveObjects(entry => entry.View == view);
            KeepCall(view, message);
        }
    }

    public bool HoldsObjectOf(int member) =>
        objects.Exists(entry => RoomProtocol.MakerOf(entry.View) == member);

    public void Forget(int member)
    {
        RemoveObjects(entry => RoomProtocol.MakerOf(entry.View) == member);
        foreach (var key in events.Keys.Where(key => key.Member == member).ToList())
            DropEvent(key.Member, key.Code);
    }

    public void Dispose()
    {
        RemoveObjects(_ => true);
        foreach (var key in events.Keys.ToList())
            DropEvent(key.Member, key.Code);
    }

    private Entry? SpawnOf(int view) => objects.Find(entry => entry.Covers(view));

    private bool Keep(int view, int spawnedViews, ReadOnlySpan<byte> message)
    {
        if (objects.Count >= MostEntries || Held(view, spawnedViews, message) is not { } entry)
            return false;
        objects.Add(entry);
        return true;
    }

    /// <summary>A copy of the message with its share of the budget, if the room and the server can spare it.</summary>
    private Entry? Held(int view, int spawnedViews, ReadOnlySpan<byte> message)
    {
        if (bytes + message.Length > budget.RoomBytes || budget.Take(message.Length) is not { } lease)
        {
            full();
            return null;
        }
        bytes += message.Length;
        return new(view, spawnedViews, message.ToArray(), lease);
    }

    private void RemoveObjects(Predicate<Entry> match)
    {
        foreach (var entry in objects)
            if (match(entry))
                Release(entry);
        objects.RemoveAll(match);
    }

    private void Release(Entry entry)
    {
        bytes -= entry.Message.Length;
        entry.Lease.Dispose();
    }

    private sealed record Entry(int View, int SpawnedViews, byte[] Message, RateLimitLease Lease)
    {
        public bool Covers(int view) => view >= View && view - View < SpawnedViews;
    }
}
