namespace Quollvane.Platform.Devices;

/// <summary>What a game gives the platform to run. It never changes, so devices can share one.</summary>
public sealed record ContentSet
{
    public IReadOnlyDictionary<string, Scene> Scenes { get; init; } = new Dictionary<string, Scene>();
    public IReadOnlyDictionary<string, Template> Templates { get; init; } =
        new Dictionary<string, Template>();

    public InputScheme Input { get; init; } = new();

    /// <summary>The typeface of all text, followed by those that supply the characters it lacks.</summary>
    public IReadOnlyList<Font> Fonts { get; init; } = [];

    /// <summary>Gives the text file of a name, or null when there is none.</summary>
    public Func<string, string?> ReadText { get; init; } = _ => null;

    public LayerTable CollidingLayers { get; init; } = new();

    /// <summary>The scene that a device begins with.</summary>
    public string? FirstScene { get; init; }
}
