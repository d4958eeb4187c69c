namespace Quollvane.Game.Menus;

public sealed partial class UINavigation
{
    private bool canNavigateHorizontal = true;
    private bool canNavigateVertical = true;
    private float navigateTimer;
    private long openedInFrame;
    private bool heldSinceOpening;
    private InputPlayer? input;

    /// <summary>The roster slot whose controller steers this menu.</summary>
    public int playerId
    {
        get;
        set
        {
            field = value;
            if (
                value >= 0
                && playerManager.manager?.players[value].controllerId is { } id and >= 0
                && id < Controls.Players.Length
            )
                input = Controls.Player(id);
        }
    }

    /// <summary>The input player who steers. Online, that is whoever plays on this device.</summary>
    public InputPlayer Steering =>
        OnlineRole.Current.IsOnline
            ? Controls.Player(playerManager.StartingInputId)
            : input ?? Controls.Player(0);

    protected override void OnFrame()
    {
        // The key that opens the menu is also the one for "back".
        if (disabled || PopupManager.HoldsInput || Time.FrameCount == openedInFrame)
            return;
        var player = Steering;
        if (player.Id == Controls.KeyboardPlayer && Device.Current.Ui.IsTyping)
            return;
        var v = player.Axis(Actions.Vertical);
        var centered = IsCentered(player.Axis(Actions.Horizontal), v);
        navigateTimer += Time.RealFrame;
        // A stick or a key that was held as the menu opened, to walk say, moves nothing until it is let go.
        heldSinceOpening &= !centered;
        if (heldSinceOpening)
            (canNavigateHorizontal, canNavigateVertical) = (false, false);
        else if (centered || navigateTimer > RepeatInterval)
            (navigateTimer, canNavigateHorizontal, canNavigateVertical) = (0f, true, true);

        if (player.Pressed(Actions.UISelect))
            OnButtonDown();
        if (player.Released(Actions.UISelect))
            OnButtonUp();
        if (player.Pressed(Actions.UIBack))
            BackMenu();
        ReadSideways(player, ref canNavigateHorizontal);
        ReadUpAndDown(player, v);
        if (player.Id == Controls.KeyboardPlayer)
            WatchPointer();
    }

    private void ReadUpAndDown(InputPlayer player, float v)
    {
        var pushed = MathF.Abs(v) > deadzone;
        var up = pushed ? canNavigateVertical && v > 0f : player.Pressed(Actions.UIUp);
        var down = pushed ? canNavigateVertical && v < 0f : player.Pressed(Actions.UIDown);
        canNavigateVertical = !pushed;
        if (!up && !down)
            return;
        // Taken before the move, so that the entry which it lands on does not also act on the same press.
        var ownUse = up ? Selected?.OnUp : Selected?.OnDown;
        Step(up ? -1 : 1, ownUse);
        Leap(ownUse);
    }
}
