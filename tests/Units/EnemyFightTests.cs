/*
 * Plays out enemy attacks against a hero who mostly stands still, and hits on enemies by the hero
 * or by hand-made damage. Attack times count from the start of the show, so the waits are chosen
 * to fall before or after a blow's moment. The rest covers shields, summons, reuse of enemies and
 * the refusal of bad attack data.
 */
namespace Ravodozevod.Tests;

public sealed class EnemyFightTests() : ArenaTest(mapLevel: 1)
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABlowIsAnnouncedAndHurtsOnlyWhoStays(bool stays)
    {
        var enemy = Place($"speed: 0\n{Slam}", 1.5f, 0);
        FreezeHero();
        Game.WaitUntil(() => enemy.PendingAttack is not null);
        Game.Wait(0.3f);
        // After 0.3 of the 0.8 seconds before the blow, the fill has grown to about 0.375.
        Assert.True(enemy.AttackInfo[0].Go_Preview!.Find("Fill") is { ActiveInTree: true, LocalScale.X: > 0.3f and < 0.5f });
        Assert.Equal(0, Lost(Hero));

        if (!stays)
        {
            // Frees only his feet; NoAttack stays on, so he walks out of the circle without
            // striking back.
            Hero.OffLockMove();
            Arena.Steer(-Vector3.UnitX);
        }
        // Brings the attack to about 1.1 seconds, past the blow at 0.8, so nothing may be pending
        // any more.
        Game.Wait(0.8f);
        Assert.Equal(stays, Lost(Hero) > 0);
        Assert.Null(enemy.PendingAttack);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALungeCarriesItsBoxUnlessAWallStopsIt(bool wall)
    {
        var enemy = Place("speed: 0\nattacks: {reach: 5, show: [2 end], blows: {at: 0.5, for: 0.6, box: [1, 1], lunge: 8}}", -4, 0);
        FreezeHero();
        Game.WaitUntil(enemy.isAttackState);
        // Built only once the attack has begun. Earlier, it would block the enemy's sight and the
        // attack might never be chosen.
        if (wall) BuildWall(-2, 1);
        // Longer than the 1.1 seconds at which the lunge ends.
        Game.Wait(1.5f);
        Assert.Equal(!wall, Lost(Hero) > 0);
    }

    [Fact]
    public void ABlowAfterALungeIsAnnouncedUntilItFalls()
    {
        // The lunge is over at 0.9 and the circle falls at 1.6, so at 1.5 the second blow must
        // still be pending.
        const string Blows = "[{at: 0.3, for: 0.6, box: [1, 1], lunge: 1}, {at: 1.6, circle: 1}]";
        var enemy = Place($"speed: 0\nattacks: {{reach: 5, show: [2 end], blows: {Blows}}}", -4, 0);
        FreezeHero();
        Game.WaitUntil(enemy.isAttackState);
        Game.Wait(1.5f);
        Assert.NotNull(enemy.PendingAttack);
    }

    [Theory]
    [InlineData("speed: 7")]
    [InlineData("flight: thrown\nseconds: 0.8\nrange: 3.8")]
    [InlineData("flight: lobbed\nseconds: 0.8")]
    [InlineData("flight: homing\nseconds: 0.8")]
    public void AShooterStillHitsAfterTenMisses(string flight)
    {
        var shooter = Define("speed: 0\nattacks: {reach: 6, show: [0.5 end], blows: {at: 0.2, shoot: spore}}");
        // The flight under test replaces the projectile of a valid attack; spore only serves to
        // get the definition read.
        var ball = DataNode.Read("ball.yaml", $"effect: hits/spark\n{flight}", ProjectileDefinition.Read);
        var attack = shooter.Attacks[0];
        Arena.Place(shooter with { Attacks = [attack with { Blows = [attack.Blows[0] with { Projectile = ball }] }] }, Arena.At(-4, 0));
        FreezeHero();
        // Keeps the hero unharmed for 13 seconds while the shooter fires again and again. The
        // first hit must then come within 2 seconds, so the earlier shots may not have used
        // anything up.
        Hero.OnNoDamage(13);
        Game.WaitUntil(() => !Hero.isNoDamage());
        Assert.Equal(0, Lost(Hero));
        Game.WaitUntil(() => Lost(Hero) > 0, 2);
    }

    [Theory]
    [InlineData("ghost_light", true)]
    [InlineData("ghost_light", false)]
    [InlineData("hex", true)]
    [InlineData("hex", false)]
    public void AFollowingShotCanBeOutrun(string shot, bool stays)
    {
        // The show of 9 seconds outlasts the test, so only one shot is fired and it alone decides
        // the outcome.
        var enemy = Place($"speed: 0\nattacks: {{reach: 4, show: [9 end], blows: {{at: 0.5, shoot: {shot}}}}}", 3, 0);
        FreezeHero();
        Game.WaitUntil(() => enemy.PendingAttack is not null);
        // The shot leaves at 0.5, so the hero starts to run about a quarter of a second later.
        Game.Wait(0.75f);
        if (!stays)
        {
            Hero.OffLockMove();
            Arena.Steer(-Vector3.UnitX);
        }
        Game.Wait(3);
        Assert.Equal(stays, Lost(Hero) > 0);
    }

    [Fact]
    public void ALobHurtsOnlyAsItLandsEvenAtCloseQuarters()
    {
        var enemy = Place("speed: 0\nattacks: {reach: 4, show: [9 end], blows: {at: 0.5, shoot: magma}}", 1.1f, 0);
        FreezeHero();
        Game.WaitUntil(() => enemy.PendingAttack is not null);
        // The lob is then some 0.8 seconds in the air and has done no harm, though the hero stands
        // only 1.1 away.
        Game.Wait(1.3f);
        Assert.Equal(0, Lost(Hero));
        Game.WaitUntil(() => Lost(Hero) > 0, 1);
    }

    [Fact]
    public void TheShieldGoesFirstAndTakesItsLookAlong()
    {
        var enemy = Place(Post, 4, 0, shield: true);
        FreezeHero();
        WaitForSpawns();
        Assert.Same(enemy.mtl_shield, enemy.Render_Mesh[0].Material);

        // A hit worth the enemy's full health costs it none while the shield is up. The loop then
        // wears the shield down, and the enemy must outlive the hit that breaks it.
        enemy.Damage(HeroHit(enemy.sc_Stat.GetHp()));
        Assert.Equal(0, Lost(enemy));
        while (enemy.GetUnitOption(UNITOPTION.Shield)) enemy.Damage(HeroHit(enemy.sc_Stat.GetHp() / 2));
        Game.Wait(0.4f);
        Assert.False(enemy.GetDeath());
        Assert.Same(enemy.mtl_idle, enemy.Render_Mesh[0].Material);
    }

    [Fact]
    public void AHitOfNegativePowerNeverHeals()
    {
        var enemy = Place(Post, 4, 0);
        FreezeHero();
        WaitForSpawns();
        enemy.Damage(HeroHit(100));
        long lost = Lost(enemy);
        enemy.Damage(HeroHit(0));
        Assert.Equal(lost, Lost(enemy));
        // Unlike a power of 0, which changes nothing, a negative one still has to cost health.
        enemy.Damage(HeroHit(-500));
        Assert.True(Lost(enemy) > lost);
    }

    [Fact]
    public void AFlungEnemySmashesABarrel()
    {
        var barrel = Arena.Room.Object.GetAllInChildren<Map_BreakObj>().Where(prop => prop.BlockType == Map_BreakObj.BLOCKTYPE.Boom)
            .MinBy(prop => Vector3.Distance(prop.Object.Position, Arena.At(0, 0)))!;
        // Points from the barrel to the middle of the arena. The enemy stands 1.5 on that side and
        // the hit comes from behind it, so a push of 2 carries it into the barrel.
        var inwards = Vector3.UnitX * MathF.Sign(Arena.At(0, 0).X - barrel.Object.Position.X);
        var enemy = Arena.Place(Define("speed: 0"), barrel.Object.Position + inwards * 1.5f);
        FreezeHero();
        WaitForSpawns();
        enemy.Damage(new() { Who_Pos = enemy.Object.Position + inwards, DamageMoveDist = 2, DamageAction = Unit.DAMAGEACTION.All });
        Game.Wait(0.4f);
        Assert.Equal(Map_BreakObj.STATE.Break, barrel.State);
    }

    [Fact]
    public void ABossTakesAllHisSummonsAlongEvenPastACorpse()
    {
        var boss = Arena.Place(Define(Slam, "common/boss"), Arena.At(4, 0));
        FreezeHero();
        // He cannot fight back, so he must be kept alive until the boss has summoned.
        Hero.OnNoDamage(999);
        Game.WaitUntil(() => Manager.GetEnemyCount() > 2);
        // Leaves a corpse among the enemies, which the boss's death must get past to reach the
        // rest.
        Manager.GetEnemy(1)!.Death();
        boss.Death();
        Assert.Equal(0, Manager.GetEnemyCount());
    }

    [Fact]
    public void AReusedEnemyBringsNothingFromItsLastLife()
    {
        var enemy = Place("speed: 0", 3, 0, shield: true);
        FreezeHero();
        WaitForSpawns();
        // Loads the enemy with a shield, a long push and a dash, all still unfinished when it is
        // set up anew at -3.
        enemy.Damage(new() { Power = 1, Who_Pos = Arena.At(0, 0), DamageMoveDist = 8, DamageAction = Unit.DAMAGEACTION.All });
        enemy.OnDashState(1, 5);
        enemy.Object.Reactivate();
        enemy.Init(Arena.At(-3, 0), true, false);

        Assert.Same(enemy.mtl_idle, enemy.Render_Mesh[0].Material);
        Assert.False(enemy.isDash());
        // The grid must hold its id in the new cell and 0 in the old one, or the old cell would
        // stay taken.
        Assert.Equal(enemy.UnitId, Arena.Room.GetCeill(enemy.GetCellNum()));
        Assert.Equal(0, Arena.Room.GetCeill(Manager_Map.GetCellNum(Arena.At(3, 0))));
        Game.Wait(0.3f);
        // Any rest of the push or dash would have moved it by now.
        Assert.Equal(Arena.At(-3, 0), enemy.Object.Position);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData(", lesson: true", true)]
    public void EveryBoxOfAFanCarriesItsBlowsEffect(string keys, bool lesson)
    {
        var enemy = Place($"attacks: {{reach: 2, show: [1.2 end], blows: {{at: 0.8, circle: 0.9, count: 3{keys}}}}}", 3, 0);
        var boxes = enemy.AttackInfo[0].Tm_Coll_DamageBox[0]!.GetAllInChildren<CheckBox_Damage>();
        Assert.Equal(3, boxes.Count);
        // Compares by value, so each of the three boxes must carry an effect equal in all its
        // fields.
        Assert.All(boxes, box => Assert.Equal(new BlowEffect { Tuto_AttackTiming = lesson }, box.Effect));
    }

    /// <summary>
    /// Reading the definition already throws, before any enemy is placed. A blow at 0.95 in a show
    /// of 1 second comes too near the end, and one 0.2 seconds after another leaves no room for its
    /// warning.
    /// </summary>
    [Theory]
    [InlineData("{reach: 2, show: [1 end], blows: {at: 0, circle: 1}}", "after time 0")]
    [InlineData("{reach: 2, show: [1 end], blows: {at: 0.95, circle: 1}}", "before the show's end")]
    [InlineData("{reach: 2, show: [2 end], blows: [{at: 0.5, circle: 1}, {at: 0.7, circle: 1}]}", "no warning")]
    [InlineData("{reach: 2, show: [1 end], blows: {at: 0.5, shoot: nothing}}", "no projectile")]
    public void AnUnfairOrBrokenAttackIsRefused(string attack, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => Define($"attacks: {attack}")).Message);
}
