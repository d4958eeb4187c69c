/*
 * Declares the default input scheme from three tables: bindings that a player can change, bindings
 * that stay fixed, and touch actions that have no binding here. Scheme flattens the first into
 * Defaults, passes on the second as it is, and asks ListActions for the names in all three. An
 * action may appear in more than one table, as Vertical does for the W and arrow keys, and is then
 * listed once.
 */
using static Quollvane.Game.Character.Actions;

namespace Quollvane.Content.Tables;

/// <summary>What the keys, the mouse and a pad do until a player rebinds them.</summary>
public static class DefaultControls
{
    /// <summary>Each action that a player can rebind, in the order of the controls page.</summary>
    private static readonly Binding[][] Assignable =
    [
        [new(Vertical, Key.W), new(Vertical, Key.S, Inverted: true), new(Vertical, PadAxis.LeftY)],
        [new(Horizontal, Key.D), new(Horizontal, Key.A, Inverted: true), new(Horizontal, PadAxis.LeftX)],
        Bind(CameraVertical, MouseAxis.Y, PadAxis.RightY),
        Bind(CameraHorizontal, MouseAxis.X, PadAxis.RightX),
        Bind(Jump, Key.Space, PadButton.South),
        Bind(Run, Key.LeftShift, Key.RightShift, PadButton.West),
        Bind(Dive, Key.LeftCtrl, Key.RightCtrl, PadButton.East),
        Bind(LeftHand, MouseButton.Left, PadButton.LeftTrigger),
        Bind(RightHand, MouseButton.Right, PadButton.RightTrigger),
        Bind(LeftButton, Key.Q, PadButton.LeftShoulder),
        Bind(RightButton, Key.E, PadButton.RightShoulder),
        Bind(ArmUp, Key.R, PadButton.North),
        Bind(LeftStickButton, Key.F, PadButton.LeftStick),
        Bind(RightStickButton, Key.G, PadButton.RightStick),
        Bind(CameraDistance, Key.V, PadButton.Select),
        Bind(Ping, Key.Digit1, PadButton.Up),
        Bind(HelpGesture, Key.Digit2, PadButton.Down),
        Bind(HappyGesture, Key.Digit3, PadButton.Left),
        Bind(MadGesture, Key.Digit4, PadButton.Right),
    ];

    // Menus step once for an axis and once more for a "UI" direction, so the arrow keys drive only the axes.
    private static readonly Binding[] Fixed =
    [
        new(Vertical, Key.Up),
        new(Vertical, Key.Down, Inverted: true),
        new(Horizontal, Key.Right),
        new(Horizontal, Key.Left, Inverted: true),
        .. Bind(Pause, Key.Escape, PadButton.Start),
        .. Bind(BuySkin, Key.B, PadButton.West),
        .. Bind(UISelect, Key.Enter, Key.NumEnter, PadButton.South),
        .. Bind(UIBack, Key.Escape, PadButton.East),
        .. Bind(UIUp, PadButton.Up),
        .. Bind(UIDown, PadButton.Down),
        .. Bind(UILeft, PadButton.Left),
        .. Bind(UIRight, PadButton.Right),
        .. Bind(UITabLeft, Key.Q, PadButton.LeftShoulder),
        .. Bind(UITabRight, Key.E, PadButton.RightShoulder),
        .. Bind(MouseScroll, MouseAxis.Wheel),
    ];

    /// <summary>
    /// Named here so that Scheme.Actions includes them, since no key, mouse or pad binding above
    /// mentions them.
    /// </summary>
    private static readonly string[] TouchOnly =
    [
        TouchHorizontal,
        TouchVertical,
        TouchCameraHorizontal,
        TouchCameraVertical,
        TouchHonk,
        ToggleAutorun,
        LeftHandToggle,
        RightHandToggle,
        LeftButtonToggle,
        RightButtonToggle,
        Emotes,
        OpenMap,
    ];

    /// <summary>
    /// Must stay below the three tables, as static initialisers run in the order they are written.
    /// DistinctBy keeps the first action of each name, and ListActions yields the assignable ones
    /// first, so Vertical keeps its IsAssignable and IsAxis flags although Fixed names it again.
    /// </summary>
    public static InputScheme Scheme { get; } =
        new()
        {
            Actions = [.. ListActions().DistinctBy(action => action.Name)],
            Defaults = [.. Assignable.SelectMany(bindings => bindings)],
            Fixed = Fixed,
        };

    /// <summary>
    /// Makes one binding per source, none of them inverted; a key for the negative direction, such
    /// as S, has to be written out with Inverted. Give at least one source in a row of Assignable,
    /// because ListActions reads the first binding of each row.
    /// </summary>
    private static Binding[] Bind(string action, params InputSource[] sources) =>
        [.. sources.Select(source => new Binding(action, source))];

    /// <summary>
    /// Takes the name of an assignable action from the first binding of its row, so a row must not
    /// mix actions. A single axis among the sources makes the action an axis: Vertical is one
    /// through LeftY despite its W and S keys, while Jump, with a key and a button, is not. Names
    /// from Fixed and TouchOnly follow with neither flag set here.
    /// </summary>
    private static IEnumerable<InputAction> ListActions() =>
        Assignable
            .Select(bindings => new InputAction(bindings[0].Action)
            {
                IsAssignable = true,
                IsAxis = bindings.Any(binding => binding.Source.IsAxis),
            })
            .Concat(
                Fixed
                    .Select(binding => binding.Action)
                    .Concat(TouchOnly)
                    .Select(name => new InputAction(name))
            );
}
