namespace Ravodozevod.Scenes;

/// <summary>The bag, the upgrade windows and the hero list.</summary>
static class BagScreens
{
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        var stand = HeroStand.Build(manager.go_Map_Bag);
        manager.sc_Costume_Lobby = stand.Figures[0].Get<Costume>()!;
        manager.sc_MenuBag = BagScreen.Build(manager, stand);
        manager.sc_MenuChrList = HeroListScreen.Build(scene, stand);
    }
}
