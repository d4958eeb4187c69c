namespace Quollvane.Platform.Graphics;

// PENDING
public sealed class RenderWorld
{
    internal RenderWorld(Device device) { }

    internal void PrepareFrame() { }
}
