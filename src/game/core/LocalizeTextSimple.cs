namespace Quollvane.Game.Core;

/// <summary>Keeps the text on its node in the current language, by key or from records of its own.</summary>
public sealed class LocalizeTextSimple : Component
{
    public string localizationKey = "";
    public TextType textType;

    /// <summary>Used where there is no key.</summary>
    public localize[] localized = [];

    public enum TextType
    {
        text,
        textMesh,
    }

    public void UpdateTextValue(string key)
    {
        if (LocalizationManager.GetLocalizedValue(key) is { Length: > 0 } text)
            SetText(text);
        else if (localized.Length > 0)
            SetText(localized.Current?.localizedText ?? "");
    }

    public void SetText(string txt)
    {
        IShowsText? target = textType == TextType.text ? Get<Label>() : Get<Label3D>();
        target?.Text = txt;
    }

    protected override void OnEnable()
    {
        LocalizationManager.Instance?.OnChangeLanguage += Refresh;
        Refresh();
    }

    protected override void OnDisable() => LocalizationManager.Instance?.OnChangeLanguage -= Refresh;

    private void Refresh() => UpdateTextValue(localizationKey);

    public sealed class localize : LocalizedRecord
    {
        public string localizedText = "";
    }
}
