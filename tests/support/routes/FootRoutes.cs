/*
 * Plays the village's deliveries by steering an autopilot through fixed waypoints, with one
 * routine for each route name. A routine takes its parcel from the running challenge and its
 * places from the village's layout, then carries, jumps or walks in a set order. The challenge
 * must already have an active package when a routine starts.
 */
using Quollvane.Content.Town;

namespace Quollvane.Tests.Support.Routes;

/// <summary>How the village's deliveries are played on foot.</summary>
internal static class FootRoutes
{
    /// <summary>
    /// Reads the list afresh on each use and fails if it is empty, so a routine that needs the same
    /// parcel throughout keeps it in a local.
    /// </summary>
    private static Node Parcel => challengeManager.manager!.activePackages[0]!;

    [Route("first")]
    private static void First(Autopilot pilot) => pilot.DeliverParcel();

    [Route("cake")]
    private static void Cake(Autopilot pilot)
    {
        pilot.WalkTo(Places.Bakery.Moved(4.6f, 2f).Position);
        pilot.Carry(
            Parcel,
            [new(56f, 0f, -28f), new(76f, 0f, -28f), VillageVenues.AisleGate.Moved(forward: 3f).Position]
        );
        // The arms come down before the gate, as the cake has to pass low under the arches beyond
        // it.
        pilot.Lower();
        pilot.Follow([VillageVenues.AisleGate.Position, VillageVenues.Wedding.Position], run: false);
    }

    [Route("pizzas")]
    private static void Pizzas(Autopilot pilot)
    {
        Vector3 Boardwalk(float fromMiddle) => VillageVenues.MidPond.Moved(forward: fromMiddle).Position;

        pilot.Carry(Parcel, [Boardwalk(-22f)]);
        pilot.Pass(Boardwalk(-18f));
        // Steers for -9 but stops at -14, so the courier is still running when the jump to -2
        // begins. Only Z is compared, which relies on the boardwalk's forward direction raising Z.
        pilot.Until(
            () => pilot.Position.Z > Boardwalk(-14f).Z,
            3f,
            () => pilot.Steer(Boardwalk(-9f) - pilot.Position, run: true)
        );
        pilot.JumpTo(Boardwalk(-2f), run: true);
        pilot.WalkTo(VillageVenues.AnglersPier.Position);
    }

    /// <summary>A piglet this near the middle of the pen is in it.</summary>
    private const float PenReach = 4f;

    [Route("piglets")]
    private static void Piglets(Autopilot pilot)
    {
        var pen = VillageVenues.PigPen;
        var (lane, gate) = (pen.Moved(forward: 28f).Position, pen.Moved(forward: 6f).Position);
        // Those still outside the pen, which a guest sees as well as the master.
        var loose = challengeManager.manager!.activePackages.Where(each =>
            each.Exists() && (each.Position - pen.Position).Flat.Length() > PenReach
        );
        // The query runs again at each Any and MinBy, so a piglet set down within 4 of the middle
        // drops out by itself. Six trips is the limit if some keep getting loose.
        for (var trip = 0; trip < 6 && loose.Any(); trip++)
        {
            // Later trips start inside the pen, so leave by the gate before heading for the next
            // piglet.
            if (trip > 0)
                pilot.Follow([gate, lane], within: 3f);
            pilot.Grab(loose.MinBy(each => Vector3.Distance(each!.Position, pilot.Position))!, Hands.Right);
            pilot.Raise();
            // Taking this corner at a run swings the piglet round a tree.
            pilot.RunTo(lane, within: 1.2f);
            pilot.Follow([gate, pen.Position]);
            pilot.LetGo();
        }
    }

    [Route("telescope")]
    private static void Telescope(Autopilot pilot)
    {
        var (first, top) = (
            VillageVenues.CrateStep(0),
            VillageVenues.CrateStep(VillageVenues.CrateSteps - 1)
        );
        var telescope = Parcel;
        pilot.Wait(0.6f);
        pilot.WalkTo(telescope.Position + telescope.Forward * 0.8f);
        pilot.Carry(telescope, [first.Moved(forward: -7f).Position, first.Moved(forward: -3.8f).Position]);
        for (var step = 0; step < VillageVenues.CrateSteps; step++)
            HopOnto(pilot, VillageVenues.CrateStep(step).Position);
        // Stop 0.6 short of the top crate's middle and turn to the plank while standing, since a
        // turn made on the move can carry the courier off the side.
        pilot.WalkTo(top.Moved(-0.6f).Position, within: 0.4f);
        pilot.Face(top.Moved(8f).Position);
        pilot.Follow(
            [top.Moved(3f).Position, top.Moved(8f).Position, Places.HeadquartersRoof.Position],
            run: false
        );
    }

    [Route("sofa")]
    private static void Sofa(Autopilot pilot)
    {
        var (sofa, run) = (Parcel, VillageVenues.SofaRun);
        var top = Places.HillTop;
        // Circle to the uphill side first, so that the sofa is taken from behind and goes down the
        // run ahead of the courier.
        pilot.Follow([
            top.Moved(4.5f, 2f).Position,
            top.Moved(4.5f, -2f).Position,
            top.Moved(2.4f, -1.6f).Position,
        ]);
        pilot.Carry(sofa, [run.Moved(forward: 62f).Position, run.Position], overhead: false);
    }

    /// <summary>Keeps walking at a crate, and jumps whenever its edge is near.</summary>
    private static void HopOnto(Autopilot pilot, Vector3 top)
    {
        const float TakeOff = 3.6f;

        bool Stands() => pilot.IsOnGround && MathF.Abs(pilot.Velocity.Y) < 1f;
        // Arrival needs a steady stand as well as height, so passing over the crate in mid-jump
        // does not count. With top.Y at 2, jumping is allowed below 2.3 and the hop is done above
        // 2.5.
        pilot.Until(
            () => Stands() && pilot.Position.Y > top.Y + 0.5f,
            seconds: 10f,
            () =>
            {
                pilot.Steer(top - pilot.Position);
                var near = (top - pilot.Position).Flat.Length() < TakeOff && pilot.Position.Y < top.Y + 0.3f;
                // South stays down while the courier rises faster than 1, which holds the jump
                // beyond the moment of leaving the ground.
                pilot.Pad.Set(PadButton.South, near && (Stands() || pilot.Velocity.Y > 1f));
            }
        );
        // The last pass may have left the button down, and the next step would then begin with it
        // pressed.
        pilot.Pad.Release(PadButton.South);
    }
}
