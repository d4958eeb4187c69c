/*
 * Builds the command that plays each chosen delivery once per seed and prints the runs in order.
 * Command turns the options into a list of ids and one of three ways to play, and Play spreads the
 * pairs over parallel workers. TryToPlay turns an exception into a run without a medal, so that
 * one crash does not end the batch. The exit code is 0 only if every run was delivered.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Quollvane.Content.Tables;

namespace Quollvane.Tools;

/// <summary>
/// Has the autopilot, at home or as a guest, or the hand-player, play the town's deliveries side by side, and
/// prints a line for each.
/// </summary>
internal static class Deliveries
{
    public static Command Command()
    {
        var ids = new Argument<int[]>("ids")
        {
            Description = "The deliveries to play; all if none is named.",
        };
        // Ids are positions in the table, from 0 to Count - 1, and are checked as text, so "07" is
        // refused.
        var all = Enumerable.Range(0, DeliveryTable.All.Count).ToArray();
        ids.AcceptOnlyFromAmong([.. all.Select(id => $"{id}")]);
        var seeds = new Option<int>("--seeds")
        {
            Description = "How many times to play each, by different chance.",
            DefaultValueFactory = _ => 1,
        };
        var hands = new Option<bool>("--hands")
        {
            Description = "Plays on foot by keys and mouse from the title, seeing only what a player sees.",
        };
        var guest = new Option<bool>("--guest")
        {
            Description = "Plays as the guest of a room, whose courier the host's device simulates.",
        };
        var command = new Command(
            "deliveries",
            "Plays deliveries and prints \"id result score medal name\" for each."
        )
        {
            ids,
            seeds,
            hands,
            guest,
        };
        // Hands wins over guest, which is not even read then. The list pattern fails on null and
        // on empty, and both fall back to the default ids.
        command.SetAction(line =>
            line.GetValue(hands)
                ? Play(
                    line.GetValue(ids) is [_, ..] named ? named : OnFoot(),
                    line.GetValue(seeds),
                    DeliveryRun.PlayByHand
                )
                : Play(
                    line.GetValue(ids) is [_, ..] chosen ? chosen : all,
                    line.GetValue(seeds),
                    line.GetValue(guest) ? DeliveryRun.PlayAsGuest : DeliveryRun.Play
                )
        );
        return command;
    }

    private static int[] OnFoot() => [.. Enumerable.Range(0, DeliveryTable.OnFoot)];

    private static int Play(int[] ids, int seeds, Func<int, int, DeliveryRun> play)
    {
        // Seeds start at 1, and zero or less still plays once. Ids 3 and 5 with two seeds give (3,
        // 1), (3, 2), (5, 1), (5, 2).
        var plays = ids.SelectMany(id => Enumerable.Range(1, Math.Max(1, seeds)).Select(seed => (id, seed)));
        // Workers take one play at a time, so none waits in a chunk behind a slow one. Nothing
        // starts until the loop below enumerates the query, and each line is printed as soon as
        // its turn comes.
        var runs = Partitioner
            .Create(plays, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(each => TryToPlay(each.id, each.seed, play));
        var failures = 0;
        foreach (var run in runs)
        {
            Console.WriteLine(run);
            failures += run.IsDelivered ? 0 : 1;
        }
        return failures == 0 ? 0 : 1;
    }

    private static DeliveryRun TryToPlay(int id, int seed, Func<int, int, DeliveryRun> play)
    {
        try
        {
            return play(id, seed);
        }
        catch (Exception exception)
        {
            // Goes to the error stream, which keeps the standard output at one line for each play.
            Console.Error.WriteLine($"{id}: {exception}");
            return new(id, DeliveryTable.All[id].Key, null, Medal.None);
        }
    }
}
