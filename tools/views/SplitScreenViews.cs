/*
 * Shows the split screen with two, three and four players. Gathered builds the shared start by
 * adding the players, setting them apart in town and running the game for a while. Each view then
 * gives some input of its own on top.
 */
using Quollvane.Content.Screens;
using Quollvane.Content.Town;

namespace Quollvane.Tools.Views;

internal static class SplitScreenViews
{
    [View("split-2")]
    private static HeadlessDevice Two()
    {
        var game = Gathered(2);
        game.Pads[1].Tap(PadButton.Left);
        game.Run(0.5f);
        return game;
    }

    [View("split-3")]
    private static HeadlessDevice Three()
    {
        var game = Gathered(3);
        game.OpenPage(PausePages.Map, slot: 2);
        return game;
    }

    [View("split-4")]
    private static HeadlessDevice Four()
    {
        var game = Gathered(4);
        game.StandAtTerminal(0).PullLever(0);
        game.Run(6f);
        game.Pads[1].Tap(PadButton.Down);
        game.Run(0.5f);
        return game;
    }

    private static TestGame Gathered(int players)
    {
        Place[] spots =
        [
            Places.Start.Moved(-3f, 7f).Turned(150f),
            Places.Green.Moved(6f, 9f).Turned(200f),
            Places.TrainingYard.Turned(180f),
        ];
        var game = TestGame.In();
        // Slot 0 is there from the start and isn't moved, so slot 1 takes the first spot and slot
        // 3 the last. A fifth player would index past the end of spots.
        for (var slot = 1; slot < players; slot++)
        {
            game.AddPlayer();
            game.Place(spots[slot - 1].Position, spots[slot - 1].Heading, slot);
        }
        game.Run(7f);
        return game;
    }
}
