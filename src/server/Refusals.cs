using System.Threading.RateLimiting;

namespace Quollvane.Server;

/// <summary>The kinds of request that a limit turns away.</summary>
internal enum Refusal
{
    Strangers,
    SlowProof,
    SharedToken,
    Rooms,
    Cache,
    WrongPassword,
    FriendRequests,
    Accounts,
    StoredData,
    Name,
    ReusedChallenge,
    Requests,
    Database,
}

/// <summary>
/// Tells the keeper what the limits turn away: one line for each kind and source at most once a minute, so that
/// whoever is refused cannot fill the log instead.
/// </summary>
internal sealed class Refusals(Action<string> log) : IDisposable
{
    private static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    private readonly PartitionedRateLimiter<(Refusal, string)> lines = PartitionedRateLimiter.Create<
        (Refusal Kind, string Source),
        (Refusal, string)
    >(key =>
        RateLimitPartition.GetFixedWindowLimiter(
            key,
            _ =>
                new()
                {
                    PermitLimit = 1,
                    Window = Quiet,
                    QueueLimit = 0,
                }
        )
    );

    /// <param name="source">An address or a player id.</param>
    /// <param name="detail">What the keeper may want to know besides.</param>
    public void Note(Refusal kind, string source, string? detail = null)
    {
        using var lease = lines.AttemptAcquire((kind, source));
        if (lease.IsAcquired)
            log(
                $"Refused {source}: {Describe(kind)}{(detail is null ? "" : $" ({detail})")}. More of the same from it go unmentioned for a minute."
            );
    }

    public void Dispose() => lines.Dispose();

    private static string Describe(Refusal kind) =>
        kind switch
        {
            Refusal.Strangers => "too many connections to the rooms that have not shown a room pass",
            Refusal.SlowProof => "a connection to the rooms did not show a room pass in time",
            Refusal.SharedToken => "a room pass that another connection is using",
            Refusal.Rooms => "too many rooms open at once",
            Refusal.Cache => "a room's store for latecomers is full",
            Refusal.WrongPassword => "too many wrong room passwords",
            Refusal.FriendRequests => "too many friend requests waiting for an answer",
            Refusal.Accounts => "too many new accounts from one address",
            Refusal.StoredData => "more data than an account may store",
            Refusal.Name => "a name that is not allowed or passes for another",
            Refusal.ReusedChallenge => "a login challenge that was used before",
            Refusal.Requests => "too many requests to the backend",
            Refusal.Database => "the database failed",
            _ => kind.ToString(),
        };
}
