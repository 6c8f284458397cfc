/*
 * Steps the world by elapsed wall time and draws after any pass that took a step. Passes without
 * one put up the pending frame, sleep briefly and poll, so input and close requests are still
 * noticed. The loop ends on a closed window, a quit request or a signal, and GameWorld.Quit runs
 * while the audio device is still open.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ravodozevod.Desktop;

/// <summary>Runs a world in a window by the wall clock, until the window is closed.</summary>
static class GameLoop
{
    public static void Run(World world, GameWindow window)
    {
        bool signalled = false, paused = false;
        // Cancelling the signal's default action keeps the process alive, so the loop can end in
        // order. The handler runs on another thread, hence the volatile read.
        void OnSignal(PosixSignalContext signal) => signalled = signal.Cancel = true;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);

        using var audio = AudioDevice.TryOpen();
        if (audio != null) world.Provide(audio.Mixer);

        var sinceLastPass = Stopwatch.StartNew();
        var sinceLastFrame = Stopwatch.StartNew();
        while (!window.CloseRequested && !world.QuitRequested && !Volatile.Read(ref signalled))
        {
            if (paused != window.IsMinimised)
            {
                world.SetPaused(paused = !paused);
                audio?.SetPaused(paused);
                // Without this the first frame after a pause would count the whole pause in its
                // length.
                sinceLastFrame.Restart();
            }
            audio?.Mixer.ReportFailures();
            // Taken while paused too, so that paused time is dropped and not made up in steps
            // afterwards.
            double elapsed = Lap(sinceLastPass);
            if (!paused && TakeDueSteps(world, elapsed))
            {
                window.Draw(world);
                world.Clock.FrameLength = (float)Lap(sinceLastFrame);
            }
            else
            {
                window.ShowFrame();
                Thread.Sleep(paused ? 20 : 1);
                window.Poll(world);
            }
        }
        GameWorld.Quit(world);
    }

    /// <summary>
    /// Takes every step that is due, possibly several after a slow pass, and tells whether there
    /// were any.
    /// </summary>
    static bool TakeDueSteps(World world, double elapsed)
    {
        world.Clock.Accumulate(elapsed);
        long before = world.Clock.StepCount;
        while (world.Clock.TakeStep()) world.Step();
        return world.Clock.StepCount > before;
    }

    static double Lap(Stopwatch watch)
    {
        double seconds = watch.Elapsed.TotalSeconds;
        watch.Restart();
        return seconds;
    }
}
