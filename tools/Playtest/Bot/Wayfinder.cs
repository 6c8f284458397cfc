/*
 * Finds a way on the room's grid of cells, where a cell's Y is the world's Z. Heading goes
 * straight when IsClear allows it; otherwise Flood counts steps outwards from the goal, and
 * Heading follows the falling counts from the hero's cell. The counts live in one array that each
 * flood overwrites, so they hold only for the latest goal.
 */
namespace Ravodozevod.Playtest;

/// <summary>A player's sense of the room: where the walls and props are, and which way leads round them.</summary>
sealed class Wayfinder
{
    const int Width = Manager_Map.MapCellCount_MaxX, Depth = Manager_Map.MapCellCount_MaxY;
    const int CellsAhead = 6;
    const float Shoulder = 0.3f, Stride = 0.25f;

    static readonly (int X, int Y)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    readonly int[] stepsToGoal = new int[Width * Depth];
    readonly Queue<(int X, int Y)> frontier = [];

    public static bool IsWall(Map_Ctl room, Vector3 point) => IsWall(room, CellOf(point));

    /// <summary>Whether the hero, shoulders and all, can walk straight from one point to the other.</summary>
    public static bool IsClear(Map_Ctl room, Vector3 from, Vector3 to)
    {
        var heading = (to - from).Normalized();
        var side = Vector3.Cross(Vector3.UnitY, heading) * Shoulder;
        for (float walked = Stride, length = Vector3.Distance(from, to); walked <= length; walked += Stride)
        {
            var point = from + heading * walked;
            // Shoulders count only beyond one cell's length, so a hero who already brushes a wall
            // is not held to be blocked by it. Samples lie a stride apart: over 0.6 they fall at
            // 0.25 and 0.5, and over less than 0.25 there are none and the way is clear.
            if (IsWall(room, point) || (walked > Manager_Map.CellSize && (IsWall(room, point + side) || IsWall(room, point - side))))
                return false;
        }
        return true;
    }

    /// <summary>The direction to walk in now; straight at the goal when no way is known.</summary>
    public Vector3 Heading(Map_Ctl room, Vector3 from, Vector3 goal)
    {
        var cell = CellOf(from);
        if (IsClear(room, from, goal) || !Flood(room, CellOf(goal), cell)) return (goal - from).Flat().Normalized();

        var aim = goal;
        for (int i = 0; i < CellsAhead && StepsFrom(cell) > 0; i++)
        {
            cell = Neighbours.Select(step => (cell.X + step.X, cell.Y + step.Y)).MinBy(StepsFrom);
            var point = Manager_Map.GetCellPos(cell.X, cell.Y);
            // The first cell is taken even if the line to it is not clear, so that he moves at
            // all; a later one replaces it only when he can walk straight there, which cuts
            // corners.
            if (i == 0 || IsClear(room, from, point)) aim = point;
        }
        return (aim - from).Flat().Normalized();
    }

    static (int X, int Y) CellOf(Vector3 point) => (Manager_Map.GetCellNum(point.X), Manager_Map.GetCellNum(point.Z));

    static bool IsWall(Map_Ctl room, (int X, int Y) cell) =>
        (Manager_Map.CELLINFO)room.GetCeill(cell.X, cell.Y) is Manager_Map.CELLINFO.Block or Manager_Map.CELLINFO.Block_Boom;

    int StepsFrom((int X, int Y) cell) => Manager_Map.GetInArea(cell.X, cell.Y) ? stepsToGoal[cell.Y * Width + cell.X] : int.MaxValue;

    bool Flood(Map_Ctl room, (int X, int Y) goal, (int X, int Y) start)
    {
        if (!Manager_Map.GetInArea(goal.X, goal.Y)) return false;
        // The largest value doubles as the mark of a cell not yet reached.
        Array.Fill(stepsToGoal, int.MaxValue);
        stepsToGoal[goal.Y * Width + goal.X] = 0;
        frontier.Clear();
        frontier.Enqueue(goal);
        while (frontier.TryDequeue(out var cell))
        {
            // Cells leave the queue in order of distance, so by now each cell nearer the goal on a
            // shortest way has its count.
            if (cell == start) return true;
            foreach (var step in Neighbours)
            {
                (int X, int Y) next = (cell.X + step.X, cell.Y + step.Y);
                // The start is let through even if its cell counts as wall, or a hero pressed into
                // a prop's cell would find no way out.
                if ((next != start && IsWall(room, next)) || StepsFrom(next) != int.MaxValue) continue;
                stepsToGoal[next.Y * Width + next.X] = StepsFrom(cell) + 1;
                frontier.Enqueue(next);
            }
        }
        return false;
    }
}
