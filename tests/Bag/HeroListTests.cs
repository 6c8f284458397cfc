/*
 * Drives the game through its buttons to check the second hero: when she unlocks, which quest she
 * starts on, and how her relics are bought, levelled and graded. A test calls ShowSecondHero,
 * which starts a guest with the given saved values and then opens the bag, the hero list and hero
 * 1. It presses what it is about and reads the outcome back through Manager and Item. xUnit builds
 * a new instance for each test, so no progress passes from one GameDriver to the next.
 */
namespace Ravodozevod.Tests;

public sealed class HeroListTests : IDisposable
{
    readonly GameDriver game = new();

    Manager Manager => game.Manager;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void FiveMapsUnlockTheSecondHero(int maps, bool unlocked)
    {
        ShowSecondHero((IDINFO.MaxMap, maps));
        Assert.Equal((unlocked, unlocked, unlocked), (Manager.GetActiveChr(1), game.CanPress("Pick"), game.CanPress("RelicBox")));
        Assert.Equal(!unlocked, game.Texts().Contains("Clear Chapter 5 to unlock"));
    }

    [Fact]
    public void APickedHeroStartsOnHerOwnFirstQuest()
    {
        // Map 4 is saved as the current one, so the zeros below can only come from the pick moving
        // to her own progress.
        ShowSecondHero((IDINFO.MaxMap, 5), (IDINFO.CurrentMap, 4));
        game.Press("Pick");
        Assert.Equal((0, 0, -1), (Manager.GetCurrentMapNum(), Manager.GetCurrentMapLv(), Manager.GetMapMaxStage(0)));

        game.Press("HeroList/Back");
        Assert.Equal([false, true], Manager.sc_MenuBag.Root_DummyChr.Select(figure => figure.Active));
        game.StartRun();
        Assert.Same(Manager.Unit_ChrList[1], Manager.Unit_Main);
    }

    [Fact]
    public void AHeroWithNoQuestLeftIsSentToTheLastLevel()
    {
        ShowSecondHero((IDINFO.MaxMap, 5));
        // Fills her quest entry for each map, leaving no level to offer, so the pick has to fall
        // back to map 10, level 19.
        for (int map = 0; map < Manager.MapMax; map++)
            Manager.SetInfo(Manager.GetInfoNum_Chapter(1, IDINFO.QuestMap0_0) + map, Manager.MapLvMax);
        game.Press("Pick");
        Assert.Equal((10, 19), (Manager.GetCurrentMapNum(), Manager.GetCurrentMapLv()));
    }

    [Fact]
    public void TheRelicsOfABoxSurviveACrash()
    {
        // Five short of a full bar: of the ten relics, five complete level 0 and five carry over,
        // hence the (1, 5) after the restart.
        int almostFull = MenuStore.GetSpawnMaxExp(Item.TYPE.Relic, 0) - 5;
        ShowSecondHero((IDINFO.MaxMap, 5), (IDINFO.ManaGem, 3000), (IDINFO.SpawnRandomRelicExp, almostFull));
        game.Press("RelicBox");
        game.Press("Reward/Again", 15);
        game.RestartGame(cleanly: false);

        // A relic she doesn't own can count below zero, and Max keeps it from lowering the sum.
        Assert.Equal(10, Enumerable.Range(0, Item.ItemsPerSlot).Sum(num => Math.Max(Item.GetRelic_Count(1, num), 0)));
        Assert.Equal((0, 10), (Manager.GetManaGemCount(), Manager.GetSubQuest_RelicSpawnCount()));
        Assert.Equal((1, 5), (Manager.GetSpawnRandomRelicLv(), Manager.GetSpawnRandomRelicExp()));
    }

    [Fact]
    public void ARelicsLevelCostsManaAndItsGradeCopies()
    {
        int relic = Item.GetRelicNum(1, 0);
        ShowSecondHero((IDINFO.MaxMap, 5), (IDINFO.Mana, 150), ((IDINFO)relic, 50));
        game.Press("Item@0");
        game.Press("Upgrade");
        game.Press("Grade");
        game.Press("GradeWindow/Upgrade");
        Assert.Equal((1, 1, 50), (Item.GetRelic_Lv(relic), Item.GetRelic_Grade(relic), Manager.GetManaCount()));
        Assert.Equal((1, 1), (Manager.GetSubQuest_RelicUpLvCount(), Manager.GetSubQuest_RelicUpGradeCount()));
    }

    void ShowSecondHero(params (IDINFO Id, int Value)[] values)
    {
        game.StartAsGuest([(IDINFO.Tuto_NewChr, 1), .. values]);
        game.Manager.ShowBag();
        game.Press("Heroes");
        game.Press("Hero@1");
    }
}
