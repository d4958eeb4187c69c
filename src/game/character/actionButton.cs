namespace Quollvane.Game.Character;

/// <summary>A button picture with a caption, which fades in after a delay and out on request, in a second each.</summary>
public sealed class actionButton : Component
{
    public required Image button;
    public required Label text;

    private float alpha;
    private bool fadingIn;
    private TimedCall? pendingShow;

    public void ShowText(string txt, float delay)
    {
        pendingShow?.Cancel();
        text.Text = txt;
        pendingShow = CallAfter(delay, () => fadingIn = true);
    }

    public void HideText()
    {
        pendingShow?.Cancel();
        fadingIn = false;
    }

    protected override void OnFrame()
    {
        alpha = Blend.Toward(alpha, fadingIn ? 1f : 0f, Time.Frame);
        button.Alpha = alpha;
        text.Color = Color.White with { A = alpha };
    }
}
