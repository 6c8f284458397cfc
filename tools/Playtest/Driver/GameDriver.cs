using System.Runtime.CompilerServices;
using Ravodozevod.Desktop;

namespace Ravodozevod.Playtest;

/// <summary>
/// Plays the real game on a fresh data folder, step by step, as a player could. Any error that the game logs
/// is thrown as a <see cref="PlaytestFailure"/> at the end of its step.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    const string StageScene = "Stage";

    int errorsSeen;

    /// <param name="seed">Decides every random draw.</param>
    /// <param name="window">For pictures. It outlives the driver, and is drawn only when asked.</param>
    /// <param name="adjust">Changes how the game is launched.</param>
    public GameDriver(int seed = 1, GameWindow? window = null, Func<Launch, Launch>? adjust = null)
    {
        Window = window;
        var folder = new DataFolder(Directory.CreateTempSubdirectory("ravodozevod-").FullName) { Durable = false };
        var launch = new Launch(folder) { Seed = seed, Time = Clock, Repeatable = true };
        Launch = adjust?.Invoke(launch) ?? launch;
        World = Start();
    }

    public Launch Launch { get; private set; }
    public World World { get; private set; }
    public GameWindow? Window { get; }
    public DriverClock Clock { get; } = new();
    public DataFolder Folder => Launch.Folder;

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            World.Step();
            AwaitServer();
            Clock.Now += TimeSpan.FromSeconds(World.Clock.RealDelta);
            ThrowNewErrors();
            Stepped?.Invoke();
        }
    }

    /// <summary>Steps through that much of the game's real time.</summary>
    public void Wait(float seconds)
    {
        for (double end = World.Clock.RealNow + seconds - 1e-4; World.Clock.RealNow < end;) Step();
    }

    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds)) throw new PlaytestFailure($"Waited {seconds} s in vain for: {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (double end = World.Clock.RealNow + seconds; !condition(); Step())
            if (World.Clock.RealNow >= end) return false;
        return true;
    }

    /// <summary>Holds the move stick (x right, y up) until it is told otherwise.</summary>
    public void HoldStick(Vector2 direction) => World.Input.Axis = direction.Normalized();

    public void ReleaseStick() => HoldStick(Vector2.Zero);

    /// <summary>Moves the wall clock alone. The game learns of it when it next asks the time, as after a pause or a restart.</summary>
    public void MoveClock(TimeSpan span) => Clock.Now += span;

    /// <summary>Minimises the game for that long.</summary>
    public void Minimise(TimeSpan span)
    {
        World.SetPaused(true);
        MoveClock(span);
        World.SetPaused(false);
        ThrowNewErrors();
    }

    /// <summary>Closes the game, or cuts its power, and starts it again on the same data folder.</summary>
    public void Restart(TimeSpan after = default, bool cleanly = true)
    {
        if (cleanly) GameWorld.Quit(World);
        ThrowNewErrors();
        World.Dispose();
        MoveClock(after);
        Launch = Launch with { Seed = Launch.Seed + 1 };
        World = Start();
    }

    /// <summary>Loads a scene made on the spot in place of the game's own.</summary>
    public void Stage(Action<SceneObject> build)
    {
        World.Scenes.Register(StageScene, build);
        World.Scenes.Load(StageScene);
        Step();
    }

    /// <summary>Saves the game as it stands as a PNG.</summary>
    public void TakePicture(string path)
    {
        (Window ?? throw new InvalidOperationException("A picture needs a window.")).Draw(World, path);
        ThrowNewErrors();
    }

    public void Dispose()
    {
        World.Dispose();
        Folder.Dispose();
        Directory.Delete(Folder.Root, recursive: true);
    }

    World Start()
    {
        var world = GameWorld.Create(Launch);
        if (Window != null) world.Display.Size = Window.Size;
        errorsSeen = 0;
        return world;
    }

    void ThrowNewErrors()
    {
        var errors = World.Journal.Errors;
        if (errors.Count == errorsSeen) return;
        string first = errors[errorsSeen];
        errorsSeen = errors.Count;
        throw new PlaytestFailure(first);
    }
}
