/*
 * Pays and presents a boss's award, then lets the run go on. Show picks one of three panels, adds
 * the award to the run's drops, saves, and brings up the close button one real second later.
 * RepeatCoins tells btn_Close how to continue: when it is null the door opens at once, otherwise a
 * routine first shows the coins in the reward view and waits for that to close.
 */
using static Ravodozevod.Game.Manager_Map;

namespace Ravodozevod.Game;

/// <summary>
/// Puts a boss's award into the run's loot bag: gems and coins for a first clear, or the hourly coins of a cleared level.
/// </summary>
public sealed class MenuIngame_BossAward : Behaviour
{
    /// <summary>
    /// Show tests only for Gem_Money_NewSkill; otherwise newBoss decides the panel, so Money with a
    /// new boss still shows gems and coins.
    /// </summary>
    public enum TYPE { Gem_Money_NewSkill = 0, Gem_Money = 1, Money = 2 }

    const int CoinUnits = 1000, NewMapGems = 1000, NewLevelGems = 300;
    const float FirstClearCoinFactor = 1.5f, CloseDelay = 1;

    /// <summary>What the first clear of maps 1 to 5 announces, and the text that names it.</summary>
    public static IReadOnlyList<(Manager_Skill.TYPE Type, int Text)> NewSkillTypes { get; } =
    [
        (Manager_Skill.TYPE.Fire, 54), (Manager_Skill.TYPE.Nature, 55), (Manager_Skill.TYPE.Curse, 57),
        (Manager_Skill.TYPE.Shield, 59), (Manager_Skill.TYPE.Moon, 58),
    ];

    public required SceneObject Go_btn_Close { get; init; }
    public required SceneObject Go_Root_Gem_Money_NewSkill { get; init; }
    public required SceneObject Go_Root_Gem_Money { get; init; }
    public required SceneObject Go_Root_Money { get; init; }
    public required SceneObject[] Go_NewSkillType { get; init; }
    public required Label Text_NewSkillType { get; init; }
    public required Label Text_Money_Count { get; init; }
    public required Label[] Text_NewBossGemCount { get; init; }
    public required Label[] Text_NewBossMoneyCount { get; init; }

    /// <summary>The hourly coins of the award on show; none for a first clear.</summary>
    Reward? RepeatCoins;

    static Manager Manager => Manager.Instance;

    /// <summary>
    /// Goes by Manager's current map and level, so it must be called while these still name the
    /// level being paid for.
    /// </summary>
    public static int GetRewardMoneyCount() =>
        Manager.GetMoneyValue(Manager.MONEYTYPE.Battle, Manager.GetCurrentMapNum(), Manager.GetCurrentMapLv()) * CoinUnits;

    public static int GetFirstClearGemCount(int mapLv) => mapLv == 0 ? NewMapGems : NewLevelGems;

    public void Show(int mapNum, int mapLv, int stageNumX, bool newBoss, TYPE type)
    {
        Object.SetActive(true);
        Sound.Instance.PlayUi(Sound.SOUNDLIST.GetItem_Gem);
        // The range keeps mapNum - 1 a valid index: map 5 reads entry 4, while a first clear of
        // map 6 gets the plain gem and coin panel.
        bool newSkill = newBoss && type == TYPE.Gem_Money_NewSkill && mapNum >= 1 && mapNum <= NewSkillTypes.Count;
        Go_Root_Gem_Money_NewSkill.SetActive(newSkill);
        Go_Root_Gem_Money.SetActive(newBoss && !newSkill);
        Go_Root_Money.SetActive(!newBoss);

        if (newSkill) ShowNewSkill(mapNum - 1);
        // Cleared first, or the coins of an earlier repeat would be revealed again when a first
        // clear is closed.
        RepeatCoins = null;
        if (newBoss) AwardFirstClear(mapNum, mapLv);
        else AwardRepeat();
        Manager.Save();

        Go_btn_Close.SetActive(false);
        After(Wait.RealSeconds(CloseDelay), ShowCloseBtnGem);
    }

    public void ShowCloseBtnGem() => Go_btn_Close.SetActive(true);

    public void btn_Close()
    {
        Go_btn_Close.SetActive(false);
        Object.SetActive(false);
        // The routine runs on Manager, since this object has just been switched off.
        if (RepeatCoins is { } coins) Manager.StartRoutine(IE_RevealThenGoOn(coins));
        else Manager.InGame_OpenDoor();
    }

    /// <summary>The hourly coins come with the reward view, as every other grant does; the run goes on once it is closed.</summary>
    static IEnumerator<Wait> IE_RevealThenGoOn(Reward coins)
    {
        var view = Reward.ViewFor(1)!;
        view.Show([coins]);
        yield return Wait.Until(() => !view.Object.Active);
        Manager.InGame_OpenDoor();
    }

    static void Award(IDINFO good, int count, params Label[] labels)
    {
        // The drop is added once, however many labels repeat its count.
        Manager.AddInGame_DropItem(good, count);
        foreach (var label in labels)
            label.SetNumber(count, "X ");
    }

    static void RecordEnemyLv(int enemyLv)
    {
        // An equal level returns too, so the stored time stays that of the first time the record
        // was reached.
        if (Manager.GetInfo(IDINFO.Score_EnemyLv) >= enemyLv) return;
        Manager.SetInfo(IDINFO.Score_EnemyLv, enemyLv);
        Manager.SetInfo(IDINFO.Score_EnemyLv_Time, Manager.GetTime_Second());
    }

    void ShowNewSkill(int index)
    {
        Info.SceneObjArray_Active(index, Go_NewSkillType);
        Text_NewSkillType.Text = Text_Localization.GetLocalizationText(NewSkillTypes[index].Text);
    }

    void AwardFirstClear(int mapNum, int mapLv)
    {
        // Show's arguments must match Manager's current map and level, because both are used: the
        // gems go by mapLv, the coins and the record by the current level.
        int map = Manager.GetCurrentMapNum(), level = Manager.GetCurrentMapLv();
        Award(IDINFO.Gem, GetFirstClearGemCount(mapLv), Text_NewBossGemCount);
        // A battle value of 3 makes 3000 coins on a repeat and 4500 here.
        Award(IDINFO.Money, (int)(GetRewardMoneyCount() * FirstClearCoinFactor), Text_NewBossMoneyCount);
        RecordEnemyLv(Manager.GetMapEnemyLv(MAPTYPE.Stage, map, level));
        MenuWorld_LevelBar.ResetDailyReward(map);
        KIV_Analytics.Report_CompleteMainQuest(Manager.GetQuestNum(mapNum, level));
        Manager.bCheckReview = true;
    }

    void AwardRepeat()
    {
        int map = Manager.GetCurrentMapNum(), level = Manager.GetCurrentMapLv();
        var coins = new Reward(IDINFO.Money, GetRewardMoneyCount());
        // Kept only for btn_Close to show; the payment itself is the Award call that follows.
        RepeatCoins = coins;
        Award(coins.Id, coins.Count, Text_Money_Count);
        if (Manager.sc_Manager_Tuto.GetShow_GotoCompleterChapter(map, level)) Manager.sc_Manager_Tuto.SetTuto_GotoCompleterChapter();
        MenuWorld_LevelBar.SetDailyRewardTime(map, level, Manager.GetTime_Stamp());
    }
}
