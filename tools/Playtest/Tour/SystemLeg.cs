namespace Ravodozevod.Playtest;

/// <summary>The manager's own notices and lock screens. Only mishaps lead to them, so they are put up directly.</summary>
sealed class SystemLeg : ITourLeg
{
    public string Name => "system";

    public void Walk(GameDriver game, Tour tour)
    {
        game.StartAsGuest();
        game.WaitForWipe();
        var manager = game.Manager;
        foreach (var notice in new[] { manager.Go_DonthaveAds, manager.Go_SaveUnreadable, manager.Go_SaveFailed, manager.Go_IdHeldElsewhere })
        {
            Show(notice);
            game.Press($"{notice.Name}/OK");
        }
        foreach (var screen in new[] { manager.Go_LockScreen, manager.Go_LockDelayServer, manager.Go_GameLock })
            Show(screen).SetActive(false);

        SceneObject Show(SceneObject screen)
        {
            screen.SetActive(true);
            tour.Stop(screen.Name, settle: 0.8f);
            return screen;
        }
    }
}
