namespace Quollvane.Platform.Graphics;

public enum ShadowQuality
{
    Off,
    Hard,
    Soft,
}

public enum EdgeSmoothing
{
    Off,

    /// <summary>Blurs along the edges found in the finished picture.</summary>
    Filtered,

    Multisampled,
}

/// <param name="Reach">Scales the distances at which things turn simpler or are left out.</param>
public sealed record QualityLevel(string Name, ShadowQuality Shadows, EdgeSmoothing Edges, float Reach);

/// <summary>How finely the device now running draws.</summary>
public static class Quality
{
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Low", ShadowQuality.Off, EdgeSmoothing.Off, Reach: 0.7f),
        new("Medium", ShadowQuality.Hard, EdgeSmoothing.Filtered, Reach: 1f),
        new("High", ShadowQuality.Soft, EdgeSmoothing.Multisampled, Reach: 1.6f),
        new("Ultra", ShadowQuality.Soft, EdgeSmoothing.Multisampled, Reach: 3f),
    ];

    /// <summary>An index into <see cref="Levels"/>. One outside the list gives the nearest level.</summary>
    public static int Level
    {
        get => Device.Current.Graphics.QualityIndex;
        set => Device.Current.Graphics.QualityIndex = Math.Clamp(value, 0, Levels.Count - 1);
    }

    public static QualityLevel Current => Levels[Level];
}
