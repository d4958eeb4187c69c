namespace Quollvane.Platform.Scenes;

/// <summary>A delayed or repeating call, by which it can be cancelled.</summary>
public sealed class TimedCall
{
    private readonly Action call;
    private readonly float? interval;
    private double due;
    private bool cancelled;

    internal TimedCall(Component owner, Action call, double due, float? interval) =>
        (Owner, this.call, this.due, this.interval) = (owner, call, due, interval);

    public bool IsPending => !cancelled && Owner.Exists();

    internal Component Owner { get; }

    public void Cancel() => cancelled = true;

    internal void RunIfDue(double now)
    {
        if (!Clock.HasReached(now, due) || !IsPending)
            return;
        cancelled = interval is null;
        due = Math.Max(now, due + (interval ?? 0f));
        Owner.Guard(static (_, call) => call(), call);
    }
}

internal sealed class TimedCalls(Clock clock)
{
    private readonly List<TimedCall> calls = [];

    public TimedCall Add(Component owner, Action call, float delay, float? interval)
    {
        calls.Add(new(owner, call, clock.Now + delay, interval));
        return calls[^1];
    }

    public void CancelAll(Component owner)
    {
        foreach (var call in calls)
            if (call.Owner == owner)
                call.Cancel();
    }

    public void RunDue()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].RunIfDue(clock.Now);
        calls.RemoveAll(static call => !call.IsPending);
    }
}
