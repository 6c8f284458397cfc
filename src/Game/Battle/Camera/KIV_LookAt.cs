namespace Ravodozevod.Game;

/// <summary>Keeps its object facing a target.</summary>
public sealed class KIV_LookAt : Behaviour
{
    public required SceneObject Tm_Target { get; init; }

    protected override void Step() => Object.LookAt(Tm_Target.Position);
}
