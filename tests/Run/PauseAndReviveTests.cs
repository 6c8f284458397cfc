/*
 * Plays real runs through GameDriver to check what interrupts them: the pause menu, leaving, and
 * the offer to revive after death. StartRun signs in a guest with a given number of gems and
 * enters a run; Die goes on to kill the hero and waits for the offer. Tests then press buttons by
 * path and compare gems, hit points, screen and clock. Time.Now stands still while the game is
 * paused, so waits in menus are measured with Time.RealNow.
 */
using static Ravodozevod.Game.Manager_Skill.SKILL;

namespace Ravodozevod.Tests;

public sealed class PauseAndReviveTests : IDisposable
{
    readonly GameDriver game = new();

    Manager Manager => game.Manager;
    Stat Stat => Manager.Unit_Main.sc_Stat;

    public void Dispose() => game.Dispose();

    [Fact]
    public void PauseFreezesEvenASlowDownAndListsTheSkillsByElement()
    {
        // The skills are given out of element order, so a plain list would show levels 3, 1, 1.
        // Grouping puts Fire first and gives 1, 3, 1. Levels count from 0 inside and from 1 on
        // screen.
        StartRun();
        game.GiveSkill(Water_DashDist_Up, lv: 2);
        game.GiveSkill(Fire_AttackPower);
        game.GiveSkill(Water_DashAttackPower_Up, grade: 4);
        Manager.OnTimeSlow_InGame(DIR.Down, 2);
        game.PressKey(Key.Escape);
        float frozen = Time.Now;
        game.Press("PauseMenu/Water/Skill@1");
        game.Wait(1);

        Assert.Equal(frozen, Time.Now);
        Assert.Equal(["LV.1", "LV.3", "LV.1"], game.Texts().Where(text => text.StartsWith("LV.")));
        Assert.Equal("Tidal Rush LV.1", Manager.sc_MenuIngamePause.sc_SelectSkillBox.Text_Name.Text);
        game.PressKey(Key.Escape);
        game.Step();
        Assert.True(Manager.isGamePlay() && Time.Now > frozen);
    }

    [Fact]
    public void LeavingForfeitsTheLootAndTheSoundSwitchesSurviveARestart()
    {
        StartRun();
        int coins = Manager.GetMoneyCount();
        Manager.AddInGame_DropItem(IDINFO.Money, 500);
        // Sound is pressed twice and ends on, while Music is pressed once and ends off, so the
        // restart must bring back one switch of each kind.
        foreach (string button in new[] { "Pause", "Music", "Sound", "Sound", "Leave", "LeaveRun/Confirm" })
            game.Press(button);
        game.WaitForScreen(Manager.TYPE.World);
        game.WaitForWipe();
        game.RestartGame();
        Assert.Equal((coins, false, true), (Manager.GetMoneyCount(), Sound.Instance.GetBgmActive(), Sound.Instance.GetSoundActive()));
    }

    /// <summary>
    /// Reviving costs 100 of the 150 gems and restores full hit points. The second death goes
    /// straight to the result screen, and the price stays at 120 until the next day.
    /// </summary>
    [Fact]
    public void GemsReviveOnceARunAndCostMoreForTheRestOfTheDay()
    {
        Die(gems: 150);
        game.Press("Revive/Gems");
        Assert.Equal((50, Stat.GetHp(), 1f), (Manager.GetGemCount(), Stat.GetCurrentHp(), Time.Scale));
        Manager.Unit_Main.Death();
        game.WaitForScreen(Manager.TYPE.StageComplete, 4);

        Assert.Equal(120, MenuResurrection.GetPrice_Gem());
        game.SkipTime(TimeSpan.FromDays(1));
        Assert.Equal(100, MenuResurrection.GetPrice_Gem());
    }

    [Theory]
    [InlineData("Revive/Gems")]
    [InlineData("Revive/Ad")]
    [InlineData("Revive/GiveUp")]
    public void AfterAnEarnedAdNoButtonChangesTheOutcome(string button)
    {
        Die(gems: 150);
        game.Press("Revive/Ad");
        game.WaitUntil(() => game.CanPress(button));
        // A paid button holds back for a moment after the ad's window closes over it, so a click may do nothing at all.
        game.Click(game.Bounds(button).Center);
        game.WaitForScreen(Manager.TYPE.GamePlay, 0.4f);

        // With the ad earned, the hero returns at half hit points and no gems are spent, whichever
        // button was clicked. A gem revival would leave 50 gems and full hit points.
        Assert.Equal((150, Stat.GetHp() / 2), (Manager.GetGemCount(), Stat.GetCurrentHp()));
        Assert.Equal((4, false), (Manager.GetAdCount(Manager.ADTYPE.Resurrection), game.CanPress("Ad/Skip")));
    }

    [Fact]
    public void TheOffersButtonsStandAboveTheMoveStickAndTakeNoPressInTheirFirstMoment()
    {
        Die(gems: 150);
        var pad = Manager.variableJoystick.Pad;
        // The pad's position is its centre, so half its scaled height is added to find the top
        // edge.
        float padTop = pad.Position.Y + pad.Rect.Size.Y * pad.Scale.Y / 2;
        string[] buttons = ["Revive/Gems", "Revive/Ad", "Revive/GiveUp"];
        Assert.All(buttons, button => Assert.True(game.Bounds(button).Min.Y > padTop, $"{button} lies over the stick"));

        // The clicks land at about 0 and 0.4 seconds and must both be ignored. After 1 second in
        // all, the same button works.
        foreach (string button in new[] { "Revive/GiveUp", "Revive/Gems" })
        {
            game.Click(game.Bounds(button).Center);
            game.Wait(0.4f);
        }
        Assert.Equal((Manager.TYPE.Resurrection, 150), (Manager.Type, Manager.GetGemCount()));
        game.Wait(0.2f);
        game.Press("Revive/GiveUp");
        game.WaitForScreen(Manager.TYPE.StageComplete, 1);
    }

    [Fact]
    public void TheCountdownWaitsForTheGemShopAndThenEndsTheRun()
    {
        // With 99 gems the hero is one short of the price, so the gem button opens the shop
        // instead of reviving.
        Die(gems: 99);
        var window = Manager.sc_MenuResurrection;
        game.Press("Revive/Gems");
        float left = window.CurrentTime;
        game.Wait(15);
        game.PressKey(Key.Escape);

        float closed = Time.RealNow;
        game.WaitForScreen(Manager.TYPE.StageComplete);
        // The 15 seconds in the shop do not count: the run ends after the time that was left, plus
        // one second.
        Assert.Equal(left + 1, Time.RealNow - closed, 0.1f);
    }

    void StartRun(int gems = 0)
    {
        game.StartAsGuest((IDINFO.Gem, gems));
        game.StartRun();
    }

    void Die(int gems)
    {
        StartRun(gems);
        Manager.Unit_Main.Death();
        game.WaitForScreen(Manager.TYPE.Resurrection);
    }
}
