/*
 * Checks the wave row, the boss award, the kill streak and the stored effects that Manager
 * handles. The tests of the award and the streak need a battle, so they call StartRun after
 * starting a guest; the others call Manager directly.
 */
using Award = Ravodozevod.Game.MenuIngame_BossAward.TYPE;

namespace Ravodozevod.Tests;

/// <summary>What the manager keeps track of during a run.</summary>
public sealed class RunBookTests : IDisposable
{
    readonly GameDriver game = new();

    Manager Manager => game.Manager;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Ten stages take up six rows: stage 9 is on row 5, stage 10 starts at row 6 and stage 20 at
    /// row 12. A stage below 0 uses row 0.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    [InlineData(9, 5)]
    [InlineData(10, 6)]
    [InlineData(20, 12)]
    public void StagesShareTheRowsOfAWaveTable(int stage, int row) => Assert.Equal(row, Manager.GetSpawnNum(stage));

    /// <summary>
    /// The cases go from newest to oldest: the furthest map reached, a level equal to the number
    /// cleared, a level cleared before, and one whose repeat reward was taken just now, which opens
    /// no window.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, -1, false, Award.Gem_Money_NewSkill)]
    [InlineData(2, 1, 1, 4, false, Award.Gem_Money)]
    [InlineData(2, 0, 1, 4, false, Award.Money)]
    [InlineData(2, 0, 1, 4, true, null)]
    public void TheBossPaysByWhatIsNewAboutTheVictory(int maxMap, int level, int cleared, int bestStage, bool claimed, Award? award)
    {
        const int Map = 1;
        game.StartAsGuest((IDINFO.MaxMap, maxMap), (IDINFO.CurrentMap, Map));
        Manager.SetMapMaxLv(Map, cleared);
        Manager.SetMapMaxStage(Map, bestStage);
        Manager.SetCurrentMapLv(level);
        if (claimed) Manager.SetCompleteMap_DailyAward_Time(Map, Manager.GetTime_Second());
        game.StartRun();
        game.JumpToStage(Manager.FirstBossStage);

        game.WaitUntil(() =>
        {
            game.RemoveEnemies();
            return !Manager.isGamePlay();
        });

        var window = Manager.sc_MenuIngame_BossAward;
        // Listed in the order of the award's numbers, so the index of the visible face is the
        // award itself, or -1 for none.
        SceneObject[] faces = [window.Go_Root_Gem_Money_NewSkill, window.Go_Root_Gem_Money, window.Go_Root_Money];
        Assert.Equal(award is null ? -1 : (int)award, Array.FindIndex(faces, face => face.ActiveInTree));
        Assert.Equal(award is null, Manager.Type == Manager.TYPE.StageComplete);
    }

    [Fact]
    public void ALateKillEndsTheStreakWithoutCounting()
    {
        game.StartAsGuest();
        game.StartRun();
        Manager.Unit_Main.Enabled = false;
        game.Wait(1.1f);

        // Seconds before each kill. The gap of 1.2 breaks the streak, so that kill reads 0 and the
        // next one 1.
        float[] gaps = [0, 0.5f, 0.5f, 1.2f, 0.5f];
        Assert.Equal([0, 1, 2, 0, 1], gaps.Select(KillAfter).ToArray());

        int KillAfter(float seconds)
        {
            game.Wait(seconds);
            Manager.AddKillNum(default);
            return Manager.KillNum;
        }
    }

    [Fact]
    public void AStoredEffectGoesByItsNameUpToTheParenthesis()
    {
        game.StartAsGuest();
        SceneObject first = Manager.Object.AddChild("first"), second = Manager.Object.AddChild("second");
        Manager.AddTemporaryStorage_SpawnFx("fx_Ward(2)", first);
        Manager.AddTemporaryStorage_SpawnFx("fx_Ward(3)", second);

        // One call removes one effect, the first stored whose name fits, whatever its case.
        Manager.Destory_TemporaryStorage_SpawnFx("FX_WARD");
        game.Step();

        Assert.Equal((false, true), (first.Exists(), second.Exists()));
    }
}
