/*
 * Loads a dictionary from one JSON file when the store is built, or starts empty if the read
 * yields null. Setting or clearing values touches only memory and raises a flag; Commit writes the
 * whole dictionary if that flag is up, so changes not yet committed are lost on exit.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quollvane.Platform.Storage;

/// <summary>
/// Null means unset, so a stored 0 or "" still differs from the default and counts as present.
/// </summary>
internal readonly record struct Preference(int? Int = null, float? Float = null, string? Text = null);

/// <summary>The preferences in memory, written as one file whenever a frame has changed any.</summary>
internal sealed partial class PreferenceStore(FileStore files)
{
    private const string FileName = "preferences.json";

    private readonly Dictionary<string, Preference> values = files.Read(FileName, Parse) ?? [];
    private bool changed;

    /// <summary>The default value stands for an absent key.</summary>
    public Preference this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            // Compared before the dictionary changes. Storing 5 over 5 raises no flag, and an
            // earlier change stays marked.
            changed |= this[key] != value;
            if (value == default)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    public void Commit()
    {
        if (changed)
            files.Write(
                FileName,
                JsonSerializer.SerializeToUtf8Bytes(values, PreferenceJson.Default.DictionaryStringPreference)
            );
        // Not reached if the write throws, so the next Commit tries again.
        changed = false;
    }

    private static Dictionary<string, Preference> Parse(byte[] bytes) =>
        JsonSerializer.Deserialize(bytes, PreferenceJson.Default.DictionaryStringPreference)
        ?? throw new InvalidDataException("It holds no preferences.");

    [JsonSerializable(typeof(Dictionary<string, Preference>))]
    [JsonSourceGenerationOptions(
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        WriteIndented = true
    )]
    private sealed partial class PreferenceJson : JsonSerializerContext;
}
