using System.Diagnostics;
using Quollvane.Content;
using Quollvane.Content.Town;
using Quollvane.Desktop;
using Quollvane.Desktop.Rendering;
using Quollvane.Tools.Views;

namespace Quollvane.Tools.Benchmarks;

/// <summary>Times the loading of the town and its first minute, and then each frame of a minute's work in the city.</summary>
internal static class GameBenchmark
{
    private const int Frames = 60 * Device.FrameRate;
    private const double Megabyte = 1 << 20;

    /// <summary>In m/s, as a craft cruises.</summary>
    private const float CraftSpeed = 20f;

    private const int FlightFrames = 10 * Device.FrameRate;

    [Benchmark("game")]
    private static IEnumerable<Figure> Run()
    {
        using var context = GlContext.OpenOffscreen();

        // First, while nothing of the town has been made or compiled.
        var (loading, firstMinute) = FirstMinute(context);
        yield return new("load_game_s", loading);
        yield return new("hitch_over_median", firstMinute.Longest / firstMinute.Median);

        var undrawn = Play(couriers: 4, context: null);
        yield return new("frame_ms_4p", undrawn.Mean);
        yield return new("solver_ms_4p", undrawn.Solver);
        yield return new("frame_over_solver", undrawn.Mean / undrawn.Solver);
        yield return new("frame_p99_ms_4p", undrawn.Slow);
        yield return new("alloc_bytes_per_frame_4p", undrawn.Bytes);

        var one = Play(couriers: 1, context).Mean;
        var four = Play(couriers: 4, context).Mean;
        yield return new("draw_ms_1p", one);
        yield return new("draw_ms_4p", four);
        yield return new("draw_ms_4p_over_1p", four / one);
        yield return new("draw_ms_air", Fly(context));
        yield return new("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }

    /// <summary>
    /// Seconds from choosing to play, as soon as the title shows, to the town's first drawn frame; and then the
    /// frames of a minute's run about the country town, at the pace of a real one.
    /// </summary>
    private static (double Seconds, FrameCost Minute) FirstMinute(GlContext context)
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
        var pad = game.PlugPad();
        RunUntilDrawn(SceneNames.Menu);
        pad.Tap(PadButton.North);
        var clock = Stopwatch.StartNew();
        playerManager.manager!.LoadSinglePlayerGame();
        RunUntilDrawn(SceneNames.Game);
        var seconds = clock.Elapsed.TotalSeconds;

        Vector3[] round =
        [
            Places.ForecourtWest.Position,
            Places.Green.Position,
            Places.PondNorth.Position,
            Places.Bakery.Position,
            Places.ForecourtEast.Position,
            Places.Start.Position,
        ];
        var pilot = new Autopilot(game, pad, () => playerManager.manager!.players[0].Player);
        using var turns = new Turns(pilot, () => pilot.Follow(round));
        var times = new double[Frames];
        foreach (ref var time in times.AsSpan())
        {
            var interval = pacer.WaitForFrame();
            turns.Take();
            var began = Stopwatch.GetTimestamp();
            game.Device.RunFrame(interval);
            time = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }
        return (seconds, FrameCost.Of(times, 0.0, 0.0));
    }

    /// <summary>Plays the minute, drawing each frame if there is a context. The autopilots' thinking is left out.</summary>
    private static FrameCost Play(int couriers, GlContext? context)
    {
        using var renderer = context is null ? null : new FrameRenderer(context);
        using var shift = new CityShift(couriers);
        var device = shift.Game.Device;
        if (renderer is not null)
            Rehearse(renderer, device);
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
        return FrameCost.Of(
            times,
            (device.Physics.SolverTime - solverBefore).TotalMilliseconds / Frames,
            (double)bytes / Frames
        );
    }

    /// <summary>The mean frame of a craft's view as it flies level over the city toward the country town.</summary>
    private static double Fly(GlContext context)
    {
        using var renderer = new FrameRenderer(context);
        using var game = TestGame.In();
        Stage.FindAll<Camera>().ForEach(camera => camera.Enabled = false);
        var (from, toward) = TownViews.OverTheCity;
        var craft = Viewpoint.Add(from, toward, fieldOfView: 60f).Node;
        var heading = (toward - from).Flat.Normalized;
        Rehearse(renderer, game.Device);
        game.Device.Drawing += () => renderer.DrawOffscreen(game.Device);

        var times = new double[FlightFrames];
        foreach (ref var time in times.AsSpan())
        {
            craft.Position += heading * (CraftSpeed / Device.FrameRate);
            var began = Stopwatch.GetTimestamp();
            game.RunFrames();
            time = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }
        return times.Average();
    }

    /// <summary>Draws until the renderer is as ready as the game's is once its title has shown for a while.</summary>
    private static void Rehearse(FrameRenderer renderer, Device device)
    {
        do renderer.DrawOffscreen(device);
        while (renderer.IsRehearsing(device));
    }

    /// <summary>Milliseconds and bytes for each frame.</summary>
    /// <param name="Slow">The time that all but one frame in a hundred keep within.</param>
    private sealed record FrameCost(
        double Mean,
        double Median,
        double Slow,
        double Longest,
        double Solver,
        double Bytes
    )
    {
        public static FrameCost Of(double[] times, double solver, double bytes)
        {
            var sorted = times.Order().ToArray();
            return new(
                times.Average(),
                sorted[sorted.Length / 2],
                sorted[sorted.Length * 99 / 100],
                sorted[^1],
                solver,
                bytes
            );
        }
    }
}
