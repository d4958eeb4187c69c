/*
 * Scripts that have the autopilot play one delivery each with a vehicle the delivery provides. A
 * route finds its vehicle through Lent, boards it, in some cases after loading or coupling, and
 * then follows waypoints on the ground. The steps are chained on their bool results, so one that
 * returns false skips those chained after it and the route simply ends. Parcels and Goal read the
 * running delivery, so one must be under way.
 */
using Quollvane.Content.Templates;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Support.Routes;

/// <summary>How the deliveries that lend a vehicle are played.</summary>
internal static class RoadRoutes
{
    /// <summary>
    /// Built anew at each read, so it shows the packages active at that moment.
    /// </summary>
    private static Node[] Parcels => [.. challengeManager.manager!.activePackages.OfType<Node>()];

    private static Vector3 Goal => challengeManager.manager!.goalObject!.Position;

    [Route("market")]
    private static void Market(Autopilot pilot)
    {
        if (LoadAndBoard(pilot, VehicleTemplates.Van))
            pilot.Drive([
                At(121f, -22.5f),
                At(215f, -23f),
                At(308f, -23f),
                At(317f, -18f),
                Goal + Vector3.Forward * 4f,
            ]);
    }

    [Route("eggs")]
    private static void Eggs(Autopilot pilot)
    {
        // Reversed points P9 to P0 lose the first three and the last, which leaves P6 to P1. The
        // orchard lane then drops its leading points up to the first with X of at least 16.
        if (
            LoadAndBoard(pilot, VehicleTemplates.Mule)
            && pilot.Drive([.. Roads.FarmTrack.Points.Reverse().Skip(3).SkipLast(1)], speed: 6f, stop: false)
        )
            pilot.Drive(
                [
                    .. Roads.OrchardLane.Points.SkipWhile(point => point.X < 16f),
                    At(96f, -22f),
                    At(106f, -29f),
                    Goal + Vector3.Right * 1.5f,
                ],
                speed: 6.5f
            );
    }

    [Route("icecream")]
    private static void IceCream(Autopilot pilot)
    {
        _ =
            pilot.Board(Lent(pilot, VehicleTemplates.GolfCart))
            && pilot.Drive([At(382f, 90f), At(382.7f, 84f)], stop: false, speed: 9f)
            && pilot.Drive([At(382.7f, 75.3f), At(372f, 76f)], speed: 3f, stop: false)
            && pilot.Drive([
                At(291f, 76f),
                At(286f, 70f),
                At(286f, 54f),
                At(281f, 47f),
                At(274f, 47f),
                At(271f, 53f),
                At(271f, 91f),
                Goal + Vector3.Left,
            ]);
    }

    [Route("piano")]
    private static void Piano(Autopilot pilot)
    {
        var forklift = Lent(pilot, VehicleTemplates.Forklift);
        // Operands run left to right, so the car is asked for its Ahead only once the forklift is
        // boarded, and the forks are set before the drive to the goal.
        _ =
            pilot.Board(forklift)
            && pilot.Fork(Parcels[0], pilot.Car.Ahead)
            && pilot.Reverse([At(257f, 70f)], speed: 4f)
            && pilot.SetForks(2.4f)
            && pilot.Drive([At(250f, 72f), Goal + Vector3.Back * 5f], speed: 5f, within: 0.5f);
    }

    [Route("giraffe")]
    private static void Giraffe(Autopilot pilot)
    {
        pilot.Cornering = 2.5f;
        // The trailer is looked up only after boarding, so the nearest one is judged from where
        // the pilot is then. The drive is split at z = 93 so that the wait for green comes before
        // the leg to z = 105.
        _ =
            pilot.Board(Lent(pilot, VehicleTemplates.Truck))
            && pilot.Couple(Lent(pilot, VehicleTemplates.Trailer))
            && pilot.Drive([At(422f, 7f), At(417f, 11f), At(417f, 93f)])
            && pilot.AwaitGreen()
            && pilot.Drive([
                At(417f, 105f),
                At(411f, 111f),
                At(334f, 111f),
                At(324f, 110f),
                At(318.5f, 114f),
                Goal + Vector3.Forward * 5.5f,
            ]);
    }

    [Route("airmail")]
    private static void AirMail(Autopilot pilot)
    {
        var car = Lent(pilot, PostCar.Template);
        if (!pilot.Board(car))
            return;
        var stripe = Lent(pilot, Waymarks.TakeOff).Position;
        // The result is not checked, so the stick and button below are worked however this drive
        // ends.
        pilot.Drive([At(176f, -20f), stripe], within: 0.5f, stop: false);
        pilot.Pad.LeftStick = Vector2.UnitY;
        pilot.Pad.Hold(PadButton.South);
        pilot.Wait(2.2f);
        pilot.Pad.Release(PadButton.South);
        pilot.Stop();
    }

    private static Vector3 At(float x, float z) => new(x, 0f, z);

    /// <summary>What the running delivery has brought along, once it is there.</summary>
    private static Node Lent(Autopilot pilot, Template template)
    {
        // Looks at root nodes only and takes the nearest of that name; MinBy gives null when there
        // is none, which keeps the wait below going.
        Node? Find() =>
            Stage
                .Roots.Where(node => node.Name == template.Name)
                .MinBy(node => Vector3.Distance(node.Position, pilot.Position));

        pilot.Until(() => Find() is not null, 3f);
        return Find()!;
    }

    private static bool LoadAndBoard(Autopilot pilot, Template template)
    {
        var vehicle = Lent(pilot, template);
        pilot.Wait(1f);
        // Parcels is read after the wait, and boarding is tried only if loading succeeded.
        return pilot.Load(Parcels, vehicle) && pilot.Board(vehicle);
    }
}
