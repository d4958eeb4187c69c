using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quollvane.Tests.Desktop;

/// <summary>
/// The real executable on an X server of its own, with an empty data folder. Nothing here counts on speed:
/// every step waits, with much patience, for what it expects to see.
/// </summary>
internal sealed class RunningGame : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly TemporaryFolder dataFolder = new();
    private readonly ConcurrentQueue<string> log = [];
    private readonly Process server;
    private readonly string display;
    private readonly Process game;

    public RunningGame(params string[] arguments)
    {
        server = Start("Xvfb", "", "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24");
        server.BeginErrorReadLine();
        display = ":" + server.StandardOutput.ReadLine();
        game = StartGame(display, ["--data-dir", dataFolder.Path, .. arguments]);
        game.ErrorDataReceived += (_, line) => log.Enqueue(line.Data ?? "");
        game.BeginErrorReadLine();
    }

    public IEnumerable<string> Errors => log.Where(line => line.StartsWith("Error"));

    /// <summary>The name of the scene that loaded last.</summary>
    public string? Scene => log.LastOrDefault(line => line.Contains("Loaded the scene"))?.Split('"')[1];

    /// <summary>How many lines of the log hold a text.</summary>
    public int Logged(string text) => log.Count(line => line.Contains(text));

    public static Process StartGame(string display, params string[] arguments) =>
        Start(
            "dotnet",
            display,
            [Path.Combine(AppContext.BaseDirectory, "Quollvane.Desktop.dll"), .. arguments]
        );

    /// <summary>The share of the picture, from 0 to 1, that is clearly different.</summary>
    private static float Difference(byte[] before, byte[] after) =>
        (float)before.Zip(after).Count(pair => Math.Abs(pair.First - pair.Second) > 32) / before.Length;

    /// <summary>Runs an xdotool command and returns what it prints.</summary>
    public string Send(string command)
    {
        using var tool = Start("xdotool", display, command.Split(' '));
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The green channel of every seventh pixel on the screen.</summary>
    private byte[] Picture()
    {
        using var tool = Start("xwd", display, "-root", "-silent");
        using var dump = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(dump);
        var pixels = dump.ToArray()[^(Width * Height * 4)..];
        return [.. Enumerable.Range(0, Width * Height / 7).Select(i => pixels[i * 7 * 4 + 1])];
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        var waiting = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.False(
                game.HasExited || waiting.Elapsed > Patience,
                $"Waited in vain for {what}.\n{string.Join('\n', log)}"
            );
            Thread.Sleep(100);
        }
    }

    /// <summary>Does something again and again until a condition holds, with as much patience as for waiting.</summary>
    public void Retry(Func<bool> condition, string what, Action attempt) =>
        WaitUntil(
            () =>
            {
                if (!condition())
                    attempt();
                return condition();
            },
            what
        );

    /// <summary>Clouds never stand still, so a picture that differs at all is a new frame.</summary>
    public void WaitForFrames(int count = 3)
    {
        for (var frame = 0; frame < count; frame++)
        {
            var before = Picture();
            WaitUntil(() => !Picture().SequenceEqual(before), "the next frame");
        }
    }

    /// <summary>Taps a key, and lets the game see it before anything else is sent.</summary>
    public void Press(string key)
    {
        Send($"key {key}");
        WaitForFrames();
    }

    /// <summary>Holds keys, by name, and mouse buttons, by number, for as long as a hand would.</summary>
    public void Hold(float seconds, params string[] inputs)
    {
        foreach (var input in inputs)
            Send(int.TryParse(input, out _) ? $"mousedown {input}" : $"keydown {input}");
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        foreach (var input in inputs)
            Send(int.TryParse(input, out _) ? $"mouseup {input}" : $"keyup {input}");
    }

    /// <summary>Turns the view with the mouse, in the small steps of a hand, to the right for positive pixels.</summary>
    public void Turn(int pixels)
    {
        const int Step = 50;
        for (var moved = 0; moved < Math.Abs(pixels); moved += Step)
        {
            Send($"mousemove_relative -- {Math.Sign(pixels) * Math.Min(Step, Math.Abs(pixels) - moved)} 0");
            Thread.Sleep(30);
        }
    }

    /// <summary>Clicks a pixel, counted from the bottom left.</summary>
    public void Click(Vector2 pixel)
    {
        Send($"mousemove {(int)pixel.X} {Height - (int)pixel.Y}");
        WaitForFrames();
        Send("click 1");
    }

    /// <summary>Does something, and waits until a good part of the picture is different.</summary>
    public void SeeChange(string what, Action act)
    {
        var before = Picture();
        act();
        WaitUntil(() => Difference(before, Picture()) > 0.15f, what);
    }

    public int? ExitCode() => game.WaitForExit(Patience) ? game.ExitCode : null;

    public void Dispose()
    {
        foreach (var process in new[] { game, server })
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        dataFolder.Dispose();
    }

    private static Process Start(string program, string display, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
            }
        )!;
}
