/*
 * Checks how players join and leave, and that input, rumble, view and respawn stay with the right
 * one. The keyboard player holds slot 0 and added pads take the slots after it, so pad index n
 * belongs to the courier in slot n + 1. FourPlayers builds a full game for the tests on input and
 * rumble, and WhoMoves pushes one control and reports the slots that moved.
 */
namespace Quollvane.Tests.Game.Character;

public class RosterTests
{
    /// <summary>
    /// Viewports are x, y, width and height as parts of the screen, with y counted from the bottom,
    /// so the top half starts at 0.5.
    /// </summary>
    private static readonly Rect Left = new(0f, 0f, 0.5f, 1f);
    private static readonly Rect Right = new(0.5f, 0f, 0.5f, 1f);
    private static readonly Rect TopLeft = new(0f, 0.5f, 0.5f, 0.5f);
    private static readonly Rect TopRight = new(0.5f, 0.5f, 0.5f, 0.5f);
    private static readonly Rect BottomLeft = new(0f, 0f, 0.5f, 0.5f);
    private static readonly Rect BottomRight = new(0.5f, 0f, 0.5f, 0.5f);

    [Fact]
    public void Pads_drop_in_beside_the_keyboard_up_to_four_players_and_the_views_follow()
    {
        using var game = TestGame.In(keyboard: true);
        IEnumerable<Rect> Views() => game.Roster.Couriers.Select(courier => courier.playerCamera.Viewport);
        Rect[] quarters = [TopLeft, TopRight, BottomLeft, BottomRight];

        Assert.Equal([Rect.Unit], Views());
        // The layouts are those after each pad is added, for two, three and four players. The last
        // repeats the quarters because a fifth player is turned away, which the check on the
        // fourth pad confirms.
        foreach (
            var layout in (Rect[][])
                [
                    [Left, Right],
                    [Left, TopRight, BottomRight],
                    quarters,
                    quarters,
                ]
        )
        {
            game.AddPlayer();
            Assert.Equal(layout, Views());
        }
        Assert.False(game.Roster.playerExists(game.Pads[3].PlayerId));
        // The pause menu's canvas must cover the same pixels as its courier's view, or it would
        // reach into a neighbour's part of the screen.
        Assert.All(
            game.Roster.Couriers,
            courier => Assert.Equal(courier.playerCamera.PixelRect, courier.pauseNav!.Require<Canvas>().Area)
        );

        // With ids 1 and 3 gone, two couriers remain and the views must go back to halves.
        game.Roster.RemovePlayerByPlayerId(1);
        game.Roster.RemovePlayerByPlayerId(3);
        Assert.Equal([Left, Right], Views());
    }

    [Fact]
    public void Each_player_moves_only_their_own_courier_even_after_a_pad_is_plugged_in_again()
    {
        using var game = FourPlayers();

        Assert.Equal(
            [0],
            WhoMoves(game, () => game.Keyboard.Hold(Key.W), () => game.Keyboard.Release(Key.W))
        );
        // The pads come back in the reverse order, so a pad handed out by order of arrival would
        // steer the wrong courier.
        game.Pads[0].Unplug();
        game.Pads[1].Unplug();
        game.Run(1f);
        game.Pads[1].Plug();
        game.Pads[0].Plug();

        foreach (var (index, pad) in game.Pads.Index())
            Assert.Equal(
                [index + 1],
                WhoMoves(game, () => pad.LeftStick = Vector2.UnitY, () => pad.LeftStick = default)
            );
    }

    [Fact]
    public void A_knock_rumbles_only_the_pad_of_the_courier_who_took_it()
    {
        using var game = FourPlayers();

        game.CourierIn(2).ragdoll.GetBelow<impactCheck>()!.forceImpact();
        game.RunFrames();

        // Slot 2 was hit, which is the second pad, because slot 0 plays on the keyboard.
        Assert.Equal([false, true, false], game.Pads.Select(pad => pad.IsRumbling));
    }

    [Fact]
    public void A_respawn_goes_to_the_nearest_point_or_to_headquarters_and_keeps_the_slot()
    {
        using var game = TestGame.In(TestScenes.Island());
        var pad = game.AddPlayer();
        var seed = game.Roster.players[1].seed;
        game.Place(new(150f, 0f, 30f), slot: 1);

        // From x 150 the nearest point is expected at about x 190, whereas headquarters lies
        // within 2 units of the origin. The two ranges cannot be mistaken for each other.
        game.CourierIn(1).doRespawn();
        game.Run(0.5f);
        Assert.InRange(game.CourierIn(1).ragdoll.Position.X, 189f, 191f);

        game.CourierIn(1).RespawnAtHQ();
        game.Run(0.5f);
        Assert.InRange(game.CourierIn(1).ragdoll.Position.Flat.Length(), 0f, 2f);
        Assert.Equal(
            (seed, pad.PlayerId, Right),
            (
                game.Roster.players[1].seed,
                game.CourierIn(1).controls.player!.Id,
                game.CourierIn(1).playerCamera.Viewport
            )
        );
        // A respawn must reuse the player, so no third one may be left on the stage.
        Assert.Equal(2, Stage.FindAll<player>().Count);
    }

    private static TestGame FourPlayers()
    {
        var game = TestGame.In(TestScenes.Island(), keyboard: true);
        for (var pad = 0; pad < 3; pad++)
            game.AddPlayer();
        game.Run(2f);
        return game;
    }

    /// <summary>
    /// Returns the slots whose ragdoll ends more than one unit from where it began. The second run
    /// after letting go gives a courier time to stop, so its coasting does not count in the next
    /// call.
    /// </summary>
    private static int[] WhoMoves(TestGame game, Action push, Action letGo)
    {
        var before = game.Roster.Couriers.Select(courier => courier.ragdoll.Position).ToArray();
        push();
        game.Run(1f);
        letGo();
        game.Run(1f);
        return
        [
            .. Enumerable
                .Range(0, before.Length)
                .Where(slot => Vector3.Distance(game.CourierIn(slot).ragdoll.Position, before[slot]) > 1f),
        ];
    }
}
