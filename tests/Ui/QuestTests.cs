using SUBTYPE = Ravodozevod.Game.MenuSubQuest.SUBTYPE;

namespace Ravodozevod.Tests;

public sealed class QuestTests : IDisposable
{
    const int Sword = Item.FirstItem;

    readonly GameDriver game = new();

    Manager Manager => game.Manager;

    MenuQuest MainQuest => Manager.sc_MenuWorld.sc_MenuQuest;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APassedChapterPaysBeforeTheLessonAndEachPaysOnce()
    {
        game.StartAsGuest((IDINFO.MaxMap, 1), (IDINFO.CompleteMap00_Lv, 1), (IDINFO.Item_Sword00_LV, 9));
        Assert.Equal(("Clear Chapter 1", false), (MainQuest.Text_Explan_Chapter.Text, MainQuest.Root_Tuto.Active));
        game.ClaimTwiceOver("Chapter/Claim");
        game.ClaimTwiceOver("Lesson/Claim");
        MainQuest.Btn_GetItem_Chapter();
        MainQuest.Btn_GetItem_Tuto();

        game.RestartGame(cleanly: false);
        Assert.Equal((10, 200), (Manager.GetMagicKeyCount(), Manager.GetGemCount()));
        Assert.Equal((true, false), (MainQuest.Root_Chapter.Active, MainQuest.Go_Btn_GetItem_Chapter.Active));
        game.Press("Chapter/Go");
        Assert.Equal((Manager.QuestList[0].x, Manager.QuestList[0].y), (Manager.GetCurrentMapNum(), Manager.GetCurrentMapLv()));
        Assert.True(MainQuest.Go_Alarm_StartBtn.Active);
    }

    [Fact]
    public void WithNoMainQuestLeftThePanelHidesAndTheStageQuestsStillPayOnce()
    {
        game.StartAsGuest([.. Enumerable.Range(0, Manager.MapMax).Select(map => (IDINFO.QuestMap0_0 + map, Manager.MapLvMax))]);
        Assert.All([MainQuest.Root_Chapter, MainQuest.Root_Tuto, MainQuest.Go_Alarm_StartBtn], shown => Assert.False(shown.Active));

        foreach (int num in (int[])[0, 1, 2, 0, 1]) MainQuest.Btn_GetItem_Stage(new SceneObject($"Stage@{num}"));
        Assert.Equal(700 * MenuStore.GetMoneyValue(), Manager.GetMoneyCount());
    }

    [Theory]
    [InlineData(SUBTYPE.Grade, IDINFO.Item_Sword00_Grade, 1, "Reach grade 1", "Reach grade 2", 1, 0)]
    [InlineData(SUBTYPE.Lv, IDINFO.Item_Sword00_LV, 9, "Reach level 10", "Reach level 20", 1, 0)]
    [InlineData(SUBTYPE.Lv_Gem, IDINFO.Item_Sword00_LV, 34, "Reach level 35", "Reach level 55", 0, 250)]
    public void AnItemsLadderPaysAtItsGoalAndMovesOn(SUBTYPE kind, IDINFO value, int goal, string before, string after, int keys, int gems)
    {
        game.StartAsGuest((value, goal - 1));
        Assert.False(MenuSubQuest.IsClaimable(kind, Sword));
        Manager.SetInfo(value, goal);
        Manager.ShowSubQuest();
        game.Press($"Kind@{(int)kind}");
        var menu = Manager.sc_MenuSubQuest;
        Assert.Equal([true, false], menu.Go_Alarm_ItemType.Take(2).Select(alarm => alarm.Active));
        Assert.Equal((before, true), (Goal(), menu.Go_Alarm.Active));

        game.ClaimTwiceOver("Quest@0/Claim");
        game.Press("Quest@0/Claim");
        Assert.Equal((after, false), (Goal(), menu.Go_Alarm_QuestType[(int)kind].Active));
        game.RestartGame(cleanly: false);
        Assert.Equal((keys, gems, false), (Manager.GetMagicKeyCount(), Manager.GetGemCount(), MenuSubQuest.IsClaimable(kind, Sword)));

        string Goal() => UiAudit.ShownText(menu.sc_SubQuestBar[0].Face.Text_Quest);
    }

    [Fact]
    public void ARelicQuestPaysForEachFullCountAndSaves()
    {
        game.StartAsGuest((IDINFO.MaxMap, 5), (IDINFO.SubQuest_RelicUpLvCount, 61));
        Manager.ShowSubQuest();
        game.Press("Kind@3");
        game.Claim("Loop@0/Claim");
        game.Claim("Loop@0/Claim");
        game.Press("Loop@0/Claim");

        game.RestartGame(cleanly: false);
        Assert.Equal((2000, 1), (Manager.GetManaGemCount(), Manager.GetSubQuest_RelicUpLvCount()));
    }

    [Fact]
    public void DailyProgressCountsOnlyWhatItsQuestAsksFor()
    {
        game.StartAsGuest((IDINFO.MaxMap, 6));
        SetDaily(quest: 1, step: 3, progress: 89);
        Assert.False(MenuDailyQuest.GetDailyQuestComplete(1));
        MenuDailyQuest.AddDailyQuest(MenuDailyQuest.TYPE.KillEnemy, Manager_Skill.TYPE.None, 1);
        Assert.True(MenuDailyQuest.GetDailyQuestComplete(1));

        SetDaily(quest: 0, step: 2, progress: 0);
        foreach (var element in Enum.GetValues<Manager_Skill.TYPE>())
            MenuDailyQuest.AddDailyQuest(MenuDailyQuest.TYPE.SkillType, element, 1);
        Assert.Equal((2, false), (MenuDailyQuest.GetProgress(0), MenuDailyQuest.GetDailyQuestComplete(0)));
    }

    [Fact]
    public void TheDailyLaddersPayEachStepOnceThenTheFinalRewardAndStartOverTomorrow()
    {
        game.StartAsGuest();
        var menu = Manager.sc_MenuWorld.sc_DailyQuest;
        Assert.True(menu.Go_Alarm_DailyQuest.Active);
        game.Press("DailyQuests");
        for (int quest = 0; quest < MenuDailyQuest.QuestCount; quest++)
        {
            for (int step = 0; step < MenuDailyQuest.QuestMaxCount; step++)
            {
                if (step > 0) SetDaily(quest, step, progress: 999);
                int coins = Manager.GetMoneyCount();
                game.ClaimTwiceOver($"Daily/Claim@{quest}");
                Assert.Equal((step + 1, 0), (MenuDailyQuest.GetStep(quest), MenuDailyQuest.GetProgress(quest)));
                int paid = (Manager.GetMoneyCount() - coins) / MenuStore.GetMoneyValue();
                if (quest == 2 || step is 0 or 1 or 3 or 7) Assert.InRange(paid, 50 * step + 200, 50 * step + 399);
                else Assert.Equal(0, paid);
            }
        }
        int gems = Manager.GetGemCount();
        Assert.InRange(gems, 200, 398);
        game.ClaimTwiceOver("Daily/Final");

        game.RestartGame(cleanly: false);
        menu = Manager.sc_MenuWorld.sc_DailyQuest;
        game.Press("DailyQuests");
        Assert.Equal((gems + 1500, 6), (Manager.GetGemCount(), Manager.GetMagicKeyCount()));
        Assert.Equal((false, false), (menu.Go_Btn_Final.Active, menu.Go_Alarm_DailyQuest.Active));

        game.SkipTime(TimeSpan.FromDays(1));
        menu.Btn_DailtyQuestRewardFinal();
        menu.Update_DailyQuest();
        Assert.Equal(gems + 1500, Manager.GetGemCount());
        Assert.All(menu.Go_Btn, button => Assert.True(button.Active));
    }

    void SetDaily(int quest, int step, int progress)
    {
        Manager.SetInfo(IDINFO.DailyQuest_Num0 + quest, step);
        Manager.SetInfo(IDINFO.DailyQuest_Value0 + quest, progress);
        Manager.sc_MenuWorld.sc_DailyQuest.Update_DailyQuest();
    }
}
