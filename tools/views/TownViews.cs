using Quollvane.Content.Templates;
using Quollvane.Content.Town;

namespace Quollvane.Tools.Views;

internal static class TownViews
{
    [View("street-corner")]
    private static HeadlessDevice StreetCorner()
    {
        var game = TestGame.In();
        var kerb = Place.At(-42f, -375f, Place.West, Road.Thickness);
        game.Place(kerb.Moved(2.5f, 3.6f).Position, heading: 285f);
        Stage.Spawn(VehicleTemplates.Van, kerb.Moved(-3f, -5f).Position, kerb.Turned(180f).Rotation);
        Stage.Spawn(
            LooseThings.Carton.Template,
            kerb.Moved(1f, 4.4f, 0.4f).Position,
            Quaternion.Euler(yaw: 25f)
        );
        game.Run(1f);
        Viewpoint.Add(
            kerb.Moved(1f, 15f, 4.2f).Position,
            kerb.Moved(1.5f, -12f, 2.2f).Position,
            fieldOfView: 52f
        );
        return game;
    }

    [View("country-town")]
    private static HeadlessDevice CountryTown() => Look(new(-21f, 13f, -27f), new(9f, 6f, 22f));

    [View("big-city")]
    private static HeadlessDevice BigCity() =>
        Look(new(287f, 14f, -22f), new(335f, 22f, 70f), fieldOfView: 60f);

    private static TestGame Look(Vector3 from, Vector3 toward, float fieldOfView = 50f)
    {
        var game = TestGame.In();
        Viewpoint.Add(from, toward, fieldOfView);
        return game;
    }
}
