/*
 * Takes one guest through the main, daily, timed and sub quests in turn, claiming as it goes. Most
 * progress is written straight into the manager's info, and a menu that is already open is then
 * shown or updated again to take it up. The order matters, since each part begins on the screen
 * where the last one ended.
 */
namespace Ravodozevod.Playtest;

/// <summary>The main, sub and daily quests, the time boxes, attendance and the check-in gifts.</summary>
sealed class QuestLeg : ITourLeg
{
    public string Name => "quests";

    public void Walk(GameDriver game, Tour tour)
    {
        game.StartAsGuest(manager =>
        {
            FitGear.Give(manager, 4);
            manager.SetInfo(IDINFO.MaxMap, 3);
            manager.SetInfo(IDINFO.Tuto_Grade, 1);
            // TimedGifts relies on this value: it is Day@2 that is claimed there.
            manager.SetInfo(IDINFO.Attendance, 2);
        });
        game.WaitForWipe();
        MainQuest(game, tour);
        DailyQuests(game, tour);
        TimedGifts(game, tour);
        SubQuests(game, tour);
    }

    static void MainQuest(GameDriver game, Tour tour)
    {
        tour.Stop("lesson");
        game.Claim("Lesson/Claim");
        game.Press("Chapter/Go");
        tour.Stop("main");
        // Recording level 1 of map 0 stands in for a fight, and showing the menu again lets the
        // quest appear as done.
        game.Manager.SetMapMaxLv(0, 1);
        game.Manager.sc_MenuWorld.Show();
        tour.Stop("main-done");
        game.Claim("Chapter/Claim");
    }

    static void DailyQuests(GameDriver game, Tour tour)
    {
        var manager = game.Manager;
        game.Press("DailyQuests");
        tour.Stop("daily");
        game.Claim("Daily/Claim@0");
        game.Claim("Daily/Claim@1");
        game.Claim("Box@0");
        // Pressed and collected in two steps, where the boxes and quests around it take one Claim,
        // so the tour can stop at the offer in between.
        game.Press("Box@1");
        tour.Stop("time-box-offer");
        game.CollectReward();
        // The entries of the quests lie in a row, so the base plus 1 is the second quest.
        manager.SetInfo(IDINFO.DailyQuest_Num0 + 1, 5);
        manager.SetInfo(IDINFO.DailyQuest_Value0 + 1, 149);
        game.Claim("Daily/Claim@2");
        game.Press("Box@3");
        tour.Stop("daily-under-way");
        for (int quest = 0; quest < MenuDailyQuest.QuestCount; quest++)
            manager.SetInfo(IDINFO.DailyQuest_Num0 + quest, MenuDailyQuest.QuestMaxCount);
        // The window is open already, so it has to be told to read the new counts before
        // Daily/Final can be claimed.
        manager.sc_MenuWorld.sc_DailyQuest.Update_DailyQuest();
        tour.Stop("daily-finished");
        game.Claim("Daily/Final");
        game.Press("Daily/Close");
    }

    static void TimedGifts(GameDriver game, Tour tour)
    {
        game.Manager.SetInfo(IDINFO.MaxMap, 10);
        game.Press("Calendar");
        tour.Stop("attendance");
        game.Claim("Day@2");
        game.Press("Attendance/Close");

        game.SkipTime(TimeSpan.FromHours(10));
        game.Manager.sc_PushAlarm_Reward.Show();
        tour.Stop("lunch");
        game.Claim("Gift@0");
        game.Claim("Gift@1");
        // Six hours on top of the earlier ten lead from the lunch gifts to the evening ones. Both
        // lunch gifts are claimed before the skip, and one evening gift before the stop, so that
        // picture has one taken and one left.
        game.SkipTime(TimeSpan.FromHours(6));
        game.Manager.sc_PushAlarm_Reward.Show();
        game.Claim("Gift@0");
        tour.Stop("evening");
        game.Claim("Gift@1");
    }

    static void SubQuests(GameDriver game, Tour tour)
    {
        var manager = game.Manager;
        // Progress is planted before the screen opens: 64 relic level-ups, 20 relic spawns and
        // level 499 for the first item.
        manager.AddSubQuest_RelicUpLvCount(64);
        manager.AddSubQuest_RelicSpawnCount(20);
        manager.SetInfo(Item.GetNum_Lv(Item.FirstItem), 499);
        game.Press("Lobby/Quests");
        tour.Stop("grades", 1);
        game.Press("Kind@2");
        tour.Stop("mastery", 1);
        game.Press("Kind@3");
        tour.Stop("relics");
    }
}
