namespace Ravodozevod.Game;

/// <summary>Plays a show whenever its object is enabled.</summary>
public sealed class ShowPlay_AutoPlay : Behaviour
{
    float loopCheckTime;

    public required Info_ShowInfo ShowInfo { get; init; }
    public required ShowPlay sc_ShowPlay { get; init; }

    /// <summary>Each enabling counts for one frame's time, and the show plays only once <see cref="LoopTime"/> has gathered.</summary>
    public bool bLoop { get; init; }
    public float LoopTime { get; init; } = 1;

    protected override void OnCreate() => sc_ShowPlay.AddClone_ShowInfo(ShowInfo);

    protected override void OnEnable()
    {
        sc_ShowPlay.ShowClone = true;
        if (bLoop && (loopCheckTime += Time.Delta) < LoopTime) return;
        loopCheckTime = 0;
        sc_ShowPlay.OnShowPlay(ShowInfo, 1);
    }
}
