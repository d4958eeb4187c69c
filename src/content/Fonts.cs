namespace Quollvane.Content;

/// <summary>The typeface of the game, and those that supply what it lacks. scripts/cut-fonts.py makes the files.</summary>
public static class Fonts
{
    public static IReadOnlyList<Font> All { get; } =
    [Embedded("nunito"), Embedded("noto-japanese"), Embedded("noto-chinese"), Embedded("noto-korean")];

    private static Font Embedded(string name) =>
        new(name, () => typeof(Fonts).Assembly.GetManifestResourceStream($"fonts/{name}")!);
}
