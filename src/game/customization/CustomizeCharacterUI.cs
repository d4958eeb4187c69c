/*
 * Moves the chosen look in cc one step at a time and keeps the page's rows in line with it. The
 * public setters end in Wear, which stores the new index in cc, has cc apply its current values
 * and redraws the rows. Item setters first go through SetItem, which skips locked entries, handles
 * the badge and takes off pieces that clash. The page keeps no copy of the choices: Choice hands
 * out a reference to the field in cc along with the list it indexes. That list must be built
 * before rows can be drawn, so UpdateAllOptions waits for cc.inited.
 */
using static Quollvane.Game.Customization.customizeCharacter;

namespace Quollvane.Game.Customization;

/// <summary>The wardrobe's page: a row for each part of the look, which steps through what is unlocked.</summary>
public sealed class CustomizeCharacterUI : Component
{
    /// <summary>From this hat on, there is no room for hair beneath.</summary>
    private const int FirstTightHat = 2;

    public required customizeCharacter cc;
    public required cameraManager cam;
    public ActiveUIGroup bodyType = null!,
        skinTone = null!,
        hairColor = null!;

    /// <summary>The row of each list of items, with the badge that marks an item as new.</summary>
    public readonly Dictionary<accessoryTypes, (ActiveUIGroup Row, Node Badge)> items = [];

    /// <summary>
    /// Numbers start at 1, so a count of 3 gives "1/3", "2/3" and "3/3"; a count of 0 gives an
    /// empty array.
    /// </summary>
    public static string[] CreateOptions(int count) =>
        [.. Enumerable.Range(1, count).Select(i => $"{i}/{count}")];

    public static int UnlockedCount(List<cosmeticId> list) => list.Count(entry => !entry.locked);

    /// <summary>The next unlocked entry in a direction, or the same one when there is none.</summary>
    public static int GetNextStep(int num, int step, List<cosmeticId> list)
    {
        // With entry 1 locked and entries 0 and 2 open, a step of 1 from 0 passes over 1 and
        // returns 2. A step of 0 would never leave the loop, so the condition rules it out and num
        // comes back unchanged.
        for (var i = num + step; step != 0 && i >= 0 && i < list.Count; i += step)
            if (!list[i].locked)
                return i;
        return num;
    }

    /// <summary>An entry's place among the unlocked ones. A locked entry counts as the last.</summary>
    public static int ModifyOptionNumber(int curId, List<cosmeticId> list) =>
        list.Take(list.ElementAtOrDefault(curId) is { locked: false } ? curId + 1 : list.Count)
            .Count(entry => !entry.locked) - 1;

    public void UpdateAllOptions()
    {
        // OnEnable can come before cc has built its lists, and there is nothing to count until
        // then.
        if (!cc.inited)
            return;
        // Locks are refreshed before ShowRows, because both the number of options and the position
        // within them are counted from the locked flags.
        cc.UpdateLockedCosmetics();
        // Badges go out on each refresh; only SetItem lights one, for the row just stepped.
        foreach (var (_, badge) in items.Values)
            badge.Active = false;
        ShowRows();
    }

    public void SetCameraState(bool state) => cam.SetCustomizeViewState(state);

    /// <summary>
    /// The body is 0 or 1, so subtracting from 1 swaps the two.
    /// </summary>
    public void ToggleBodyType() => Wear(ref cc.curGender, 1 - cc.curGender);

    public void SetBody(int step) => Wear(ref cc.curGender, Math.Clamp(cc.curGender + step, 0, 1));

    /// <param name="force">Goes round from the first tone to the last.</param>
    public void SelectSkinToneLeft(bool force) => SetSkinTone(-1, force);

    /// <param name="force">Goes round from the last tone to the first.</param>
    public void SelectSkinToneRight(bool force) => SetSkinTone(1, force);

    public void SetHairColor(int step) =>
        Wear(ref cc.curHairColor, Math.Clamp(cc.curHairColor + step, 0, cc.hairColors.Length - 1));

    public void SetHair(int step) => SetItem(accessoryTypes.hair, step);

    public void SetFacialHair(int step) => SetItem(accessoryTypes.facialHair, step);

    public void SetEyebrows(int step) => SetItem(accessoryTypes.eyebrows, step);

    public void SetLips(int step) => SetItem(accessoryTypes.lips, step);

    public void SetShirt(int step) => SetItem(accessoryTypes.shirt, step);

    public void SetPants(int step) => SetItem(accessoryTypes.pants, step);

    public void SetShoes(int step) => SetItem(accessoryTypes.shoes, step);

    public void SetHat(int step) => SetItem(accessoryTypes.hat, step);

    public void SetGlasses(int step) => SetItem(accessoryTypes.glasses, step);

    public void SetFacial(int step) => SetItem(accessoryTypes.facialAccessory, step);

    public void SetBodyAccessory(int step) => SetItem(accessoryTypes.bodyAccessory, step);

    protected override void OnEnable() => UpdateAllOptions();

    private void SetSkinTone(int step, bool goesRound)
    {
        var (next, count) = (cc.curSkinColor + step, cc.skinColors.Length);
        // Adding count before the remainder keeps a step left from going negative: with 6 tones, 0
        // - 1 + 6 gives 5, and 5 + 1 + 6 gives 12, which wraps to 0. Without goesRound the choice
        // stops at either end.
        Wear(ref cc.curSkinColor, goesRound ? (next + count) % count : Math.Clamp(next, 0, count - 1));
    }

    /// <summary>
    /// Needs an entry in items for the type and a list that is not empty, since Math.Clamp throws
    /// when its upper bound is below its lower one.
    /// </summary>
    private void SetItem(accessoryTypes type, int step)
    {
        ref var current = ref Choice(type, out var list);
        // GetNextStep returns current itself when nothing further is unlocked, so the clamp
        // matters when current lies outside the list.
        var index = Math.Clamp(GetNextStep(current, step, list), 0, list.Count - 1);
        items[type].Badge.Active = list[index].seenBefore == 0;
        // This marks the item as seen in the save only. The flag in the list follows when
        // UpdateLockedCosmetics next reads the key.
        SaveManager.SetInt(SeenKey(type, index), 1);
        // The piece chosen last wins. Any hair but entry 0 takes the hat off, a hat from
        // FirstTightHat on takes the hair off, and the last pants in the list take the shoes off.
        // These fields must be cleared before Wear, which applies the whole look.
        if (type == accessoryTypes.hair && index > 0)
            cc.curHatAccessory = 0;
        else if (type == accessoryTypes.hat && index >= FirstTightHat)
            cc.curHair = 0;
        else if (type == accessoryTypes.pants && index == list.Count - 1)
            cc.curShoes = 0;
        Wear(ref current, index);
    }

    /// <summary>
    /// current refers to a field of cc, so the assignment must come before UpdateWithCurrents,
    /// which is not handed the new value.
    /// </summary>
    private void Wear(ref int current, int value)
    {
        current = value;
        cc.UpdateWithCurrents(checkAchievement: true);
        ShowRows();
    }

    /// <summary>
    /// Redraws all the rows, not just the changed one, because one choice can clear another and a
    /// change of body swaps the lists for shirts, pants and body accessories.
    /// </summary>
    private void ShowRows()
    {
        bodyType.SetActiveState(cc.curGender != 0);
        (skinTone.colorOptions, hairColor.colorOptions) = (cc.skinColors, cc.hairColors);
        skinTone.UpdateOption(cc.curSkinColor);
        hairColor.UpdateOption(cc.curHairColor);
        foreach (var (type, (row, _)) in items)
        {
            var current = Choice(type, out var list);
            row.textOptions = CreateOptions(UnlockedCount(list));
            // The row wants a place among unlocked entries, not the raw index: with entry 1 of 3
            // locked, index 2 becomes 1, which is the text "2/2". An index past the end is treated
            // as a locked one, and a list with nothing unlocked gives -1.
            row.UpdateOption(ModifyOptionNumber(current, list));
        }
    }

    /// <summary>The current value of a row of items, and the list that it is an index into.</summary>
    private ref int Choice(accessoryTypes type, out List<cosmeticId> list)
    {
        // Returning by reference lets SetItem write through the result. Each case must pair a
        // field with its own list, or an index would be read against the wrong items.
        switch (type)
        {
            case accessoryTypes.hair:
                list = cc.hairIds;
                return ref cc.curHair;
            case accessoryTypes.facialHair:
                list = cc.facialHairIds;
                return ref cc.curFacialHair;
            case accessoryTypes.eyebrows:
                list = cc.eyebrowIds;
                return ref cc.curEyebrows;
            case accessoryTypes.lips:
                list = cc.lipIds;
                return ref cc.curLipType;
            case accessoryTypes.shirt:
                // Looked up by the current body on each call, while curShirt is one index shared
                // by both bodies.
                list = cc.ShirtIds(cc.curGender);
                return ref cc.curShirt;
            case accessoryTypes.pants:
                list = cc.PantsIds(cc.curGender);
                return ref cc.curPants;
            case accessoryTypes.shoes:
                list = cc.shoeIds;
                return ref cc.curShoes;
            case accessoryTypes.hat:
                list = cc.hatIds;
                return ref cc.curHatAccessory;
            case accessoryTypes.glasses:
                list = cc.glassesIds;
                return ref cc.curGlassesAccessory;
            case accessoryTypes.facialAccessory:
                list = cc.facialAccessoryIds;
                return ref cc.curFacialAccessory;
            // Takes bodyAccessory and any type not named above, so a new type needs its own case.
            default:
                list = cc.BodyAccessoryIds(cc.curGender);
                return ref cc.curBodyAccessory;
        }
    }
}
