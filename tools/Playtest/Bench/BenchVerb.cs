/*
 * Measures start-up time, then either the loading and frame times of one fight or the memory used
 * over many runs, and writes the figures to the report. Run first times a throwaway game up to its
 * title screen, then opens a second game in the same window for the chosen mode. A fight goes
 * through an Outing to the lobby, the timed load, a bot that plays to the asked room, and Measure.
 * The peak memory is that of the whole process, so it covers everything done before it is read.
 */
using System.CommandLine;
using System.Diagnostics;
using Ravodozevod.Desktop;

namespace Ravodozevod.Playtest;

sealed class BenchVerb() : Verb("bench", "Measures the busiest fight there is, uncapped, in a window of 540 by 960.")
{
    const int Width = 540, Height = 960, WarmUpFrames = 240, Frames = 600;
    const int FewRuns = 5, KeysForARun = 5, StepsBetweenFrames = 120, Unkillable = 9_999_999;

    readonly Option<string> picture = new("--picture") { Description = "Saves the last frame as this PNG." };
    readonly Option<string> map = new("--map") { Description = "The scene; the Davo is the busiest.", DefaultValueFactory = _ => "davo" };
    readonly Option<int> room = new("--room") { Description = "The room, from 0; the bot fights its way there." };
    readonly Option<int> runs = new("--runs") { Description = "Plays so many runs in place of timing one fight, and reports the memory." };

    protected override IEnumerable<Option> Options => [picture, map, room, runs];

    protected override void Run(ParseResult arguments, Report report)
    {
        using var window = new GameWindow(Width, Height);
        report.Set("start_ms", TimeToTitle(window));

        using var game = new GameDriver(window: window);
        if (arguments.GetValue(runs) > 0) PlayEveryMapInTurn(arguments.GetValue(runs), game, window, report);
        else TimeFight(Outing.Named(arguments.GetRequiredValue(map)), arguments.GetValue(room), game, window, report);
        // Read before the picture is taken, so that saving it does not count toward the peak.
        report.Set("peak_mb", PeakMegabytes());
        if (arguments.GetValue(picture) is { } path) game.TakePicture(path);
    }

    static void TimeFight(Outing outing, int room, GameDriver game, GameWindow window, Report report)
    {
        outing.Prepare(game);
        outing.Begin(game);
        report.Set("battle_load_ms", TimeBattleLoad(game, window));
        var manager = game.Manager;
        // Waits for living enemies as well as the room number, since an empty room would give
        // nothing to measure.
        bool Arrived() => manager.CurrentSelectStageNum.x == room && manager.isGamePlay() && manager.GetEnemyCount() > 0;
        new RunPlayer(game).Play(until: Arrived);
        // Play can also end without reaching the room, so the condition is checked again before
        // anything is timed.
        if (!Arrived()) throw new PlaytestFailure($"The bot did not reach room {room}.");
        Measure(game, window, report);
    }

    static void PlayEveryMapInTurn(int runs, GameDriver game, GameWindow window, Report report)
    {
        // Most steps go undrawn to make the runs quicker; one in 120 is drawn so that memory used
        // by drawing shows in the peak.
        void DrawNowAndThen()
        {
            if (game.World.Clock.StepCount % StepsBetweenFrames == 0) window.Draw(game.World);
        }

        // Hands out the keys for all the runs at once, five each, so 20 runs start with 100.
        Outing.Named($"{Manager.MapMax - 1}").Prepare(game, also: manager => manager.SetInfo(IDINFO.Key, KeysForARun * runs));
        for (int run = 1; run <= runs; run++)
        {
            // The maps come round again once each has been played: run MapMax + 1 is back on map
            // 0.
            game.Manager.SetCurrentMapNum((run - 1) % Manager.MapMax);
            game.Manager.SetCurrentMapLv(0);
            game.Manager.OnGamePlay(true, Manager_Map.MAPTYPE.None);
            new RunPlayer(game) { Stepped = DrawNowAndThen }.Play();
            game.WaitForWipe();
            window.Draw(game.World);
            new Errands(game).Settle();
            // An early reading to hold against the final peak: a wide gap means that memory kept
            // growing. With fewer than five runs it is not reported.
            if (run == FewRuns) report.Set($"peak_mb_after_{FewRuns}", PeakMegabytes());
        }
    }

    static long PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 >> 20;
    }

    static double TimeToTitle(GameWindow window)
    {
        using var process = Process.GetCurrentProcess();
        using var game = new GameDriver(window: window);
        game.WaitUntil(() => game.CanPress("Login/Guest"));
        window.Draw(game.World);
        // Counted from the start of the process, so it includes the runtime's start and the
        // opening of the window.
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }

    /// <summary>
    /// From the step that loads the scene to the first drawn frame of its room. The wipe before it plays at its own pace.
    /// </summary>
    static double TimeBattleLoad(GameDriver game, GameWindow window)
    {
        string lobby = game.World.Scenes.Current;
        long start;
        do
        {
            window.Draw(game.World);
            // Overwritten in each round, so what remains is the time just before the step that
            // changed the scene. The drawing comes first to stay out of it.
            start = Stopwatch.GetTimestamp();
            game.Step();
        }
        while (game.World.Scenes.Current == lobby);
        game.WaitUntil(() => game.Manager.bGamePlay);
        window.Draw(game.World);
        return MillisecondsSince(start);
    }

    // Neither side may fall while the clock runs, or the fight would thin out.
    static void KeepEveryoneStanding(Manager manager)
    {
        foreach (var unit in manager.List_Unit_CurrentRoom.Append(manager.Unit_Main))
        {
            unit.sc_Stat.SetStat(Stat.STATLIST.Hp, Unkillable);
            unit.sc_Stat.AddHp(Unkillable);
        }
    }

    // A frame is one step and one drawing, and the bytes are those of both.
    static void Measure(GameDriver game, GameWindow window, Report report)
    {
        double[] frames = new double[Frames], steps = new double[Frames];
        long bytes = 0;
        // Negative numbers are the warm-up: 240 frames run in full but are thrown away, then 600
        // are kept.
        for (int i = -WarmUpFrames; i < Frames; i++)
        {
            // Repeated before each frame and ahead of the clock, so its own cost is not measured.
            KeepEveryoneStanding(game.Manager);
            // Counts this thread's allocations alone; work done on other threads does not show in
            // the bytes.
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

    /// <summary>
    /// Picks by rank without interpolation: of 600 values, 50 gives index 300 and 99 gives 594. The
    /// percent must stay below 100, which would point past the end.
    /// </summary>
    static double Percentile(double[] values, int percent) => values.Order().ElementAt(values.Length * percent / 100);
}
