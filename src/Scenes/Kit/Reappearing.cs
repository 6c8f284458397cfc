namespace Ravodozevod.Scenes;

/// <summary>Brings back, each time it appears, a target that switches itself off.</summary>
sealed class Reappearing : Behaviour
{
    public required SceneObject Target { get; init; }

    protected override void OnEnable() => Target.Reactivate();
}
