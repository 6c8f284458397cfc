namespace Ravodozevod.Scenes;

/// <summary>The heroes of a run, with their costumes and weapons.</summary>
static class Heroes
{
    static readonly string[] Names = ["hero0", "hero1"];

    // TODO: the costume and the weapons.
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        manager.Go_ChrList = [.. Names.Select(name => manager.go_Map_InGame.AddChild(Units.Create(name).SetActive(false)))];
        manager.Unit_ChrList = [.. manager.Go_ChrList.Select(hero => hero.Get<Unit>()!)];
        manager.Unit_Main = manager.Unit_ChrList[0];
        manager.Astar_AutoMode = scene.Root.AddChild("AutoPath").Add<Astart>();
        manager.Tm_AutoMode_MovePoint = scene.Root.AddChild("AutoGoal");
    }
}
