/*
 * Plays the battle pass through its buttons and checks its boxes, seasons, bought levels and the
 * orbs that a run sends to the home panel. Start must come before the buttons, except where an
 * outing prepares the game itself. Skipped days move the season and the daily cap on, while
 * SetInfo puts a player straight at a level or an energy that would take long to earn.
 */
namespace Ravodozevod.Tests;

public sealed class BattlePassTests : ShopTest
{
    MenuBattlePass_Mini Panel => Manager.sc_MenuWorld.sc_BattlePass!;

    [Fact]
    public void ABoxPaysOnceASeasonFromThatSeasonsColumn()
    {
        Start();
        Game.Press("Home/Pass");
        Assert.Equal(Manager.sc_ExcelData_BattlePass[0].FreeCount_0, Gain(IDINFO.Gem, () => Take("Free0")));
        // An unclean restart shows that the claim was stored when it was made, not on leaving.
        Game.RestartGame(cleanly: false);
        Game.Press("Home/Pass");
        // Three refusals: Free0 is already taken, Premium0 needs the pass and Free1 needs level 1,
        // so no reward window may open.
        foreach (string box in new[] { "Free0", "Premium0", "Free1" })
        {
            Game.Press(box);
            Assert.False(Manager.sc_RandomItemView_One.Object.Active);
        }

        Game.SkipTime(TimeSpan.FromDays(14));
        Game.Step();
        Assert.Equal(Manager.sc_ExcelData_BattlePass[0].FreeCount_1 * MenuStore.GetMoneyValue(), Gain(IDINFO.Money, () => Take("Free0")));
    }

    [Fact]
    public void ThePremiumPassLastsUntilTheSeasonEnds()
    {
        Start();
        GoPremium();
        Assert.Equal((35, true, false), (Manager.GetMaxKeyCount(), Manager.ActiveBattlePass, Game.CanPress("GetPass")));
        Game.Press("Lobby/World");
        Take("Home/Pass", "Premium0");
        Manager.SetInfo(IDINFO.BattlePass_Lv, 3);

        // A season lasts 14 days: on day 13 the first still runs, and one day more resets the
        // level, the key limit and the pass.
        Game.SkipTime(TimeSpan.FromDays(13));
        Assert.Equal((1, 30), (MenuBattlePass.GetBattlePassSeasonNum(), MenuBattlePass.GetLockLv()));
        Game.SkipTime(TimeSpan.FromDays(1));
        Assert.Equal((2, 0), (MenuBattlePass.GetBattlePassSeasonNum(), this[IDINFO.BattlePass_Lv]));
        Assert.Equal((25, false), (Manager.GetMaxKeyCount(), Manager.ActiveBattlePass));
    }

    [Fact]
    public void LevelsCanBeBoughtUpToTheDaysCap()
    {
        Start((IDINFO.Gem, 2000));
        Game.Press("Home/Pass");
        // The four levels cost 1060 of the 2000 gems, so it is not a lack of gems that takes the
        // unlock button away.
        foreach (int price in new[] { 100, 210, 320, 430 })
        {
            Game.Press("BuyLevel");
            Assert.Equal(-price, Gain(IDINFO.Gem, () => Game.Press("NextLevel/Buy")));
        }
        for (int box = 0; box < 4; box++)
            Take($"Free{box}");
        Assert.False(Manager.sc_MenuBattlePass.Go_Btn_Unlock.Active);
        // Level 4 is reached, yet box 4 stays locked until a day has passed.
        Assert.Equal(MenuBattlePass_ItemBox.STATE.Lock, Manager.sc_MenuBattlePass.sc_ItemBox_Free[4].State);

        Game.Press("BattlePass/Back");
        Game.WaitUntil(() => Panel.Go_Root_Lock.Active, 2);
        Assert.Equal("4", Panel.Text_Lv.Text);
        Game.SkipTime(TimeSpan.FromDays(1));
        Game.WaitUntil(() => Panel.Go_Root_Open.Active, 1.1f);
        Take("Home/Pass", "Free4");
    }

    [Fact]
    public void EachLevelPastTheLastBoxEarnsABonusBox()
    {
        Start();
        // From level 27 with a bonus count of 1, two boxes can be taken before the button goes.
        Manager.SetInfo(IDINFO.BattlePass_Lv, 27);
        Manager.SetInfo(IDINFO.BattlePass_BonusCount, 1);
        Game.Press("Home/Pass");
        Assert.Equal(50, Gain(IDINFO.Gem, () => Take("BattlePass/Bonus")));
        Take("BattlePass/Bonus");
        Assert.False(Manager.sc_MenuBattlePass.Go_Btn_BonusRandombox.Active);
    }

    [Fact]
    public void AClearedRunSendsTenOrbsOnce()
    {
        var outing = Outing.Named("0");
        outing.Prepare(Game);
        outing.Begin(Game);
        Assert.True(new RunPlayer(Game).Play().Cleared);
        Assert.Equal(10, CountOrbs());
        Assert.Equal(10, Panel.Go_Gauge15.Count(cell => cell.ActiveInTree));

        Game.Press("Lobby/Store");
        Game.Press("Lobby/World");
        Assert.Equal(0, CountOrbs());
    }

    [Fact]
    public void TheOrbThatFillsTheGaugeRaisesTheLevel()
    {
        Start();
        Game.Press("Home/Pass");
        Manager.SetInfo(IDINFO.BattlePass_Lv, 2);
        Manager.SetInfo(IDINFO.BattlePass_Energy, 130);
        Manager.CurrentSelectStageNum.x = 3;
        Manager.AddBattlePass_Energy(30);
        Game.Press("BattlePass/Back");

        // OldEnergy is the energy that the panel shows so far. The level text must wait for 150,
        // although the energy was added at once.
        Game.WaitUntil(() => Panel.OldEnergy == 140);
        Assert.Equal(("2", false), (Panel.Text_Lv.Text, Panel.Go_Win[1].Active));
        Game.WaitUntil(() => Panel.OldEnergy == 150);
        Assert.Equal(("3", true), (Panel.Text_Lv.Text, Panel.Go_Win[1].Active));
    }

    /// <summary>
    /// Runs the game for eight seconds of menu frames. The set counts an orb once, however many
    /// frames it is seen moving in.
    /// </summary>
    int CountOrbs()
    {
        HashSet<MenuBattlePass_Energy> flown = [];
        for (int step = 0; step < 8 * Manager.MenuFrameRate; step++, Game.Step())
            flown.UnionWith(Panel.sc_Energy.Where(orb => orb.bMove));
        return flown.Count;
    }

    /// <summary>
    /// Ends in the store, where GetPass is sold, so a test that goes on with the pass must return
    /// by Lobby/World.
    /// </summary>
    void GoPremium()
    {
        foreach (string button in new[] { "Home/Pass", "GoPremium", "GetPass", "Purchase/Confirm", "Reward/Collect" })
            Game.Press(button);
    }
}
