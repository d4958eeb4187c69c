namespace Quollvane.Game.Deliveries;

/// <summary>A panel that hides itself a while after it is shown. Showing it again starts the time anew.</summary>
public class TimedPanel : Component
{
    /// <summary>Seconds on the screen.</summary>
    public float showTime = 6f;

    private Routine? showEnum;

    protected override void OnEnable() => Show(showTime);

    protected void Show(float seconds)
    {
        Node.Active = true;
        KeepShowing();
        showEnum = Run(HideAfter(seconds));
    }

    protected void KeepShowing() => showEnum?.Stop();

    private IEnumerable<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Node.Active = false;
    }
}
