namespace Ravodozevod.Game;

/// <summary>Activates an object some real seconds after its own is enabled.</summary>
public sealed class Ui_Timer_Active : Behaviour
{
    float CurrentTime;
    bool bUpdate = true;

    public required SceneObject Go_Target { get; init; }
    public float ShowTime { get; init; } = 1;

    protected override void OnEnable() => (bUpdate, CurrentTime) = (true, 0);

    protected override void Step()
    {
        if (!bUpdate || (CurrentTime += Time.RealDelta) <= ShowTime) return;
        bUpdate = false;
        Go_Target.SetActive(true);
    }
}
