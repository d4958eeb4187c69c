namespace Quollvane.Tests.Support;

/// <summary>Works the lobby's screens and the chat as a player does.</summary>
public static class LobbySteps
{
    extension(TestGame game)
    {
        /// <summary>Presses one row after another, each as soon as it is on the screen.</summary>
        public void Navigate(Means means, params string[] captions)
        {
            foreach (var caption in captions)
            {
                game.WaitFor(() => game.Shows(caption), what: caption);
                game.RunFrames(2);
                game.Choose(caption, means, (game as OnlinePlayer)?.Pilot.Pad);
            }
        }

        /// <summary>Takes the first start's question as declined, and waits for the login.</summary>
        public void SignIn()
        {
            game.Do(() => Preferences.SetInt(VantorManager.FirstStartKey, 0));
            PopupManager.Instance!.HidePopup();
            VantorManager.Instance!.Login();
            game.WaitFor(() => AuthenticationManager.CanPlayOnline && !VantorManager.Instance.IsProccesing);
        }

        /// <summary>Replaces the text of the field that is being edited, and presses Enter.</summary>
        public void Fill(string text)
        {
            game.Keyboard.Tap([.. Enumerable.Repeat(Key.Backspace, 32)]);
            game.Keyboard.Type(text);
            game.Keyboard.Tap(Key.Enter);
        }

        /// <summary>Sends a line of chat, and gives it time to arrive.</summary>
        public void Say(string text)
        {
            game.Keyboard.Tap(Key.Enter);
            game.Keyboard.Type(text);
            game.Keyboard.Tap(Key.Enter);
            game.Run(0.2f);
        }

        /// <summary>The lines in the chat's panel, oldest first.</summary>
        public string[] Chat =>
            game.Ask(() =>
                OnlineMessaging.manager!.textParent.Node.AllBelow<Label>().Select(line => line.Text).ToArray()
            );
    }

    /// <summary>A player who is logged in under a name, and has gone from the title to the lobby.</summary>
    public static OnlinePlayer InLobby(
        this TestServer server,
        string name,
        Means means,
        params Scene[] scenes
    )
    {
        var game = new OnlinePlayer(server, seed: server.Devices.Count + 1, scenes);
        game.LogIn(name);
        game.SignIn();
        game.Navigate(means, "Online");
        game.AwaitScene(SceneNames.Lobby);
        return game;
    }

    public static void AwaitTown(this OnlinePlayer game)
    {
        game.WaitFor(() => Stage.SceneName == SceneNames.Game && game.CourierOf(game) is not null);
        game.Run(0.5f);
    }
}
