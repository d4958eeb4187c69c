/*
 * Stages a courier walking with a carton held up, seen from a fixed offset.
 */
using Quollvane.Content.Town;

namespace Quollvane.Tools.Views;

internal static class CarryingViews
{
    [View("courier-carry")]
    private static HeadlessDevice Carrying()
    {
        var game = TestGame.In();
        var pilot = game.Pilot;
        var carton = Stage.Spawn(LooseThings.Carton.Template, Places.Start.Moved(0f, -2f, 0.5f).Position);
        pilot.Grab(carton);
        pilot.Raise();
        // The condition is never true, so the steering lasts the full 1.9 seconds.
        pilot.Until(() => false, 1.9f, () => pilot.Steer(new(0.3f, 0f, -1f)));
        // Placed only after the walk, as it is measured from where the courier ended up.
        Viewpoint.Add(
            pilot.Position + new Vector3(-2.2f, 0.5f, -5.2f),
            pilot.Position + Vector3.Up * 0.75f,
            42f
        );
        return game;
    }
}
