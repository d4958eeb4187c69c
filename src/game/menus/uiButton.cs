/*
 * Turns clicks and selection into callbacks, and the button's state into a colour. OnCreate looks
 * up the graphic to paint by selectionType, and StateColor and Paint branch on the same field, so
 * it has to be set before creation. A click plays its sound, then tells the navigation, and runs
 * OnButtonPressed last.
 */
namespace Quollvane.Game.Menus;

/// <summary>A button of a player's own menu.</summary>
public sealed class uiButton : MenuWidget
{
    /// <summary>Lets the pointer pass through.</summary>
    public bool noRaycast;
    public bool requiresOnline;
    public selectionTypes selectionType;
    public Color outlineSelectedColor = Color.White;
    public Color outlineUnselectedColor = Color.Clear;
    public Color outlinePressedColor = new(0f, 1f, 1f);
    public float outlineSize = 1.5f;

    /// <summary>Clicked or tapped.</summary>
    public Action? OnButtonPressed;
    public Action? OnButtonSelected;
    public UINavigation? nav;

    private Graphic? painted;

    /// <summary>What shows the button's state.</summary>
    public enum selectionTypes
    {
        textColor,
        outline,
        image,
    }

    protected override MenuNavigator? Menu => nav;

    /// <summary>
    /// A button without a nav can still answer, since null does not match the disabled pattern
    /// either.
    /// </summary>
    protected override bool AnswersPointer => createButton && nav is not { disabled: true };

    /// <summary>
    /// Selection is tested before the press, so an outline button pressed while unselected keeps
    /// outlineUnselectedColor.
    /// </summary>
    protected override Color StateColor =>
        selectionType != selectionTypes.outline ? base.StateColor
        : !selected ? outlineUnselectedColor
        : pressed ? outlinePressedColor
        : outlineSelectedColor;

    public override void SetSelectedState(bool state, bool instant)
    {
        // Runs on each call with true, even when the button is selected already, and before the
        // base class handles the change.
        if (state)
            OnButtonSelected?.Invoke();
        base.SetSelectedState(state, instant);
    }

    protected override void OnCreate()
    {
        painted = selectionType switch
        {
            selectionTypes.textColor => Node.GetBelow<Label>(),
            selectionTypes.outline => Get<Graphic>(),
            _ => Get<Image>(),
        };
        // A width set beforehand is kept; only an outline of exactly 0 gets outlineSize.
        if (selectionType == selectionTypes.outline && painted is { Outline: 0f })
            painted.Outline = outlineSize;
        UpdateColor(instant: true);
    }

    protected override void OnStart()
    {
        if (selectionType == selectionTypes.image && painted is null)
            Enabled = false;
        if (createButton)
            Get<Graphic>()?.CatchesPointer = !noRaycast;
        if (requiresOnline && !OnlineRole.Current.IsOnline)
            SetDisabledState(true, instant: true);
    }

    protected override void Click()
    {
        MenuSounds.Press();
        nav?.Clicked(this);
        OnButtonPressed?.Invoke();
    }

    /// <summary>
    /// Image buttons match neither branch, so no colour is applied to them here.
    /// </summary>
    protected override void Paint(Color color)
    {
        if (selectionType == selectionTypes.outline)
            painted?.OutlineColor = color;
        else if (selectionType == selectionTypes.textColor)
            painted?.Color = color;
    }
}
