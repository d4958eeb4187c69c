/*
 * Checks how scenes replace one another and that static state such as Stage, Time and Dice belongs
 * to one device. TwoScenes supplies a "hall" and a "yard", each with a probe that writes to the
 * shared diary under its scene's name.
 */
namespace Quollvane.Tests.Platform.Scenes;

public class StageTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_held_load_waits_at_nine_tenths_and_spares_what_outlives_scenes()
    {
        using var device = new HeadlessDevice(TwoScenes());
        device.RunFrames();
        var radio = Stage.Add(new Node("radio"));
        radio.OutliveScenes();
        Stage.Loaded += name => diary.Add($"loaded {name}");
        diary.Clear();

        var load = Stage.LoadInBackground("yard")!;
        // While activation is held back, progress stops at 0.9 and the old scene stays in place.
        load.AllowActivation = false;
        device.Run(1f);
        Assert.Equal(("hall", 0.9f), (Stage.SceneName, load.Progress));

        load.AllowActivation = true;
        device.RunFrames();
        // The old scene is gone before the new one is created, and Loaded is raised between enable
        // and start.
        Assert.Equal(
            ["hall:disable", "hall:destroy", "yard:create", "yard:enable", "loaded yard", "yard:start"],
            diary
        );
        Assert.True(radio.Exists());
    }

    [Fact]
    public void Two_devices_in_one_process_share_nothing()
    {
        var score = new PerDevice<int>(initial: 7);
        using var first = new HeadlessDevice(TwoScenes());
        using var second = new HeadlessDevice(TwoScenes());

        // Running a device makes it current, so the static calls that follow reach the first one.
        first.RunFrames();
        var roll = Dice.Value;
        Singleton<Probe>.Instance = Stage.FindAll<Probe>().Single();
        (score.Value, Time.Scale) = (1, 0.5f);
        Stage.Load("yard");

        second.RunFrames();
        // The second device sees its own defaults, and its dice begin with the same roll as the
        // first's did.
        Assert.Equal((7, 1f, "hall", roll), (score.Value, Time.Scale, Stage.SceneName, Dice.Value));
        Assert.Null(Singleton<Probe>.Instance);

        first.RunFrames();
        Assert.Equal((1, 0.5f, "yard"), (score.Value, Time.Scale, Stage.SceneName));
    }

    private ContentSet TwoScenes() =>
        new()
        {
            FirstScene = "hall",
            Scenes = new[] { "hall", "yard" }.ToDictionary(
                name => name,
                name => new Scene(name, scene => scene.Child("probe").Add(new Probe(diary, $"{name}:")))
            ),
        };
}
