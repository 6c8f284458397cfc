/*
 * Builds the quest, reward and side-mode screens and hands their references to the manager or to
 * the World screen's menu. It must run after the switched roots and the lobby, because it builds
 * under those roots and uses the lobby's Quests tab and World screen.
 */
namespace Ravodozevod.Scenes;

/// <summary>The quests, the timed rewards and the two side modes.</summary>
static class QuestScreens
{
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        AddToWorldScreen(scene);
        manager.sc_MenuSubQuest = SubQuestScreen.Build(manager.go_Ui_SubQuest, LobbyBars.TabOf(manager, MenuLobby.Tab.Quests).Badge);
        manager.sc_PushAlarm_Reward = CheckInWindow.Build(manager.go_Ui_World);

        manager.sc_MenuDungeon = DungeonScreen.Build(manager.go_Ui_Dungeon);
        manager.sc_WinBlacksmithKing = DavoWindow.Build(manager.Go_Ui_Root_ItemInfo);
        manager.sc_MenuEndDungeon = SideModeResults.Dungeon(scene.Ui);
        manager.sc_MenuEndBlacksmithKing = SideModeResults.Davo(scene.Ui);
    }

    static void AddToWorldScreen(MainScene scene)
    {
        var (home, world) = (scene.Home, scene.Home.Menu);
        world.sc_MenuQuest = MainQuestPanel.Build(home.QuestPanel, world.Go_Btn_BattleStart);

        // Window and entry need each other: the window takes the entry's badge, so the click looks
        // the window up only when pressed. Binding Btn_Show directly would fail here, as the field
        // is not yet set.
        var daily = home.AddEntry(Align.Left, "DailyQuests", "icons/quests", "Daily", () => world.sc_DailyQuest.Btn_Show());
        world.sc_DailyQuest = DailyQuestWindow.Build(scene.Manager.go_Ui_World, daily.Badge);

        world.sc_Attendance = AttendanceWindow.Build(scene.Manager.go_Ui_World);
        world.Go_Alarm_Attendance = home.AddEntry(Align.Left, "Calendar", "icons/calendar", "Calendar", world.sc_Attendance.Show).Badge;
    }
}
