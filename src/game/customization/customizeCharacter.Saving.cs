namespace Quollvane.Game.Customization;

public sealed partial class customizeCharacter
{
    private const int PauseMenuPage = 0;
    private const int CustomizePage = 1;

    /// <summary>The ends of the saved keys, in the order of <see cref="accessorySet.Fields"/>.</summary>
    private static readonly string[] FieldNames =
    [
        "gender",
        "skinColor",
        "hair",
        "eyebrows",
        "facialHair",
        "hairColor",
        "lipType",
        "shirt",
        "pants",
        "shoes",
        "facialAccessory",
        "hatAccessory",
        "glassesAccessory",
        "bodyAccessory",
    ];

    /// <summary>How the four pads' couriers look until they change. The keyboard's looks like the first.</summary>
    public static readonly IReadOnlyList<accessorySet> BuiltInSets =
    [
        accessorySet.FromFields(0, 5, 4, 3, 6, 3, 0, 0, 12, 21, 0, 0, 0, 2),
        accessorySet.FromFields(1, 0, 14, 14, 0, 0, 3, 12, 10, 12, 1, 0, 4, 0),
        accessorySet.FromFields(1, 2, 26, 0, 0, 0, 4, 4, 3, 30, 0, 0, 0, 6),
        accessorySet.FromFields(0, 1, 24, 2, 8, 1, 0, 19, 0, 27, 0, 0, 0, 4),
    ];

    /// <summary>The input player under whose keys the look is saved; -1 for none.</summary>
    public int playerId { get; private set; } = -1;

    /// <summary>The look last saved or loaded, to which cancelling returns.</summary>
    public accessorySet? lastSet { get; private set; }

    private bool KeepsLook => !isAiCharacter && playerId >= 0;

    /// <summary>Dresses the character as an input player last did, or else in that player's built-in set.</summary>
    public void LoadDefault(int num)
    {
        // The screen and the keyboard with the mouse are both the device's own controls, so they keep one look.
        playerId = num == Controls.TouchPlayer && Application.HasTouchScreen ? Controls.KeyboardPlayer : num;
        var loaded = LoadCustomizations();
        CreateLastSet();
        if (loaded)
            UpdateWithCurrents(checkAchievement: false);
        else if (num >= 0 && num <= BuiltInSets.Count)
            SetupPlayer(BuiltInSets[num % BuiltInSets.Count]);
        Save(doClose: false);
    }

    /// <summary>Reads the saved values into the current ones. False when none, or only zeros, were saved.</summary>
    public bool LoadCustomizations()
    {
        if (!KeepsLook)
            return false;
        var saved = accessorySet.FromFields([.. FieldNames.Select(name => SaveManager.GetInt(Key(name)))]);
        CurrentSet = saved.shoes == -1 ? Merged(saved) with { shoes = -1 } : Merged(saved);
        return CurrentSet.Fields.Sum() > 0;
    }

    /// <summary>Keeps the current look, and shows it to the other devices.</summary>
    public void Save(bool doClose)
    {
        if (!KeepsLook)
            return;
        var values = CurrentSet.Fields;
        foreach (var (name, value) in FieldNames.Zip(values))
            SaveManager.SetInt(Key(name), value);
        CreateLastSet();
        if (doClose)
            CloseCustomization();
        if (
            !OnlineRole.Current.IsOnline
            || TesselEventSystem.manager is not { } hub
            || playerManager.manager is not { } roster
        )
            return;
        hub.RemoveEventFromCache(TesselEventSystem.CosmeticUpdate);
        hub.CallEvent(TesselEventSystem.CosmeticUpdate, [roster.localOnlineId, .. values], cached: true);
    }

    public void CreateLastSet() => lastSet = CurrentSet;

    public void LoadLastSet() => SetupPlayer(lastSet ?? CurrentSet);

    public void Cancel()
    {
        LoadLastSet();
        CloseCustomization();
    }

    public void CloseCustomization() => pauseNav?.SelectGroup(PauseMenuPage);

    public void RevertYes() => Cancel();

    public void RevertNo() => pauseNav?.SelectGroup(CustomizePage);

    private string Key(string fieldName) => $"player{playerId}{fieldName}";
}
