namespace Ravodozevod.Game;

/// <summary>What a skill's record is made from: its two table values at a level, and the taker's base values.</summary>
readonly record struct SkillValues(Stat Base, int Lv, int First, int Second)
{
    /// <summary>The card speaks of a skill that the run does not own yet.</summary>
    public bool IsNew { get; init; }

    /// <summary>The first value as a share of a base value; never less than 1.</summary>
    public long Gain(long baseValue) => Share(First, baseValue);

    /// <summary>The second value as a negative share of a base value; never less than 1 is lost.</summary>
    public long Loss(long baseValue) => -Share(Second, baseValue);

    static long Share(int value, long baseValue) => Math.Max((long)(value * Stat.SkillShare * baseValue), 1);
}
