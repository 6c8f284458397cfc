/*
 * Checks each skill's values and its text. Both tables are found by the skill's enum number: the
 * text table has one row for each skill, the value table one for each grade, which RequireOf
 * walks. CheckSkills applies the common rules to all skills, then the special rules to those whose
 * effect depends on certain values.
 */
using static Ravodozevod.Game.Manager_Skill.SKILL;

namespace Ravodozevod.Playtest;

// Skill values and skill texts.
public sealed partial class TableRules
{
    const int Grades = ExcelData_Skill.GradeCount, CoinBonusStep = 334, WholeLoss = 990, ShortestStatName = 5;

    static readonly Manager_Skill.SKILL[] SpecialSkills =
        [Fire_SpinAttack, Nature_LockMove, Water_WaveDash, Curse_CurseSoul, Moon_Shadow, Shield_Anger],
        HpCurses = [Curse_AttackPower_Close_DownHp, Curse_AttackPower_Dash_DownHp, Curse_AttackSpeed_DownHp],
        DefenceCurses = [Curse_AttackPower_Close_DownDef, Curse_AttackPower_Dash_DownDef, Curse_AttackSpeed_DownDef];

    void CheckSkills()
    {
        foreach (var skill in Enum.GetValues<Manager_Skill.SKILL>())
        {
            // The name must match the enum's, which shows up a row that was moved or inserted.
            RequireOf(skill, row => row.Name == skill.ToString() && row.Lv.All(value => value > 0),
                $"{skill} needs line {(int)skill}, with values above 0");
            CheckSkillText(skill);
        }
        foreach (var skill in SpecialSkills)
        {
            // A skill need not list itself, but the relation must hold from all six sides; one
            // missing entry would let two special skills be offered together.
            RequireOf(skill, _ => SpecialSkills.All(other => other == skill || Tables.Skill.RelatedTo((int)skill).Contains((int)other)),
                "the hero has one special skill, so each must list the other five in Same");
            RequireOf(skill, row => row.S1_Lv.All(charges => charges is 3 or 5 or 7 or 10 or 15 or 20),
                "the bar shows 3, 5, 7, 10, 15 or 20 charges");
        }

        RequireOf(Shield_TimerShield, row => row.Lv[1] <= row.Lv[0] && row.Lv[^1] <= row.Lv[1], "a recharge time must fall with the level");
        RequireOf(Moon_NextSkill_GradeUp, row => row.S1_Lv.All(charges => charges <= 3),
            "more charges than one offer spends would never run out");
        // 334, 668 and 1002 pass; 500 does not.
        RequireOf(Moon_Money_Up, row => row.Lv.All(value => value % CoinBonusStep == 0),
            $"the coin bonus pays only in steps of {CoinBonusStep}");
        CheckLosses(HpCurses, "hit points");
        CheckLosses(DefenceCurses, "defence");
    }

    /// <summary>
    /// Adds up the worst case, each curse's highest S1_Lv in any grade. Three times 300 makes 900
    /// and passes; three times 330 makes 990 and fails. The complaint goes to the first curse's
    /// rows, though any of them may be at fault.
    /// </summary>
    void CheckLosses(Manager_Skill.SKILL[] curses, string what)
    {
        int total = curses.Sum(curse =>
            Tables.Skill.Rows.Skip((int)curse * Grades).Take(Grades).SelectMany(row => row.S1_Lv).DefaultIfEmpty().Max());
        RequireOf(curses[0], _ => total < WholeLoss, $"together, {string.Join(", ", curses)} could take all {what}");
    }

    void CheckSkillText(Manager_Skill.SKILL skill)
    {
        Require(Tables.TextSkill, (int)skill, row => row.Code == skill.ToString() && row.Name != "" && row.Explane != "",
            $"{skill} needs line {(int)skill}, with a name and a sentence");
        Require(Tables.TextSkill, (int)skill, row => Fills(row.Explane, "<?0>", row.Stat_0) && Fills(row.Explane, "<?1>", row.Stat_1),
            $"a value shows only when its stat name has at least {ShortestStatName} characters");
        Require(Tables.TextSkill, (int)skill, row => MarksClose(row.Explane), UnclosedMark);

        // A name of five characters or more fills its slot. An empty name passes only if the
        // sentence has no such slot; a shorter one, or one of blanks, fails either way.
        static bool Fills(string sentence, string slot, string statName) =>
            statName.Trim().Length >= ShortestStatName || statName == "" && !sentence.Contains(slot);
    }

    /// <summary>
    /// A skill's grades lie in adjacent rows, so skill 2 starts at row 2 × Grades. Reordering the
    /// enum would shift them all.
    /// </summary>
    void RequireOf(Manager_Skill.SKILL skill, Func<ExcelData_Skill.Param, bool> holds, string rule)
    {
        for (int grade = 0; grade < Grades; grade++)
            Require(Tables.Skill, (int)skill * Grades + grade, holds, rule);
    }
}
