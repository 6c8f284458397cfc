namespace Ravodozevod.Scenes;

/// <summary>The World screen, the lobby's bars, the ranking and the settings.</summary>
static class LobbyScreens
{
    // TODO: the stand-ins.
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        LobbyBars.Build(manager);
        var home = scene.Home = new WorldScreen(manager);
        manager.sc_MenuWorld_MapMesh = WorldMap.Build(manager);
        manager.sc_WinWarning = WarningWindow.Build(scene.Ui);
        home.AddEntry(Align.Right, "Chapters", "icons/world", "Chapters", MapChooser.Build(manager, home).Show);

        manager.Root_Rank = manager.go_Ui_World.Box("Rank").Hidden();
        manager.Root_RankOut = manager.go_Ui_World.Box("RankOut").Hidden();
        manager.Text_Rank = manager.Root_Rank.Text("", Theme.Small, 300);

        manager.sc_WinReview = scene.Stub<WinReview>();
        manager.sc_WinNotice = scene.Stub<WinNotice>();
        manager.Go_SetUserName = scene.Ui.Box("UserName").Hidden();
    }
}
