using Quollvane.Content.Templates.Machines;
using Quollvane.Content.Town;

namespace Quollvane.Tools.Views;

internal static class MachineViews
{
    /// <summary>A courier on the roof-garden lift, half way up.</summary>
    [View("lifts")]
    private static HeadlessDevice LiftsView()
    {
        var game = TestGame.In();
        var lift = Machines.RoofLift;
        game.Place(lift.Moved(0f, 6f).Position, heading: 180f);
        game.Pilot.WalkTo(lift.Moved(0.5f, 0.3f).Position);
        game.Run(0.5f);
        Viewpoint.AddAlone(
            lift.Moved(-6f, 16f, 7f).Position,
            lift.Moved(0f, 0f, 3f).Position,
            fieldOfView: 60f
        );
        return game;
    }

    /// <summary>The lift at the end of the roof gardens' cross alley, just called by a courier at its post.</summary>
    [View("called-lift")]
    private static HeadlessDevice CalledLiftView()
    {
        var game = TestGame.In();
        var site = Machines.CalledLift;
        game.Place(site.Moved(1f, 6f).Position, heading: 180f);
        game.Pilot.WalkTo(site.Moved(Lifts.Width / 2f - 0.35f, Lifts.Depth / 2f + 2f).Position);
        game.Pilot.Pad.Tap(PadButton.West);
        game.Run(1.5f);
        Viewpoint.AddAlone(
            site.Moved(-3f, 12f, 5f).Position,
            site.Moved(0f, 0f, 2f).Position,
            fieldOfView: 60f
        );
        return game;
    }

    /// <summary>The scissor lift in the loading yard, its platform raised with a courier aboard.</summary>
    [View("scissor-lift")]
    private static HeadlessDevice ScissorLiftView()
    {
        var game = TestGame.In();
        var bay = Machines.ScissorLift;
        game.Place(bay.Moved(0f, 8f).Position, heading: 180f);
        game.Run(1f);
        var lift = Stage.FindAll<ScissorLift>().Single();
        lift.yPos = 3f;
        game.Place(lift.liftRig.Node.Position + Vector3.Up * 4f, heading: bay.Heading);
        game.Run(2f);
        var yard = CityGrid.Block(3, 0);
        Viewpoint.AddAlone(
            yard.Moved(4f, -25f, 6f).Position,
            bay.Moved(0f, 0f, 2.5f).Position,
            fieldOfView: 60f
        );
        return game;
    }

    /// <summary>The jump ramp beside the stadium's ring, raised, with a courier at its lever.</summary>
    [View("jump-ramp")]
    private static HeadlessDevice JumpRampView()
    {
        var game = TestGame.In();
        var site = Machines.JumpRamp;
        game.Place(site.Moved(3.2f, -0.8f).Position, heading: site.Heading);
        game.Run(1f);
        Stage.FindAll<RampHinge>().Single().rampAngle = -20f;
        game.Run(2.5f);
        Viewpoint.AddAlone(
            site.Moved(-9f, -5f, 4f).Position,
            site.Moved(0f, 3f, 1f).Position,
            fieldOfView: 60f
        );
        return game;
    }

    /// <summary>The cannon and the catapult inside the ruins' wall, with the fans and springboards between them.</summary>
    [View("ruins-launchers")]
    private static HeadlessDevice RuinsLaunchers()
    {
        var game = TestGame.In();
        var gate = Area.Ruins.At(0f, -52f);
        game.Place(gate.Position, heading: 0f);
        game.Run(1.5f);
        Viewpoint.AddAlone(
            gate.Moved(0f, -8f, 14f).Position,
            Area.Ruins.At(0f, -20f).Position,
            fieldOfView: 70f
        );
        return game;
    }

    /// <summary>Trampolines on the beach, and the wrestling ring before the stadium.</summary>
    [View("bouncers")]
    private static HeadlessDevice BouncersView()
    {
        var game = TestGame.In();
        var spot = Machines.Trampolines[1];
        game.Place(spot.Moved(0f, 8f).Position, heading: 180f);
        game.Run(1.5f);
        Viewpoint.AddAlone(spot.Moved(-6f, 12f, 5f).Position, spot.Position, fieldOfView: 60f);
        return game;
    }

    [View("ring")]
    private static HeadlessDevice RingView()
    {
        var game = TestGame.In();
        var ring = Machines.Ring;
        game.Place(ring.Moved(0f, -9f).Position, heading: 0f);
        game.Run(1f);
        Viewpoint.AddAlone(ring.Moved(-8f, -12f, 6f).Position, ring.Position, fieldOfView: 60f);
        return game;
    }

    [View("cannon")]
    private static HeadlessDevice CannonView()
    {
        var game = TestGame.In();
        var site = Machines.Cannon;
        game.Place(site.Moved(5f, -2f).Position);
        game.Run(1f);
        Viewpoint.AddAlone(
            site.Moved(9f, 5f, 4f).Position,
            site.Moved(1f, 0f, 1f).Position,
            fieldOfView: 60f
        );
        return game;
    }

    /// <summary>The Ferris wheel turning with a courier in one of its cars.</summary>
    [View("fairground")]
    private static HeadlessDevice Fairground()
    {
        var game = TestGame.In();
        var wheel = Machines.FerrisWheel;
        game.Place(wheel.Moved(0f, 7f).Position, heading: wheel.Heading + 180f);
        game.Run(1f);
        Viewpoint.AddAlone(
            wheel.Moved(-14f, 34f, 12f).Position,
            wheel.Moved(0f, 0f, 13f).Position,
            fieldOfView: 62f
        );
        return game;
    }

    /// <summary>The drawbridge over the harbour's channel, open.</summary>
    [View("drawbridge")]
    private static HeadlessDevice Drawbridge()
    {
        var game = TestGame.In();
        var jetty = Machines.Drawbridge;
        game.Place(jetty.Moved(0f, 10f).Position, heading: 180f);
        var bridge = Stage.FindAll<DrawBridge>().Single();
        game.Pilot.Grab(bridge.joystick1.Node, Hands.Left);
        game.Pilot.Pad.LeftStick = Vector2.UnitY;
        game.Pilot.Wait(7f);
        Viewpoint.AddAlone(
            jetty.Moved(-22f, 8f, 9f).Position,
            jetty.Moved(0f, 22f).Position,
            fieldOfView: 60f
        );
        return game;
    }

    /// <summary>The roulette ride, spinning and tilted, with its walls up.</summary>
    [View("roulette")]
    private static HeadlessDevice RouletteView()
    {
        var game = TestGame.In();
        var ride = Machines.Roulette;
        game.Place(ride.Moved(1f, 0f, 2.4f).Position, heading: ride.Heading);
        game.Run(1f);
        Viewpoint.AddAlone(
            ride.Moved(9f, -12f, 6f).Position,
            ride.Moved(0f, 0f, 1.5f).Position,
            fieldOfView: 60f
        );
        return game;
    }

    /// <summary>The parcel belt before the headquarters' wing, tilted up, with a parcel on it and its blob below.</summary>
    [View("parcel-belt")]
    private static HeadlessDevice ParcelBelt()
    {
        var game = TestGame.In();
        var belt = Machines.ParcelBelt;
        game.Place(belt.Moved(3f, -1f).Position, heading: belt.Heading);
        game.Run(1f);
        Viewpoint.AddAlone(
            belt.Moved(9f, -6f, 5f).Position,
            belt.Moved(0f, 4f, 2f).Position,
            fieldOfView: 62f
        );
        return game;
    }
}
