/*
 * Flattens each category's models and their variations into one list of cosmeticId entries, so
 * that a single index names both. BuildIds fills the lists once, and EnsureIds calls it from the
 * methods that need them, so those can be called in any order. UpdateLockedCosmetics then
 * refreshes the locked and seenBefore flags on the same entries, which the wardrobe page and the
 * random draws read. Saved keys contain the index, so the order of models and variations must stay
 * stable.
 */
namespace Quollvane.Game.Customization;

// The lists of choices: one entry for each variation of each model.
public sealed partial class customizeCharacter
{
    /// <summary>
    /// Bounds the search for an unlocked entry, which would otherwise never end on a list where
    /// everything is locked.
    /// </summary>
    private const int MostRandomDraws = 50;

    public List<cosmeticId> genderIds = [],
        hairIds = [],
        eyebrowIds = [],
        facialHairIds = [],
        lipIds = [],
        maleShirtIds = [],
        femaleShirtIds = [],
        malePantsIds = [],
        femalePantsIds = [],
        shoeIds = [],
        facialAccessoryIds = [],
        hatIds = [],
        glassesIds = [],
        maleBodyAccessoryIds = [],
        femaleBodyAccessoryIds = [];

    /// <summary>
    /// Stays true once the lists exist, so later changes to the model arrays need a direct call to
    /// BuildIds.
    /// </summary>
    public bool inited { get; private set; }

    /// <summary>Every category with its list, in the order in which unlocks are looked for.</summary>
    private (accessory[] Models, List<cosmeticId> Ids)[] Categories =>
        [
            (genderObjects, genderIds),
            (hairObjects, hairIds),
            (eyebrowObjects, eyebrowIds),
            (facialHairObjects, facialHairIds),
            (lipObjects, lipIds),
            (maleShirtObjects, maleShirtIds),
            (femaleShirtObjects, femaleShirtIds),
            (malePantsObjects, malePantsIds),
            (femalePantsObjects, femalePantsIds),
            (shoeObjects, shoeIds),
            (facialAccessories, facialAccessoryIds),
            (hatObjects, hatIds),
            (glassesObjects, glassesIds),
            (maleBodyAccessories, maleBodyAccessoryIds),
            (femaleBodyAccessories, femaleBodyAccessoryIds),
        ];

    /// <summary>
    /// Any value other than Female gets the male list.
    /// </summary>
    public List<cosmeticId> ShirtIds(int gender) => gender == Female ? femaleShirtIds : maleShirtIds;

    public List<cosmeticId> PantsIds(int gender) => gender == Female ? femalePantsIds : malePantsIds;

    public List<cosmeticId> BodyAccessoryIds(int gender) =>
        gender == Female ? femaleBodyAccessoryIds : maleBodyAccessoryIds;

    public void BuildIds()
    {
        foreach (var (models, ids) in Categories)
        {
            // Emptied in place, so a second build neither doubles the entries nor breaks
            // references to the list.
            ids.Clear();
            foreach (var (model, item) in models.Index())
            {
                // A model without variations still gets one entry, with variation -1. Models with
                // 0 and 3 variations give (0, -1), (1, 0), (1, 1) and (1, 2), at indexes 0 to 3.
                if (item.variations.Length == 0)
                    ids.Add(new(model, -1));
                foreach (var (index, each) in item.variations.Index())
                    ids.Add(new(model, index) { locked = CheckLockedCosmetic(each.challengeUnlockId) });
            }
        }
        inited = true;
    }

    /// <summary>Brings up to date which entries of every list are locked, and which are new.</summary>
    public void UpdateLockedCosmetics()
    {
        EnsureIds();
        foreach (var (models, ids) in Categories)
            UpdateLockedCosmetics(ids, models);
    }

    /// <summary>
    /// ids must have been built from this same set, because each entry's model and variation index
    /// into it.
    /// </summary>
    public void UpdateLockedCosmetics(List<cosmeticId> ids, accessory[] set)
    {
        EnsureIds();
        foreach (var (index, entry) in ids.Index())
        {
            // An entry with variation -1 has no variation to ask, so it gets -1, the same as
            // having no unlock challenge.
            var unlockId =
                entry.variation < 0 ? -1 : set[entry.model].variations[entry.variation].challengeUnlockId;
            entry.locked = CheckLockedCosmetic(unlockId);
            // Entries without a challenge count as seen and never light a badge. For the others,
            // the type of the set's first model stands for the whole category and must match the
            // type under which SetItem saves the key.
            entry.seenBefore = unlockId < 0 ? 1 : SaveManager.GetInt(SeenKey(set[0].accessoryType, index));
        }
    }

    /// <summary>The saved key that is 1 once an entry of a category has been tried on.</summary>
    public static string SeenKey(accessoryTypes type, int index) => $"{type}CosmeticNew{index}";

    public void RandomizeCharacter()
    {
        EnsureIds();
        // Drawn first, because it decides which shirt, pants and body accessory lists are used,
        // and whether facial hair or lips are drawn while the other stays at 0.
        var gender = Dice.Range(0, genderObjects.Length);
        SetupPlayer(
            new(
                gender,
                Dice.Range(0, skinColors.Length),
                GetRandomUnlockedCosmetic(hairIds),
                GetRandomUnlockedCosmetic(eyebrowIds),
                Dice.Range(0, hairColors.Length),
                gender == Female ? 0 : GetRandomUnlockedCosmetic(facialHairIds),
                gender == Female ? GetRandomUnlockedCosmetic(lipIds) : 0,
                GetRandomUnlockedCosmetic(ShirtIds(gender)),
                GetRandomUnlockedCosmetic(PantsIds(gender)),
                GetRandomUnlockedCosmetic(shoeIds),
                GetRandomUnlockedCosmetic(facialAccessoryIds),
                GetRandomUnlockedCosmetic(hatIds),
                GetRandomUnlockedCosmetic(glassesIds),
                GetRandomUnlockedCosmetic(BodyAccessoryIds(gender))
            )
        );
    }

    /// <summary>A random index. Locks hold only for players, who get the first entry if luck finds no other.</summary>
    public int GetRandomUnlockedCosmetic(List<cosmeticId> ids)
    {
        // An AI character keeps its first draw. For a player with 1 entry in 10 unlocked, all 50
        // draws miss about once in 200 times.
        for (var draw = 0; draw < MostRandomDraws; draw++)
            if (Dice.Range(0, ids.Count) is var index && (isAiCharacter || !ids[index].locked))
                return index;
        // Returned without a look at its lock, so entry 0 of each list should be one that anyone
        // may wear.
        return 0;
    }

    private void EnsureIds()
    {
        if (!inited)
            BuildIds();
    }
}
