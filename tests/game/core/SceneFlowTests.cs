/*
 * Follows players from the title through loading into a game and back. The roster decides which
 * controller owns a slot, and the tests compare its slots and the courier's controls with the
 * device that was used.
 */
namespace Quollvane.Tests.Game.Core;

public class SceneFlowTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whoever_starts_the_game_arrives_through_the_loading_screen_and_plays_it(bool keyboard)
    {
        using var game = new TestGame(scenes: TestScenes.Island(name: SceneNames.Game));
        var (starter, bystander) = (game.PlugPad(), game.PlugPad());
        // The device used last before the start becomes the player's. The other pad is pressed
        // during loading and must not take over or join.
        if (keyboard)
            game.Keyboard.Tap(Key.R);
        else
            starter.Tap(PadButton.North);

        game.Roster.LoadSinglePlayerGame();
        game.RunFrames(3);
        Assert.Equal(SceneNames.Loading, Stage.SceneName);
        bystander.Tap(PadButton.South);
        game.AwaitScene(SceneNames.Game);

        Assert.Equal(1, game.Roster.playerCount());
        Assert.Equal(keyboard ? Controls.KeyboardPlayer : starter.PlayerId, game.Courier.controls.player!.Id);
        Assert.False(GameLoadCanvasDisabler.Instance!._loadCanvas.Active);
        Assert.Equal(1f, game.Device.Audio.Volume);
    }

    [Fact]
    public void The_last_player_to_leave_returns_to_the_title_and_is_not_in_the_next_game()
    {
        using var game = TestGame.In(TestScenes.Island());
        game.AddPlayer();

        game.Roster.RemovePlayerByPlayerId(0);
        game.Roster.RemovePlayerByPlayerId(1);
        game.AwaitScene(SceneNames.Menu);
        game.Enter("island", keyboard: true);

        // Slot 0 belongs to the keyboard that started the new game, and -1 marks the slots that
        // the departed players left empty.
        Assert.Equal(
            [Controls.KeyboardPlayer, -1, -1, -1],
            game.Roster.players.Select(slot => slot.controllerId)
        );
    }
}
