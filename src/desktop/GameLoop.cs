/*
 * Builds the host, device, renderer, pads and speakers around an open window, then runs frames
 * until the host is told to quit. Drawing happens in a handler of the device's Drawing event, not
 * in the loop itself. The quit signals only set the flag that the loop tests, so the frame under
 * way is completed. The using declarations then dispose in reverse order, which lets the device
 * outlive the parts that work on it.
 */
using System.Runtime.InteropServices;
using Quollvane.Content;
using Quollvane.Desktop.Rendering;

namespace Quollvane.Desktop;

/// <summary>Plays the game in a window until the player or the system ends it.</summary>
internal static class GameLoop
{
    public static unsafe void Run(GlContext context, DeviceOptions options)
    {
        var host = new DesktopHost(context.Window) { VerticalSync = true };
        using var device = new Device(GameContent.Set, options with { Host = host });
        device.Logged += (severity, message) => Console.Error.WriteLine($"{severity}: {message}");
        Stage.Loaded += scene => Log.Info($"Loaded the scene \"{scene}\".");

        using var renderer = new FrameRenderer(context);
        device.Drawing += () =>
        {
            // Presenting is skipped along with drawing, so vertical sync holds nothing back here
            // and the pacer alone keeps the pace.
            if (host.IsMinimized)
                return;
            renderer.Draw(device);
            context.Present();
        };

        using var pads = new Gamepads(device.Input);
        using var speakers = new Speakers(device.Audio);
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host);
        var input = new WindowInput(context.Window, device, pads);
        var pacer = new FramePacer();
        while (!host.QuitRequested)
        {
            var seconds = pacer.WaitForFrame();
            // Input goes in before the frame so that the game acts on it at once; the wishes for
            // cursor, typing, rumble and sound are read afterwards, when the frame has settled
            // them.
            input.Deliver();
            device.RunFrame(seconds);
            input.ApplyRequests();
            pads.Rumble();
            speakers.Feed(seconds);
        }
    }

    /// <summary>Leaves through the loop, so that what is unsaved still gets written.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Host host) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = host.QuitRequested = true);
}
