/*
 * Walks through the bag's windows in a fixed order and makes a stop at each state worth seeing.
 * Every press relies on the window that the steps before it left open, so a step cannot be moved
 * or dropped alone. Midway Collect changes the manager directly, to reach a fuller bag without
 * playing for it.
 */
namespace Ravodozevod.Playtest;

/// <summary>The bag and its windows, from a new player's two items to a half-filled collection.</summary>
sealed class BagLeg : ITourLeg
{
    public string Name => "bag";

    public void Walk(GameDriver game, Tour tour)
    {
        game.StartAsGuest((IDINFO.Tuto_OpenItem, 0), (IDINFO.Tuto_ItemLvUp, 0), (IDINFO.IDExp00, 90));
        game.Press("Lobby/Bag");
        tour.Stop("new");
        game.Press("Item@0");
        tour.Stop("first-item");
        game.Press("Upgrade");
        // A short settle, to catch the level-up while its effect may still be running.
        tour.Stop("level-up", settle: 0.15f);
        game.Press("DavoLocked");
        tour.Stop("davo-locked");
        // Several windows have a button called Close, so the path says which one is meant.
        game.Press("LevelWindow/Close");

        Collect(game.Manager);
        // Shows the bag again after Collect has changed the amounts behind its back.
        game.Manager.ShowBag();
        tour.Stop("filled");
        game.Press("Item@5");
        tour.Stop("item");
        game.Press("LevelWindow/Lack");
        tour.Stop("level-refused", settle: 0.4f);
        game.Press("Compare");
        tour.Stop("compare");
        // The compare window was opened from the level window, which stays open below it for the
        // next press.
        game.Press("CompareWindow/Close");
        game.Press("Grade");
        tour.Stop("grade");
        game.Press("GradeWindow/Lack");
        tour.Stop("grade-refused");
        game.Press("GradeWindow/Close");
        game.Press("LevelWindow/Close");
        game.Press("Item@11");
        tour.Stop("item-not-found");
        game.Press("LevelWindow/Close");
        game.Press("Gods");
        tour.Stop("gods");
        game.Press("GodsWindow/Close");
        game.Press("Stats");
        tour.Stop("stats");
        game.Press("StatsWindow/Close");

        game.Press("Lobby/Store");
        game.Press("Store/Odds");
        game.Press("Higher");
        tour.Stop("odds");
        game.Press("OddsWindow/Close");

        // No button opens these two.
        game.Manager.sc_MenuBag.sc_ItemGradeUp.Show(Item.FirstItem + 5);
        tour.Stop("merge");
        game.Press("MergeWindow/Close");
        // Set before the lobby is loaded, so that the scene starts with it; the longer settle
        // gives the caption time to appear.
        game.Manager.SetGodTalk(0);
        game.World.Scenes.Load(Manager.LobbyScene);
        tour.Stop("caption", settle: 2.5f);
    }

    static void Collect(Manager manager)
    {
        // Gear for map 9 with only map 3 reached.
        FitGear.Give(manager, 9);
        manager.SetInfo(IDINFO.MaxMap, 3);
        // The amounts added are 0, 7, 5, 3, 1, 8, 6 and 4: all different, mixed in order, and the
        // same on each run.
        for (int num = 0; num < 8; num++) manager.AddInfo(Item.FirstItem + num, num * 7 % 9);
    }
}
