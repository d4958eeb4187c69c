using System.Diagnostics;

namespace Quollvane.Tests.Support;

/// <summary>For the few devices that do not wait for their replies, and so must be waited for.</summary>
public static class RealTime
{
    /// <summary>Only there to end a test that hangs: no load makes an answer this late.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static void Until(Func<bool> done, params HeadlessDevice[] devices)
    {
        for (var waiting = Stopwatch.StartNew(); !done(); Thread.Sleep(10))
        {
            if (waiting.Elapsed > Patience)
                throw new TimeoutException($"Still waiting after {Patience}.");
            Array.ForEach(devices, device => device.RunFrames());
        }
    }
}
