namespace Ravodozevod.Game;

public sealed partial class Map_Ctl
{
    Map_Block[]? blocks;

    // Made on first use: most of a scene's rooms are never entered.
    int[,] InfoCell => field ??= new int[Manager_Map.MapCellCount_MaxX, Manager_Map.MapCellCount_MaxY];
    int[,] InfoCell_Unit => field ??= new int[Manager_Map.MapCellCount_MaxX, Manager_Map.MapCellCount_MaxY];

    /// <summary>What stands on the cell: a block's kind, else a unit's id, else 0. Outside the grid all is wall.</summary>
    public int GetCeill(int x, int y)
    {
        if (!Manager_Map.GetInArea(x, y)) return (int)Manager_Map.CELLINFO.Block;
        return InfoCell[x, y] is not 0 and var block ? block : InfoCell_Unit[x, y];
    }

    /// <summary>The same, but a block of the ignored kind reads as free. A unit is never ignored.</summary>
    public int GetCeill(int x, int y, int ignore) =>
        ignore != 0 && Manager_Map.GetInArea(x, y) && InfoCell[x, y] == ignore ? 0 : GetCeill(x, y);

    public int GetCeill(Point2 cell) => GetCeill(cell.x, cell.y);

    public int GetCeill(Point2 cell, int ignore) => GetCeill(cell.x, cell.y, ignore);

    public int GetCeill_ToInt(int x, int y) => GetCeill(x, y);

    public int GetCeill_ToInt(Point2 cell) => GetCeill(cell);

    /// <summary>Writes a <see cref="Manager_Map.CELLINFO"/> or a unit's id; a write outside the grid is dropped.</summary>
    public void SetCell(int x, int y, Manager_Map.CELLTYPE grid, int value)
    {
        if (!Manager_Map.GetInArea(x, y)) return;
        if (grid == Manager_Map.CELLTYPE.BG) InfoCell[x, y] = value;
        else if (grid == Manager_Map.CELLTYPE.UNIT) InfoCell_Unit[x, y] = value;
    }

    public void SetCell(Point2 cell, Manager_Map.CELLTYPE grid, int value) => SetCell(cell.x, cell.y, grid, value);

    public void SetCell(Point2 cell, Manager_Map.CELLTYPE grid, Manager_Map.CELLINFO value) => SetCell(cell, grid, (int)value);

    public void Init_Ceill()
    {
        Array.Clear(InfoCell);
        Array.Clear(InfoCell_Unit);
    }

    public void SetCell_Block(Map_Block block)
    {
        block.Update_PosCell();
        for (int i = 0; i < block.GetCellCount(); i++)
        {
            var point = block.List_PosCell[i];
            SetCell(Manager_Map.GetCellNum(point.X), Manager_Map.GetCellNum(point.Z), Manager_Map.CELLTYPE.BG, (int)block.CellType);
        }
    }

    /// <summary>Rebuilds the grids from the blocks and doors. Units enter them again when they next change cell.</summary>
    public void Update_Ceill()
    {
        blocks ??= [.. Tm_Parent_Block.Children.Select(child => child.Get<Map_Block>()).OfType<Map_Block>()];
        Init_Ceill();
        foreach (var block in blocks)
            SetCell_Block(block);
        for (int num = 0; num < DoorCount; num++)
            SetCell_Door(GetDoor(num), LeadsOn(num));
    }

    void SetCell_Door(Map_Block_Door door, bool leadsOn)
    {
        SetCell_Block(leadsOn ? door.sc_Map_Block_Door : door.sc_Map_Lock);
        if (!leadsOn) return;
        foreach (var post in door.sc_Map_Block)
            SetCell_Block(post);
    }
}
