/*
 * Measures the download rate of one guest in a game of a host and three guests, as the growth of a
 * byte counter over a 20 s run.
 */
using Quollvane.Content.Town;

namespace Quollvane.Tools.Benchmarks;

/// <summary>Counts what reaches a guest, IP and UDP headers included, while four couriers run about in city traffic.</summary>
internal static class DownloadBenchmark
{
    private const float WarmUp = 8f;
    private const float Measured = 20f;

    [Benchmark("download")]
    private static IEnumerable<Figure> Run()
    {
        using var game = new OnlineGame(guests: 3, LineQuality.Perfect);
        foreach (var (slot, device) in game.Players.Index())
        {
            // Slots 0 to 3 go to junctions (1, 1), (2, 1), (1, 2) and (2, 2).
            var junction = CityGrid.Junction(1 + slot % 2, 1 + slot / 2);
            game.Host.Place(junction + new Vector3(9f, 0.5f, 9f), slot: slot);
            device.Pilot.Pad.LeftStick = Vector2.UnitY;
            device.Pilot.Pad.RightStick = Vector2.UnitX;
        }
        game.Host.Run(WarmUp);
        if (Stage.FindAll<aiGroundVehicle>().Count == 0)
            throw new InvalidOperationException("The city has no traffic.");

        // Read after the warm-up, so that joining and settling are left out. A growth of 400,000
        // bytes gives 20 kB/s.
        var before = game.Server.BytesDelivered[1];
        game.Host.Run(Measured);
        yield return new("net_down_kBps", (game.Server.BytesDelivered[1] - before) / Measured / 1000);
    }
}
