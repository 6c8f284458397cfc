/*
 * Lays out one popup per call, in a shape that TYPE decides: for an item or a relic, raised by
 * level or by grade. The static Build makes an UpgradeWindow whose constructor sets up the popup,
 * the body and the strip of balances; the instance Build then fills them, gathers the parts in a
 * MenuBag_ItemUp and returns that. Parts that a type lacks are passed on as null or as empty
 * arrays. Clicks are tied last, because most of their handlers are methods of that component.
 */
using static Ravodozevod.Game.MenuBag_ItemUp;

namespace Ravodozevod.Scenes;

/// <summary>The level and grade windows of items and relics: the thing itself, its stats, and the button that raises it.</summary>
sealed class UpgradeWindow
{
    const float Width = 1000, ListWidth = 928, ButtonWidth = 480, ItemHeight = 1500, RelicHeight = 960;

    readonly TYPE type;
    readonly Popup popup;
    readonly SceneObject body, balances;
    /// <summary>
    /// Both are derived from the type once, in the constructor, before the height and the kind of
    /// popup are chosen from them.
    /// </summary>
    readonly bool relic, grade;

    UpgradeWindow(SceneObject parent, TYPE type)
    {
        this.type = type;
        (relic, grade) = (type is TYPE.Relic_Up_Lv or TYPE.Relic_Up_Grade, type is TYPE.Item_Up_Grade or TYPE.Relic_Up_Grade);
        float height = relic ? RelicHeight : ItemHeight;
        // The title starts empty because the component gets it as Text_Name. A grade window has
        // the Dialog order, as it is opened from a level window.
        popup = grade
            ? parent.Popup("GradeWindow", "", Width, height, UiOrder.Dialog, Hue.Purple)
            : parent.Popup("LevelWindow", "", Width, height);
        body = popup.Body.At(0, -30);
        balances = popup.Object.Solid(Theme.Well, Theme.Width, 160).Pin(Align.Top).Object;
    }

    /// <summary>Only an item's level window equips, compares, leads to the Dezarazeru Davo and has tutorial pointers.</summary>
    bool IsMain => type == TYPE.Item_Up_Lv;

    /// <summary>
    /// The upper edge of the body, measured from its centre. Top - n is thus n below the upper
    /// edge, and n - Top is n above the lower one, which keeps the layout tied to the edges at
    /// either window height.
    /// </summary>
    float Top => body.Rect.Height / 2;

    /// <param name="openGrade">Opens the grade window that belongs to a level window.</param>
    public static MenuBag_ItemUp Build(SceneObject parent, TYPE type, Action? openGrade = null) =>
        new UpgradeWindow(parent, type).Build(openGrade);

    MenuBag_ItemUp Build(Action? openGrade)
    {
        var portrait = body.Box("Portrait").At(-300, Top - 256);
        var light = portrait.Box("Light").PopIn(0.2f, 0.5f);
        light.Rays(400, Theme.Gold.WithAlpha(0.5f));
        var icon = portrait.ItemIcon(260, Ui_ItemIcon.SHOWTYPE_COUNT.CurrnetCountAndTotalCount, level: true, equipMark: true);
        var shortcuts = body.Row(20, Align.Left).At(-116, Top - 320);
        // Neither shortcut exists in a grade window, so the row stays empty there and CopiesLine
        // takes the same spot.
        var toGrade = grade ? null : shortcuts.Button("Grade", "Grade up", Hue.Purple, 280, openGrade, height: 98);
        var compare = IsMain ? shortcuts.Button("Compare", "Compare", Hue.Blue, 280, height: 98) : null;
        // The default pair holds two nulls, so a level window passes null for both sc_UpIcon and
        // Text_UpInfo.
        var copies = grade ? CopiesLine() : default;
        var (main, passive) = StatList();
        var davo = IsMain ? DavoEntry.Build(body.Box("Davo").At(0, 310 - Top)) : null;

        var actions = body.Row(24).At(0, 138 - Top);
        var equip = IsMain ? EquipButton(actions) : null;
        // Two boxes of one size: the row places the outer one, which Sides_Actions also receives,
        // while the shaker sits on the inner one. A shake thus has a box of its own instead of the
        // one that the row arranges.
        var holder = actions.Box("Raise", ButtonWidth, 164).Box("Shake", ButtonWidth, 164);
        // Both buttons fill the same holder, one as go_Upgrade and the other as
        // Go_Upgrade_LackCoin.
        KitButton upgrade = RaiseButton(holder, "Upgrade", Hue.Gold), lack = RaiseButton(holder, "Lack", Hue.Grey);
        var comparison = IsMain ? CompareWindow.Build(popup.Object) : null;

        // The captions of the raise buttons are prices only in level windows, so a grade window
        // passes no Text_Price. Each call of Balance yields null for a currency that this type
        // does not spend, which leaves an item with coins and gems and a relic with mana and mana
        // gems.
        var window = popup.Object.Add(new MenuBag_ItemUp
        {
            Type = type,
            Text_Name = popup.Title,
            sc_Icon = icon,
            Go_FxAlphaBg = light,
            Text_Grade = GradeLine(),
            sc_UpIcon = copies.Icon,
            Text_UpInfo = copies.Count,
            Text_CoinCount = Balance(!relic, "goods/coin", -1),
            Text_GemCount = Balance(!relic, "goods/gem", 1),
            Text_ManaCount = Balance(relic, "goods/mana", -1),
            Text_ManaGemCount = Balance(relic, "goods/mana_gem", 1),
            Text_Price = grade ? [] : [upgrade.Caption, lack.Caption.Tinted(Theme.Red)],
            Go_NotOwned = grade ? null : WhereToFind(actions),
            go_Equip = equip?.Object,
            go_Upgrade = upgrade.Object,
            Go_Upgrade_LackCoin = lack.Object,
            Go_Alarm_Upgrade = toGrade?.Object.Badge(),
            Shake_Btn_Upgrade = holder.Shaker(),
            sc_ShakeWin = body.Shaker(8, 0.2f),
            TweenScale_Btn_Upgrade = icon.Object.Punch(1.2f),
            TweenScale_Btn_Equip = portrait.Punch(1.2f),
            Go_TutoLvUp = IsMain ? Goal(holder, FirstGoalLv, FirstGoalGems) : null,
            Go_TutoLvUp2 = IsMain ? Goal(holder, SecondGoalLv, SecondGoalGems) : null,

            Text_StatName = main.Names,
            Text_NextInfo = main.Values,
            sc_IconInfo = main.Icons,
            Go_InfoBg = main.Backgrounds,
            sc_IconUpDown = [.. main.Backgrounds.Select(StatRows.Mark)],
            Text_Info_Passive = passive.Names,
            Text_NextInfo_Passive = passive.Values,
            sc_IconInfo_Passive = passive.Icons,
            Go_InfoBg_Passive = passive.Backgrounds,
            ShowCompareUpDown = !relic,
            Color_InfoUp = Theme.Green,
            Color_InfoDown = StatRows.Below,
            Color_InfoNew = Theme.Gold,

            Sides_Actions = equip is null ? null : new SideTrade(upgrade, equip.Object.Parent!, holder.Parent!),

            Go_Btn_Compare_Equip = compare?.Object,
            Go_Win_Compare_Equip = comparison?.Popup.Object,
            Go_CompareCheck = comparison?.Tick,
            CompareSides = comparison?.Sides ?? [],

            Go_Btn_BlacksmithKing = davo is null ? [] : [davo.Open.Object, davo.Locked.Object],
            Text_BlacksmithKingLv = davo?.Open.Caption,
            Go_Alarm_BlacksmithKing = davo?.Open.Object.Badge(),
            Go_Tuto_BlacksmithKing = davo?.Hint.Object,
            Text_Tuto_BlacksmithKing = davo?.Hint.Label,
        });

        upgrade.Click = window.Btn_Upgrade;
        // The grey button leads to the same handler as the gold one, so a press without enough
        // money reaches Btn_Upgrade too.
        lack.Click = window.Btn_Upgrade;
        equip?.Click = window.Btn_Equip;
        compare?.Click = window.Btn_Open_CompareEquip;
        if (IsMain) balances.IconButton("MoreCoins", "kit/plus", window.Btn_MoreCoins, Hue.Green, 76).At(-482, 0);
        davo?.Wire(window);
        comparison?.Wire(window);
        // A grade window closes through a handler of its own, not through the level window's
        // Close.
        popup.AddClose(grade ? window.Btn_Close_WinGrade : window.Close);
        return window;
    }

    /// <summary>
    /// Stored levels count from zero and shown ones from one, so a stored 9 reads as level 10.
    /// </summary>
    static SceneObject Goal(SceneObject button, int storedLv, int gems) =>
        button.Pointer($"Reach level {storedLv + 1} for {gems} gems!", above: false, UiOrder.Popup + 1, lift: 170);

    /// <summary>
    /// The side is -1 or 1 and puts the currency 240 to the left or right of the strip's centre.
    /// The result is null when the currency is not shown.
    /// </summary>
    Label? Balance(bool shown, string icon, int side) => shown ? balances.Currency(icon, 400).At(side * 240, 0).Label : null;

    /// <summary>The place stays taken afterwards, or the button that costs coins would slide under the pointer.</summary>
    static KitButton EquipButton(SceneObject actions)
    {
        // The button lies over the "Equipped" plate in a box of fixed size, and TakesThePlaceOf
        // links the two. Build later finds this box as the button's parent, so the button must
        // remain its direct child.
        var place = actions.Box("Wear", 360, 164);
        var worn = place.Well(360, 164);
        worn.Amount("icons/check", "Equipped", 330, Theme.Figure with { Color = Theme.Green });
        return place.Button("Equip", "Equip", Hue.Green, 360, icon: "kit/check", height: 164)
            .With(button => button.Add(new TakesThePlaceOf { Other = worn }));
    }

    SceneObject WhereToFind(SceneObject actions)
    {
        // The note starts hidden and is centred 138 or 200 above the body's lower edge, in the
        // area of the action row that it is linked to.
        var note = body.Box("NotOwned", ListWidth, 200).At(0, (relic ? 138 : 200) - Top).Hidden();
        note.Add(new TakesThePlaceOf { Other = actions });
        note.Icon(relic ? "goods/chest_gold" : "goods/chest_silver", 180).At(-320, 0).Object.Pulse(0.04f, 0.9f);
        note.Text("Not found yet", Theme.Heading.Left, 620).At(110, 44);
        string where = relic ? "Most relics come from Suzu's relic box." : "Look for it in battles and boxes.";
        note.Text(where, Theme.Body.Left, 620, 90).At(110, -38);
        return note;
    }

    Label GradeLine()
    {
        body.Icon("icons/star", 84).At(-72, Top - 190);
        // The label is 460 wide around 216, so its text starts at -14, just right of the star,
        // which ends at -30.
        return body.Text("", Theme.Title.Left, 460).At(216, Top - 190);
    }

    (Ui_ItemIcon Icon, Label Count) CopiesLine()
    {
        // The well spans -116 to 464, so it starts where the shortcuts of a level window start and
        // ends flush with the stat list, whose half width is 464.
        var line = body.Well(580, 140).At(174, Top - 324);
        line.Text("Copies", Theme.Body.Left, 140).At(-74, 0);
        return (line.ItemIcon(108).Pin(Align.Left, 18), line.Text("", Theme.Heading.Right, 270).Pin(Align.Right, 24));
    }

    (StatPanel Main, StatPanel Passive) StatList()
    {
        // Above the Dezarazeru Davo entry, the well leaves room for the hint that the locked entry pops up.
        float top = Top - 430, bottom = (IsMain ? 416 : 250) - Top;
        // The height is what the two edges leave: the body's height less 846 in an item's level
        // window (430 + 416), and less 680 in the others (430 + 250).
        var well = body.Well(ListWidth, top - bottom).Named("Stats").At(0, (top + bottom) / 2);
        var list = well.List(ListWidth - 12, top - bottom - 12, gap: 8).Content.Object;
        const float RowWidth = ListWidth - 48;
        list.Divider(relic ? "While owned" : "When equipped", RowWidth);
        var main = StatRows.Wide(list, RowWidth);
        // A relic has just one group of stats. The second panel holds empty arrays rather than
        // nulls, so Build can copy its members without a check.
        if (relic) return (main, new StatPanel([], [], [], []));

        list.Divider("While owned", RowWidth);
        return (main, StatRows.Wide(list, RowWidth));
    }

    /// <summary>
    /// Grade buttons carry no price; level buttons show one in the currency of the thing, mana for
    /// relics and coins for items.
    /// </summary>
    KitButton RaiseButton(SceneObject holder, string name, Hue hue) => grade
        ? holder.Button(name, "Grade up", hue, ButtonWidth, icon: "icons/star", height: 164)
        : holder.PriceButton(name, "Level up", relic ? "goods/mana" : "goods/coin", hue, ButtonWidth);
}
