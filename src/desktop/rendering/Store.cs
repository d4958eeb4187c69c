/*
 * Holds one disposable resource for each key, told apart by reference and made by Create at the
 * first lookup. A lookup stamps the entry with the current frame, which EndFrame advances.
 */
namespace Quollvane.Desktop.Rendering;

/// <summary>Keeps what the GPU holds for each of a kind of thing, and frees what has not been used lately.</summary>
internal abstract class Store<TKey, THeld>(int framesKept) : IDisposable
    where TKey : class
    where THeld : IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private int frame;

    public THeld this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entry = entries[key] = new(Create(key));
            entry.LastUsed = frame;
            return entry.Held;
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;
        // With framesKept at 2, the sweep at frame 30 frees an entry last used at 27, but one used
        // at 28 stays until frame 60. Removing entries does not invalidate a Dictionary's
        // enumerator.
        foreach (var (key, entry) in entries)
            if (frame - entry.LastUsed > framesKept)
                Free(key);
    }

    public void Free(TKey key)
    {
        if (entries.Remove(key, out var entry))
            entry.Held.Dispose();
    }

    public void Dispose()
    {
        foreach (var key in entries.Keys)
            Free(key);
    }

    protected abstract THeld Create(TKey key);

    private sealed record Entry(THeld Held)
    {
        public int LastUsed { get; set; }
    }
}
