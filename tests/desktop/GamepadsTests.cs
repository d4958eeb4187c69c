/*
 * Plugs virtual pads into SDL and follows their input through Gamepads to the players' actions,
 * and rumble back the other way. Attach creates a pad whose rumble callback, NoteRumble, writes
 * into that pad's slot of the motors memory. RunFrame moves everything along: nothing set on a
 * virtual stick shows in Controls, and no rumble reaches the motors, until it is called.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quollvane.Desktop;
using Quollvane.Tests.Platform.Input;
using SDL;
using static SDL.SDL3;

namespace Quollvane.Tests.Desktop;

/// <summary>Drives the real pad code with the window library's own virtual pads.</summary>
[Collection(nameof(WindowLibrary))]
public sealed unsafe class GamepadsTests : IDisposable
{
    private readonly HeadlessDevice device = new(InputTests.Content);
    /// <summary>
    /// One slot per pad, in unmanaged memory because SDL holds the raw address as user data and the
    /// garbage collector must not move it.
    /// </summary>
    private readonly uint* motors = (uint*)NativeMemory.AllocZeroed(2, sizeof(uint));
    private readonly Gamepads pads;

    public GamepadsTests()
    {
        // Without this hint SDL drops joystick events while no window has the focus, so it is set
        // before the pads are opened.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        pads = new(device.Device.Input);
    }

    public void Dispose()
    {
        pads.Dispose();
        device.Dispose();
        // Freed last, since a pad that is still open could have NoteRumble write here.
        NativeMemory.Free(motors);
    }

    [Fact]
    public void Pads_drive_and_shake_their_own_players_through_unplugging()
    {
        // Attach runs a frame for each pad, so the first is known to player 0 before the second
        // appears.
        var (first, second) = (Attach(0), Attach(1));
        var stick = SDL_GetJoystickFromID(second);
        SDL_SetJoystickVirtualButton(stick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START, true);
        SDL_SetJoystickVirtualButton(stick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT, true);
        // SDL counts a stick pushed up as negative, so the minimum is fully up.
        SDL_SetJoystickVirtualAxis(stick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(
            stick,
            (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER,
            short.MaxValue
        );
        Controls.Player(1).Rumble(motor: 1, level: 1f, seconds: 0.08f);
        RunFrame();

        Assert.Equal(
            [Actions.Vertical, Actions.RightHand, Actions.MadGesture, Actions.Pause, Actions.UIRight],
            HeldBy(1)
        );
        Assert.Empty(HeldBy(0));
        // A slot holds the heavy motor in its upper 16 bits and the light one in its lower 16, so
        // full light and no heavy gives 0x0000FFFF.
        Assert.Equal((0u, 0x0000FFFFu), (motors[0], motors[1]));
        RunFrame();
        RunFrame();
        Assert.Equal(0u, motors[1]);

        SDL_DetachVirtualJoystick(first);
        SDL_DetachVirtualJoystick(second);
        RunFrame();
        Assert.Empty(HeldBy(1));
        // The second pad returns while both players are without one, and must go back to player 1
        // rather than to the lower number.
        Attach(1);
        Assert.Equal((false, true), (Controls.Player(0).Pad!.IsPlugged, Controls.Player(1).Pad!.IsPlugged));
    }

    /// <summary>
    /// Names come in the order of Controls.Actions, which an expected list has to follow.
    /// </summary>
    private static IEnumerable<string> HeldBy(int player) =>
        Controls.Actions.Select(action => action.Name).Where(Controls.Player(player).Held);

    /// <summary>
    /// Native code calls this through a function pointer, so it must stay static and let no
    /// exception out.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool NoteRumble(nint motor, ushort heavy, ushort light)
    {
        *(uint*)motor = (uint)heavy << 16 | light;
        return true;
    }

    private SDL_JoystickID Attach(int number)
    {
        SDL_JoystickID id;
        fixed (byte* name = number == 0 ? "Red pad"u8 : "Blue pad"u8)
        {
            // Buttons are numbered from zero, so giving MISC1 as the count provides those before
            // it and not MISC1 itself.
            var description = new SDL_VirtualJoystickDesc
            {
                version = (uint)sizeof(SDL_VirtualJoystickDesc),
                type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
                naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
                nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_MISC1,
                name = name,
                userdata = (nint)(motors + number),
                Rumble = &NoteRumble,
            };
            id = SDL_AttachVirtualJoystick(&description);
        }
        RunFrame();
        return id;
    }

    private void RunFrame()
    {
        // Events are drained before the game's frame so that it sees the new input, and rumble
        // goes out afterwards so that it carries what the frame asked for.
        SDL_Event next;
        while (SDL_PollEvent(&next))
            pads.Handle(next);
        device.RunFrames();
        pads.Rumble();
    }
}
