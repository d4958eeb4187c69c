/*
 * Shows parcels at rest and deliveries broken off midway. The still view lays templates out in
 * rows on a yard, spawning each twice and passing the second copy to Batter, which damages and
 * dents it. The delivery views go through Played, which lets DeliveryRun play a delivery found by
 * its key until the courier's position meets the view's condition.
 */
using Quollvane.Content.Tables;
using Quollvane.Content.Templates;
using Quollvane.Content.Town;

namespace Quollvane.Tools.Views;

internal static class ParcelViews
{
    /// <summary>The village's parcels: as sent in front, after a rough trip behind, and what they hold at the back.</summary>
    [View("parcels")]
    private static HeadlessDevice InRows()
    {
        var game = TestGame.In();
        var yard = Places.Start.Moved(forward: 14f).Turned(180f);
        Template[] parcels =
        [
            Parcels.Sofa,
            Parcels.Plain,
            Parcels.Cake,
            Parcels.Pizzas,
            Parcels.Piglets[0],
            Parcels.Piglets[2],
            Parcels.Telescope,
        ];
        // The running left edge of the row. Each parcel is centred half its width further on, then
        // the edge moves by the full width: a mesh 1.2 wide takes 1.5 with its gap, so from -4.8
        // it stands at -4.05 and the next begins at -3.3.
        var right = -4.8f;
        foreach (var template in parcels)
        {
            var width = template.Draft().Require<MeshRenderer>().Mesh!.Bounds.Size.X + 0.3f;
            var spot = yard.Moved(right + width / 2f, up: 0.6f).Turned(-12f);
            right += width;
            Stage.Spawn(template, spot.Position, spot.Rotation);
            Batter(Stage.Spawn(template, spot.Position - yard.Forward * 2.4f, spot.Rotation));
        }
        foreach (var (i, thing) in Contents.Small.Concat(Contents.Large).Index())
            Stage.Spawn(thing, yard.Moved(i * 0.9f - 4.4f, -4.6f, 0.6f).Position, yard.Rotation);
        game.Run(1.3f);
        Viewpoint.AddAlone(yard.Moved(0f, 8f, 4.2f).Position, yard.Moved(0f, -1.4f, 0.9f).Position, 36f);
        return game;
    }

    [View("delivery-pizzas")]
    private static HeadlessDevice Pizzas() =>
        Played("pizzas", until: at => at.Z > VillageVenues.MidPond.Position.Z - 12f);

    [View("delivery-sofa")]
    private static HeadlessDevice Sofa() =>
        Played("sofa", until: at => at.X > VillageVenues.SofaRun.Position.X - 14f);

    /// <summary>A delivery as its player sees it, at the moment when the courier has got somewhere.</summary>
    private static TestGame Played(string key, Func<Vector3, bool> until)
    {
        var game = TestGame.In();
        // The entry's position in the table serves as its id, for the terminal and the run alike.
        // First throws if no delivery has the key.
        var id = DeliveryTable.All.Index().First(entry => entry.Item.Key == key).Index;
        var pilot = game.StandAtTerminal(id);
        // Throwing from the frame event unwinds out of Play in mid-delivery, which leaves the game
        // as it stood in that frame for the view to show.
        pilot.EachFrame += () =>
        {
            if (until(pilot.Position))
                throw new OperationCanceledException();
        };
        try
        {
            DeliveryRun.Play(game, pilot, id);
        }
        catch (OperationCanceledException)
        {
            return game;
        }
        // Reached only if Play finishes without the condition being met, so that a view of the
        // wrong moment is never returned.
        throw new InvalidOperationException("The courier never got there.");
    }

    private static void Batter(Node parcel)
    {
        var health = parcel.Require<PackageHealth>();
        health.damage = 0.8f * health.damageLimit;
        // Lies on the way from the mesh's origin to its largest corner, at 0.8 of the distance.
        // The direction passed to Dent runs from there back to the parcel's position, so the blow
        // points inwards.
        var corner = parcel.ToWorld(parcel.Require<MeshRenderer>().Mesh!.Bounds.Max * 0.8f);
        parcel.Require<Dents>().Dent(corner, parcel.Position - corner, strength: 1.5f);
    }
}
