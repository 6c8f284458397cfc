namespace Ravodozevod.Game;

/// <summary>Keeps its object looking at another.</summary>
public sealed class Test_LookAt : Behaviour
{
    public required SceneObject Tm_Target { get; init; }

    protected override void Step() => Object.LookAt(Tm_Target.Position);
}
