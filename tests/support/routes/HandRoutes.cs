using Quollvane.Content.Models.Scenery;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Support.Routes;

/// <summary>
/// How a person plays the village's deliveries on foot, once the lever is pulled: what to look for, and the way
/// along the streets that the map shows.
/// </summary>
internal static partial class HandRoutes
{
    /// <summary>A parcel that moved less than this between two looks has come to rest.</summary>
    private const float AtRest = 0.05f;

    [Route("first")]
    private static void First(HandPlayer hands)
    {
        if (hands.Begin("first") && LandedParcel(hands) is { } parcel && hands.Take(parcel))
            Carry(hands, []);
    }

    /// <summary>Up the street and round the chapel, arms up, then under the arches with the cake held low.</summary>
    [Route("cake")]
    private static void Cake(HandPlayer hands)
    {
        if (!hands.Begin("cake") || LandedParcel(hands) is not { } cake || !hands.Take(cake))
            return;
        var gate = VillageVenues.AisleGate;
        Carry(
            hands,
            [new(56f, 0f, -28f), new(76f, 0f, -28f), gate.Moved(forward: 3f).Position],
            toGoal: false
        );
        hands.Up(Key.R);
        hands.Wait(0.7f);
        hands.GoTo(_ => gate.Position, run: false);
        hands.GoTo(ToGoal(hands), within: 0.6f, seconds: 30f, run: false);
    }

    /// <summary>Along the boardwalk, and over the boom with a running jump as it swings past.</summary>
    [Route("pizzas")]
    private static void Pizzas(HandPlayer hands)
    {
        Vector3 Boardwalk(float fromMiddle) => VillageVenues.MidPond.Moved(forward: fromMiddle).Position;

        if (!hands.Begin("pizzas") || LandedParcel(hands) is not { } pizzas || !hands.Take(pizzas))
            return;
        var (foot, boom) = (Boardwalk(-22f), 22f - VillageVenues.BoomFromMiddle);
        Carry(hands, [foot], toGoal: false);
        hands.Follow(foot, Boardwalk(0f), within: 1.5f, jumpAt: boom - 3.5f, keep: Key.R);
        Carry(hands, []);
    }

    /// <summary>One piglet at a time, held up, along the lane and through the gate into the pen.</summary>
    [Route("piglets")]
    private static void Piglets(HandPlayer hands)
    {
        var pen = VillageVenues.PigPen;
        var (lane, gate) = (pen.Moved(forward: 28f).Position, pen.Moved(forward: 6f).Position);
        bool Loose(Seen piglet) => (piglet.Position - pen.Position).Flat.Length() > 4f;
        // The orchard lies behind the headquarters: round their east end, past the garage.
        if (!hands.Begin("piglets", new(24f, 0f, 27f), new(20f, 0f, 44f)))
            return;
        for (var trip = 0; trip < 6; trip++)
        {
            if (trip > 0)
                hands.GoTo(_ => lane, within: 3f, seconds: 40f, pitch: 25f);
            hands.LookAround(seen => seen.All(Thing.Parcel).Any(Loose), 12f);
            if (
                hands.Recall(Thing.Parcel).Where(Loose).Select(each => each.Node).FirstOrDefault()
                is not { } piglet
            )
                return;
            if (!hands.Take(piglet, both: false))
                continue;
            Carry(hands, [lane, gate, pen.Position], toGoal: false);
            hands.Drop();
            hands.Wait(0.5f);
        }
    }

    /// <summary>Up the stair of crates, a jump to each, and over the plank onto the roof.</summary>
    [Route("telescope")]
    private static void Telescope(HandPlayer hands)
    {
        var (first, top) = (
            VillageVenues.CrateStep(0),
            VillageVenues.CrateStep(VillageVenues.CrateSteps - 1)
        );
        if (!hands.Begin("telescope") || LandedParcel(hands) is not { } telescope || !hands.Take(telescope))
            return;
        Carry(
            hands,
            [first.Moved(forward: -7f).Position, first.Moved(forward: -3.8f).Position],
            toGoal: false
        );
        var stair = Enumerable
            .Range(0, VillageVenues.CrateSteps)
            .Select(step => VillageVenues.CrateStep(step).Position)
            .ToArray();
        hands.Climb(stair, VillageVenues.CrateSide / 2f, top.Moved(forward: 6f).Position, Key.R);
        // Come to rest on the top crate and face the plank before setting foot on it, for a turn made while
        // walking carries the courier off the side. Then straight over, a step in from the plank's edge.
        var plank = (top.Moved(8f).Position - top.Position).Flat.Heading;
        hands.Halt();
        hands.Wait(0.6f);
        hands.Until(_ => MathF.Abs(Angle.Delta(hands.Yaw, plank)) < 3f, 3f, _ => hands.LookAt(plank, 15f));
        var line = Math.Clamp(
            Vector3.Dot(hands.Courier - top.Position, top.Moved(forward: 1f).Position - top.Position),
            -0.6f,
            0.6f
        );
        var roof = top.Moved(8f, line).Position;
        hands.GoTo(_ => roof, within: 1f, seconds: 10f, run: false, keep: Key.R);
        hands.GoTo(ToGoal(hands), within: 0.8f, seconds: 20f, run: false, keep: Key.R);
    }

    /// <summary>Round behind the sofa, take it, and let the hill do the work.</summary>
    [Route("sofa")]
    private static void Sofa(HandPlayer hands)
    {
        var (top, run) = (Places.HillTop, VillageVenues.SofaRun);
        if (!hands.Begin("sofa") || LandedParcel(hands) is not { } sofa)
            return;
        hands.GoTo(_ => top.Moved(4.5f, 2f).Position);
        hands.GoTo(_ => top.Moved(4.5f, -2f).Position);
        if (!hands.Take(sofa))
            return;
        foreach (var point in new[] { run.Moved(forward: 62f).Position, run.Position })
            hands.GoTo(_ => point, within: 1.5f, seconds: 40f);
    }

    /// <summary>Into the lift's cage with the crate, up by its lever, and over the roofs to the garden.</summary>
    [Route("rooftop")]
    private static void Rooftop(HandPlayer hands)
    {
        var lift = Machines.RoofLift;
        // Down to the high street, along it into the city, and up the street to the roof gardens' north side.
        Vector3[] way = [new(2f, 0f, -20f), new(222f, 0f, -20f), new(222f, 0f, 44f), new(250f, 0f, 44f)];
        if (!hands.Begin("rooftop", way) || LandedParcel(hands) is not { } crate || !hands.Take(crate))
            return;
        // Held low under the cage's roof, and set down in the middle of its floor.
        Carry(hands, [lift.Moved(0f, 6f).Position], toGoal: false);
        hands.Up(Key.R);
        hands.GoTo(_ => lift.Moved(0.6f, 0.4f).Position, within: 0.5f, seconds: 10f, run: false);
        hands.Halt();
        hands.Drop();
        hands.Wait(0.5f);
        // The lever stands at the back of the cage, on the left: a step in front of it, and take it.
        hands.GoTo(_ => lift.Moved(-0.8f, 0.2f).Position, within: 0.4f, seconds: 8f, run: false);
        var roof = lift.Position.Y + Towers.TerraceHeight;
        if (!TakeLever(hands, lift.Position))
            return;
        hands.Hold(Key.W);
        hands.Until(_ => hands.Courier.Y > roof + 0.6f, 15f);
        hands.Wait(0.5f);
        hands.Hold();
        hands.Let(MouseButton.Left);
        hands.Wait(0.3f);
        if (!hands.Take(crate))
            return;
        Carry(hands, [lift.Moved(3.5f, 0.3f, Towers.TerraceHeight).Position]);
    }

    /// <summary>
    /// In by the ruins' gate, the crate into the catapult's bucket from behind, then its lever, and the launch key.
    /// </summary>
    [Route("siege")]
    private static void Siege(HandPlayer hands)
    {
        var (site, gate) = (Machines.Catapult, Places.RuinsGate);
        // Round the headquarters' east end, and through the gap in the wall, for the marker's line runs into both.
        Vector3[] way =
        [
            new(24f, 0f, 27f),
            new(20f, 0f, 44f),
            gate.Moved(forward: 10f).Position,
            gate.Moved(forward: -6f).Position,
            Area.Ruins.At(22f, -18f).Position,
        ];
        if (!hands.Begin("siege", way) || LandedParcel(hands) is not { } crate || !hands.Take(crate))
            return;
        Carry(hands, [site.Moved(-1.5f, -7.5f).Position, site.Moved(0f, -5.6f).Position], toGoal: false);
        hands.Halt();
        hands.Until(
            _ => MathF.Abs(Angle.Delta(hands.Yaw, site.Heading)) < 5f,
            2f,
            _ => hands.LookAt(site.Heading, 20f)
        );
        hands.Drop();
        hands.Wait(0.8f);
        hands.GoTo(_ => site.Moved(3.2f, -2.5f).Position, within: 0.8f, seconds: 15f, run: false);
        if (!TakeLever(hands, site.Position))
            return;
        hands.Tap(Key.LeftShift);
        hands.Wait(0.5f);
        hands.Let(MouseButton.Left);
        if (!hands.Until(seen => !seen.Timing, 5f))
            FetchRound(hands, Area.Ruins.At(0f, 8f, 104f));
    }

    /// <summary>Out through a gap in the ruins' wall to a parcel that fell short, and on into the goal.</summary>
    private static void FetchRound(HandPlayer hands, Place gap)
    {
        Vector3[] way = [gap.Moved(forward: 49f).Position, gap.Moved(forward: 61f).Position];
        foreach (var point in way)
            hands.GoTo(_ => point, within: 2f, seconds: 30f);
        hands.LookAround(seen => seen.All(Thing.Parcel).Any(), 10f);
        if (
            hands.Recall(Thing.Parcel).Select(each => each.Node).FirstOrDefault() is { } parcel
            && hands.Take(parcel)
        )
            Carry(hands, []);
    }

    /// <summary>Looks for a machine's lever near a place and takes it with the left hand.</summary>
    private static bool TakeLever(HandPlayer hands, Vector3 near)
    {
        Node? Lever() =>
            hands
                .Recall(Thing.Lever)
                .Where(each => (each.Position - near).Length() < 8f)
                .OrderBy(each => (each.Position - hands.Courier).Length())
                .Select(each => each.Node)
                .FirstOrDefault();
        hands.LookAround(_ => Lever() is not null, 8f);
        return Lever() is { } lever && hands.Take(lever, both: false);
    }

    /// <summary>Raises the arms and takes what they hold past some points and, unless told, into the goal.</summary>
    private static void Carry(HandPlayer hands, Vector3[] by, bool toGoal = true)
    {
        hands.Down(Key.R);
        hands.Wait(0.3f);
        foreach (var point in by)
            hands.GoTo(_ => point, within: 2f, seconds: 40f, keep: Key.R);
        if (toGoal)
            hands.GoTo(ToGoal(hands), within: 0.8f, seconds: 40f, keep: Key.R);
    }

    /// <summary>Waits for the parcel to come out of the chute and settle, and gives it.</summary>
    private static Node? LandedParcel(HandPlayer hands)
    {
        Vector3? last = null;
        Node? parcel = null;
        bool Settled(Sight seen)
        {
            if (seen.All(Thing.Parcel).FirstOrDefault() is not { Node: not null } box)
                return false;
            var still = last is { } before && Vector3.Distance(before, box.Position) < AtRest;
            (last, parcel) = (box.Position, box.Node);
            return still;
        }
        hands.Until(
            Settled,
            6f,
            seen =>
            {
                if (parcel is not null && hands.Recall(parcel) is { } lastSeen)
                    hands.LookAt(lastSeen.Position);
                else
                    hands.LookAt(seen.ParcelMarker?.Bearing ?? hands.Yaw + 45f, 25f);
            }
        );
        return parcel;
    }

    /// <summary>The goal ring where it is in view, or else some way along its marker, or where it was last seen.</summary>
    private static Func<Sight, Vector3?> ToGoal(HandPlayer hands) =>
        seen =>
            seen.All(Thing.Goal).Select(each => (Vector3?)each.Position).FirstOrDefault()
            ?? (
                seen.GoalMarker is { } marker
                    ? hands.Ahead(marker.Bearing, MathF.Min(seen.GoalDistance ?? 10f, 10f))
                    : hands.Recall(Thing.Goal).Select(each => (Vector3?)each.Position).FirstOrDefault()
            );
}
