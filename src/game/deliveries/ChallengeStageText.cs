namespace Quollvane.Game.Deliveries;

/// <summary>The one-line objective that stays on the screen while a delivery runs.</summary>
public sealed class ChallengeStageText : Component
{
    public required Label stageText;

    public void SetStageText(string text) => stageText.Text = text;
}
