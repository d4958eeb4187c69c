using System.Collections;
using System.Reflection;
using Quollvane.Content.Templates.Vehicles;
using static Quollvane.Game.Customization.customizeCharacter;

namespace Quollvane.Content.Scenes;

/// <summary>
/// The meshes that the game's things keep for all their copies, made while the town is prepared: otherwise the
/// first copy of a thing to come out, as a courier comes near its spawner, or the first townsperson to put on a
/// piece of the wardrobe, would be modelled during a frame.
/// </summary>
internal static class MeshesKept
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>What is made ahead: meshes, vehicles' looks and the wardrobe's entries with their cloths.</summary>
    private static readonly Type[] Kept = [typeof(Lazy<Mesh>), typeof(VehicleDesign), typeof(accessory)];

    /// <summary>Makes everything of those kinds that a static field of this assembly keeps, alone or in a list.</summary>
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
        Kept.Contains(type)
        || typeof(IEnumerable).IsAssignableFrom(type)
            && type.GetInterfaces()
                .Append(type)
                .Any(each =>
                    each.IsGenericType
                    && each.GetGenericTypeDefinition() == typeof(IEnumerable<>)
                    && each.GetGenericArguments()[0] is var item
                    && Kept.Contains(item)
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
            case accessory item:
                foreach (var mesh in item.meshes)
                    _ = mesh.Value;
                foreach (var variation in item.variations)
                    _ = variation.texture.Value;
                break;
            case IEnumerable many:
                foreach (var each in many)
                    Make(each);
                break;
        }
    }
}
