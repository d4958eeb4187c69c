using Quollvane.Content.Models.Scenery;
using Quollvane.Content.Templates.Hazards;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Support.Routes;

/// <summary>How the deliveries past the town's hazards are played on foot.</summary>
internal static class HazardRoutes
{
    /// <summary>The arcs can be seen from afar, as a person would see them before stepping in.</summary>
    private static bool Sparking(Vector3 near) =>
        Stage
            .FindAll<ElectrocuteTrigger>()
            .Any(arc => Vector3.Distance(arc.Node.Position, near) < LiveCurrent.Radius + 1f);

    [Route("fuse")]
    private static void Fuse(Autopilot pilot)
    {
        var yard = HazardSites.PowerYard.Moved(forward: -2f);
        var transformer = yard.Moved(Substation.Transformers[1].X, Substation.Transformers[1].Z).Position;
        var parcel = challengeManager.manager!.activePackages[0]!;
        pilot.Carry(
            parcel,
            [yard.Moved(0f, -Substation.Depth / 2f - 2f).Position, yard.Moved(0f, 3.5f).Position]
        );
        // Wait out a burst at the transformer beside the goal, then go in as it dies down.
        pilot.Until(() => !Sparking(transformer), 6f);
        pilot.DeliverParcel();
    }

    /// <summary>Round the cover in the road, on its far side from the pet shop, and on to the flats.</summary>
    [Route("goldfish")]
    private static void Goldfish(Autopilot pilot)
    {
        var cover = HazardSites.FishCover;
        var parcel = challengeManager.manager!.activePackages[0]!;
        pilot.Carry(
            parcel,
            [cover.Moved(-2.5f, 2.5f).Position, cover.Moved(0f, 3f).Position, cover.Moved(3f, 3.5f).Position],
            run: false
        );
        pilot.DeliverParcel();
    }

    [Route("charges")]
    private static void Charges(Autopilot pilot)
    {
        var parcel = challengeManager.manager!.activePackages[0]!;
        pilot.Carry(parcel, [HazardSites.CampTerminal.Moved(0f, 6f).Position], run: false);
        pilot.Carry(parcel, [HazardSites.QuarryGoal.Position], run: false);
        // Dropped from overhead they would land hard enough to go off.
        pilot.Lower();
        pilot.Wait(0.8f);
        pilot.LetGo();
        pilot.Until(() => !parcel.Exists(), 3f);
    }
}
