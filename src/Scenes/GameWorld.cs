using System.Diagnostics;

namespace Ravodozevod.Scenes;

/// <summary>Where the game is put together: a world with its services, templates and scenes.</summary>
public static class GameWorld
{
    public const string FirstScene = "0_Logo";

    const float LongestQuit = 3;

    /// <summary>A world that will load its first scene at the end of its first step.</summary>
    public static World Create(Launch launch)
    {
        var world = new World(launch.Seed, launch.Folder);
        world.Provide(launch);
        world.Provide(launch.Content);
        world.Provide(launch.Time);
        world.Provide(OnlineClients.CreateServices(launch, world.Journal), own: true);
        Layers.AllowContacts(world.Physics);
        RegisterTemplates(world);
        RegisterScenes(world);
        world.Scenes.Load(launch.Viewer ? ViewerScene.Name : FirstScene);
        return world;
    }

    /// <summary>Closes the game: it saves, and then stands still until the database has answered for all of it, or for 3 s.</summary>
    public static void Quit(World world)
    {
        world.Quit();
        bool paced = !world.Get<Launch>().Repeatable;
        var waited = Stopwatch.StartNew();
        for (double end = world.Clock.RealNow + LongestQuit; HasUnsentWrites(world) && world.Clock.RealNow < end;)
        {
            world.Clock.Scale = 0;
            world.Step();
            if (!paced) continue;
            if (waited.Elapsed.TotalSeconds >= LongestQuit - world.Clock.RealDelta) return;
            Thread.Sleep(TimeSpan.FromSeconds(world.Clock.RealDelta));
        }
    }

    static bool HasUnsentWrites(World world) =>
        world.Find<Manager_OnlineDb>() is { HasUnsentWrites: true } || world.Find<Manager>() is { HasUnconfirmedChanges: true };

    static void RegisterTemplates(World world)
    {
        Units.Register(world.Templates, world.Get<ContentLibrary>());
        PoolTemplates.Register(world.Templates);
    }

    static void RegisterScenes(World world)
    {
        BattleScene.RegisterAll(world);
        MainScene.Register(world);
        world.Scenes.Register(FirstScene, StartupScene.Build);
        world.Scenes.Register(ViewerScene.Name, ViewerScene.Build);
    }
}
