/*
 * Gives the hero each offerable skill at each grade and compares the numbers printed on its card
 * with the change in his stats. For each pair the hero is reset, ReadingsOf supplies one measuring
 * function per printed figure, and these run before and after the skill is given. Most readings
 * are percentages of a bare stat; chances are sampled by rolling many times, and durations are
 * timed by letting the fight run. One game serves all pairs, so the reset must come first, and
 * faults are gathered and reported together.
 */
using System.Text.RegularExpressions;
using static Ravodozevod.Game.Manager_Skill;
using static Ravodozevod.Game.Manager_Skill.SKILL;

namespace Ravodozevod.Tests;

/// <summary>Holds the figures on every card against what a fight reads from the hero.</summary>
public sealed class SkillSweepTests : IDisposable
{
    /// <summary>
    /// At a chance of 50 per cent, this many rolls give a standard error of about 0.35 points, and
    /// 0.5 for the difference of two samples. Fewer rolls would need a wider slack below.
    /// </summary>
    const int Rolls = 20_000;

    readonly GameDriver game = new();

    Unit Hero => game.Manager.Unit_Main;
    Stat Stat => Hero.sc_Stat;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryCardAtEveryGradeGivesWhatItSays()
    {
        game.StartAsGuest(manager => FitGear.Give(manager, 5));
        game.Manager.SetInfo(IDINFO.CurrentMap, 0);
        game.StartRun();
        game.OpenOffer(TYPE.Fire);
        var box = game.Manager.sc_Ui_SelectSkill.SelectBox[0];
        List<string> faults = [];
        // The two skills left out have no entry in ReadingsOf. A new skill needs one, since the
        // default case throws.
        foreach (var skill in Offerable.Except([Store_Heal, Moon_NextSkill_GradeUp]))
        {
            foreach (var grade in Enum.GetValues<GRADE>())
            {
                // Without these two resets the previous skill's bonus would stay in both readings
                // and add to the next one.
                Stat.Init_UseValue();
                Instance.Init();
                // Skills for low health work only with few hit points, and the others are read at
                // full health. This must follow the reset, because GetHp includes bonuses from
                // skills.
                Stat.SetStat(Stat.STATLIST.CurrentHp, $"{skill}".Contains("HpLack") ? 1 : Stat.GetHp());
                // The readings are built before the skill is given because Defence notes the bare
                // value at that moment.
                var readings = ReadingsOf(skill);
                double[] before = [.. readings.Select(read => read())];

                var card = game.GiveSkill(skill, (int)grade);
                box.Show(card, null);
                faults.AddRange(UiAudit.Problems(game.World.Ui));
                foreach (var (i, read) in readings.Index())
                {
                    // Strips the markup tags and takes the first number in the text, with its sign
                    // and thousands separators. A figure without a number makes Parse throw.
                    double stated = double.Parse(Regex.Match(Regex.Replace(card.GetTextValue(i), "<.*?>", ""), @"-?[\d,.]+").Value);
                    // Only the gain counts: if close power goes from 100 to 120 per cent, the card
                    // should say 20.
                    double given = read() - before[i];
                    // A stated 40 may be off by 1.2 + 0.1 for a computed figure, or by 1.2 + 1.5
                    // for one found by rolling.
                    double slack = 0.03 * Math.Abs(stated) + ($"{skill}".Contains("Probable") || skill == Shield_Avoid ? 1.5 : 0.1);
                    // Written as a negated <= so that NaN, for which every comparison is false,
                    // counts as a fault too.
                    if (!(Math.Abs(given - stated) <= slack)) faults.Add($"{skill} {grade} says {stated} and gives {given:N1}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>For each figure on the card, a reading in the same unit.</summary>
    Func<double>[] ReadingsOf(SKILL skill) => skill switch
    {
        Fire_AttackPower or Nature_HpFull_Close_AttackPower_Up or Shield_HpLack_AttackPower_Up or Store_Close_PowerUp => [Close],
        Water_DashAttackPower_Up or Nature_HpFull_Dash_AttackPower_Up or Store_Dash_PowerUp => [Dash],
        Fire_SpeedUp_Attack or Nature_HpFull_Close_AttackSpeed or Shield_HpLack_Close_Speed_Up => [Speed],
        Fire_CriticalProbable or Nature_HpFull_Close_CriticalProbable or Shield_HpLack_CriticalProbable_Up or Store_CriticalProbable =>
            [() => Chance(Stat.GetCritical_Close)],
        Water_DashAttack_CriticalProbable_Up or Nature_HpFull_Dash_CriticalProbable => [() => Chance(Stat.GetCritical_Dash)],
        Fire_CriticalPower => [() => 100.0 * Stat.GetCriticalPower_Close() / Stat.Critical_Power_Close],
        Water_DashAttack_CriticalPower_Up => [() => 100.0 * Stat.GetCriticalPower_Dash() / Stat.Critical_Power_Dash],
        Fir_DeathTarget_Attack_NearEnemy => [() => 100.0 * Stat.GetNearAttack_TargetDeath_Power(TYPE.Fire) / Stat.GetPower_Close()],
        Water_DeathTarget_Attack_NearEnemy => [() => 100.0 * Stat.GetNearAttack_TargetDeath_Power(TYPE.Water) / Stat.GetPower_Dash()],
        Fire_AttackPower_Shield => [() => OfClose(Stat.GetShieldAttack_Power())],
        Fire_Attack_NearEnemy => [() => Stat.GetFire_Near() ? OfClose(Stat.GetFire_Power()) : 0],
        Nature_BattleEnd_Heal => [() => Stat.GetHeal_BattleEnd()],
        Nature_DeathEnemy_Heal => [() => Stat.GetHeal_DeathEnemy()],
        Nature_AddHp => [Hp],
        Water_Dash_AttackArea_Up => [() => 100 * Stat.GetArea_Dash_Attack()],
        Water_DashDist_Up => [() => 100 * 2 * Hero.GetAreaCenterDist_DashTarget()],
        Curse_AttackPower_Close_DownHp => [Close, Hp],
        Curse_AttackPower_Dash_DownHp => [Dash, Hp],
        Curse_AttackPower_Close_DownDef => [Close, Defence()],
        Curse_AttackPower_Dash_DownDef => [Dash, Defence()],
        Curse_AttackPower_Close_DownDash => [Close, Dash],
        Curse_AttackPower_Dash_DownClose => [Dash, Close],
        Curse_AttackSpeed_DownDef => [Speed, Defence()],
        Curse_AttackSpeed_DownHp => [Speed, Hp],
        Moon_Money_Up => [() => 100 * Stat.GetMoneyUp()],
        Moon_DeathTarget_AttackPower_Double => [() => Stat.GetActive_FirstAttack() ? 100 * Stat.GetFirstAttackPowerMul() : 0],
        Moon_AttackCountUp_AttackPower => [() => Stat.GetActive_AttackCount() ? OfClose(Stat.GetAttackCount_Power()) : 0],
        Moon_DoubleAttack => [() => OfClose(Stat.GetDoubleAttack_Power())],
        Shield_Def_Up or Store_Def_Up => [Defence()],
        Shield_HpLack_Def_Up => [Defence(besidesDoubling: true)],
        Shield_TimerShield => [() => Stat.GetTimerShield_Time()],
        Shield_Invincible => [() => Stat.GetInvincible_Time()],
        Shield_Avoid => [() => Chance(Stat.GetAvoid)],
        Shield_MyDamageToAttack => [() => OfClose(Stat.GetPower_Reflex())],
        Shield_DashDefUp => [() => Lasting(Stat.OnDashDefUp, Stat.isDashDefUp)],
        Curse_CurseSoul => [() => Math.Floor(SpecialTime() / 0.3)],
        Fire_SpinAttack or Nature_LockMove or Water_WaveDash or Moon_Shadow or Shield_Anger => [SpecialTime],
        _ => throw new InvalidOperationException($"{skill} needs a reading."),
    };

    double Close() => OfClose(Stat.GetPower_Close());
    double Dash() => 100.0 * Stat.GetPower_Dash() / Stat.hPower_Dash;
    double Speed() => 100 * Stat.GetSpeed_Close_Attack();
    double Hp() => 100.0 * Stat.GetHp() / Stat.hHp;
    /// <summary>
    /// Measured against the bare hPower_Close, so powers of different kinds share one scale and the
    /// hero's own strength cancels out.
    /// </summary>
    double OfClose(long power) => 100.0 * power / Stat.hPower_Close;
    /// <summary>
    /// This reading plays the fight forward, so unlike a plain stat it moves the clock and the hit
    /// points.
    /// </summary>
    double SpecialTime() => Lasting(() => Hero.ACTION_SpecialSkill(true), Hero.isSpecialSkill);

    static double Chance(Func<bool> roll) => 100.0 * Enumerable.Range(0, Rolls).Count(_ => roll()) / Rolls;

    /// <summary>Defence as per cent of what it is now, worked out from the share of damage that gets through.</summary>
    Func<double> Defence(bool besidesDoubling = false)
    {
        // 1 / share - 1 is defence divided by a constant for the level: a share of 0.8 gives 0.25.
        // If defence doubles, the share is 2/3, the term becomes 0.5 and the reading goes from 100
        // to 200.
        double bare = 1 / Stat.GetDef() - 1;
        // For a skill that also doubles defence, 100 is taken off once the skill is owned. A
        // reading of 250 then counts as 150, a gain of 50 over the earlier 100.
        return () => 100 * (1 / Stat.GetDef() - 1) / bare - (besidesDoubling && Instance.MySkillInfo.Count > 0 ? 100 : 0);
    }

    /// <summary>Lets the fight run, with nobody falling, for as long as something lasts.</summary>
    double Lasting(Action start, Func<bool> lasts)
    {
        // The offer left the game on its own screen with time stopped, so both must be put back or
        // the wait would never see time pass.
        game.Manager.ChangeType(Manager.TYPE.GamePlay);
        game.Manager.Init_TimeScale();
        game.Manager.TC_Lock_StageComplete.SetTime(120); // One blow may fell a healed enemy, and a cleared room would stop the clock.
        // The action starts only once the hero has finished appearing.
        game.WaitUntil(() => !Hero.isSpawn());
        start();
        float began = Time.Now;
        game.WaitUntil(() =>
        {
            // Hit points are refilled at every poll, the hero's included, so no death cuts the
            // measured time short. The next round sets his own value again.
            foreach (var unit in game.Manager.List_Unit_CurrentRoom.Append(Hero))
                unit.sc_Stat.SetStat(Stat.STATLIST.CurrentHp, int.MaxValue);
            return !lasts();
        }, 60);
        return Time.Now - began;
    }
}
