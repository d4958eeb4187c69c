namespace Quollvane.Game.Customization;

/// <summary>A character's appearance: what there is to wear, and what is worn now.</summary>
public sealed partial class customizeCharacter : Component
{
    private const int Female = 1;

    private static readonly cosmeticId NoModel = new(-1, -1);
    private static readonly cosmeticId FirstModel = new(0, -1);

    public required accessory[] genderObjects,
        hairObjects,
        eyebrowObjects,
        facialHairObjects,
        lipObjects,
        maleShirtObjects,
        femaleShirtObjects,
        malePantsObjects,
        femalePantsObjects,
        shoeObjects,
        facialAccessories,
        hatObjects,
        glassesObjects,
        maleBodyAccessories,
        femaleBodyAccessories;

    public required Color[] hairColors,
        skinColors;

    /// <summary>For each category, the renderers that show the chosen model's meshes.</summary>
    public required Dictionary<accessoryTypes, MeshRenderer[]> renderers;

    /// <summary>The renderers that take the skin's colour.</summary>
    public required MeshRenderer[] skins;

    /// <summary>The material from which those of hair and of variations are made.</summary>
    public required Material refMaterial;

    /// <summary>The roots of all that is worn, on the body and on the head.</summary>
    public required Node bodyAccessories,
        headAccessories;

    public bool isAiCharacter;
    public player? player;
    public UINavigation? pauseNav;

    public int curGender,
        curSkinColor,
        curHair,
        curEyebrows,
        curFacialHair,
        curHairColor,
        curLipType,
        curShirt,
        curPants,
        curShoes,
        curFacialAccessory,
        curHatAccessory,
        curGlassesAccessory,
        curBodyAccessory;

    private Material? hairMaterial;

    /// <summary>The colour of this player's map marker and speech bubble.</summary>
    public Color shirtColor { get; private set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>The fourteen current values. Setting them shows nothing yet.</summary>
    public accessorySet CurrentSet
    {
        get =>
            new(
                curGender,
                curSkinColor,
                curHair,
                curEyebrows,
                curHairColor,
                curFacialHair,
                curLipType,
                curShirt,
                curPants,
                curShoes,
                curFacialAccessory,
                curHatAccessory,
                curGlassesAccessory,
                curBodyAccessory
            );
        private set =>
            (
                curGender,
                curSkinColor,
                curHair,
                curEyebrows,
                curHairColor,
                curFacialHair,
                curLipType,
                curShirt,
                curPants,
                curShoes,
                curFacialAccessory,
                curHatAccessory,
                curGlassesAccessory,
                curBodyAccessory
            ) = value;
    }

    /// <summary>Shows a set and makes it current. A value outside its list leaves the current one.</summary>
    public void SetupPlayer(accessorySet set)
    {
        CurrentSet = set.shoes < 0 ? Merged(set) with { shoes = set.shoes } : Merged(set);
        var female = curGender == Female;

        ApplySkinColor(skinColors[curSkinColor]);
        ApplySet(genderObjects, genderIds[curGender]);
        hairMaterial = CreateHairMaterial(curHairColor);
        ApplySet(hairObjects, hairIds[curHair]);
        ApplySet(eyebrowObjects, eyebrowIds[curEyebrows]);
        ApplySet(facialHairObjects, facialHairIds[curFacialHair]);
        ApplySet(lipObjects, lipIds[curLipType]);
        ApplySet(female ? femaleShirtObjects : maleShirtObjects, ShirtIds(curGender)[curShirt]);
        ApplySet(female ? femalePantsObjects : malePantsObjects, PantsIds(curGender)[curPants]);
        ApplySet(shoeObjects, curShoes < 0 ? NoModel : shoeIds[curShoes]);
        ApplySet(facialAccessories, facialAccessoryIds[curFacialAccessory]);
        ApplySet(
            hatObjects,
            hairObjects[hairIds[curHair].model].removesHat ? FirstModel : hatIds[curHatAccessory]
        );
        ApplySet(glassesObjects, glassesIds[curGlassesAccessory]);
        ApplySet(
            female ? femaleBodyAccessories : maleBodyAccessories,
            BodyAccessoryIds(curGender)[curBodyAccessory]
        );

        if (!isAiCharacter)
            player?.genderType = curGender;
    }

    /// <summary>Shows a set whose negative values stand for the current ones, and saves it if it is this device's.</summary>
    public void UpdateWithSet(accessorySet set)
    {
        SetupPlayer(Merged(set));
        if (player.Exists() && player.IsMine())
            Save(doClose: false);
    }

    public void UpdateOnlineSet(int onlineId, accessorySet set)
    {
        if (!isAiCharacter && player?.onlineId == onlineId)
            UpdateWithSet(set);
    }

    /// <summary>Shows the current values after they have been changed.</summary>
    public void UpdateWithCurrents(bool checkAchievement)
    {
        if (checkAchievement)
            AchievementManager.manager?.AddAchievementProgress(AchievementIds.ChangedLooks, 1);
        SetupPlayer(CurrentSet);
    }

    /// <summary>Moves what is seen of the character to the wardrobe's layer, or back.</summary>
    public void SetCustomizeState(bool state)
    {
        var layer = state ? Layers.Customizing : Layers.PlayerBody;
        SetLayerRecursively(bodyAccessories, layer);
        SetLayerRecursively(headAccessories, layer);
    }

    protected override void OnStart() => EnsureIds();

    private static void SetLayerRecursively(Node root, int layer) =>
        root.Tree().ForEach(node => node.Layer = layer);

    private void ApplySkinColor(Color skinColor) => Array.ForEach(skins, skin => skin.Tint = skinColor);

    private Material CreateHairMaterial(int index) => refMaterial with { Tint = hairColors[index] };

    /// <summary>A set with the current value in place of each that lies outside its list.</summary>
    private accessorySet Merged(accessorySet set)
    {
        EnsureIds();
        var gender = set.gender >= 0 && set.gender < genderIds.Count ? set.gender : curGender;
        int[] counts =
        [
            genderIds.Count,
            skinColors.Length,
            hairIds.Count,
            eyebrowIds.Count,
            facialHairIds.Count,
            hairColors.Length,
            lipIds.Count,
            ShirtIds(gender).Count,
            PantsIds(gender).Count,
            shoeIds.Count,
            facialAccessoryIds.Count,
            hatIds.Count,
            glassesIds.Count,
            BodyAccessoryIds(gender).Count,
        ];
        var (values, current) = (set.Fields, CurrentSet.Fields);
        for (var i = 0; i < values.Length; i++)
            if (values[i] < 0 || values[i] >= counts[i])
                values[i] = Math.Min(current[i], counts[i] - 1);
        return accessorySet.FromFields(values);
    }

    /// <summary>Shows one entry of a category in place of whatever that category showed.</summary>
    private void ApplySet(accessory[] category, cosmeticId entry)
    {
        var model = category.ElementAtOrDefault(entry.model);
        var shown = renderers[category[0].accessoryType];
        var material = model is null ? refMaterial : MaterialOf(model, entry.variation);
        for (var i = 0; i < shown.Length; i++)
            (shown[i].Mesh, shown[i].Material) = (model?.meshes.ElementAtOrDefault(i)?.Value, material);

        if (model is { accessoryType: accessoryTypes.shirt, variations.Length: > 0 })
            shirtColor = model.variations[entry.variation].color;
        if (model is { removesHair: true })
            ApplySet(hairObjects, NoModel);
    }

    private Material MaterialOf(accessory model, int variation) =>
        model.accessoryType is accessoryTypes.hair or accessoryTypes.eyebrows or accessoryTypes.facialHair
            ? hairMaterial!
            : refMaterial with
            {
                Texture = model.variations.ElementAtOrDefault(variation)?.texture.Value,
            };
}
