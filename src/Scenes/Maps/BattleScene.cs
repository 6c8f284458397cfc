using static Ravodozevod.Game.Manager_Map;

namespace Ravodozevod.Scenes;

/// <summary>Builds the battle scenes: one for each file of content/maps, named after it.</summary>
public static class BattleScene
{
    public static void RegisterAll(World world)
    {
        foreach (string name in ContentLibrary.Current.List(BattlePlan.Folder))
            world.Scenes.Register(name, root => Build(root, BattlePlan.Load(name)));
    }

    /// <summary>
    /// Reads every map in the background and builds the first in a world of its own, so that a battle finds its content
    /// parsed and its code compiled. A broken file only ends the task: its error comes up again where it is needed.
    /// </summary>
    public static void WarmUp(ContentLibrary content) => Task.Run(() =>
    {
        using var world = new World();
        world.Provide(content);
        Units.Register(world.Templates, content);
        foreach (var (index, name) in content.List(BattlePlan.Folder).Index())
        {
            var plan = BattlePlan.Load(name);
            var theme = MapTheme.Load(plan.ThemeName);
            foreach (string path in plan.Enemies.OfType<string>().Distinct())
                world.Templates.Find(path)?.Build();
            if (index > 0) continue;
            Build(new SceneObject(name), plan);
            var diorama = new Diorama(plan.Rooms[0][0], theme);
            diorama.Scenery.Meshes(Detail.Coarse);
            diorama.Sea?.Meshes(Detail.Coarse);
        }
    });

    public static Manager_Map Build(SceneObject root, BattlePlan plan)
    {
        var theme = MapTheme.Load(plan.ThemeName);
        var map = root.AddChild("Map");
        map.Add(new BattleLight(theme));
        Dictionary<RoomLayout, Map_Ctl> built = [];
        return map.Add(new Manager_Map
        {
            MapType = plan.Kind,
            SpawnEnemy = plan.Waves,
            sc_PoolManager_Sub = map.AddChild("Enemies").Add(new PoolManager_Sub
            {
                EnemyType = plan.Family,
                pf_Enemy = [.. plan.Enemies.Select(path => path is null ? null : World.Current.Templates.Find(path))],
            }),
            Stage_Start = Rooms(MAPTYPE.Stage),
            Stage_01_02 = Rooms(MAPTYPE.Stage, 1),
            Stage_03_04 = Rooms(MAPTYPE.Stage, 2),
            Stage_05_06 = Rooms(MAPTYPE.Stage, 3),
            Stage_07_08 = Rooms(MAPTYPE.Stage, 4),
            Stage_09 = Rooms(MAPTYPE.Stage, 5),
            Stage_Door = Rooms(MAPTYPE.Door),
            ShadowDungeon = Rooms(MAPTYPE.ShadowDungeon),
            BlacksmithKing = Rooms(MAPTYPE.BlacksmithKing),
        });

        List<Map_Ctl> Rooms(MAPTYPE kind, int list = 0) => kind != plan.Kind ? [] : [.. plan.Rooms[list].Select(Room)];

        Map_Ctl Room(RoomLayout layout) => built.GetValueOrDefault(layout) ?? (built[layout] = RoomBuilder.Build(map, layout, theme));
    }

    /// <summary>The battle cameras outlive the scene, so it lends them its light as it comes up.</summary>
    sealed class BattleLight(MapTheme theme) : Behaviour
    {
        protected override void OnCreate() => Array.ForEach(Manager.Instance.sc_KIV_Camera.Cam, theme.Light);
    }
}
