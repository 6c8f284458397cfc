/*
 * Adds up time on the chosen clock and flips Go_Target once ChangeTime is reached, dropping any
 * overshoot, so one step makes at most one flip.
 */
namespace Ravodozevod.Game;

/// <summary>Blinks an object.</summary>
public sealed class ObjActive_OnOff : Behaviour
{
    float currentTime;

    public DELTATIME DeltaTime { get; init; }
    public required SceneObject Go_Target { get; init; }
    public float ChangeTime { get; init; } = 0.1f;

    protected override void Step()
    {
        currentTime += DeltaTime.Delta();
        if (currentTime < ChangeTime) return;
        currentTime = 0;
        Go_Target.SetActive(!Go_Target.Active);
    }
}
