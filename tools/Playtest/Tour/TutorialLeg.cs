namespace Ravodozevod.Playtest;

/// <summary>A new player's way: the talks and the lesson of the first battle, then the pointers of the lobby.</summary>
sealed class TutorialLeg : ITourLeg
{
    public string Name => "tutorial";

    public void Walk(GameDriver game, Tour tour)
    {
        int page = 0;
        game.StartAsNewGuest();
        var manager = game.Manager;
        game.ReadTalk(() => tour.Stop($"talk-{++page}"));
        game.PassDashLesson(dashes: 3);
        tour.Stop("dashes");
        game.PassDashLesson();
        game.ReadTalk(() => tour.Stop($"talk-{++page}"));
        tour.Stop("waves-begin", settle: 0.3f);

        manager.Unit_Main.Death();
        game.WaitForScreen(Manager.TYPE.StageComplete);
        game.Press("Result/Continue", 15);
        game.WaitForScreen(Manager.TYPE.World);
        game.WaitForWipe();
        tour.Stop("bag-pointer", settle: 1.5f);
        WalkStore(game, tour);
        game.Press("Lobby/Bag");
        tour.Stop("weapon-pointer", settle: 1);
        game.Press("Item@0");
        tour.Stop("upgrade-pointer", settle: 1);
        while (!game.TryWaitUntil(() => game.CanPress("Reward/Collect"), 2)) game.Press("Upgrade");
        game.Press("Reward/Collect");
        tour.Stop("upgraded");
        game.Press("LevelWindow/Close");
        game.Press("Lobby/World");
        tour.Stop("battle-pointer", settle: 1);

        manager.SetInfo(IDINFO.CurrentChrNum, 1);
        manager.ShowWorld();
        tour.Stop("second-hero");
        game.Press("NewHero/OK");
    }

    // The bag's pointer is still due as the new player looks round the store, whose buttons pass under the bars as it scrolls.
    static void WalkStore(GameDriver game, Tour tour)
    {
        game.Press("Lobby/Store");
        tour.Stop("store-pointer");
        game.Manager.ShowStore(CtlScrollView.TYPE.RandomBox);
        for (int notch = 0; notch < 6; notch++)
        {
            game.Wheel(Vector2.Zero, 1);
            tour.Stop($"store-pointer-{notch}", settle: 0.3f);
        }
        game.Press("Lobby/World");
        game.WaitForWipe();
    }
}
