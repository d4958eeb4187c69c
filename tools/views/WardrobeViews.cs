/*
 * Shows couriers on the forecourt, one close up and a group in different outfits. Both views
 * measure their positions from Forecourt, so the couriers and cameras move together with it. The
 * close view walks the game's own courier into place, while the wardrobe view spawns a courier for
 * each outfit.
 */
using Quollvane.Content.Templates;
using Quollvane.Content.Town;
using static Quollvane.Game.Customization.customizeCharacter;

namespace Quollvane.Tools.Views;

internal static class WardrobeViews
{
    /// <summary>
    /// Shared by the spawned couriers; the view that uses it sends no input to a pad.
    /// </summary>
    private const int IdlePad = 3;

    /// <summary>On the forecourt, with the headquarters behind and the sun ahead.</summary>
    private static Place Forecourt => Places.Start.Moved(0f, 3f).Turned(180f);

    [View("courier-close")]
    private static HeadlessDevice CourierClose()
    {
        var game = TestGame.In();
        game.Place(Forecourt.Moved(0f, -4f).Position, Forecourt.Heading);
        game.Pilot.Pass(Forecourt.Moved(0f, 3f).Position, run: false);
        // Read after the walk, so that the camera is framed on where the courier ended up.
        var hips = new Place(game.Pilot.Position, Forecourt.Heading);
        Viewpoint.AddAlone(hips.Moved(1.7f, 3.6f, 0.5f).Position, hips.Moved(up: 0.25f).Position, 38f);
        return game;
    }

    [View("wardrobe")]
    private static HeadlessDevice Wardrobe()
    {
        accessorySet[] outfits =
        [
            new(0, 3, 0, 6, 5, 7, 1, 10, 7, 9, 0, 7, 0, 0),
            new(1, 1, 9, 14, 1, 0, 0, 8, 9, 11, 3, 0, 0, 0),
            new(0, 7, 6, 4, 9, 0, 6, 7, 4, 25, 2, 0, 0, 0),
            new(0, 6, 0, 2, 1, 6, 0, 1, 12, 22, 0, 2, 0, 2),
            new(1, 7, 18, 0, 4, 0, 2, 5, 14, 16, 1, 0, 3, 8),
            new(1, 4, 13, 14, 8, 0, 4, 20, 0, 18, 0, 1, 0, 0),
            new(0, 0, 0, 3, 6, 5, 4, 13, 1, 1, 0, 9, 5, 10),
        ];
        var game = TestGame.In();
        // Puts the player's own courier 20 ahead, well behind the camera at 8.6 and so out of the
        // picture.
        game.Place(Forecourt.Moved(0f, 20f).Position);
        foreach (var (index, outfit) in outfits.Index())
        {
            // Whole-number division gives 3 for seven outfits, so index 0 stands at 3.6, index 3
            // in the middle and index 6 at -3.6. Odd indexes stand 0.35 further from the camera,
            // which staggers the row.
            var place = Forecourt.Moved(1.2f * (outfits.Length / 2 - index), -0.35f * (index % 2), 0.05f);
            var courier = Stage
                .Spawn(CourierTemplate.Courier, place.Position, place.Rotation)
                .Require<player>();
            courier.setupMenuPlayer(IdlePad, IdlePad, 1, new(0f, place.Heading), seed: index);
            courier.customizer.SetupPlayer(outfit);
            game.RunFrames(4);
        }
        game.Run(1f);
        Viewpoint.AddAlone(Forecourt.Moved(0f, 8.6f, 1.9f).Position, Forecourt.Moved(up: 1.5f).Position, 34f);
        return game;
    }
}
