/*
 * Opens the gamepads that SDL finds, gives each a pad of the input system, passes on its buttons
 * and axes, and sends motor levels back. The plugged dictionary links SDL's id to the pad and
 * holds only gamepads that are open and have a place. Handle can be given any event and ignores
 * those it has no use for. Arrivals and removals both lead to PlugWaitingPads, which looks through
 * all connected gamepads instead of relying on the event's id.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Quollvane.Desktop;

/// <summary>Connects the gamepads of this computer to a device's four places for pads.</summary>
public sealed unsafe class Gamepads : IDisposable
{
    /// <summary>A motor is told again every frame, so a stalled game does not leave it running.</summary>
    private const uint RumbleMilliseconds = 200;

    private readonly InputSystem input;
    private readonly Dictionary<SDL_JoystickID, Pad> plugged = [];

    public Gamepads(InputSystem input)
    {
        this.input = input;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads are not available: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                PlugWaitingPads();
                break;
            // Remove finds the pad and forgets it in one step. A gamepad that never got a place
            // fails this guard, and was already closed when it was refused.
            case SDL_EVENT_GAMEPAD_REMOVED when plugged.Remove(next.gdevice.which, out var pad):
                // The place has to be given up before PlugWaitingPads runs, or a waiting gamepad
                // would find none free.
                input.UnplugPad(pad);
                SDL_CloseGamepad(SDL_GetGamepadFromID(next.gdevice.which));
                PlugWaitingPads();
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN
            or SDL_EVENT_GAMEPAD_BUTTON_UP when ButtonOf(next.gbutton.Button) is { } button:
                plugged.GetValueOrDefault(next.gbutton.which)?.Report(button, next.gbutton.down ? 1f : 0f);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when plugged.TryGetValue(next.gaxis.which, out var pad):
                // A value of 32767 becomes 1, and 16383 becomes about 0.5.
                Report(pad, next.gaxis.Axis, next.gaxis.value / (float)short.MaxValue);
                break;
        }
    }

    /// <summary>Sets every pad's motors to what the game asks for now.</summary>
    public void Rumble()
    {
        // Motor 0 is the low-frequency one and motor 1 the high-frequency one. Levels have to lie
        // between 0 and 1, as the cast does not clamp: 0.5 becomes 32767.
        foreach (var (id, pad) in plugged)
            SDL_RumbleGamepad(
                SDL_GetGamepadFromID(id),
                (ushort)(pad.MotorLevel(0) * ushort.MaxValue),
                (ushort)(pad.MotorLevel(1) * ushort.MaxValue),
                RumbleMilliseconds
            );
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private static void Report(Pad pad, SDL_GamepadAxis axis, float value)
    {
        // SDL counts triggers as axes, the game as buttons. The right trigger is one past the left
        // in both enums, and the stick axes must keep SDL's order too. SDL's vertical axes grow
        // downwards, so they are negated to make up positive.
        if (axis is SDL_GAMEPAD_AXIS_LEFT_TRIGGER or SDL_GAMEPAD_AXIS_RIGHT_TRIGGER)
            pad.Report(PadButton.LeftTrigger + (axis - SDL_GAMEPAD_AXIS_LEFT_TRIGGER), value);
        else
            pad.Report(
                PadAxis.LeftX + (int)axis,
                axis is SDL_GAMEPAD_AXIS_LEFTY or SDL_GAMEPAD_AXIS_RIGHTY ? -value : value
            );
    }

    /// <summary>The buttons come in the same order, except that the system keeps the guide button for itself.</summary>
    private static PadButton? ButtonOf(SDL_GamepadButton button) =>
        button switch
        {
            < SDL_GAMEPAD_BUTTON_GUIDE => (PadButton)button,
            > SDL_GAMEPAD_BUTTON_GUIDE and <= SDL_GAMEPAD_BUTTON_DPAD_RIGHT => (PadButton)(button - 1),
            _ => null,
        };

    /// <summary>A fifth pad waits until a place comes free.</summary>
    private void PlugWaitingPads()
    {
        using var ids = SDL_GetGamepads();
        for (var i = 0; i < ids?.Count; i++)
        {
            // The second half runs only for an id that is not plugged yet, so no gamepad in use is
            // opened again. One that cannot be opened is passed over.
            if (plugged.ContainsKey(ids[i]) || SDL_OpenGamepad(ids[i]) is var gamepad && gamepad is null)
                continue;
            // The serial number, or the path where there is none, tells two gamepads of the same
            // model apart.
            var identity =
                $"{SDL_GetGamepadName(gamepad)} {SDL_GetGamepadSerial(gamepad) ?? SDL_GetGamepadPath(gamepad)}";
            // A refused gamepad stays out of the dictionary, so the next arrival or removal tries
            // it again.
            if (input.PlugPad(identity) is { } pad)
                plugged[ids[i]] = pad;
            else
                SDL_CloseGamepad(gamepad);
        }
    }
}
