namespace Quollvane.Game.Core;

// PENDING(graphics): only what the courier calls.
public sealed class portraitCamera : Component
{
    public void EnableCamera() { }

    public void DisableCamera() { }

    public Texture? GetFaceCapture() => null;
}
