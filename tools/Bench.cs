using System.CommandLine;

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
            IEnumerable<string> chosen = line.GetValue(names) is [_, ..] named ? named : benchmarks.Keys;
            foreach (var figure in chosen.SelectMany(name => benchmarks[name]()))
                Console.WriteLine($"{figure.Name} {figure.Value:0.###}");
        });
        return command;
    }
}
