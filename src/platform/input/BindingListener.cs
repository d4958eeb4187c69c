namespace Quollvane.Platform.Input;

/// <summary>Waits for a player to press or move something, and binds it.</summary>
public sealed class BindingListener
{
    /// <summary>
    /// The mouse must travel for this many seconds at its full speed, so that the nudge that follows a click
    /// binds nothing.
    /// </summary>
    private const float MouseTravel = 0.15f;

    private readonly InputPlayer player;
    private readonly InputAction action;
    private readonly AxisRange range;

    /// <summary>What was already down when listening began must be let go before it counts.</summary>
    private readonly HashSet<InputSource> stillHeld;
    private readonly float[] travelled = new float[2];
    private float timeLeft;

    internal BindingListener(InputPlayer player, InputAction action, AxisRange range, float timeout)
    {
        (this.player, this.action, this.range, timeLeft) = (player, action, range, timeout);
        stillHeld =
        [
            .. InputSource.All.Where(source => player.CanUse(source) && IsDown(player.Read(source))),
        ];
    }

    /// <summary>Listening is over. The argument is the new binding, or null after a timeout or a stop.</summary>
    public event Action<Binding?>? Stopped;

    public void Stop() => Finish(null);

    internal Binding? Poll(float seconds)
    {
        foreach (var source in InputSource.All)
        {
            if (!player.CanUse(source) || !Suits(source))
                continue;
            var value = Measure(source, seconds);
            if (!IsDown(value))
                stillHeld.Remove(source);
            else if (!stillHeld.Contains(source))
                return Finish(BindingFor(source, value));
        }
        timeLeft -= seconds;
        return timeLeft > 0f ? null : Finish(null);
    }

    private static bool IsDown(float value) => MathF.Abs(value) >= Latch.PressPoint;

    private static bool IsMouseMovement(InputSource source) => source == MouseAxis.X || source == MouseAxis.Y;

    /// <summary>A button cannot drive both sides of an axis, and a moving mouse cannot be held like a button.</summary>
    private bool Suits(InputSource source) =>
        action.IsAxis ? source.IsAxis || range != AxisRange.Full : !IsMouseMovement(source);

    private float Measure(InputSource source, float seconds)
    {
        var value = player.Read(source);
        if (!IsMouseMovement(source))
            return value;
        var axis = source.Code - (int)MouseAxis.X;
        travelled[axis] += value * seconds;
        return MathF.Truncate(travelled[axis] / MouseTravel);
    }

    private Binding BindingFor(InputSource source, float value)
    {
        var negativeSide = range == AxisRange.Negative;
        if (!source.IsAxis)
            return new(action.Name, source, negativeSide);
        return action.IsAxis
            ? new(action.Name, source, Inverted: range != AxisRange.Full && negativeSide != value < 0f)
            : new(action.Name, source, Part: value < 0f ? AxisRange.Negative : AxisRange.Positive);
    }

    private Binding? Finish(Binding? binding)
    {
        if (player.Listener != this)
            return null;
        player.Listener = null;
        if (binding is not null)
            player.Bindings.Bind(binding);
        Log.Catching(() => Stopped?.Invoke(binding));
        return binding;
    }
}
