namespace Ravodozevod.Scenes;

/// <summary>
/// The game manager's scene: all that lives from the title screen to the end of the process. Each feature builds its share in a
/// file of its own and hands the manager its references. Nothing comes up before all are done, and the manager starts first.
/// </summary>
sealed class MainScene
{
    /// <summary>A feature may use the references of those before it. Within one <see cref="UiOrder"/>, the later draws on top.</summary>
    static readonly Action<MainScene>[] Features =
    [
        SwitchedRoots.Build,
        scene => RulesBuilder.Build(scene.Root, scene.Manager),
        scene => BattleRig.Build(scene.Manager, scene.Root, scene.Ui),
        Heroes.Build,
        BattleHud.Build,
        RunWindows.Build,
        ResultWindows.Build,
        LobbyScreens.Build,
        BagScreens.Build,
        StoreScreens.Build,
        QuestScreens.Build,
        TutorialScreens.Build,
        SystemScreens.Build,
    ];

    MainScene()
    {
        Manager = Root.Add(new Manager { ColorGrade = [.. Theme.Tiers] });
        Ui = Root.Layer("Interface", UiOrder.Screen);
    }

    public Manager Manager { get; }

    /// <summary>The kept-alive parent of everything in the 3D world.</summary>
    public SceneObject Root { get; } = new("Game");

    /// <summary>The canvas, for what lies under none of the <see cref="SwitchedRoots"/>. <see cref="UiOrder"/> gives the depth.</summary>
    public SceneObject Ui { get; }

    /// <summary>The World screen, to which the features after the lobby add their buttons and panels.</summary>
    public WorldScreen Home { get; set; } = null!;

    public static void Register(World world)
    {
        world.Scenes.Register(Manager.MainScene, _ => Build());
        world.Scenes.Register(Manager.LobbyScene, LobbyScene.Build);
    }

    static void Build()
    {
        var scene = new MainScene();
        foreach (var feature in Features)
            feature(scene);
        scene.Root.KeepAlive();
    }
}
