namespace Ravodozevod.Scenes;

/// <summary>The first battle's talks, and the pointers on the other features' buttons.</summary>
static class TutorialScreens
{
    // TODO: the stand-ins.
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        manager.sc_Manager_Tuto = scene.Stub<Manager_Tuto>();
        manager.sc_MenuTuto = scene.Stub<MenuTuto>();
    }
}
