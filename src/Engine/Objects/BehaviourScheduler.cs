using System.Reflection;

namespace Ravodozevod.Engine;

/// <summary>Steps the running behaviours in the order in which they were enabled. One without a step of its own costs nothing.</summary>
sealed class BehaviourScheduler
{
    readonly Dictionary<Type, (bool Step, bool LateStep)> overrides = [];
    readonly List<Behaviour> unstarted = [];
    readonly StepList steps = new(Callback.Step), lateSteps = new(Callback.LateStep);

    /// <summary>The work list of the activations under way; nested ones stack their entries.</summary>
    public List<Behaviour> Affected { get; } = [];

    /// <summary>Follows a change of <see cref="Behaviour.IsRunning"/>.</summary>
    public void Refresh(Behaviour behaviour)
    {
        if (!behaviour.IsRunning)
        {
            steps.Remove(behaviour);
            lateSteps.Remove(behaviour);
        }
        else if (behaviour.IsStarted)
        {
            Schedule(behaviour);
        }
        else
        {
            unstarted.Add(behaviour);
        }
    }

    public void RunPendingStarts()
    {
        // A start may enable further behaviours, which start in the same pass.
        for (int i = 0; i < unstarted.Count; i++)
        {
            var behaviour = unstarted[i];
            if (!behaviour.IsRunning || behaviour.IsStarted) continue;
            behaviour.IsStarted = true;
            Schedule(behaviour);
            behaviour.Invoke(Callback.Start);
        }
        unstarted.Clear();
    }

    public void RunSteps() => steps.Run();

    public void RunLateSteps() => lateSteps.Run();

    void Schedule(Behaviour behaviour)
    {
        var type = behaviour.GetType();
        if (!overrides.TryGetValue(type, out var has))
            overrides[type] = has = (Overrides(type, nameof(Callback.Step)), Overrides(type, nameof(Callback.LateStep)));
        if (has.Step) steps.Add(behaviour);
        if (has.LateStep) lateSteps.Add(behaviour);
    }

    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
}
