/*
 * Plants impossible values in the entries of a guest or an account, restarts so that the game
 * loads them, and checks that it repairs them or at least plays on.
 */
namespace Ravodozevod.Tests;

/// <summary>A save can parse and still hold numbers that no play leads to.</summary>
public sealed class WildValueTests : IDisposable
{
    readonly GameDriver game = new();

    Manager Manager => game.Manager;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(IDINFO.CurrentMap, 25, Manager.MapMax, false)]
    [InlineData(IDINFO.CurrentMap, 25, Manager.MapMax, true)]
    [InlineData(IDINFO.CurrentChrNum, -3, 0, false)]
    [InlineData(IDINFO.Equip_Weapon, 125, 100, false)]
    [InlineData(IDINFO.Equip_Ring, 195, 0, false)]
    [InlineData(IDINFO.SpawnRandomItemLv, -50_000, 0, false)]
    public void AnImpossibleValueIsPutRightAndTheRestIsKept(IDINFO id, int wild, int repaired, bool signedIn)
    {
        if (signedIn) game.StartWithAccount();
        else game.StartAsGuest();
        // Shows that only the bad value is replaced: had the whole save been thrown away, the 777
        // would be gone too.
        Manager.AddMoneyCount(777);
        Manager.SetInfo(id, wild);

        game.RestartGame();

        Assert.Equal((repaired, 777), (Manager.GetAmount(id), Manager.GetMoneyCount()));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(13)]
    [InlineData(int.MaxValue)]
    public void PlayGoesOnWhenEveryValueIsWild(int wild)
    {
        game.StartAsGuest();
        // Overwrites all entries, so the indexes, counts and times that the screens read are wild
        // at once. Nothing is asserted below: the test passes if no step throws.
        Array.Fill(GameCenter.Instance.IdInfo, wild);
        game.RestartGame();

        Action[] screens = [Manager.ShowBag, Manager.ShowChrList, Manager.ShowSubQuest, Manager.ShowDungeon, Manager.ShowWorld];
        foreach (var show in screens.Prepend(() => Manager.ShowStore(CtlScrollView.TYPE.Zero)))
        {
            show();
            game.Step(3);
        }
        // A wild key count could be too low to pay for the run, so keys and map are made valid
        // first.
        Manager.SetInfo(IDINFO.Key, Manager.KeysPerRun);
        Manager.SetCurrentMapNum(0);
        game.StartRun();
        game.Wait(3);
        Manager.ShowStageComplete(true);
        game.Wait(3);
    }
}
