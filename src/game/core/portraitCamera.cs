namespace Quollvane.Game.Core;

/// <summary>Takes the picture of a courier's face that markers and the map show.</summary>
public sealed class portraitCamera : Component
{
    /// <summary>The portrait's width and height in pixels.</summary>
    public int size = 128;

    /// <summary>Stays disabled, so that it never draws to the screen.</summary>
    public required Camera camera;

    public required StudioLight light;

    public void EnableCamera() => Node.Active = true;

    public void DisableCamera() => Node.Active = false;

    public Texture GetFaceCapture()
    {
        light.Enabled = true;
        return camera.Capture(size, size);
    }
}
