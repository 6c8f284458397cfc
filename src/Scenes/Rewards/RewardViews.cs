/*
 * Builds a reward view for each supported number of slots and stores it in the manager's field for
 * that number. View computes the grid from the measures in Grids, and places the chest above it
 * and the footer below it. Stage draws the backdrop and the chest, which is also the point the
 * slots' icons fly from. When a view raises Opened, its chest is set up from the first slot, so
 * that slot must be filled by then.
 */
namespace Ravodozevod.Scenes;

/// <summary>The reward views: a chest or a gift over a grid of slots, one view for each number of them.</summary>
static class RewardViews
{
    const float Gap = 24, NameHeight = 96;

    /// <summary>The room between the two buttons of a box's result, whose sides are mirrored, so that neither side's button
    /// ever stands on the other side's spot.</summary>
    const float BoxButtonsGap = 40, DoneWidth = 380, AgainWidth = 440;

    /// <summary>By the number of slots: the columns, the icons' size and the seconds between two of them.</summary>
    static readonly Dictionary<int, (int Columns, float Size, float Delay)> Grids = new()
    {
        [1] = (1, 360, 0.3f),
        [2] = (2, 290, 0.3f),
        [3] = (3, 260, 0.3f),
        [4] = (2, 240, 0.3f),
        [5] = (3, 240, 0.3f),
        [6] = (3, 240, 0.25f),
        [8] = (4, 210, 0.18f),
        [10] = (4, 210, 0.16f),
        [12] = (4, 210, 0.14f),
        [20] = (5, 176, 0.1f),
        [30] = (6, 146, 0.1f),
    };

    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        // The root is shared by all the views, so the shaker on it moves whichever is showing.
        var root = manager.Root_RandomItemView = scene.Ui.Layer("RewardViews", UiOrder.Reward);
        manager.Shake_RandomView = root.Shaker();
        manager.sc_RandomItemView_One = View(root, 1);
        manager.sc_RandomItemView_Two = View(root, 2);
        manager.sc_RandomItemView_Three = View(root, 3);
        manager.sc_RandomItemView_Four = View(root, 4);
        manager.sc_RandomItemView_Five = View(root, 5);
        manager.sc_RandomItemView_Six = View(root, 6);
        manager.sc_RandomItemView_Eight = View(root, 8);
        // Two views have ten slots: this one sells another box for mana gems, the next keeps the
        // default gems.
        manager.sc_RandomItemView_Ten = View(root, 10, IDINFO.ManaGem);
        manager.sc_RandomItemView_Ten_MysteryMetal = View(root, 10);
        manager.sc_RandomItemView_Twelve = View(root, 12);
        manager.sc_RandomItemView_20 = View(root, 20);
        manager.sc_RandomItemView_30 = View(root, 30);
    }

    /// <param name="currency">What opening another box costs.</param>
    static WinRandomItemView View(SceneObject root, int slotCount, IDINFO currency = IDINFO.Gem)
    {
        // A slot count without an entry in Grids throws here, so a new view needs its measures
        // first.
        var (columns, size, delay) = Grids[slotCount];
        bool named = slotCount <= 6;
        // Rounds up: 5 slots in 3 columns give (5 + 2) / 3 = 2 rows.
        int rows = (slotCount + columns - 1) / columns;
        var cell = new Vector2(size + (named ? 2.5f : 1) * Gap, size + Gap + (named ? NameHeight : 4));
        // The grid is centred at -90. With 5 slots a cell is 300 by 360 and half is 360, so the
        // chest's ribbon stands at 380 and the footer at -580.
        float half = rows * cell.Y / 2, middle = -90;

        var window = root.Overlay("Reward", UiOrder.Reward, dim: 0);
        var chest = Stage(window, middle + half + 110);
        // Made before the places, so that the halos lie beneath them.
        var lights = window.Box("Lights");
        var slots = Enumerable.Range(0, slotCount).Select(i =>
        {
            // A last row that is not full is centred by its own count: the 2 slots left over from
            // 5 stand half a cell to either side of the middle.
            int row = i / columns, inRow = Math.Min(columns, slotCount - row * columns);
            var place = window.Box("Place").At((i % columns - (inRow - 1) / 2f) * cell.X, middle + half - size / 2 - row * cell.Y);
            return RewardSlot.Build(place, size, named ? cell.X - 16 : 0, chest.Object, lights);
        }).ToArray();

        var footer = window.Box("Footer").At(0, middle - half - 130).PopIn();
        // Two footers for the same view: one with a lone collect button, the other with the offer
        // of another box. Their order in Root_Type is the index the view chooses by.
        var plain = footer.Box("Plain");
        var boxed = footer.Box("Box");
        var collect = plain.Button("Collect", "Collect", Hue.Gold, 460, height: 140).Escaping();
        var done = boxed.Button("Collect", "Collect", Hue.Blue, DoneWidth, height: 164).At(-(BoxButtonsGap + DoneWidth) / 2, 0).Escaping();
        string coin = Ui_ItemIcon.ItemImgName(currency)!;
        // The gap lies evenly around zero: the collect button spans -400 to -20, this one 20 to
        // 460. Flipping the sign of x therefore keeps the gap intact.
        float againX = (BoxButtonsGap + AgainWidth) / 2;
        var again = boxed.PriceButton("Again", "Open again", coin, Hue.Gold, AgainWidth).At(againX, 0);
        var balance = boxed.Currency(coin, 400).At(againX, -140).With(pill => pill.Get<Image>()!.Color = Theme.Panel).Label;

        // Just one of the two balance labels is set, the one for this view's currency; the other
        // stays null, and code that writes to them has to allow for that.
        var view = window.Add(new WinRandomItemView
        {
            Root_Type = [plain, boxed],
            Go_ItemIcon = [.. slots.Select(slot => slot.Object)],
            sc_ItemIcon = [.. slots.Select(slot => slot.Icon)],
            Go_Btn_Close = footer,
            Text_GemCount = currency == IDINFO.Gem ? balance : null,
            Text_ManaGemCount = currency == IDINFO.ManaGem ? balance : null,
            Text_Price = again.Caption,
            Sides_RandomBox = new SideTrade(again, done.Object, balance.Object.Parent!),
            ShowDelay = delay,
        });
        collect.Click = done.Click = view.Btn_Close;
        again.Click = view.Btn_RandomBox;
        view.Opened += () => chest.Open(slots[0].Icon.ItemType, slotCount);
        return view;
    }

    /// <summary>The dark, the light and the chest, standing on a ribbon at that height.</summary>
    static RewardChest Stage(SceneObject window, float y)
    {
        // Larger than the canvas, so that the shake uncovers nothing.
        window.Solid(Theme.Ink.WithAlpha(0.94f), Theme.Width + 200, Theme.Height + 200).Object.FadeIn();
        window.Glow(1900, Theme.Panel).At(0, y - 200);
        var light = window.Box("Light").At(0, y + 190).PopIn(0.2f, 0.5f);
        light.Rays(900, Theme.Gold.WithAlpha(0.4f));
        light.Glow(560, Theme.Gold.WithAlpha(0.6f));
        // The icon starts without a picture; RewardChest.Open supplies it.
        var picture = window.Icon(null, 340).At(0, y + 200);
        window.Sparkles(620).At(0, y + 220);
        var title = window.Ribbon("", 560, Hue.Purple).At(0, y);
        title.Object.PopIn();
        return picture.Object.Add(new RewardChest { Picture = picture, Title = title.Label });
    }
}
