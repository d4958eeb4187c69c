namespace Quollvane.Game.Deliveries;

public static class RendererExtensions
{
    /// <summary>Whether a renderer reaches into a camera's view, whatever hides it. False without one.</summary>
    public static bool IsVisibleFrom(this Renderer? renderer, Camera camera) =>
        renderer.Exists() && camera.Frames(renderer.Bounds);
}
