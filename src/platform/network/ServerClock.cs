using System.Diagnostics;

namespace Quollvane.Platform.Network;

/// <summary>Follows the server's clock, trusting most the answers that came back fastest.</summary>
internal sealed class ServerClock(Device device)
{
    private const double AskInterval = 2;

    /// <summary>How much slower each answer may be than the last one believed, so that a worse route is followed.</summary>
    private const double Lenience = 0.005;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double offset;
    private double bestTrip;
    private double nextAsk;

    /// <summary>The device's own time. The frame clock will not do in a real run, since it skips stalls.</summary>
    public double Local => device.Options.Repeatable ? device.Clock.RealNow : watch.Elapsed.TotalSeconds;

    public double Now => Local + offset;

    public void Reset(double serverTime) =>
        (offset, bestTrip, nextAsk) = (serverTime - Local, double.MaxValue, 0);

    public bool TimeToAsk()
    {
        if (Local < nextAsk)
            return false;
        nextAsk = Local + AskInterval;
        return true;
    }

    public void Hear(double askedAt, double serverTime)
    {
        var trip = Local - askedAt;
        bestTrip += Lenience;
        if (trip <= bestTrip)
            (bestTrip, offset) = (trip, serverTime + trip / 2 - Local);
    }
}
