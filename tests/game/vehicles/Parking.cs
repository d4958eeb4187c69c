using Quollvane.Content.Templates;

namespace Quollvane.Tests.Game.Vehicles;

/// <summary>Puts vehicles where a test needs them.</summary>
internal static class Parking
{
    /// <summary>An island large enough to reach top speed on.</summary>
    public static readonly Scene Airfield = TestScenes.Island(size: 900f);

    public static TheoryData<string> Drivable =>
        [.. VehicleTemplates.Drivable.Select(template => template.Name)];

    public static Node Park(this HeadlessDevice game, Template template, Vector3 ground, float heading = 0f)
    {
        game.Device.MakeCurrent();
        var vehicle = Stage.Spawn(template, ground, Quaternion.Euler(yaw: heading + 180f));
        game.Run(0.5f);
        return vehicle;
    }

    /// <summary>Parks a vehicle beside the first courier, who then boards it.</summary>
    public static Node Take(this TestGame game, Template template)
    {
        var vehicle = game.Park(template, game.Pilot.Position.Flat + Vector3.Right * 4f);
        Assert.True(game.Pilot.Board(vehicle));
        return vehicle;
    }

    public static Node LoadParcel(Node vehicle, float forward = 0f) =>
        Stage.Spawn(Parcels.Plain, vehicle.Find("Bed")!.ToWorld(new(0f, 0.45f, forward)), vehicle.Rotation);
}
