namespace Ravodozevod.Scenes;

/// <summary>The store, the quick shops and the battle pass.</summary>
static class StoreScreens
{
    // TODO: the stand-ins.
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        manager.sc_MenuStore = scene.Stub<MenuStore>();
        manager.sc_MenuMiniStore_Key = scene.Stub<MenuMiniStore_Key>();
        manager.sc_MenuMiniStore_Coin = scene.Stub<MenuMiniStore_Coin>();
        manager.sc_MenuMiniStore_Gem = scene.Stub<MenuMiniStore_Gem>();
        manager.sc_MenuMiniStore_ManaGem = scene.Stub<MenuMiniStore_ManaGem>();

        manager.sc_MenuBattlePass = scene.Stub<MenuBattlePass>();
    }
}
