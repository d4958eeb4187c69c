/*
 * Shows the game's name and a play button that asks the playerManager, made by AddRoster, to load
 * the single-player game.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Scenes;

// PENDING(ui): the real title scene. Keep Playable.AddRoster, and call LoadSinglePlayerGame to play.
public static class TitleScene
{
    public static readonly Scene Scene = new(SceneNames.Menu, Build);

    private static void Build(Node scene)
    {
        Playable.AddRoster(scene);
        Soundscape.AddEffects(scene);
        scene.Child("Camera").Add(new Camera());
        var screen = scene.Screen("Title").Node;
        screen.Text("Quollvane", Pin.Centered(900f, 160f, y: 120f), 120f).Outlined();
        // With no manager yet, a click does nothing.
        var play = screen.PushButton(
            "loading_play",
            Pin.Centered(260f, 70f, y: -80f),
            () => playerManager.manager?.LoadSinglePlayerGame()
        );
        screen.Add(new AnyonesSelect(play));
    }

    /// <summary>
    /// Lets the select action of whichever controls were last active set off the button's own click
    /// handler, with no need to focus it first.
    /// </summary>
    private sealed class AnyonesSelect(Button button) : Component
    {
        protected override void OnFrame()
        {
            Display.CursorVisible = true;
            if (Controls.LastActive.Pressed(Actions.UISelect))
                button.Clicked?.Invoke();
        }
    }
}
