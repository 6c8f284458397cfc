namespace Ravodozevod.Scenes;

/// <summary>The store, the quick shops and the battle pass, with their places on the World screen.</summary>
static class StoreScreens
{
    public static void Build(MainScene scene)
    {
        var (manager, home) = (scene.Manager, scene.Home);

        manager.sc_MenuStore = StorePage.Build(manager.go_Ui_Store, OddsWindow.Build(scene.Ui));
        manager.sc_MenuBattlePass = PassScreen.Build(manager.go_Ui_BattlePass);
        QuickShops.Build(scene);

        var deals = DailyStoreWindow.Build(scene.Ui);
        home.Menu.Go_Alarm_Ad = home.AddEntry(Align.Left, "Deals", "store/present", "Deals", deals.Btn_Show).Badge;
        home.Menu.sc_BattlePass = PassPanel.Build(home.PassPanel, home.Body);
    }
}
