namespace Quollvane.Game.Core;

/// <summary>Keeps the camera on its node in the viewport of another.</summary>
public sealed class MatchCamera : Component
{
    public required Camera targetCamera;

    protected override void OnFrame() => Get<Camera>()?.Viewport = targetCamera.Viewport;
}
