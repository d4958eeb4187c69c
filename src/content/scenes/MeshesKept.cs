using System.Collections;
using System.Reflection;
using Quollvane.Content.Templates.Vehicles;

namespace Quollvane.Content.Scenes;

/// <summary>
/// The meshes that the game's things keep for all their copies, made while the town is prepared: otherwise the
/// first copy of a thing to come out, as a courier comes near its spawner, would be modelled during a frame.
/// </summary>
internal static class MeshesKept
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Makes every mesh kept in a static field of this assembly, alone or in a list, and every vehicle's looks.</summary>
    public static void MakeAll()
    {
        var fields = typeof(MeshesKept)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && Holds(field.FieldType));
        foreach (var field in fields)
            Make(field.GetValue(null));
    }

    private static bool Holds(Type type) =>
        type == typeof(Lazy<Mesh>)
        || type == typeof(VehicleDesign)
        || typeof(IEnumerable).IsAssignableFrom(type)
            && type.GetInterfaces()
                .Append(type)
                .Any(each =>
                    each.IsGenericType
                    && each.GetGenericTypeDefinition() == typeof(IEnumerable<>)
                    && each.GetGenericArguments()[0] is var item
                    && (item == typeof(Lazy<Mesh>) || item == typeof(VehicleDesign))
                );

    private static void Make(object? kept)
    {
        switch (kept)
        {
            case Lazy<Mesh> mesh:
                _ = mesh.Value;
                break;
            case VehicleDesign design:
                design.MakeLooks();
                break;
            case IEnumerable many:
                foreach (var each in many)
                    Make(each);
                break;
        }
    }
}
