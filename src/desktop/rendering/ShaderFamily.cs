using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>
/// The programs made from shader files, one for each set of features that is asked for. A feature is a macro
/// in the source, as are VERTEX and FRAGMENT: a software renderer pays even for the branches that it skips.
/// </summary>
internal sealed class ShaderFamily<TFeatures>(GL gl, params string[] files) : IDisposable
    where TFeatures : struct, Enum
{
    private readonly Dictionary<int, ShaderProgram> programs = [];

    public ShaderProgram Use(TFeatures features)
    {
        var key = Unsafe.BitCast<TFeatures, int>(features);
        if (!programs.TryGetValue(key, out var program))
            program = programs[key] = Build(features);
        program.Use();
        return program;
    }

    /// <summary>Whether the program with these features has been made.</summary>
    public bool Has(TFeatures features) => programs.ContainsKey(Unsafe.BitCast<TFeatures, int>(features));

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private ShaderProgram Build(TFeatures features)
    {
        var macros = Enum.GetValues<TFeatures>()
            .Where(feature => features.HasFlag(feature))
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        var source = string.Concat(macros.Concat(files.Select(Read)));
        return new(
            gl,
            $"#define VERTEX\n#define varying out\n{source}",
            $"#define FRAGMENT\n#define varying in\n{source}"
        );
    }
}
