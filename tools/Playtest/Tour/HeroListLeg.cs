/*
 * Takes a guest from the bag into the hero list twice, once while Hero@1 leads to the locked view
 * and once after MaxMap is raised, then on through the relic windows, closing the innermost one
 * first.
 */
namespace Ravodozevod.Playtest;

/// <summary>The hero list before and after the second hero unlocks, and the relics.</summary>
sealed class HeroListLeg : ITourLeg
{
    public string Name => "heroes";

    public void Walk(GameDriver game, Tour tour)
    {
        game.StartAsGuest((IDINFO.ManaGem, 7000), (IDINFO.Mana, 950));
        game.Press("Lobby/Bag");
        game.Press("Heroes");
        tour.Stop("first");
        game.Press("Hero@1");
        tour.Stop("locked");
        game.Press("HeroList/Back");

        // Raised between two visits: the list is left and opened again, so the next press on
        // Hero@1 leads to the introduction.
        game.Manager.SetInfo(IDINFO.MaxMap, 5);
        game.Press("Heroes");
        game.Press("Hero@1");
        tour.Stop("introduction");
        game.Press("Okay");
        game.Press("RelicBox");
        game.Press("Reward/Collect", 15);
        tour.Stop("second");
        game.Press("Item@0");
        tour.Stop("relic");
        game.Press("Grade");
        tour.Stop("relic-grade");
        game.Press("GradeWindow/Close");
        game.Press("LevelWindow/Close");
        game.Press("Pick");
        game.Press("HeroList/Back");
        tour.Stop("bag");
    }
}
