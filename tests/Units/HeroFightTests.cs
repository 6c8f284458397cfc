/*
 * Checks how the hero picks targets, strikes, dashes, finds his way and comes back to life. Most
 * tests set the stick or lock his feet first, place a passive enemy and then watch for its lost
 * health or his state.
 */
namespace Ravodozevod.Tests;

public sealed class HeroFightTests : ArenaTest
{
    [Fact]
    public void HoldingTheStickDealsNothingAndLettingGoSwingsAtOnce()
    {
        var enemy = Place(Post, 1.5f, 0);
        Arena.Steer(Vector3.UnitX);
        // The stick is held while his feet are locked, so the distance to the enemy stays at 1.5
        // and only the stick keeps him from striking.
        Hero.SetLockMove(999);
        Game.Wait(2.5f);
        Assert.Equal(0, Lost(enemy));

        Game.ReleaseStick();
        Game.Step(2);
        Assert.True(Hero.isAttackState());
        Game.WaitUntil(() => Lost(enemy) > 0, 0.5f);
    }

    [Theory]
    [InlineData(2.5f, false, false)]
    [InlineData(4.5f, false, true)]
    [InlineData(4.5f, true, false)]
    public void TheMarkerPromisesTheDash(float distance, bool wall, bool dashes)
    {
        // The enemy stands behind him, opposite to the stick. At 2.5 it is too near for a dash, at
        // 4.5 it is dashed at unless a wall lies between.
        var enemy = Place(Post, -distance, 0);
        if (wall) BuildWall(-2, 1);
        Arena.Steer(Vector3.UnitX);
        Hero.SetLockMove(999);
        WaitForSpawns();
        Game.Step(2);
        Assert.Equal(dashes, Hero.Tm_LookAtTarget!.Active);

        Hero.OffLockMove();
        Game.ReleaseStick();
        Assert.Equal(dashes, Game.TryWaitUntil(() => Hero.GetStateMain() == UNITACTION_MAIN.dashtarget, 0.05f));
        // A dash hits almost at once; otherwise he gets 4 seconds to walk there.
        Game.WaitUntil(() => Lost(enemy) > 0, dashes ? 0.15f : 4);
    }

    [Fact]
    public void AHeroWhoLeansOnAWallCannotDashThroughIt()
    {
        FreezeHero();
        var enemy = Place(Post, -4, 0);
        WaitForSpawns();
        Hero.Object.Position = Arena.At(-0.3f, 0);
        Assert.True(Hero.Active_DashTarget(enemy.UnitId, enemy.Object.Position));
        // The wall spans -0.75 to -0.25, so the hero at -0.3 already stands inside its box, and
        // the dash allowed just before must now be refused.
        BuildWall(-0.5f, 1.5f);
        Assert.False(Hero.Check_DashTarget());
    }

    [Fact]
    public void TheHeroStrikesAnEnemyInWhoseBodyHeStands()
    {
        var enemy = Place($"{Post}\nradius: 1", 0.5f, 0);
        Game.WaitUntil(() => Lost(enemy) > 0, 3);
    }

    [Fact]
    public void TheHeroStepsRoundAPostThatHidesAnEnemyTwoCellsAway()
    {
        var enemy = Place(Post, 1.2f, 0);
        BuildWall(0.5f, 0);
        Game.WaitUntil(() => Lost(enemy) > 0, 4);
    }

    [Fact]
    public void InAutoModeTheHeroRetreatsToAPointThatHeCanReach()
    {
        Manager.PlayMode = Manager.PLAYMODE.Auto;
        var enemy = Place(Post, 1.5f, 0);
        Game.WaitUntil(Hero.isAutoEscape, 6);
        Game.WaitUntil(() => Vector3.Distance(Hero.Object.Position, enemy.Object.Position) > 2.8f, 2);
    }

    [Fact]
    public void ARevivalPushesEnemiesAwayUnhurtAndProtectsTheHero()
    {
        // Without NoDamageMove, as this enemy has to be pushed.
        var enemy = Place("options: [NoAttack]\nspeed: 0", 1, 0);
        FreezeHero();
        WaitForSpawns();
        Hero.Death();
        Hero.OnResurrection(0.5f);
        Game.Wait(0.5f);

        Assert.Equal(0, Lost(enemy));
        Assert.True(enemy.Object.Position.X > Arena.At(2, 0).X);
        Assert.False(Hero.Damage(new DAMAGEINFO().InitOnHero(default, 50)));
        // Revived with 0.5 of his health, and the refused hit of 50 took nothing from it.
        Assert.Equal(Hero.sc_Stat.GetHp() / 2, Hero.sc_Stat.GetCurrentHp());
    }

    [Fact]
    public void AFailedSearchLeadsToTheNearestCellAndNeverThroughAWall()
    {
        Place(Post, 0, 3);
        BuildWall(2, 30);
        var finder = Hero.sc_Astar;
        finder.Target_Update(Arena.At(4, 0));

        Assert.False(finder.Arrived);
        // The target at 4 lies beyond the wall at 2, so the path's first entry, its far end, is
        // the last free cell before the wall.
        Assert.True(finder.PathList[0].IsAt(Manager_Map.GetCellNum(Arena.At(1.5f, 0))));
    }
}
