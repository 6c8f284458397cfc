namespace Ravodozevod.Game;

/// <summary>The map-info table as columns; also the JSON form of its file on the game server.</summary>
public sealed record Data_MapEnemyPower
{
    public string Version { get; init; } = "";
    public List<long> Pc_MinusAttacPower { get; init; } = [];
    public List<long> Enemy_AttackMul { get; init; } = [];
    public List<long> Enemy_HpMul { get; init; } = [];
    public List<long> Enemy_Def { get; init; } = [];
}
