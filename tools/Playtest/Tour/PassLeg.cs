/*
 * Leads a guest through one battle pass season, mixing real presses with values set straight on
 * the manager. Reopen jumps to a level and opens the pass there, so later rewards can be shown
 * without playing up to them.
 */
namespace Ravodozevod.Playtest;

/// <summary>A season of the battle pass: its first day, the day's cap, and the bonus boxes at its end.</summary>
sealed class PassLeg : ITourLeg
{
    public string Name => "pass";

    public void Walk(GameDriver game, Tour tour)
    {
        game.StartAsGuest((IDINFO.Gem, 5_000));
        game.WaitForWipe();
        var manager = game.Manager;
        tour.Stop("panel", settle: 1);
        game.Press("Home/Pass");
        tour.Stop("first-day");
        game.Press("BuyLevel");
        tour.Stop("buy-level");
        game.Press("NextLevel/Buy");

        // What a run would leave behind is put in place by hand before the energy is added: stage
        // 10 and ten skill entries, with 0 and 5 in twice.
        manager.CurrentSelectStageNum.x = 10;
        manager.SelectedSkillType.AddRange([0, 1, 2, 3, 5, 0, 4, 7, 8, 5]);
        manager.AddBattlePass_Energy(100);
        game.Press("BattlePass/Back");
        tour.Stop("orbs", settle: 2.4f);

        Reopen(level: 4);
        // Each box brings up a reward window, which is collected before the next box is pressed.
        for (int box = 0; box < 4; box++)
        {
            game.Press($"Free{box}");
            game.Press("Reward/Collect", 15);
        }
        tour.Stop("capped");
        game.Press("BattlePass/Back");
        tour.Stop("panel-capped", settle: 1);

        game.Press("Home/Pass");
        game.Press("GoPremium");
        tour.Stop("offer");
        game.Press("GetPass");
        game.Press("Purchase/Confirm");
        game.WaitUntil(() => game.CanPress("Reward/Collect"));
        tour.Stop("premium-got");
        game.Press("Reward/Collect");
        // The pass is bought before the twelve days go by, so the late season is seen with
        // premium.
        game.SkipTime(TimeSpan.FromDays(12));
        game.Press("Lobby/World");
        Reopen(level: 26);
        tour.Stop("premium");
        game.Wheel(Vector2.Zero, -100);
        tour.Stop("bonus");

        // Needs Home/Pass within reach, which is why the callers first go back by BattlePass/Back
        // or Lobby/World.
        void Reopen(int level)
        {
            manager.SetInfo(IDINFO.BattlePass_Lv, level);
            manager.SettleBattlePassGain();
            game.Press("Home/Pass");
        }
    }
}
