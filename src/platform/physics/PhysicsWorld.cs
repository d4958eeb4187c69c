namespace Quollvane.Platform.Physics;

// PENDING
public sealed class PhysicsWorld : IDisposable
{
    internal PhysicsWorld(Device device) { }

    internal void BeginSteps() { }

    internal void Step(float seconds) { }

    internal void Interpolate(float fraction) { }

    public void Dispose() { }
}
