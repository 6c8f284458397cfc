/*
 * Keeps the World screen in step with the map and level held by the manager. GoToMap writes a new
 * choice there and then calls Show, which redraws everything; a press on the level bar needs only
 * the smaller refresh in OnLevelChanged. Show also locks the start button for a moment, which Step
 * counts down, and starts the routine that brings up the battle pass bar.
 */
namespace Ravodozevod.Game;

/// <summary>The World screen, where the player picks a map and its level and starts a run.</summary>
public sealed partial class MenuWorld : Behaviour
{
    /// <summary>
    /// Both in seconds of real time: how long the start button stays dead after Show, and how often
    /// the battle pass bar looks again for the clock.
    /// </summary>
    const float OpeningLock = 0.5f, ClockPatience = 0.5f;

    bool bLock;
    float LockTime;
    /// <summary>
    /// The latest wait for the battle pass bar, kept so that a new one can stop it.
    /// </summary>
    Routine? pendingMiniBar;

    public required MenuWorld_LevelBar sc_WorldLevelBar { get; init; }

    /// <summary>The arrows to the previous and the next map.</summary>
    public required SceneObject[] Go_ChangeMap { get; init; }

    /// <summary>The marks for a normal and a hard level.</summary>
    public required SceneObject[] Go_Alarm_ChapterLvState { get; init; }

    public required SceneObject Go_Root_EnemyLv { get; init; }
    public required Label Text_EnemyLv { get; init; }
    public required Label Text_Chapter { get; init; }
    public required Label Text_MapName { get; init; }

    /// <summary>What a new player sees only after starting a battle from here.</summary>
    public List<SceneObject> Go_BtnList { get; } = [];

    // The features that are built after this screen add themselves.
    public MenuBattlePass_Mini sc_BattlePass { get => Wiring.Wired(field); set; }
    public MenuQuest sc_MenuQuest { get => Wiring.Wired(field); set; }
    public MenuDailyQuest sc_DailyQuest { get => Wiring.Wired(field); set; }
    public WinAttendance sc_Attendance { get => Wiring.Wired(field); set; }
    public SceneObject Go_Alarm_Ad { get => Wiring.Wired(field); set; }
    public SceneObject Go_Alarm_Attendance { get => Wiring.Wired(field); set; }

    public SceneObject Go_WorldLvBar => sc_WorldLevelBar.Object;

    public SceneObject Go_Btn_BattleStart => sc_WorldLevelBar.Go_Btn_BattleStart;

    static Manager Manager => Manager.Instance;

    /// <summary>
    /// Read from the manager on each use, so these are right as soon as it has been set; the level
    /// bar holds copies and needs its own Show.
    /// </summary>
    static int MapNum => Manager.GetCurrentMapNum();

    static int MapLv => Manager.GetCurrentMapLv();

    static int TableEnemyLv => Manager.GetMapEnemyLv(Manager_Map.MAPTYPE.Stage, MapNum, MapLv);

    public void Show()
    {
        Object.SetActive(true);
        (bLock, LockTime) = (true, 0);
        sc_WorldLevelBar.Show(MapNum, MapLv, true);
        Update_ChangeMapBtn();
        sc_MenuQuest.Show();
        ShowBattlePassMiniBar(0);
        // The level bar's Show does not raise LevelChanged, so the level texts and marks are
        // refreshed here.
        UpdateLevel();
        UpdateButtons();
        Manager.sc_Manager_Tuto.UpdateTuto_DownMapLv();
        Manager.sc_Manager_Tuto.UpdateTuto_BattleStart();
    }

    public void Hide() => Object.SetActive(false);

    public void Btn_GamePlay()
    {
        if (!bLock) Manager.Btn_OnGamePlay();
    }

    /// <summary>
    /// Neither arrow checks its range; Update_ChangeMapBtn hides the one that would lead past an
    /// end.
    /// </summary>
    public void Btn_ChangeMap_Down() => GoToMap(MapNum - 1);

    public void Btn_ChagneMap_Up() => GoToMap(MapNum + 1);

    /// <summary>Selects the map at its highest open level.</summary>
    public void GoToMap(int map)
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Btn_Middle, 1, 0);
        // The map and level must be stored before Show, which reads both back from the manager.
        Manager.SetCurrentMapNum(map);
        Manager.SetCurrentMapLv(Manager.GetMapMaxLv(map));
        Manager.sc_MenuWorld_MapMesh.Update_Map(map);
        sc_MenuQuest.Update_Alarm();
        Show();
        Manager.sc_Manager_Tuto.UpdateTuto_DownChapter();
    }

    /// <summary>Follows the level bar's buttons.</summary>
    public void OnLevelChanged()
    {
        UpdateLevel();
        sc_MenuQuest.Update_Alarm();
    }

    public void Update_ChangeMapBtn()
    {
        Go_ChangeMap[0].SetActive(MapNum > 0);
        // The limit is the number of islands, not the highest open map, so locked maps can be
        // looked at too.
        Go_ChangeMap[1].SetActive(MapNum + 1 < Manager.sc_MenuWorld_MapMesh.Go_Map.Length);
    }

    public void Update_EnemyLv()
    {
        Go_Root_EnemyLv.SetActive(false);
        // Nothing is shown until the player has got past the very first level of the first map.
        if (Manager.GetMaxMap() == 0 && Manager.GetMapMaxLv(0) <= 0) return;

        Go_Root_EnemyLv.SetActive(true);
        // Halved and rounded down, then shown one higher: a table level of 9 gives 4 and reads 5.
        // For a later hero a power-up of 3 makes that 12, which reads 13; the Math.Max keeps a
        // level of 0 from swallowing the factor.
        int level = TableEnemyLv / 2, hero = Manager.GetCurrentChrNum();
        if (hero > 0) level = Math.Max(level, 1) * MenuChrList.GetEnemyPowerUp(hero);
        Text_EnemyLv.Text = $"{GameText.Get(GameText.WorldEnemyLevel)}. {level + 1}";
    }

    public void Update_Chapter()
    {
        Text_Chapter.Text = GameText.ChapterName(MapNum, MapLv);
        Text_MapName.Text = Manager.sc_ExcelData_MapEnemyLv[MapNum].Map_EnemyLv;
    }

    /// <summary>The wait runs on the manager, because the screen is opened before its root is switched on.</summary>
    public void ShowBattlePassMiniBar(float delay)
    {
        // Without this, each Show in a row would leave one more routine waiting to open the bar.
        pendingMiniBar?.Stop();
        pendingMiniBar = Manager.StartRoutine(IE_ShowBattlePassMiniBar(delay));
    }

    protected override void Step()
    {
        // Adds the real time since the last step and stays locked until the sum passes the limit.
        if (bLock) bLock = (LockTime += Time.RealDelta) <= OpeningLock;
    }

    void UpdateLevel()
    {
        Update_EnemyLv();
        Update_Chapter();
        UpdateAlarm_ChapterLvState();
    }

    void UpdateButtons()
    {
        sc_DailyQuest.Update_BtnDailyQuest();
        Go_Alarm_Ad.SetActive(MenuDailyStore.GetActiveAlarm());
        Go_Alarm_Attendance.SetActive(sc_Attendance.GetAlarm());
        foreach (var button in Go_BtnList)
            button.SetActive(Manager.GetInfo(IDINFO.Tuto_BattleStart) > 0);
    }

    IEnumerator<Wait> IE_ShowBattlePassMiniBar(float delay)
    {
        yield return Wait.RealSeconds(delay);
        // Keeps the bar hidden and tries again until the web clock has been updated or the player
        // leaves the screen.
        while (Manager.Type == Manager.TYPE.World && !Web.Instance.bUpdateTime)
        {
            sc_BattlePass.Object.SetActive(false);
            yield return Wait.RealSeconds(ClockPatience);
        }
        // The loop also ends on leaving, and the first wait may outlast the screen, so the screen
        // is tested once more.
        if (Manager.Type != Manager.TYPE.World) yield break;
        sc_BattlePass.Show(
            Manager.BattlePass_OldLv, Manager.GetInfo(IDINFO.BattlePass_Lv),
            Manager.BattlePass_OldEnergy, Manager.GetInfo(IDINFO.BattlePass_Energy));
    }
}
