using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Quollvane.Content;

namespace Quollvane.Tests.Content;

/// <summary>Looks through components, and the records that they carry, for wiring that is missing or wrong.</summary>
internal sealed partial class Inspection
{
    public static readonly HashSet<string> SoundIds =
    [
        .. GameContent.Declared<sfxManager.soundEffect>().Select(row => row.id),
    ];

    private readonly NullabilityInfoContext nullability = new();
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> faults = [];

    [GeneratedRegex("^sfx|Sfx|Sound$")]
    private static partial Regex NamesASound { get; }

    public static List<string> Of(IEnumerable<Node> roots)
    {
        var inspection = new Inspection();
        foreach (var component in roots.SelectMany(root => root.AllBelow<Component>()))
            inspection.Visit(component, component.ToString());
        return inspection.faults;
    }

    private static bool IsOurs(Type type) =>
        type.Assembly == typeof(playerManager).Assembly || type.Assembly == typeof(GameContent).Assembly;

    private void Visit(object owner, string path)
    {
        if (!IsOurs(owner.GetType()) || !seen.Add(owner))
            return;
        foreach (var field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType.IsValueType)
                continue;
            var value = field.GetValue(owner);
            if (
                value is string { Length: > 0 } id
                && NamesASound.IsMatch(field.Name)
                && !SoundIds.Contains(id)
            )
                faults.Add($"{path}.{field.Name} names the unknown sound \"{id}\"");
            Check(value, nullability.Create(field), $"{path}.{field.Name}");
        }
    }

    private void Check(object? value, NullabilityInfo declared, string path)
    {
        if (value is null && declared.ReadState == NullabilityState.NotNull)
            faults.Add($"{path} is missing");
        else if (value is IEnumerable items && declared.ElementType is { Type.IsValueType: false } element)
            foreach (var item in items)
                Check(item, element, $"{path}[]");
        else if (value is not (null or SceneItem))
            Visit(value, path);
    }
}
