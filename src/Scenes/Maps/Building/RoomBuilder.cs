/*
 * Builds the object tree of one room and returns the Map_Ctl on its root, which refers to the
 * start, the end, both doors, the blocks and the spawn points. Build runs once per room, and its
 * private helpers each fill one branch. The scenery is made first, because the tutor, the doors
 * and the breakables are handed it; breakables are shown through it in the room's shared material.
 */
namespace Ravodozevod.Scenes;

/// <summary>Makes the playable room of a layout, switched off until the run shows it.</summary>
public static class RoomBuilder
{
    const float BarrelSize = 0.9f, FragileSize = 0.5f;

    public static Map_Ctl Build(SceneObject parent, RoomLayout room, MapTheme theme)
    {
        // Inactive from the start, so that RoomScenery puts off building its diorama until the
        // room is first shown.
        var root = parent.AddChild(room.Name, active: false);
        var scenery = RoomScenery.AddTo(root, room, theme);
        var start = root.AddChildAt("Start", room.Start.Centre);
        start.LookAt(room.End.Centre);
        foreach (var tile in room.All(Mark.Tutor))
            TutorBuilder.Build(root, tile, scenery);
        return root.Add(new Map_Ctl
        {
            Tm_StartPoint = start,
            Tm_EndPoint = root.AddChildAt("End", room.End.Centre),
            sc_Door_EndPoint_0 = DoorBuilder.Build(root, room, room.Doors[0], theme, scenery),
            sc_Door_EndPoint_1 = DoorBuilder.Build(root, room, room.Doors[1], theme, scenery),
            Tm_Parent_Block = AddBlocks(root.AddChild("Blocks"), room, theme, scenery),
            Tm_Parent_SpawnPoint = AddSpawnPoints(root.AddChild("SpawnPoints"), room),
        });
    }

    static SceneObject AddBlocks(SceneObject blocks, RoomLayout room, MapTheme theme, RoomScenery scenery)
    {
        // Bounds only just encloses the drawn tiles, so it is grown by one to close the room with
        // a ring of wall. Barrels and fragile props count as open tiles here and get their own
        // blockers below.
        foreach (var rect in GridRect.Cover(room.Bounds.Grown(1).Tiles.Where(tile => !room.IsOpen(tile))))
        {
            var wall = blocks.AddChildAt("Wall", rect.Centre);
            wall.BlockCells(rect.Width, rect.Depth);
            wall.AddBox(rect.Width, rect.Depth);
        }
        foreach (var tile in room.All(Mark.Barrel))
            AddBreakable(blocks, tile, Map_BreakObj.BLOCKTYPE.Boom, theme.Barrel, scenery);
        foreach (var tile in room.All(Mark.Fragile))
            AddBreakable(blocks, tile, Map_BreakObj.BLOCKTYPE.Break, theme.Fragile, scenery);
        return blocks;
    }

    static void AddBreakable(SceneObject blocks, GridTile tile, Map_BreakObj.BLOCKTYPE type, Breakable look, RoomScenery scenery)
    {
        var prop = blocks.AddChildAt($"{type}", tile.Centre);
        // A barrel fills its cells and has a solid box; a fragile prop has only a small sensor box
        // and no blocked cells, so units can walk into it.
        bool isSolid = type == Map_BreakObj.BLOCKTYPE.Boom;
        prop.Add(new Map_BreakObj
        {
            BlockType = type,
            Go_MainObj = scenery.Show(prop, look.Whole, tile),
            Go_BreakObj = scenery.Show(prop, look.Debris, tile),
            Coll_Box = isSolid
                ? prop.AddBox(BarrelSize, BarrelSize, Layers.BG_BREAK, Layers.TagBG_BREAK)
                : prop.AddBox(FragileSize, FragileSize, Layers.Sensor, ""),
            sc_Block = isSolid ? prop.BlockCells(1, 1, Manager_Map.CELLINFO.Block_Boom) : null,
            sc_ShowPlay = prop.Add<ShowPlay>(),
            Show_Break = look.Show,
            Sound_Break = look.Sound,
            DropPercent = look.DropPercent,
        });
    }

    static SceneObject AddSpawnPoints(SceneObject points, RoomLayout room)
    {
        // The layout's order is the order in which a wave fills the points, so it is kept here.
        foreach (var tile in room.SpawnPoints)
            points.AddChildAt("SpawnPoint", Manager_Map.GetCellPos(tile.Centre)).Add<SpawnUnit>();
        return points;
    }
}
