namespace Quollvane.Platform.Scenes;

/// <summary>A routine that has been started, by which it can be stopped.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int nodeStops;
    private bool stopped;
    private WaitKind waitingFor;
    private double due;
    private long waitBeganInFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        nodeStops = owner.Node.Stops;
    }

    public bool IsRunning =>
        !stopped && Owner.Exists() && Owner.Node.IsRunning && Owner.Node.Stops == nodeStops;

    internal Component Owner { get; }

    public void Stop() => stopped = true;

    internal bool IsDue(WaitKind moment, Clock clock) =>
        waitingFor switch
        {
            WaitKind.Step or WaitKind.EndOfFrame => moment == waitingFor,
            _ => moment == WaitKind.Time
                && clock.FrameCount > waitBeganInFrame
                && Clock.HasReached(waitingFor == WaitKind.Time ? clock.Now : clock.RealNow, due),
        };

    internal void Resume(Clock clock)
    {
        try
        {
            stopped |= !steps.MoveNext();
        }
        catch (Exception exception)
        {
            stopped = true;
            Owner.Report(exception);
        }
        waitingFor = steps.Current.Kind;
        due = (waitingFor == WaitKind.RealTime ? clock.RealNow : clock.Now) + steps.Current.Duration;
        waitBeganInFrame = clock.FrameCount;
    }
}

internal sealed class RoutineRunner(Clock clock)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            routines.Add(routine);
            routine.Resume(clock);
        }
        return routine;
    }

    /// <summary>Resumes each waiting routine at most once. Those that start meanwhile wait their turn.</summary>
    public void Resume(WaitKind moment)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsDue(moment, clock) && routines[i].IsRunning)
                routines[i].Resume(clock);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
