namespace Ravodozevod.Game;

// Hit points, the shield and defence.
public sealed partial class Stat
{
    const float HeroDefenceWeight = 0.1f, EnemyDefenceWeight = 0.05f;

    public long OldHp { get; set; }
    public long OldHp_Shield { get; set; }
    public float HpBarAmount { get; set; } = 1;
    public float HpBarAmount_Shield { get; set; } = 1;

    /// <summary>The least that a hit removes, as a negative number.</summary>
    public long DamageMin { get; set; } = -10;

    public void Init_Hp(OBJTYPE unitType, bool currentHpFull, bool shield, int shield_HpMul)
    {
        if (shield)
        {
            OldHp_Shield = this[STATLIST.Hp_Shield] = GetHp() * shield_HpMul;
            HpBarAmount_Shield = GetShield() == 0 ? 0 : 1f / GetShield();
        }
        if (currentHpFull)
            this[STATLIST.CurrentHp] = GetHp();
        if (currentHpFull && shield)
            this[STATLIST.CurrentHp_Shield] = GetShield();
        HpBarAmount = 1f / GetHp();
        OldHp = GetCurrentHp();
        DamageMin = -(long)(hHp * Hundredths);
    }

    /// <summary>The full hit points.</summary>
    public long GetHp() => this[STATLIST.Hp] + hHp;
    public long GetCurrentHp() => this[STATLIST.CurrentHp];
    public long GetOldHp() => OldHp;

    /// <summary>The full shield.</summary>
    public long GetShield() => this[STATLIST.Hp_Shield];
    public long GetCurrentShield() => this[STATLIST.CurrentHp_Shield];
    public long GetOldShield() => OldHp_Shield;

    public float GetAmountHp() => HpBarAmount * GetCurrentHp();
    public float GetAmountHp_Old() => HpBarAmount * OldHp;
    public float GetAmountShield() => HpBarAmount_Shield * GetCurrentShield();
    public float GetAmountShield_Old() => HpBarAmount_Shield * OldHp_Shield;

    /// <summary>Heals, or takes damage through defence, which may leave the hit points below 0. Returns the number to show.</summary>
    public long AddHp(long addHp)
    {
        OldHp = GetCurrentHp();
        if (addHp >= 0)
        {
            this[STATLIST.CurrentHp] = Refill(OldHp + addHp, GetHp());
            return addHp;
        }
        long damage = Math.Min((long)(GetDef() * addHp), DamageMin);
        this[STATLIST.CurrentHp] += damage;
        return damage;
    }

    /// <summary>As <see cref="AddHp"/> for the shield. What the shield cannot hold meets the defence again on its way in.</summary>
    public long AddShield(long addShield)
    {
        OldHp_Shield = GetCurrentShield();
        if (addShield >= 0)
        {
            this[STATLIST.CurrentHp_Shield] = Refill(OldHp_Shield + addShield, GetShield());
            return addShield;
        }
        long damage = (long)(GetDef() * addShield);
        if (MathF.Abs(damage) > OldHp_Shield)
            AddHp(OldHp_Shield + damage);
        this[STATLIST.CurrentHp_Shield] += damage;
        return damage;
    }

    /// <summary>The share of any damage that gets through. The higher the level, the more defence the same share takes.</summary>
    public double GetDef(long damage = 0)
    {
        long own = hDef + this[STATLIST.Def];
        long defence = own + Bought(STATLIST.Item_Def_Up);
        if (WhileWounded(STATLIST.HpLack_DefUp) is var bonus and > 0)
            defence += own + bonus;
        if (isDashDefUp())
            defence += hDef;

        float weight = UnitType == OBJTYPE.Player ? HeroDefenceWeight : EnemyDefenceWeight;
        double pressure = (Lv * 0.0005f * Lv * (Lv - 10) + 20.0) * Lv;
        return Math.Min(pressure / (pressure + weight * defence), 1);
    }

    static long Refill(long value, long full) => Math.Max(Math.Min(value, full), 0);

    float HpLine(STATLIST share) => this[share] * PerMille * GetHp();

    long WhileHealthy(STATLIST bonus) => this[bonus] > 0 && GetCurrentHp() >= HpLine(STATLIST.HpFull_StartHp) ? this[bonus] : 0;

    long WhileWounded(STATLIST bonus) => this[bonus] > 0 && GetCurrentHp() <= HpLine(STATLIST.HpLack_StartHp) ? this[bonus] : 0;

    /// <summary>As <see cref="WhileWounded"/>, but not on the line itself.</summary>
    long WhileBelowLine(STATLIST bonus) => this[bonus] > 0 && GetCurrentHp() < HpLine(STATLIST.HpLack_StartHp) ? this[bonus] : 0;
}
