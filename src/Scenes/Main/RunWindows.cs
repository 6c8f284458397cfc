namespace Ravodozevod.Scenes;

/// <summary>The windows that interrupt a run: the skill offer, the pause and the offer to revive.</summary>
static class RunWindows
{
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        manager.sc_Ui_SelectSkill = SkillOffer.Build(scene.Ui);
        manager.sc_MenuIngamePause = PauseWindow.Build(manager.go_Ui_InGamePause);
        manager.sc_MenuResurrection = ReviveOffer.Build(manager.go_Ui_Resurection);
    }
}
