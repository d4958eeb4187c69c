using System.Text.RegularExpressions;

namespace Quollvane.Tests;

/// <summary>The game's own source files, for checks that a run cannot make.</summary>
internal static class Sources
{
    private static readonly Lazy<(string Path, string Text)[]> Files = new(() =>
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Quollvane.slnx")))
            root = root.Parent!;
        var src = Path.Combine(root.FullName, "src");
        return
        [
            .. Directory
                .EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
                .Select(path => (Path.GetRelativePath(src, path).Replace('\\', '/'), File.ReadAllText(path))),
        ];
    });

    /// <summary>What the first group of a pattern matches, with the file that it stands in.</summary>
    public static List<(string Path, string Value)> Matching(string pattern) =>
        [
            .. Files.Value.SelectMany(file =>
                Regex.Matches(file.Text, pattern).Select(match => (file.Path, match.Groups[1].Value))
            ),
        ];
}
