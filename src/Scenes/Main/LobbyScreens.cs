/*
 * Builds the lobby's share of the main scene in one pass and hands the manager its references. The
 * World screen comes early, because the entries below hang on it and later features reach it
 * through the scene.
 */
namespace Ravodozevod.Scenes;

/// <summary>The lobby's bars, the World screen, and the windows that belong to no other feature.</summary>
static class LobbyScreens
{
    public static void Build(MainScene scene)
    {
        var (manager, ui) = (scene.Manager, scene.Ui);
        LobbyBars.Build(manager);
        var home = scene.Home = new WorldScreen(manager);
        manager.sc_MenuWorld_MapMesh = WorldMap.Build(manager);
        manager.sc_WinWarning = WarningWindow.Build(ui);

        // The window is built before its entry, since the entry's click is bound to that window's
        // own Show.
        var settings = home.AddEntry(
            Align.Right, "Settings", "icons/settings", "Settings", SettingsWindow.Build(ui).Show, fromTheStart: true);
        settings.Object.Add(new MailBadge { Badge = settings.Badge });
        home.AddEntry(Align.Right, "Chapters", "icons/world", "Chapters", MapChooser.Build(manager, home).Show);
        var ranking = home.AddEntry(Align.Right, "Ranking", "icons/ranking", "Ranking", RankingWindow.Build(ui).Show);
        RankingWindow.AddOwnRank(manager, ranking.Object);

        manager.sc_WinReview = Prompts.Review(ui);
        manager.sc_WinNotice = Prompts.Notice(ui);
        manager.Go_SetUserName = Prompts.UserName(ui).Object;
    }
}
