namespace Ravodozevod.Game;

/// <summary>
/// The stat block of a battle unit: base values from equipment or the enemy tables, and on top of them the entries
/// that in-run skills write. It knows no other object.
/// </summary>
public sealed partial class Stat : Behaviour
{
    const int EntryCount = 200;
    const float PerMille = 0.001f, Hundredths = 0.01f, Tenths = 0.1f;

    /// <summary>The scale of a skill's share of a base value: a little over a thousandth.</summary>
    public const float SkillShare = 0.00101f;

    public float BalanceValue { get; set; } = 1;
    public OBJTYPE UnitType { get; set; } = OBJTYPE.Enemy;
    public int Lv { get; set; } = 1;

    // An enemy's values before its balance factor.
    public long Hp { get; set; }
    public long Def { get; set; }
    public long Power_Close { get; set; }
    public long Power_Dash { get; set; }

    // The effective base values of any unit.
    public long hHp { get; set; }
    public long hDef { get; set; }
    public long hPower_Close { get; set; }
    public long hPower_Dash { get; set; }
    public long Critical_Power_Close { get; set; }
    public long Critical_Power_Dash { get; set; }
    public long Critical_Probable_Close { get; set; } = 1;
    public long Critical_Probable_Dash { get; set; } = 1;
    public long DamageMoveDist { get; set; } = 1;
    public long Stun_Probable { get; set; }
    public long Cancle_EnemyAttack { get; set; }
    public float Speed_Close { get; set; } = 1;
    public float Speed_Move { get; set; } = 1;
    public float AttackPower_Shield { get; set; }

    public bool Resurrection_AD { get; set; }
    public bool Resurrection_Gem { get; set; }

    public long[] StatValue { get; } = new long[EntryCount];

    /// <summary>The charges left of the store buffs. Unlike <see cref="StatValue"/> they outlive a change of skills.</summary>
    public long[] UseValue { get; } = new long[EntryCount];

    public bool bInit_StatArray { get; private set; }

    long this[STATLIST stat]
    {
        get => StatValue[(int)stat];
        set => StatValue[(int)stat] = value;
    }

    protected override void OnCreate() => Init_StatArray();

    protected override void Step() => RunDashDefUp();

    /// <summary>Clears both arrays, the first time only.</summary>
    public void Init_StatArray()
    {
        if (bInit_StatArray)
            return;
        bInit_StatArray = true;
        Array.Clear(StatValue);
        Array.Clear(UseValue);
    }

    /// <summary>Clears every entry; base values and charges stay.</summary>
    public void Init(OBJTYPE unitType)
    {
        Array.Clear(StatValue);
        UnitType = unitType;
        SkillType_Close_Attack = SkillType_Dash_Attack = Manager_Skill.TYPE.None;
        Resurrection_AD = Resurrection_Gem = false;
    }

    public void Init_UseValue() => Array.Clear(UseValue);

    /// <summary>Clears the base values that equipment adds to.</summary>
    public void Init_Stat()
    {
        Hp = Def = hHp = hDef = 0;
        Power_Close = Power_Dash = hPower_Close = hPower_Dash = 0;
        Critical_Power_Close = Critical_Power_Dash = Stun_Probable = Cancle_EnemyAttack = 0;
        DamageMoveDist = Critical_Probable_Close = Critical_Probable_Dash = 1;
        Fire_Power = Nature_Power = Water_Power = Curse_Power = Moon_Power = Shield_Power = AttackPower_Shield = 0;
        Init_SkillTypeCount();
    }

    public long GetStat(STATLIST stat) => this[stat];

    public void SetStat(STATLIST stat, long value) => this[stat] = value;

    public void AddStat(STATLIST stat, long addValue) => this[stat] += addValue;

    /// <summary>Draws 0 to 1000, so that even a chance of 1000 can miss.</summary>
    static bool Roll(long chance) => Rng.Int(0, 1001) < chance;
}
