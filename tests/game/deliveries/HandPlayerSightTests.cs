/*
 * Checks what a test player can see of a terminal by changing one condition at a time: first a
 * wall blocks it, then the wall is gone, then the player turns away.
 */
using Quollvane.Platform.Modelling;

namespace Quollvane.Tests.Game.Deliveries;

public sealed class HandPlayerSightTests
{
    [Fact]
    public void A_terminal_is_seen_only_while_it_is_in_view_and_nothing_stands_before_it()
    {
        using var game = TestGame.In(TestDepot.Scene);
        var wall = Stage.Add(new Node("Wall") { Position = new(0f, 5f, 5f) });
        wall.Add(new BoxCollider { Size = new(16f, 10f, 0.5f) });
        wall.Add(
            new MeshRenderer(Shapes.Box(new(16f, 10f, 0.5f), Quollvane.Content.Models.Palette.White).ToMesh())
        );
        Eyes eyes = new(game);
        bool SeesTerminal() => eyes.Look().All(Thing.Terminal).Any();

        game.Place(new(0f, 0f, 0f));
        game.Run(1f);
        Assert.False(SeesTerminal());

        wall.Active = false;
        game.RunFrames();
        Assert.True(SeesTerminal());

        // The wall stays inactive, so the turn alone must hide the terminal.
        game.Place(new(0f, 0f, 0f), heading: 180f);
        game.Run(1f);
        Assert.False(SeesTerminal());
    }
}
