/*
 * Checks where saved values are kept and how the game copes with old or damaged progress files.
 * The file tests put a progress file into a temporary folder, open and close a game on it, and
 * inspect either the loaded records or the files left behind.
 */
using progressClass = Quollvane.Game.Deliveries.challengeManager.progressClass;

namespace Quollvane.Tests.Game.Core;

public sealed class SaveManagerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so no test sees another's files.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    private string ProgressFile => folder.File("0000000000000000_progress.dad");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Before_login_a_players_keys_end_in_zeros_and_the_devices_stay_bare()
    {
        using var device = new HeadlessDevice();

        SaveManager.SetInt("gameCurrency", 100);
        // Turning the check off leaves the key bare. The plain GetFloat below looks under the key
        // with the suffix, finds nothing and gives 0.
        SaveManager.SetFloat("volume", 0.5f, needCheckVantorId: false, onCloud: true);

        Assert.Equal(
            (100, 0.5f),
            (Preferences.GetInt("gameCurrency0000000000000000"), Preferences.GetFloat("volume"))
        );
        Assert.Equal((100, 0f), (SaveManager.GetInt("gameCurrency"), SaveManager.GetFloat("volume")));
    }

    [Fact]
    public void An_older_and_shorter_save_outlasts_the_tutorial_and_is_made_to_fit_the_table()
    {
        File.WriteAllBytes(
            ProgressFile,
            ProgressFormats.WriteFile([new progressClass { award = 2, bestPackageHealth = 0.25f }])
        );
        // The tutorial is opened and closed on the same folder first, and must not overwrite the
        // saved record.
        TestGame.In(SceneNames.Tutorial, dataFolder: folder.Path).Dispose();

        using var game = TestGame.In(dataFolder: folder.Path);

        var progress = game.Deliveries.progress;
        Assert.Equal(game.Deliveries.challenges.Length, progress.Length);
        // The saved record set no time, so it carries the default of 11111. The records added to
        // fill the table must equal new ones.
        Assert.Equal((0.25f, 11111f), (progress[0].bestPackageHealth, progress[0].bestTime));
        Assert.All(progress[1..], record => Assert.Equivalent(new progressClass(), record));
    }

    [Fact]
    public void The_town_opens_on_a_damaged_save_and_keeps_it()
    {
        File.WriteAllText(ProgressFile, "damaged");

        TestGame.In(dataFolder: folder.Path).Dispose();

        // The unreadable file keeps its text under a new name, while a readable one takes its old
        // place.
        Assert.Equal("damaged", File.ReadAllText(ProgressFile + ".unreadable-1"));
        Assert.NotEmpty(ProgressFormats.ReadFile<progressClass>(File.ReadAllBytes(ProgressFile)));
    }
}
