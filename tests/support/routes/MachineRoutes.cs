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
        pilot.PutDown();
        var platform = Stage
            .FindAll<elevator>()
            .MinBy(each => Vector3.Distance(each.Node.Position, lift.Position))!;
        var top = lift.Position.Y + Towers.TerraceHeight - 0.05f;
        pilot.Grab(platform.joystick.Node, Hands.Left);
        pilot.Pad.LeftStick = Vector2.UnitY;
        pilot.Until(() => platform.Node.Position.Y > top, 12f);
        pilot.Stop();
        pilot.LetGo();
        pilot.Carry(crate, [lift.Moved(3.5f, 0.3f, Towers.TerraceHeight).Position]);
        pilot.DeliverParcel();
    }
}
