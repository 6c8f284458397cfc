namespace Ravodozevod.Scenes;

/// <summary>What pays out: the boss award, a run's result and the reward views.</summary>
static class ResultWindows
{
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        manager.sc_MenuIngame_BossAward = BossAwardWindow.Build(scene.Ui);
        manager.sc_MenuEndStage = StageResultWindow.Build(manager.go_Ui_StageEnd);
        RewardViews.Build(scene);
        manager.sc_WinDouble = DoubleOffer.Build(scene.Ui, manager.sc_RandomItemView_One);
    }
}
