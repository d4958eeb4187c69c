namespace Quollvane.Game.Core;

/// <summary>Fits a pause menu's canvases to the viewport of the interface camera.</summary>
public sealed class PauseMenuCameraHelper : Component
{
    public required Canvas[] pauseMenuCanvas;

    /// <summary>The player's own. Unless set, the first node of the name is taken, which suits one player only.</summary>
    public Node? uiCamera;

    protected override void OnStart()
    {
        if ((uiCamera ?? Stage.Find("UI Camera")) is not { } found)
            return;
        foreach (var canvas in pauseMenuCanvas)
            canvas.Camera = found.Get<Camera>();
    }
}
