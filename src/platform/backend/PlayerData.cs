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

    /// <summary>Begins the key that a save gets when it starts from nothing. Copies that share none are unrelated.</summary>
    private const string OriginPrefix = "origin/";

    private readonly FileStore files;
    private readonly Dictionary<string, DataEntry> entries = [];
    private readonly HashSet<string> unsent = [];
    private long version;
    private bool unsaved;

    internal PlayerData(FileStore files)
    {
        this.files = files;
        var stored = files.Read(
            FileName,
            bytes => JsonSerializer.Deserialize<Stored>(bytes, BackendProtocol.Json)!
        );
        KnownName = stored?.Name;
        Take(stored?.Entries.Where(entry => entry is not null) ?? []);
        unsaved = false;
        if (!entries.Values.Any(IsOrigin))
            this[OriginPrefix + Guid.NewGuid()] = "";
    }

    /// <summary>A server's copy changed some values, so whatever was read before should be read again.</summary>
    public event Action? Replaced;

    /// <summary>
    /// Given a key, this device's value and a server's, what to keep when they come from unrelated saves: the device
    /// lost its copy and was played on before it reached the server. By default the server's value is kept.
    /// </summary>
    public Func<string, string, string, string> Combine { get; set; } = (_, _, theirs) => theirs;

    public IEnumerable<string> Keys =>
        entries.Values.Where(entry => entry.Value is not null && !IsOrigin(entry)).Select(entry => entry.Key);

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
            if (this[key] != value)
                Write(key, value);
        }
    }

    public void Clear() => Keys.ToList().ForEach(key => this[key] = null);

    /// <summary>Takes what a server holds that is newer, and notes what it lacks.</summary>
    internal void Reconcile(DataEntry[] theirs)
    {
        var sound = theirs.Where(DataEntry.IsSound).ToHashSet();
        var related = sound.Any(entry => IsOrigin(entry) && entries.ContainsKey(entry.Key));
        var before = entries.ToDictionary();
        Take(sound);
        if (!related)
            foreach (var (key, value, _) in sound)
                if (before.GetValueOrDefault(key)?.Value is { } own)
                    Write(key, value is null ? own : Combine(key, own, value));
        unsent.UnionWith(entries.Values.Where(entry => !sound.Contains(entry)).Select(entry => entry.Key));
        if (entries.Values.Any(entry => entry.Value != before.GetValueOrDefault(entry.Key)?.Value))
            Replaced?.Invoke();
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

    private static bool IsOrigin(DataEntry entry) =>
        entry.Key.StartsWith(OriginPrefix, StringComparison.Ordinal);

    private void Write(string key, string? value)
    {
        entries[key] = new(key, value, ++version);
        unsent.Add(key);
        unsaved = true;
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
