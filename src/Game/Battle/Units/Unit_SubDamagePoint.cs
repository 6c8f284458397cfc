/*
 * Follows its object across the map grid and moves a single occupied mark along with it, freeing
 * the cell it leaves.
 */
namespace Ravodozevod.Game;

/// <summary>Marks one more cell of a large unit as occupied.</summary>
public sealed class Unit_SubDamagePoint : KIV_Obj
{
    readonly Point2 MyCell = new(), OldMyCell = new();

    protected override void LateStep()
    {
        Manager_Map.GetCellNum(Object.Position, MyCell);
        // Without a map OldMyCell stays as it is, so the change is still noticed once a map
        // exists.
        if (Info.Compare_CeillNum(MyCell, OldMyCell) || Manager.Instance.CurrentMap_Ctl is not { } map) return;
        map.SetCell(OldMyCell, Manager_Map.CELLTYPE.UNIT, (int)Manager_Map.CELLINFO.None);
        map.SetCell(MyCell, Manager_Map.CELLTYPE.UNIT, (int)Manager_Map.CELLINFO.UNIT);
        // Copies the values; without this the next move would free the wrong cell.
        OldMyCell.Set(MyCell);
    }
}
