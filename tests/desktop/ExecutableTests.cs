namespace Quollvane.Tests.Desktop;

public sealed class ExecutableTests
{
    /// <summary>The rows of the menu of a player in town, of which the last leaves for the title.</summary>
    public const int TownMenuRows = 9;

    [Fact]
    public void Without_a_display_it_prints_one_line_and_fails()
    {
        using var game = RunningGame.StartGame(display: "");

        var complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Matches(@"\ANo display could be opened.*\n\z", complaint);
        Assert.Equal(1, game.ExitCode);
    }

    [Fact]
    public void The_keyboard_leads_from_a_first_start_into_town_and_back_and_the_mouse_looks_and_clicks()
    {
        using var game = new RunningGame();
        game.WaitUntil(() => game.Scene == SceneNames.Menu, "the title");
        Assert.NotEmpty(game.Send("search --name ^Quollvane$"));
        game.WaitForFrames();

        game.SeeChange(
            "the way to town",
            () =>
            {
                for (var presses = 0; game.Scene == SceneNames.Menu && presses < 5; presses++)
                    game.Press("Return");
                game.WaitUntil(() => game.Scene == SceneNames.Game, "the town");
            }
        );
        game.WaitForFrames(10);
        game.SeeChange("the view to turn", () => game.Send("mousemove_relative 500 0"));
        game.SeeChange("the menu", () => game.Press("Escape"));
        // Up from the first row does not wrap round onto the last, which leaves for the title.
        for (var row = 0; row < TownMenuRows - 1; row++)
            game.Press("Down");
        game.Press("Return");
        game.WaitUntil(() => game.Scene == SceneNames.Menu, "the title again");

        game.WaitForFrames(10);
        game.SeeChange("the options", () => game.Click(TitleRow("menu_options")));
        game.Press("Escape");
        game.Click(TitleRow("title_quit"));
        Assert.Equal(0, game.ExitCode());
        Assert.Empty(game.Errors);
        Assert.Equal(0, game.Logged("ALSA lib"));
    }

    [Fact]
    public void Keys_and_the_mouse_pull_the_first_lever_and_lift_the_parcel_off_the_ground()
    {
        using var game = new RunningGame();
        game.WaitUntil(() => game.Scene == SceneNames.Menu, "the title");
        game.WaitForFrames();
        for (var presses = 0; game.Scene == SceneNames.Menu && presses < 5; presses++)
            game.Press("Return");
        game.WaitUntil(() => game.Scene == SceneNames.Game, "the town");
        game.WaitForFrames(10);

        // The first terminal stands ahead and to the right of where couriers start.
        game.Turn(360);
        game.Hold(2f, "w");
        // A busy machine slows the game down, so each step is tried again until it shows in the log. A hand that
        // is held out while the courier stands near the lever takes it there; S then pulls it back.
        game.Send("mousedown 1");
        game.Retry(
            () => game.Logged("took hold of the stick") > 0,
            "the lever to be taken",
            () =>
            {
                game.Hold(0.7f, "w");
                Thread.Sleep(1500);
            }
        );
        game.Retry(
            () => game.Logged("Started the delivery") > 0,
            "the delivery to start",
            () => game.Hold(1f, "s")
        );
        game.Send("mouseup 1");

        // Its parcels come out on the terminal's right, which is to the left of whoever works its lever.
        Thread.Sleep(1500);
        game.Turn(-950);
        // The right hand, for the left one would go back to the lever, which is meant for it.
        game.Hold(1f, "w");
        game.Send("mousedown 3");
        game.Retry(
            () => game.Logged("lifted the parcel") > 0,
            "the parcel to be lifted",
            () =>
            {
                game.Hold(0.7f, "w");
                Thread.Sleep(1500);
                game.Hold(1.5f, "r");
            }
        );
        Assert.Empty(game.Errors);
    }

    /// <summary>Where a row of the title's first page is, as a headless game lays it out.</summary>
    private static Vector2 TitleRow(string key)
    {
        using var game = new TestGame();
        game.Run(1f);
        return Stage.Find(key)!.Rect.OnScreen.Center;
    }
}
