/*
 * Queues a device's requests to the chosen server and hands the replies back on the thread that
 * calls Receive. Start chains each request behind the one before and puts it in the pending queue
 * with its delivery. Receive runs the deliveries that are due, saves the player data and then, if
 * an account is known and nothing is pending, reconciles or uploads unsent entries. Choosing
 * another server drops the session, the account and the reconciled mark together.
 */
using Quollvane.Protocol;

namespace Quollvane.Platform.Backend;

/// <summary>A device's link to the backend. Replies are handed over at the start of a frame, in the order of asking.</summary>
public sealed class BackendClient : IDisposable
{
    private const double RetryDelay = 5;
    private const double ProbeInterval = 5;

    private readonly Device device;
    private readonly Queue<(Task Work, Action Deliver)> pending = [];
    /// <summary>
    /// The tail of the chain. It outlasts a change of server, so a new session's first request
    /// still waits for the old session's last.
    /// </summary>
    private Task lastWork = Task.CompletedTask;
    private DeviceKey? key;
    private PlayerData? data;
    private BackendSession? session;
    private bool reconciled;
    private double nextUpload;
    private double nextProbe;

    internal BackendClient(Device device) => this.device = device;

    internal IReadOnlyList<GameServer> Servers => device.Options.Servers;
    internal DeviceKey Key => key ??= new(device.Storage.Files);
    internal PlayerData Data => data ??= new(device.Storage.Files);

    /// <summary>Null until a login succeeds.</summary>
    internal AccountInfo? Account { get; private set; }

    internal int ServerIndex
    {
        get;
        set
        {
            if (value == field || value < 0 || value >= Servers.Count)
                return;
            field = value;
            // Deliveries already queued still run, but Start hands them null because their session
            // is no longer the current one. A zero probe time lets the next read of Reachable ask
            // at once.
            session?.Dispose();
            (session, Account, reconciled, nextProbe) = (null, null, false, 0);
        }
    }

    internal bool Reachable
    {
        get
        {
            // The reply is thrown away, since the session notes in Answers whether one came. Start
            // moves the probe time on, so any request postpones the next probe.
            if (Servers.Count > 0 && Now >= nextProbe && pending.Count == 0)
                Start(
                    server => server.Ask<LoginChallenge>(BackendProtocol.Challenge, new Nothing()),
                    _ => { }
                );
            return session?.Answers ?? Servers.Count > 0;
        }
    }

    private double Now => device.Clock.RealNow;

    /// <summary>A slow machine must not change what a repeatable run sees. A server yet to start is not waited for.</summary>
    private bool WaitsForReplies =>
        device.Options.Repeatable && (Servers.Count == 0 || Servers[ServerIndex].Address.IsCompleted);

    public void Dispose()
    {
        data?.Save();
        session?.Dispose();
    }

    internal void LogIn(string? authCode, Action<AccountInfo?> done)
    {
        // Read here and not in the request, which runs on another thread.
        var name = Servers.Count > 0 ? Data.KnownName : null;
        Start(
            server => server.LogIn(authCode, name),
            account =>
            {
                // The caller hears of a login only after the data has been read and merged. If
                // that read fails, it still gets the account.
                if (Adopt(account) is null)
                    done(null);
                else
                    Reconcile(() => done(account));
            }
        );
    }

    /// <summary>Notes what the server says of this player's own account.</summary>
    internal AccountInfo? Adopt(AccountInfo? account)
    {
        // A refused request must not end the login, so null keeps the account known before.
        Account = account ?? Account;
        if (account is { DisplayName: not "" } && account.DisplayName != account.PlayerId)
            Data.KnownName = account.DisplayName;
        return account;
    }

    internal void Ask<T>(string path, object request, Action<T?> done)
        where T : class => Start(server => server.Ask<T>(path, request), done);

    internal void AskRoomAccess(Action<RoomAccess?> done) => Start(server => server.AskRoomAccess(), done);

    internal void Receive()
    {
        // The count is taken first, so requests queued by a delivery wait for the next call. When
        // replies are waited for, an unfinished one is delivered too, and its delivery blocks
        // until the result is there.
        for (var due = pending.Count; due > 0 && (WaitsForReplies || pending.Peek().Work.IsCompleted); due--)
            Log.Catching(pending.Dequeue().Deliver);
        data?.Save();
        // With nothing else pending, the same entries are never uploaded twice at once.
        if (Account is null || pending.Count > 0 || Now < nextUpload)
            return;
        if (!reconciled)
            Reconcile(() => { });
        else if (Data.HasUnsent)
            Upload(Data.Unsent());
    }

    private void Reconcile(Action done) =>
        Ask<DataEntries>(
            BackendProtocol.ReadData,
            new Nothing(),
            theirs =>
            {
                // After a failed read this stays false, so Receive tries again 5 seconds later and
                // uploads nothing until then.
                reconciled = theirs is not null;
                if (theirs is null)
                    nextUpload = Now + RetryDelay;
                else
                    Data.Reconcile(theirs.Entries);
                done();
            }
        );

    private void Upload(DataEntry[] entries) =>
        Ask<Nothing>(
            BackendProtocol.WriteData,
            new DataEntries(entries),
            reply =>
            {
                if (reply is null)
                    nextUpload = Now + RetryDelay;
                else
                    Data.Acknowledge(entries);
            }
        );

    private void Start<T>(Func<BackendSession, Task<T?>> request, Action<T?> done)
        where T : class
    {
        if (Servers.Count == 0)
        {
            // Queued, not called at once, so that the answer comes in a later frame here too.
            pending.Enqueue((Task.CompletedTask, () => done(null)));
            return;
        }
        var asked = session ??= new(Servers[ServerIndex], Key);
        // The continuation runs even if the earlier work failed. Unwrap makes the task end with
        // the request's reply, not with its start, which keeps requests from overlapping.
        var work = lastWork.ContinueWith(_ => request(asked), TaskScheduler.Default).Unwrap();
        lastWork = work;
        nextProbe = Now + ProbeInterval;
        pending.Enqueue((work, () => done(work.Result is { } reply && asked == session ? reply : null)));
    }
}
