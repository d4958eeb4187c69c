namespace Quollvane.Game.Menus;

/// <summary>A tab whose background fades in while it is the chosen one.</summary>
public sealed class SelectableButton : Component
{
    private const float FADE_DURATION = 0.25f;

    public required Image uiBackground;

    /// <summary>A badge that fades out as the background fades in.</summary>
    public OpacityGroup? counter;

    private bool isOn;
    private Routine? fade;

    public void ToggleButton(bool state)
    {
        if (!Node.IsRunning || state == isOn)
            return;
        fade?.Stop();
        fade = Run(Fade(state ? 0f : 1f, state ? 1f : 0f));
        isOn = state;
    }

    public void ResetButton() => (uiBackground.Alpha, isOn) = (0f, false);

    private IEnumerable<Wait> Fade(float from, float to)
    {
        yield return Wait.EndOfFrame;
        for (var t = 0f; t < FADE_DURATION; )
        {
            t += Time.Frame;
            uiBackground.Alpha = Blend.Lerp(from, to, t / FADE_DURATION);
            counter?.Opacity = 1f - uiBackground.Alpha;
            yield return Wait.Frame;
        }
    }
}
