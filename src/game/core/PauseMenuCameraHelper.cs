namespace Quollvane.Game.Core;

/// <summary>Fits a pause menu's canvases to the viewport of the interface camera: its own player's, if there is one.</summary>
public sealed class PauseMenuCameraHelper : Component
{
    private const string CameraName = "UI Camera";

    public required Canvas[] pauseMenuCanvas;

    protected override void OnStart()
    {
        if ((Node.Root.Find(CameraName) ?? Stage.Find(CameraName)) is not { } found)
            return;
        foreach (var canvas in pauseMenuCanvas)
            canvas.Camera = found.Get<Camera>();
    }
}
