/*
 * Builds the bag's overlay and hands its widgets to a MenuBag component. Build makes the widgets
 * first, because MenuBag takes references to them, and wires most of the clicks last, because the
 * handlers are MenuBag's own methods. Slots, tabs and BagParts.SlotIcons share one index, so their
 * order must stay the same. The heroes and halls come from the HeroStand, and the pop-up windows
 * are built under a separate root. Positions are measured from the middle of the screen, with y
 * upwards.
 */
namespace Ravodozevod.Scenes;

/// <summary>The bag: the hero between his six slots, his figures, and the items of one slot on the shelf below.</summary>
static class BagScreen
{
    /// <summary>
    /// PowerY and ShelfTop anchor several pieces each, so changing one moves a whole group. The
    /// list hangs 4 below the shelf's edge and runs from -52 down to -728.
    /// </summary>
    const float SlotSize = 172, SlotX = 418, PowerY = 152, ShelfTop = -48, ListWidth = 900, ListHeight = 676;

    public static MenuBag Build(Manager manager, HeroStand stand)
    {
        var screen = manager.go_Ui_Bag.Overlay("BagScreen", UiOrder.Screen, dim: 0).SetActive(true);
        var windows = manager.Go_Ui_Root_ItemInfo;
        // The array matters: the slots are walked several times below, and a lazy query would
        // build new widgets on each pass.
        var slots = Enumerable.Range(0, Item.SlotCount).Select(slot => Slot(screen, slot)).ToArray();

        var gods = screen.Pill(590, 72).At(0, 746).Object;
        var heroes = screen.Shortcut("Heroes", "icons/hero", Hue.Purple).At(-SlotX, PowerY);
        var details = screen.Shortcut("Stats", "icons/book", Hue.Blue).At(SlotX, PowerY);
        var (level, experience) = LevelGauge(screen);
        var figures = screen.Plate(Theme.Inner, 108, Theme.Ink.WithAlpha(0.7f)).At(0, 20).Object;

        screen.Shelf(ShelfTop);
        // Tab 0 sits at y = -48 - 72 = -120 and tab 5 at -120 - 5 * 109 = -665, which keeps the
        // column beside the item list.
        var tabs = BagParts.SlotIcons
            .Select((icon, slot) => screen.Tab($"Tab@{slot}", icon, "", 132, 98).At(-438, ShelfTop - 72 - slot * 109))
            .ToArray();

        // The callback of the level window looks up manager.sc_MenuBag only when it runs, since
        // the MenuBag is still being made at this point. Each array is filled in slot order, so
        // index i means the same slot in all of them.
        var bag = screen.Add(new MenuBag
        {
            sc_ItemUp = UpgradeWindow.Build(windows, MenuBag_ItemUp.TYPE.Item_Up_Lv, () => manager.sc_MenuBag.Btn_Win_Open_ItemGradeUp()),
            sc_ItemGrade = UpgradeWindow.Build(windows, MenuBag_ItemUp.TYPE.Item_Up_Grade),
            sc_ItemGradeUp = MergeWindow.Build(windows),
            sc_WinGodInfo = GodsWindow.Build(windows),
            sc_ItemIcon_Equip = [.. slots.Select(slot => slot.Icon)],
            Go_ItemType_None = [.. slots.Select(slot => slot.Empty)],
            Alarm_ItemTypeBtn_Lv = [.. slots.Select(slot => LevelArrow(slot.Icon.Object))],
            Alarm_ItemTypeBtn_Grade = [.. slots.Select(slot => slot.Icon.Object.Badge())],
            Alarm_NoEquip = [.. tabs.Select(tab => tab.Badge)],
            Go_ItemType_IconBg = [.. tabs.Select(tab => tab.Selected)],
            sc_ItemIcon_ItemList = ItemList(screen),
            Go_DubbyBg = stand.Halls,
            Root_DummyChr = stand.Figures,
            sc_Item_Attach = stand.Figures[0].Get<Item_Attach>()!,
            Text_GodName = gods.Text("", Theme.Small with { Size = 36 }, 400).At(68, 0),
            sc_GodIcon0 = gods.ElementIcon(62).At(-246, 0),
            sc_GodIcon1 = gods.ElementIcon(62).At(-178, 0),
            Alarm_GodInfo = gods.Badge(),
            Alarm_RandomBoxRelic = heroes.Object.Badge(),
            Text_TotalPower = PowerPlate(screen),
            Text_Lv = level,
            Img_Exp = experience,
            Text_AttackPower_Dash = Figure(figures, Kit.IconOf(Manager_Skill.TYPE.Water), 0, 0),
            Text_AttackPower_Close = Figure(figures, Kit.IconOf(Manager_Skill.TYPE.Fire), 0, 1),
            Text_Hp = Figure(figures, "icons/heart", 1, 0),
            Text_Def = Figure(figures, "icons/shield", 1, 1),
        });

        // These handlers need the finished MenuBag, which is why the shortcuts and tabs above were
        // made without a click.
        gods.Pressable("Gods", bag.Btn_ShowGodInfo);
        heroes.Click = bag.Btn_ShowChrList;
        details.Click = HeroStatsWindow.Build(windows).Show;
        // A tab and its slot call the same handler, which receives the pressed object rather than
        // a number. Their names end in "@" and the slot's index.
        foreach (var tab in tabs) tab.Click = () => bag.Btn_Select_ItemType(tab.Object);
        foreach (var (slot, (icon, _)) in slots.Index()) icon.Object.Pressable($"Slot@{slot}", () => bag.Btn_Select_ItemType(icon.Object));
        return bag;
    }

    /// <summary>
    /// Slots 0 to 2 fill the left column and 3 to 5 the right, from the top down. Slot 4 lands at x
    /// = 418, y = 692 - 1 * 186 = 506.
    /// </summary>
    static (Ui_ItemIcon Icon, SceneObject Empty) Slot(SceneObject screen, int slot)
    {
        var icon = screen.ItemIcon(SlotSize, level: true).At(slot < 3 ? -SlotX : SlotX, 692 - slot % 3 * 186);
        // The plate is a child of the icon and 10 smaller, so it covers the icon's inside and
        // leaves a rim of 5 on each side.
        var empty = icon.Object.Plate(SlotSize - 10, SlotSize - 10, Theme.Well).Named("Empty").Object;
        empty.Icon(BagParts.SlotIcons[slot], 116).Tinted(Theme.Quiet.WithAlpha(0.4f)).Greyed = true;
        return (icon, empty);
    }

    /// <summary>
    /// The arrow starts hidden; MenuBag holds it as the slot's level alarm.
    /// </summary>
    static SceneObject LevelArrow(SceneObject slot) =>
        slot.Icon("icons/arrow_up", 60).Pin(Align.TopRight, -12, -8).Object.Bob(0, 8, 0.5f).Hidden();

    static Label PowerPlate(SceneObject screen)
    {
        // The gold border is the outer pill showing 5 on each side around the dark inner one, so
        // both sizes must change together.
        var plate = screen.Pill(500, 80, Theme.Gold).At(0, PowerY + 26).Object.Pill(490, 70, Theme.Ink).Object;
        plate.Icon("icons/sword", 104).Pin(Align.Left, -14, 4);
        return plate.Text("", Theme.Heading with { Color = Theme.Gold }, 380).At(34, 0);
    }

    /// <summary>
    /// Returns the bar's fill image rather than its slider, because MenuBag takes an Image for the
    /// experience.
    /// </summary>
    static (Label Level, Image Fill) LevelGauge(SceneObject screen)
    {
        var bar = screen.Bar(Hue.Green, 380, 26).At(44, PowerY - 44);
        var badge = bar.Object.Pill(110, 46, Theme.Ink).Pin(Align.Left, -80).Object;
        badge.Icon("goods/experience", 60).Pin(Align.Left, -24);
        return (badge.Text("", Theme.Small, 70).At(14, 0), bar.Slider.Fill);
    }

    static Label Figure(SceneObject plate, string icon, int column, int row)
    {
        // Half the 44-wide icon and a gap of 14 make the 36. In column 0 the text therefore runs
        // from -428 to 32, just short of the second column's icon, which begins at 42.
        float left = column == 0 ? -464 : 64, y = 25 - row * 50;
        plate.Icon(icon, 44).At(left, y);
        float width = column == 0 ? 460 : 396;
        return plate.Text("", BagParts.LongFigure.Left, width).At(left + 36 + width / 2, y);
    }

    static Ui_ItemIcon[] ItemList(SceneObject screen)
    {
        var scroll = screen.Scroll(ListWidth, ListHeight).At(84, ShelfTop - 4 - ListHeight / 2);
        // All twelve items fit, and the tutorial's pointer at the first must reach beyond the list.
        scroll.Object.Get<Mask>()!.Enabled = false;
        var items = scroll.Content.Object.Box("Items");
        // Size_Item is the height of the whole list and not of one tile, and the end point lies
        // that same height below the start.
        scroll.Object.Add(new CtlScrollView_BagItemList
        {
            scrollRect = scroll,
            RT_Scroll = scroll.Object.Rect,
            Tm_Item = items,
            RT_ScrollRectEndPoint = items.Box("End").At(0, -ListHeight),
            OffsetStartPosX = 0,
            OffsetStartPosY = 0,
            Size_Item = ListHeight,
        });
        // Four tiles of 198 with gaps of 16 are 840 wide, within the 900 of the list; the centre
        // lies half the list's height down because the content is laid out from its top.
        return items.Box("Grid").At(0, -ListHeight / 2).ItemGrid(columns: 4, tile: 198);
    }
}
