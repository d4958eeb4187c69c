using System.Reflection;

namespace Quollvane.Content;

/// <summary>All that Quollvane gives the platform to run.</summary>
public static class GameContent
{
    public static ContentSet Set { get; } =
        new()
        {
            Input = Tables.DefaultControls.Scheme,
            Scenes = Declared<Scene>().ToDictionary(scene => scene.Name),
            Fonts = Fonts.All,
            CollidingLayers = new LayerTable()
                .Separate(Layers.Forks, LayerMask.Of(Layers.Knockable, Layers.Traffic))
                .Separate(Layers.CameraStop, LayerMask.All),
            FirstScene = SceneNames.StartUp,
            ReadText = Texts.ReadFile,
            Templates = Declared<Template>().ToDictionary(template => template.Name),
        };

    /// <summary>
    /// Every value, or list of values, of a type in a public static field of this assembly. Declaring a scene or
    /// a template is all it takes to have it found by name and covered by the content check.
    /// </summary>
    public static IEnumerable<T> Declared<T>() =>
        typeof(GameContent)
            .Assembly.GetTypes()
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field =>
                field.FieldType == typeof(T) || field.FieldType.IsAssignableTo(typeof(IEnumerable<T>))
            )
            .Select(field => field.GetValue(null)!)
            .SelectMany(value => value as IEnumerable<T> ?? [(T)value])
            .Distinct();
}
