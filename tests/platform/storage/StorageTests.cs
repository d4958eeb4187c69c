/*
 * Checks that preferences survive restarts, damaged files and failed writes, and that data files
 * stay in their folder. A restart is played by disposing one device and calling Start again on the
 * same temporary folder. Device disposal and Flush are the moments at which the tests expect
 * values to be on disk.
 */
namespace Quollvane.Tests.Platform.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string PreferencesFile => folder.File("preferences.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Preferences_keep_their_types_over_a_restart_and_the_last_of_a_burst_wins()
    {
        using (var device = Start())
        {
            for (var coins = 1; coins <= 200; coins++)
            {
                Preferences.SetInt("coins", coins);
                device.RunFrames();
            }
            // No frame runs after these last changes, so disposing the device has to write them.
            Preferences.SetFloat("volume", 0.1f);
            Preferences.SetString("name", "Ünal \"速\"\n");
            Preferences.SetInt("gone", 1);
            Preferences.Delete("gone");
        }

        using var restarted = Start();
        Assert.Equal(
            (200, 0.1f, "Ünal \"速\"\n"),
            (Preferences.GetInt("coins"), Preferences.GetFloat("volume"), Preferences.GetString("name"))
        );
        // The volume was stored as a float, so asking for an int yields the fallback and not a
        // rounded 0.
        Assert.Equal(-1, Preferences.GetInt("volume", fallback: -1));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Fact]
    public void Each_unreadable_file_is_set_aside_with_a_warning()
    {
        string[] damaged = ["", "null", "{\"coins\": {\"Int\": 1", "\u0001\u00ff[]"];
        var warnings = 0;
        foreach (var text in damaged)
        {
            File.WriteAllText(PreferencesFile, text);
            using var device = Start();
            // The handler hears just what is logged after Start returns, so the warning has to
            // come once preferences are used, not during start-up.
            device.Device.Logged += (severity, _) => warnings += severity == Severity.Warning ? 1 : 0;
            Preferences.SetInt("coins", 5);
        }

        // Sorting by name must give back the order of writing, so the names of files set aside
        // have to sort by age and differ from one another.
        Assert.Equal(
            damaged,
            Directory.GetFiles(folder.Path, "*.unreadable-*").Order().Select(File.ReadAllText)
        );
        Assert.Equal(damaged.Length, warnings);
    }

    [Fact]
    public void A_write_that_fails_keeps_the_old_file_and_is_made_up_for_later()
    {
        using var device = Start();
        Preferences.SetInt("coins", 1);
        device.Device.Storage.Flush();
        var before = File.ReadAllText(PreferencesFile);

        // A folder in the place of the temporary file makes the write fail before the real file is
        // touched.
        var obstacle = Directory.CreateDirectory(PreferencesFile + ".tmp");
        Preferences.SetInt("coins", 2);
        device.Device.Storage.Flush();
        Assert.Equal(before, File.ReadAllText(PreferencesFile));

        obstacle.Delete();
        // No value is set in between, so the failed change must still be waiting to be written.
        device.Device.Storage.Flush();
        // Replaces each 1 in the text, so it holds as long as the coin count is the one place with
        // that digit.
        Assert.Equal(before.Replace('1', '2'), File.ReadAllText(PreferencesFile));
    }

    [Fact]
    public void A_file_name_cannot_lead_out_of_the_data_folder()
    {
        // The name climbs out of "inner", yet the data must land as one file inside it and none
        // beside it.
        using (new HeadlessDevice(dataFolder: folder.File("inner")))
            DataFolder.Write("../outside", [1]);

        Assert.Empty(Directory.GetFiles(folder.Path));
        Assert.Single(Directory.GetFiles(folder.File("inner")));
    }

    private HeadlessDevice Start() =>
        new(dataFolder: folder.Path, configure: options => options with { Repeatable = false });
}
