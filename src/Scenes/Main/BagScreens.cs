namespace Ravodozevod.Scenes;

/// <summary>The bag, the upgrade windows and the hero list.</summary>
static class BagScreens
{
    // TODO: the stand-ins.
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        manager.sc_MenuBag = scene.Stub<MenuBag>();
        manager.sc_MenuChrList = scene.Stub<MenuChrList>();
    }
}
