namespace Quollvane.Platform.Input;

/// <summary>All of an axis, or one side of it.</summary>
public enum AxisRange
{
    Full,
    Positive,
    Negative,
}

/// <summary>Something a player can do, by name. Any action can be read both as a button and as an axis.</summary>
public sealed record InputAction(string Name)
{
    /// <summary>It runs both ways from rest, so it takes an axis or two keys.</summary>
    public bool IsAxis { get; init; }

    /// <summary>Players may bind it as they like.</summary>
    public bool IsAssignable { get; init; }
}

/// <summary>Makes a key, button or axis drive an action.</summary>
/// <param name="Inverted">The source drives the action toward its negative side.</param>
/// <param name="Part">The side of an axis that counts.</param>
public sealed record Binding(
    string Action,
    InputSource Source,
    bool Inverted = false,
    AxisRange Part = AxisRange.Full
)
{
    /// <summary>Whether this is what drives a side of its action.</summary>
    public bool Drives(AxisRange range) =>
        range == AxisRange.Full
        || (Source.IsAxis && Part == AxisRange.Full)
        || Inverted == (range == AxisRange.Negative);

    internal float Shape(float value)
    {
        var part = Part switch
        {
            AxisRange.Positive => Math.Max(0f, value),
            AxisRange.Negative => Math.Max(0f, -value),
            _ => value,
        };
        return Inverted ? -part : part;
    }
}

/// <summary>A game's actions and what they are bound to at first.</summary>
public sealed record InputScheme
{
    public IReadOnlyList<InputAction> Actions { get; init; } = [];

    /// <summary>The bindings that a player can change.</summary>
    public IReadOnlyList<Binding> Defaults { get; init; } = [];

    /// <summary>Bindings that always hold, so that no rebinding can lock a player out of the menus.</summary>
    public IReadOnlyList<Binding> Fixed { get; init; } = [];
}
