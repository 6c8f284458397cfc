namespace Ravodozevod.Tests;

/// <summary>An empty world for tests that follow callbacks.</summary>
public abstract class ProbedWorld
{
    protected World World { get; } = new();
    protected List<string> Trace { get; } = [];

    private protected Probe AddProbe(string name, SceneObject? parent = null) =>
        (parent ?? World.Scenes.Root).AddChild(name).Add(new Probe(Trace));

    protected void Step(int count = 1)
    {
        for (int i = 0; i < count; i++) World.Step();
    }

    /// <summary>What happened since the last call.</summary>
    protected string TakeTrace()
    {
        string text = string.Join(' ', Trace);
        Trace.Clear();
        return text;
    }
}
