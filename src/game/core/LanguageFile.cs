namespace Quollvane.Game.Core;

/// <summary>The format of a language: a <c>key=value</c> a line, with <c>\n</c> for a line break.</summary>
public static class LanguageFile
{
    public static void Parse(string file, Dictionary<string, string> table)
    {
        foreach (var line in file.Split('\n', '\r'))
            if (line.Split('=') is [var key, var value, ..])
                table[key] = value.Replace("\\n", "\n");
    }
}
