/*
 * Buys and opens things in the store and checks what the player gains, what it costs and what
 * survives a restart. Most tests enter by Open, which starts a guest with given amounts and goes
 * to the store, and then compare amounts around a press with Gain or ItemCopies. A test that
 * changes the player's progress after Open has to call Store.Show again before it relies on the
 * offers. Two tests move a button under the pointer to prove that a repeated click buys nothing.
 */
namespace Ravodozevod.Tests;

public sealed class StoreTests : ShopTest
{
    /// <summary>
    /// The number of an armor that the player must own once the seven silver boxes are open.
    /// </summary>
    const int FirstArmor = 120;

    MenuStore Store => Manager.sc_MenuStore;

    [Fact]
    public void SilverKeysOpenFiveBoxesAtOnceOrOne()
    {
        Open((IDINFO.MagicKey_Silver, 7));
        (string Label, int Items)[] presses = [("7/5", 5), ("2/1", 1), ("1/1", 1)];
        // Seven keys open five boxes at once; the two that are left are too few for that, so the
        // label falls to one box a press.
        foreach (var (label, items) in presses)
        {
            int before = ItemCopies();
            Assert.Equal(label, Store.Text_MagicKey_Silver.Text);
            Take("KeyBox");
            Assert.Equal(before + items, ItemCopies());
        }
        Assert.Equal((20, 7), (this[IDINFO.Tuto_RandomBox_Armor], Manager.GetSpawnRandomItemExp()));
        Assert.True(Item.GetItem(FirstArmor));

        // Without a key the press must leave the count at 0 and not push it below.
        Game.Press("KeyBox");
        Assert.Equal((0, "0/1"), (this[IDINFO.MagicKey_Silver], UiAudit.ShownText(Store.Text_MagicKey_Silver)));
    }

    [Fact]
    public void ThreeThousandGemsOpenTheGemBoxTwice()
    {
        // A draw costs 1500 gems and gives 30 items, so the second Again finds nothing left to pay
        // with. The 60 items take the experience from 260 to 320: one level for 300, and 20 over.
        Open((IDINFO.Gem, 3000), (IDINFO.SpawnRandomItemExp, 260));
        int before = ItemCopies();
        Game.Press("GemBox");
        Game.Press("Reward/Again", 30);
        Game.Press("Reward/Again", 30);
        // The restart is unclean, so both draws must have been saved as they were made.
        Game.RestartGame(cleanly: false);

        Assert.Equal((0, before + 60), (this[IDINFO.Gem], ItemCopies()));
        Assert.Equal((1, 20), (Manager.GetSpawnRandomItemLv(), Manager.GetSpawnRandomItemExp()));
    }

    [Fact]
    public void TheRoyalBoxUnderTheCollectJustPressedTakesNoSecondPressMeantForTheBoxWindow()
    {
        Open((IDINFO.Gem, 3000), (IDINFO.MagicKey_Silver, 5));
        Game.Press("KeyBox");
        Game.WaitUntil(() => Game.CanPress("Reward/Collect"));

        // The store scrolled so that the Royal Box's price stands where the box window's Collect does, as it may in play.
        var collect = Game.Bounds("Reward/Collect").Center;
        var gemBox = Store.Object.GetAllInChildren<Button>().First(button => button.Object.Name == "GemBox");
        // Shifts the button by the distance between the two centres, so that one point on the
        // screen hits Collect now and the Royal Box once the window has gone.
        gemBox.Object.Position += new Vector3(collect - Game.Bounds("GemBox").Center, 0);
        Game.Click(collect);
        Game.Wait(Arming.Delay + 0.1f);
        Game.Click(collect);
        Game.Wait(Arming.NextClick);
        Assert.Equal(3000, this[IDINFO.Gem]);
    }

    /// <summary>
    /// The rows give the highest map, the box experience, an item already owned (0 for none) and
    /// the item returned. The draw passed in is 160, so a row that expects 160 leaves the draw as
    /// it was. At map 0 the swap to 102 starts at experience 61 and stops once 102 is owned.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 0, 160)]
    [InlineData(0, 61, 0, 102)]
    [InlineData(0, 61, 102, 160)]
    [InlineData(3, 61, 0, 124)]
    [InlineData(3, 61, 145, 104)]
    [InlineData(4, 0, 124, 160)]
    public void TheFirstItemMakesUpForBadLuck(int map, int exp, int owned, int expected)
    {
        Game.StartAsGuest((IDINFO.MaxMap, map));
        // An item's number serves as the id of its amount, so this gives one copy.
        if (owned > 0) Manager.AddInfo(owned, 1);
        Assert.Equal(expected, MenuStore.GetRandomItem_Tuto(0, exp, 160));
    }

    [Theory]
    [InlineData("Gem1", IDINFO.Gem, 500)]
    [InlineData("ManaGem0", IDINFO.ManaGem, 300)]
    public void APackGivesDoubleOnceAndNothingWhenCancelled(string pack, IDINFO good, int amount)
    {
        Open();
        Manager.SetInfo(IDINFO.MaxMap, 5);
        // The store is already open when the map changes, so it has to be shown again to take that
        // in.
        Store.Show();
        // A cancelled purchase must not use up the first-time double: Gem1 brings 0, then 1000,
        // then 500.
        Assert.Equal(0, Gain(good, () =>
        {
            Game.Press(pack);
            Game.PressKey(Key.Escape);
        }));
        // The screen lock of the purchase must go with the cancel, or the next press could not get
        // through.
        Assert.False(Manager.Go_LockScreen.Active);
        Assert.Equal(2 * amount, Gain(good, () => Obtain(pack)));
        Assert.Equal(amount, Gain(good, () => Obtain(pack)));
    }

    [Fact]
    public void TheCoinButtonLeadsToCoinsThatCostGems()
    {
        Start((IDINFO.Gem, 250));
        Game.Press("Lobby/Coins");
        Game.Step();
        Assert.True(Game.CanPress("Store/Money0"));
        Assert.Equal(600 * MenuStore.GetMoneyValue(), Gain(IDINFO.Money, () => Take("Money0")));
        // The first buy leaves 50 of the 250 gems, too few for a second, so neither coins nor gems
        // may change.
        Assert.Equal(0, Gain(IDINFO.Money, () => Game.Press("Money0")));
        Assert.Equal(50, this[IDINFO.Gem]);
    }

    [Fact]
    public void CoinsFromTheQuickShopCanBeSpentAtOnce()
    {
        // Starting with no coins means that only the bought ones can pay for the upgrade.
        Start((IDINFO.Gem, 200), (IDINFO.Money, 0));
        Take("Lobby/Bag", "Item@0", "MoreCoins", "CoinShop/Money0");
        Game.Press("CoinShop/Close");
        Game.Press("LevelWindow/Upgrade");
        Assert.Equal(1, Item.GetItem_Lv(Item.FirstItem));
    }

    [Fact]
    public void APackageIsOfferedOnceASeason()
    {
        Open();
        Assert.Equal(600, Gain(IDINFO.Gem, () => Obtain("GetPackage")));
        Assert.False(Store.sc_MenuStore_Package.Object.Active);

        Game.SkipTime(TimeSpan.FromDays(14));
        // The new season's package appears when the store is shown again after the skip.
        Store.Show();
        Assert.Equal("Season 2 : Chapter 1 Pack", Store.sc_MenuStore_Package.Text_ChapterNum.Text);
        Assert.True(Store.sc_MenuStore_Package.Object.Active);
    }

    [Fact]
    public void EveryOfferOfAProductSaysItsPrice()
    {
        Start((IDINFO.MaxMap, 1));
        foreach (var (show, name) in ProductOffers())
        {
            show();
            Game.Wait(0.5f);
            // Find gives null when the button is missing, and the next line then fails the test.
            var button = Game.Buttons().Find(button => button.Object.Name == name)!;
            var words = button.Object.GetAllInChildren<Label>().Where(label => label.Object.ActiveInTree).Select(label => label.Text);
            Assert.Contains(words, text => text.Contains(Services.LocalPurchases.NoCharge, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void ThePurchaseSheetNeverOpensItsYesUnderThePressThatOpenedIt()
    {
        Start((IDINFO.MaxMap, 1));
        Manager.ShowStore(CtlScrollView.TYPE.BattlePass);
        Game.Wait(Arming.Delay);
        Game.Press("GetPass");
        Game.Wait(Arming.NextClick);
        // The sheet is opened once just to learn where its yes stands, then cancelled, because the
        // offer must be moved there before the press under test.
        var yes = Game.Bounds("Purchase/Confirm").Center;
        Game.Press("Purchase/Cancel");
        Game.Wait(Arming.Delay);

        // A store scrolled so that the offer stands where the sheet's yes does.
        var offer = Game.Buttons().Find(button => button.Object.Name == "GetPass")!;
        offer.Object.Position += new Vector3(yes - Game.Bounds("GetPass").Center, 0);
        Game.Click(yes);
        Game.Wait(Arming.NextClick);
        // The sheet may open, but its yes must lie elsewhere, so that the second click at the same
        // point does not buy the pass.
        Assert.False(Game.Bounds("Purchase/Confirm").Contains(yes));
        Game.Click(yes);
        Game.Wait(Arming.Delay);
        Assert.False(Manager.ActiveBattlePass);
    }

    (Action Show, string Button)[] ProductOffers() =>
        [
            (() => Manager.ShowStore(CtlScrollView.TYPE.Package), "GetPackage"),
            (() => Manager.ShowStore(CtlScrollView.TYPE.BattlePass), "GetPass"),
            (() => Manager.ShowStore(CtlScrollView.TYPE.Gem), "Gem0"),
            (() => Manager.ShowStore(CtlScrollView.TYPE.Coin), "Money2"),
            (() =>
            {
                // The earlier offers leave the game in the store, so it has to go back to the home
                // page before the pass can be opened.
                Game.Press("Lobby/World");
                Game.Press("Home/Pass");
            }, "GoPremium"),
            (() => Game.World.Find<MenuDailyStore>()!.Btn_Show(), "Pack0"),
        ];

    [Fact]
    public void EveryPackagePaysRealGoods()
    {
        Open();
        Manager.SetInfo(IDINFO.MaxMap, 10);
        Store.Show();
        int copies = ItemCopies();
        // Highest map 10 makes eleven packages, chapters 0 to 10, sold one after another by the
        // same button. Together they bring 22 items and 80 metals; the metals are summed over the
        // slots, so their split is left open.
        for (int chapter = 0; chapter <= 10; chapter++)
            Obtain("GetPackage");

        Assert.Equal(0, Store.sc_MenuStore_Package.GetPackageCount());
        Assert.Equal(copies + 22, ItemCopies());
        Assert.Equal(80, Enumerable.Range(0, Item.SlotCount).Sum(slot => this[IDINFO.MysteryMetal0 + slot]));
    }

    [Fact]
    public void TheMoneyValueFollowsTheHighestMapAndNothingElse()
    {
        Start((IDINFO.MaxMap, 3));
        Assert.Equal(2 * Manager.GetMapEnemyLv(Manager_Map.MAPTYPE.Stage, 3, 0) + 3, MenuStore.GetMoneyValue());
    }

    /// <summary>
    /// The numbers after the text arrive as the params array. In the third row 108 and 189 are
    /// counted as Legend and 110 is left out; in the last, 131 reads Armor-11 because armor starts
    /// at 120.
    /// </summary>
    [Theory]
    [InlineData("", 100, 125)]
    [InlineData("Rare : 1, ", 3026, 3030)]
    [InlineData("Legend : 2, Weapon-8, Ring-9, , ", 108, 110, 189)]
    [InlineData("Myth : 1, Armor-11, ", 131, 100)]
    public void TheLogNamesTheLowestOfTheRareTiersDrawn(string text, params int[] items) =>
        Assert.Equal(text, RandomBox.DescribeDraws(items));

    [Fact]
    public void ASignedInPlayersPurchasesReachTheAccount()
    {
        Game.StartWithAccount();
        Game.Press("Lobby/Store");
        Obtain("Gem2");
        Take("GemBox");
        Take("Money0");
        Obtain("GetPackage");
        Take("KeyBox");
        // Taken before the restart, to be compared with what the account gives back. The
        // experience of 35 is 30 from the gem box and 5 from the key box.
        var (goods, copies) = (Goods(), ItemCopies());
        Assert.Equal((2 * 1500 - 1500 - 200 + 600, 5), (goods.Gems, goods.Keys));

        Game.RestartGame();
        Assert.Equal((goods, copies, 35), (Goods(), ItemCopies(), RandomBox.Items.Exp));

        (int Gems, int Keys, int Coins) Goods() => (this[IDINFO.Gem], this[IDINFO.MagicKey_Silver], this[IDINFO.Money]);
    }

    void Open(params (IDINFO Id, int Value)[] values)
    {
        Start(values);
        Game.Press("Lobby/Store");
    }

    /// <summary>
    /// Counts copies over the slots and their items. A count below zero is taken as 0, so that it
    /// cannot lower the sum.
    /// </summary>
    static int ItemCopies() => Enumerable.Range(0, Item.SlotCount)
        .Sum(slot => Enumerable.Range(0, Item.ItemsPerSlot).Sum(num => Math.Max(Item.GetItem_Count(Item.GetItemNum(slot, num)), 0)));
}
