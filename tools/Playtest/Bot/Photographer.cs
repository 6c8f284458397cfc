namespace Ravodozevod.Playtest;

/// <summary>Takes pictures of a run: each room's fight now and then, and every other screen once it has settled.</summary>
sealed class Photographer(GameDriver game, string folder)
{
    const float SecondsBetweenFightPictures = 5, SettlingSeconds = 0.35f;

    Manager.TYPE screen;
    double due;
    int taken;

    public void Watch()
    {
        var manager = game.Manager;
        double now = game.World.Clock.RealNow;
        if (manager.Type != screen)
            (screen, due) = (manager.Type, now + (manager.isGamePlay() ? SecondsBetweenFightPictures / 2 : SettlingSeconds));
        if (now < due || screen == Manager.TYPE.ExitStage) return;
        due = now + SecondsBetweenFightPictures;
        game.TakePicture(Path.Combine(folder, $"{taken++:000}-room{manager.CurrentSelectStageNum.x}-{screen}.png"));
    }
}
