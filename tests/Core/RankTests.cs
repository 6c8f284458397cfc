/*
 * Posts two scores above the player's own and shows that the rank appears only outside a run: 601
 * seconds, just over the interval, pass first under Pause and then under World.
 */
namespace Ravodozevod.Tests;

public sealed class RankTests
{
    [Fact]
    public void TheRankIsAskedForEveryTenMinutesButNotDuringARun()
    {
        using var game = new GameDriver();
        game.StartWithAccount();
        var manager = game.Manager;
        game.PostScores(("Ada", 9), ("Ben", 8));
        manager.SetInfo(IDINFO.CheckName, 1);
        Manager_OnlineDb.Instance.SetScore();

        manager.ChangeType(Manager.TYPE.Pause);
        game.Wait(601);
        Assert.False(manager.Root_Rank.Active);

        manager.ChangeType(Manager.TYPE.World);
        game.Wait(601);
        Assert.True(manager.Root_Rank.Active);
        Assert.EndsWith(" : 3", manager.Text_Rank.Text);
    }
}
