/*
 * Steps through the offered languages, passes the choice to LocalizationManager and redraws the
 * name and arrows. Language numbers double as indices into localized, so its records must stand in
 * the order of the enum.
 */
namespace Quollvane.Game.Core;

/// <summary>The language picker of the options.</summary>
public sealed class LocalizationController : Component
{
    private static readonly Color Dimmed = Color.White with { A = 0.5f };

    /// <summary>The languages on offer, in the order of their numbers.</summary>
    public required localize[] localized;
    public required Label languageText;
    public required Image leftArrow;
    public required Image rightArrow;

    /// <summary>Writes its text when it is switched on.</summary>
    public required Node appVersion;

    public void ChangeLanguage(int step)
    {
        // Stops at both ends instead of wrapping: with nine records, a step of 1 from index 8
        // stays at 8.
        var curLanguage = Math.Clamp(
            (int)LocalizationManager.currentLanguage + step,
            0,
            localized.Length - 1
        );
        LocalizationManager.Instance?.ChangeLanguage(localized[curLanguage].language);
        Show(curLanguage);
        // Off and on again makes the node rewrite its text, which has to come after the new
        // language is loaded.
        appVersion.Active = false;
        appVersion.Active = true;
    }

    /// <summary>
    /// A current language numbered beyond the records shows as the last one.
    /// </summary>
    protected override void OnEnable() =>
        Show(Math.Min((int)LocalizationManager.currentLanguage, localized.Length - 1));

    private void Show(int position)
    {
        languageText.Text = LocalizationManager.GetLocalizedValue(localized[position].language.ToString());
        leftArrow.Color = position == 0 ? Dimmed : Color.White;
        rightArrow.Color = position == localized.Length - 1 ? Dimmed : Color.White;
    }

    public sealed class localize : LocalizedRecord;
}
