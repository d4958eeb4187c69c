namespace Quollvane.Game.Menus;

/// <summary>What the title menu and a player's own menu share: colours, a selection, and giving way to the mouse.</summary>
public abstract class MenuNavigator : Component
{
    /// <summary>Seconds between the moves of a held stick.</summary>
    protected const float RepeatInterval = 0.2f;

    /// <summary>Pixels that the mouse must move to take over.</summary>
    private const float TakeoverDistance = 10f;

    public float deadzone = 0.75f;
    public Color selectedColor;
    public Color unselectedColor;
    public Color pressedColor;
    public Color disabledColor;

    /// <summary>Freezes the whole menu.</summary>
    public bool disabled;

    public int curGroup;

    /// <summary>The selected entry of the shown page, or -1.</summary>
    public int curButton;
    public bool usingMouse;

    private Vector2 lastMousePosition;
    private Vector2 lastScreenSize;

    public abstract void SelectGroup(int num);

    public abstract void SelectButton(int num, bool instant);

    public abstract void BackMenu();

    /// <summary>Left on an entry whose arrow the pointer hit.</summary>
    public void OptionLeft(int buttonIndex)
    {
        curButton = buttonIndex;
        OptionLeft();
    }

    /// <summary>Right on an entry whose arrow the pointer hit.</summary>
    public void OptionRight(int buttonIndex)
    {
        curButton = buttonIndex;
        OptionRight();
    }

    public abstract void OptionLeft();

    public abstract void OptionRight();

    /// <summary>Tints the arrows of a row, dimming the one that can go no further.</summary>
    public void TintArrows(Image left, Image right, int position, int last)
    {
        left.Color = position <= 0 ? disabledColor : unselectedColor;
        right.Color = position >= last ? disabledColor : unselectedColor;
    }

    protected static void Modify(Action? change)
    {
        if (change is null)
            return;
        MenuSounds.Modify();
        change();
    }

    protected bool IsCentered(float h, float v) => MathF.Abs(h) < deadzone && MathF.Abs(v) < deadzone;

    /// <summary>Sideways steps from the pad's arrows, and from the stick whenever it may step again.</summary>
    protected void ReadSideways(InputPlayer input, ref bool canNavigate)
    {
        var h = input.Axis(Actions.Horizontal);
        var stick = MathF.Abs(h) > deadzone && canNavigate ? MathF.Sign(h) : 0;
        canNavigate &= stick == 0;
        if (stick < 0 || input.Pressed(Actions.UILeft))
            OptionLeft();
        if (stick > 0 || input.Pressed(Actions.UIRight))
            OptionRight();
    }

    protected void RememberPointer() =>
        (lastMousePosition, lastScreenSize) = (Controls.Mouse.Position, Display.Size);

    /// <summary>A resize moves the window under the mouse, which is no wish to use it.</summary>
    protected void WatchPointer()
    {
        if (Vector2.Distance(Controls.Mouse.Position, lastMousePosition) <= TakeoverDistance)
            return;
        if (Display.Size == lastScreenSize && !usingMouse)
        {
            SelectButton(-1, false);
            usingMouse = true;
            Device.Current.Ui.NodeAt(Controls.Mouse.Position)?.GetAbove<MenuWidget>()?.HighlightIfHovered();
        }
        RememberPointer();
    }
}
