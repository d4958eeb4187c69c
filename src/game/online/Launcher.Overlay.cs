namespace Quollvane.Game.Online;

// What takes the menu's place while a room is being entered.
public sealed partial class Launcher
{
    private const float OverlayTextHeight = 50f;

    public required Node loadCanvas;
    public required Label loadingText;
    public required Node backButton;
    public required LoadingLocalized[] loadingLocalized;
    public required LoadingLocalized[] joiningLocalized;

    /// <summary>After the menu, so that the page that a cancel brings back does not see the same press.</summary>
    protected override void OnLateFrame()
    {
        if (!backButton.IsRunning || PopupManager.HoldsInput)
            return;
        foreach (var player in Controls.Players)
        {
            if (!player.Pressed(Actions.UIBack))
                continue;
            MenuSounds.Back();
            CancelJoining();
        }
    }

    private void ShowOverlay(LoadingLocalized[] texts, bool canCancel)
    {
        menuManager.SelectGroup(-1);
        if (texts.CurrentOrFirst is { } record)
            (loadingText.Text, loadingText.Rect.Position) = (
                record.text + "...",
                new(record.xPosition, OverlayTextHeight)
            );
        (loadCanvas.Active, backButton.Active) = (true, canCancel);
    }

    public sealed class LoadingLocalized : LocalizedRecord
    {
        public string text = "";
        public int xPosition;
    }
}
