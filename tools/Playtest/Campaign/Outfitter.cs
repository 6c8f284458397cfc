/*
 * Manages equipment through the bag and relics through the hero list, deciding from the item
 * tables and acting by button presses. Improve runs the whole routine: grade, wear, level, then
 * relics if a box waits. Grade, WearBest and Level choose the items, and Visit opens an item's
 * window, runs the given presses and closes it again. Pick changes the hero and returns to the
 * World screen.
 */
namespace Ravodozevod.Playtest;

/// <summary>Works the bag and the hero list: grades whatever has the copies, wears the best, and spends on levels.</summary>
public sealed class Outfitter(GameDriver game)
{
    /// <summary>He buys the cheapest level, counting the price of a trinket, or of what he does not wear, so many times over.</summary>
    const int TrinketMarkup = 2, SpareMarkup = 6;

    const int MapThatOpensDavo = 3;

    public const int SecondHero = 1;

    public static IEnumerable<int> Items => Enumerable.Range(0, Item.SlotCount).SelectMany(slot => Block(Item.GetItemNum(slot, 0)));
    public static IEnumerable<int> Relics => Block(Item.GetRelicNum(SecondHero, 0));

    Manager Manager => game.Manager;

    public static int SlotOf(int item) => (int)Item.GetItemType(item);

    public static ItemStats StatsOf(int item) => item >= Item.FirstRelic
        ? new(item, Item.GetRelic_Lv(item), Item.GetRelic_Grade(item), Item.STATTYPE.PassiveStat)
        : new(item, Item.GetItem_Lv(item), Item.GetItem_Grade(item), Item.STATTYPE.EquipStat);

    /// <summary>
    /// A relic never counts as worn, so MarkupOf gives all relics the same factor and only their
    /// prices decide the order.
    /// </summary>
    public static bool IsWorn(int item) => item < Item.FirstRelic && Item.GetEquipItemNum(SlotOf(item)) == item;

    public void Improve()
    {
        game.Press("Lobby/Bag");
        // The tutorial points at the first weapon, and pays for the look.
        if (Manager.sc_Manager_Tuto.Go_Tuto_ItemOpen[1].ActiveInTree) Visit(Item.FirstItem, () => { });
        // The order matters: grades enter the stats by which WearBest compares, and what is worn
        // sets the markup by which Level shares out the money.
        Grade(Items);
        for (int slot = 0; slot < Item.SlotCount; slot++) WearBest(slot);
        Level(Items, Manager.GetMoneyCount());
        if (MenuChrList.BoxIsWaiting) ImproveRelics();
    }

    public void Pick(int hero)
    {
        ShowHero(hero);
        game.Press("Pick");
        game.Press("HeroList/Back");
        game.Press("Lobby/World");
    }

    /// <summary>The item with the mildest trial, if its window marks that as an easy one.</summary>
    public int? ItemForTheDavo() => Manager.GetMaxMap(0) < MapThatOpensDavo
        ? null
        : Items.Where(item => Item.GetBlacksmithKingLv(item) < Item.GetItem_Grade(item) && WinBlacksmithKing.GetChapterLvState_Easy(item))
            .OrderBy(item => Manager.GetBlacksmithKingLv(item, Item.GetBlacksmithKingLv(item))).Cast<int?>().FirstOrDefault();

    static IEnumerable<int> Block(int first) => Enumerable.Range(first, Item.ItemsPerSlot);

    static bool CanGrade(int item) => Item.GetItem_Count(item) >= Item.GetItem_UpgradeCount(item % Item.BlockSize, StatsOf(item).Grade);

    /// <summary>
    /// The slot types beyond Armor count as trinkets, but only while worn; a spare of any type
    /// takes the higher factor.
    /// </summary>
    static int MarkupOf(int item) => !IsWorn(item) ? SpareMarkup : Item.GetItemType(item) > Manager.ITEMTYPE.Armor ? TrinketMarkup : 1;

    void Grade(IEnumerable<int> items)
    {
        foreach (int item in items.Where(CanGrade))
        {
            Visit(item, () =>
            {
                game.Press("LevelWindow/Grade");
                while (CanGrade(item)) game.Press("GradeWindow/Upgrade");
                game.Press("GradeWindow/Close");
            });
        }
    }

    void WearBest(int slot)
    {
        // Ranks the owned items of the slot by the plain sum of all their stats. A tie goes to the
        // later item, and 0 stands for a slot with nothing owned.
        int best = Block(Item.GetItemNum(slot, 0)).Where(Item.GetItem)
            .OrderBy(item => Enum.GetValues<ItemStat>().Sum(stat => StatsOf(item)[stat])).LastOrDefault();
        if (best != 0 && !IsWorn(best)) Visit(best, () => game.Press("LevelWindow/Equip"));
    }

    /// <summary>
    /// Plans all purchases on paper first, then visits each item once. At prices of 100 for a worn
    /// weapon, 60 for a worn trinket and 20 for a spare, the weighted prices are 100, 120 and 120,
    /// so the weapon gains a level and its next price is weighed. Planning stops when the favourite
    /// costs more than the purse holds, even if another item is affordable. Markup steers the
    /// choice only; the purse pays the real price.
    /// </summary>
    void Level(IEnumerable<int> items, int purse)
    {
        var goals = items.Where(Item.GetItem).ToDictionary(item => item, item => StatsOf(item).Lv);
        int PriceOf(int item) => Item.GetItemUp_Lv_Price(item % Item.BlockSize, goals[item]);
        while (goals.Count > 0 && goals.Keys.MinBy(item => (long)PriceOf(item) * MarkupOf(item)) is var next && PriceOf(next) <= purse)
        {
            purse -= PriceOf(next);
            goals[next]++;
        }
        foreach (var (item, goal) in goals.Where(goal => goal.Value > StatsOf(goal.Key).Lv))
        {
            Visit(item, () =>
            {
                // Reads the level again after each press, so it stops at the planned goal and not
                // after a counted number of presses.
                while (StatsOf(item).Lv < goal)
                {
                    game.Press("LevelWindow/Upgrade");
                    // The tutorial rewards two of the first weapon's levels.
                    if (Manager.sc_RandomItemView_One.Object.Active) game.CollectReward();
                }
            });
        }
    }

    void ImproveRelics()
    {
        // The relic buttons are on this hero's page, so it must stay open until grading and
        // levelling are done.
        ShowHero(SecondHero);
        while (MenuChrList.BoxIsWaiting) game.Claim("RelicBox");
        Grade(Relics);
        Level(Relics, Manager.GetManaCount());
        game.Press("HeroList/Back");
    }

    void ShowHero(int hero)
    {
        game.Press("Lobby/Bag");
        game.Press("Heroes");
        game.Press($"Hero@{hero}");
        if (Manager.sc_MenuChrList.Tuto_NewChr.Active) game.Press("Okay");
    }

    void Visit(int item, Action act)
    {
        // Relics have no bag tab; for them the caller must already have the hero's page open.
        if (item < Item.FirstRelic) game.Press($"Bag/Tab@{SlotOf(item)}");
        game.Press($"Item@{item % Item.BlockSize}");
        act();
        game.Press("LevelWindow/Close");
    }
}
