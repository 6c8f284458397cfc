namespace Ravodozevod.Game;

/// <summary>Lays objects out in rows by the number at the end of their names.</summary>
public sealed class TransformArray : Behaviour
{
    const int OneRow = 0, OneColumn = -1;

    /// <summary>Objects in a row; 0 for one endless row, -1 for one column that grows downwards.</summary>
    public int Horizon { get; init; } = 5;

    public float HeightValue { get; init; } = 1;
    public Vector3 Interval { get; init; }
    public char CutTxt { get; init; } = '@';

    public void OnSort(SceneObject tm, int num)
    {
        var (column, row) = Horizon switch
        {
            OneRow => (num, 0),
            OneColumn => (0, -num),
            _ => (num % Horizon, num / Horizon),
        };
        tm.LocalPosition = Interval * column + Vector3.UnitY * HeightValue * row;
    }

    public void OnArray(SceneObject tm)
    {
        if (tm.Name.Split(CutTxt) is [_, .., var last] && int.TryParse(last, out int num)) OnSort(tm, num);
    }

    public void OnChildArray(SceneObject tm)
    {
        foreach (var child in tm.Children) OnArray(child);
    }

    /// <summary>Numbers the children afresh, in their order.</summary>
    public void Change_ObjNum()
    {
        foreach (var (index, child) in Object.Children.Index()) child.Name = $"{child.Name.Split('@')[0]}@{index}";
    }
}
