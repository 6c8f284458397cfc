namespace Ravodozevod.Game;

/// <summary>A skill on offer or in the run: up to two stat entries, their values and how its card shows them.</summary>
public sealed record SkillInfo
{
    public enum VALUETYPE { Add = 0, Set = 1 }

    /// <summary>The skill's id, a <see cref="Manager_Skill.SKILL"/>.</summary>
    public int Skill { get; init; }

    /// <summary>The element of the offer that it came from.</summary>
    public Manager_Skill.TYPE Type { get; init; }

    /// <summary>A <see cref="Manager_Skill.GRADE"/>.</summary>
    public int Grade { get; set; }

    /// <summary>0 for a first pick.</summary>
    public int Lv { get; set; }

    public long Value_0 { get; set; }
    public long Value_1 { get; init; }
    public string Value_ShowText_0 { get; set; } = "";
    public string Value_ShowText_1 { get; init; } = "";
    public VALUETYPE ValueType_0 { get; init; }
    public VALUETYPE ValueType_1 { get; init; }
    public Stat.STATLIST StatType_0 { get; init; }
    public Stat.STATLIST StatType_1 { get; init; }

    /// <summary>The values are also charges that run out.</summary>
    public bool UseStat { get; init; }

    public Manager_Skill.TYPE SkillType_Close_Attack { get; init; } = Manager_Skill.TYPE.None;
    public Manager_Skill.TYPE SkillType_Dash_Attack { get; init; } = Manager_Skill.TYPE.None;

    public string GetTextValue(int num) => num == 0 ? Value_ShowText_0 : Value_ShowText_1;
}
