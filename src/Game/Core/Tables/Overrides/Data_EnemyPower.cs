namespace Ravodozevod.Game;

/// <summary>The enemy-power table as columns; also the JSON form of its file on the game server.</summary>
public sealed record Data_EnemyPower
{
    public string Version { get; init; } = "";
    public List<float> Balance { get; init; } = [];
    public List<int> Power { get; init; } = [];
    public List<int> Hp { get; init; } = [];
}
