using System.CommandLine;
using System.Diagnostics;
using Ravodozevod.Desktop;

namespace Ravodozevod.Playtest;

sealed class BenchVerb() : Verb("bench", "Measures the busiest fight there is, uncapped, in a window of 540 by 960.")
{
    const int Width = 540, Height = 960, WarmUpFrames = 120, Frames = 400;

    readonly Option<string> picture = new("--picture") { Description = "Saves the last frame as this PNG." };

    protected override IEnumerable<Option> Options => [picture];

    protected override void Run(ParseResult arguments, Report report)
    {
        IBenchScene scene = new StagedFight();
        using var process = Process.GetCurrentProcess();
        using var window = new GameWindow(Width, Height);
        using var game = new GameDriver(window: window);
        game.WaitUntil(() => game.CanPress("Login/Guest"));
        window.Draw(game.World);
        report.Set("start_ms", (DateTime.Now - process.StartTime).TotalMilliseconds);

        scene.Prepare(game);
        long start = Stopwatch.GetTimestamp();
        scene.Load(game);
        window.Draw(game.World);
        report.Set("battle_load_ms", MillisecondsSince(start));

        Measure(scene, game, window, report);
        process.Refresh();
        report.Set("peak_mb", process.PeakWorkingSet64 >> 20);
        if (arguments.GetValue(picture) is { } path) game.TakePicture(path);
    }

    // A frame is one step and one drawing, and the bytes are those of both.
    static void Measure(IBenchScene scene, GameDriver game, GameWindow window, Report report)
    {
        double[] frames = new double[Frames], steps = new double[Frames];
        long bytes = 0;
        for (int i = -WarmUpFrames; i < Frames; i++)
        {
            scene.Drive(game);
            long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            game.Step();
            double step = MillisecondsSince(start);
            window.Draw(game.World);
            if (i < 0) continue;
            (steps[i], frames[i]) = (step, MillisecondsSince(start));
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        report.Set("frame_ms_p50", Percentile(frames, 50));
        report.Set("frame_ms_p99", Percentile(frames, 99));
        report.Set("step_ms_p99", Percentile(steps, 99));
        report.Set("bytes_per_step", bytes / Frames);
    }

    static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    static double Percentile(double[] values, int percent) => values.Order().ElementAt(values.Length * percent / 100);
}
