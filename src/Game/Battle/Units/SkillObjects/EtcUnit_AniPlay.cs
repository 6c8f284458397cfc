namespace Ravodozevod.Game;

/// <summary>A marker that plays one show on arrival and another when its time is up. The second must hide it.</summary>
public sealed class EtcUnit_AniPlay : EtcUnit
{
    float MaxTime, CurrentTime;

    public required Info_ShowInfo Show_On { get; init; }
    public required Info_ShowInfo Show_Off { get; init; }
    public required ShowPlay Sc_ShowPlay { get; init; }

    public override void Show(float duration)
    {
        Object.SetActive(true);
        (MaxTime, CurrentTime) = (duration, 0);
        Sc_ShowPlay.OnShowPlay(Show_On, 1);
    }

    protected override void Step()
    {
        CurrentTime += Time.Delta;
        if (CurrentTime >= MaxTime) Sc_ShowPlay.OnShowPlay(Show_Off, 1);
    }
}
