namespace Quollvane.Tools.Benchmarks;

/// <summary>
/// Lets an autopilot's script, which would run frames by itself, share them with others. It has a thread of its
/// own, which runs only between two frames and while the caller waits.
/// </summary>
internal sealed class Turns : IDisposable
{
    private readonly SemaphoreSlim go = new(0);
    private readonly SemaphoreSlim done = new(0);
    private readonly CancellationTokenSource ending = new();
    private readonly Task script;

    /// <param name="routine">Played again whenever it ends.</param>
    public Turns(Autopilot pilot, Action routine)
    {
        pilot.RunFrame = () =>
        {
            done.Release();
            go.Wait(ending.Token);
        };
        script = Task.Factory.StartNew(
            () =>
            {
                go.Wait(ending.Token);
                while (true)
                {
                    pilot.Wait(0.1f);
                    routine();
                }
            },
            ending.Token,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
    }

    /// <summary>Has the script set its pad for the next frame.</summary>
    public void Take()
    {
        go.Release();
        while (!done.Wait(millisecondsTimeout: 100))
            if (script.IsFaulted)
                script.GetAwaiter().GetResult();
    }

    public void Dispose() => ending.Cancel();
}
