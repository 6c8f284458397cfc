namespace Ravodozevod.Scenes;

/// <summary>Where the game is put together: a world with its services, templates and scenes.</summary>
public static class GameWorld
{
    public const string FirstScene = "0_Logo";

    /// <summary>A world that will load its first scene at the end of its first step.</summary>
    public static World Create(Launch launch)
    {
        var world = new World(launch.Seed, launch.Folder);
        world.Provide(launch);
        world.Provide(launch.Content);
        world.Provide(launch.Time);
        Layers.AllowContacts(world.Physics);
        RegisterTemplates(world);
        RegisterScenes(world);
        world.Scenes.Load(FirstScene);
        return world;
    }

    static void RegisterTemplates(World world)
    {
    }

    static void RegisterScenes(World world)
    {
        world.Scenes.Register(FirstScene, _ => { }); // TODO
        BattleScene.RegisterAll(world);
        MainScene.Register(world);
    }
}
