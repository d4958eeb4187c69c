namespace Quollvane.Tests.Desktop;

public sealed class ExecutableTests
{
    [Fact]
    public void Without_a_display_it_prints_one_line_and_fails()
    {
        using var game = RunningGame.StartGame(display: "");

        var complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Matches(@"\ANo display could be opened.*\n\z", complaint);
        Assert.Equal(1, game.ExitCode);
    }
}
