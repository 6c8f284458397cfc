namespace Ravodozevod.Scenes;

/// <summary>Each time its object appears, keeps the target hidden for some real seconds.</summary>
sealed class DelayedReveal : Behaviour
{
    public required SceneObject Target { get; init; }
    public required float Delay { get; init; }

    protected override void OnEnable()
    {
        Target.SetActive(false);
        After(Wait.RealSeconds(Delay), () => Target.SetActive(true));
    }
}
