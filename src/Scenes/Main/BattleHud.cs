namespace Ravodozevod.Scenes;

/// <summary>The battle panel, the stick, the floating bars and numbers, and the cut-in.</summary>
static class BattleHud
{
    // TODO: the stand-ins.
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        manager.variableJoystick = manager.go_Ui_InGame.Stick();
        manager.go_Ui_Damage = scene.Ui.Box("HitFlash").Hidden();
        manager.sc_UiCtl_InGame = scene.Stub<UiCtl_InGame>();
        manager.sc_MenuInGame = scene.Stub<MenuInGame>();
        manager.sc_Screen_SpSkill = scene.Stub<Screen_SpSkill>();
    }
}
