namespace Quollvane.Game.Menus;

/// <summary>Shows its tips one after another, with a rest between them.</summary>
public sealed class tooltipManager : Component
{
    public float secondsBetweenTips = 5f;
    public float secondsToShowTips = 5f;
    public float pauseSeconds = 7f;
    public required Node[] tooltips;

    /// <summary>The parent of all the tips.</summary>
    public required Node allTooltips;

    private Routine? cycle;

    public static tooltipManager? manager => Singleton<tooltipManager>.Instance;

    public void StartTooltips()
    {
        StopTooltips();
        foreach (var tip in tooltips)
            tip.Active = false;
        cycle = Run(Cycle());
    }

    /// <summary>Hides the tips for a while, during which they go on taking turns.</summary>
    public void PauseTooltips() => Run(Pause());

    public void StopTooltips() => cycle?.Stop();

    protected override void OnCreate() => Singleton<tooltipManager>.Instance = this;

    protected override void OnStart() => StartTooltips();

    private IEnumerable<Wait> Cycle()
    {
        for (var curNum = 0; tooltips.Length > 0; curNum = (curNum + 1) % tooltips.Length)
        {
            tooltips[curNum].Active = true;
            yield return Wait.Seconds(secondsToShowTips);
            tooltips[curNum].Active = false;
            yield return Wait.Seconds(secondsBetweenTips);
        }
    }

    private IEnumerable<Wait> Pause()
    {
        allTooltips.Active = false;
        yield return Wait.Seconds(pauseSeconds);
        allTooltips.Active = true;
    }
}
