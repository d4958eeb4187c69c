namespace Quollvane.Platform.Input;

/// <summary>The actions of one person's hands: on a pad, or on the keyboard and mouse, and on touch controls.</summary>
public sealed class InputPlayer
{
    private readonly InputSystem system;
    private readonly ActionState[] states;
    private readonly Latch[] touchValues;

    /// <summary>The source that was just bound does nothing until it has been let go.</summary>
    private InputSource? muted;

    internal InputPlayer(int id, InputSystem system, Device device)
    {
        (Id, this.system) = (id, system);
        Pad = id == Controls.KeyboardPlayer ? null : new();
        states = new ActionState[device.Content.Input.Actions.Count];
        touchValues = new Latch[states.Length];
        Bindings = new(this, device.Content.Input, device.Storage);
    }

    public int Id { get; }

    /// <summary>Null for the player on the keyboard and mouse.</summary>
    public Pad? Pad { get; }

    public BindingMap Bindings { get; }

    /// <summary>What the player used last; null before any input.</summary>
    public ControllerKind? LastController { get; private set; }

    /// <summary>A bound key or button is down, or a stick pushed. Moving the mouse does not count.</summary>
    public bool AnyHeld { get; private set; }

    /// <summary>Some action went down in this frame.</summary>
    public bool AnyPressed { get; private set; }

    internal BindingListener? Listener { get; set; }

    /// <summary>From -1 to 1, except that a fast mouse goes beyond.</summary>
    public float Axis(string action) => State(action).Value;

    public bool Held(string action) => State(action).Held;

    /// <summary>The action went down in this frame.</summary>
    public bool Pressed(string action) => State(action).Pressed;

    /// <summary>The action went up in this frame.</summary>
    public bool Released(string action) => State(action).Released;

    /// <summary>Sets what a touch control adds to an action from the next frame on, until it is set again.</summary>
    public void SetTouchValue(string action, float value) => touchValues[system.IndexOf(action)].Set(value);

    /// <summary>Whether a touch control has been set to hold an action down.</summary>
    public bool IsTouchHeld(string action) => touchValues[system.IndexOf(action)].IsDownByNow;

    /// <summary>Turns a motor of the player's pad, if there is one, at a level from 0 to 1.</summary>
    public void Rumble(int motor, float level, float seconds) => Pad?.Rumble(motor, level, seconds);

    /// <summary>
    /// Binds a side of an action to the next thing that the player presses or moves. Until then none of the
    /// player's actions responds.
    /// </summary>
    public BindingListener Listen(InputAction action, AxisRange range, float timeout)
    {
        Listener?.Stop();
        return Listener = new(this, action, range, timeout);
    }

    internal bool CanUse(Binding binding) => CanUse(binding.Source);

    internal bool CanUse(InputSource source) => (source.Kind == ControllerKind.Pad) == (Pad is not null);

    internal float Read(InputSource source) =>
        source.Kind switch
        {
            ControllerKind.Keyboard => system.Keyboard.Held((Key)source.Code) ? 1f : 0f,
            ControllerKind.Mouse => system.Mouse.Read(source.Code),
            _ => Pad!.Read(source.Code),
        };

    internal void BeginFrame(float seconds)
    {
        if (muted is { } source && MathF.Abs(Read(source)) < Latch.PressPoint)
            muted = null;
        if (Listener?.Poll(seconds) is { } bound)
            muted = bound.Source;

        AnyHeld = AnyPressed = false;
        foreach (ref var state in states.AsSpan())
            state.BeginFrame();
        if (Listener is null)
        {
            Apply(Bindings.Own);
            Apply(Bindings.Fixed);
        }
        touchValues.BeginFrame();
        for (var i = 0; i < states.Length; i++)
        {
            states[i].Push(touchValues[i].Value);
            if (touchValues[i].Pressed)
                LastController = ControllerKind.Touch;
            states[i].Settle();
            AnyPressed |= states[i].Pressed;
        }
    }

    private void Apply(List<Binding> bindings)
    {
        foreach (var binding in bindings)
        {
            var source = binding.Source;
            var value = source == muted ? 0f : binding.Shape(Read(source));
            if (value == 0f)
                continue;
            State(binding.Action).Push(value);
            if (
                MathF.Abs(value) >= Latch.PressPoint
                && source is not { Kind: ControllerKind.Mouse, IsAxis: true }
            )
                (AnyHeld, LastController) = (true, source.Kind);
        }
    }

    private ref ActionState State(string action) => ref states[system.IndexOf(action)];

    private struct ActionState
    {
        public bool Held;
        public bool Pressed;
        public bool Released;

        private float highest;
        private float lowest;

        /// <summary>Two keys for the same side do not add up; keys for opposite sides cancel.</summary>
        public readonly float Value => highest + lowest;

        public void BeginFrame() => (highest, lowest) = (0f, 0f);

        public void Push(float value) =>
            (highest, lowest) = (Math.Max(highest, value), Math.Min(lowest, value));

        public void Settle()
        {
            var held = Value >= Latch.PressPoint;
            (Pressed, Released, Held) = (held && !Held, Held && !held, held);
        }
    }
}
