/*
 * Fills a fixed set of cards with one page of the achievement table at a time. OnEnable and
 * ChangePage both lead to UpdateAllPanels, which derives the title, arrows, cards and secret panel
 * from curachievementPage. The page counts are computed from the table at each read, so nothing
 * has to be kept in step with it.
 */
namespace Quollvane.Game.Customization;

/// <summary>Shows the achievements as pages of cards.</summary>
public sealed class AchievementsUI : Component
{
    private const string Unknown = "???";
    private const float DimmedArrow = 0.25f;

    /// <summary>
    /// Used for finished entries, on the card's icon and texts as well as on the names of found
    /// secrets.
    /// </summary>
    public Color iconActive;
    public Color iconInactive;

    /// <summary>The icon of an unfinished achievement.</summary>
    public required Texture lockImage;

    /// <summary>
    /// Its length is the page size and a divisor in AchievementPages, so it must not be empty.
    /// </summary>
    public required achievementCard[] achievementCards;

    /// <summary>The page after the achievements, which lists the town's secrets; hidden on the others.</summary>
    public Node? secretPanel;
    public secretCard[] secretCards = [];
    public required Label pageText;
    public required Image[] leftPageArrows;
    public required Image[] rightPageArrows;

    private int curachievementPage;

    private static AchievementManager.achievement[] Table => AchievementManager.manager?.achievements ?? [];

    /// <summary>
    /// Rounds up: with 8 cards, 24 achievements give 31 / 8 = 3 pages and 25 give 32 / 8 = 4.
    /// </summary>
    private int AchievementPages => (Table.Length + achievementCards.Length - 1) / achievementCards.Length;

    /// <summary>A page of secrets follows the achievements where the town has secrets to find.</summary>
    private int PageCount =>
        AchievementPages + (secretCards.Length > 0 && EasterEggManager.manager is not null ? 1 : 0);

    private bool OnSecretPage => curachievementPage >= AchievementPages;

    public void ChangePage(int step)
    {
        // The inner Max matters when there are no pages: Clamp throws if its upper bound, here -1,
        // is below the lower one.
        curachievementPage = Math.Clamp(curachievementPage + step, 0, Math.Max(0, PageCount - 1));
        UpdateAllPanels();
    }

    public void UpdateAllPanels()
    {
        if (AchievementManager.manager is null)
            return;
        pageText.Text = OnSecretPage
            ? LocalizationManager.GetLocalizedValue("secrets_title")
            : $"{curachievementPage + 1} {LocalizationManager.GetLocalizedValue("page_of")} {PageCount}";
        ShowArrows(leftPageArrows, curachievementPage > 0);
        ShowArrows(rightPageArrows, curachievementPage < PageCount - 1);
        secretPanel?.Active = OnSecretPage;
        // With 8 cards, card 3 on page index 2 shows entry 19. Past the end of the table the
        // lookup gives null, and ShowCard hides the card, as it does for the whole secret page.
        for (var i = 0; i < achievementCards.Length; i++)
            ShowCard(
                achievementCards[i],
                OnSecretPage
                    ? null
                    : Table.ElementAtOrDefault(curachievementPage * achievementCards.Length + i)
            );
        if (OnSecretPage)
            UpdateSecretPanel();
    }

    /// <summary>Each secret by its name once found, and as a question until then.</summary>
    public void UpdateSecretPanel()
    {
        var eggs = EasterEggManager.manager?.easterEggs ?? [];
        for (var i = 0; i < secretCards.Length; i++)
        {
            // Cards and secrets are paired by position. A card with no secret behind it gets null
            // and reads as not found.
            var egg = eggs.ElementAtOrDefault(i);
            var found = egg is { unlocked: true };
            secretCards[i].secretName.Text = found
                ? EasterEggManager.LocalizedSecretName(egg!.localized, egg.name)
                : Unknown;
            secretCards[i].secretName.Color = found ? iconActive : iconInactive;
        }
    }

    /// <summary>
    /// Rebuilds the page each time it opens, to pick up progress made while it was hidden.
    /// </summary>
    protected override void OnEnable() => UpdateAllPanels();

    private static void ShowArrows(Image[] arrows, bool usable)
    {
        // Only the tint changes; a step past either end is absorbed by the clamp in ChangePage.
        foreach (var arrow in arrows)
            arrow.Color = Color.White with { A = usable ? 1f : DimmedArrow };
    }

    private void ShowCard(achievementCard card, AchievementManager.achievement? entry)
    {
        card.cardObject.Active = entry is not null;
        if (entry is null)
            return;
        // Masks the texts only. The icon needs no such case, since every unfinished achievement
        // shows lockImage.
        var secret = entry is { hiddenAchievement: true, completed: false };
        card.achievementName.Text = secret ? Unknown : LocalizationManager.GetLocalizedValue(entry.name);
        card.achievementDescription.Text = secret
            ? Unknown
            : LocalizationManager.GetLocalizedValue(entry.description);
        card.icon.Texture = entry.completed ? entry.achievementIcon : lockImage;
        card.icon.Color =
            card.achievementName.Color =
            card.achievementDescription.Color =
                entry.completed ? iconActive : iconInactive;
    }

    public sealed record secretCard(Label secretName, Image checkedImage);

    public sealed record achievementCard(
        Node cardObject,
        Image icon,
        Label achievementName,
        Label achievementDescription
    );
}
