namespace Quollvane.Content.Scenes.Online;

/// <summary>Says why an online game ended, and leads back to the lobby.</summary>
public static class DisconnectScene
{
    public static readonly Scene Scene = new(SceneNames.Disconnect, Build, TitleSet.Prepare);

    private static void Build(Node scene)
    {
        var (menu, canvas) = TitleSet.AddWithMenu(scene, TitleSet.Island);
        var page = new TitlePage(menu, canvas, 0, "disconnect_title", back: -1, width: 480f).Aside();
        page.Group.OnBack = () => SceneController.Instance?.LoadScene(SceneNames.Lobby);

        var sign = page.Strip("Reason", 116f);
        sign.Add(new Image { Color = Theme.Blue.Shaded(0.8f), CornerRadius = 14f });
        sign.Icon(Icons.Globe, Pin.At(Anchor.Left, 22f, 0f, 56f, 56f), Theme.Paper);
        sign.Localized("disconnect_ended", Pin.Fill(96f, 8f, 16f, 8f), 26f, Theme.Paper, Anchor.Left)
            .Node.Add(new DisconnectReasons());

        page.Button(
            "disconnect_to_title",
            () => SceneController.Instance?.LoadScene(SceneNames.Menu),
            Icons.Home
        );
        page.Button("disconnect_to_lobby", menu.BackMenu, Icons.Play);

        // A reason waits to be read, not least by a player who was away.
        if (TesselEventSystem.disconnectType == TesselEventSystem.disconnectTypes.none)
            scene.Child("To the Lobby").Add(new DelayLoadScene());
    }
}
