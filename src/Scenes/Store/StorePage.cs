/*
 * Builds the store page as a scroll of five sections, each laid out from 0 downwards in its own
 * box. Build makes the boxes, fills them through Title, Packs, PassOffer, BoxLevel and Box, and
 * hands them with their sizes to a CtlScrollView. The remaining controls go to a MenuStore, whose
 * methods become the click handlers at the end. Sizes are computed apart from the layout, so
 * whoever changes a section's height must change its Size_ value as well.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="MenuStore"/>. Each section hangs down from its origin.</summary>
static class StorePage
{
    const float TopBar = 170, BottomBar = 230, Heading = 130, Gap = 40, PassHeight = 600, BoxHeight = 660;

    static readonly (string Icon, string Text)[] Perks =
        [("goods/chest_gold", "25 premium rewards"), ("goods/coin", "+50% battle coins"), ("goods/key", "Hold up to 35 keys")];

    public static MenuStore Build(SceneObject root, WinPercentView odds)
    {
        root.Backdrop();
        // The view is 60 higher than the space between the bars and centred at 20, so it reaches
        // 20 beneath the top bar and 40 beneath the bottom one.
        var scroll = root.Scroll(Theme.Width, Theme.Height - TopBar - BottomBar + 60).At(0, (BottomBar - TopBar) / 2 - 10);
        var content = scroll.Content.Object;
        // The sections get no position here; they are only handed to CtlScrollView along with
        // their sizes.
        SceneObject packages = content.Box("Packages"), pass = content.Box("PassOffer"), boxes = content.Box("Boxes");
        SceneObject gems = content.Box("Gems"), manaGems = content.Box("ManaGems");
        // Coins have no section of their own but follow the gems in theirs. With six gem packs
        // they would start at 130 + 1044 + 40 = 1214 below its top.
        float coinsTop = Heading + ShopKit.HeightOf(Catalogue.Gems) + Gap;

        var (season, buyPass) = PassOffer(pass);
        Title(boxes, "Treasure Boxes", Hue.Gold, 0);
        // The strip spans 130 to 254 below the section's top, and the box cards begin at 130 + 144
        // = 274, which leaves 20 between them.
        var (level, gauge, info) = BoxLevel(boxes.Panel(Theme.Inner, 124).At(0, -Heading - 62));
        var keyBox = Box(boxes, -1, "Silver Box", "Gear for every key", "goods/chest_silver", ShopKit.Silver)
            .PriceButton("KeyBox", "Open", "goods/silver_key", Hue.Green, 420).At(0, -215);
        var gemBox = Box(boxes, 1, "Royal Box", $"{MenuStore.GemBoxItems} pieces of gear", "goods/chest_gold", ShopKit.Royal)
            .PriceButton("GemBox", "Open", "goods/gem", Hue.Gold, 420).At(0, -215)
            // It spends at one press, and the Collect of a box window may stand over it: it waits out a second click aimed there too.
            .Spending(Arming.NextClick);
        gemBox.Caption.SetNumber(MenuStore.GemBoxPrice);
        // The button's parent is the card that Box returned, so the seal is placed relative to the
        // card, not to the button.
        gemBox.Object.Parent!.Seal($"x{MenuStore.GemBoxItems}", 124).At(168, 140);

        // Each size runs from a section's top to the start of the next, gap included. The boxes
        // take 130 + 144 + 660 + 40 = 974, and the pass takes 660, as its banner starts 20 down.
        // Size_Gem also covers the coins. PackageSection.Build and Packs run within this
        // initializer and fill the sections made above.
        var store = root.Add(new MenuStore
        {
            sc_CtlScrollView = scroll.Object.Add(new CtlScrollView
            {
                scrollRect = scroll,
                OffsetCoin = coinsTop,
                Tm_Package = packages,
                Tm_BattlePass = pass,
                Tm_RandomBox = boxes,
                Tm_Gem = gems,
                Tm_ManaGem = manaGems,
                Size_Package = PackageSection.Height + Gap,
                Size_BattlePass = PassHeight + Gap + 20,
                Size_RandomBox = Heading + 144 + BoxHeight + Gap,
                Size_Gem = coinsTop + Heading + ShopKit.HeightOf(Catalogue.Coins) + Gap + 20,
                Size_ManaGem = Heading + ShopKit.HeightOf(Catalogue.ManaGems) + 2 * Gap,
            }),
            sc_MenuStore_Package = PackageSection.Build(packages),
            Text_SeasonNum = season,
            Root_BattlePass = pass,
            Root_ManaGem = manaGems,
            Product_BattlePass = Catalogue.Pass,
            CashBox_Gem = Packs(gems, "Gems", Hue.Blue, Catalogue.Gems, 0),
            CashBox_Money = Packs(gems, "Coins", Hue.Gold, Catalogue.Coins, coinsTop),
            CashBox_ManaGem = Packs(manaGems, "Mana Gems", Hue.Purple, Catalogue.ManaGems, 0),
            Text_MagicKey_Silver = keyBox.Caption,
            Go_Alarm_MagicKey_Silver = [keyBox.Object.Badge()],
            Go_Alarm_Gem = gemBox.Object.Badge(),
            Shake_KeyBox = keyBox.Object.Shaker(),
            Shake_GemBox = gemBox.Object.Shaker(),
            Text_SpawnLv = level,
            Text_SpawnExp = gauge.Label,
            Slider_SpawnExp = gauge.Slider,
            sc_WinPercentView = odds,
        });
        buyPass.Click = store.Btn_PurchaseBattlePass;
        keyBox.Click = store.Btn_RandomBox_One;
        gemBox.Click = store.Btn_RandomBox_Two;
        info.Click = store.Btn_ShowPercentView0;
        return store;
    }

    /// <summary>
    /// The top counts downwards from the section's origin, as it does in Packs, and is negated
    /// because heights grow upwards.
    /// </summary>
    static void Title(SceneObject section, string title, Hue hue, float top) =>
        section.Ribbon(title, 640, hue).At(0, -top - 58).Scaled(0.8f);

    static MenuStore_CashBox[] Packs(SceneObject section, string title, Hue hue, Shelf shelf, float top)
    {
        Title(section, title, hue, top);
        // PackTiles takes a height that grows upwards, hence the signs; Heading keeps the tiles
        // clear of the ribbon.
        return section.PackTiles(shelf, -top - Heading);
    }

    /// <summary>
    /// The season label is returned empty for MenuStore to fill, and the button without a handler,
    /// since the store does not exist yet.
    /// </summary>
    static (Label Season, Button Buy) PassOffer(SceneObject section)
    {
        var banner = section.Picture("store/pass_offer", Theme.Inner, PassHeight).At(0, -PassHeight / 2 - 20).Object;
        banner.Picture(Catalogue.Pass.Picture, 440, 385).At(-268, -30).Object.Bob(0, 14, 1.1f).Sparkles(420);
        banner.Text(Catalogue.Pass.Name, Theme.Title with { Size = 76, Color = Theme.Gold }, 560).At(200, 212);
        var season = banner.Text("", Theme.Small with { Size = 34 }, 500).At(200, 146);
        foreach (var (i, (icon, text)) in Perks.Index())
        {
            // The three perks stand at 68, -12 and -92; a fourth at -172 would run into the button
            // at -204.
            var perk = banner.Pill(460, 64, Theme.Ink.WithAlpha(0.55f)).At(225, 68 - 80 * i).Object;
            perk.Icon(icon, 78).Pin(Align.Left, -18);
            perk.Text(text, Theme.Figure.Left with { Size = 36 }, 370).Pin(Align.Left, 76);
        }
        return (season, banner.Button("GetPass", Catalogue.PassOffer("Get the pass"), Hue.Gold, 480).At(215, -204));
    }

    static (Label Level, Bar Gauge, Button Odds) BoxLevel(SceneObject strip)
    {
        strip.Icon("goods/experience", 84).At(-436, 6);
        var level = strip.Text("", Theme.Figure.Left, 220).At(-274, 6);
        var gauge = strip.Bar(Hue.Green, 420, 52).At(52, 6);
        return (level, gauge, strip.Button("Odds", "Odds", Hue.Blue, 204, icon: "icons/info", height: 84).At(382, 4));
    }

    /// <summary>
    /// The side is -1 for left and 1 for right. Cards 492 wide at -258 and 258 leave 24 between
    /// them. The card itself is returned, so that the caller can add the button that fits the box.
    /// </summary>
    static SceneObject Box(SceneObject section, int side, string name, string content, string chest, Color color)
    {
        var card = section.Card(492, BoxHeight, color).At(side * 258, -Heading - 144 - BoxHeight / 2);
        card.Spotlight(470).At(0, 85);
        card.Text(name, Theme.Heading, 440).At(0, 274);
        card.Picture("store/plinth", 360, 112).At(0, -36);
        card.Icon(chest, 270).At(0, 95).Object.Bob(0, 10, side > 0 ? 0.8f : 1).Sparkles(340);
        card.Text(content, Theme.Small with { Size = 32 }, 440).At(0, -106);
        return card;
    }
}
