namespace Ravodozevod.Playtest;

/// <summary>How a run went.</summary>
/// <param name="RoomSeconds">The game time that each cleared room's fight took.</param>
/// <param name="DamageTaken">All that the hero lost, in multiples of his full health.</param>
/// <param name="Picked">The element of each card taken, in order.</param>
/// <param name="RoomDamage">What each cleared room's fight took of him, in multiples of his full health.</param>
public sealed record RunResult(
    bool Cleared, IReadOnlyList<float> RoomSeconds, float DamageTaken, bool Revived, IReadOnlyList<Manager_Skill.TYPE> Picked,
    IReadOnlyList<float> RoomDamage);
