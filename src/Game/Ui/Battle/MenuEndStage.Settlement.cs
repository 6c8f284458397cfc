/*
 * Turns the end of a run into lasting progress: experience, drops, pass energy, opened levels and
 * maps, and daily quest counts, with a save as the last step. Show calls Settle after it has set
 * AddExp, CurrentStageNum and IDLV_Old, because the steps here read them. Nothing here waits for
 * the presentation that follows.
 */
using static Ravodozevod.Game.Item;

namespace Ravodozevod.Game;

public sealed partial class MenuEndStage
{
    /// <summary>The element of the door that led into the stage.</summary>
    static Manager_Skill.TYPE ElementOf(int stage) =>
        Manager.GetBossStage(stage) ? Manager_Skill.TYPE.Boss
        : stage < Manager.SelectedSkillType.Count ? (Manager_Skill.TYPE)Manager.SelectedSkillType[stage]
        : Manager.GetStageSkillType(stage, 0);

    /// <summary>Opens the next level and the next map, and selects what the player will want to fight next.</summary>
    static void AdvanceProgress(int map, int level)
    {
        var next = Manager.QuestList is [var first, var second, ..] && first.x == map && first.y == level ? second : null;
        if (level == Manager.GetMapMaxLv(map))
        {
            Manager.SetMapMaxLv(map, level + 1);
            // At -1 even a run that ends on stage 0 beats the record of the new level.
            Manager.SetMapMaxStage(map, -1);
            Select(map, level + 1);
        }
        if (map == Manager.GetMaxMap())
        {
            Manager.SetMaxMap(map + 1);
            Select(map + 1, Manager.GetMapMaxLv(map + 1));
        }
        // The last selection wins, so the next quest goes before a newly opened map, and that map
        // before the next level.
        if (next is not null) Select(next.x, next.y);
    }

    static void Select(int map, int level)
    {
        Manager.SetCurrentMapNum(map);
        Manager.SetCurrentMapLv(level);
    }

    void Settle(bool complete, int map, int level, bool isBest)
    {
        GrantExp();
        Manager.Copy_InGame_DropItemtoIdInfo();
        if (CurrentStageNum > 0) Manager.AddBattlePass_Energy(Manager.OneEnergyValue * CurrentStageNum);
        if (complete) AdvanceProgress(map, level);
        else if (isBest) Manager.SetMapMaxStage(map, CurrentStageNum);
        ReportDailyQuests(complete);
        Manager.Save();
    }

    void GrantExp()
    {
        // IDLV_Old was read before this call, so a difference afterwards means that this run
        // raised the level, and the rewards are those of the level reached.
        Manager.AddIdExp(AddExp);
        int lv = Manager.GetInfo(IDINFO.IDLV);
        if (lv == IDLV_Old) return;
        Manager.AddInfo(IDINFO.Key, GetLv_Info(CHRLEVELSTAT.KeyCount, lv));
        Manager.AddGemCount(GetLv_Info(CHRLEVELSTAT.GemCount, lv));
        Manager.AddMoneyCount(GetLv_Info(CHRLEVELSTAT.MoneyCount, lv));
    }

    void ReportDailyQuests(bool complete)
    {
        for (int stage = 0; stage < CurrentStageNum; stage++)
            MenuDailyQuest.AddDailyQuest(MenuDailyQuest.TYPE.SkillType, ElementOf(stage), 1);
        MenuDailyQuest.AddDailyQuest(MenuDailyQuest.TYPE.KillEnemy, Manager_Skill.TYPE.None, Manager.KillEnemyCount);
        if (complete) MenuDailyQuest.AddDailyQuest(MenuDailyQuest.TYPE.KillBoss, Manager_Skill.TYPE.None, 1);
    }
}
