namespace Ravodozevod.Engine;

/// <summary>
/// Something that a scene object does. An exception in a callback is logged with the object's path, and the step goes on.
/// </summary>
public abstract class Behaviour
{
    /// <summary>The object that carries this behaviour, from the moment it is added.</summary>
    public SceneObject Object { get; private set; } = null!;

    /// <summary>Switches this behaviour alone; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object != null) SyncState();
        }
    } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }
    internal int StepSlot = -1, LateStepSlot = -1;

    /// <summary>Routines started under an earlier number have ended.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs the routine at once, up to its first wait. It ends with the object's activity, so on an inactive object it never begins.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    /// <summary>Calls the action once the wait is over, as a routine of this behaviour.</summary>
    public Routine After(Wait wait, Action action) => StartRoutine(WaitThen(wait, action));

    /// <summary>As <see cref="After"/>, for what happens all the time: given an action that is kept, it allocates nothing.</summary>
    public DelayedCall CallLater(Wait wait, Action action) => World.Current.Routines.CallLater(this, wait, action);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Once, when the object is first active in the tree.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the start of the first step in which the behaviour runs.</summary>
    protected virtual void OnStart() { }

    protected virtual void Step() { }

    /// <summary>After all steps, routines and contacts.</summary>
    protected virtual void LateStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>A collider of this object began to touch the other one.</summary>
    protected virtual void OnContact(Collider other) { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner) =>
        Object = Object == null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on {Object.Path}.");

    /// <summary>Makes whichever calls are owed for the state that holds now.</summary>
    internal void SyncState()
    {
        if (!IsCreated && Object.ActiveInTree)
        {
            IsCreated = true;
            Invoke(Callback.Create);
        }
        bool running = Enabled && Object.ActiveInTree;
        if (running == IsRunning) return;
        IsRunning = running;
        World.Current.Behaviours.Refresh(this);
        Invoke(running ? Callback.Enable : Callback.Disable);
    }

    internal void Invoke(Callback callback, Collider? other = null)
    {
        try
        {
            switch (callback)
            {
                case Callback.Step: Step(); break;
                case Callback.LateStep: LateStep(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Contact: OnContact(other!); break;
                case Callback.Pause or Callback.Resume: OnAppPause(callback == Callback.Pause); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{Object.Path} ({GetType().Name}, {callback})", exception);
        }
    }

    static IEnumerator<Wait> WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
