using System.Reflection;

namespace Quollvane.Tools;

/// <summary>Marks a static method that a command finds, and can be asked to run by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal abstract class NamedAttribute(string name) : Attribute
{
    public string Name => name;
}

internal static class Catalogue
{
    /// <summary>Every method with an attribute, by the name given there.</summary>
    public static SortedDictionary<string, TMethod> Of<TAttribute, TMethod>()
        where TAttribute : NamedAttribute
        where TMethod : Delegate =>
        new(
            typeof(Catalogue)
                .Assembly.GetTypes()
                .SelectMany(type =>
                    type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                )
                .Where(method => method.IsDefined(typeof(TAttribute)))
                .ToDictionary(
                    method => method.GetCustomAttribute<TAttribute>()!.Name,
                    method => method.CreateDelegate<TMethod>()
                ),
            StringComparer.Ordinal
        );
}
