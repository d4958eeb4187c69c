namespace Quollvane.Game.Menus;

/// <summary>The tutorial's caption bar, which slides a numbered caption in from below, holds it and slides it out.</summary>
public sealed class tutorialText : Component
{
    private const int None = -1;
    private const float SlideSeconds = 0.25f;

    /// <summary>The heights of the bar when shown and when hidden.</summary>
    public float activePos;
    public float inactivePos = -200f;

    public required tutorialContent[] tutorial;
    public required ControlPrompt text;
    public required UiRect textRect;

    private Routine? animation;

    public int curNum { get; private set; } = None;

    /// <summary>The caption bar of the scene, if it has one.</summary>
    public static tutorialText? manager => Singleton<tutorialText>.Instance;

    /// <summary>A caption is on its way in, up, or on its way out.</summary>
    public bool showing => curNum != None;

    /// <summary>Where the bar stands on the screen.</summary>
    public Rect OnScreen => textRect.OnScreen;

    /// <summary>Interrupts any other caption.</summary>
    public void showTutorial(int num)
    {
        if (num == curNum)
            return;
        animation?.Stop();
        curNum = num;
        text.message = LocalizationManager.GetLocalizedValue(
            (controllerTypeManager.usingTouch ? tutorial[num].touchText : null) ?? tutorial[num].text
        );
        animation = Run(Present(tutorial[num].showTime));
    }

    public void hideTutorial()
    {
        if (curNum != None)
            text.message = "";
    }

    protected override void OnCreate() => Singleton<tutorialText>.Instance = this;

    private IEnumerable<Wait> Present(float showTime)
    {
        foreach (var wait in Slide(inactivePos, activePos))
            yield return wait;
        yield return Wait.Seconds(showTime);
        foreach (var wait in Slide(activePos, inactivePos))
            yield return wait;
        curNum = None;
    }

    private IEnumerable<Wait> Slide(float from, float to)
    {
        for (var done = 0f; ; done += Time.Frame / SlideSeconds)
        {
            textRect.Position = textRect.Position with { Y = Blend.Lerp(from, to, done) };
            if (done >= 1f)
                yield break;
            yield return Wait.Frame;
        }
    }

    /// <param name="text">The key of a text in the form of a <see cref="ControlPrompt"/>.</param>
    /// <param name="touchText">The key to use on the touch screen, where that needs other words.</param>
    public sealed record tutorialContent(string text, float showTime = 5f, string? touchText = null);
}
