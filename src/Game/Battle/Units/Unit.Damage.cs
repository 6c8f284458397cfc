/*
 * Decides what a hit does to a unit. Damage first turns away hits that do not count, then lets a
 * dodge or the timer shield swallow the blow, and only then takes power from the shield or the hit
 * points. A unit left without hit points dies; any other goes on to React, which picks the show,
 * sound and knock-back. The Run methods count down the damage state and the no-damage window, and
 * recharge the timer shield.
 */
namespace Ravodozevod.Game;

// Taking hits: dodges, shields, hit points and reactions.
public sealed partial class Unit
{
    const float FlashTime = 0.3f, KnockBackTime = 0.3f, CancelKnockBack = 10, ShakePower = 0.3f, ShakeTime = 0.3f;
    const float DeathSoundLock = 0.2f, DodgeTextSize = 1.5f;
    const int ShieldCoinFactor = 3, DodgeText = 98;

    static readonly Color DodgeColor = Info.GetColor(238, 182, 125), HealColor = new(0, 1, 0);

    // Only one delayed hit is pending on a unit, so one record serves them all.
    readonly DAMAGEINFO delayedHit = new();
    DAMAGEINFO? pendingHit;
    /// <summary>
    /// Made once and kept; it reads pendingHit when it fires, so it serves later hits too.
    /// </summary>
    Action? takePendingHit;
    DelayedCall Co_Damage;
    float Damage_Duration, NoDamage_Time;
    bool bNoDamage;
    long Debuff_AttackDownValue;

    /// <summary>How the struck unit reacts.</summary>
    public enum DAMAGEACTION
    {
        No = 0,
        Effect = 1,
        Effect_DamageMove = 2,
        /// <summary>
        /// Like All, but with 10 added to a knock-back that is above 0.
        /// </summary>
        CancleAttack = 3,
        All = 4,
    }

    public Sound.SOUNDLIST Sound_Damgae { get; init; } = Sound.SOUNDLIST.Damage_EmenyZombie;
    public Sound.SOUNDLIST Sound_Death { get; init; } = Sound.SOUNDLIST.Death_EnemyZombie;

    /// <summary>Takes one hit. True when it counted and the unit lives on.</summary>
    public bool Damage(DAMAGEINFO info)
    {
        if (info.Who == ObjType || isSpawn() || GetDeath() || sc_Stat.GetCurrentHp() <= 0) return false;
        // The dodge is asked first, so a dodged hit costs no charge of the timer shield.
        if (Dodges() || UsesTimerShield()) return false;
        foreach (var hook in Manager.AC_Skill_EnemyDamage) hook(this);

        // A malus or debuff can take power below 0, and a hit must never heal.
        long power = info.Power < 0 ? 1 : info.Power;
        // Just one of the two pays: a hit on a shielded unit never reaches LoseHp, even when it
        // breaks the shield.
        long change = IsShielded ? LoseShield(power, info) : LoseHp(power, info);
        Update_HpBar();
        // Any hit that gets this far closes the struck unit's own open hit window and damage
        // boxes.
        Init_HitState();
        if (IsHero) AlarmPlayer();
        else if (Hero.sc_Stat.GetDebuff_Attack_Hit()) SetDebuff_AttackDown(Hero.sc_Stat.GetDebuff_Attack_Power());
        if (power > 0) ShowNumber(info.DamageTextMoveType, IsHero ? "-" : "", Math.Abs(change), info.DamageColor, info.DamageFontSize);

        if (sc_Stat.GetCurrentHp() <= 0)
        {
            Death();
            PlaySound(Sound_Death, DeathSoundLock);
            if (!IsHero) Manager.AddKillNum(Object.Position);
            return false;
        }
        if (IsHero && HeldSpecialSkill is not null) AddSpecialSkill();
        React(info);
        Update_DamageMtl(FlashTime);
        return true;
    }

    /// <summary>Takes the hit after a delay, in place of any that is pending.</summary>
    public void Damage(float delay, DAMAGEINFO info)
    {
        // Without this the earlier call would still fire, and would deliver the new record too
        // early.
        Co_Damage.Stop();
        Co_Damage = IE_Damage(delay, info);
    }

    public bool isDamage() => State.Sub == UNITACTION_SUB.damage;

    public void Run_Damage()
    {
        // Only a heavy hit sets this time. After a light one it may already be used up, and the
        // first run then ends the damage state.
        Damage_Duration -= Time.Delta;
        if (Damage_Duration <= 0) SetState(UNITACTION_MAIN.angry, UNITACTION_SUB.idle01, playShow: true);
    }

    public void OnHeal(long amount)
    {
        sc_Stat.AddHp(amount);
        if (amount > 0)
        {
            ShowPooled(POOLOBJ.fx_Heal);
            ShowNumber(Ui_DamageText.MOVETYPE.Up, "+", amount, HealColor, 1);
        }
        Update_HpBar();
    }

    public void ShowTextAvoid() => UiCtl_InGame.Instance.ShowAvoidText(
        Ui_DamageText.MOVETYPE.Up, Text_Localization.GetLocalizationText(DodgeText, -1), Tm_UiPos.Position, 0, DodgeColor, DodgeTextSize);

    public bool isNoDamage() => bNoDamage;

    /// <summary>
    /// A new window replaces the time left, whether that is longer or shorter.
    /// </summary>
    public void OnNoDamage(float duration) => (bNoDamage, NoDamage_Time) = (true, duration);

    public void Run_NoDamage()
    {
        if (!bNoDamage) return;
        NoDamage_Time -= Time.Delta;
        bNoDamage = NoDamage_Time > 0;
    }

    public void Run_ShieldTimer()
    {
        // Recharging waits until no charge is left, so the time does not build up behind a
        // standing shield.
        if (!sc_Stat.Active_TimerShield() || sc_Stat.isTimerShield()) return;
        sc_Stat.TimerShield_Time += Time.Delta;
        if (sc_Stat.TimerShield_Time >= sc_Stat.GetTimerShield_Time()) OnShieldTimer();
    }

    public void OnShieldTimer()
    {
        sc_Stat.TimerShield_Time = 0;
        sc_Stat.TimerShield_Count = 1;
        // Taking the skill again recharges a shield that is still up: one bubble is enough.
        Manager.Destory_TemporaryStorage_SpawnFx(ShowNames.TimerShieldOn);
        OnSubShowPlay(ShowNames.TimerShieldOn, true);
    }

    /// <summary>Weakens the unit's blows for the rest of its life.</summary>
    public void SetDebuff_AttackDown(long value)
    {
        Debuff_AttackDownValue = value;
        ShowPooled(POOLOBJ.fx_Moon_Debuff_AttackDown01);
    }

    public long GetDebuff_AttackDown() => Debuff_AttackDownValue;

    public void OffDebuff_AttackDown() => Debuff_AttackDownValue = 0;

    DelayedCall IE_Damage(float delay, DAMAGEINFO info)
    {
        // The record is kept by reference and read when the hit lands, so it must not be refilled
        // for another hit before then.
        pendingHit = info;
        return CallLater(Wait.Seconds(delay), takePendingHit ??= () => Damage(pendingHit!));
    }

    bool Dodges()
    {
        if (!bNoDamage && !sc_Stat.GetAvoid() && !IsInSpecialSkill(Stat.STATLIST.Active_SP_Shadow)) return false;
        ShowTextAvoid();
        return true;
    }

    bool UsesTimerShield()
    {
        if (!sc_Stat.isTimerShield()) return false;
        sc_Stat.AddTimerShield(-1);
        // Asked again after the charge is spent: the last one removes the lasting bubble and plays
        // the off show, while an earlier one plays the block show.
        if (!sc_Stat.isTimerShield()) Manager.Destory_TemporaryStorage_SpawnFx(ShowNames.TimerShieldOn);
        OnSubShowPlay(sc_Stat.isTimerShield() ? ShowNames.TimerShieldBlock : ShowNames.TimerShieldOff, false);
        return true;
    }

    long LoseShield(long power, DAMAGEINFO info)
    {
        // Written into the hit's record, so React starts from the halved distance.
        info.DamageMoveDist /= 2;
        long change = sc_Stat.AddShield(-power);
        if (sc_Stat.GetCurrentShield() > 0) return change;

        ShowPooled(POOLOBJ.fx_BreakShield01);
        PlaySound(Sound.SOUNDLIST.Break_Shield01);
        SetUnitOption(UNITOPTION.Shield, false);
        if (IsBoss || !OnlyBossesDrop) ShowPooled(POOLOBJ.Moeny01_Far, MoneyDropCount * ShieldCoinFactor);
        return change;
    }

    long LoseHp(long power, DAMAGEINFO info)
    {
        // An attacking unit stays in its attack state, so losing hit points alone does not break
        // off the blow.
        if (State.Sub != UNITACTION_SUB.attack) SetStateSub(UNITACTION_SUB.damage, skillType: info.SkillType);
        return sc_Stat.AddHp(-power);
    }

    void AlarmPlayer()
    {
        Manager.OnCameraShake(ShakePower, ShakeTime, true);
        Manager.go_Ui_Damage.SetActive(true);
        // An invincible time above 0 opens a window in which Dodges turns further hits away.
        if (sc_Stat.GetInvincible_Time() is > 0 and var time) OnNoDamage(time);
    }

    void ShowNumber(Ui_DamageText.MOVETYPE movement, string sign, long amount, Color color, float size) =>
        UiCtl_InGame.Instance.ShowDamageText(movement, sign, Tm_UiPos.Position, amount, color, size);

    void React(DAMAGEINFO info)
    {
        // A dash must not be broken by a reaction, though the hit has already cost its points.
        if (isDash()) info.DamageAction = DAMAGEACTION.No;
        var action = info.DamageAction;
        if (action == DAMAGEACTION.No) return;

        string show = GetDamageShowName(info.SkillType);
        // IsShielded is read after the hit was paid for, so this asks whether the shield is still
        // up now.
        bool heavy = action is DAMAGEACTION.CancleAttack or DAMAGEACTION.All, shrugsOff = heavy && IsShielded;
        // Light and shrugged-off hits play their show beside the main one. A heavy hit replaces
        // the main show and drops the attack warning, unless the unit is in mid-attack.
        if (!heavy || shrugsOff)
        {
            OnSubShowPlay(show, true);
        }
        else if (State.Sub != UNITACTION_SUB.attack)
        {
            OnShowPlay(show, false);
            Hide_AttackTimer();
        }
        if (heavy) Damage_Duration = LengthOf(show);
        PlaySound(Sound_Damgae);

        // A heavy hit on a standing shield is halved a second time: 8 becomes 4 in LoseShield and
        // 2 here. CancleAttack then makes it 12.
        float distance = shrugsOff ? info.DamageMoveDist / 2 : info.DamageMoveDist;
        if (action == DAMAGEACTION.Effect || distance <= 0 || IsHero || IsBoss || GetUnitOption(UNITOPTION.NoDamageMove)) return;
        if (action == DAMAGEACTION.CancleAttack) distance += CancelKnockBack;
        OnDamageMove(info.Who_Pos, distance, KnockBackTime, stopAttack: !shrugsOff);
    }
}
