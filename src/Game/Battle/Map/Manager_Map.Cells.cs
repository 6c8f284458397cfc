namespace Ravodozevod.Game;

// The cell geometry that path finding, movement and occupancy share. Cell (x, y) is centred on (x, 0, y) × CellSize.
public sealed partial class Manager_Map
{
    /// <summary>What a cell holds, unless it holds a unit's id.</summary>
    public enum CELLINFO { None = 0, Block = 1, Block_Boom = 2, UNIT = 5 }

    /// <summary>Which of a room's two grids a write goes to.</summary>
    public enum CELLTYPE { BG = 0, UNIT = 1 }

    public const float CellSize = 0.5f;
    public const int MapCellCount_MaxX = 50, MapCellCount_MaxY = 250;
    const int CellsPerMove = 2;

    /// <summary>The cell number of one coordinate, truncated toward zero.</summary>
    public static int GetCellNum(float coordinate) => (int)((coordinate + CellSize / 2) / CellSize);

    public static Point2 GetCellNum(Vector3 pos) => new(GetCellNum(pos.X), GetCellNum(pos.Z));

    /// <summary>The form for every step: it overwrites a point instead of making one.</summary>
    public static void GetCellNum(Vector3 pos, Point2 cellNum) => cellNum.Set(GetCellNum(pos.X), GetCellNum(pos.Z));

    public static Vector3 GetCellPos(int x, int y) => new(x * CellSize, 0, y * CellSize);

    public static Vector3 GetCellPos(Point2 cellNum) => GetCellPos(cellNum.x, cellNum.y);

    /// <summary>The centre of the position's cell.</summary>
    public static Vector3 GetCellPos(Vector3 pos) => GetCellPos(GetCellNum(pos.X), GetCellNum(pos.Z));

    public static bool GetInArea(int x, int y) => x is >= 0 and < MapCellCount_MaxX && y is >= 0 and < MapCellCount_MaxY;

    public static bool GetInArea(Point2 cellNum) => GetInArea(cellNum.x, cellNum.y);

    public static bool GetInArea(Vector3 pos) =>
        pos is { X: >= 0 and < MapCellCount_MaxX * CellSize, Z: >= 0 and < MapCellCount_MaxY * CellSize };

    /// <summary>Holds a move back, axis by axis, before the first cell of the current room that is not free.</summary>
    public static Vector3 MoveLimit(Point2 currentCellNum, Vector3 movePos, Vector3 dir)
    {
        var origin = GetCellPos(currentCellNum);
        float x = dir.X < 0
            ? MathF.Max(movePos.X, origin.X - FreeDistance(currentCellNum, -1, 0))
            : MathF.Min(movePos.X, origin.X + FreeDistance(currentCellNum, 1, 0));
        float z = dir.Z < 0
            ? MathF.Max(movePos.Z, origin.Z - FreeDistance(currentCellNum, 0, -1))
            : MathF.Min(movePos.Z, origin.Z + FreeDistance(currentCellNum, 0, 1));
        return new(x, movePos.Y, z);
    }

    static float FreeDistance(Point2 from, int stepX, int stepY)
    {
        var room = Manager.Instance.CurrentMap_Ctl;
        int free = 0;
        while (free < CellsPerMove && room.GetCeill(from.x + stepX * (free + 1), from.y + stepY * (free + 1)) == 0)
            free++;
        return free * CellSize;
    }
}
