using System.CommandLine;
using System.Diagnostics;
using Ravodozevod.Desktop;

namespace Ravodozevod.Playtest;

sealed class BenchVerb() : Verb("bench", "Measures the busiest fight there is, uncapped, in a window of 540 by 960.")
{
    const int Width = 540, Height = 960, WarmUpFrames = 240, Frames = 400;

    /// <summary>On lower floors one blow fells a shade.</summary>
    const int SturdyFloor = 4;

    readonly Option<string> picture = new("--picture") { Description = "Saves the last frame as this PNG." };
    readonly Option<string> map = new("--map") { Description = "The scene; none holds more enemies than the dungeon.", DefaultValueFactory = _ => "dungeon" };

    protected override IEnumerable<Option> Options => [picture, map];

    protected override void Run(ParseResult arguments, Report report)
    {
        using var process = Process.GetCurrentProcess();
        using var window = new GameWindow(Width, Height);
        report.Set("start_ms", TimeToTitle(window, process));

        using var game = new GameDriver(window: window);
        var outing = Outing.Named(arguments.GetRequiredValue(map));
        outing.Prepare(game, also: manager => manager.SetInfo(IDINFO.Dungeon_ShadowMax, SturdyFloor));
        outing.Begin(game);
        report.Set("battle_load_ms", TimeBattleLoad(game, window));

        Measure(game, window, report);
        process.Refresh();
        report.Set("peak_mb", process.PeakWorkingSet64 >> 20);
        if (arguments.GetValue(picture) is { } path) game.TakePicture(path);
    }

    static double TimeToTitle(GameWindow window, Process process)
    {
        using var game = new GameDriver(window: window);
        game.WaitUntil(() => game.CanPress("Login/Guest"));
        window.Draw(game.World);
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }

    /// <summary>From the step that loads the scene to the first drawn frame of its room. The wipe before it plays at its own pace.</summary>
    static double TimeBattleLoad(GameDriver game, GameWindow window)
    {
        string lobby = game.World.Scenes.Current;
        long start;
        do
        {
            window.Draw(game.World);
            start = Stopwatch.GetTimestamp();
            game.Step();
        }
        while (game.World.Scenes.Current == lobby);
        game.WaitForScreen(Manager.TYPE.GamePlay);
        window.Draw(game.World);
        return MillisecondsSince(start);
    }

    // Neither side may fall while the clock runs, or the fight would thin out.
    static void KeepEveryoneStanding(Manager manager)
    {
        foreach (var unit in manager.List_Unit_CurrentRoom.Append(manager.Unit_Main))
            unit.sc_Stat.AddHp(unit.sc_Stat.GetHp());
    }

    // A frame is one step and one drawing, and the bytes are those of both.
    static void Measure(GameDriver game, GameWindow window, Report report)
    {
        double[] frames = new double[Frames], steps = new double[Frames];
        long bytes = 0;
        for (int i = -WarmUpFrames; i < Frames; i++)
        {
            KeepEveryoneStanding(game.Manager);
            long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            game.Step();
            double step = MillisecondsSince(start);
            window.Draw(game.World);
            if (i < 0) continue;
            (steps[i], frames[i]) = (step, MillisecondsSince(start));
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        report.Set("enemies", game.Manager.GetEnemyCount());
        report.Set("frame_ms_p50", Percentile(frames, 50));
        report.Set("frame_ms_p99", Percentile(frames, 99));
        report.Set("step_ms_p99", Percentile(steps, 99));
        report.Set("bytes_per_step", bytes / Frames);
    }

    static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    static double Percentile(double[] values, int percent) => values.Order().ElementAt(values.Length * percent / 100);
}
