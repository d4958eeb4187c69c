/*
 * Keeps the selected, pressed and disabled state of one menu entry and turns it into a colour.
 * Each setter ends in UpdateColor, which picks the target, and OnFrame eases the painted colour
 * toward it. Pointer events use the same setters, and a release over the entry leads to Click,
 * which subclasses supply along with Paint.
 */
namespace Quollvane.Game.Menus;

/// <summary>A button of a menu page, whose colour eases toward that of its state.</summary>
public abstract class MenuWidget : Component, IPointerHandler
{
    private const float EaseRate = 10f;
    private const float DisabledOpacity = 0.45f;

    /// <summary>Answers the pointer; otherwise the button only shows its state.</summary>
    public bool createButton = true;

    public Color selectedColor;
    public Color unselectedColor;
    public Color pressedColor;
    public Color disabledColor;

    /// <summary>The place on a page that was built while the game ran.</summary>
    public int buttonIndex = -1;
    public bool selected;
    public bool disabled;
    public bool pressed;
    public bool pointerHere;

    private Color currentColor = Color.White;
    private Color targetColor = Color.White;

    protected abstract MenuNavigator? Menu { get; }

    protected virtual bool AnswersPointer => createButton;

    /// <summary>
    /// Selection outranks disabling: a disabled entry that is selected gets selectedColor, and
    /// pressedColor shows only while the entry is also selected.
    /// </summary>
    protected virtual Color StateColor =>
        selected ? (pressed ? pressedColor : selectedColor) : (disabled ? disabledColor : unselectedColor);

    public virtual void SetSelectedState(bool state, bool instant)
    {
        selected = state;
        UpdateColor(instant);
    }

    public virtual void SetPressedState(bool state, bool instant)
    {
        pressed = state;
        UpdateColor(instant);
    }

    public virtual void SetDisabledState(bool state, bool instant)
    {
        disabled = state;
        UpdateColor(instant);
    }

    public virtual void OnPointerEnter(Pointer pointer)
    {
        if (!AnswersPointer)
            return;
        // Set even where no highlight follows, so that MenuNavigator.WatchPointer can light this
        // entry through HighlightIfHovered once the mouse has moved far enough.
        pointerHere = true;
        // A page that opens under a resting mouse keeps the one highlight that the keys or the pad gave it.
        if (
            pointer.Id != Pointer.MouseId
            || pointer.Delta != Vector2.Zero
            || Menu is not { usingMouse: false }
        )
            HighlightIfHovered();
    }

    public void OnPointerExit(Pointer pointer)
    {
        pointerHere = false;
        if (AnswersPointer)
            SetSelectedState(false, false);
    }

    public void OnPointerDown(Pointer pointer)
    {
        if (AnswersPointer && pointerHere)
            SetPressedState(true, false);
    }

    public void OnPointerUp(Pointer pointer)
    {
        // Dragging off before letting go clears pointerHere and so cancels the click.
        if (AnswersPointer && pointerHere && !disabled && IsRunning)
            Click();
        SetPressedState(false, false);
    }

    internal void HighlightIfHovered()
    {
        if (pointerHere)
            SetSelectedState(true, false);
    }

    internal void TakeColors(MenuNavigator menu) =>
        (selectedColor, unselectedColor, pressedColor, disabledColor) = (
            menu.selectedColor,
            menu.unselectedColor,
            menu.pressedColor,
            menu.disabledColor
        );

    protected abstract void Click();

    protected abstract void Paint(Color color);

    /// <summary>
    /// Each frame closes a share of the gap that is left: at 60 frames a second 10 / 60, about a
    /// sixth, so the change slows near its target.
    /// </summary>
    protected override void OnFrame() =>
        Paint(currentColor = Blend.Lerp(currentColor, targetColor, EaseRate * Time.RealFrame));

    protected override void OnDisable()
    {
        pressed = selected = false;
        UpdateColor(instant: true);
    }

    protected void UpdateColor(bool instant)
    {
        targetColor = StateColor;
        if (instant)
            Paint(currentColor = targetColor);
        // A selected but disabled entry keeps its selected hue, yet eases to the alpha of
        // disabledColor.
        if (disabled)
            targetColor = targetColor with { A = disabledColor.A };
        Get<OpacityGroup>()?.Opacity = disabled ? DisabledOpacity : 1f;
    }
}
