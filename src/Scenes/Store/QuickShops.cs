namespace Ravodozevod.Scenes;

/// <summary>The small shops that open over any screen, and the dialog that confirms a product.</summary>
static class QuickShops
{
    const float TileScale = 0.92f;

    public static void Build(MainScene scene)
    {
        var (manager, ui) = (scene.Manager, scene.Ui);

        // The key shop opens the gem shop, so it lies beneath it.
        manager.sc_MenuMiniStore_Key = KeyShop(ui);
        manager.sc_MenuMiniStore_Coin = PackShop(ui, "CoinShop", "Coins", Hue.Gold, Catalogue.Coins,
            tiles => new MenuMiniStore_Coin { CashBox_Money = tiles });
        manager.sc_MenuMiniStore_Gem = PackShop(ui, "GemShop", "Gems", Hue.Blue, Catalogue.Gems,
            tiles => new MenuMiniStore_Gem { CashBox_Gem = tiles });
        manager.sc_MenuMiniStore_ManaGem = PackShop(ui, "ManaGemShop", "Mana Gems", Hue.Purple, Catalogue.ManaGems,
            tiles => new MenuMiniStore_ManaGem { CashBox_Gem = tiles });
        App.Services.PurchasePrompt.Asked += PurchaseDialog(ui).Show;
    }

    static T PackShop<T>(SceneObject ui, string name, string title, Hue hue, Shelf shelf, Func<MenuStore_CashBox[], T> create)
        where T : MenuMiniStore
    {
        float height = ShopKit.HeightOf(shelf) * TileScale + 180;
        var popup = ui.Popup(name, title, Theme.Inner, height, UiOrder.QuickShop, hue);
        var shop = popup.Object.Add(create(popup.Body.PackTiles(shelf, height / 2 - 120, TileScale)));
        popup.AddClose(shop.Btn_Close);
        return shop;
    }

    static MenuMiniStore_Key KeyShop(SceneObject ui)
    {
        var popup = ui.Popup("KeyShop", "More Keys", 960, 940, UiOrder.QuickShop, Hue.Gold);
        var body = popup.Body;
        body.Text("Every battle takes 5 keys.\nThey come back slowly by themselves.", Theme.Body, 820, 100).At(0, 310);
        var forAd = KeyCard(body, -1, MenuMiniStore_Key.KeysForAd, ShopKit.Teal, [0]);
        var forGems = KeyCard(body, 1, MenuMiniStore_Key.KeysForGems, ShopKit.Royal, [-1, 1, 0]);
        var ad = forAd.Button("Ad", "Free", Hue.Blue, 360, icon: "icons/ad").At(0, -230);
        ad.Face.Picture = "store/slab";
        var gems = forGems.Button("Gems", "", Hue.Gold, 360, icon: "goods/gem").Spending().At(0, -230);

        var shop = popup.Object.Add(new MenuMiniStore_Key
        {
            Text_PriceGem = [gems.Caption],
            Img_BtnBg_Ad = ad.Face,
            Text_LackADCount = forAd.Text("", Theme.Small with { Size = 32 }, 370).At(0, -136),
        });
        forGems.Text("Five more battles", Theme.Small with { Size = 32 }, 370).At(0, -136);
        ad.Click = shop.Btn_Purchase_Ad;
        gems.Click = shop.Btn_Purchase_Gem;
        popup.AddClose(shop.Btn_Close);
        return shop;
    }

    /// <param name="fan">The places of the keys in the bunch, from back to front.</param>
    static SceneObject KeyCard(SceneObject body, int side, int keys, Color color, int[] fan)
    {
        var card = body.Card(424, 650, color).At(side * 224, -90);
        card.Spotlight(410).At(0, 130);
        var bunch = card.Box("Keys").At(0, 135).Bob(0, 10, 0.9f);
        foreach (int place in fan)
            bunch.Icon("goods/key", place == 0 ? 250 : 210).At(place * 72, -place * 34).Turned(-place * 22);
        card.Text($"{keys} keys", Theme.Title, 380).At(0, -66);
        return card;
    }

    /// <summary>
    /// It lies above the lock screen, which is up for as long as the answer is awaited. Its buttons stand low, beneath most
    /// buttons of the windows that sell, and its confirmation takes no press for as long as the next click may still be meant
    /// for one of those, so that such a click never buys.
    /// </summary>
    static WinPurchase PurchaseDialog(SceneObject ui)
    {
        const float ButtonsY = -430;
        var popup = ui.Popup("Purchase", "Get this?", 880, 1060, UiOrder.SignIn, Hue.Green);
        var body = popup.Body;
        body.Rays(540).At(0, 170);
        WinPurchase dialog = null!;
        var picture = body.Picture(null, 400, 350).At(0, 170);
        var name = body.Text("", Theme.Title with { Color = Theme.Gold }, 780).At(0, -74);
        body.Sparkles(460).At(0, 170);
        body.Text("It's on the house:\nno money is taken.", Theme.Body with { Size = 40 }, 740, 110).At(0, -180);
        var no = body.Button("Cancel", "Cancel", Hue.Dark, 340, () => dialog.Btn_Cancel()).At(-205, ButtonsY).Escaping();
        var yes = body.Button("Confirm", "Get it", Hue.Green, 390, () => dialog.Btn_Confirm()).Spending(Arming.NextClick).At(180, ButtonsY);
        dialog = popup.Object.Add(new WinPurchase { Img_Product = picture, Text_Name = name, Btn_Yes = yes, Btn_No = no });
        return dialog;
    }
}
