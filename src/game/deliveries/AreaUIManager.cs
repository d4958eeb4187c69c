/*
 * Opens a banner through ShowArea and closes it from OnFrame once showTime has passed or a
 * delivery needs the screen. Calls are ignored until SettleTime after the start, and while a
 * banner is up. The area last shown is remembered, so entering it again shows nothing until
 * another area has had its banner.
 */
namespace Quollvane.Game.Deliveries;

/// <summary>The banner that names the area a courier has entered, and counts its completed deliveries.</summary>
public sealed class AreaUIManager : Component
{
    private const float SettleTime = 1f;
    private const float WidthPerLetter = 10f;
    private const float BareWidth = 100f;

    public float showTime = 3.5f;

    public required areaClass[] areaInfo;
    public required Label areaText;
    public required Label challengeCountText;
    public required UiRect panelRect;
    public required Node panelObj;

    private bool inited;
    private float activeCounter;
    private areas lastArea = areas.none;

    public enum areas
    {
        bigCity,
        skiResort,
        coastalTown,
        beachResort,
        oasisIsland,
        tropicalIsland,
        ruins,
        countryTown,
        canyon,
        gasaIsland,
        stadiumCity,
        sunsetBeach,
        none,
        RampworkIsland,
        Neonvale,
    }

    public bool isActive => panelObj.Active;

    private static bool DeliveryHasTheScreen =>
        challengeManager.manager is { } deliveries
        && (deliveries.IsRunningDelivery || deliveries.challengeEndGroup.active);

    /// <summary>
    /// The index is a position in areaInfo, not the number of an areas value.
    /// </summary>
    public string GetAreaName(int index) => LocalizationManager.GetLocalizedValue(areaInfo[index].areaName);

    public void ShowArea(areas area)
    {
        // A refused call leaves lastArea alone, so the same area can still be shown by a later
        // call.
        if (isActive || !inited || area == lastArea || DeliveryHasTheScreen)
            return;
        var index = Array.FindIndex(areaInfo, info => info.area == area);
        areaText.Text = index < 0 ? "" : GetAreaName(index);
        challengeCountText.Text =
            index < 0 ? "" : challengeManager.manager?.GetAreaChallengesCompleted(area) ?? "";
        // Nine characters in both labels together give 9 * 10 + 100 = 190; an area missing from
        // areaInfo gives the bare 100.
        var width = (areaText.Text.Length + challengeCountText.Text.Length) * WidthPerLetter + BareWidth;
        panelRect.Size = panelRect.Size with { X = width };
        panelObj.Active = true;
        (activeCounter, lastArea) = (0f, area);
    }

    protected override void OnStart() => CallAfter(SettleTime, () => inited = true);

    protected override void OnFrame()
    {
        // The time is added only while the banner is up, because isActive is tested first.
        if (isActive && ((activeCounter += Time.Frame) >= showTime || DeliveryHasTheScreen))
            panelObj.Active = false;
    }

    /// <summary>An area and the text key of its name.</summary>
    public sealed record areaClass(areas area, string areaName);
}
