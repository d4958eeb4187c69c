using Quollvane.Content.Templates;
using Quollvane.Content.Town;

namespace Quollvane.Tools.Benchmarks;

/// <summary>
/// Couriers at work in the city's traffic, each round a block of its own. The first and the third drive with a
/// load, and the other two run with a carton overhead.
/// </summary>
internal sealed class CityShift : IDisposable
{
    private const float DrivingSpeed = 9f;

    /// <summary>Time for the traffic to come out, and for the couriers to board and to pick up.</summary>
    private const float SettingOut = 8f;

    /// <summary>In m/s. Less than this, and a courier has not really been at work.</summary>
    private const float LeastMeanSpeed = 3f;

    private readonly List<Worker> workers = [];
    private int framesRun;

    public CityShift(int couriers)
    {
        Action<int>[] jobs =
        [
            slot => Drive(slot, VehicleTemplates.Van, CityGrid.Block(1, 1)),
            slot => Carry(slot, CityGrid.Block(2, 1)),
            slot => Drive(slot, VehicleTemplates.Mule, CityGrid.Block(2, 2)),
            slot => Carry(slot, CityGrid.Block(1, 2)),
        ];
        for (var slot = 0; slot < couriers; slot++)
        {
            if (slot > 0)
                Game.AddPlayer();
            jobs[slot](slot);
        }
        for (var frame = 0; frame < SettingOut * Device.FrameRate; frame++)
        {
            Decide();
            Game.RunFrames();
        }
    }

    public TestGame Game { get; } = TestGame.In();

    /// <summary>Has every courier's autopilot set its pad for the next frame.</summary>
    public void Decide()
    {
        framesRun++;
        foreach (var worker in workers)
        {
            worker.Turns.Take();
            if (worker.IsAtWork())
                worker.Metres += worker.Pilot.Velocity.Flat.Length() / Device.FrameRate;
        }
    }

    /// <summary>Throws unless every courier has been getting on with the job.</summary>
    public void CheckWork()
    {
        if (workers.Exists(worker => worker.Metres < LeastMeanSpeed * framesRun / Device.FrameRate))
            throw new InvalidOperationException(
                $"The couriers drove or carried for only {string.Join(", ", workers.Select(worker => (int)worker.Metres))} m."
            );
    }

    public void Dispose()
    {
        workers.ForEach(worker => worker.Turns.Dispose());
        Game.Dispose();
    }

    /// <summary>Clockwise round a block, from the middle of its west side and back there.</summary>
    private static Vector3[] Lap(Place block, float reach) =>
        [
            .. Enumerable.Range(0, 4).Select(side => block.Turned(90f * side).Moved(-reach, reach).Position),
            block.Moved(-reach).Position,
        ];

    // Down the middle of the streets, between the two lanes of traffic.
    private void Drive(int slot, Template template, Place block)
    {
        var (pilot, lap) = (Game.PilotIn(slot), Lap(block, CityGrid.Pitch / 2f));
        var start = new Place(lap[^1], Place.North);
        var vehicle = Stage.Spawn(template, start.Position, start.Turned(180f).Rotation);
        Stage.Spawn(LooseThings.Crate.Template, vehicle.Find("Bed")!.Position + Vector3.Up * 0.6f);
        Game.Place(start.Moved(2f).Position, slot: slot);
        Employ(
            pilot,
            () => pilot.IsDriving,
            () => _ = pilot.IsDriving ? pilot.Drive(lap, DrivingSpeed, stop: false) : pilot.Board(vehicle)
        );
    }

    // Along the gutter, clear of the traffic and of what stands on the pavement.
    private void Carry(int slot, Place block)
    {
        var (pilot, lap) = (Game.PilotIn(slot), Lap(block, CityGrid.BlockSize / 2f + 0.8f));
        var carton = Stage.Spawn(LooseThings.Carton.Template, lap[^1] + new Vector3(0f, 0.5f, 2f));
        Game.Place(lap[^1], slot: slot);
        Employ(pilot, () => pilot.HoldsAtAll(carton), () => pilot.Carry(carton, lap));
    }

    private void Employ(Autopilot pilot, Func<bool> isAtWork, Action routine) =>
        workers.Add(new(pilot, isAtWork, new(pilot, routine)));

    private sealed record Worker(Autopilot Pilot, Func<bool> IsAtWork, Turns Turns)
    {
        public float Metres { get; set; }
    }
}
