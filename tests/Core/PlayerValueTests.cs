/*
 * Checks the numbers in a player's save by acting through Manager and then reading the entries
 * back by id. Each test has its own GameDriver and starts a guest with the entries it needs.
 * Values shows what is stored, while getters such as GetMoneyCount show what it is worth, and the
 * two differ for masked amounts and owned counts. A restart in between shows that a value was
 * saved.
 */
namespace Ravodozevod.Tests;

public sealed class PlayerValueTests : IDisposable
{
    readonly GameDriver game = new();

    Manager Manager => game.Manager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerGetsTheFirstRunValues()
    {
        game.StartAsNewGuest();

        Assert.Equal(Manager.TYPE.Loading, Manager.Type);
        Assert.Equal([25 + 15 - 5, 1, 2, 100, 2, 120, -1, -1, -1, -1, -1], Values(4, 18, 100, 30, 120, 31, 1100, 1139, 1350, 1850, 1889));
        Assert.Matches(@"^\d+_[a-z]{9}$", Web.Instance.GetId());
        Assert.Equal((0, 0), (Manager.GetGemCount(), Manager.GetSpawnRandomItemLv()));
        // The entry holds the count less an offset, so no gems at all are stored as a negative
        // number of four digits.
        Assert.InRange(Manager.GetInfo(IDINFO.Gem), -9998, -1000);
    }

    /// <summary>A new player who quits the first battle, however often, is taken back into its fight; a later run pays again.</summary>
    [Fact]
    public void TheUnfinishedFirstBattleCostsNoKeyAndStartingItAgainGivesNone()
    {
        game.StartAsNewGuest();
        int keys = Manager.GetInfo(IDINFO.Key);
        for (int restart = 1; restart <= 9; restart++)
        {
            // Every third restart is an unclean one, so the key count has to survive both ways of
            // leaving.
            game.RestartGame(cleanly: restart % 3 != 0);
            game.WaitForScreen(Manager.TYPE.GamePlay);
            Assert.False(Manager.sc_MenuMiniStore_Key.Object.Active, $"restart {restart}");
            Assert.Equal((restart, keys), (restart, Manager.GetInfo(IDINFO.Key)));
        }

        game.ReadTalk();
        Manager.ShowStageComplete(false);
        game.WaitUntil(() => game.CanPress("Result/Continue"), 10);
        game.Press("Result/Continue");
        game.WaitForScreen(Manager.TYPE.World);
        Assert.Equal(keys, Manager.GetInfo(IDINFO.Key));
        game.WaitUntil(() => game.CanPress("Home/Battle"));
        game.Wait(1);
        game.Press("Home/Battle");
        Assert.Equal(keys - Manager.KeysPerRun, Manager.GetInfo(IDINFO.Key));
    }

    [Fact]
    public void AmountsKeepTheirWorthUnderAMaskThatIsDrawnOnce()
    {
        game.StartAsGuest((IDINFO.Money, 8000), (IDINFO.Gem, 50));
        int[] offsets = Values(1050, 1051);
        Manager.AddMoneyCount(500);
        Manager.AddGemCount(-20);
        Manager.UpdateGem();
        game.Wait(1);
        Assert.False(Manager.HasUnconfirmedChanges);

        game.RestartGame();

        Assert.Equal((8500, 30), (Manager.GetMoneyCount(), Manager.GetGemCount()));
        // Id 7 holds the money less the offset in id 1051. Both offsets must be those from before
        // the restart, as a new draw would change what the stored numbers are worth.
        Assert.Equal([8500 - offsets[1], .. offsets], Values(7, 1050, 1051));
    }

    [Fact]
    public void OwnedCountsAreStoredOneHigher()
    {
        game.StartAsGuest();
        // Ids 101, 299, 3000 and 3299 are stored one higher, while 99, 300 and 3300 just outside
        // are not. 101 is given twice and so ends at 3: two owned, plus one.
        int[] ids = [99, 101, 299, 300, 3000, 3299, 3300, 101];
        Array.ForEach(ids, id => Manager.AddInfo(id, 1));
        Assert.Equal([1, 3, 2, 1, 2, 2, 1, 3], Values(ids));
    }

    [Fact]
    public void TheSecondHeroKeepsItsProgressApart()
    {
        game.StartAsGuest((IDINFO.MaxMap, 4), (IDINFO.CompleteMap00_Lv, 6));
        Manager.SetCurrentChrNum(1);
        Manager.SetMaxMap(2);
        Manager.SetMapMaxStage(3, 7);
        Manager.SetMapMaxLv(3, 5);
        Manager.SetCompleteMap_DailyAward_Time(119, 99);
        Manager.AddQuestMapState(3, 1);

        Assert.Equal([2, 7, 5, 99, 1], Values(5301, 5305, 5355, 5521, 1954));
        Assert.Equal((2, 4), (Manager.GetMaxMap(), Manager.GetMaxMap(0)));
        // The second hero's level 5 is left out until that hero is active; then 6 + 5 gives 11.
        Assert.Equal(6, Manager.GetTotalCompleterCount_Chapter());
        Manager.SetActiveChr(1, 1);
        Assert.Equal(11, Manager.GetTotalCompleterCount_Chapter());
    }

    [Fact]
    public void ARepeatRewardOutsideTheSlotsWritesNothing()
    {
        game.StartAsGuest();
        // A copy, because IdInfo is the live array and would otherwise be compared with itself.
        int[] before = [.. GameCenter.Instance.IdInfo];
        Array.ForEach([-1, 120, 150], slot => Manager.SetCompleteMap_DailyAward_Time(slot, 99));
        Assert.Equal(before, GameCenter.Instance.IdInfo);
    }

    [Fact]
    public void AnIdThatIsNotAllLettersIsReplaced()
    {
        // One bad character is enough to have the id replaced. The new one must outlive an unclean
        // restart, so it can't wait for a proper exit to be saved.
        game.StartAsGuest((IDINFO.UserIdCode0 + 4, '/'));
        string id = Web.Instance.GetId();
        Assert.Matches(@"^\d+_[a-z]{9}$", id);

        game.RestartGame(cleanly: false);
        Assert.Equal(id, Web.Instance.GetId());
    }

    [Fact]
    public void ThePassAndTheAccountRiseOneLevelAtATime()
    {
        game.StartAsGuest();
        (int Lv, bool Premium, int Surplus, int NewLv, int Energy)[] cases =
        [
            (3, false, 0, 4, 1), (3, true, 900, 4, 1), (24, false, 7, 24, 0),
            (24, true, 7, 25, 7), (28, true, 0, 29, 1), (40, true, 7, 40, 0),
        ];
        foreach (var (lv, premium, surplus, newLv, energy) in cases)
        {
            Manager.SetInfo(IDINFO.BattlePass, premium ? MenuBattlePass.GetBattlePassSeasonNum() : -1);
            Manager.SetInfo(IDINFO.BattlePass_Lv, lv);
            Manager.SetInfo(IDINFO.BattlePass_Energy, 10);
            // Brings the energy to the level's maximum plus the surplus. A surplus of 7 is carried
            // over, while 0 and 900 both leave 1. At the last level, 24 without premium and 40
            // with it, the level stays and the energy drops to 0.
            Manager.AddBattlePass_Energy(Manager.GetBattlePass_EnergyMax(lv) - 10 + surplus);
            Assert.Equal([newLv, energy], Values(1351, 1352));
        }

        Manager.AddIdExp(149);
        Assert.Equal([0, 149], Values(1500, 1501));
        // However far the gain goes past the next level, it brings one level and the rest is
        // dropped.
        Manager.AddIdExp(100_000);
        Assert.Equal([1, 0], Values(1500, 1501));
    }

    [Fact]
    public void OpenQuestsComeEasiestFirstAndKeepTheirNumbers()
    {
        game.StartAsGuest((IDINFO.QuestMap0_0, 2));

        int[] enemyLevels = [.. Manager.QuestList.Select(quest => Manager.GetMapEnemyLv(Manager_Map.MAPTYPE.Stage, quest.x, quest.y))];
        Assert.Equal(11 * 20 - 2, enemyLevels.Length);
        Assert.Equal(enemyLevels.Order(), enemyLevels);
        // A quest's number is its first index * 20 + its second, so 10 * 20 + 19 gives 219, and a
        // first index of 11 is out of range and gives 0. The number is not the place in the sorted
        // list, whose last index here is 217.
        Assert.Equal((0, 219, 0), (Manager.GetQuestNum(0, 0), Manager.GetQuestNum(10, 19), Manager.GetQuestNum(11, 0)));
        Assert.Null(Manager.GetQeust(218));
    }

    int[] Values(params int[] ids) => Array.ConvertAll(ids, Manager.GetInfo);
}
