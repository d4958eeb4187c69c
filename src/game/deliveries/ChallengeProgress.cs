/*
 * Writes the medal totals and, in lerpOnUpdate mode, runs the panel's slide from one counter.
 * UpdateProgress restarts that counter, and OnFrame reads it to slide in, hold still, slide out
 * and finally stop. In staticPosition mode only the texts change.
 */
namespace Quollvane.Game.Deliveries;

/// <summary>Shows the medal totals, sliding up into view when they have been recounted.</summary>
public sealed class ChallengeProgress : Component
{
    private const float SlideTime = 1f;
    private const float SlideDistance = 100f;

    public float onscreenTime = 5f;
    public float animateSpeed = 5f;
    public AnimationTypes animationType;

    public required Label bronzeCount;
    public required Label silverCount;
    public required Label goldCount;

    private float activePosition;
    private bool animating;
    private float animCounter;

    public enum AnimationTypes
    {
        staticPosition,
        lerpOnUpdate,
    }

    public static ChallengeProgress? manager => Singleton<ChallengeProgress>.Instance;

    private float inactivePosition => activePosition - SlideDistance;

    private float Height
    {
        get => Node.Rect.Position.Y;
        set => Node.Rect.Position = Node.Rect.Position with { Y = value };
    }

    public void UpdateProgress(int bronze, int silver, int gold)
    {
        (bronzeCount.Text, silverCount.Text, goldCount.Text) = ($"{bronze}", $"{silver}", $"{gold}");
        // A recount while the panel is in view starts its full onscreenTime again.
        animCounter = 0f;
        animating = animationType == AnimationTypes.lerpOnUpdate;
    }

    /// <summary>
    /// Moves the counter on instead of the panel: with 5 seconds on screen, 4 starts the slide out
    /// and 5 ends it on the next frame.
    /// </summary>
    public void HideProgress(bool instant) => animCounter = instant ? onscreenTime : onscreenTime - SlideTime;

    protected override void OnCreate()
    {
        if (!this.BecomeSingleton())
            return;
        // The height must be read before the panel is lowered, since inactivePosition is derived
        // from it.
        activePosition = Height;
        if (animationType == AnimationTypes.lerpOnUpdate)
            Height = inactivePosition;
    }

    protected override void OnFrame()
    {
        if (!animating)
            return;
        // Each slide covers a share of the distance left, about 1/12 per frame at 60 frames a
        // second, so it slows towards its end; the last step sets the hidden height exactly.
        animCounter += Time.Frame;
        if (animCounter > onscreenTime)
            (Height, animating) = (inactivePosition, false);
        else if (animCounter > onscreenTime - SlideTime)
            Height = Blend.Lerp(Height, inactivePosition, Time.Frame * animateSpeed);
        else if (animCounter < SlideTime)
            Height = Blend.Lerp(Height, activePosition, Time.Frame * animateSpeed);
    }
}
