/*
 * Scores each card on offer or each open door, adds a random whim of up to one point and takes the
 * highest. Both Appeal overloads consult IsHurt, since health under 0.6 puts healing ahead of
 * taste. Each pick draws new whims, so asking twice can give two answers; Fighter and RunPlayer
 * therefore hold on to the first.
 */
using static Ravodozevod.Game.Manager_Skill.SKILL;

namespace Ravodozevod.Playtest;

/// <summary>A player's taste in cards and doors: healing when he is hurt, otherwise his favourites and the higher grades.</summary>
/// <param name="element">A player who builds on one element takes its doors whenever they show, unless he needs healing.</param>
sealed class Picker(GameDriver game, Manager_Skill.TYPE? element = null)
{
    const float Hurt = 0.6f, Urgent = 10, Liked = 2;

    static readonly Manager_Skill.SKILL[] Cures = [Store_Heal, Nature_BattleEnd_Heal, Nature_DeathEnemy_Heal, Nature_AddHp];

    static readonly Manager_Skill.SKILL[] Favourites =
    [
        Fire_AttackPower, Fire_SpeedUp_Attack, Fire_CriticalProbable, Nature_BattleEnd_Heal, Nature_HpFull_Close_AttackPower_Up,
        Nature_HpFull_Close_AttackSpeed, Water_DashAttackPower_Up, Water_DashAttack_CriticalProbable_Up, Curse_AttackPower_Close_DownDash,
        Curse_AttackPower_Close_DownDef, Moon_DoubleAttack, Moon_AttackCountUp_AttackPower, Shield_TimerShield, Shield_Def_Up, Shield_Avoid,
        Store_Close_PowerUp, Store_Dash_PowerUp,
    ];

    readonly RandomSource whim = new(game.Launch.Seed + (int)game.World.Clock.StepCount);

    Manager Manager => game.Manager;
    bool IsHurt => Manager.Unit_Main.sc_Stat.GetAmountHp() < Hurt;

    public int Card() => Manager.sc_Ui_SelectSkill.NewSkill.Index().MaxBy(card => Appeal(card.Item) + whim.Float(0, 1)).Index;

    /// <summary>
    /// At least one of the two doors must be open: with none, MaxBy gives null.
    /// </summary>
    public Map_Block_Door Door() => new[] { Manager.CurrentMap_Ctl.GetDoor(0), Manager.CurrentMap_Ctl.GetDoor(1) }
        .Where(door => door.go_Fx_Open.Active)
        .MaxBy(door => Appeal(door) + whim.Float(0, 1))!;

    static bool Shows(Map_Block_Door door, Manager_Skill.TYPE reward) => door.Go_SkillType[(int)reward] is { Active: true };

    float Appeal(SkillInfo card)
    {
        var skill = (Manager_Skill.SKILL)card.Skill;
        // The cures rank by their place in the list, 10 for Store_Heal, then 9, 8 and 7.
        if (IsHurt && Cures.Contains(skill)) return Urgent - Array.IndexOf(Cures, skill);
        return skill == Store_Heal ? 0 : card.Grade / 2f + (Favourites.Contains(skill) ? Liked : 1);
    }

    /// <summary>
    /// Unless he is hurt, a Store door scores -1, which whim lifts to 0 at best, and no other door
    /// falls below that.
    /// </summary>
    float Appeal(Map_Block_Door door) =>
        Shows(door, Manager_Skill.TYPE.Store) ? IsHurt ? Urgent : -1
        : IsHurt && Shows(door, Manager_Skill.TYPE.Nature) ? Liked
        : element is { } liked && Shows(door, liked) ? Liked : 0;
}
