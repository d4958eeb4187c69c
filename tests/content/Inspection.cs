/*
 * Walks by reflection through the components below some nodes and lists the faults in their
 * wiring. Of makes a fresh inspection per call and starts Visit on each component; Visit examines
 * the object and hands its members to Check, which records a fault, goes through a collection or
 * calls Visit for a nested record. They share the set of seen objects and the fault list, so an
 * object reached by two paths is reported under the first one only.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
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
    /// <summary>
    /// Identity is compared instead of equality, so two equal records are both examined, while a
    /// cycle of references still comes to an end.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> faults = [];

    /// <summary>
    /// The anchors belong to single alternatives: sfxId, hitSfx and openSound match, but
    /// soundEffect does not.
    /// </summary>
    [GeneratedRegex("^sfx|Sfx|Sound$")]
    private static partial Regex NamesASound { get; }

    /// <summary>
    /// The whole string must fit: "no_such_text" does, "noSuchSound" and "no such text" do not.
    /// </summary>
    [GeneratedRegex("^[a-z]+(_[a-zA-Z0-9]+)+$")]
    private static partial Regex LooksLikeAKey { get; }

    public static List<string> Of(IEnumerable<Node> roots)
    {
        var inspection = new Inspection();
        foreach (var component in roots.SelectMany(root => root.AllBelow<Component>()))
            inspection.Visit(component, component.ToString());
        return inspection.faults;
    }

    /// <summary>The platform's own values, such as meshes, hold no wiring.</summary>
    private static bool IsRecord(Type type) =>
        type.Assembly == typeof(playerManager).Assembly || type.Assembly == typeof(GameContent).Assembly;

    /// <summary>Public fields, and the properties that only store what they are given.</summary>
    private IEnumerable<(string Name, object? Value, NullabilityInfo Declared)> MembersOf(object owner)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in owner.GetType().GetFields(Public))
            yield return (field.Name, field.GetValue(owner), nullability.Create(field));
        // The compiler marks the getter of an auto-property with this attribute. Computed
        // properties are left out, so their code does not run during an inspection.
        foreach (var property in owner.GetType().GetProperties(Public))
            if (property.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) == true)
                yield return (property.Name, property.GetValue(owner), nullability.Create(property));
    }

    private void Visit(object owner, string path)
    {
        if (!seen.Add(owner))
            return;
        if (owner is Label { LacksGlyph: true } or Label3D { LacksGlyph: true })
            faults.Add($"{path} shows a character that no font has");
        if (owner is IShowsText label && LooksLikeAKey.IsMatch(label.Text))
            faults.Add($"{path} shows the key \"{label.Text}\" instead of a text");
        foreach (var (name, value, declared) in MembersOf(owner))
            Check(value, declared, $"{path}.{name}", name);
    }

    /// <summary>
    /// The order of the branches matters: a string is also IEnumerable and has to be taken as text
    /// first. A null in a member declared nullable, or without nullability information, is no
    /// fault. A dictionary is checked by its values, and a SceneItem or an enum ends the walk.
    /// </summary>
    private void Check(object? value, NullabilityInfo declared, string path, string name)
    {
        if (value is null && declared.ReadState == NullabilityState.NotNull)
            faults.Add($"{path} is missing");
        else if (value is string text)
            CheckText(text, path, name);
        else if (value is IEnumerable items && ItemsOf(declared) is { } element)
            foreach (var item in (value as IDictionary)?.Values ?? items)
                Check(item, element, $"{path}[]", name);
        else if (value is not (null or SceneItem or Enum) && IsRecord(value.GetType()))
            Visit(value, path);
    }

    /// <summary>
    /// An array has an element type; for a generic type the last argument counts, which for a
    /// dictionary is the value type and so fits the values that Check goes through.
    /// </summary>
    private static NullabilityInfo? ItemsOf(NullabilityInfo collection) =>
        collection.ElementType ?? collection.GenericTypeArguments.LastOrDefault();

    private void CheckText(string text, string path, string name)
    {
        // A sound is recognised by the name of its member, a text key by its own form. An empty
        // string passes as not set, and a member called id may look like a key without being one.
        if (text.Length > 0 && NamesASound.IsMatch(name))
        {
            if (!SoundIds.Contains(text))
                faults.Add($"{path} names the unknown sound \"{text}\"");
        }
        else if (name != "id" && LooksLikeAKey.IsMatch(text) && !Texts.Table(default).ContainsKey(text))
            faults.Add($"{path} names the unknown text \"{text}\"");
    }
}
