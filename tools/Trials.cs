/*
 * Builds the command that runs each chosen trial twice, offline and then as a guest, and prints
 * the runs in that order. Play shares them out to parallel workers, and TryToPlay makes a run of
 * any exception so that the others go on. The exit code is 0 only if every run passed.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Quollvane.Tools;

/// <summary>Has the autopilot take every craft from its mooring to a mark far off, offline and as a guest.</summary>
internal static class Trials
{
    public static Command Command()
    {
        var names = new Argument<string[]>("names")
        {
            Description = "The crafts to try; all if none is named.",
        };
        names.AcceptOnlyFromAmong([.. Trial.All.Select(trial => trial.Name)]);
        var command = new Command(
            "trials",
            "Tries each craft and prints \"name result seconds\" for each way."
        )
        {
            names,
        };
        // With no names every trial is kept. The order is that of Trial.All, not of the names
        // typed, and a name given twice counts once.
        command.SetAction(line =>
            Play([
                .. Trial.All.Where(trial =>
                    line.GetValue(names) is not [_, ..] chosen || chosen.Contains(trial.Name)
                ),
            ])
        );
        return command;
    }

    private static int Play(Trial[] trials)
    {
        var plays = trials.SelectMany(trial => new[] { (trial, guest: false), (trial, guest: true) });
        var runs = Partitioner
            .Create(plays, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(each => TryToPlay(each.trial, each.guest));
        var failures = 0;
        foreach (var run in runs)
        {
            Console.WriteLine(run);
            failures += run.Passed ? 0 : 1;
        }
        return failures == 0 ? 0 : 1;
    }

    private static TrialRun TryToPlay(Trial trial, bool guest)
    {
        try
        {
            return trial.Play(guest);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{trial.Name}: {exception}");
            // The suffix tells the two ways apart, as in "sloop-guest", and the exception's type
            // name stands in the line while its full text goes to the error stream.
            return new($"{trial.Name}-{(guest ? "guest" : "offline")}", false, 0f, exception.GetType().Name);
        }
    }
}
