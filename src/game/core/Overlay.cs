namespace Quollvane.Game.Core;

/// <summary>Where markers go on a layer that covers a camera's view, measured from its bottom left corner.</summary>
public static class Overlay
{
    /// <summary>Far off every screen.</summary>
    public static Vector2 Parked => new(0f, 10000f);

    public static Vector2 Project(Camera camera, Vector3 point, Vector2 layerSize) =>
        camera.WorldToViewport(point).AsVector2() * layerSize;

    /// <summary>Positive for a point in front of the camera and negative for one behind, whatever its height.</summary>
    public static float Ahead(Camera camera, Vector3 point) =>
        Vector3.Cross(camera.Node.Right, camera.Node.Position - point).Y;
}
