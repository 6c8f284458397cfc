/*
 * Three runs are abandoned in mid-fight, each with a different special skill going, to check that
 * the way back to the lobby puts every pooled object away and that the pools do not grow. One
 * GameDriver serves all three passes, so whatever one run leaves behind is still there to be
 * caught in the next.
 */
using static Ravodozevod.Game.Manager_Skill;

namespace Ravodozevod.Tests;

public sealed class LeftoverTests : IDisposable
{
    readonly GameDriver game = new();

    Manager Manager => game.Manager;
    Unit Hero => Manager.Unit_Main;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RunsLeftInTheThickOfAFightLeaveNothingToTheLobbyOrTheNextRun()
    {
        Outing.Named("0").Prepare(game);
        game.WaitUntil(PoolManager.Instance.GetInit);
        var pools = PoolManager.Instance.Object;
        int pooled = pools.Children.Count;
        foreach (var skill in (SKILL[])[SKILL.Nature_LockMove, SKILL.Water_WaveDash, SKILL.Curse_CurseSoul])
        {
            game.StartRun();
            Assert.DoesNotContain(Hero.Object.GetAllInChildren<ParticleEffect>(), effect => effect.Object.ActiveInTree);
            game.WaitUntil(() => Manager.GetNearEnemyCount() > 0);
            game.GiveSkill(skill);
            Hero.OnShieldTimer();
            Hero.OnSpecialSkill(true);
            game.WaitUntil(() => Hero.bSpecialSkill);
            game.Wait(0.7f);
            Manager.GetNearEnemy(0)!.Death();
            // Guards the test itself: unless something pooled is on show here, finding nothing
            // active after the return to the lobby would prove nothing.
            Assert.Contains(pools.Children, child => child.Active);

            Manager.Btn_GoMenu(Manager.LOBBYACTION.Lobby);
            game.WaitForScreen(Manager.TYPE.World);
            game.Step();
            Assert.Empty(pools.Children.Where(child => child.Active).Select(child => child.Name));
            Assert.Equal(pooled, pools.Children.Count);
            game.WaitForWipe();
        }
    }
}
