/*
 * Sets a courier down by a garage or at a road junction and runs the game until the scene is
 * ready. Two of the views add a Viewpoint, while the shut garage is shown by the game's own
 * cameras. Only the junction waits on what happens in the game, the others running for a fixed
 * time.
 */
using Quollvane.Content.Town;

namespace Quollvane.Tools.Views;

internal static class RoadViews
{
    [View("garage")]
    private static HeadlessDevice Garage()
    {
        var game = TestGame.In();
        game.Place(Places.Garage.Moved(6f, 9f).Position);
        GarageManager.manager!.CheckForGarageUpdates(5, 3, 1, updateAsClient: true);
        game.Run(8f);
        Viewpoint.AddAlone(
            Places.Garage.Moved(15f, 23f, 3.2f).Position,
            Places.Garage.Moved(6f, 0f, 3.4f).Position,
            50f
        );
        return game;
    }

    [View("garage-shut")]
    private static HeadlessDevice ShutGarage()
    {
        var game = TestGame.In();
        game.Place(Places.StadiumGarage.Moved(3f, 9f).Position, Places.StadiumGarage.Heading + 180f);
        game.Run(8f);
        return game;
    }

    [View("junction")]
    private static HeadlessDevice Junction()
    {
        var (game, centre) = (TestGame.In(), CityGrid.Junction(2, 2));
        game.Place(centre + new Vector3(9f, CityGrid.Kerb, -10f), heading: 270f);
        int CarsNear() =>
            Stage.FindAll<aiGroundVehicle>().Count(car => Vector3.Distance(car.Node.Position, centre) < 19f);
        // Runs for at least 8 seconds, then on until three cars are near, but stops at 120 so that
        // thin traffic can't hold the view up for good.
        for (var second = 0; second < 120 && (second < 8 || CarsNear() < 3); second++)
            game.Run(1f);
        Viewpoint.AddAlone(centre + new Vector3(2f, 7f, -30f), centre + Vector3.Up * 2f, 50f);
        return game;
    }
}
