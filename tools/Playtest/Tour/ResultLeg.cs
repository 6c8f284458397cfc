/*
 * Ends four runs one after another, opening the award or the completion screen directly instead of
 * fighting to it. The local Leave closes each run and returns only on the world screen, where the
 * next one can start.
 */
namespace Ravodozevod.Playtest;

/// <summary>How runs end: a win with its award, record and new level, a loss, and the other two kinds of award.</summary>
sealed class ResultLeg : ITourLeg
{
    public string Name => "result";

    public void Walk(GameDriver game, Tour tour)
    {
        game.StartAsGuest();
        var manager = game.Manager;
        var award = manager.sc_MenuIngame_BossAward;

        game.StartRunAt(stage: 9);
        manager.AddInGame_DropItem(IDINFO.MagicKey_Silver, 3);
        award.Show(0, 0, 9, true, MenuIngame_BossAward.TYPE.Gem_Money);
        tour.Stop("award", 1.5f);
        game.Press("BossAward/Collect");
        tour.Stop("record", 1.3f);
        // The new level comes up by itself some time after the record, so its button is waited
        // for, not assumed.
        game.WaitUntil(() => game.CanPress("LevelUp/Collect"));
        tour.Stop("level-up");
        game.Press("LevelUp/Collect");
        Leave("victory");

        game.StartRunAt(stage: 0);
        manager.ShowStageComplete(false);
        Leave("defeat");

        manager.SetInfo(IDINFO.IDLV, 499);
        game.StartRunAt(stage: 4);
        award.Show(3, 0, 9, true, MenuIngame_BossAward.TYPE.Gem_Money_NewSkill);
        tour.Stop("award-skills", 1.8f);
        // Shown over the award before it without a press on Collect; the press below answers this
        // one.
        award.Show(0, 0, 9, false, MenuIngame_BossAward.TYPE.Money);
        tour.Stop("award-repeat", 1.5f);
        game.Press("BossAward/Collect");
        game.WaitUntil(() => game.CanPress("Reward/Collect"));
        tour.Stop("award-repeat-coins");
        game.Press("Reward/Collect");
        // With 1,999,999,999 mana the result has a ten-digit figure to fit, just under the int
        // limit.
        manager.AddInGame_DropItem(IDINFO.Mana, 1_999_999_999);
        manager.AddInGame_DropItem(IDINFO.MagicKey_Silver, 10);
        manager.ShowStageComplete(false);
        Leave("full-bag");

        void Leave(string name)
        {
            // Other windows may come before the result, so Continue is waited for.
            game.WaitUntil(() => game.CanPress("Result/Continue"));
            tour.Stop(name);
            game.Press("Result/Continue");
            game.WaitForScreen(Manager.TYPE.World);
        }
    }
}
