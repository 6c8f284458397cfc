namespace Ravodozevod.Game;

/// <summary>A rectangle of blocked cells, reaching from its pivot offset towards negative local x and z.</summary>
public sealed class Map_Block : Behaviour
{
    public Manager_Map.CELLINFO CellType { get; init; } = Manager_Map.CELLINFO.Block;
    public Vector2 PivotPos_Offset { get; init; }
    public required Vector2 BlockSize { get; init; }

    /// <summary>Steps between samples along local x and z; 0 gives a single line of them.</summary>
    public required Point2 CellCount { get; init; }

    /// <summary>The sample points in the world, as last computed.</summary>
    public List<Vector3> List_PosCell { get; } = [];

    /// <summary>Whether the block writes its cells. This flag decides, not the state of its object.</summary>
    public bool bActive_Cell { get; set; } = true;

    public void Update_PosCell()
    {
        List_PosCell.Clear();
        var step = BlockSize / new Vector2(Math.Max(CellCount.x, 1), Math.Max(CellCount.y, 1));
        for (int i = 0; i <= CellCount.x; i++)
        {
            for (int j = 0; j <= CellCount.y; j++)
                List_PosCell.Add(Object.ToWorld(new(PivotPos_Offset.X - i * step.X, 0, PivotPos_Offset.Y - j * step.Y)));
        }
    }

    public int GetCellCount() => bActive_Cell ? List_PosCell.Count : 0;

    public void OnCell() => bActive_Cell = true;

    public void OffCell() => bActive_Cell = false;

    protected override void OnEnable() => OnCell();

    protected override void OnDisable() => List_PosCell.Clear();
}
