/*
 * Lays widgets out on two bare sheets, level bars on one and item icons on the other, so that many
 * states can be compared in one picture. The guest's map progress and a daily reward time are set
 * first, for the bars to draw on.
 */
using static Ravodozevod.Game.Ui_ItemIcon;

namespace Ravodozevod.Playtest;

/// <summary>The level bar and the item icon in all their states, side by side.</summary>
sealed class LevelBarLeg : ITourLeg
{
    public string Name => "level-bar";

    public void Walk(GameDriver game, Tour tour)
    {
        game.StartAsGuest((IDINFO.MaxMap, 1), (IDINFO.CompleteMap00_Lv, 5), (IDINFO.MaxMap_Stage00, 6));
        game.WaitForWipe();
        MenuWorld_LevelBar.SetDailyRewardTime(0, 3, game.Manager.GetTime_Second());

        var sheet = Sheet(game).Column(50);
        foreach (var (map, level) in new[] { (0, 5), (0, 3), (0, 2) })
            sheet.LevelBar(() => { }).Show(map, level, true);
        // With MaxMap at 1, these cover the map before it, that map at levels 0 and 20, and map 2
        // beyond it.
        var small = sheet.Grid(2, 40);
        foreach (var (map, level) in new[] { (0, 5), (1, 0), (2, 0), (1, 20) })
            small.SmallLevelBar().Show(map, level, false);
        tour.Stop("states", 1);

        sheet = Sheet(game).Grid(4, 40);
        // ShowIcons adds 6 + 1 + 4 + 1 = 12 icons, three full rows of four, so the smaller size
        // begins on a row of its own.
        foreach (float size in new[] { 225, 150 })
            ShowIcons(() => sheet.ItemIcon(size, SHOWTYPE_COUNT.CurrnetCountAndTotalCount, level: true, equipMark: true));
        tour.Stop("icons");
    }

    static SceneObject Sheet(GameDriver game) => game.Manager.Object.Screen("Sheet", UiOrder.Notice).SetActive(true);

    static void ShowIcons(Func<Ui_ItemIcon> add)
    {
        // The figures run from level 0 and count 0 up to level 499 and count 99,999, to show both
        // ends of what the icon must fit.
        foreach (var (item, level, count) in
            new[] { (100, 0, 0), (123, 11, 1), (145, 499, 99_999), (166, 3, 2), (189, 40, 1), (3011, 7, 0) })
        {
            add().Show((IDINFO)item, level, count, true);
        }

        add().Show(Manager.ITEMTYPE.None, (IDINFO)108, 0, 0, false);
        foreach (var (good, count) in
            new[] { (IDINFO.Money, int.MaxValue), (IDINFO.Gem, 300), (IDINFO.MagicKey_Silver, 5), (IDINFO.MysteryMetal0, 1) })
        {
            add().Show(good, 0, count, true);
        }

        add().Show(IDINFO.None, 0, 0, false);
    }
}
