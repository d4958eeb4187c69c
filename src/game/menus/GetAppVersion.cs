namespace Quollvane.Game.Menus;

/// <summary>Writes the game's version, in the player's language, each time it is shown.</summary>
public sealed class GetAppVersion : Component
{
    public localize[] localized = [];

    /// <summary>The text on this node, unless set.</summary>
    public IShowsText? versionText;

    public void UpdateText()
    {
        if (localized.Current is { } record)
            (versionText ?? Get<IShowsText>())?.Text = $"{record.localizedText}: {Application.Version}";
    }

    protected override void OnEnable() => UpdateText();

    public sealed class localize : LocalizedRecord
    {
        public string localizedText = "";
    }
}
