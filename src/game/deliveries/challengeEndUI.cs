namespace Quollvane.Game.Deliveries;

/// <summary>The panel that shows the score, the medal and the pay of a completed delivery.</summary>
public sealed class challengeEndUI : TimedPanel
{
    public required trophyColor[] trophies;

    public required Label timeText;
    public required Label tipText;
    public required Label currencyText;
    public required Label trophyText;
    public required Image trophyIconBg;
    public required Image sidePanel;

    public enum trophyTypes
    {
        bronze,
        silver,
        gold,
    }

    /// <summary>A result is on the screen.</summary>
    public bool active { get; private set; }

    /// <param name="time">The score: seconds, or a fraction of damage.</param>
    public void ChallengeComplete(
        challengeManager.DeliveryType sType,
        float time,
        trophyTypes trophyType,
        string tip,
        int currency
    )
    {
        timeText.Text =
            sType == challengeManager.DeliveryType.fragileDelivery
                ? $"{Text("result_condition")}: {ScoreText.Condition(time)}"
                : $"{Text("result_time")}: {ScoreText.LongTime(time)}";
        tipText.Text = tip;
        currencyText.Text = $"{Text("result_pay")}: <color=#00C66F>+${currency}</color>";
        if (Array.Find(trophies, each => each.trophyType == trophyType) is { } trophy)
        {
            trophyIconBg.Color = trophyText.Color = trophy.boldColor;
            trophyText.Text = Text($"medal_{trophyType}").ToUpperInvariant();
            sidePanel.Color = trophy.softColor;
        }
        Show(showTime);
        active = true;
    }

    /// <summary>Leaves the panel on the screen, but no longer as a result that others wait for.</summary>
    public void CancelUI()
    {
        KeepShowing();
        active = false;
    }

    protected override void OnDisable() => active = false;

    private static string Text(string key) => LocalizationManager.GetLocalizedValue(key);

    public sealed record trophyColor(trophyTypes trophyType, Color boldColor, Color softColor);
}
