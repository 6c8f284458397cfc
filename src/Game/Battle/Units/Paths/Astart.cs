using System.Runtime.InteropServices;

namespace Ravodozevod.Game;

/// <summary>
/// A unit's path finder: a best-first search on the distance to the goal alone, with a small budget.
/// A search that does not arrive leads to the nearest cell that it has seen.
/// </summary>
public sealed class Astart : Behaviour
{
    const int calculateCount = 100, UsualLongestPath = 32, StraightCost = 10, DiagonalCost = 14;

    static readonly (int X, int Y)[] Move_Index = [(-1, 1), (0, 1), (1, 1), (-1, 0), (1, 0), (-1, -1), (0, -1), (1, -1)];
    static readonly int[] NearCheck_Size3 = [-1, 1], NearCheck_Size5 = [-2, -1, 1, 2];

    readonly List<AstarCell> OpenList = new(calculateCount), ClosedList = new(calculateCount + 1);
    readonly Point2 MyCell = new(-1, -1), EndCellPos = new();

    public OBJTYPE UnitType { get; init; }
    public int ChrNum { get; private set; }

    /// <summary>Within how many cells of the goal a search arrives; always 1 for an enemy.</summary>
    public int UnitSize_Target { get; init; } = 1;
    public int MyId { get; set; }
    public Map_Ctl? MapCtl { get; set; }

    /// <summary>Where searches start, if not at the finder's own object.</summary>
    public SceneObject? Origin { get; set; }

    /// <summary>The last cell first and the first step last, without the start cell.</summary>
    public List<AstarCell> PathList { get; } = new(UsualLongestPath);

    /// <summary>Cells that a caller has noted since the last search, which pays them no heed.</summary>
    public List<Point2> IgnoreList { get; } = [];

    /// <summary>Whether the last search reached its goal.</summary>
    public bool Arrived { get; private set; }

    /// <summary>Searches a path to the point. A point in the start cell leaves the old path as it is.</summary>
    public void Target_Update(Vector3 target)
    {
        if (MapCtl is null) return;
        Manager_Map.GetCellNum((Origin ?? Object).Position, MyCell);
        if (!Info.Compare_CeillNum(MyCell, GetTargetCellNum(target))) GetAstarPath(MyCell, EndCellPos);
    }

    /// <summary>Makes the point's cell the goal, and gives it.</summary>
    public Point2 GetTargetCellNum(Vector3 target)
    {
        Manager_Map.GetCellNum(target, EndCellPos);
        return EndCellPos;
    }

    public void Init_PathList() => PathList.Clear();

    public void GetAstarPath(Point2 start, Point2 end)
    {
        EndCellPos.Set(end);
        OpenList.Clear();
        ClosedList.Clear();
        IgnoreList.Clear();
        OpenList.Add(new AstarCell(start.x, start.y, AstarCell.NoParent, 0, Estimate(start.x, start.y)));
        Arrived = OpenList_Check();
        if (Arrived) PathList_Update(ClosedList.Count - 1);
        else SerchPath_Faile();
    }

    public Vector3 GetTargetPos() => Manager_Map.GetCellPos(EndCellPos);

    public int GetOpenList(Point2 cell) => GetOpen(cell.x, cell.y);

    public int GetCloseList(Point2 cell) => GetClose(cell.x, cell.y);

    public int GetOpen(int x, int y) => IndexOf(OpenList, x, y);

    public int GetClose(int x, int y) => IndexOf(ClosedList, x, y);

    public bool GetContain_IgnoreCellNum(Point2 cell) => GetContain_IgnoreCellNum(cell.x, cell.y);

    public bool GetContain_IgnoreCellNum(int x, int y) => IgnoreList.Exists(cell => cell.x == x && cell.y == y);

    public void SetChrNum(int num) => ChrNum = num;

    public static bool GetArrive(Point2 target, int targetSize, int x, int y) =>
        Math.Abs(target.x - x) <= targetSize && Math.Abs(target.y - y) <= targetSize;

    public static int GetNearCheck_Index(int size, int n) => size switch { 1 => NearCheck_Size3[n], 2 => NearCheck_Size5[n], _ => 0 };

    public static int GetXCheck_Index(int size, int n) => GetNearCheck_Index(size, n);

    public static bool GetUnitCell(OBJTYPE type) => type != OBJTYPE.Player;

    bool OpenList_Check()
    {
        for (int expansions = 0; expansions < calculateCount && OpenList.Count > 0; expansions++)
        {
            ClosedList.Add(OpenList[0]);
            OpenList.RemoveAt(0);
            if (Expand(ClosedList.Count - 1)) return true;
        }
        return false;
    }

    /// <summary>Opens the free neighbours of a closed node. On arrival the arriving node is closed last.</summary>
    bool Expand(int parent)
    {
        var head = ClosedList[parent];
        int reach = UnitType == OBJTYPE.Enemy ? 1 : UnitSize_Target;
        foreach (var (dx, dy) in Move_Index)
        {
            int x = head.X + dx, y = head.Y + dy;
            if (!Manager_Map.GetInArea(x, y) || MapCtl!.GetCeill(x, y, MyId) != 0 || GetClose(x, y) >= 0) continue;

            var node = new AstarCell(x, y, parent, head.G + (dx != 0 && dy != 0 ? DiagonalCost : StraightCost), Estimate(x, y));
            if (GetOpen(x, y) is >= 0 and int known)
            {
                if (node.G < OpenList[known].G) OpenList[known] = node;
            }
            else if (GetArrive(EndCellPos, reach, x, y))
            {
                ClosedList.Add(node);
                return true;
            }
            else
            {
                Open(node);
            }
        }
        return false;
    }

    /// <summary>Keeps the list in rising H, older nodes before newer ones.</summary>
    void Open(AstarCell node)
    {
        int index = 0;
        while (index < OpenList.Count && OpenList[index].H <= node.H) index++;
        OpenList.Insert(index, node);
    }

    void SerchPath_Faile()
    {
        int nearest = 0;
        for (int i = 1; i < ClosedList.Count; i++)
            if (ClosedList[i].H <= ClosedList[nearest].H) nearest = i;
        PathList_Update(nearest);
    }

    void PathList_Update(int last)
    {
        PathList.Clear();
        for (var node = ClosedList[last]; node.Parent != AstarCell.NoParent; node = ClosedList[node.Parent]) PathList.Add(node);
    }

    int Estimate(int x, int y) => StraightCost * (Math.Abs(EndCellPos.x - x) + Math.Abs(EndCellPos.y - y));

    static int IndexOf(List<AstarCell> list, int x, int y)
    {
        var nodes = CollectionsMarshal.AsSpan(list);
        for (int i = 0; i < nodes.Length; i++)
            if (nodes[i].X == x && nodes[i].Y == y) return i;
        return -1;
    }
}
