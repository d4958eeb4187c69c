namespace Quollvane.Platform.Input;

// PENDING
public sealed class InputSystem
{
    internal InputSystem(Device device) { }

    internal void BeginFrame() { }
}
