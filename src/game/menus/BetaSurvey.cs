namespace Quollvane.Game.Menus;

/// <summary>Leaves the game for a page in the browser.</summary>
public sealed class BetaSurvey : Component
{
    public string url = "";

    public void OpenSurveyLink()
    {
        Application.OpenUrl(url);
        Application.Quit();
    }
}
