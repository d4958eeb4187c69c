/*
 * Steps curButton through the buttons array on player 0's input and mirrors it in the device's
 * interface selection. OnFrame handles the jump button as a click, then the direction buttons, and
 * the stick only when neither direction was pressed. Both go through Move, which stops at the ends
 * of the array, and then Select. Enabling the component starts again at the first button.
 */
namespace Quollvane.Game.Menus;

/// <summary>Lets the first pad move the interface's own selection along a row or column of plain buttons.</summary>
public sealed class uiNavigationOld : Component
{
    private const float MoveBeyond = 0.5f;
    private const float RearmWithin = 0.25f;

    public navTypes navType;
    public required navButton[] buttons;
    public bool active = true;
    public int curButton;

    /// <summary>
    /// False from a stick step until the push drops below 0.25, so a held stick moves once; a push
    /// of 0.4 neither moves nor re-arms.
    /// </summary>
    private bool joyCanMove = true;

    public enum navTypes
    {
        vertical,
        horizontal,
    }

    public void SelectUp() => Move(-1);

    public void SelectDown() => Move(1);

    public void SelectLeft() => Move(-1);

    public void SelectRight() => Move(1);

    public void PressedButton() => buttons.ElementAtOrDefault(curButton)?.OnClick?.Invoke();

    public void SetActiveState(bool state) => active = state;

    protected override void OnEnable()
    {
        (curButton, active) = (0, true);
        Run(Select());
    }

    protected override void OnFrame()
    {
        if (!active)
            return;
        var input = Controls.Player(0);
        if (input.Pressed(Actions.Jump))
            PressedButton();
        // The vertical axis is negated so that a positive push means a higher index in both
        // layouts: an axis of -0.8 gives a push of 0.8 and a step of 1.
        var (back, on, push) =
            navType == navTypes.vertical
                ? (Actions.UIUp, Actions.UIDown, -input.Axis(Actions.Vertical))
                : (Actions.UILeft, Actions.UIRight, input.Axis(Actions.Horizontal));
        if (input.Pressed(back) || input.Pressed(on))
            Move(input.Pressed(back) ? -1 : 1);
        else if (!joyCanMove)
            joyCanMove = MathF.Abs(push) < RearmWithin;
        else if (MathF.Abs(push) > MoveBeyond)
        {
            Move(MathF.Sign(push));
            joyCanMove = false;
        }
    }

    private void Move(int step)
    {
        if (curButton + step < 0 || curButton + step >= buttons.Length)
            return;
        curButton += step;
        Run(Select());
    }

    private IEnumerable<Wait> Select()
    {
        // The index is read only after the wait, so several moves in one frame all end on the last
        // button.
        Device.Current.Ui.Selected = null;
        yield return Wait.EndOfFrame;
        Device.Current.Ui.Selected = buttons.ElementAtOrDefault(curButton)?.button;
    }

    public sealed class navButton
    {
        public required Button button;
        public Action? OnClick;
    }
}
