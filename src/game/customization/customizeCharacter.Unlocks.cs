/*
 * Ties cosmetics to the ids that open them, and tells the player when one opens. Delivery ids are
 * looked up in the challenge manager's records, while special ids are flags kept through
 * SaveManager, so only the latter can be granted here. CheckLockedCosmetic answers from either
 * source. CheckForNewUnlock searches the categories for a variation with the id, sets the flag if
 * the id is special, then builds the notice from the category's label and the localized lines.
 */
namespace Quollvane.Game.Customization;

public sealed partial class customizeCharacter
{
    /// <summary>
    /// Ids 0 to 998 index the delivery records and 1000 to 1999 are special. 999 and negative ids
    /// fall in neither range, so they never count as locked.
    /// </summary>
    private const int LastDeliveryId = 998;
    private const int FirstSpecialId = 1000;
    private const int LastSpecialId = 1999;

    private const float NoticeDelay = 6f;
    private const float NoticeSeconds = 4f;

    public Color cosmeticUnlockColor;
    public required Texture bodyIcon,
        facialHairIcon,
        glassesIcon,
        hairIcon,
        hatIcon,
        lipsIcon,
        pantsIcon,
        shirtIcon,
        shoesIcon,
        eyebrowIcon;
    public required accLocalize[] accLocalized;
    public required notificationLocalize[] notificationLocalized;

    public static bool IsSpecialCosmeticLocked(int id) => SaveManager.GetInt(SpecialKey(id)) == 0;

    /// <summary>
    /// True while what waits for an unlock id is still locked. A delivery's items wait for it to be completed,
    /// fragile or not; a record whose best time is nought was never earned by a run.
    /// </summary>
    public static bool CheckLockedCosmetic(int challengeId) =>
        challengeManager.manager is { progress: var records }
        && challengeId switch
        {
            >= FirstSpecialId and <= LastSpecialId => IsSpecialCosmeticLocked(challengeId),
            >= 0 and <= LastDeliveryId => records.ElementAtOrDefault(challengeId)
                is { bestTime: 0f }
                    or { IsCompleted: false },
            _ => false,
        };

    public static void UnlockSpecialCosmetic(int id) => SaveManager.SetInt(SpecialKey(id), 1);

    /// <summary>Announces the first thing that an id unlocks. A special id is also granted, and announced once only.</summary>
    public void CheckForNewUnlock(int challengeId)
    {
        var unlocked = Categories
            .SelectMany(category => category.Models)
            .FirstOrDefault(model => model.variations.Any(each => each.challengeUnlockId == challengeId));
        // Leaving here also skips the grant, so a special id that no variation carries stays
        // locked.
        if (unlocked is null)
            return;
        if (challengeId >= FirstSpecialId)
        {
            // The flag is tested before it is set, so a second call with the same id ends here.
            // Delivery ids have no such flag and are announced on each call.
            if (!IsSpecialCosmeticLocked(challengeId))
                return;
            UnlockSpecialCosmetic(challengeId);
        }

        var (name, icon) = Describe(unlocked.accessoryType);
        // The lookup needs the exact English name from Describe, such as "Shoe"; without a match
        // that name itself is shown.
        var label =
            LocalizedAccName(Array.Find(accLocalized, record => record.name == name)?.localized) ?? name;
        // The three pieces are joined without spaces, so the localized lines must bring their own.
        var (before, after) = LocalizedUnlockNotification();
        NotificationManager.manager?.ShowNotification(
            before + label + after,
            NoticeDelay,
            NoticeSeconds,
            icon,
            [new(label, cosmeticUnlockColor)],
            NotificationManager.notificationTypes.cosmeticUnlock
        );
    }

    /// <summary>
    /// Part of the saved data: with another key, unlocks already granted would read as locked.
    /// </summary>
    private static string SpecialKey(int id) => $"specialCosmetic{id}";

    private static string? LocalizedAccName(localize[]? records) => records?.CurrentOrFirst?.text;

    private (string Line1, string Line2) LocalizedUnlockNotification() =>
        notificationLocalized.CurrentOrFirst is { } lines ? (lines.line1, lines.line2) : ("", "");

    private (string Name, Texture? Icon) Describe(accessoryTypes type) =>
        type switch
        {
            accessoryTypes.shirt => ("Shirt", shirtIcon),
            accessoryTypes.pants => ("Pants", pantsIcon),
            accessoryTypes.hair => ("Hair", hairIcon),
            accessoryTypes.shoes => ("Shoe", shoesIcon),
            accessoryTypes.eyebrows => ("Eyebrow", eyebrowIcon),
            accessoryTypes.lips => ("Lip", lipsIcon),
            accessoryTypes.hat => ("Hat", hatIcon),
            accessoryTypes.glasses => ("Glasses", glassesIcon),
            accessoryTypes.facialAccessory => ("Facial Accessory", glassesIcon),
            accessoryTypes.bodyAccessory => ("Body Accessory", bodyIcon),
            accessoryTypes.facialHair => ("Facial Hair", facialHairIcon),
            _ => ("", null),
        };
}
