namespace Quollvane.Game.Menus;

public static class DateCheck
{
    /// <summary>Whether a minute, in universal time, is over.</summary>
    public static bool CheckBeforeOrAfter(int year, int month, int day, int hour, int minute)
    {
        var now = DateTime.UtcNow;
        return (year, month, day, hour, minute).CompareTo(
                (now.Year, now.Month, now.Day, now.Hour, now.Minute)
            ) < 0;
    }
}
