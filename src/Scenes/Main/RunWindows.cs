namespace Ravodozevod.Scenes;

/// <summary>The windows that interrupt a run: the skill offer, the pause and the offer to revive.</summary>
static class RunWindows
{
    // TODO: the stand-ins.
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        manager.sc_Ui_SelectSkill = scene.Stub<Ui_SelectSkill>();
        manager.sc_MenuIngamePause = scene.Stub<MenuIngamePause>();
        manager.sc_MenuResurrection = scene.Stub<MenuResurrection>();
    }
}
