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

        RewardViews.Build(scene);
        manager.sc_WinDouble = DoubleOffer.Build(scene.Ui);
    }
}
