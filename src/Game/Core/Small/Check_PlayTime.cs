/*
 * Adds up playing time across launches and times one battle at a time, led by the current screen.
 * OnStart has to load the saved totals before Step adds to them. Each step refreshes the two
 * clocks, and outside the skip after a pause it also advances the total and hands the screen to
 * TimeBattle, which saves both totals when a battle ends.
 */
namespace Ravodozevod.Game;

/// <summary>A developer's overlay of the two clocks, the time played and the battles fought.</summary>
public sealed class Check_PlayTime : Behaviour
{
    public const string PP_PLAYTIME = nameof(PP_PLAYTIME), PP_BATTLECOUNT = nameof(PP_BATTLECOUNT);
    const int FramesSkippedAfterPause = 60;

    bool Chek_StagePlayTime;
    float StagePlayTime, TotalTime;
    int BattleCount, framesToSkip;

    public required Label Text_PlayTime { get; init; }
    public required Label Text_PhoneTime { get; init; }
    public required Label Text_WebTime { get; init; }

    protected override void OnStart() =>
        (TotalTime, BattleCount) = (Preferences.Current.GetFloat(PP_PLAYTIME), Preferences.Current.GetInt(PP_BATTLECOUNT));

    /// <summary>
    /// Pausing and resuming both restart the skip, as the argument is ignored. The skipped steps
    /// add their time to neither the total nor the battle.
    /// </summary>
    protected override void OnAppPause(bool paused) => framesToSkip = FramesSkippedAfterPause;

    protected override void Step()
    {
        Text_PhoneTime.Write($"Phone : {DateTime.Now}");
        Text_WebTime.Write($"Web    : {Manager.Instance.GetKIVDate()}");
        if (framesToSkip > 0)
        {
            framesToSkip--;
            return;
        }
        TotalTime += RealTime.deltaTime;
        TimeBattle(Manager.Instance.Type);
        Text_PlayTime.Write($"T : {Info.GetTime_SecondToTimeTxt((int)TotalTime, true)} / BC : {BattleCount} / BT : {StagePlayTime:N1}");
    }

    void TimeBattle(Manager.TYPE screen)
    {
        if (screen == Manager.TYPE.GamePlay && !Chek_StagePlayTime) (Chek_StagePlayTime, StagePlayTime) = (true, 0);
        if (!Chek_StagePlayTime) return;
        // Once begun, a battle runs on through other screens, so leaving GamePlay alone does not
        // end it. Its length stays on show until the next one starts.
        if (screen is not (Manager.TYPE.StageComplete or Manager.TYPE.World))
        {
            StagePlayTime += RealTime.deltaTime;
            return;
        }
        Chek_StagePlayTime = false;
        Preferences.Current.SetFloat(PP_PLAYTIME, TotalTime);
        Preferences.Current.SetInt(PP_BATTLECOUNT, ++BattleCount);
    }
}
