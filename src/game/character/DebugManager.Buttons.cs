/*
 * Moves the touch buttons and switches them between holding and toggling. The dive buttons swap
 * between home and fixed offsets, while the freely movable controls return to positions that
 * GatherMovableButtonPositions must have recorded first.
 */
namespace Quollvane.Game.Character;

// Where the touch buttons are, and whether they toggle.
public sealed partial class DebugManager
{
    /// <summary>
    /// Paired by index with movableButtons.
    /// </summary>
    private static readonly Vector2[] OtherSide = [new(280f, 125f), new(55f, 100f)];

    public required TouchButton[] armButtons;
    public required TouchButton[] grabButtons;

    /// <summary>The two dive buttons.</summary>
    public required UiRect[] movableButtons;

    /// <summary>The buttons and sticks that a finger may carry elsewhere.</summary>
    public required TouchControl[] runtimeMovableButtons;

    /// <summary>Off, then on.</summary>
    public DebugChoice runtimeMovableButtonSwith = null!;

    /// <summary>
    /// In the order of runtimeMovableButtons. Empty until gathered, so a reset before then moves
    /// nothing.
    /// </summary>
    private Vector2[] runtimeMovableButtonsPositions = [];

    public void SwitchDivePositionSide()
    {
        // The first button decides for both, so they cannot end up on different sides. Home is
        // exactly zero.
        var atHome = movableButtons[0].Position == Vector2.Zero;
        foreach (var (button, away) in movableButtons.Zip(OtherSide))
            button.Position = atHome ? away : Vector2.Zero;
    }

    public void SwitchGrabOptions() => SwitchMode(grabButtons);

    public void SwitchRiseArmOptions() => SwitchMode(armButtons);

    public void MakeButtonsMovable()
    {
        foreach (var control in runtimeMovableButtons)
            control.Movable = runtimeMovableButtonSwith.value != 0;
    }

    public void GatherMovableButtonPositions() =>
        runtimeMovableButtonsPositions = Array.ConvertAll(
            runtimeMovableButtons,
            control => control.Node.Rect.Position
        );

    public void ResetButtonPositions()
    {
        foreach (var (control, position) in runtimeMovableButtons.Zip(runtimeMovableButtonsPositions))
            control.Node.Rect.Position = position;
    }

    private static void SwitchMode(TouchButton[] buttons)
    {
        // The first button decides for the whole set, which evens out a mixed one: on and off
        // become off and off.
        var toggles = !buttons[0].IsToggle;
        foreach (var button in buttons)
            button.IsToggle = toggles;
    }
}
