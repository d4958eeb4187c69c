/*
 * Checks how the game logs in, or goes on without a server, from the menus to the town. Start
 * launches a game on one folder that the launches within a test share, so a second launch finds
 * what the first one stored.
 */
namespace Quollvane.Tests.Game.Online;

public sealed class LoginTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly TemporaryFolder folder = new();

    private static bool PopupIsOpen => PopupManager.Instance!.IsPopupActive;

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Enter links the account and Escape does not, yet either answer leads to an account that can
    /// play online under its friendly name.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.Escape, false)]
    public void The_first_start_asks_once_how_to_log_in_and_Enter_then_plays(Key answer, bool linked)
    {
        using (var first = Start())
        {
            Assert.True(PopupIsOpen && !Account.IsLoggedIn);
            first.Keyboard.Tap(answer);
            first.WaitFor(() => !VantorManager.Instance!.IsProccesing);
            Assert.True(AuthenticationManager.CanPlayOnline);
            Assert.Equal(new(Account.PlayerId, FriendlyName.For(Account.PlayerId), linked), Account.Current);

            first.Keyboard.Tap(Key.Enter);
            first.AwaitScene(SceneNames.Game);
        }

        // The stored login lets the second launch connect without asking, and the link stays as it
        // was chosen.
        using var second = Start();
        second.WaitFor(() => AuthenticationManager.CanPlayOnline);
        Assert.Equal((false, linked), (PopupIsOpen, VantorManager.Instance!.IsAccountLinked));
    }

    [Fact]
    public void A_silent_server_is_reported_once_in_the_menus_and_never_in_town()
    {
        using var game = Start();
        game.Keyboard.Tap(Key.Enter);
        game.Choose("Options", Means.Keyboard);

        server.Stop();
        game.WaitFor(() => game.Shows("No connection"));
        game.Keyboard.Tap(Key.Enter);
        // The long wait gives the lost connection time to be reported again, which must not
        // happen.
        game.Run(12f);
        Assert.True(!PopupIsOpen && game.Shows("Offline") && game.Shows("Play"));

        server.Restart();
        game.WaitFor(() => !game.Shows("Offline"));
        game.Keyboard.Tap(Key.Enter);
        game.AwaitScene(SceneNames.Game);
        server.Stop();
        // The game must have noticed the loss first, or a missing popup would prove nothing.
        game.WaitFor(() => !UserHelper.Instance!.NetworkAvailable);
        Assert.False(PopupIsOpen);

        game.Courier.controls.pMenu.dropOut();
        game.AwaitScene(SceneNames.Menu);
        Assert.True(game.Shows("Offline"));
    }

    [Fact]
    public void Enter_alone_plays_offline_from_a_first_start_without_the_server()
    {
        server.Stop();
        using var game = Start();

        // Time runs before each press, so that the screen it answers can come up.
        for (var presses = 0; presses < 3; presses++)
        {
            game.Run(1.5f);
            game.Keyboard.Tap(Key.Enter);
        }

        game.AwaitScene(SceneNames.Game);
        Assert.False(PopupIsOpen || VantorManager.Instance!.IsProccesing);
    }

    private TestGame Start() =>
        server.Add(new TestGame(1, folder.Path, server.Configure, TestScenes.Island(name: SceneNames.Game)));
}
