namespace Quollvane.Game.Online;

/// <summary>
/// A number that the master sets, as often as it likes, and every device reads. Its events fire on guests only.
/// </summary>
public abstract class ReplicatedFloat(string call) : Component
{
    private const float SendInterval = 0.2f;

    /// <summary>A value arrived. <see cref="floatState"/> still holds the one before.</summary>
    public Action? OnValueChanged;
    public Action? OnValueIsZero;

    private float lastSend = float.NegativeInfinity;
    private bool unsentChangeExists;

    public float floatState
    {
        get;
        set
        {
            var changed = value != field;
            field = value;
            if (Time.Now - lastSend <= SendInterval)
                unsentChangeExists |= changed;
            else if (changed || unsentChangeExists)
                SetFloat(value);
        }
    }

    public void InvokeEvent(float s)
    {
        OnValueChanged?.Invoke();
        if (s == 0f)
            OnValueIsZero?.Invoke();
    }

    protected void Receive(float s)
    {
        InvokeEvent(s);
        floatState = s;
    }

    private void SetFloat(float value)
    {
        lastSend = Time.Now;
        if (Room.IsMaster)
            Get<NetworkView>()?.Call(call, To.Others, value);
    }
}

/// <summary>The first number of an object.</summary>
public sealed class RpcFloatEvent() : ReplicatedFloat(nameof(CallFloatEvent))
{
    [Remote]
    private void CallFloatEvent(float s) => Receive(s);
}

/// <summary>The second number of an object.</summary>
public sealed class RpcFloatEvent2() : ReplicatedFloat(nameof(CallFloatEvent2))
{
    [Remote]
    private void CallFloatEvent2(float s) => Receive(s);
}
