namespace Ravodozevod.Game;

/// <summary>Reports progress and paid ads to the analytics services, and feeds the player's actions to the database.</summary>
public sealed partial class KIV_Analytics : Behaviour
{
    const float DelayTime_PlayerLog = 0.5f;
    const int LevelsPerMainQuest = 20;

    /// <summary>What is counted since the last progress level.</summary>
    static readonly IDINFO[] LevelCounters =
    [
        IDINFO.Analytics_Progress_Up_itemgrade, IDINFO.Analytics_Progress_Up_itemlv, IDINFO.Analytics_Progress_Battlecount,
        IDINFO.Analytics_Progress_CurrentStage, IDINFO.Analytics_Progress_CurrentDie,
    ];

    float CurrentTime_PlayerLog;

    public static KIV_Analytics Instance => World.Current.Find<KIV_Analytics>()!;

    /// <summary>The records that wait for upload.</summary>
    public Queue<KIV_PlayerLog> List_KIV_PlayerLog { get; } = [];

    public static void Report_ProgressLv(PROGRESS level) => Report_ProgressLv((int)level);

    /// <summary>A level is reported once, and only when it is above all before it.</summary>
    public static void Report_ProgressLv(int level)
    {
        if (Manager.Instance.GetInfo(IDINFO.Analytics_Progress) >= level)
            return;

        App.Services.GameAnalytics.Report("KIV_Progress", "ProgressLv", level);
        App.Services.AppAnalytics.Report("KIV_Progress", "ProgressLv", level);
        App.Services.AppAnalytics.Report("level_up", "level", level);
        SaveAnalytics(level);
    }

    public static void Report_CompleteMainQuest(int number) =>
        Report_ProgressLv((int)PROGRESS.Complete_MainQuest0 + LevelsPerMainQuest * number);

    /// <summary>Reports what a rewarded ad has paid for.</summary>
    public static void Report_Ads(string purpose)
    {
        App.Services.GameAnalytics.Report("KIV_Ads", "KIV_Ads", purpose);
        App.Services.AppAnalytics.Report("KIV_Ads", "KIV_Ads", purpose);
    }

    public static void SaveAnalytics(int level)
    {
        var manager = Manager.Instance;
        manager.SetInfo(IDINFO.Analytics_Progress, level);
        foreach (var counter in LevelCounters)
            manager.SetInfo(counter, 0);
        Manager_OnlineDb.Instance.SetProgress(level);
        manager.Save();
    }

    /// <summary>Records an action, unless the player has passed the operators' logging threshold.</summary>
    public void AddPlayerLog(PLAYERACTION action, string etcLog = "", bool uploadNow = false)
    {
        if (Manager_OnlineDb.Instance.LogLv < Manager.Instance.GetInfo(IDINFO.MaxMap))
            return;

        var record = new KIV_PlayerLog(Manager.Instance.GetTime_Second(), action, etcLog);
        if (uploadNow)
            Manager_OnlineDb.Instance.SetLog_PlayerAction(record);
        else
            List_KIV_PlayerLog.Enqueue(record);
    }

    protected override void Step() => Run_UploadPlayerLog();

    void Run_UploadPlayerLog()
    {
        CurrentTime_PlayerLog += Time.RealDelta;
        if (CurrentTime_PlayerLog < DelayTime_PlayerLog)
            return;

        CurrentTime_PlayerLog = 0;
        if (List_KIV_PlayerLog.TryDequeue(out var record))
            Manager_OnlineDb.Instance.SetLog_PlayerAction(record);
    }
}
