using System.Diagnostics;
using Quollvane.Content;
using Quollvane.Desktop;
using Quollvane.Desktop.Rendering;

namespace Quollvane.Tools.Benchmarks;

/// <summary>Times the loading of the town, and then each frame of a minute's work in the city.</summary>
internal static class GameBenchmark
{
    private const int Frames = 60 * Device.FrameRate;
    private const double Megabyte = 1 << 20;

    [Benchmark("game")]
    private static IEnumerable<Figure> Run()
    {
        using var context = GlContext.OpenOffscreen();

        // First, while nothing of the town has been made or compiled.
        yield return new("load_game_s", TimeLoading(context));

        var undrawn = Play(couriers: 4, context: null);
        yield return new("frame_ms_4p", undrawn.Mean);
        yield return new("solver_ms_4p", undrawn.Solver);
        yield return new("frame_over_solver", undrawn.Mean / undrawn.Solver);
        yield return new("frame_p99_ms_4p", undrawn.Slow);
        yield return new("alloc_bytes_per_frame_4p", undrawn.Bytes);

        yield return new("draw_ms_1p", Play(couriers: 1, context).Mean);
        yield return new("draw_ms_4p", Play(couriers: 4, context).Mean);
        yield return new("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }

    /// <summary>Seconds from choosing to play, as soon as the title shows, to the town's first drawn frame.</summary>
    private static double TimeLoading(GlContext context)
    {
        using var renderer = new FrameRenderer(context);
        using var game = new HeadlessDevice(
            GameContent.Set,
            configure: options => options with { Repeatable = false }
        );
        var pacer = new FramePacer();
        void RunUntilDrawn(string scene)
        {
            while (Stage.SceneName != scene)
                game.Device.RunFrame(pacer.WaitForFrame());
        }

        game.Device.Drawing += () => renderer.DrawOffscreen(game.Device);
        RunUntilDrawn(SceneNames.Menu);
        var clock = Stopwatch.StartNew();
        playerManager.manager!.LoadSinglePlayerGame();
        RunUntilDrawn(SceneNames.Game);
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>Plays the minute, drawing each frame if there is a context. The autopilots' thinking is left out.</summary>
    private static FrameCost Play(int couriers, GlContext? context)
    {
        using var renderer = context is null ? null : new FrameRenderer(context);
        using var shift = new CityShift(couriers);
        var device = shift.Game.Device;
        device.Drawing += () => renderer?.DrawOffscreen(device);

        var (times, bytes, solverBefore) = (new double[Frames], 0L, device.Physics.SolverTime);
        foreach (ref var time in times.AsSpan())
        {
            shift.Decide();
            var (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            shift.Game.RunFrames();
            time = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        shift.CheckWork();
        return new(
            times.Average(),
            times.Order().ElementAt(Frames * 99 / 100),
            (device.Physics.SolverTime - solverBefore).TotalMilliseconds / Frames,
            (double)bytes / Frames
        );
    }

    /// <summary>Milliseconds and bytes for each frame.</summary>
    /// <param name="Slow">The time that all but one frame in a hundred keep within.</param>
    private sealed record FrameCost(double Mean, double Slow, double Solver, double Bytes);
}
