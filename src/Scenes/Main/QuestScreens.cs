namespace Ravodozevod.Scenes;

/// <summary>The quests, the timed rewards and the two side modes.</summary>
static class QuestScreens
{
    // TODO: the stand-ins.
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        manager.sc_MenuSubQuest = scene.Stub<MenuSubQuest>();
        manager.sc_PushAlarm_Reward = scene.Stub<WinPushAlarm_Reward>();

        manager.sc_MenuDungeon = scene.Stub<MenuDungeon>();
        manager.sc_MenuEndDungeon = scene.Stub<MenuEndDungeon>();
        manager.sc_WinBlacksmithKing = scene.Stub<WinBlacksmithKing>();
        manager.sc_MenuEndBlacksmithKing = scene.Stub<MenuEndBlacksmithKing>();
    }
}
