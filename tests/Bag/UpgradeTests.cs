/*
 * Follows an item through the bag: levels, grades, merging, comparing, equipping, and the figures
 * and buttons its windows show. OpenBag starts a guest with chosen saved values and presses into
 * the bag; from there the tests press buttons by name and compare the saved state with what the
 * windows display. An item's own number doubles as the IDINFO key of its stored copies, and the
 * stored value is one more than the count, so 1 means owned without spare copies. Levels are
 * stored from zero and displayed from one.
 */
namespace Ravodozevod.Tests;

public sealed class UpgradeTests : IDisposable
{
    const int Sword = Item.FirstItem, Daggers = Sword + 1;

    readonly GameDriver game = new();

    Manager Manager => game.Manager;

    MenuBag Bag => Manager.sc_MenuBag;

    public void Dispose() => game.Dispose();

    [Fact]
    public void LevelsCostCoinsRaiseThePowerAndAreSavedAtOnce()
    {
        // The four levels cost 100, 200, 300 and 400, which leaves 499, too little for a fifth.
        OpenBag((IDINFO.Money, 1499));
        long power = Bag.TotalPower;
        game.Press("Item@0");
        foreach (int left in new[] { 1399, 1199, 899, 499 })
        {
            game.Press("Upgrade");
            Assert.Equal(left, Manager.GetMoneyCount());
        }

        Assert.False(game.CanPress("Upgrade"));
        game.Press("Lack");
        game.Press("LevelWindow/Close");
        Assert.True(Bag.TotalPower > power);
        // Close power weighs one and a half times in the total; the other three count once.
        Assert.Equal(Bag.DashPower + Bag.Hp + Bag.Def + Bag.ClosePower * 3 / 2, Bag.TotalPower);

        long dashPower = Bag.DashPower;
        // The game gets no clean exit, so the level and the coins must have been stored when they
        // were bought.
        game.RestartGame(cleanly: false);
        Assert.Equal((4, 499), (Item.GetItem_Lv(Sword), Manager.GetMoneyCount()));
        game.StartRun();
        Assert.Equal(dashPower, Manager.Unit_Main.sc_Stat.hPower_Dash);
    }

    [Fact]
    public void AGradeTakesCopiesAndNothingElse()
    {
        OpenBag((IDINFO.Money, 5000));
        // Exactly the copies that the first grade takes, plus the one that marks the item as
        // owned, so the count ends at 0.
        Manager.SetInfo(Sword, 1 + Item.GetItem_UpgradeCount(0, 0));
        Manager.ShowBag();
        // The 5000 coins would pay for a level too, but the level alarm stays off while a grade is
        // waiting and comes on once the grade is taken.
        Assert.Equal((true, false), (Bag.Alarm_ItemTypeBtn_Grade[0].Active, Bag.Alarm_ItemTypeBtn_Lv[0].Active));

        game.Press("Item@0");
        game.Press("Grade");
        game.Press("GradeWindow/Upgrade");
        game.Press("GradeWindow/Lack");
        Assert.Equal((1, 0, 5000), (Item.GetItem_Grade(Sword), Item.GetItem_Count(Sword), Manager.GetMoneyCount()));

        game.Press("GradeWindow/Close");
        // The item window was open beneath the grade window and must have picked up the new grade.
        Assert.Equal(1, Bag.sc_ItemUp.ItemGrade);
        game.Press("LevelWindow/Close");
        Assert.Equal((false, true), (Bag.Alarm_ItemTypeBtn_Grade[0].Active, Bag.Alarm_ItemTypeBtn_Lv[0].Active));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)] // Levels bought while the first pointer was hidden.
    public void EachTutorialPointerPaysOnce(int startLv)
    {
        OpenBag((IDINFO.Money, 100_000), (IDINFO.Tuto_ItemLvUp, 0), (IDINFO.Item_Sword00_LV, startLv));
        int gems = Manager.GetGemCount();
        var payments = new List<(int Lv, int Gems)>();
        // Buys one level per visit and notes the level at which the gems changed. The reward has
        // to be collected before the level window beneath it can be closed.
        while (Item.GetItem_Lv(Sword) < 11)
        {
            game.Press("Item@0");
            game.Press("Upgrade");
            if (Manager.GetGemCount() != gems)
            {
                payments.Add((Item.GetItem_Lv(Sword), Manager.GetGemCount() - gems));
                gems = Manager.GetGemCount();
                game.Press("Reward/Collect");
            }
            game.Press("LevelWindow/Close");
        }
        // From level 0 the payments fall at 4 and 9. From level 5 the first purchase already
        // reaches 6, past the first mark, so the 200 is paid there and the 300 still at 9.
        Assert.Equal([(Math.Max(startLv + 1, 4), 200), (9, 300)], payments);
    }

    [Fact]
    public void TheWayToTheFirstUpgradePaysOnceAndEnoughForIt()
    {
        OpenBag((IDINFO.Tuto_OpenItem, 0), (IDINFO.Tuto_ItemLvUp, 0));
        Assert.Equal(250, Manager.GetMoneyCount());
        // The first visit adds 5000 to the 250; the second must add nothing, though the pointer
        // still shows because no level has been bought.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Press("Item@0");
            Assert.Equal((5250, true), (Manager.GetMoneyCount(), Bag.sc_ItemUp.Go_TutoLvUp!.Active));
            game.Press("LevelWindow/Close");
        }
    }

    [Fact]
    public void AnotherWeaponIsComparedAndEquipped()
    {
        // The daggers are owned at stored level 2, shown as LV.3, against the equipped sword's 40,
        // shown as LV.41. Item 2 is not owned, so its window offers no action.
        OpenBag(((IDINFO)Daggers, 1), ((IDINFO)Item.GetNum_Lv(Daggers), 2), (IDINFO.Item_Sword00_LV, 40));
        var window = Bag.sc_ItemUp;
        game.Press("Item@2");
        Assert.False(game.CanPress("Equip") || game.CanPress("Upgrade") || game.CanPress("Lack"));
        game.Press("LevelWindow/Close");

        game.Press("Item@1");
        Assert.Equal(window.Color_InfoDown, window.Text_StatName[0].Color);
        game.Press("Compare");
        Assert.Equal(["LV.3", "LV.41"], window.CompareSides.Select(side => side.sc_Icon.Text_Lv.Text));
        // Lifts the daggers' side to the sword's level, so that the two weapons themselves can be
        // compared.
        game.Press("SameLevel");
        Assert.Equal(["LV.41", "LV.41"], window.CompareSides.Select(side => side.sc_Icon.Text_Lv.Text));
        game.Press("CompareWindow/Close");

        var before = Held(Bag.sc_Item_Attach);
        game.Press("Equip");
        Assert.Equal(Daggers, Item.GetEquipItemNum(0));
        Assert.NotEqual(before, Held(Bag.sc_Item_Attach));
        // With the daggers equipped there is nothing left to compare them with, so the stat loses
        // its colour.
        Assert.Equal(Color.White, window.Text_StatName[0].Color);
        Assert.False(game.CanPress("Equip") || game.CanPress("Compare"));
    }

    [Fact]
    public void TheHeroFightsInWhatWasEquipped()
    {
        const int Mail = 123;
        OpenBag(((IDINFO)Daggers, 1), ((IDINFO)Mail, 1));
        // The weapon goes on first, then tab 1 leads to the mail. The run starts only after
        // leaving the bag, so the hero must be dressed from what was saved.
        string[] presses = ["Item@1", "Equip", "LevelWindow/Close", "Tab@1", "Item@3", "Equip", "LevelWindow/Close", "Lobby/World"];
        foreach (string button in presses) game.Press(button);
        game.StartRun();

        var hero = game.Manager.Unit_Main.Object;
        Assert.Equal(Mail, hero.GetAllInChildren<Costume>().Single().BodyNum);
        Assert.Equal(Held(Bag.sc_Item_Attach), Held(hero.GetAllInChildren<Item_Attach>().Single()));
    }

    [Fact]
    public void StatsReadInTheirOwnForms()
    {
        // At 2 this entry doubles the figure shown for owning the sword, but not the one for
        // wearing it.
        game.StartAsGuest(((IDINFO)Item.GetNum_BlacksmithKing(Sword), 2));
        var equipped = new ItemStats(Sword, 30, 1, Item.STATTYPE.EquipStat);
        var owned = equipped with { StatType = Item.STATTYPE.PassiveStat };
        var ring = equipped with { ItemNum = Item.GetItemNum(Manager.ITEMTYPE.Ring, 0) };
        const ItemStat Dash = ItemStat.AttackPower_Dash;

        Assert.Equal($"{equipped[Dash]:N0}", Describe(Dash, equipped, null));
        // A ring's value is in tenths of a percent: 125 would read 12.5%.
        Assert.Equal($"{ring[Dash] / 10}.{ring[Dash] % 10}%", Describe(Dash, ring, null));
        Assert.Equal($"{2 * owned[Dash]:N0}", Describe(Dash, owned, null));

        const ItemStat Chance = ItemStat.CriticalProbable_Dash;
        // Searches upwards from level 30 for a gain of exactly nine tenths, which must keep its
        // leading zero as +0.9%. First throws if no level fits.
        var later = Enumerable.Range(30, 1000).Select(lv => ring with { Lv = lv }).First(stats => stats[Chance] == ring[Chance] + 9);
        Assert.EndsWith("( +0.9%)</color>", Describe(Chance, ring, later));

        static string Describe(ItemStat stat, ItemStats now, ItemStats? next) =>
            StatLine.All.Single(line => line.Stat == stat).Describe(now, next).Value;
    }

    [Theory]
    [InlineData(3, 3, -1)]
    [InlineData(9, 5, 1)]
    public void MergingTakesFourCopies(int copies, int left, int ofNext)
    {
        // Three copies are too few, so the press changes nothing and the daggers stay at -1, not
        // owned. Nine copies drop to five, and the daggers' count becomes 1.
        OpenBag(((IDINFO)Sword, 1 + copies));
        Bag.sc_ItemGradeUp.Show(Sword);
        game.Press("Merge");
        Assert.Equal((left, ofNext), (Item.GetItem_Count(Sword), Item.GetItem_Count(Daggers)));
    }

    [Fact]
    public void TheLockedDavoEntrysHintCoversNothingElse()
    {
        OpenBag((IDINFO.Money, 5000));
        game.Press("Item@0");
        game.Press("DavoLocked");
        Assert.Contains("Clear Chapter 3 to unlock", game.Texts());

        // The hint sits on the edge of the entry it speaks for, and clear of all the rest.
        string[] parts = ["LevelWindow/Grade", "LevelWindow/Stats", "LevelWindow/Davo/Tag", "LevelWindow/Upgrade"];
        // Measured while the hint is on screen, since its tag is one of the areas; each pair is
        // then compared once.
        var areas = parts.Select(game.Bounds).ToArray();
        foreach (var (i, j) in from i in parts.Index() from j in parts.Index() where i.Index < j.Index select (i, j))
            Assert.True(areas[i.Index].Intersect(areas[j.Index]).IsEmpty, $"{i.Item} overlaps {j.Item}");
        Assert.True(areas[1].Intersect(game.Bounds("DavoLocked")).IsEmpty);
    }

    /// <summary>
    /// Lists the models in the right hand, so that two hands compare equal when they hold the same
    /// models in the same order.
    /// </summary>
    static List<Model> Held(Item_Attach hands) => [.. hands.Tm_AttackR.GetAllInChildren<ModelView>().Select(view => view.Model)];

    [Fact]
    public void AnItemWindowOpenedWhereItsLevelUpStandsPutsEquipThereInstead()
    {
        OpenBag((IDINFO.Money, 1_000_000));
        // Owned but not equipped, so the window offers both Equip and Upgrade.
        Manager.SetInfo(Daggers, 2);
        var window = Bag.sc_ItemUp;
        OpenAt(new Vector2(0, 900));
        var upgrade = game.Bounds("LevelWindow/Upgrade").Center;

        // Opened by a press on Upgrade's usual place, the window must swap the two buttons across
        // the middle, so a hasty second press can't spend coins. The opening after that shows that
        // the swap does not stick.
        OpenAt(upgrade);
        Assert.Equal("Equip", (game.World.Ui.HitTest(upgrade) as Button)?.Object.Name);
        Assert.Equal("Upgrade", (game.World.Ui.HitTest(upgrade with { X = -upgrade.X }) as Button)?.Object.Name);
        OpenAt(new Vector2(0, 900));
        Assert.Equal("Upgrade", (game.World.Ui.HitTest(upgrade) as Button)?.Object.Name);

        // A press on nothing, as an item of the bag's grid lying there would be, and the window that it opens.
        void OpenAt(Vector2 point)
        {
            // Hidden first, so that the click lands on the bag and not on a button of the window,
            // and is the last press before Show.
            window.Hide();
            game.Click(point);
            window.Show(Daggers);
            game.WaitUntil(() => game.CanPress("LevelWindow/Upgrade") && game.CanPress("LevelWindow/Equip"));
            game.Wait(1);
        }
    }

    void OpenBag(params (IDINFO Id, int Value)[] values)
    {
        game.StartAsGuest(values);
        game.Press("Lobby/Bag");
    }
}
