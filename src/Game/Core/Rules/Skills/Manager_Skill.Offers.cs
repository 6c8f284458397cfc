/*
 * Builds an offer of three cards for one element. GetNewSkillList fills the picker with the
 * weights that hold at the moment, draws skills one by one, and turns each into a record through
 * OfferNew or, for an owned skill, OfferNextLevel. Grades come from GetNewGrade, which changes the
 * hero's state when a next-grade charge is waiting, so making an offer can use up charges before
 * the player has picked a card.
 */
using static Ravodozevod.Game.Manager_Skill.SKILL;

namespace Ravodozevod.Game;

// Drawing the three cards of an offer.
public sealed partial class Manager_Skill
{
    /// <summary>
    /// Weights are relative to the element's total. Fire's come to 67 (six at 10, one at 5, one at
    /// 2), so its special skill holds 2 parts of 67. On the first map the special drops out and the
    /// favourite rises to 20, which makes 75.
    /// </summary>
    const int OfferSize = 3, Usual = 10, Scarce = 5, Special = 2, FirstMapFavourite = 20, NamedGradeRaise = 2, MostLifeCurseLevels = 2;

    /// <summary>Each element's skills and their weights. The order counts, because the picker favours its first entry.</summary>
    static readonly Dictionary<TYPE, (SKILL Skill, int Weight)[]> Candidates = new()
    {
        [TYPE.Fire] =
        [
            .. Common(Fire_AttackPower, Fir_DeathTarget_Attack_NearEnemy, Fire_SpeedUp_Attack, Fire_AttackPower_Shield),
            .. Common(Fire_CriticalPower, Fire_CriticalProbable), (Fire_Attack_NearEnemy, Scarce), (Fire_SpinAttack, Special),
        ],
        [TYPE.Nature] =
        [
            .. Common(Nature_BattleEnd_Heal, Nature_HpFull_Close_CriticalProbable, Nature_AddHp, Nature_DeathEnemy_Heal),
            .. Common(Nature_HpFull_Close_AttackPower_Up, Nature_HpFull_Dash_AttackPower_Up, Nature_HpFull_Dash_CriticalProbable),
            (Nature_HpFull_Close_AttackSpeed, Usual), (Nature_LockMove, Special),
        ],
        [TYPE.Water] =
        [
            .. Common(Water_Dash_AttackArea_Up, Water_DeathTarget_Attack_NearEnemy, Water_DashDist_Up, Water_DashAttackPower_Up),
            .. Common(Water_DashAttack_CriticalProbable_Up, Water_DashAttack_CriticalPower_Up), (Water_WaveDash, Special),
        ],
        [TYPE.Curse] =
        [
            .. Common(Curse_AttackPower_Close_DownHp, Curse_AttackPower_Dash_DownHp, Curse_AttackPower_Close_DownDef),
            .. Common(Curse_AttackPower_Dash_DownDef, Curse_AttackPower_Close_DownDash, Curse_AttackPower_Dash_DownClose),
            .. Common(Curse_AttackSpeed_DownDef, Curse_AttackSpeed_DownHp), (Curse_CurseSoul, Special),
        ],
        [TYPE.Moon] =
        [
            (Moon_DeathTarget_AttackPower_Double, Usual), (Moon_AttackCountUp_AttackPower, Scarce),
            .. Common(Moon_NextSkill_GradeUp, Moon_Money_Up, Moon_DoubleAttack), (Moon_Shadow, Special),
        ],
        [TYPE.Shield] =
        [
            (Shield_Def_Up, Usual), (Shield_TimerShield, Scarce),
            .. Common(Shield_HpLack_CriticalProbable_Up, Shield_HpLack_AttackPower_Up, Shield_Invincible, Shield_Avoid),
            .. Common(Shield_HpLack_Def_Up, Shield_DashDefUp, Shield_MyDamageToAttack, Shield_HpLack_Close_Speed_Up),
            (Shield_Anger, Special),
        ],
        [TYPE.Store] = [.. Common(Store_Heal, Store_Close_PowerUp, Store_Dash_PowerUp, Store_CriticalProbable, Store_Def_Up)],
    };

    public Yb_Random sc_Random { get; } = new();

    /// <summary>Every skill that some offer can hold.</summary>
    public static IEnumerable<SKILL> Offerable => Candidates.Values.SelectMany(element => element.Select(candidate => candidate.Skill));

    static bool OnFirstMap => Manager.Instance.GetMaxMap(0) <= 0;

    /// <summary>Three different skills of an element. An offer after a named enemy comes at a higher level and grade.</summary>
    public SkillInfo[] GetNewSkillList(TYPE type, bool named)
    {
        // The picker is kept between offers and loses keys during each one, so it has to be set up
        // anew here.
        sc_Random.Init();
        foreach (var (skill, usualWeight) in Candidates[type])
        {
            // A skill of weight zero is left out altogether. At least three must remain for an
            // offer to be filled.
            if (WeightNow(skill, usualWeight) is var weight and > 0)
                sc_Random.AddProbability((int)skill, weight);
        }

        var offers = new SkillInfo[OfferSize];
        for (int slot = 0; slot < OfferSize; slot++)
        {
            // The first store card is always the heal. Its key is deleted like a drawn one, so the
            // other two slots cannot repeat it.
            int skill = type == TYPE.Store && slot == 0 ? (int)Store_Heal : sc_Random.GetRandom();
            sc_Random.DelKey(skill);
            offers[slot] = Find(skill) is { } owned ? OfferNextLevel(type, owned, named) : OfferNew(type, skill, named);
        }
        return offers;
    }

    /// <summary>Draws the grade of a card, or spends a next-grade charge on it.</summary>
    public int GetNewGrade(bool named)
    {
        var stat = MainChr.sc_Stat;
        // The bands in GradeOfRoll stay the same while the range shrinks from 3000 to 1000, so a
        // named offer is about three times as likely to hit one.
        if (stat.GetNextSkillGrade_Count() <= 0)
            return (int)GradeOfRoll(Rng.Int(0, named ? 1000 : 3000));

        stat.AddNextSkillGrade_Count(-1);
        // The skill that gave the charges leaves the run with the last of them, and can then be
        // offered as new again.
        if (stat.GetNextSkillGrade_Count() <= 0)
            DelSkill(Moon_NextSkill_GradeUp);
        return stat.GetNextSkillGrade();
    }

    /// <summary>
    /// Bands are tested from the best grade down, and a roll between them is Nor. Without bonuses 5
    /// gives Hero, 220 Magic and 600 High, while 700 is High only on the first map. Each bonus
    /// widens the band one grade below the one in its name.
    /// </summary>
    static GRADE GradeOfRoll(int roll)
    {
        if (roll < 10 + Bonus(Manager.IDSTAT.GradeProbable_Lengend))
            return GRADE.Hero;
        if (roll >= 200 && roll < 250 + Bonus(Manager.IDSTAT.GradeProbable_Hero))
            return GRADE.Magic;
        return roll >= 500 && roll <= (OnFirstMap ? 800 : 650) + Bonus(Manager.IDSTAT.GradeProbable_Magic) ? GRADE.High : GRADE.Nor;

        static long Bonus(Manager.IDSTAT stat) => Manager.Instance.GetIdStat((int)stat);
    }

    static IEnumerable<(SKILL, int)> Common(params SKILL[] skills) => skills.Select(skill => (skill, Usual));

    /// <summary>
    /// The first matching arm wins. Weights are worked out afresh for each offer, because they
    /// depend on the owned skills and on map progress.
    /// </summary>
    int WeightNow(SKILL skill, int weight) => skill switch
    {
        Fire_AttackPower or Water_DashAttackPower_Up when OnFirstMap => FirstMapFavourite,
        Curse_AttackPower_Close_DownHp or Curse_AttackPower_Dash_DownHp when LifeCurseLevels() >= MostLifeCurseLevels => 0,
        _ when OnFirstMap && SkillRecipe.IsSpecial(skill) => 0,
        _ => weight,
    };

    /// <summary>
    /// A skill at level 0 adds nothing, the same as one not owned. The limit of 2 is met by levels
    /// 1 and 1, or by 2 and 0.
    /// </summary>
    int LifeCurseLevels() => (Find((int)Curse_AttackPower_Close_DownHp)?.Lv ?? 0) + (Find((int)Curse_AttackPower_Dash_DownHp)?.Lv ?? 0);

    SkillInfo OfferNew(TYPE type, int skill, bool named)
    {
        // One number serves as both the level and the lowest grade: a named offer starts at level
        // 1 and at least High, a plain one at level 0 with whatever grade was drawn.
        int least = named ? 1 : 0;
        return Update_SkillStat(EXPLAINTYPE.FirstLv, MainChr, type, skill, Math.Max(GetNewGrade(named), least), lv: least);
    }

    SkillInfo OfferNextLevel(TYPE type, SkillInfo owned, bool named)
    {
        // The order of the test matters: a plain offer stops at the first half, so it neither
        // rolls nor spends a charge on an owned skill.
        bool raised = named && owned.Grade < GetNewGrade(named);
        // The drawn grade only decides whether to raise; the step itself is always 2. High becomes
        // Hero, and Hero would become 5 but is held at Legend, 4.
        int grade = raised ? Math.Min(owned.Grade + NamedGradeRaise, (int)GRADE.Legend) : owned.Grade;
        return Update_SkillStat(EXPLAINTYPE.PlusLv, MainChr, type, owned.Skill, grade, owned.Lv + 1);
    }
}
