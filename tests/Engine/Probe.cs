namespace Ravodozevod.Tests;

/// <summary>Writes each of its callbacks into a shared trace, and runs whatever the test hangs on it.</summary>
sealed class Probe(List<string> trace) : Behaviour
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void Step() => Note("step");
    protected override void LateStep() => Note("late");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnContact(Collider other) => Note("contact");

    void Note(string callback)
    {
        trace.Add($"{Object.Name}.{callback}");
        On.GetValueOrDefault(callback)?.Invoke();
    }
}
