using System.Threading.RateLimiting;

namespace Quollvane.Server.Rooms;

/// <summary>The memory that all the rooms together may keep for latecomers, handed out in bytes.</summary>
internal sealed class CacheBudget(ServerLimits limits) : IDisposable
{
    private readonly ConcurrencyLimiter bytes = new(
        new() { PermitLimit = limits.AllCachesBytes, QueueLimit = 0 }
    );

    public int RoomBytes => limits.RoomCacheBytes;

    /// <summary>Null when there is not that much left.</summary>
    public RateLimitLease? Take(int length)
    {
        if (length > limits.AllCachesBytes)
            return null;
        var lease = bytes.AttemptAcquire(length);
        if (lease.IsAcquired)
            return lease;
        lease.Dispose();
        return null;
    }

    public void Dispose() => bytes.Dispose();
}
