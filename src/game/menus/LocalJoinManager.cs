namespace Quollvane.Game.Menus;

/// <summary>The title's screen for local play. Opening it sets off for the town, where others can drop in.</summary>
public sealed class LocalJoinManager : JoinScreen
{
    private const float StartDelay = 0.5f;

    private static readonly PerDevice<bool> Joining = new();

    /// <summary>The screen's layouts, of which <see cref="languageIndex"/> picks one.</summary>
    public required localize[] localized;
    public int languageIndex;
    public required MenuManager menuManager;

    public static LocalJoinManager? manager => Singleton<LocalJoinManager>.Instance;

    /// <summary>While this is set, the roster lets players join in the title scene.</summary>
    public static ref bool joinMode => ref Joining.Value;

    public override playerJoin[] Panels => localized[languageIndex].playerJoins;
    protected override Node BackHint => localized[languageIndex].backToMainMenu;
    protected override joinStartButton StartButton => localized[languageIndex].startButton;

    public void SetJoinModeState(bool state)
    {
        if (!state)
            menuManager.SelectGroup(0);
    }

    public void StartGame(string sceneName) =>
        CallAfter(StartDelay, () => SceneController.Instance?.LoadScene(sceneName));

    protected override void OnCreate() => this.BecomeSingleton();

    protected override void OnEnable() => playerManager.manager?.LoadSinglePlayerGame();

    protected override void OnDisable() => joinMode = false;

    public sealed class localize : LocalizedRecord
    {
        public required Node languageGroup;
        public required playerJoin[] playerJoins;
        public required Node backToMainMenu;
        public required joinStartButton startButton;
    }
}
