namespace Ravodozevod.Game;

/// <summary>
/// The game manager. It comes up once, outlives every scene load, and owns the current screen, the state of the run and
/// the access to the player values. Each topic has its own file.
/// </summary>
public sealed partial class Manager : Behaviour
{
    public const int StageSkillType_SIzeX = 30, StageSkillType_SIzeY = 2;

    /// <summary>The player-value ids reserved for each block of maps.</summary>
    public const int SaveCount_MapInfo = 40;
    public const int MapMax = 11, MapLvMax = 20;
    public const int ChrCount = 2, ItemTypeCount_Equip = 6, ItemCount = 12, RelicCount = 12;
    public const int ShowItemMeshNum = 1, ShowItemIconNum = 7, OneEnergyValue = 10;
    public const int MenuFrameRate = 30, BattleFrameRate = 60;

    public static Manager Instance => World.Current.Find<Manager>()!;

    public int Text_LanguageNum { get; set; }

    /// <summary>The next visit to the World screen may ask for a review.</summary>
    public bool bCheckReview { get; set; }

    /// <summary>The battle button warns before it starts a run.</summary>
    public bool bBattleWarning { get; set; }
    public List<bool> Record_NewStage { get; } = [];

    // The hero's last computed power figures.
    public long Analytics_TotalBattlePower { get; set; }
    public long Analytics_DashPower { get; set; }
    public long Analytics_ClosePower { get; set; }
    public long Analytics_Hp { get; set; }
    public long Analytics_Def { get; set; }

    static Manager_OnlineDb Db => Manager_OnlineDb.Instance;

    /// <summary>A player value has changed since the lobby's bars last showed them.</summary>
    bool lobbyIsStale;

    /// <summary>
    /// Shows the balances at once and settles their pops. Without it the bars still follow every change of a player value by the
    /// end of the step in which it was made, pops and all.
    /// </summary>
    public void Update_Ui_Lobby()
    {
        lobbyIsStale = false;
        sc_MenuLobby.Update_Ui_Property();
        sc_MenuLobby.Update_Alarm();
    }

    protected override void Step()
    {
        Run_WaitChangeManaGem();
        Run_WaitChangeMagicKey();
        Run_WaitChangeGem();
        GamePlayTime += RealTime.deltaTime;
        if (Type == TYPE.DropItem_MysteryMetal)
            return;

        Run_TimeSlow();
        TC_Lock_StageComplete.run();
        TC_Lock_ChangeType.run();
        StepRun();
    }

    protected override void LateStep()
    {
        if (!lobbyIsStale || !sc_MenuLobby.Object.ActiveInTree)
            return;
        lobbyIsStale = false;
        sc_MenuLobby.Update_Balances();
        sc_MenuLobby.Update_Alarm();
    }

    static void LogAction(KIV_Analytics.PLAYERACTION action, string text = "", bool uploadNow = false) =>
        KIV_Analytics.Instance.AddPlayerLog(action, text, uploadNow);
}
