/*
 * Tours the World screen with a guest part of the way through the first chapter, then the chooser,
 * the later islands and the lowered graphics. The stops build on one another, as the game is
 * restarted midway and the graphics are changed last.
 */
namespace Ravodozevod.Playtest;

/// <summary>The World screen between the lobby's bars, with every chapter's island, the chooser and the battle warning.</summary>
sealed class WorldLeg : ITourLeg
{
    public string Name => "world";

    public void Walk(GameDriver game, Tour tour)
    {
        game.StartAsGuest((IDINFO.CompleteMap00_Lv, 6), (IDINFO.CurrentMapLv, 6), (IDINFO.Key, 18), (IDINFO.IDExp00, 90), (IDINFO.Money, 18_420), (IDINFO.Gem, 1300));
        game.Manager.Update_KeyTime();
        game.WaitForWipe();
        tour.Stop("home", settle: 1.2f);
        // Lowered before the restart and raised after it, so that the stop between shows what a
        // restart leaves of the choice.
        game.Press("Home/LevelDown");
        game.RestartGame();
        game.WaitForWipe();
        tour.Stop("restarted", settle: 1.2f);
        game.Press("Home/LevelUp");
        game.Press("Home/Battle");
        tour.Stop("warning");
        game.Press("Warning/Back");

        game.Press("Home/Chapters");
        tour.Stop("chooser");
        game.Drag(new Vector2(300, 100), new Vector2(-100, 100), steps: 40);
        tour.Stop("chooser-sailing");
        game.Press("Chooser/Back");

        // The number only names the pictures; the walk ends where NextMap can no longer be
        // pressed.
        for (int chapter = 2; game.CanPress("NextMap"); chapter++)
        {
            game.Press("NextMap");
            tour.Stop($"chapter-{chapter:00}", settle: 2);
        }

        game.Press("Home/Settings");
        game.Press("Settings/Lower");
        game.Press("Settings/Lower");
        game.Press("Settings/Close");
        tour.Stop("low-graphics");
    }
}
