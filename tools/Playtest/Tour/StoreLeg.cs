/*
 * Buys and browses with a guest rich enough for the purchases made here. WalkPage goes through the
 * store itself, WalkQuickShops through the small shops that open over other screens, and
 * WalkDailyStore through the deals reached from the World screen. They share one game and run in
 * this order, each closing its windows or moving by the lobby's bar so that the next can press its
 * first button.
 */
namespace Ravodozevod.Playtest;

/// <summary>The store page from top to bottom and the shops around it, with an end-game save.</summary>
sealed class StoreLeg : ITourLeg
{
    const int Rich = 1_900_000_000;

    public string Name => "store";

    public void Walk(GameDriver game, Tour tour)
    {
        game.StartAsGuest(
            (IDINFO.MaxMap, 10), (IDINFO.Gem, Rich), (IDINFO.Money, Rich), (IDINFO.MagicKey_Silver, 7),
            (IDINFO.SpawnRandomItemLv, 8), (IDINFO.SpawnRandomItemExp, 412_345));
        game.WaitForWipe();
        WalkPage(game, tour);
        WalkQuickShops(game, tour);
        WalkDailyStore(game, tour);
    }

    static void WalkPage(GameDriver game, Tour tour)
    {
        game.Press("Lobby/Store");
        tour.Stop("top");
        // The counter follows the presses and does not read the page, so package-2 is taken after
        // the second press.
        for (int chapter = 1; chapter <= 10; chapter++)
        {
            game.Press("NextPackage");
            if (chapter is 2 or 6 or 8) tour.Stop($"package-{chapter}");
        }
        game.Press("GetPackage");
        tour.Stop("purchase");
        game.Press("Purchase/Cancel");

        game.Manager.ShowStore(CtlScrollView.TYPE.RandomBox);
        tour.Stop("boxes");
        OpenRoyalBoxes(game, tour);
        game.Press("Lobby/Gems");
        tour.Stop("gems");
        game.Press("Lobby/Coins");
        tour.Stop("coins");
    }

    // The box's result opens over the store: once where the page stands, and once with the page moved so that the store's
    // Open lies on the spot of the result's own Open again.
    static void OpenRoyalBoxes(GameDriver game, Tour tour)
    {
        var again = OpenRoyalBox(game, tour, "royal-box");
        var scroll = game.Manager.sc_MenuStore.sc_CtlScrollView.scrollRect;
        // Adds the gap between the two buttons to the present offset. With Open again at 600 and
        // the box's button at 450, the offset grows by 150.
        scroll.ScrollTo(scroll.Offset + again.Y - game.Bounds("GemBox").Center.Y);
        OpenRoyalBox(game, tour, "royal-box-again");
        // Undoes the odd scroll position before the walk goes on.
        game.Manager.ShowStore(CtlScrollView.TYPE.RandomBox);
    }

    /// <returns>Where the result's Open again stood.</returns>
    static Vector2 OpenRoyalBox(GameDriver game, Tour tour, string stop)
    {
        game.Press("GemBox");
        game.WaitUntil(() => game.CanPress("Reward/Collect"), 15);
        tour.Stop(stop);
        // Read before Collect is pressed, because that puts the result away and its button with
        // it.
        var again = game.Bounds("Reward/Again").Center;
        game.Press("Reward/Collect");
        return again;
    }

    static void WalkQuickShops(GameDriver game, Tour tour)
    {
        var manager = game.Manager;
        Visit("KeyShop", () => game.Press("Lobby/Keys"));
        Visit("GemShop", () => manager.ShowMiniStore_Gem(), () =>
        {
            // The reward view's button stands over the lower row of packs.
            game.Press("GemShop/Gem4");
            game.Press("Purchase/Confirm");
            game.Press("Reward/Collect", 15);
        });
        Visit("ManaGemShop", () => manager.ShowMiniStore_ManaGem());
        game.Press("Lobby/Bag");
        game.Press("Item@0");
        // More coins are offered inside the item's level window, so the shop is closed first, by
        // Visit, and the level window after it.
        Visit("CoinShop", () => game.Press("MoreCoins"));
        game.Press("LevelWindow/Close");

        // The shop's name serves both as the name of the stop and as the start of the path to its
        // Close button, so it must match the widget. A purchase, when given, has to end with the
        // shop in front again, or Close cannot be pressed.
        void Visit(string shop, Action open, Action? buy = null)
        {
            open();
            tour.Stop(shop);
            buy?.Invoke();
            game.Press($"{shop}/Close");
        }
    }

    static void WalkDailyStore(GameDriver game, Tour tour)
    {
        game.Press("Lobby/World");
        game.Press("Home/Deals");
        tour.Stop("daily");
        game.Press("DailyStore/Pack0");
        game.Press("Purchase/Confirm");
        game.Press("Reward/Collect", 15);
        // A reward covers the store until it is collected, so it is taken before the next ad is
        // pressed.
        foreach (string ad in new[] { "Ad", "KeyAd" })
        {
            game.Press($"DailyStore/{ad}");
            game.Press("Reward/Collect", 15);
        }
        tour.Stop("daily-taken");
    }
}
