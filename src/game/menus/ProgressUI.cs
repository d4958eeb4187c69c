/*
 * Fills a fixed set of cards from the tables of challengeManager and GarageManager, and redraws
 * them all whenever the page is enabled. Deliveries are paged: curChallengePage times the number
 * of cards, plus the card's place, gives the index into the table, and both drawing and choosing
 * rely on that sum. Vehicles are not paged, so a card's place is the vehicle's index. Choosing a
 * card marks the place, turns the player's camera to it and closes the menu.
 */
namespace Quollvane.Game.Menus;

/// <summary>The page of a player's medals, best scores and vehicles. Choosing a card shows the way to it.</summary>
public sealed class ProgressUI : Component
{
    private const float NameIndent = 25f;
    private const float NameRaise = 10f;

    public Color bronzeColor,
        silverColor,
        goldColor;
    public Color iconActive,
        iconInactive;

    /// <summary>Behind the icon of a delivery not yet made.</summary>
    public Color bgColor;

    /// <summary>As many as one page shows.</summary>
    public required challengeCard[] challengeCards;
    public required vehicleCard[] vehicleCards;
    public required Label deliveryTotal,
        goldTotal,
        silverTotal,
        bronzeTotal;
    public required Label pageText;
    public required Image[] leftPageArrows,
        rightPageArrows;
    public required UINavigation uiNav;
    public required player player;
    public localize[] localized = [];

    private int curChallengePage;

    public static ProgressUI? Instance => Singleton<ProgressUI>.Instance;

    /// <summary>
    /// Empty while there is no manager, so the page can still be drawn, with its cards switched
    /// off.
    /// </summary>
    private static challengeManager.challenge[] Challenges => challengeManager.manager?.challenges ?? [];
    private static GarageManager.GarageVehicle[] Vehicles => GarageManager.manager?.garageVehicles ?? [];

    /// <summary>
    /// Rounds up, so that a part-filled page counts: 13 deliveries on 6 cards give (13 + 5) / 6 = 3
    /// pages. Without deliveries it is still 1, which keeps the clamp in ChangePage valid. There
    /// must be at least one card.
    /// </summary>
    private int PageCount =>
        Math.Max(1, (Challenges.Length + challengeCards.Length - 1) / challengeCards.Length);

    public static string ConvertSecondsToHMS(float time) => ScoreText.ShortTime(time);

    public string GetTimeLocalized() => localized.Current?.time ?? "TIME: ";

    public string GetConditionLocalized() => localized.Current?.condition ?? "CONDITION: ";

    public void UpdateAllPanels()
    {
        UpdatePageNumber(curChallengePage);
        UpdateChallengePanel(curChallengePage);
        UpdateTotalChallengesPanel();
        UpdateVehiclesPanel();
    }

    public void ChangePage(int step)
    {
        var page = Math.Clamp(curChallengePage + step, 0, PageCount - 1);
        if (page == curChallengePage)
            return;
        UpdateChallengePanel(curChallengePage = page);
        UpdatePageNumber(page);
        // The last page may not reach as far as the selected card.
        var shown = Challenges.Length - page * challengeCards.Length;
        // With 13 deliveries on 6 cards, the third page shows 1, so a selection on card 4 moves to
        // card 0. Buttons numbered from challengeCards.Length up are not delivery cards and keep
        // the selection.
        if (uiNav.curButton >= shown && uiNav.curButton < challengeCards.Length)
            uiNav.SelectButton(shown - 1);
    }

    public void UpdatePageNumber(int num)
    {
        // num counts from zero. On a single page both ends are reached at once, and both sets of
        // arrows get the colour for that.
        foreach (var arrow in leftPageArrows)
            arrow.Color = ActiveUIGroup.ArrowColor(num == 0);
        foreach (var arrow in rightPageArrows)
            arrow.Color = ActiveUIGroup.ArrowColor(num == PageCount - 1);
        pageText.Text = $"{num + 1} / {PageCount}";
    }

    public void UpdateChallengePanel(int page)
    {
        foreach (var (i, card) in challengeCards.Index())
        {
            var id = page * challengeCards.Length + i;
            // Assigns and tests at once: cards past the end of the table are switched off and not
            // filled. An id within the table also proves that the manager exists. A delivery
            // without a progress entry is drawn from a new record, which is not stored.
            if (card.cardObject.Active = id < Challenges.Length)
                Fill(
                    card,
                    Challenges[id],
                    challengeManager.manager!.progress.ElementAtOrDefault(id) ?? new()
                );
        }
    }

    public void UpdateTotalChallengesPanel()
    {
        if (challengeManager.manager is not { } table)
            return;
        deliveryTotal.Text = $"{table.progress.Count(record => record.award > 0)}/{table.progress.Length}";
        (bronzeTotal.Text, silverTotal.Text, goldTotal.Text) = (
            $"{table.bronze}",
            $"{table.silver}",
            $"{table.gold}"
        );
    }

    public void UpdateVehiclesPanel()
    {
        // The name stays blank while a vehicle is locked, and falls back to its plain name where
        // no translation is found.
        foreach (var (i, card) in vehicleCards.Index())
        {
            var vehicle = Vehicles.ElementAtOrDefault(i);
            card.cardObject.Active = vehicle is not null;
            card.lockImage.Enabled = vehicle is not { unlocked: true };
            card.vehicleName.Text = vehicle is { unlocked: true }
                ? vehicle.localized.Current?.nameLocalized ?? vehicle.name
                : "";
        }
    }

    public void ShowChallengeLocation(int num)
    {
        // A negative num must be refused here, since on a later page the sum could still be a
        // valid index: on page 2 with 6 cards, -1 would pick delivery 11 from the page before. A
        // num past the table, or a delivery without a terminal position, also ends here.
        if (
            num < 0
            || Challenges.ElementAtOrDefault(curChallengePage * challengeCards.Length + num)?.TerminalPosition
                is not { } terminal
        )
            return;
        player.m_gestureManager.AddChallengeLocationGesture(terminal, true);
        TurnToward(terminal);
    }

    public void ShowVehicleLocation(int num)
    {
        // Covers an index outside the table as well as a locked vehicle. A match proves that the
        // manager exists.
        if (Vehicles.ElementAtOrDefault(num) is not { unlocked: true } vehicle)
            return;
        GarageManager.manager!.ShowVehicleLocation(num);
        TurnToward(vehicle.vehicleSpawner.Position);
    }

    protected override void OnEnable()
    {
        // The first page enabled takes the place; a later one does not replace it.
        Singleton<ProgressUI>.Instance ??= this;
        UpdateAllPanels();
    }

    private void TurnToward(Vector3 place)
    {
        player.cam.ForceLookAt(place);
        uiNav.CloseAll();
    }

    private void Fill(
        challengeCard card,
        challengeManager.challenge delivery,
        challengeManager.progressClass record
    )
    {
        // An award of 0 means not yet delivered, and 1 to 3 are the medals from bronze to gold.
        // This one flag decides the line, the icon's colours and whether a result is shown.
        var made = record.award > 0;
        var (medal, color) = record.award switch
        {
            1 => ("medal_bronze", bronzeColor),
            2 => ("medal_silver", silverColor),
            3 => ("medal_gold", goldColor),
            _ => ("", Color.Clear),
        };
        var english = LocalizationManager.currentLanguage == LocalizationManager.languages.english;
        // Only the English titles carry this ending, which is cut from the name on the card.
        card.challengeName.Text = english ? delivery.Title.Replace(" Delivery", "") : delivery.Title;
        // The name is raised by 10 for a delivery made or one of the base game, and otherwise sits
        // at height 0.
        card.challengeName.Rect.Position = new(
            NameIndent,
            made || delivery.gameType == challengeManager.GameType.baseGame ? NameRaise : 0f
        );
        card.line.Enabled = made;
        (card.trophyText.Text, card.trophyText.Color) = (LocalizationManager.GetLocalizedValue(medal), color);
        (card.icon.Texture, card.icon.Color) = (delivery.challengeIcon, made ? iconActive : iconInactive);
        card.iconBg.Color = made ? color : bgColor;
        // Fragile deliveries show the best package condition, the others the best time.
        card.challengeTime.Text =
            !made ? ""
            : delivery.IsFragile ? GetConditionLocalized() + ScoreText.Condition(record.bestPackageHealth)
            : GetTimeLocalized() + ConvertSecondsToHMS(record.bestTime);
    }

    public sealed record challengeCard(
        Node cardObject,
        Label challengeName,
        Label challengeTime,
        Label trophyText,
        Image icon,
        Image iconBg,
        Image line
    );

    public sealed record vehicleCard(Node cardObject, Label vehicleName, Image lockImage);

    public sealed class localize : LocalizedRecord
    {
        public string time = "";
        public string condition = "";
    }
}
