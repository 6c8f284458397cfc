/*
 * Shows one map at one level, both on the World screen and in the map chooser, where the level
 * buttons are left out. Show copies the map's progress into the properties, and the private Update
 * methods draw from those copies. A level button stores the new level in the manager, calls Show
 * again and then raises LevelChanged. Step redraws the parts that depend on time, the coin mark,
 * the alarm arrows and the countdown, when the clock's second changes.
 */
namespace Ravodozevod.Game;

/// <summary>
/// A map's chapter bar: the chosen level, how far it has been fought, what its boss pays, and whether a battle can start.
/// </summary>
public sealed partial class MenuWorld_LevelBar : Behaviour
{
    public enum MAKETYPE { Complete = 0, Show = 1, Hide = 2 }

    /// <summary>
    /// Down and Up index Go_AlarmItem; None lies outside those two.
    /// </summary>
    public enum ALARMTYPE { Down = 0, Up = 1, None = 99 }

    /// <summary>The sets of level buttons, in the order of <see cref="Go_ChangeLv"/>.</summary>
    public enum ChangeSet { DownOnly, None, UpOnly, Both }

    /// <summary>
    /// The clock second last drawn, which lets Step skip the frames in between.
    /// </summary>
    int shownSecond;

    public required SceneObject Go_StageGauge { get; init; }
    public required SceneObject[] Go_Gauge_Complete_10 { get; init; }
    public required SceneObject Go_Btn_BattleStart { get; init; }
    public required SceneObject Go_Lock_MapLv { get; init; }

    /// <summary>The lock panel's two sayings: the map is not reached yet, or there is nothing left to fight.</summary>
    public required SceneObject[] Go_LockReason { get; init; }

    public required SceneObject Go_MapLv { get; init; }
    public required Label Text_Lv { get; init; }

    /// <summary>The plain plate, and that of the main quest's target.</summary>
    public required SceneObject[] Go_ChapterBg { get; init; }

    public required SceneObject[] Go_ChangeLv { get; init; }
    public required SceneObject[] Go_AlarmItem { get; init; }
    public required Image Img_BarBg_Up { get; init; }
    public required Image Img_BarBg_Down { get; init; }
    public required LevelBarMark Gem { get; init; }
    public required LevelBarMark DailyItem { get; init; }
    public required Label Text_ResetTime { get; init; }
    public required SceneObject Go_Tuto_GotoCompleteChapter { get; init; }

    /// <summary>Lets the screen around the bar follow a press of the level buttons.</summary>
    public Action? LevelChanged { get; set; }

    public int MapNum { get; private set; }
    public int MapLv { get; private set; }

    /// <summary>The highest open level.</summary>
    public int MapMaxLv { get; private set; }

    public int MapCurrentStage { get; private set; }
    public bool bActiveChangeLv { get; private set; }

    static Manager Manager => Manager.Instance;

    /// <summary>
    /// A level counts as cleared once a higher one is open, so the highest open level never does.
    /// </summary>
    bool IsCleared => MapLv < MapMaxLv;

    public void Show(int mapNum, int mapLv, bool activeChangeLv)
    {
        Object.SetActive(true);
        (MapNum, MapLv, bActiveChangeLv) = (mapNum, mapLv, activeChangeLv);
        (MapMaxLv, MapCurrentStage) = (Manager.GetMapMaxLv(mapNum), Manager.GetMapMaxStage(mapNum));
        UpdateTitle();
        UpdateMarks();
        UpdateGauge();
        // Everything from UpdateTitle on reads the properties set above, so those assignments must
        // stay first.
        Info.SceneObjArray_Active((int)GetChangeSet(), Go_ChangeLv);
        UpdateBattleButton();
        Img_BarBg_Up.Greyed = Img_BarBg_Down.Greyed = IsCleared;
        Go_Tuto_GotoCompleteChapter.SetActive(Manager.sc_Manager_Tuto.GetShow_GotoCompleterChapter(mapNum, mapLv));
        UpdateByClock();
    }

    public void Hide() => Object.SetActive(false);

    public void Btn_LevelUp()
    {
        // Only a cleared level has an open one above it, so this can't go past MapMaxLv.
        if (IsCleared) ChangeLevel(1);
    }

    public void Btn_LevelDown()
    {
        // Guards level 0 only; the lower limit of three levels below the top comes from
        // GetChangeSet taking the button away.
        if (MapLv > 0) ChangeLevel(-1);
    }

    public void UpdateUi_ChapterNumBg()
    {
        int map = Manager.GetCurrentMapNum(), level = Manager.GetCurrentMapLv();
        // The first quest is the target only if the player stands on its map and level and that
        // level is the highest open one; an empty list gives false.
        bool isTarget = Manager.QuestList is [var target, ..] && target.x == map && target.y == level && level == Manager.GetMapMaxLv(map);
        // In the chooser many bars run this, and only the one for the current map may wear the
        // target plate.
        Info.SceneObjArray_Active(isTarget && map == MapNum ? 1 : 0, Go_ChapterBg);
    }

    protected override void Step()
    {
        if (Manager.GetTime_Second() != shownSecond) UpdateByClock();
    }

    void ChangeLevel(int by)
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Open_Win, 1, 0);
        Manager.SetCurrentMapLv(MapLv + by);
        Show(MapNum, MapLv + by, bActiveChangeLv);
        // Raised last, so that listeners find the new level both in the manager and on the bar.
        LevelChanged?.Invoke();
    }

    void UpdateTitle()
    {
        // Switched off and on so that it is enabled afresh even when it was already showing.
        Go_MapLv.SetActive(false).SetActive(true);
        Text_Lv.Text = GameText.ChapterName(MapNum, MapLv, withLevel: MapMaxLv != 0);
        UpdateUi_ChapterNumBg();
    }

    void UpdateMarks()
    {
        // The boss is beaten once the reached stage lies past its own; standing on that stage is
        // not enough.
        bool bossBeaten = Manager.GetBossStage_BossNum(0) < MapCurrentStage;
        Gem.Text_Count.SetNumber(MenuIngame_BossAward.GetFirstClearGemCount(MapLv));
        // The first-clear gems belong to the highest open level, so a cleared level hides them.
        Gem.Set(IsCleared ? MAKETYPE.Hide : bossBeaten ? MAKETYPE.Complete : MAKETYPE.Show);
        DailyItem.Text_Count.SetNumber(MenuIngame_BossAward.GetRewardMoneyCount());
        DailyItem.Set(GetDailyMark());
    }

    /// <summary>
    /// The coins are the other way round: hidden on the highest open level, Show when ready to
    /// take, Complete while waiting or when the level has no slot.
    /// </summary>
    MAKETYPE GetDailyMark() => !IsCleared ? MAKETYPE.Hide : GetActiveDailyReward(MapNum, MapLv) ? MAKETYPE.Show : MAKETYPE.Complete;

    void UpdateGauge()
    {
        // A stage of 3 lights pieces 0, 1 and 2; a cleared level lights them all.
        for (int i = 0; i < Go_Gauge_Complete_10.Length; i++)
            Go_Gauge_Complete_10[i].SetActive(false).SetActive(i < MapCurrentStage || IsCleared);
    }

    /// <summary>
    /// Limits the choice to the highest open level and the three below it. With 7 on top, 7 can go
    /// down, 6 and 5 both ways and 4 only up; with 2 on top, level 0 is the lower end.
    /// </summary>
    ChangeSet GetChangeSet()
    {
        if (!bActiveChangeLv || Manager.GetMaxMap() < MapNum || MapMaxLv == 0) return ChangeSet.None;
        if (!IsCleared) return ChangeSet.DownOnly;
        return MapLv == 0 || MapLv == MapMaxLv - RewardedLevels ? ChangeSet.UpOnly : ChangeSet.Both;
    }

    void UpdateBattleButton()
    {
        // Fighting needs a reached map that is not the look-only last one and a level under the
        // maximum. The lock's saying depends on the first of these alone.
        bool reached = MapNum <= Manager.GetMaxMap(), open = reached && MapNum < Manager.MapMax && MapLv < Manager.MapLvMax;
        Go_StageGauge.SetActive(open);
        Go_Btn_BattleStart.SetActive(open);
        Go_Lock_MapLv.SetActive(!open);
        Info.SceneObjArray_Active(reached ? 1 : 0, Go_LockReason);
    }

    void UpdateByClock()
    {
        shownSecond = Manager.GetTime_Second();
        // The mark is set only when its state changes, not once a second.
        if (GetDailyMark() != DailyItem.State) DailyItem.Set(GetDailyMark());
        Update_Alarm_DailyReward();

        var left = GetDailyRewardRemainTime(MapNum, MapLv);
        // A level without a slot has a wait of 0 and so shows no text.
        Text_ResetTime.Text = left.Hour + left.Minute + left.Sec > 0 ? Countdown.Short(left) : "";
    }

    void Update_Alarm_DailyReward() => Info.SceneObjArray_Active((int)GetAlarm_DailyReward(), Go_AlarmItem);

    /// <summary>Points to the highest level whose coins are ready, unless the shown level's are.</summary>
    ALARMTYPE GetAlarm_DailyReward()
    {
        // Both numbers count down from the top: 0 is one below the highest open level, and -1 is
        // that level itself. IndexOf takes the first ready one, the highest.
        int shown = DepthOf(MapNum, MapLv), ready = Array.IndexOf(GetActiveDailyReward_All(MapNum), true);
        if (ready < 0 || shown is < -1 or >= RewardedLevels || GetActiveDailyReward(MapNum, MapLv)) return ALARMTYPE.None;
        // With 7 on top and level 5 ready, ready is 1: from level 4, at 2, the arrow points up,
        // and from 7, at -1, down. They can't be equal, since a ready shown level has returned
        // already.
        return ready < shown ? ALARMTYPE.Up : ALARMTYPE.Down;
    }
}
