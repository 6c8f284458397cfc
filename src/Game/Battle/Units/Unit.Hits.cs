/*
 * Turns a hit box's contact into damage. OnHit sends an enemy's blow to StrikeHero and the hero's
 * to Strike, which builds the record in BaseHit, adds the skills' bonus, deals it and then runs
 * either the follow-ups or the rewards for a kill. Splashes go through OnDamage_Near. Nearly all
 * of these hits are written into the attacker's one DamageInfo, so each must be dealt before the
 * next is prepared.
 */
namespace Ravodozevod.Game;

// Dealing hits: from a hit box's contact to the record that the struck unit takes.
public sealed partial class Unit
{
    const float SplashRadius = 2, DebuffRadius = 3, TornadoShare = 0.25f, SecondHitDelay = 0.1f;
    const float SmallNumber = 0.7f, CriticalNumber = 1.5f;

    static readonly Color CriticalColor = new(1, 0.92f, 0.016f);

    /// <summary>
    /// Reused for hit after hit: OwnHit and InitOnHero both set up this same instance, so read what
    /// you still need from a hit before calling either again.
    /// </summary>
    readonly DAMAGEINFO DamageInfo = new();

    /// <summary>One of this unit's hit boxes has touched the object.</summary>
    public void OnHit(SceneObject struck, HITTYPE hitType) => OnHit(struck, new BlowEffect { HitType = hitType });

    /// <summary>One of this unit's hit boxes has touched the object with a blow of this effect.</summary>
    public void OnHit(SceneObject struck, BlowEffect blow)
    {
        // Enemies can hurt only the hero, and the hero only objects registered as units; other
        // contacts are ignored.
        if (!IsHero)
        {
            if (struck == Hero.Object) StrikeHero(blow);
        }
        else if (Manager.GetUnit_Dic(struck) is { } enemy)
        {
            Strike(enemy, blow.HitType);
        }
    }

    /// <summary>Burns the attacker if this unit has the reflex skill.</summary>
    public void Reflect(Unit attacker)
    {
        // Uses the struck unit's own record, so the attacker's blow is not overwritten.
        if (sc_Stat.GetReflex()) attacker.Damage(OwnHit(sc_Stat.GetPower_Reflex(), Manager_Skill.TYPE.Fire));
    }

    /// <summary>The hero's rewards for a kill.</summary>
    public void AfterDeath_Attack(Unit killed, HITTYPE hitType)
    {
        if (hitType == HITTYPE.Close_Attack) SplashAfterKill(killed, Manager_Skill.TYPE.Fire, POOLOBJ.fx_Fire_Attack_Near01);
        if (hitType == HITTYPE.Dash_Attack) SplashAfterKill(killed, Manager_Skill.TYPE.Water, POOLOBJ.fx_Water_Attack_Near01);
        // Gives back the first-attack bonus that TakeBonusPower spends, so the next hit after a
        // kill has it again.
        if (sc_Stat.GetActive_FirstAttack()) sc_Stat.SetFirstAttack(true);
        if (sc_Stat.GetHeal_DeathEnemy() is > 0 and var heal) OnHeal(heal);
        if (sc_Stat.GetDebuff_Attack_Death()) SetDebuff_AttackDown_Near(Object.Position, DebuffRadius, sc_Stat.GetDebuff_Attack_Power());
    }

    /// <summary>Strikes every living enemy within the radius of the hit's source.</summary>
    public void OnDamage_Near(int ignoredId, float radius, DAMAGEINFO info)
    {
        // Goes by index because Damage can kill, and a list that changes during a foreach throws.
        var room = Manager.List_Unit_CurrentRoom;
        for (int i = 0; i < room.Count; i++)
            if (room[i].UnitId != ignoredId && room[i].IsAliveWithin(radius, info.Who_Pos)) room[i].Damage(info);
    }

    public void SetDebuff_AttackDown_Near(Vector3 centre, float radius, long value)
    {
        foreach (var unit in Manager.List_Unit_CurrentRoom)
            if (unit != this && unit.IsAliveWithin(radius, centre)) unit.SetDebuff_AttackDown(value);
    }

    bool IsAliveWithin(float radius, Vector3 centre) => !GetDeath() && DistanceTo(centre) < radius;

    DAMAGEINFO OwnHit(long power, Manager_Skill.TYPE element = Manager_Skill.TYPE.None) =>
        DamageInfo.Init(ObjType, Object.Position, power, element);

    // An enemy's blow: its effect is the place to read what one blow does unlike another.
    void StrikeHero(BlowEffect blow)
    {
        // A hero who cannot be hurt does not reflect either.
        if (Hero.isNoDamage())
        {
            Hero.ShowTextAvoid();
            return;
        }
        // Max keeps a negative debuff from adding power: 30 with a debuff of 10 gives 20, with -5
        // it stays 30.
        var hit = DamageInfo.InitOnHero(Object.Position, sc_Stat.GetPower_Close() - Math.Max(0, GetDebuff_AttackDown()));
        hit.DamageMoveDist = sc_Stat.GetDamageMove_Dist();
        hit.DamageAction = DAMAGEACTION.Effect;
        Hero.Damage(hit);
        Hero.Reflect(this);
    }

    void Strike(Unit enemy, HITTYPE hitType)
    {
        var hit = BaseHit(enemy, hitType);
        // Copied now, because a later OwnHit sets up the same record again before FollowUp is
        // done.
        var element = hit.SkillType;
        // Added after the critical roll, so a critical hit does not multiply the bonus: 150 and 20
        // give 170.
        hit.Power += TakeBonusPower(enemy, hitType);
        enemy.Damage(hit);

        if (enemy.GetDeath())
        {
            OnDashTargetDistUp();
        }
        else
        {
            if (IsAutoModeHero) OnAutoEscape(enemy);
            FollowUp(enemy, hitType, element);
        }
        // Asked again because FollowUp can kill this enemy too: a splash that fells a boss takes
        // its followers along.
        if (enemy.GetDeath()) AfterDeath_Attack(enemy, hitType);
    }

    DAMAGEINFO BaseHit(Unit enemy, HITTYPE hitType)
    {
        // A hit type that neither branch below handles keeps zero power and deals only the bonus.
        var hit = OwnHit(0);
        hit.DamageMoveDist = sc_Stat.GetDamageMove_Dist();
        hit.DamageAction = DAMAGEACTION.All;
        if (hitType is HITTYPE.Close_Attack or HITTYPE.Dash_Attack)
        {
            RollBlow(hit, enemy, hitType == HITTYPE.Close_Attack);
        }
        else if (hitType == HITTYPE.SP_Tornado)
        {
            // The cast cuts the decimals: a dash power of 50 gives 12.
            hit.Power = (int)(sc_Stat.GetPower_Dash() * TornadoShare);
            hit.DamageAction = DAMAGEACTION.Effect;
        }
        return hit;
    }

    void RollBlow(DAMAGEINFO hit, Unit enemy, bool close)
    {
        var stat = sc_Stat;
        // During Anger each close or dash blow is critical, and the critical chance is not even
        // asked.
        if (IsInSpecialSkill(Stat.STATLIST.Active_SP_Anger) || (close ? stat.GetCritical_Close() : stat.GetCritical_Dash()))
        {
            hit.Power = close ? stat.GetCriticalPower_Close() : stat.GetCriticalPower_Dash();
            hit.DamageFontSize = CriticalNumber;
            hit.DamageColor = CriticalColor;
        }
        else
        {
            hit.Power = close ? stat.GetPower_Close() : stat.GetPower_Dash();
        }

        // The chance to cancel is asked only while the enemy attacks. Either outcome replaces the
        // action set by BaseHit.
        bool cancels = enemy.isAttackState() && (close ? stat.GetCancle_EnemyAttack_Close() : stat.GetCancle_EnemyAttack_Dash());
        hit.DamageAction = cancels ? DAMAGEACTION.CancleAttack : DAMAGEACTION.Effect_DamageMove;
        hit.SkillType = close ? stat.SkillType_Close_Attack : stat.SkillType_Dash_Attack;
    }

    /// <summary>What the skills add to this hit. It uses up the first attack and counts the hit.</summary>
    long TakeBonusPower(Unit enemy, HITTYPE hitType)
    {
        var stat = sc_Stat;
        long bonus = enemy.IsShielded ? stat.GetShieldAttack_Power() : 0;
        if (stat.GetFirstAttack())
        {
            // Close and dash hits scale their own hPower value; other types add nothing.
            long power = hitType switch { HITTYPE.Close_Attack => stat.hPower_Close, HITTYPE.Dash_Attack => stat.hPower_Dash, _ => 0 };
            bonus += (int)(stat.GetFirstAttackPowerMul() * power);
            stat.SetFirstAttack(false);
        }
        if (stat.GetActive_AttackCount())
        {
            // Read before it is raised, so a hit profits from the earlier ones and not from
            // itself.
            bonus += stat.GetAttackCount_Power();
            stat.AddAttackCount_Power();
        }
        return bonus;
    }

    void FollowUp(Unit enemy, HITTYPE hitType, Manager_Skill.TYPE element)
    {
        if (hitType == HITTYPE.Close_Attack && sc_Stat.GetDoubleAttack())
        {
            // The delayed blow waits in the enemy's own record, as DamageInfo may be set up again
            // before the 0.1 seconds are over.
            var second = enemy.delayedHit.Init(ObjType, Object.Position, sc_Stat.GetDoubleAttack_Power(), element);
            second.DamageFontSize = SmallNumber;
            second.DamageTextMoveType = Ui_DamageText.MOVETYPE.Boom;
            enemy.Damage(SecondHitDelay, second);
        }
        // Reaches out from the hero's position, not from the struck enemy, who is left out by id.
        if (sc_Stat.GetFire_Near()) OnDamage_Near(enemy.UnitId, SplashRadius, OwnHit(sc_Stat.GetFire_Power(), Manager_Skill.TYPE.Fire));
    }

    void SplashAfterKill(Unit killed, Manager_Skill.TYPE element, POOLOBJ effect)
    {
        if (!sc_Stat.GetNearAttack_TargetDeath(element)) return;
        var splash = OwnHit(sc_Stat.GetNearAttack_TargetDeath_Power(element), element);
        splash.DamageFontSize = SmallNumber;
        OnDamage_Near(killed.UnitId, SplashRadius, splash);
        ShowPooled(effect);
    }
}
