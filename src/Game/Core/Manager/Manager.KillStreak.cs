/*
 * Plays a streak of quick kills out on the HUD one number at a time. AddKillNum queues the
 * numbers, and Run_KillNum ages the streak and shows the next one once the spacing has passed. The
 * queue keeps kills of the same moment from overwriting each other's number.
 */
namespace Ravodozevod.Game;

// Kills in quick succession count up on the HUD.
public sealed partial class Manager
{
    const float StreakWindow = 1, StreakNumberSpacing = 0.2f;

    readonly Queue<int> List_KillNum = [];
    float KillNum_Time, KillNum_ShowTime;

    public int KillNum { get; private set; }

    /// <summary>Counts a kill. One that comes too late only ends the streak.</summary>
    public void AddKillNum(Vector3 worldPos)
    {
        if (GetBossStage(CurrentSelectStageNum.x)) return;
        // After a long gap, kills at 0, 0.5 and 0.9 seconds give 0, 1 and 2, so the first shows
        // nothing.
        KillNum = KillNum_Time < StreakWindow ? KillNum + 1 : 0;
        KillNum_Time = 0;
        if (KillNum > 0) List_KillNum.Enqueue(KillNum);
    }

    public void HideKillNum()
    {
        (KillNum, KillNum_Time) = (0, 0);
        UiCtl_InGame.Instance.HideKillNumAll();
    }

    void Run_KillNum()
    {
        KillNum_Time += Time.Delta;
        // Real time keeps the spacing steady while game time is slowed; the streak itself ages in
        // game time.
        KillNum_ShowTime += RealTime.deltaTime;
        if (KillNum_ShowTime <= StreakNumberSpacing || !List_KillNum.TryDequeue(out int streak)) return;
        KillNum_ShowTime = 0;
        var hud = UiCtl_InGame.Instance;
        if (streak == 1) hud.HideKillNumAll();
        hud.ChangeColorKillNum(streak);
        hud.ShowKillNum(streak);
    }
}
