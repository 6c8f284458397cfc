/*
 * Walks one run of a guest through the windows that open over it, with a tour stop at each one.
 * Walk starts the run and protects the hero, then visits the pause menu before a skill has been
 * given, because WalkOffers and WalkPause both add skills to that same run. The hero's death comes
 * last, as it leads to the offer to revive.
 */
using static Ravodozevod.Game.Manager_Skill;

namespace Ravodozevod.Playtest;

/// <summary>
/// The windows that interrupt a run: each giver's offer, the pause with few and with all skills, and the offer to revive.
/// </summary>
sealed class RunWindowsLeg : ITourLeg
{
    public string Name => "run";

    public void Walk(GameDriver game, Tour tour)
    {
        game.StartAsGuest((IDINFO.MaxMap, 4), (IDINFO.Key, 20), (IDINFO.Gem, 1_999_999_999));
        game.StartRun();
        game.Manager.Unit_Main.OnNoDamage(1000);

        game.Press("Pause");
        tour.Stop("pause-empty");
        game.Press("PauseMenu/Resume");
        WalkOffers(game, tour);
        WalkPause(game, tour);

        game.Manager.Unit_Main.Death();
        game.WaitForScreen(Manager.TYPE.Resurrection);
        tour.Stop("revive", settle: 3.4f);
        while (game.Manager.GetAdCount(Manager.ADTYPE.Resurrection) > 0) game.Manager.UseAd(Manager.ADTYPE.Resurrection);
        // The loop above uses up the remaining resurrection ads until the count is zero, so this
        // stop shows the offer with none left.
        tour.Stop("revive-no-ads");
    }

    static void WalkOffers(GameDriver game, Tour tour)
    {
        // Several skills can share an element, so the repeats are dropped and an element gets a
        // single offer.
        foreach (var element in Offerable.Select(skill => GetElement((int)skill)).Distinct())
        {
            game.OpenOffer(element, named: element is TYPE.Water or TYPE.Moon);
            tour.Stop($"offer-{element}");
        }
        // No offer is taken inside the loop, so these presses act on the one opened last.
        game.Press("Offer/Info@1");
        tour.Stop("offer-details");
        game.Press("Offer/Take@1");
        tour.Stop("offer-chosen", settle: 0.3f);

        game.GiveSkill(SKILL.Fire_SpinAttack, grade: 4, lv: 11);
        game.Manager.PlayMode = Manager.PLAYMODE.Auto;
        int card = game.OpenOffer(TYPE.Curse, named: true, holding: SKILL.Curse_CurseSoul);
        game.Press("Offer/Pace@1");
        tour.Stop("offer-automatic-replacing", settle: 2);
        // PlayMode returns to Play before the card is taken, so that Auto does not carry over into
        // WalkPause.
        game.Manager.PlayMode = Manager.PLAYMODE.Play;
        game.TakeSkill(card);
    }

    static void WalkPause(GameDriver game, Tour tour)
    {
        game.GiveSkill(SKILL.Water_DashAttackPower_Up, grade: 1, lv: 2);
        game.GiveSkill(SKILL.Water_DashDist_Up);
        game.Press("Pause");
        game.Press("PauseMenu/Water/Skill@0");
        game.Press("PauseMenu/Music");
        tour.Stop("pause");
        game.Press("PauseMenu/Leave");
        tour.Stop("pause-leave");
        game.Press("LeaveRun/Stay");
        game.Press("PauseMenu/Resume");

        // Skills already held are skipped and keep the grade and level they have. The others
        // derive both from their own number: number 27 would get grade 2 (27 % 5) and level 3 (27
        // % 12).
        foreach (var skill in Offerable.Where(skill => Instance.GetSameSkill((int)skill) is null))
            game.GiveSkill(skill, grade: (int)skill % 5, lv: (int)skill % 12);
        game.Press("Pause");
        game.Press("PauseMenu/Shield/Skill@4");
        tour.Stop("pause-full");
        game.Press("PauseMenu/Resume");
    }
}
