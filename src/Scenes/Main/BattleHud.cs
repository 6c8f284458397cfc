namespace Ravodozevod.Scenes;

/// <summary>The battle panel, the stick, the floating bars and numbers, and the cut-in.</summary>
static class BattleHud
{
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;

        // With the battle's map and not its panel, so that the bars stay on their units behind the windows of a run; but not under a
        // window's dimmed ground, where they would show through.
        var floating = Veil.Over(manager.go_Map_InGame.Layer("Floating", UiOrder.Floating));
        var crowd = new NumberCrowd();
        manager.sc_UiCtl_InGame = FloatingPools.Build(floating, crowd);
        manager.go_Ui_Damage = FloatingPools.AddHitFlash(scene.Ui);

        manager.variableJoystick = manager.go_Ui_InGame.Stick();
        crowd.KeepClearOf(manager.variableJoystick.Pad);
        manager.sc_MenuInGame = BattlePanel.Build(manager.go_Ui_InGame, () => manager.sc_MenuIngamePause.Show(), crowd);
        manager.sc_Screen_SpSkill = CutIn.Build(scene.Ui);
        DoorChoice.Build(scene.Ui);
    }
}
