/*
 * Builds the hero list's overlay and hands its widgets to a MenuChrList component. The widgets
 * come first, since the component takes references to them, and the clicks last, since they call
 * its methods. There is one card for each figure of the HeroStand, and a hero's index is the same
 * in the figures, cards, icons and locks. The upgrade windows are built under the manager's root
 * for windows and not under this screen.
 */
namespace Ravodozevod.Scenes;

/// <summary>The hero list: one hero on the stand, the portraits to choose from, and the relics with their box on the shelf below.</summary>
static class HeroListScreen
{
    /// <summary>
    /// The footer line carries the relic notes, their two anchor places and the box offer, which
    /// therefore move together.
    /// </summary>
    const float ShelfTop = -70, FooterY = -750;

    public static MenuChrList Build(MainScene scene, HeroStand stand)
    {
        var screen = scene.Ui.Overlay("HeroList", UiOrder.Screen, dim: 0);
        var windows = scene.Manager.Go_Ui_Root_ItemInfo;
        var back = screen.BackButton().Pin(Align.TopLeft, Theme.Margin, Theme.Margin);
        var goods = screen.Box("Goods").At(0, 866).FadeIn();
        Captioned mana = goods.Currency("goods/mana", 370).At(-140, 0), manaGems = goods.Currency("goods/mana_gem", 350).At(256, 0);
        var shop = goods.IconButton("ManaGems", "kit/plus", hue: Hue.Green, size: 72).At(468, 0);
        // Kept as an array because the cards are walked several times below. The code also takes
        // cards[1], so the stand must supply at least two figures.
        var cards = stand.Figures.Select((_, hero) => Card(screen, hero)).ToArray();
        var pick = screen.Button("Pick", "Play as this hero", Hue.Gold, 500).At(0, 46);
        // This plate lies on the same spot as the pick button. MenuChrList receives both, one for
        // an unlocked hero's choice and one for the lock.
        var locked = screen.Pill(600, 96).At(0, 46).Object;

        screen.Shelf(ShelfTop);
        var enemies = screen.Tag("", Hue.Red, 340).At(0, ShelfTop).With(tag => tag.PopIn());
        screen.Divider("Relics").At(0, -150);
        // These two boxes hold nothing and serve only as positions. A note 510 wide at the first
        // spans -505 to 5, which clears the 440-wide offer button that starts at 60.
        SceneObject besideBox = screen.Box("BesideBox").At(-250, FooterY), centred = screen.Box("Centred").At(0, FooterY);
        var offer = screen.Box("Offer").At(280, FooterY);
        var box = BoxOffer(offer);
        var tutorial = Tutorial(screen);

        // The callback of the level window reads sc_MenuChrList when it runs, because the list
        // does not exist yet while its own fields are being filled. Relics stand in two rows of
        // six, and the second alarm badge sits on the second hero's card, next to the one on the
        // box button.
        var list = screen.Add(new MenuChrList
        {
            Root_DummyChr = stand.Figures,
            Img_Chr = [.. cards.Select(card => card.Icon)],
            Go_Img_Select = [.. cards.Select(card => card.Object.Highlight().Object)],
            Go_Img_ChrLock = [.. cards.Select(card => card.Object.Icon("icons/lock", 76).Pin(Align.BottomRight, -10, -10).Object)],
            Text_ChrName = screen.Ribbon("", 380, Hue.Purple).At(0, 744).Scaled(0.85f).Label,
            Go_UnLock = locked,
            Text_Unlock = locked.Amount("icons/lock", "", 560).Label,
            Go_Btn_SelectChr = pick.Object,
            Root_EnemyPower = enemies.Object,
            Text_EnemyPowerUp = enemies.Label,
            Tuto_NewChr = tutorial.Object,
            Root_Goods = goods,
            Text_ManaCount = mana.Label,
            Text_ManaGemCount = manaGems.Label,
            sc_ItemIcon_Relic = screen.Box("Relics").At(0, -396).ItemGrid(columns: 6, tile: 154),
            Root_Relic =
            [
                Note(screen, "icons/anvil", "A knight lives by his gear: relics come to him only as rare gifts.", 700),
                Note(screen, "goods/chest_gold", "Every relic you own makes all heroes stronger.", 280),
            ],
            Tm_RelicPos = [besideBox, centred],
            Go_Btn_RandomBox = offer,
            Go_Alarm_RandomBox = [box.Object.Badge(), cards[1].Object.Badge()],
            sc_LvUp = UpgradeWindow.Build(windows, MenuBag_ItemUp.TYPE.Relic_Up_Lv, () => scene.Manager.sc_MenuChrList.OpenWin_GradeUp()),
            sc_GradeUp = UpgradeWindow.Build(windows, MenuBag_ItemUp.TYPE.Relic_Up_Grade),
        });

        // From here on the list exists, so its methods can be attached to the widgets made above.
        back.Click = list.Btn_Close;
        shop.Click = list.Btn_ShowMiniStore_ManaGem;
        pick.Click = list.Btn_SelectChr;
        box.Click = list.Btn_Randombox10;
        // The popup was built earlier because the list needs its object, but its button has to
        // wait for the list's handler.
        tutorial.Body.Button("Okay", "Got it", Hue.Gold, 400, list.Btn_CloseTuto).At(0, -320).Escaping();
        // The handler receives the card's object, whose name carries the hero's index after the
        // "@".
        foreach (var (hero, card) in cards.Index()) card.Object.Pressable($"Hero@{hero}", () => list.Btn_Chr(card.Object));
        return list;
    }

    /// <summary>
    /// Hero 0 goes to the left and any other to the right, so a third hero would land on top of the
    /// second. The tile's tier also follows the index, with 2 for the first hero.
    /// </summary>
    static Tile Card(SceneObject screen, int hero)
    {
        var card = screen.Tile(180, tier: 2 + hero, $"heroes/{hero}").At(hero == 0 ? -414 : 414, 110);
        card.Icon.Size = new Vector2(168);
        return card;
    }

    static KitButton BoxOffer(SceneObject offer)
    {
        var button = offer.PriceButton("RelicBox", $"Summon {MenuChrList.RelicsPerBox} relics", "goods/mana_gem", Hue.Green, 440);
        // The price is read once, while the screen is being built; nothing here refreshes it
        // later.
        button.Caption.SetNumber(MenuChrList.GetPriceRandomBox());
        return button;
    }

    static SceneObject Note(SceneObject screen, string picture, string text, float textWidth)
    {
        // The extra 230 is the emblem's 220 and a gap of 10, so a text width of 700 gives a note
        // 930 wide.
        var note = screen.Box("Note", textWidth + 230, 220).At(0, FooterY);
        var emblem = note.Box("Emblem", 220, 220).Pin(Align.Left);
        emblem.Glow(320, Theme.Purple.WithAlpha(0.5f));
        emblem.Icon(picture, 200).Object.Pulse(0.04f, 0.9f);
        note.Text(text, Theme.Body.Left, textWidth, 200).Pin(Align.Right);
        return note;
    }

    /// <summary>
    /// Returns the popup without a button; Build adds it once the list exists.
    /// </summary>
    static Popup Tutorial(SceneObject screen)
    {
        var popup = screen.Popup("NewHero", "A second hero", 900, 900, UiOrder.Dialog, Hue.Purple);
        popup.Body.Emblem("heroes/1", 320, Theme.Purple).At(0, 180);
        const string Text = "Suzu makes the journey anew, against <color=#FFD23D>far stronger enemies</color>. " +
            "Your equipment serves her too, and her relics strengthen you both.";
        popup.Body.Text(Text, Theme.Body, 780, 200).At(0, -120);
        return popup;
    }
}
