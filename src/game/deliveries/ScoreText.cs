namespace Quollvane.Game.Deliveries;

/// <summary>How the score of a delivery is written.</summary>
public static class ScoreText
{
    private const int TenthsInMinute = 600;

    /// <summary>Such as "1:15.5".</summary>
    public static string ShortTime(float seconds) => Clock(seconds, "0");

    /// <summary>Such as "01:15.5".</summary>
    public static string LongTime(float seconds) => Clock(seconds, "00");

    /// <summary>What is left of a parcel after a fraction of damage, such as "75%".</summary>
    public static string Condition(float damage) => $"{MathF.Max(0f, 100f - 100f * damage):00}%";

    // Rounded before it is split, so that 59.96 s carries into the minutes.
    private static string Clock(float seconds, string minutePattern)
    {
        var (minutes, tenths) = Math.DivRem(
            (int)MathF.Round(seconds * 10f, MidpointRounding.AwayFromZero),
            TenthsInMinute
        );
        return $"{minutes.ToString(minutePattern)}:{tenths / 10:00}.{tenths % 10}";
    }
}
