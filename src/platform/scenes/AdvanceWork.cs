namespace Quollvane.Platform.Scenes;

/// <summary>
/// Once its scene is showing, begins slow work on another thread. The work touches no device, and keeps its
/// results for whoever needs them first. A repeatable device leaves it until then.
/// </summary>
public sealed class AdvanceWork(Action work) : Component
{
    private const float Delay = 0.3f;

    protected override void OnStart()
    {
        if (!Device.Current.Options.Repeatable)
            CallAfter(Delay, () => Task.Run(work));
    }
}
