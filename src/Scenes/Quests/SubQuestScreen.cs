/*
 * Builds the quest board: a strip of tabs for the kinds of quest, and below it two groups that
 * share the space, one with slot tabs and a scrolling list of item quests, the other with the
 * relic quests. Build creates the tabs and rows, hands them to MenuSubQuest as arrays in tab
 * order, and then ties the tabs to its methods.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="MenuSubQuest"/>.</summary>
static class SubQuestScreen
{
    /// <summary>
    /// The list is placed by its edges: it is 316 + 770 = 1086 high and its middle lies at -227.
    /// </summary>
    const float TabScale = 0.235f, TabsY = 520, ItemTabsY = 390, ListTop = 316, ListBottom = -770;
    const string TabOn = "quests/tab_on", TabOff = "quests/tab_off";

    /// <summary>
    /// Relics must stay last, because Build passes the last tab on as the one for the repeating
    /// quests.
    /// </summary>
    static readonly string[] Kinds = ["Grade", "Level", "Mastery", "Relics"];

    public static MenuSubQuest Build(SceneObject root, SceneObject badge)
    {
        root.Backdrop();
        root.Picture("quests/board", Theme.Width, 250).At(0, 700);
        root.Text("Quest Board", Theme.Title with { Size = 72 }, 520).At(0, 692);
        var board = root.Group("Board");
        var strip = board.Row(4).At(0, TabsY);
        // ToArray keeps one set of tabs; a lazy query would add new ones to the strip at each
        // reading below.
        var tabs = Kinds.Select((caption, i) => KindTab(strip, i, caption)).ToArray();

        var items = board.Group("Items");
        var slotStrip = items.Row(14).At(0, ItemTabsY);
        var slots = BagParts.SlotIcons.Select((icon, i) => SlotTab(slotStrip, i, icon)).ToArray();
        var list = items.List(Theme.Width, ListTop - ListBottom, gap: 14).At(0, (ListTop + ListBottom) / 2);

        // It starts hidden because it lies over the item quests, which are the first to be seen.
        var relics = board.Group("Relics").Hidden();
        relics.Text("These quests pay again and again.", Theme.Body, Theme.Inner, 60).At(0, 410);
        var loops = relics.Column(24, Align.Top).At(0, 356);

        // There are as many rows as one slot has items, not as many as all slots together, so the
        // same rows serve whichever slot is chosen.
        var menu = root.Add(new MenuSubQuest
        {
            Root_Quest = [items, relics],
            sc_SubQuestBar = [.. Enumerable.Range(0, Item.ItemsPerSlot).Select(i => SubQuestBars.ForItem(list.Content.Object, i))],
            sc_SubQuest_LoopQuestBar = [.. Enumerable.Range(0, 3).Select(i => SubQuestBars.ForRelics(loops, i))],
            Scroll_Items = list,
            Img_BtnBg_QuestType = [.. tabs.Select(tab => tab.Ground)],
            Sprite_Select_QuestType = TabOn,
            Sprite_None_QuestType = TabOff,
            Go_QuestType_Loop = tabs[^1].Button.Object,
            Go_Alarm_QuestType = [.. tabs.Select(tab => tab.Badge)],
            Img_BtnBg_ItemType = [.. slots.Select(tab => tab.Ground)],
            Color_Select = Theme.Tiers[4],
            Color_None = Theme.Panel,
            Go_Alarm_ItemType = [.. slots.Select(tab => tab.Badge)],
            sc_ShakeWin = board.Shaker(10),
            Go_Alarm = badge,
        });
        tabs.Select(tab => tab.Button).OnSelect(menu.Btn_QuestType);
        slots.Select(tab => tab.Button).OnSelect(menu.Btn_ItemType);
        return menu;
    }

    static (Button Button, Image Ground, SceneObject Badge) KindTab(SceneObject strip, int num, string caption)
    {
        var size = MenuSubQuest.SelectedTabSize;
        var tab = strip.Box("Tab", size.X * TabScale, size.Y * TabScale);
        // The picture keeps its full size and is scaled down, while the tab's box has the final
        // size, so the strip spaces the tabs by what is seen. Caption and badge hang on the box
        // and so escape the scaling.
        var ground = tab.Picture(TabOff, size.X, size.Y).Scaled(TabScale).With(obj => obj.PopIn(0.85f, 0.2f));
        tab.Text(caption, Theme.Figure, 220).At(0, 4);
        return (tab.Pressable($"Kind@{num}"), ground, tab.Badge().Pin(Align.TopRight, -4, -12));
    }

    static (Button Button, Image Ground, SceneObject Badge) SlotTab(SceneObject strip, int num, string icon)
    {
        var tab = strip.Box("Tab", 156, 132);
        var tile = tab.Tile(132, icon: icon).With(obj => obj.PopIn(0.8f, 0.2f));
        return (tab.Pressable($"Slot@{num}"), tile.Ground, tab.Badge().Pin(Align.TopRight, 0, -8));
    }
}
