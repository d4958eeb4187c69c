namespace Quollvane.Game.World;

/// <summary>What the scene hangs on a secret being found, here or on the thing that was brought to it.</summary>
public sealed class TriggerOstrumEvent : Component
{
    public Action? OnEvent;

    public void TriggerEvent() => OnEvent?.Invoke();
}
