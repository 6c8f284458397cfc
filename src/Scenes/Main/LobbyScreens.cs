namespace Ravodozevod.Scenes;

/// <summary>The World screen, the lobby's bars, the ranking and the settings.</summary>
static class LobbyScreens
{
    // TODO: the stand-ins.
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        manager.sc_MenuWorld = scene.Stub<MenuWorld>();
        manager.sc_MenuWorld_MapMesh = scene.Stub<MenuWorld_MapMesh>();
        manager.sc_WinWarning = scene.Stub<WinWarning>();

        manager.sc_MenuLobby = scene.Stub<MenuLobby>();
        manager.sc_TweenPosMenu_LobbyBtn = manager.go_Ui_Lobby.Box("Buttons").Slide(0, -300);
        manager.Root_Rank = manager.go_Ui_World.Box("Rank").Hidden();
        manager.Root_RankOut = manager.go_Ui_World.Box("RankOut").Hidden();
        manager.Text_Rank = manager.Root_Rank.Text("", Theme.Small, 300);

        manager.sc_WinReview = scene.Stub<WinReview>();
        manager.sc_WinNotice = scene.Stub<WinNotice>();
        manager.Go_SetUserName = scene.Ui.Box("UserName").Hidden();
    }
}
