namespace Quollvane.Game.Core;

/// <summary>Turns its node's forward toward a camera: the main one unless another is set.</summary>
public sealed class LookAtCamera : Component
{
    public bool lookOnlyOnAwake;
    public Camera? lookAtCamera;

    protected override void OnStart() => Look();

    protected override void OnFrame()
    {
        if (!lookOnlyOnAwake)
            Look();
    }

    private void Look()
    {
        if ((lookAtCamera.Exists() ? lookAtCamera : Camera.Main) is { } camera)
            Node.LookAt(camera.Node.Position);
    }
}
