/*
 * Stages the pages and places where a player learns the controls: the pause menu's page, the
 * tutorial and the touch buttons. Each view starts its own game in the scene it needs, with a
 * keyboard, touch or the default input, and returns it at the moment to be shown.
 */
using Quollvane.Content.Scenes;
using Quollvane.Content.Screens;

namespace Quollvane.Tools.Views;

internal static class ControlsViews
{
    /// <summary>
    /// How long the tutorial runs before a view acts in it. TutorialOpening stops at 0.6 seconds
    /// instead, to catch the opening itself.
    /// </summary>
    private const float OpeningSeconds = 7.5f;

    [View("controls")]
    private static HeadlessDevice ControlsPage()
    {
        var game = TestGame.In(SceneNames.Game, keyboard: true);
        game.Keyboard.Tap(Key.Escape);
        // Comes after Escape, since it picks a page in the navigation of the pause menu.
        game.Courier.pauseNav!.SelectGroup(PausePages.Controls);
        game.Run(0.5f);
        return game;
    }

    [View("tutorial")]
    private static HeadlessDevice Tutorial()
    {
        var game = TestGame.In(SceneNames.Tutorial, keyboard: true);
        game.Run(OpeningSeconds);
        return game;
    }

    [View("tutorial-opening")]
    private static HeadlessDevice TutorialOpening()
    {
        var game = TestGame.In(SceneNames.Tutorial);
        game.Run(0.6f);
        return game;
    }

    [View("tutorial-lever")]
    private static HeadlessDevice TutorialLever()
    {
        var game = TestGame.In(SceneNames.Tutorial);
        game.Run(OpeningSeconds);
        game.Place(TutorialCourse.Lever + new Vector3(1.4f, 0f, -1.8f), heading: 5f);
        game.Run(1f);
        return game;
    }

    [View("tutorial-zipline")]
    private static HeadlessDevice TutorialZipline()
    {
        var game = TestGame.In(SceneNames.Tutorial);
        game.Run(OpeningSeconds);
        // The courier is set down three units back from the top and only then reaches for the
        // hinge; the seven seconds after that are for the ride.
        game.Place(TutorialCourse.ZiplineTop + Vector3.Back * 3f);
        game.Pilot.Grab(Stage.FindAll<zipline>()[0].ziplineHinge.Node);
        game.Run(7f);
        return game;
    }

    [View("touch")]
    private static HeadlessDevice Touch()
    {
        var game = TouchPlayer.Start(SceneNames.Game);
        var fingers = new TouchPlayer(game);
        fingers.Tap(Actions.Emotes);
        fingers.Tap(Actions.RightButtonToggle);
        // Pushed last, with nothing released before the game runs on, so the stick is used while
        // the opened buttons show.
        fingers.Push(new(0.3f, 0.6f));
        game.Run(1f);
        return game;
    }
}
