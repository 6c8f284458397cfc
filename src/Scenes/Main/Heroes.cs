/*
 * Creates the run's heroes as inactive children of the battle map and registers them in the
 * manager. Build must fill the hero lists before it dresses one of them.
 */
namespace Ravodozevod.Scenes;

/// <summary>The heroes of a run, with their costumes and weapons.</summary>
static class Heroes
{
    /// <summary>The one hero whose look follows the equipment.</summary>
    public const int Dressed = 0;

    /// <summary>
    /// The order gives each hero's index in Go_ChrList and Unit_ChrList, and Dressed refers to it.
    /// </summary>
    public static readonly string[] UnitNames = ["hero0", "hero1"];

    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        manager.Go_ChrList = [.. UnitNames.Select(name => manager.go_Map_InGame.AddChild(Units.Create(name).SetActive(false)))];
        manager.Unit_ChrList = [.. manager.Go_ChrList.Select(hero => hero.Get<Unit>()!)];
        manager.Unit_Main = manager.Unit_ChrList[0];
        Dress(manager, manager.Unit_ChrList[Dressed]);
        manager.Astar_AutoMode = scene.Root.AddChild("AutoPath").Add<Astart>();
        manager.Tm_AutoMode_MovePoint = scene.Root.AddChild("AutoGoal");
        manager.Tm_WaitPoint = scene.Root.AddChild("WaitPoint");
    }

    /// <summary>
    /// The hero needs a child named Units.BodyName with a ModelView in it; without one this fails
    /// with a null reference.
    /// </summary>
    static void Dress(Manager manager, Unit hero)
    {
        var body = hero.Object.Find(Units.BodyName)!.GetInChildren<ModelView>()!;
        (manager.sc_Costume_Ingame, manager.sc_Item_Attach) = Wardrobe.Current.Fit(hero.Object, body, hero.mtl_Damage);
    }
}
