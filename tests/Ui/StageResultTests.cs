namespace Ravodozevod.Tests;

public sealed class StageResultTests : IDisposable
{
    readonly GameDriver game = new();

    Manager Manager => game.Manager;

    MenuEndStage Result => Manager.sc_MenuEndStage;

    (int Map, int Level) Selected => (Manager.GetCurrentMapNum(), Manager.GetCurrentMapLv());

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFirstClearCreditsExactlyWhatItsThreeWindowsShow()
    {
        game.StartAsGuest();
        game.StartRunAt(stage: 9);
        var before = Purse();
        var award = Manager.sc_MenuIngame_BossAward;
        Manager.AddInGame_DropItem(IDINFO.MagicKey_Silver, 3);
        award.Show(0, 0, 9, true, MenuIngame_BossAward.TYPE.Gem_Money_NewSkill);
        Assert.True(award.Go_Root_Gem_Money.Active);
        Assert.Equal(before, Purse());
        game.Press("BossAward/Collect");

        game.WaitUntil(() => game.CanPress("LevelUp/Collect"));
        var levelUp = Result.sc_MenuLevelUp;
        var shown = (
            before.Gems + Number(award.Text_NewBossGemCount[1]) + Number(levelUp.Text_GemCount),
            before.Coins + Number(award.Text_NewBossMoneyCount[1]) + Number(levelUp.Text_MoneyCount),
            before.Keys + Number(levelUp.Text_KeyCount), 3);
        game.Wait(5);
        Assert.False(Result.go_btn_Close.Active);
        game.Press("LevelUp/Collect");
        game.WaitUntil(() => game.CanPress("Result/Continue"));
        var tiles = Result.sc_ItemIcon_Get.Where(icon => icon.Object.Active).ToArray();
        Assert.Equal([13, 8, 7], tiles.Select(icon => icon.ItemNum));
        Assert.Equal((true, "3"), (tiles[0].Go_Count.Active, tiles[0].Text_Count.Text));

        game.RestartGame(cleanly: false);
        Assert.Equal(shown, Purse());
        Assert.Equal((1, 1, -1), (Manager.GetMaxMap(), Manager.GetMapMaxLv(0), Manager.GetMapMaxStage(0)));
        Assert.Equal((1, 0, 100),
            (Manager.GetInfo(IDINFO.IDLV), Manager.GetInfo(IDINFO.IDExp00), Manager.GetInfo(IDINFO.BattlePass_Energy)));
    }

    [Fact]
    public void TheHourlyBountyIsRevealedAsAGrantBeforeTheRunEnds()
    {
        const int Map = 1;
        game.StartAsGuest((IDINFO.MaxMap, 2), (IDINFO.CurrentMap, Map));
        Manager.SetMapMaxLv(Map, 1);
        Manager.SetCurrentMapLv(0);
        game.StartRun();
        game.JumpToStage(Manager.FirstBossStage);
        game.WaitUntil(() =>
        {
            game.RemoveEnemies();
            return game.CanPress("BossAward/Collect");
        });
        int bounty = Number(Manager.sc_MenuIngame_BossAward.Text_Money_Count);
        game.Press("BossAward/Collect");

        var view = Manager.sc_RandomItemView_One;
        game.WaitUntil(() => game.CanPress("Reward/Collect"));
        Assert.Equal(((int)IDINFO.Money, bounty), (view.sc_ItemIcon[0].ItemNum, Number(view.sc_ItemIcon[0].Text_Count)));
        Assert.Equal((false, 0), (Result.Object.Active, Manager.GetMoneyCount()));
        game.Press("Reward/Collect");
        game.WaitUntil(() => Result.Object.Active);
        Assert.True(Manager.GetInGame_DropItemCount(IDINFO.Money) >= bounty);
    }

    /// <summary>A level crossed shows the full bar under the new level for a beat, and the new level's empty one once its window opens.</summary>
    [Fact]
    public void ALevelUpStandsAsAFullBarBeforeItsWindow()
    {
        game.StartAsGuest();
        game.StartRunAt(stage: 9);
        Manager.ShowStageComplete(true);
        var (bar, levelUp) = (Result.Slider_IdExp, Result.sc_MenuLevelUp.Object);
        game.WaitUntil(() => Result.Text_IdLv.Text == "2", 10);
        Assert.Equal(1, bar.Value);
        game.Wait(1.4f);
        Assert.Equal((1f, false), (bar.Value, levelUp.Active));
        game.WaitUntil(() => levelUp.Active, 1);
        Assert.Equal(0, bar.Value);
    }

    [Theory]
    [InlineData(0, -1, false, 0, 40)]
    [InlineData(4, 2, true, 4, 120)]
    [InlineData(2, 4, false, 4, 80)]
    public void ALostRunKeepsItsLootAndTheBestStage(int stage, int oldBest, bool banner, int best, int exp)
    {
        game.StartAsGuest((IDINFO.MaxMap_Stage00, oldBest));
        game.StartRunAt(stage);
        Manager.AddInGame_DropItem(IDINFO.Money, 77);
        Manager.ShowStageComplete(false);
        Assert.Equal(banner, Result.Root_BestStage.Active);
        game.Press("Result/Continue", 10);
        game.WaitForScreen(Manager.TYPE.World);
        Assert.Equal((77, best, exp, 0),
            (Manager.GetMoneyCount(), Manager.GetMapMaxStage(0), Manager.GetInfo(IDINFO.IDExp00), Manager.GetMaxMap()));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, 1)]
    public void AClearSelectsTheNextQuestIfThereIsOneOrElseTheNextMap(int questsLeft, int map, int level)
    {
        game.StartAsGuest();
        game.StartRunAt(stage: 9);
        Manager.QuestList.Clear();
        Manager.QuestList.AddRange(new Point2[] { new(0, 0), new(0, 1) }.Take(questsLeft));
        Manager.ShowStageComplete(true);
        Assert.Equal((map, level), Selected);
    }

    static int Number(Label label) => int.Parse(string.Concat(label.Text.Where(char.IsDigit)));

    (int Gems, int Coins, int Keys, int SilverKeys) Purse() =>
        (Manager.GetGemCount(), Manager.GetMoneyCount(), Manager.GetInfo(IDINFO.Key), Manager.GetMagicKeyCount());
}
