namespace Ravodozevod.Game;

/// <summary>A row of any of the three item tables.</summary>
public sealed record ItemRow(string Num, string Name, IReadOnlyList<float> Stats)
{
    public float this[ItemStat stat] => Stats[(int)stat];
}
