namespace Quollvane.Game.Online;

/// <summary>
/// A switch that the master sets and the guests react to. Its events never fire on the master or offline, where
/// the owner runs the effect itself.
/// </summary>
public abstract class ReplicatedBool(string call, bool firstTime) : Component
{
    public Action? onSetTrue;
    public Action? onSetFalse;

    /// <summary>The last value set on this device. A guest learns of the master's only through the events.</summary>
    public bool state
    {
        get;
        set
        {
            if ((value != field || firstTime) && Room.IsMaster)
                SetEventState(value);
            firstTime = false;
            field = value;
        }
    }

    public void InvokeEvent(bool s) => (s ? onSetTrue : onSetFalse)?.Invoke();

    private void SetEventState(bool s) => Get<NetworkView>()?.Call(call, To.Others, s);
}

/// <summary>The first switch of an object. It sends its first value even when that is false.</summary>
public sealed class RpcBoolEvent() : ReplicatedBool(nameof(CallEvent), firstTime: true)
{
    [Remote]
    private void CallEvent(bool s) => InvokeEvent(s);
}

/// <summary>The second switch of an object.</summary>
public sealed class RpcBoolEvent2() : ReplicatedBool(nameof(CallEvent2), firstTime: false)
{
    [Remote]
    private void CallEvent2(bool s) => InvokeEvent(s);
}
