namespace Ravodozevod.Scenes;

/// <summary>The heroes of a run, with their costumes and weapons.</summary>
static class Heroes
{
    // TODO: the heroes themselves, under go_Map_InGame.
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        manager.Astar_AutoMode = scene.Root.AddChild("AutoPath").Add<Astart>();
        manager.Tm_AutoMode_MovePoint = scene.Root.AddChild("AutoGoal");
    }
}
