namespace Quollvane.Tests.Saver;

/// <summary>
/// A process to be killed: it saves an ever higher count into the given folder, as a preference and as a best
/// time, and prints the counts that it knows to be on the disk.
/// </summary>
public static class Program
{
    public const string CountKey = "count";
    public const string ProgressFile = VantorManager.LoggedOutId + "_progress.dad";

    private static void Main(string[] arguments)
    {
        using var device = new Device(new(), new() { DataFolder = arguments[0] });
        // Should the test die first, this ends by itself.
        var end = DateTime.UtcNow.AddMinutes(1);
        for (var count = SaveManager.GetInt(CountKey) + 10; DateTime.UtcNow < end; count++)
        {
            var record = new challengeManager.progressClass { bestTime = count };
            SaveManager.SetInt(CountKey, count);
            DataFolder.Write(ProgressFile, ProgressFormats.WriteFile([.. Enumerable.Repeat(record, 1000)]));
            device.RunFrame();
            if (count % 3 != 0)
                continue;
            device.Storage.Flush();
            Console.WriteLine(count);
        }
    }
}
