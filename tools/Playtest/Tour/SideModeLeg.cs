/*
 * Plays the two side modes with one well-equipped guest. Dungeon wins a floor, then enters again
 * and loses on time by way of OutlastTheClock; Davo shows its window for a locked item, a battle
 * that is won, and an item with its tiers finished. Both write or await the state they need before
 * opening the next screen, and Davo relies on the gear that Walk has given.
 */
namespace Ravodozevod.Playtest;

/// <summary>The shadow dungeon and the Dezarazeru Davo, from their screens to a win and back.</summary>
sealed class SideModeLeg : ITourLeg
{
    public string Name => "side-modes";

    public void Walk(GameDriver game, Tour tour)
    {
        game.StartAsGuest(manager =>
        {
            FitGear.Give(manager, 7);
            manager.SetInfo(IDINFO.MaxMap, 4);
            manager.SetInfo(IDINFO.Dungeon_ShadowMax, 13);
        });
        game.WaitForWipe();
        Dungeon(game, tour);
        Davo(game, tour);
    }

    static void Dungeon(GameDriver game, Tour tour)
    {
        game.Press("Lobby/Dungeon");
        tour.Stop("dungeon", 1);
        while (game.CanPress("Higher")) game.Press("Higher");
        tour.Stop("dungeon-top");
        while (!game.CanPress("Enter")) game.Press("Lower");
        // The choice was raised as far as it goes, where Enter may not be open, so the loop above
        // came down again to a floor that can be entered.
        game.Press("Enter");
        game.WinSideMode();
        tour.Stop("dungeon-cleared", 1.5f);
        game.Press("DungeonResult/Leave");
        game.WaitForScreen(Manager.TYPE.Dungeon);
        game.WaitForWipe();

        game.Press("Enter");
        game.WaitForScreen(Manager.TYPE.GamePlay);
        // Called only once the GamePlay screen is up, so that the settings reach the hero of this
        // battle.
        OutlastTheClock(game.Manager.Unit_Main);
        // The long limit leaves time for the floor's clock to run down, and the Leave button is
        // the sign that it has.
        game.WaitUntil(() => game.CanPress("DungeonResult/Leave"), 120);
        tour.Stop("dungeon-lost");
        game.Press("DungeonResult/Leave");
        game.WaitForScreen(Manager.TYPE.Dungeon);
        game.WaitForWipe();
    }

    /// <summary>The hero neither strikes, moves nor takes harm, so that the floor is lost on time.</summary>
    static void OutlastTheClock(Unit hero)
    {
        // This 999 and the one for the movement lock both exceed the 120 for which Dungeon waits,
        // so neither should lapse before the floor is lost.
        hero.OnNoDamage(999);
        hero.SetUnitOption(UNITOPTION.NoAttack, true);
        hero.SetLockMove(999);
    }

    static void Davo(GameDriver game, Tour tour)
    {
        var manager = game.Manager;
        int weapon = Item.GetEquipItemNum(Manager.ITEMTYPE.Weapon), ring = Item.GetEquipItemNum(Manager.ITEMTYPE.Ring);
        manager.SetInfo(Item.GetNum_BlacksmithKing(ring), 9);
        game.OpenDavo(ring);
        tour.Stop("davo-locked");
        BackToTheBag(game);

        // The ring got 9 with its grade left alone and is shown locked. The weapon gets 1 at grade
        // 2, and its battle can be entered. Values are set before OpenDavo, so that the window
        // opens on them.
        manager.SetInfo(Item.GetNum_Grade(weapon), 2);
        manager.SetInfo(Item.GetNum_BlacksmithKing(weapon), 1);
        game.OpenDavo(weapon);
        tour.Stop("davo");
        game.Press("Davo/Battle");
        game.WinSideMode();
        tour.Stop("davo-won", 1.5f);
        game.Press("DavoResult/Collect");
        game.WaitForScreen(Manager.TYPE.Bag);
        BackToTheBag(game);

        manager.SetInfo(Item.GetNum_Lv(weapon), 499);
        manager.SetInfo(Item.GetNum_Grade(weapon), 60);
        // At TierCount no tier is left to fight for, so this stop has no battle after it.
        manager.SetInfo(Item.GetNum_BlacksmithKing(weapon), WinBlacksmithKing.TierCount);
        game.OpenDavo(weapon);
        tour.Stop("davo-finished");
    }

    static void BackToTheBag(GameDriver game)
    {
        game.Press("Davo/Close");
        game.Press("Close");
    }
}
