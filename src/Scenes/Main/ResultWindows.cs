namespace Ravodozevod.Scenes;

/// <summary>What pays out: the boss award, a run's result and the reward views.</summary>
static class ResultWindows
{
    // TODO: the stand-ins.
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        manager.sc_MenuIngame_BossAward = scene.Stub<MenuIngame_BossAward>();
        manager.sc_MenuEndStage = scene.Stub<MenuEndStage>();

        manager.Root_RandomItemView = scene.Ui.Layer("RewardViews", UiOrder.Reward);
        manager.Shake_RandomView = manager.Root_RandomItemView.Shaker();
        manager.sc_RandomItemView_One = scene.Stub<WinRandomItemView>();
        manager.sc_RandomItemView_Two = scene.Stub<WinRandomItemView>();
        manager.sc_RandomItemView_Three = scene.Stub<WinRandomItemView>();
        manager.sc_RandomItemView_Four = scene.Stub<WinRandomItemView>();
        manager.sc_RandomItemView_Five = scene.Stub<WinRandomItemView>();
        manager.sc_RandomItemView_Six = scene.Stub<WinRandomItemView>();
        manager.sc_RandomItemView_Eight = scene.Stub<WinRandomItemView>();
        manager.sc_RandomItemView_Ten = scene.Stub<WinRandomItemView>();
        manager.sc_RandomItemView_Ten_MysteryMetal = scene.Stub<WinRandomItemView>();
        manager.sc_RandomItemView_Twelve = scene.Stub<WinRandomItemView>();
        manager.sc_RandomItemView_20 = scene.Stub<WinRandomItemView>();
        manager.sc_RandomItemView_30 = scene.Stub<WinRandomItemView>();
        manager.sc_WinDouble = scene.Stub<WinDouble>();
    }
}
