using System.Text.Json;
using Quollvane.Protocol;

namespace Quollvane.Platform.Backend;

/// <summary>
/// The player's one save. The device holds all of it, so it can be read and written before any login, and every
/// server that the player visits holds a copy. Each write gets a higher version than any seen so far, and
/// wherever two copies meet, the higher version of each key holds.
/// </summary>
public sealed class PlayerData
{
    private const string FileName = "player-data.json";

    private readonly FileStore files;
    private readonly Dictionary<string, DataEntry> entries = [];
    private readonly HashSet<string> unsent = [];
    private long version;
    private bool unsaved;

    internal PlayerData(FileStore files)
    {
        this.files = files;
        if (
            files.Read(FileName, bytes => JsonSerializer.Deserialize<Stored>(bytes, BackendProtocol.Json)!)
            is not { } stored
        )
            return;
        KnownName = stored.Name;
        Take(stored.Entries.Where(entry => entry is not null));
        unsaved = false;
    }

    public IEnumerable<string> Keys =>
        entries.Values.Where(entry => entry.Value is not null).Select(entry => entry.Key);

    /// <summary>The display name last borne on any server.</summary>
    internal string? KnownName
    {
        get;
        set
        {
            unsaved |= field != value;
            field = value;
        }
    }

    internal bool HasUnsent => unsent.Count > 0;

    /// <summary>Null for a key that is absent. Setting null removes the key.</summary>
    public string? this[string key]
    {
        get => entries.GetValueOrDefault(key)?.Value;
        set
        {
            if (this[key] == value)
                return;
            entries[key] = new(key, value, ++version);
            unsent.Add(key);
            unsaved = true;
        }
    }

    public void Clear() => Keys.ToList().ForEach(key => this[key] = null);

    /// <summary>Takes what a server holds that is newer, and notes what it lacks.</summary>
    internal void Reconcile(DataEntry[] theirs)
    {
        var sound = theirs.Where(DataEntry.IsSound).ToHashSet();
        Take(sound);
        unsent.UnionWith(entries.Values.Where(entry => !sound.Contains(entry)).Select(entry => entry.Key));
    }

    internal DataEntry[] Unsent()
    {
        unsent.RemoveWhere(key => !DataEntry.IsSound(entries[key]));
        return [.. unsent.Select(key => entries[key])];
    }

    internal void Acknowledge(DataEntry[] sent) =>
        unsent.ExceptWith(sent.Where(entry => entries[entry.Key] == entry).Select(entry => entry.Key));

    internal void Save()
    {
        if (!unsaved)
            return;
        unsaved = false;
        files.Write(
            FileName,
            JsonSerializer.SerializeToUtf8Bytes(
                new Stored(KnownName, [.. entries.Values]),
                BackendProtocol.Json
            )
        );
    }

    private void Take(IEnumerable<DataEntry> offered)
    {
        foreach (var entry in offered)
        {
            if (entries.GetValueOrDefault(entry.Key)?.Version >= entry.Version)
                continue;
            entries[entry.Key] = entry;
            version = Math.Max(version, entry.Version);
            unsaved = true;
        }
    }

    private sealed record Stored(string? Name, DataEntry[] Entries);
}
