/*
 * Cycles a label through one, two and three dots after a first pause, for as long as the component
 * is enabled or until the steps run out.
 */
namespace Quollvane.Game.Menus;

/// <summary>Runs dots behind a text that asks the player to wait.</summary>
public sealed class LoadTextAnimator : Component
{
    private const float FirstDelay = 1f;
    private const float StepSeconds = 0.1f;
    private const int Steps = 5000;

    public required Label loadText;

    private Routine? animation;

    /// <summary>
    /// Strips dots left by an earlier run, so "Wait.." starts again from "Wait".
    /// </summary>
    protected override void OnEnable() =>
        animation = Run(Animate(loadText.Text.Replace("...", "").TrimEnd('.')));

    protected override void OnDisable() => animation?.Stop();

    private IEnumerable<Wait> Animate(string text)
    {
        string[] stages = [$"{text}.", $"{text}..", $"{text}..."];
        yield return Wait.Seconds(FirstDelay);
        // Ends after about 500 seconds, leaving two dots.
        for (var step = 0; step < Steps; step++)
        {
            loadText.Text = stages[step % stages.Length];
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
