/*
 * Gives a guest the highest figures before the first screen opens, then walks the bag, three item
 * slots, the stats and the second hero's relics to show how long numbers fit. OwnEverything does
 * the filling in the start callback, and the walk itself only presses buttons and stops.
 */
namespace Ravodozevod.Playtest;

/// <summary>The bag and the hero list at the end of the game, where the figures are longest.</summary>
sealed class RichBagLeg : ITourLeg
{
    const int Rich = 1_999_999_999;

    public string Name => "bag-rich";

    public void Walk(GameDriver game, Tour tour)
    {
        game.StartAsGuest(OwnEverything);
        game.Press("Lobby/Bag");
        tour.Stop("bag");
        foreach (int slot in new[] { 0, 1, 4 })
        {
            game.Press($"Tab@{slot}");
            game.Press("Item@10");
            tour.Stop($"item-{slot}");
            game.Press("Compare");
            tour.Stop($"compare-{slot}");
            // Compare and Grade both open over the level window, so they are closed before it, and
            // the next tab is then within reach.
            game.Press("CompareWindow/Close");
            game.Press("Grade");
            tour.Stop($"grade-{slot}");
            game.Press("GradeWindow/Close");
            game.Press("LevelWindow/Close");
        }
        game.Press("Stats");
        tour.Stop("stats");
        game.Press("StatsWindow/Close");
        game.Press("Heroes");
        game.Press("Hero@1");
        tour.Stop("heroes");
        game.Press("Item@11");
        tour.Stop("relic");
    }

    static void OwnEverything(Manager manager)
    {
        // Rich stays below the int limit of 2,147,483,647 while filling all ten digits.
        foreach (var currency in new[] { IDINFO.Money, IDINFO.Gem, IDINFO.Mana, IDINFO.ManaGem }) manager.SetInfo(currency, Rich);
        manager.SetInfo(IDINFO.MaxMap, Manager.MapMax);
        manager.SetInfo(IDINFO.IDLV, 500);
        manager.SetInfo(IDINFO.Tuto_NewChr, 1);
        for (int num = 0; num < Item.ItemsPerSlot; num++)
        {
            for (int slot = 0; slot < Item.SlotCount; slot++)
            {
                int item = Item.GetItemNum(slot, num);
                Own(item, Item.GetNum_Lv(item), Item.GetNum_Grade(item));
                // Each pass replaces the item worn in the slot, so the one with the highest number
                // stays on at the end.
                Item.SetEquipItemNum(slot, item);
            }
            // Only the relics under index 1 are given, to go with Hero@1 in the walk.
            int relic = Item.GetRelicNum(1, num);
            Own(relic, Item.GetRelicNum_Lv(relic), Item.GetRelicNum_Grade(relic));
        }

        // The parameters are ids of info entries, not amounts; an item's count is kept under its
        // own number.
        void Own(int count, int level, int grade)
        {
            manager.SetInfo(count, 1235);
            manager.SetInfo(level, 500);
            manager.SetInfo(grade, 60);
        }
    }
}
