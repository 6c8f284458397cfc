/*
 * Checks which of five attacks an enemy picks, by distance, sight, rank and page.
 */
namespace Ravodozevod.Tests;

public sealed class AttackChoiceTests : ArenaTest
{
    [Theory]
    [InlineData(1.5f, false, 2)]
    [InlineData(4, false, 0)]
    [InlineData(4, true, 3)]
    [InlineData(7, false, -1)]
    public void TheLowestRankThatReachesWinsAndTheFirstOfEquals(float distance, bool wall, int expected)
    {
        FreezeHero();
        var enemy = Place("speed: 0", distance, 0);
        // At 4 the rank 1 attack is out of reach, so index 0 wins over its equal. A wall leaves
        // only index 3, and at 7 only the attack of the other page would reach.
        enemy.AttackInfo = [Attack(5, 5), Attack(5, 5), Attack(1, 2), Attack(9, 5, needsSight: false), Attack(0, 9, page: 1)];
        if (wall) BuildWall(2, 2);

        // May time out, as no attack starts at 7; the search below then gives -1.
        Game.TryWaitUntil(enemy.isAttackState, 2);
        var playing = enemy.sc_ShowPlay.ShowData;
        Assert.Equal(expected, Array.FindIndex(enemy.AttackInfo, attack => ReferenceEquals(attack.AttackType.Show_Main, playing)));
    }

    static AttackInfo Attack(int rank, float reach, bool needsSight = true, int page = 0) =>
        new() { AttackType = new() { Show_Main = new(), Rank = rank, CheckDist = reach, RayCheck_Attack = needsSight, ActionPage = page } };
}
