/*
 * Turns knob positions into volumes from 0 to 1, by dragging or by steps. OnEnable places the
 * knobs from the stored volumes; after that, pointer and step input both end in Slide, which moves
 * a knob and writes the volumes. A drag lasts while targetCircle is set, and OnDisable ends it and
 * saves.
 */
namespace Quollvane.Game.Menus;

/// <summary>The page of the three volumes. Each is a knob that hangs from the left end of its line.</summary>
public sealed class audioMenu : Component
{
    private const float StepShare = 0.1f;

    /// <summary>The length of a line, in canvas units.</summary>
    public float lineSize = 145f;

    public required UiRect masterCircle;
    public required UiRect musicCircle;
    public required UiRect sfxCircle;

    private UiRect? targetCircle;
    private Pointer? dragger;

    public void OnMouseDown(UiRect target, Pointer pointer)
    {
        (targetCircle, dragger) = (target, pointer);
        FollowPointer();
    }

    public void OnMouseUp()
    {
        // Takes the last pointer position before the target is cleared, since FollowPointer does
        // nothing without one.
        FollowPointer();
        targetCircle = null;
    }

    public void MoveLeft(UiRect target) => Slide(target, target.Position.X - StepShare * lineSize);

    public void MoveRight(UiRect target) => Slide(target, target.Position.X + StepShare * lineSize);

    protected override void OnEnable()
    {
        masterCircle.Position = new(optionsManager.masterVolume * lineSize, 0f);
        musicCircle.Position = new(optionsManager.musicVolume * lineSize, 0f);
        sfxCircle.Position = new(optionsManager.sfxVolume * lineSize, 0f);
    }

    protected override void OnFrame() => FollowPointer();

    protected override void OnDisable()
    {
        targetCircle = null;
        optionsManager.Save();
    }

    private void FollowPointer()
    {
        // Adding half the width moves zero from the line's middle to its left end.
        if (targetCircle?.Node.Parent?.Rect is { } line && dragger is not null)
            Slide(targetCircle, line.FromScreen(dragger.Position).X + line.Extent.X / 2f);
    }

    /// <summary>
    /// With a lineSize of 145, x = 29 gives 0.2, and x = 200 is clamped to 145, giving 1.
    /// </summary>
    private void Slide(UiRect knob, float x)
    {
        knob.Position = new(Math.Clamp(x, 0f, lineSize), 0f);
        optionsManager.masterVolume = masterCircle.Position.X / lineSize;
        optionsManager.musicVolume = musicCircle.Position.X / lineSize;
        optionsManager.sfxVolume = sfxCircle.Position.X / lineSize;
    }
}
