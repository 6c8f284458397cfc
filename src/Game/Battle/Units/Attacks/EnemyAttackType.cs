namespace Ravodozevod.Game;

/// <summary>An attack's show and the conditions under which it may start. Heroes use it too.</summary>
public sealed class EnemyAttackType
{
    /// <summary>Its length is the attack's length.</summary>
    public required Info_ShowInfo Show_Main { get; init; }

    /// <summary>Open to units whose own page is at least this.</summary>
    public int ActionPage { get; init; }

    /// <summary>Of the attacks that apply, the lowest rank wins.</summary>
    public int Rank { get; init; }
    public float CheckDist { get; init; } = 5;

    /// <summary>Needs a clear line to a character.</summary>
    public bool RayCheck_Attack { get; init; } = true;
}
