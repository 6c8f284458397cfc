/*
 * Runs the hero's special skills from charge to end. Start freezes him, waits for the spawns,
 * gives the skill and charges it with small hits until it begins, so enemies must be placed before
 * it is called. The tests then look at the harm done, the hero's state and his extra objects.
 */
using static Ravodozevod.Game.Manager_Skill;

namespace Ravodozevod.Tests;

public sealed class SpecialSkillTests : ArenaTest
{
    [Theory]
    [InlineData(SKILL.Fire_SpinAttack)]
    [InlineData(SKILL.Nature_LockMove)]
    [InlineData(SKILL.Water_WaveDash)]
    [InlineData(SKILL.Curse_CurseSoul)]
    [InlineData(SKILL.Moon_Shadow)]
    [InlineData(SKILL.Shield_Anger)]
    public void EachSkillChargesRunsAndLeavesNothingBehind(SKILL skill)
    {
        // The skill that locks movement needs an enemy that could move, or standing still would
        // prove nothing.
        var enemy = Place(skill == SKILL.Nature_LockMove ? "options: [NoAttack]\nspeed: 0.01" : Post, 1.5f, 0);
        Start(skill);
        var start = enemy.Object.Position;
        Game.Wait(0.5f);
        if (skill == SKILL.Nature_LockMove) Assert.Equal(start, enemy.Object.Position);
        if (skill == SKILL.Moon_Shadow) Assert.False(Hero.Damage(Scratch()));

        Game.WaitUntil(() => !Hero.bSpecialSkill);
        // Only these two skills harm an enemy who merely stands near.
        Assert.Equal(skill is SKILL.Fire_SpinAttack or SKILL.Curse_CurseSoul, Lost(enemy) > 0);
        Assert.Equal(0, Hero.SpecialSkill_CountCurrent);
        Assert.DoesNotContain(Hero.Go_EtcObj, extra => extra is { Active: true });
    }

    [Fact]
    public void EverySoulOfALongCurseReachesTheLiving()
    {
        // The death show of 1 second keeps the corpse about when the curse begins, so souls could
        // be wasted on it.
        var corpse = Place($"{Post}\nshows: {{death01: [1 end]}}", -2, 0);
        var enemy = Place(Post, 2, 0);
        int hits = 0;
        Manager.AC_Skill_EnemyDamage.Add(struck => hits += struck == enemy ? 1 : 0);
        corpse.Death();
        // Raises the skill to 20 after it is given and before it is charged; all 20 must hit the
        // living enemy.
        Start(SKILL.Curse_CurseSoul, () => Hero.SetSpecialSkill(TYPE.Curse, (int)Stat.STATLIST.Active_SP_CurseSoul, 20, 1));
        Game.Wait(9);
        Assert.Equal(20, hits);
    }

    [Fact]
    public void ReplacingARunningSkillFreesTheHero()
    {
        Place(Post, 4, 0);
        Start(SKILL.Fire_SpinAttack);
        // Taken away in the middle of its run, so the hero must be released without the skill
        // reaching its own end.
        Instance.DelSkill(SKILL.Fire_SpinAttack);
        Game.GiveSkill(SKILL.Moon_Shadow);

        Assert.Equal((false, UNITACTION_SUB.idle01), (Hero.bSpecialSkill, Hero.GetStateSub()));
        Assert.DoesNotContain(Hero.Go_EtcObj, extra => extra is { Active: true });
    }

    [Fact]
    public void AWaveDashLeavesAWhirlpoolThatGoesOnHurting()
    {
        var enemy = Place(Post, 4, 0);
        Start(SKILL.Water_WaveDash);
        Hero.OnDashTarget(enemy);
        Game.Wait(0.5f);
        // He cannot strike, so harm beyond this mark comes from what the dash left behind.
        long byTheDash = Lost(enemy);
        Game.Wait(1);
        Assert.True(Lost(enemy) > byTheDash);
    }

    [Fact]
    public void HitsDuringTheCutInChargeNothing()
    {
        Place(Post, 4, 0);
        WaitForSpawns();
        Game.GiveSkill(SKILL.Shield_Anger);
        // No step runs between the hits, so the full charge has not yet become a running skill,
        // and the two extra hits must not push the count past its maximum.
        for (int i = 0; i < Hero.SpecialSkill_CountMax + 2; i++) Hero.Damage(Scratch());
        Assert.Equal((false, Hero.SpecialSkill_CountMax), (Hero.bSpecialSkill, Hero.SpecialSkill_CountCurrent));
    }

    [Fact]
    public void TheDeadStartNoSkill()
    {
        Place(Post, 4, 0);
        Game.GiveSkill(SKILL.Fire_SpinAttack);
        Hero.Death();
        // Called directly, past the charging, so the refusal has to come from the action itself.
        Hero.ACTION_SpecialSkill(true);
        Assert.True(Hero.GetDeath() && !Hero.bSpecialSkill);
    }

    static DAMAGEINFO Scratch() => new DAMAGEINFO().InitOnHero(default, 1);

    void Start(SKILL skill, Action? adjust = null)
    {
        FreezeHero();
        WaitForSpawns();
        Game.GiveSkill(skill);
        adjust?.Invoke();
        for (int i = 0; i < Hero.SpecialSkill_CountMax; i++)
        {
            // Checked before each hit, so the skill may not begin with one charge still missing.
            Assert.False(Hero.bSpecialSkill);
            Hero.Damage(Scratch());
        }
        Game.WaitUntil(() => Hero.bSpecialSkill);
    }
}
