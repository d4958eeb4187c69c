/*
 * Polls all players each frame and turns their input into the same menu calls, so anyone can
 * steer. The pointer is watched last, and nothing is read while the menu is disabled, a text is
 * being typed or a popup holds the input.
 */
namespace Quollvane.Game.Menus;

public sealed partial class MenuManager
{
    /// <summary>
    /// Indexed by player id, with room for 0 to KeyboardPlayer.
    /// </summary>
    private readonly bool[] canNavigate = new bool[Controls.KeyboardPlayer + 1];
    private readonly float[] navigateTimer = new float[Controls.KeyboardPlayer + 1];
    private bool listening;

    protected override void OnFrame()
    {
        if (disabled || IsEditing || PopupManager.HoldsInput || Device.Current.Ui.IsTyping)
            return;
        // The press that led to this scene is not meant for it.
        if (!listening)
        {
            listening = true;
            canNavigate.AsSpan().Fill(true);
            return;
        }
        foreach (var player in Controls.Players)
            Read(player, ref canNavigate[player.Id], ref navigateTimer[player.Id]);
        WatchPointer();
    }

    private void Read(InputPlayer player, ref bool canStep, ref float timer)
    {
        var v = player.Axis(Actions.Vertical);
        timer += Time.RealFrame;
        // A centred stick may step at once; a held one waits until the timer passes
        // RepeatInterval.
        if (IsCentered(player.Axis(Actions.Horizontal), v) || timer > RepeatInterval)
            (timer, canStep) = (0f, true);
        if (MathF.Abs(v) > deadzone && canStep)
        {
            // Up is positive on the axis but lowers the index: 0.8 gives Step(-1).
            Step(-MathF.Sign(v));
            canStep = false;
        }

        if (player.Id != Controls.KeyboardPlayer && player.Pressed(Actions.UIUp))
            SelectUp();
        if (player.Id != Controls.KeyboardPlayer && player.Pressed(Actions.UIDown))
            SelectDown();
        if (player.Pressed(Actions.UISelect))
            OnButtonDown();
        if (player.Released(Actions.UISelect))
            OnButtonUp();
        if (player.Pressed(Actions.UIBack))
            BackMenu();
        // Shares canStep, which a vertical step has just cleared.
        ReadSideways(player, ref canStep);
    }
}
