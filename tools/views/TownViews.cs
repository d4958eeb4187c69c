using Quollvane.Content.Town;

namespace Quollvane.Tools.Views;

internal static class TownViews
{
    [View("country-town")]
    private static HeadlessDevice CountryTown() => Look(new(-26f, 17f, -42f), new(8f, 4f, 22f));

    [View("big-city")]
    private static HeadlessDevice BigCity() =>
        Look(new(281f, 16f, -26f), new(340f, 20f, 70f), fieldOfView: 60f);

    private static TestGame Look(Vector3 from, Vector3 toward, float fieldOfView = 50f)
    {
        var game = TestGame.In();
        Viewpoint.Add(from, toward, fieldOfView);
        return game;
    }
}
