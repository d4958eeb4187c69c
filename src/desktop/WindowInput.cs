/*
 * Empties SDL's event queue before each frame of the game, and applies the game's wishes to the
 * window after it. Deliver offers each event to handlers that pick out their own kinds. The fields
 * captured, confined and textEntry hold what was last set, so ApplyRequests calls SDL only on a
 * change. SDL places things in window units with y downwards, the game in pixels with y upwards;
 * the conversions use the screen size that Deliver refreshes first.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Quollvane.Desktop;

/// <summary>Carries the window's events to the device, and the device's wishes for cursor and typing back.</summary>
internal sealed unsafe class WindowInput
{
    /// <summary>
    /// Press, move and release of the mouse all carry this number, so that they belong to one
    /// contact.
    /// </summary>
    private const long MouseFinger = -1;

    private readonly SDL_Window* window;
    private readonly Device device;
    private readonly Gamepads pads;
    private bool captured;
    private bool confined;
    private Rect? textEntry;

    public WindowInput(SDL_Window* window, Device device, Gamepads pads)
    {
        this.window = window;
        (this.device, this.pads) = (device, pads);
        // With these two hints off, SDL makes no mouse events out of touches and no touches out of
        // the mouse, so one press is not reported twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // Tells SDL that the game shows unfinished input-method text itself; the list of
        // candidates is left to the system.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        ReadLegends();
    }

    private Keyboard Keyboard => device.Input.Keyboard;
    private Mouse Mouse => device.Input.Mouse;
    private TouchScreen Screen => device.Input.TouchScreen;

    /// <summary>Reports all that has happened since the last frame.</summary>
    public void Deliver()
    {
        // Comes before the events, because finger and mouse positions are worked out from this
        // size.
        device.ScreenSize = DesktopHost.PixelSize(window);
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindow(next);
            HandleKeys(next);
            HandleFingers(next);
            if (device.Options.TouchScreen)
                HandleMouseAsFinger(next);
            else
                HandleMouse(next);
            pads.Handle(next);
        }
    }

    public void ApplyRequests()
    {
        // In touch play the mouse stands in for a finger and needs its position, so the cursor is
        // not captured then.
        var capture = !device.Host.CursorVisible && !device.Options.TouchScreen;
        if (capture != captured)
            SDL_SetWindowRelativeMouseMode(window, captured = capture);
        if (device.Host.CursorConfined != confined)
            SDL_SetWindowMouseGrab(window, confined = device.Host.CursorConfined);
        // A box that has merely moved counts as a change too, so the system's input area follows
        // it.
        if (Keyboard.TextEntry != textEntry)
            EnterTextAt(textEntry = Keyboard.TextEntry);
    }

    private void HandleWindow(in SDL_Event next)
    {
        if (next.Type is SDL_EVENT_QUIT)
            device.Host.QuitRequested = true;
        else if (next.Type is SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED)
            device.Suspend(next.Type is SDL_EVENT_WINDOW_FOCUS_LOST);
    }

    private void HandleKeys(in SDL_Event next)
    {
        switch (next.Type)
        {
            // Keys are told by their place on the keyboard, not by their letter. The numbers of
            // Key are SDL's scancodes, and those it does not define are dropped.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when Enum.IsDefined((Key)next.key.scancode):
                Keyboard.Report((Key)next.key.scancode, next.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.ReportText(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                // Each event brings the whole unfinished text, so it replaces the last one instead
                // of adding to it.
                Keyboard.Composition = next.edit.GetText() ?? "";
                break;
            case SDL_EVENT_KEYMAP_CHANGED:
                ReadLegends();
                break;
        }
    }

    private void HandleMouse(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Mouse.ReportMovement(new(next.motion.xrel, -next.motion.yrel));
                // A captured cursor only has movement, so the position from before the capture is
                // kept.
                if (!captured)
                    Mouse.Position = ToPixels(next.motion.x, next.motion.y);
                break;
            // SDL counts buttons from 1 and MouseButton from 0, so 1 is taken off; buttons that
            // the enum lacks are ignored.
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP
                when (MouseButton)(next.button.button - 1) is var button && Enum.IsDefined(button):
                Mouse.Report(button, next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Mouse.ReportWheel(next.wheel.y);
                break;
        }
    }

    private void HandleMouseAsFinger(in SDL_Event next)
    {
        if (next.Type is SDL_EVENT_MOUSE_MOTION)
            Screen.ReportMove(MouseFinger, ToPixels(next.motion.x, next.motion.y));
        else if (next.Type is SDL_EVENT_MOUSE_BUTTON_DOWN && next.button.Button == SDLButton.SDL_BUTTON_LEFT)
            Screen.ReportDown(MouseFinger, ToPixels(next.button.x, next.button.y));
        else if (next.Type is SDL_EVENT_MOUSE_BUTTON_UP && next.button.Button == SDLButton.SDL_BUTTON_LEFT)
            Screen.ReportUp(MouseFinger);
    }

    private void HandleFingers(in SDL_Event next)
    {
        // The event is a union, so for other kinds these fields hold unrelated bytes. The two
        // values are used only in branches that have checked the type.
        var contact = (long)next.tfinger.fingerID;
        // SDL gives fingers as fractions of the window: (0.25, 0.25) on a screen of 1280 by 720
        // becomes (320, 540).
        var position = new Vector2(next.tfinger.x, 1f - next.tfinger.y) * device.ScreenSize;
        if (next.Type is SDL_EVENT_FINGER_DOWN)
            Screen.ReportDown(contact, position);
        else if (next.Type is SDL_EVENT_FINGER_MOTION)
            Screen.ReportMove(contact, position);
        else if (next.Type is SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED)
            Screen.ReportUp(contact, cancelled: next.Type is SDL_EVENT_FINGER_CANCELED);
    }

    private Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        // At density 2 on a screen 1440 pixels high, (100, 50) becomes (200, 1340).
        return new(x * density, device.ScreenSize.Y - y * density);
    }

    private void EnterTextAt(Rect? place)
    {
        if (place is not { } box)
        {
            SDL_StopTextInput(window);
            // Clears the unfinished text, which would otherwise stay after typing has ended.
            Keyboard.Composition = "";
            return;
        }
        var density = SDL_GetWindowPixelDensity(window);
        // The reverse of ToPixels. SDL wants the upper edge, hence Max.Y: a box whose top is at
        // 200 on a screen 720 high starts at 520 when the density is 1.
        var area = new SDL_Rect
        {
            x = (int)(box.X / density),
            y = (int)((device.ScreenSize.Y - box.Max.Y) / density),
            w = (int)(box.Width / density),
            h = (int)(box.Height / density),
        };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    private void ReadLegends()
    {
        // Emptied first, so that no legend of the previous layout remains for a key that now has
        // none.
        Keyboard.Legends.Clear();
        // Only names of one character become legends. On a French layout the key in the place of A
        // gets "Q".
        foreach (var key in Enum.GetValues<Key>().Where(key => key is >= Key.A and <= Key.Slash))
            if (
                SDL_GetKeyName(SDL_GetKeyFromScancode((SDL_Scancode)key, SDL_Keymod.SDL_KMOD_NONE, true)) is
                { Length: 1 } legend
            )
                Keyboard.Legends[key] = legend.ToUpperInvariant();
    }
}
