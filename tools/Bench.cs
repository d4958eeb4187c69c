using System.CommandLine;
using System.Diagnostics;

namespace Quollvane.Tools;

/// <summary>Marks a static method that measures something and returns its <see cref="Figure"/>s.</summary>
internal sealed class BenchmarkAttribute(string name) : NamedAttribute(name);

internal readonly record struct Figure(string Name, double Value);

/// <summary>Runs benchmarks and prints a line for each figure.</summary>
internal static class Bench
{
    public static Command Command()
    {
        var benchmarks = Catalogue.Of<BenchmarkAttribute, Func<IEnumerable<Figure>>>();
        var names = new Argument<string[]>("names")
        {
            Description = "The benchmarks to run; all if none is named.",
        };
        names.AcceptOnlyFromAmong([.. benchmarks.Keys]);
        var command = new Command("bench", "Measures the game and prints one \"name value\" line a figure.")
        {
            names,
        };
        command.SetAction(line =>
        {
            var chosen = line.GetValue(names) is [_, ..] named ? named : [.. benchmarks.Keys];
            if (chosen is not [var only])
                return Array.ConvertAll(chosen, RunApart).Contains(false) ? 1 : 0;
            foreach (var figure in benchmarks[only]())
                Console.WriteLine($"{figure.Name} {figure.Value:0.###}");
            return 0;
        });
        return command;
    }

    /// <summary>Runs a benchmark in a process of its own, where no other has warmed anything up or taken memory.</summary>
    private static bool RunApart(string name)
    {
        var tools = Path.Combine(AppContext.BaseDirectory, typeof(Bench).Assembly.GetName().Name!);
        using var process = Process.Start(tools, ["bench", name]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
