/*
 * Checks that saves survive a process that dies at any moment. A separate saver process writes
 * counts into a folder and prints each one it has saved, until it is killed. A fresh device then
 * opens the same folder and must find at least the last printed count, both in the preferences and
 * in the progress file. Two seeded runs go in parallel, each with its own folder that is reused
 * for fifty kills.
 */
using System.Diagnostics;
using SavingProcess = Quollvane.Tests.Saver.Program;

namespace Quollvane.Tests.Game.Core;

public sealed class KilledWhileSavingTests
{
    [Fact]
    public void A_hundred_kills_at_random_moments_lose_no_earlier_save() =>
        Parallel.For(
            0,
            2,
            seed =>
            {
                using var folder = new TemporaryFolder();
                var random = new Random(seed);
                for (var kill = 0; kill < 50; kill++)
                {
                    var saved = SaveUntilKilled(
                        folder.Path,
                        TimeSpan.FromMilliseconds(30 * random.NextDouble())
                    );

                    using var restarted = new HeadlessDevice(dataFolder: folder.Path);
                    // The process can die after saving a count but before printing it, so a higher
                    // value is fine and only a lower one is a loss.
                    Assert.InRange(SaveManager.GetInt(SavingProcess.CountKey), saved, int.MaxValue);
                    Assert.InRange(
                        DataFolder
                            .Read(
                                SavingProcess.ProgressFile,
                                ProgressFormats.ReadFile<challengeManager.progressClass>
                            )![^1]
                            .bestTime,
                        saved,
                        int.MaxValue
                    );
                }
            }
        );

    /// <summary>Returns the last count that the process reported as saved.</summary>
    private static int SaveUntilKilled(string folder, TimeSpan afterFirstSave)
    {
        using var saver = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(SavingProcess).Assembly.Location, folder])
            {
                RedirectStandardOutput = true,
            }
        )!;
        // Blocks until the first save is reported, so the kill never comes before there is
        // something to lose.
        var first = saver.StandardOutput.ReadLine();
        Thread.Sleep(afterFirstSave);
        saver.Kill();
        saver.WaitForExit();
        // A count cut short by the kill reads as a smaller number, which Max passes over. With no
        // output at all Max throws, so a saver that fails to start fails the test.
        return $"{first}\n{saver.StandardOutput.ReadToEnd()}"
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Max(int.Parse);
    }
}
