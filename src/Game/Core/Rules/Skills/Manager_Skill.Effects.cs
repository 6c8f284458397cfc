namespace Ravodozevod.Game;

// Choosing a skill, and what the chosen ones do to the hero.
public sealed partial class Manager_Skill
{
    /// <summary>The record of a skill at a grade and level, from the skill table and the unit's base values as they are now.</summary>
    public SkillInfo Update_SkillStat(EXPLAINTYPE explainType, Unit unit, TYPE type, int skill, int grade, int lv)
    {
        var bare = new SkillInfo { Skill = skill, Type = type, Grade = grade, Lv = lv };
        var values = ValuesOf(unit, skill, grade, lv) with { IsNew = explainType == EXPLAINTYPE.FirstLv };
        return SkillRecipe.Of((SKILL)skill)?.Fill(bare, values) ?? bare;
    }

    /// <summary>Joins the chosen card to the run, in the place of an earlier level of the same skill.</summary>
    public void AddSkill(SkillInfo chosen)
    {
        var skill = (SKILL)chosen.Skill;
        int index = IndexOf(chosen.Skill);
        if (index >= 0)
            MySkillInfo[index] = chosen;
        else if (skill != SKILL.Store_Heal)
            MySkillInfo.Add(chosen);

        Update_SkillValue();
        Update_SkillTypeCount();
        if (skill == SKILL.Nature_AddHp)
            MainChr.OnHeal(chosen.Value_0 - HpOfLevelBelow(chosen));
        else if (skill == SKILL.Store_Heal)
            MainChr.OnHeal(chosen.Value_0);
        else if (skill == SKILL.Shield_TimerShield && index < 0)
            MainChr.OnShieldTimer();
    }

    /// <summary>Writes the hero's entries anew from all chosen skills. Only hit points, the shield and charges survive.</summary>
    public void Update_SkillValue()
    {
        var hero = MainChr;
        var stat = hero.sc_Stat;
        long hp = stat.GetCurrentHp(), shield = stat.GetCurrentShield();

        stat.Init(OBJTYPE.Player);
        foreach (var skill in MySkillInfo)
            Apply(hero, skill);

        stat.SetStat(Stat.STATLIST.CurrentHp, Math.Min(hp, stat.GetHp()));
        stat.SetStat(Stat.STATLIST.CurrentHp_Shield, shield);
        hero.Init_Hp(false);
        hero.Update_HpBar();
    }

    public void AddStat(Unit unit, SkillInfo skill)
    {
        var stat = unit.sc_Stat;
        Write(skill.ValueType_0, skill.StatType_0, skill.Value_0);
        Write(skill.ValueType_1, skill.StatType_1, skill.Value_1);
        if (skill.SkillType_Close_Attack != TYPE.None)
            stat.SkillType_Close_Attack = skill.SkillType_Close_Attack;
        if (skill.SkillType_Dash_Attack != TYPE.None)
            stat.SkillType_Dash_Attack = skill.SkillType_Dash_Attack;

        void Write(SkillInfo.VALUETYPE how, Stat.STATLIST entry, long value) =>
            stat.SetStat(entry, how == SkillInfo.VALUETYPE.Set ? value : stat.GetStat(entry) + value);
    }

    public void Update_SkillTypeCount()
    {
        var stat = MainChr.sc_Stat;
        stat.Fire_Count = Count(TYPE.Fire);
        stat.Nature_Count = Count(TYPE.Nature);
        stat.Water_Count = Count(TYPE.Water);
        stat.Curse_Count = Count(TYPE.Curse);
        stat.Moon_Count = Count(TYPE.Moon);
        stat.Shield_Count = Count(TYPE.Shield);

        int Count(TYPE element) => MySkillInfo.Count(owned => GetElement(owned.Skill) == element);
    }

    void Apply(Unit hero, SkillInfo skill)
    {
        AddStat(hero, skill);
        if (skill.UseStat)
        {
            Recharge(skill.StatType_0, skill.Value_0);
            Recharge(skill.StatType_1, skill.Value_1);
        }
        if (SkillRecipe.IsSpecial((SKILL)skill.Skill))
            hero.SetSpecialSkill(GetElement(skill.Skill), (int)skill.StatType_0, (int)skill.Value_0, (int)skill.Value_1);

        // Every rebuild passes here, so charges that are still running must be left alone.
        void Recharge(Stat.STATLIST entry, long value)
        {
            if (hero.sc_Stat.UseValue[(int)entry] < 1)
                hero.sc_Stat.UseValue[(int)entry] = value;
        }
    }

    static long HpOfLevelBelow(SkillInfo skill) =>
        skill.Lv == 0 ? 0 : ValuesOf(MainChr, skill.Skill, skill.Grade, skill.Lv - 1).Gain(MainChr.sc_Stat.hHp);

    static SkillValues ValuesOf(Unit unit, int skill, int grade, int lv) => new(
        unit.sc_Stat, lv,
        Manager.Instance.GetExcelData_SkillValue(skill, grade, lv, 0), Manager.Instance.GetExcelData_SkillValue(skill, grade, lv, 1));
}
