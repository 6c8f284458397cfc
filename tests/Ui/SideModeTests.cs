namespace Ravodozevod.Tests;

public sealed class SideModeTests : IDisposable
{
    const int Sword = Item.FirstItem;

    readonly GameDriver game = new();

    Manager Manager => game.Manager;

    WinBlacksmithKing Davo => Manager.sc_WinBlacksmithKing;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RewardsFollowTheirCurves()
    {
        Assert.Equal([500, 500, 400, 600, 4200, 4300, 12000], ((int[])[0, 1, 2, 3, 21, 22, 99]).Select(MenuDungeon.GetRewardGemCount));
        Assert.Equal([450, 500, 500], Enumerable.Range(0, 3).Select(tier => WinBlacksmithKing.GetRewardGemCount(130, tier)));
    }

    [Fact]
    public void TheDungeonLeadsFromFloorToFloorAndEndsAtItsHundredth()
    {
        game.StartAsGuest((IDINFO.MaxMap, 3), (IDINFO.Dungeon_ShadowMax, 98));
        int keys = Manager.GetInfo(IDINFO.Key);
        game.Press("Lobby/Dungeon");
        game.Press("Enter");
        game.WinSideMode();
        game.Wait(120); // The floor's clock must have stopped.
        game.Press("DungeonResult/Next");
        game.WinSideMode();
        game.WaitUntil(() => game.CanPress("DungeonResult/Leave"));
        Assert.False(game.CanPress("DungeonResult/Next"));
        game.Press("DungeonResult/Leave");

        ArriveAt(Manager.TYPE.Dungeon);
        Assert.Equal(99, Manager.sc_MenuDungeon.sc_MenuDungeonBar[0].Num);
        Assert.Equal((true, false, false), (game.CanPress("Lower"), game.CanPress("Higher"), game.CanPress("Enter")));
        game.RestartGame(cleanly: false);
        Assert.Equal((100, 11_900 + 12_000, keys), (MenuDungeon.NextFloor, Manager.GetGemCount(), Manager.GetInfo(IDINFO.Key)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALostFloorSaysSoPaysNothingAndLeadsBack(bool onTime)
    {
        game.StartAsGuest((IDINFO.MaxMap, 3), (IDINFO.Dungeon_ShadowMax, 37));
        game.Press("Lobby/Dungeon");
        game.Press("Enter");
        game.WaitForScreen(Manager.TYPE.GamePlay);
        if (onTime) StandStill(Manager.Unit_Main);

        var result = Manager.sc_MenuEndDungeon;
        game.WaitUntil(() => game.CanPress("DungeonResult/Leave"), 120);
        Assert.Equal((true, false, false), (result.Go_Lost.ActiveInTree, result.Go_Won[0].ActiveInTree, game.CanPress("DungeonResult/Next")));
        Assert.Superset(new HashSet<string> { "Run over", "Floor 38" }, game.Texts().ToHashSet());
        Assert.True(Manager.Unit_Main.GetDeath());
        game.Press("DungeonResult/Leave");

        ArriveAt(Manager.TYPE.Dungeon);
        Assert.Equal((37, 0, true), (MenuDungeon.NextFloor, Manager.GetGemCount(), game.CanPress("Enter")));
        game.Press("Enter");
        game.WinSideMode();
        Assert.Equal((false, true), (result.Go_Lost.ActiveInTree, result.Go_Won[0].ActiveInTree));
    }

    [Fact]
    public void AWonDavoTierPaysRaisesTheItemAndLeadsBackToItsWindow()
    {
        game.StartAsGuest((IDINFO.MaxMap, 3), (IDINFO.Item_Sword00_Grade, 1), (IDINFO.Key, 0));
        game.OpenDavo(Sword);
        string promised = UiAudit.ShownText(Davo.Text_PassiveStat).Split(' ')[^1];
        game.Press("Davo/Battle");
        game.WinSideMode();
        game.Press("DavoResult/Collect");

        ArriveAt(Manager.TYPE.Bag);
        Assert.StartsWith($"{promised}<", Davo.Text_PassiveStat.Text);
        Assert.Contains("Needs grade 2", game.Texts());
        Assert.False(game.CanPress("Davo/Battle"));
        game.Press("Davo/Close");
        Assert.True(Manager.sc_MenuBag.sc_ItemUp.Object.Active);
        game.RestartGame(cleanly: false);
        Assert.Equal((1, 200), (Item.GetBlacksmithKingLv(Sword), Manager.GetGemCount()));
    }

    [Fact]
    public void AHardDavoTierWarnsAndCanBeLost()
    {
        game.StartAsGuest((IDINFO.MaxMap, 3), (IDINFO.Item_Sword00_Grade + 11, 10),
            (IDINFO.Item_Sword00_BlacksmithKing + 11, 9), (IDINFO.Item_Sword00_Count + 11, 1));
        game.OpenDavo(Sword + 11);
        Assert.All([Davo.Go_TargetState[1], .. Davo.Go_LackState], mark => Assert.True(mark.Active));
        game.Press("Davo/Battle");
        game.WaitForScreen(Manager.TYPE.GamePlay);

        ArriveAt(Manager.TYPE.Bag);
        Assert.Equal((9, 0, true), (Davo.SelectLv, Manager.GetGemCount(), game.CanPress("Davo/Battle")));
    }

    [Fact]
    public void AnItemAtTheTenthTierIsFinished()
    {
        game.StartAsGuest((IDINFO.MaxMap, 3), (IDINFO.Item_Sword00_Grade, 20), (IDINFO.Item_Sword00_BlacksmithKing, 10));
        game.OpenDavo(Sword);
        Assert.Equal([false, false, true], Davo.Go_Btn.Select(entry => entry.Active));
        Assert.False(WinBlacksmithKing.GetChapterLvState_Easy(Sword));
    }

    /// <summary>The hero neither strikes, moves nor takes harm, so that only the floor's clock can end the run.</summary>
    static void StandStill(Unit hero)
    {
        hero.OnNoDamage(999);
        hero.SetUnitOption(UNITOPTION.NoAttack, true);
        hero.SetLockMove(999);
    }

    void ArriveAt(Manager.TYPE screen)
    {
        game.WaitForScreen(screen, 120);
        game.WaitForWipe();
    }
}
