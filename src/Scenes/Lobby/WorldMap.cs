/*
 * Builds the World screen's own sea with every chapter's island on it and gives them to
 * MenuWorld_MapMesh. The sea has a single shore at x = 0, because the islands all share that
 * place.
 */
namespace Ravodozevod.Scenes;

/// <summary>What the World screen shows in 3D: one island, which springs up and then turns gently to and fro.</summary>
static class WorldMap
{
    const float PixelsPerUnit = 73, WaterlineY = -72, SwayDegrees = 9, SwaySeconds = 7;

    public static MenuWorld_MapMesh Build(Manager manager)
    {
        var islands = ChapterIsland.All;
        var seascape = Seascape.Build(manager, "WorldMap", [0], PixelsPerUnit, WaterlineY);
        // Swaying turns this parent while the pop-in plays on its child, so the two animations
        // work on different objects.
        var sway = seascape.Object.AddChild("Sway");
        sway.Add(new ZT_TweenRotation
        {
            From = new Vector3(0, -SwayDegrees, 0),
            To = new Vector3(0, SwayDegrees, 0),
            Duration = SwaySeconds,
            Type = ZT_Tween.TYPE.PingPong,
            Loop = true,
        });
        var root = sway.AddChild("Islands").PopIn(0.8f, 0.35f);
        // The islands and both colour lists follow the order of ChapterIsland.All, so one map
        // index fits them all.
        return seascape.Object.Add(new MenuWorld_MapMesh
        {
            Root_MapMesh = root,
            Go_Map = [.. islands.Select(island => island.AddTo(root))],
            Mtl_Water = seascape.Water,
            Mtl_Back = seascape.Back,
            InfoBgColor = new([], [], [.. islands.Select(island => island.Water)], [.. islands.Select(island => island.Foam)]),
        });
    }
}
