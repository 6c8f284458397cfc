namespace Ravodozevod.Engine;

/// <summary>
/// One running game: its objects, time, random sources and singletons. Making a world makes it the current one of
/// its thread; a restart is a new world on the same data folder.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic] static World? current;

    readonly List<SceneObject> doomed = [];
    int lastObjectId;

    public World(int seed = 0, DataFolder? folder = null)
    {
        current = this;
        Folder = folder;
        Journal = new Journal(folder);
        Preferences = new Preferences(folder);
        Random = new RandomSource(seed);
        CosmeticRandom = new RandomSource(~seed);
        Root = SceneObject.MakeRoot();
        Scenes = new SceneLoader(Root);
        Ui = new UiSystem(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>Raised in each step once its input has arrived, before any behaviour runs.</summary>
    public event Action? StepBegan;

    /// <summary>Where files are kept; none for a world that leaves nothing behind.</summary>
    public DataFolder? Folder { get; }
    public Journal Journal { get; }
    public Preferences Preferences { get; }
    public Clock Clock { get; } = new();
    public RandomSource Random { get; }
    public RandomSource CosmeticRandom { get; }
    public Input Input { get; } = new();
    public Display Display { get; } = new();
    public Physics Physics { get; } = new();
    public TemplateCatalog Templates { get; } = new();
    public SceneLoader Scenes { get; }
    public UiSystem Ui { get; }

    /// <summary>Parent of the loaded scene and of every kept-alive object.</summary>
    public SceneObject Root { get; }

    /// <summary>Set when the game itself asks to be closed.</summary>
    public bool QuitRequested { get; set; }

    internal BehaviourScheduler Behaviours { get; } = new();
    internal RoutineScheduler Routines { get; } = new();

    /// <summary>For a thread that takes turns between several worlds.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Advances the game by one step of 1 / the target frame rate.</summary>
    public void Step()
    {
        current = this;
        Clock.Advance();
        Input.BeginStep();
        Journal.Guard("input", StepBegan);
        Behaviours.RunPendingStarts();
        Behaviours.RunSteps();
        Routines.Resume(Clock, endOfFrame: false);
        if (Clock.Delta > 0) Physics.ReportContacts();
        Behaviours.RunLateSteps();
        Routines.Resume(Clock, endOfFrame: true);
        DestroyDoomed();
        Scenes.LoadPending();
        Preferences.SaveIfDue(Clock.RealNow);
    }

    /// <summary>Tells every running behaviour that the application went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        Broadcast(paused ? Callback.Pause : Callback.Resume);
        Preferences.Save();
    }

    /// <summary>Tells every running behaviour that the application is closing.</summary>
    public void Quit()
    {
        Broadcast(Callback.Quit);
        Preferences.Save();
    }

    /// <summary>Lets go of the services. No behaviour hears of it: without a <see cref="Quit"/> first, this is a power cut.</summary>
    public void Dispose()
    {
        foreach (var service in owned.AsEnumerable().Reverse()) service.Dispose();
        owned.Clear();
        Journal.Dispose();
        if (current == this) current = null;
    }

    internal int NextObjectId() => ++lastObjectId;

    internal void DestroyAtEndOfStep(SceneObject sceneObject) => doomed.Add(sceneObject);

    void Broadcast(Callback callback)
    {
        current = this;
        foreach (var behaviour in FindAll<Behaviour>())
            if (behaviour.IsRunning) behaviour.Invoke(callback);
    }

    void DestroyDoomed()
    {
        // Destruction may doom more objects, so the list can grow under the loop.
        for (int i = 0; i < doomed.Count; i++) doomed[i].DestroyAtOnce();
        doomed.Clear();
    }
}
