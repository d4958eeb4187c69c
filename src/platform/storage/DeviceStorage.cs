namespace Quollvane.Platform.Storage;

/// <summary>What a device keeps between runs: its preferences and the files of its data folder.</summary>
public sealed class DeviceStorage : IDisposable
{
    private readonly bool finishWritesInFrame;

    internal DeviceStorage(Device device)
    {
        finishWritesInFrame = device.Options.Repeatable;
        Files = new(device.Options.DataFolder);
        Preferences = new(Files);
    }

    /// <summary>Where the operating system expects an application to keep a user's data.</summary>
    public static string UsualFolder(string application) =>
        Path.Combine(
            Environment.GetFolderPath(
                OperatingSystem.IsWindows()
                    ? Environment.SpecialFolder.ApplicationData
                    : Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            application
        );

    internal FileStore Files { get; }
    internal PreferenceStore Preferences { get; }

    /// <summary>Returns once all that was stored is on the disk, or has failed to get there.</summary>
    public void Flush()
    {
        Preferences.Commit();
        Files.FinishWriting();
        Files.LogTroubles();
    }

    public void Dispose() => Flush();

    internal void EndFrame()
    {
        Preferences.Commit();
        Files.BeginWriting(inBackground: !finishWritesInFrame);
        Files.LogTroubles();
    }
}
