/*
 * Loads the themes and rooms and tests each room tile by tile. ProblemsOf first floods the room
 * from its start, then walks the tiles inside it and compares each with that flood, its neighbours
 * and the doors' porches. Barrels count as obstacles throughout, so a room must work with none
 * smashed.
 */
namespace Ravodozevod.Playtest;

/// <summary>Every room lies on the grid, is walled in, and can be walked from its start to all that matters.</summary>
public sealed class RoomCheck : IContentCheck
{
    public void Run(GameDriver game, Report report)
    {
        foreach (string name in ContentLibrary.Current.List(MapTheme.Folder))
            report.Try(name, () => MapTheme.Load(name));
        // ProblemsOf is lazy; ToList runs it here, within Try.
        foreach (string name in ContentLibrary.Current.List(RoomLayout.Folder, RoomLayout.Extension))
            report.Try(name, () => ProblemsOf(RoomLayout.Load(name)).ToList().ForEach(problem => report.Problem(problem.Message)));
    }

    public static IEnumerable<ContentException> ProblemsOf(RoomLayout room)
    {
        var reached = Reachable(room);
        HashSet<GridTile> porches = [.. room.Doors.SelectMany(door => door.Porch)];
        foreach (var tile in room.Bounds.Tiles.Where(tile => room[tile] != Mark.Outside))
        {
            if (!Manager_Map.GetInArea(tile.Centre))
                yield return room.Error(tile, "a room is at most 22 tiles wide and, with its porches, 125 deep");
            if (!room.IsOpen(tile)) continue;
            // Plain floor or path may be cut off, but a porch or any other mark may not. Barrels
            // are exempt because the flood never enters them.
            if (!reached.Contains(tile) && room[tile] != Mark.Barrel
                && (porches.Contains(tile) || room[tile] is not (Mark.Floor or Mark.Path)))
            {
                yield return room.Error(tile, "this cannot be reached from the start without smashing a barrel");
            }

            // Porches lead out of the room, so only they may border on Outside.
            if (!porches.Contains(tile) && GridTile.Sides.Any(side => room[tile + side] == Mark.Outside))
                yield return room.Error(tile, "the floor ends at neither a wall nor water");
            if (HasDiagonalGap(room, tile, GridTile.Left) || HasDiagonalGap(room, tile, GridTile.Right))
                yield return room.Error(tile, "two obstacles touch only at a corner, which units slip through");
        }
        foreach (var lamp in room.All(Mark.Lamp).Skip(LightCircleCtl.MostPoints))
            yield return room.Error(lamp, $"a room has at most {LightCircleCtl.MostPoints} lamps");
    }

    static bool IsFree(RoomLayout room, GridTile tile) => room.IsOpen(tile) && room[tile] != Mark.Barrel;

    /// <summary>
    /// Looks only upwards, left and right, so each gap is found once, from its lower tile: that
    /// tile and the one diagonally above are free, while both tiles between them are blocked.
    /// </summary>
    static bool HasDiagonalGap(RoomLayout room, GridTile tile, GridTile side) =>
        IsFree(room, tile) && IsFree(room, tile + side + GridTile.Up) && !IsFree(room, tile + side) && !IsFree(room, tile + GridTile.Up);

    /// <summary>
    /// Breadth-first flood over the side neighbours. Add returns false for a tile already seen,
    /// which keeps it from queueing twice and ends the loop.
    /// </summary>
    static HashSet<GridTile> Reachable(RoomLayout room)
    {
        HashSet<GridTile> reached = [room.Start];
        Queue<GridTile> frontier = new(reached);
        while (frontier.TryDequeue(out var tile))
        {
            foreach (var next in GridTile.Sides.Select(side => tile + side).Where(next => IsFree(room, next) && reached.Add(next)))
                frontier.Enqueue(next);
        }

        return reached;
    }
}
