/*
 * Looks at the country town and the big city from chosen points. Most views only hand a pair of
 * points to Look, which starts a game and adds the camera. The street corner also dresses its
 * scene with a van and a carton, and the view from the air takes its points from OverTheCity,
 * which works them out from the map's areas and the height of the land.
 */
using Quollvane.Content.Templates;
using Quollvane.Content.Town;

namespace Quollvane.Tools.Views;

internal static class TownViews
{
    /// <summary>Metres above the ground, as a craft flies.</summary>
    private const float CraftHeight = 150f;

    /// <summary>Where a craft over the big city sees the country town ahead, and the point that it looks at.</summary>
    public static (Vector3 From, Vector3 Toward) OverTheCity
    {
        get
        {
            // Area centres are flat map points, so their Y goes in as the world's Z and the height
            // comes from the land. Over ground at 12 the eye is at 162.
            var (city, country) = (Area.BigCity.Center, Area.CountryTown.Center);
            var ground = TownPlan.Current.Land.HeightAt(city);
            return (
                new(city.X, ground + CraftHeight, city.Y),
                new(country.X, TownPlan.Current.Land.HeightAt(country), country.Y)
            );
        }
    }

    [View("street-corner")]
    private static HeadlessDevice StreetCorner()
    {
        var game = TestGame.In();
        var kerb = Place.At(-42f, -375f, Place.West, Road.Thickness);
        game.Place(kerb.Moved(0.5f, 4.6f).Position, heading: 260f);
        Stage.Spawn(VehicleTemplates.Van, kerb.Moved(-3f, -2f).Position, kerb.Turned(215f).Rotation);
        Stage.Spawn(
            LooseThings.Carton.Template,
            kerb.Moved(-0.9f, 5.2f, 0.4f).Position,
            Quaternion.Euler(yaw: 25f)
        );
        game.Run(1f);
        // The eye is 14 ahead of the kerb and looks at a point 12 behind it, so the carton and the
        // courier, some 5 ahead, are nearer than the van at 2 behind.
        Viewpoint.AddAlone(
            kerb.Moved(-1f, 14f, 3.6f).Position,
            kerb.Moved(4f, -12f, 3f).Position,
            fieldOfView: 54f
        );
        return game;
    }

    [View("country-town")]
    private static HeadlessDevice CountryTown() => Look(new(-17f, 14f, -40f), new(8f, 5f, 22f));

    [View("big-city")]
    private static HeadlessDevice BigCity() =>
        Look(new(287f, 14f, -22f), new(335f, 22f, 70f), fieldOfView: 60f);

    [View("air-town")]
    private static HeadlessDevice AirTown() => Look(OverTheCity.From, OverTheCity.Toward, fieldOfView: 60f);

    /// <summary>
    /// Runs no time after the game has started, so the view shows the world just as TestGame.In()
    /// leaves it.
    /// </summary>
    private static TestGame Look(Vector3 from, Vector3 toward, float fieldOfView = 50f)
    {
        var game = TestGame.In();
        Viewpoint.AddAlone(from, toward, fieldOfView);
        return game;
    }
}
