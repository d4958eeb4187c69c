using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quollvane.Platform.Input;

/// <summary>One player's own bindings: the defaults, as far as the player has not changed them.</summary>
public sealed partial class BindingMap
{
    private readonly InputPlayer player;
    private readonly InputScheme scheme;
    private readonly DeviceStorage storage;

    internal BindingMap(InputPlayer player, InputScheme scheme, DeviceStorage storage)
    {
        (this.player, this.scheme, this.storage) = (player, scheme, storage);
        Fixed = [.. scheme.Fixed.Where(player.CanUse)];
        Own = [.. (storage.Files.Read(FileName, Parse) ?? scheme.Defaults).Where(player.CanUse)];
    }

    /// <summary>Goes up with every change, so that what shows a binding knows when to look again.</summary>
    public int Version { get; private set; }

    internal List<Binding> Own { get; private set; }
    internal List<Binding> Fixed { get; }

    private string FileName => $"bindings-{player.Id}.json";

    /// <summary>The first binding that drives a side of an action: one of the player's own, else a fixed one.</summary>
    public Binding? Find(string action, AxisRange range = AxisRange.Positive) =>
        Own.Concat(Fixed).FirstOrDefault(binding => binding.Action == action && binding.Drives(range));

    /// <summary>Makes a binding the only one for the sides of its action that it drives.</summary>
    public void Bind(Binding binding)
    {
        Own.RemoveAll(old => old.Action == binding.Action && Overlap(old, binding));
        Own.Add(binding);
        Version++;
    }

    public void RestoreDefaults()
    {
        Own = [.. scheme.Defaults.Where(player.CanUse)];
        Version++;
    }

    /// <summary>Keeps the bindings for the next start.</summary>
    public void Save() =>
        storage.Files.Write(
            FileName,
            JsonSerializer.SerializeToUtf8Bytes(Own, BindingJson.Default.ListBinding)
        );

    private static bool Overlap(Binding a, Binding b) =>
        (a.Drives(AxisRange.Positive) && b.Drives(AxisRange.Positive))
        || (a.Drives(AxisRange.Negative) && b.Drives(AxisRange.Negative));

    private IReadOnlyList<Binding> Parse(byte[] bytes)
    {
        var saved = JsonSerializer.Deserialize(bytes, BindingJson.Default.ListBinding);
        return saved is not null && saved.TrueForAll(IsKnown)
            ? saved
            : throw new InvalidDataException("It names an unknown action or input.");
    }

    private bool IsKnown(Binding? binding) =>
        binding is not null
        && InputSource.All.Contains(binding.Source)
        && scheme.Actions.Any(action => action.Name == binding.Action);

    [JsonSerializable(typeof(List<Binding>))]
    [JsonSourceGenerationOptions(UseStringEnumConverter = true, WriteIndented = true)]
    private sealed partial class BindingJson : JsonSerializerContext;
}
