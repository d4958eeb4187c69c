namespace Quollvane.Tools.Views;

internal static class Viewpoint
{
    /// <summary>Adds a camera that fills the screen, over whatever the game's own cameras show.</summary>
    public static Camera Add(Vector3 from, Vector3 toward, float fieldOfView = 50f)
    {
        var node = new Node("Viewpoint") { Position = from };
        node.LookAt(toward);
        var camera = node.Add(new Camera { FieldOfView = fieldOfView, Order = 100 });
        Stage.Add(node);
        return camera;
    }

    /// <summary>The same, with nothing of the interface in front of it.</summary>
    public static Camera AddAlone(Vector3 from, Vector3 toward, float fieldOfView = 50f)
    {
        Stage.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = false);
        Stage.FindAll<Camera>().ForEach(camera => camera.Enabled = false);
        return Add(from, toward, fieldOfView);
    }
}
