namespace Quollvane.Platform.Ui;

// PENDING
public sealed class UiSystem
{
    internal UiSystem(Device device) { }

    internal void HandleInput() { }

    internal void Arrange() { }
}
