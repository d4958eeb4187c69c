/*
 * Plays the two deliveries that need a machine: a lift up to a roof terrace and a catapult over a
 * wall. Both load the crate first, then free the hands for the machine's lever, and find the
 * machine's parts by taking the nearest to a known site.
 */
using Quollvane.Content.Models.Scenery;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Support.Routes;

/// <summary>How the deliveries that need a machine are played by the autopilot.</summary>
internal static class MachineRoutes
{
    private static Node Parcel => challengeManager.manager!.activePackages[0]!;

    [Route("rooftop")]
    private static void Rooftop(Autopilot pilot)
    {
        var lift = Machines.RoofLift;
        var crate = Parcel;
        pilot.Carry(crate, [lift.Moved(0f, 6f).Position, lift.Moved(0.6f, 0.6f).Position]);
        // The crate rides on the cage floor, because the left hand is needed for the lever.
        pilot.PutDown();
        var platform = Stage
            .FindAll<elevator>()
            .MinBy(each => Vector3.Distance(each.Node.Position, lift.Position))!;
        // The 0.05 allows for a platform that halts just under the terrace: with the terrace at
        // 10, anything above 9.95 counts.
        var top = lift.Position.Y + Towers.TerraceHeight - 0.05f;
        pilot.Grab(platform.joystick.Node, Hands.Left);
        pilot.Pad.LeftStick = Vector2.UnitY;
        pilot.Until(() => platform.Node.Position.Y > top, 12f);
        pilot.Stop();
        pilot.LetGo();
        pilot.Carry(crate, [lift.Moved(3.5f, 0.3f, Towers.TerraceHeight).Position]);
        pilot.DeliverParcel();
    }

    /// <summary>Into the catapult's bucket, over the wall, and round through a gap after it if it fell short.</summary>
    [Route("siege")]
    private static void Siege(Autopilot pilot)
    {
        var site = Machines.Catapult;
        var crate = Parcel;
        var thrower = Stage
            .FindAll<catapult>()
            .MinBy(each => Vector3.Distance(each.Node.Position, site.Position))!;
        pilot.Carry(crate, [site.Moved(-1.5f, -7.5f).Position, site.Moved(0f, -5.6f).Position]);
        pilot.Face(site.Moved(0f, -4.3f).Position);
        pilot.LetGo();
        // Gives the crate time to settle in the bucket before the launch.
        pilot.Wait(0.6f);
        // Other machines have joysticks too, so the tip picks out launch levers before distance
        // decides.
        var lever = Stage
            .FindAll<joystick>()
            .Where(stick => stick.tipId == "launch")
            .MinBy(stick => Vector3.Distance(stick.Node.Position, site.Position))!;
        pilot.Follow([site.Moved(3.2f, -2.5f).Position], run: false);
        pilot.Grab(lever.Node, Hands.Left);
        pilot.Pad.Tap(PadButton.West);
        // A crate that no longer exists counts as delivered. If it is still there after 4 seconds
        // it fell short, and the courier fetches it on foot.
        pilot.Until(() => !crate.Exists(), 4f);
        pilot.LetGo();
        if (!crate.Exists())
            return;
        var gap = Area.Ruins.At(0f, 8f, 104f);
        pilot.DeliverParcel(gap.Moved(forward: 49f).Position, gap.Moved(forward: 61f).Position);
    }
}
