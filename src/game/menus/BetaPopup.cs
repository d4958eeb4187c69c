namespace Quollvane.Game.Menus;

/// <summary>Opens the players' survey in the browser.</summary>
public sealed class BetaPopup : Component
{
    public string surveyUrl = "";

    public void OpenSurveyPage() => Application.OpenUrl(surveyUrl);
}
