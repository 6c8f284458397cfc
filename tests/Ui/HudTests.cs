/*
 * Drives the in-game HUD in a staged fight and reads back what it shows: health bars, energy pips,
 * the attack timer, floating numbers, cut-ins and attached marks. The constructor puts one
 * shielded enemy in the arena and freezes the hero; a test then acts through a unit or calls the
 * HUD directly, lets time run with Game.Wait or Game.Step, and inspects the widgets. Waits add up
 * within a test, so changing one moves the moments checked after it. The overlap tests work on
 * rectangles computed from a label's preferred size, scale and position.
 */
namespace Ravodozevod.Tests;

public sealed class HudTests : ArenaTest
{
    readonly Unit enemy;

    /// <summary>
    /// xUnit builds a new instance for each test case, so no damage, bars or numbers carry over
    /// from one case to the next.
    /// </summary>
    public HudTests()
    {
        enemy = Place(Post, 3, 0, shield: true);
        FreezeHero();
        WaitForSpawns();
    }

    UiCtl_InGame Hud => Manager.sc_UiCtl_InGame;
    /// <summary>
    /// Searches again on each use, and Single throws unless exactly one bar in the pool carries the
    /// enemy's id, so a lookup is also a check. It cannot be used after the enemy's death, which
    /// sets the bar's TargetObjId to Free.
    /// </summary>
    Ui_HpBar EnemyBar => Hud.Hpbar_Zombie.Single(bar => bar.TargetObjId == enemy.UnitId);
    Ui_HpBar HeroBar => Hud.Hpbar_Pc.Single(bar => bar.Object.Active);

    [Fact]
    public void ABarFollowsItsUnitAndItsTrailHoldsThenFallsEvenAtAStandstill()
    {
        // Half of the shield goes first, so the icon must stay and the shield's trail must still
        // stand at 1. The second hit takes the rest of the shield, and only then does the third
        // reach health and halve it.
        enemy.Damage(HeroHit(enemy.sc_Stat.GetCurrentShield() / 2));
        Assert.Equal((true, 1), (EnemyBar.Go_Icon_Shield.Active, EnemyBar.Slider_CurrenDamage_Shield.Value));
        enemy.Damage(HeroHit(enemy.sc_Stat.GetCurrentShield()));
        enemy.Damage(HeroHit(enemy.sc_Stat.GetHp() / 2));
        // 0.28 seconds after the hit the health slider is already at 0.5 while its trail still
        // holds at 1.
        Game.Wait(0.28f);
        Assert.Equal((false, 1), (EnemyBar.Go_Icon_Shield.Active, EnemyBar.Slider_CurrentDamage.Value));
        Assert.Equal(0.5f, EnemyBar.Slider_CurrentHp.Value, 0.01f);
        Assert.Equal(0,
            Vector2.Distance(Manager.Cam_Game.WorldToCanvas(enemy.Tm_UiPos.Position), EnemyBar.Object.Position.AsVector2()), 1f);

        Game.Wait(0.05f);
        // With the time scale at zero only unscaled time can move the trail. 0.53 seconds after
        // the hit it has to be between 0.5 and 0.6, nearly down to the health slider.
        Time.Scale = 0;
        Game.Wait(0.2f);
        Assert.Equal(0.55f, EnemyBar.Slider_CurrentDamage.Value, 0.05f);

        // Keeps the bar before the unit dies, since EnemyBar finds it by an id that death clears.
        var bar = EnemyBar;
        enemy.Death();
        Assert.Equal((false, Ui_HpBar.Free), (bar.Object.Active, bar.TargetObjId));
    }

    [Fact]
    public void AShieldedFoesBarSaysSoOnItsBarUntilTheShieldIsWornAway()
    {
        Game.Step();
        var bar = EnemyBar;
        // SingleOrDefault throws if two visible labels say SHIELD and gives null if none does, so
        // together with the next check exactly one is required.
        var word = bar.Object.GetAllInChildren<Label>().SingleOrDefault(label => label.Object.ActiveInTree && label.Text == "SHIELD");
        Assert.NotNull(word);
        var (blue, said) = (BoundsOf(bar.Slider_CurrentShield.Object), BoundsOf(word.Object));
        // The word may stick out of the blue slider by 4 units at either end, and by no more.
        Assert.True(said.Min.X >= blue.Min.X - 4 && said.Max.X <= blue.Max.X + 4, $"The word at {said} leaves the shield at {blue}.");

        enemy.Damage(HeroHit(enemy.sc_Stat.GetCurrentShield()));
        Game.Step();
        Assert.False(word.Object.ActiveInTree);
    }

    /// <summary>
    /// Takes the bounds from what the UI collects, not from the layout, so First throws when the
    /// object is not among the collected items.
    /// </summary>
    Area BoundsOf(SceneObject obj) => Game.World.Ui.Collect().ToArray().First(item => item.Widget.Object == obj).Bounds;

    [Fact]
    public void TheAttackTimerIsFullWhenTheBlowIsDueAndOutlastsAPause()
    {
        // The blow is due after 2 seconds. At 1 second the fill is 0.5, even though the game has
        // just gone into pause and back; at 2.35 it is still full with the attack point showing,
        // and at 2.45 both are gone.
        Hud.ShowHpBar_AttackTimer(enemy.UnitId, 2);
        Game.Wait(1);
        Manager.ChangeType(Manager.TYPE.Pause);
        Manager.ChangeType(Manager.TYPE.GamePlay);
        Assert.Equal(0.5f, EnemyBar.img_AttackTimer.FillAmount, 0.02f);
        Game.Wait(1.35f);
        Assert.Equal((1, true), (EnemyBar.img_AttackTimer.FillAmount, EnemyBar.Tm_AttackPoint.Active));
        Game.Wait(0.1f);
        Assert.Equal((0, false), (EnemyBar.img_AttackTimer.FillAmount, EnemyBar.Tm_AttackPoint.Active));
    }

    [Fact]
    public void OnlyTheRowOfTheChargesNeededShows()
    {
        // Only rows for 10, 5 and 3 charges turn up here. A maximum of 4 leaves no row active, so
        // Pips joins nothing and returns an empty text.
        foreach (var (max, current, shown) in new[] { (10, 4, "4/10"), (5, 2, "2/5"), (4, 1, ""), (3, 3, "3/3") })
        {
            Hud.ShowHpEnergy(max, current, true);
            Assert.Equal(shown, Pips());
        }
        // After the timer call, the row of three shows with no pip lit, although 2 is passed as
        // the current charge.
        Hud.ShowHpEnergyTimer(0, true);
        Hud.ShowHpEnergy(3, 2, false);
        Assert.Equal("0/3", Pips());

        // Writes each active row as lit pips over all its pips, so two rows showing at once would
        // give two parts, such as "4/10 2/5", and fail the comparison.
        string Pips() => string.Join(' ',
            HeroBar.EnergyRows.Where(row => row.Root.Active).Select(row => $"{row.Pips.Count(pip => pip.Active)}/{row.Pips.Length}"));
    }

    [Fact]
    public void FullPoolsShowNothingMoreAndRefillWithoutAllocating()
    {
        // Sixty requests of each kind exceed the pools: 50 damage numbers, 20 misses and 40 kill
        // counts remain, and the last bar asked for, id 5059, gets none. The kill text reads one
        // more than the number passed, so 5 gives "6 KILL".
        Flood();
        Assert.Equal(50, Game.Texts().Count(text => text == "-1,234"));
        Assert.Equal((20, 40), (Game.Texts().Count(text => text == "Miss"), Game.Texts().Count(text => text == "6 KILL")));
        Assert.DoesNotContain(Hud.Hpbar_Zombie, bar => bar.TargetObjId == 5059);
        Game.Wait(3.1f);
        Assert.DoesNotContain(Game.Texts(), text => text is "-1,234" or "Miss" or "6 KILL");

        // The first flood has already run the code once and its texts have gone, so the second
        // measures reuse alone. The counter covers the current thread only, which means the HUD
        // calls have to run on the test's own thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Flood();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Flood()
        {
            for (int i = 0; i < 60; i++)
            {
                Hud.ShowDamageText(Ui_DamageText.MOVETYPE.Boom, "-", Vector3.Zero, 1234, Color.White, 1);
                Hud.ShowAvoidText(Ui_DamageText.MOVETYPE.Up, "Miss", Vector3.Zero, 0, Color.White, 1);
                Hud.ShowKillNum(5);
                Hud.ShowHpBar(OBJTYPE.Obj, 0, 0, 0, 9, 1, 1, enemy.Object, 0, 5000 + i, 1, false);
            }
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void TheNumbersOfABlowThroughACrowdDoNotCoverEachOther(float apart)
    {
        // When the numbers have swollen to their biggest; they rise together, so they stay apart.
        const float TimeToSwell = 0.07f;
        Game.Wait(2.1f);
        // Places the numbers in rows of three. With 0.3 between them the last, i = 7, lands at
        // (0.3, 0.6); with 0 all eight start from the same point, the hardest case. They run from
        // 1234 to 9011, so all have four digits.
        for (int i = 0; i < 8; i++)
            Hud.ShowDamageText(Ui_DamageText.MOVETYPE.Up, "", Arena.At(apart * (i % 3), apart * (i / 3)), 1234 + i * 1111, Color.White, 1);
        Game.Wait(TimeToSwell);

        var shown = Hud.List_DamageText.Where(number => number.Object.ActiveInTree).Select(number => number.Text_Damage).ToArray();
        Assert.Equal(8, shown.Length);
        // Skipping i + 1 takes each pair once and never compares a number with itself, which makes
        // 28 pairs of eight numbers.
        foreach (var (one, other) in shown.SelectMany((one, i) => shown.Skip(i + 1).Select(other => (one, other))))
        {
            // Two boxes centred on their positions are clear of each other once their distance on
            // one axis reaches half the sum of their sizes on that axis.
            var reach = (Extent(one) + Extent(other)) / 2;
            var gap = Vector2.Abs(one.Object.Position.AsVector2() - other.Object.Position.AsVector2());
            Assert.True(gap.X >= reach.X || gap.Y >= reach.Y, $"{one.Text} covers {other.Text}");
        }

        static Vector2 Extent(Label label) => new Vector2(label.PreferredWidth, label.PreferredHeight) * label.Object.Scale.AsVector2();
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(-1, 6)]
    [InlineData(1, 4)]
    [InlineData(0, 0)]
    [InlineData(0, 3)]
    public void NumbersLeapingApartOrHeldByTheEdgeOfTheScreenStayApartAndWhollyOnIt(int side, int stepsApart)
    {
        float halfScreen = Manager.Cam_Game.CanvasSize.X / 2;
        // Walks outwards in steps of 0.05 until the point reaches the screen's edge on the chosen
        // side. For side 0 both sides of the comparison are zero, so the first point, in the
        // middle, is taken.
        var edge = Enumerable.Range(0, 400).Select(step => Arena.At(side * step * 0.05f, 2))
            .First(point => side * Manager.Cam_Game.WorldToCanvas(point).X >= side * halfScreen);
        Game.Wait(2.1f);

        // Several blows, some of them crits, so that numbers are set aside from the point, towards the edge too, and leap about it.
        for (int step = 0, blows = 0; step < 90; step++)
        {
            // With stepsApart 0 all five blows fall in step 0, and the count then stops any more.
            // With 6 they come one at a time, at steps 0, 6, 12, 18 and 24. Math.Max keeps the
            // remainder from dividing by zero.
            if (blows < 5 && step % Math.Max(stepsApart, 1) == 0)
            {
                for (int i = 0; i < (stepsApart == 0 ? 5 : 1); i++, blows++)
                    Hud.ShowDamageText(Ui_DamageText.MOVETYPE.Boom, "", edge, 12_345_678 - blows * 1111, Color.White, blows % 2 == 0 ? 1.3f : 1);
            }
            Game.Step();

            var shown = Hud.List_DamageText.Where(text => text.Object.ActiveInTree).Select(text => text.Text_Damage).ToArray();
            foreach (var (number, i) in shown.Select((number, i) => (number, i)))
            {
                var drawn = Around(number);
                // The whole drawn width is checked after each step, not just the centre, with one
                // unit of tolerance at either edge.
                Assert.InRange(drawn.Min.X, -halfScreen - 1, halfScreen + 1);
                Assert.InRange(drawn.Max.X, -halfScreen - 1, halfScreen + 1);
                foreach (var other in shown.Skip(i + 1))
                    Assert.True(drawn.Intersect(Around(other)).IsEmpty, $"{number.Text} covers {other.Text} at step {step}");
            }
        }
    }

    [Theory]
    [InlineData(1, 1.6f)]
    [InlineData(3, 2.5f)] // Too many to leave the bar in sight close by, so they stand above it.
    public void TheNumbersOfBlowsOnAUnitLeaveItsBarInSightAndStayCloseBy(int blows, float reach)
    {
        // A number raised by this first hit has to be gone after the wait, because the count below
        // allows only those of the blows.
        enemy.Damage(HeroHit(1));
        Game.Wait(2.1f);
        for (int i = 0; i < blows; i++) enemy.Damage(HeroHit(1000 + i * 1111));
        Game.Wait(0.07f);

        Area[] bars = [Game.Bounds("EnemyBar/Body/Bar"), Around(EnemyBar.Text_CurrentHp), Game.Bounds("HeroBar/Body/Bar")];
        var shown = Hud.List_DamageText.Where(number => number.Object.ActiveInTree).Select(number => number.Text_Damage).ToArray();
        Assert.Equal(blows, shown.Length);
        foreach (var number in shown)
        {
            Assert.All(bars, bar => Assert.True(Around(number).Intersect(bar).IsEmpty, $"{number.Text} hides a bar"));
            // The distance from the label to its parent is how far the number was set aside. The
            // limit is in multiples of the number's own drawn height, so it grows with the text:
            // at a height of 50, a reach of 1.6 allows 80.
            float aside = Vector2.Distance(number.Object.Position.AsVector2(), number.Object.Parent!.Position.AsVector2());
            Assert.InRange(aside, 0, reach * Around(number).Size.Y);
        }
    }

    [Theory]
    [InlineData(Ui_DamageText.MOVETYPE.Boom)]
    [InlineData(Ui_DamageText.MOVETYPE.Up)]
    public void NoNumberLiesOverABarAtAnyMomentOfItsFlightWithoutAllocating(Ui_DamageText.MOVETYPE motion)
    {
        Game.Wait(2.1f);

        // The first step of the first flight warms what it meets for the first time.
        long allocated = 0;
        for (int step = 0; step < 120; step++)
        {
            // A new pair, one number over each unit, starts at steps 0, 20 and so on up to 100.
            if (step % 20 == 0)
            {
                Hud.ShowDamageText(motion, "", enemy.Tm_UiPos.Position, 1234 + step, Color.White, 1);
                Hud.ShowDamageText(motion, "-", Hero.Tm_UiPos.Position, 56 + step, Color.Hex(0xFF3040), 1);
            }
            // Brackets Game.Step alone, so neither the calls that show the numbers nor the queries
            // and arrays of the checks below count as allocations.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Game.Step();
            if (step > 0) allocated += GC.GetAllocatedBytesForCurrentThread() - before;

            Area[] bars =
            [
                Game.Bounds("EnemyBar/Body/Bar"), Around(EnemyBar.Text_CurrentHp), Game.Bounds("HeroBar/Body/Bar"), Around(HeroBar.Text_CurrentHp),
            ];
            foreach (var number in Hud.List_DamageText.Where(number => number.Object.ActiveInTree).Select(number => number.Text_Damage))
                Assert.All(bars, bar => Assert.True(Around(number).Intersect(bar).IsEmpty, $"{number.Text} lies over a bar at step {step}"));
        }
        Assert.Equal(0, allocated);
    }

    [Theory]
    [InlineData(Manager_Skill.SKILL.Fire_SpinAttack, "Flame Cyclone")]
    [InlineData(Manager_Skill.SKILL.Nature_LockMove, "Grasping Roots")]
    [InlineData(Manager_Skill.SKILL.Water_WaveDash, "Maelstrom")]
    [InlineData(Manager_Skill.SKILL.Curse_CurseSoul, "Restless Souls")]
    [InlineData(Manager_Skill.SKILL.Moon_Shadow, "Moonshadow")]
    [InlineData(Manager_Skill.SKILL.Shield_Anger, "Unbridled Wrath")]
    public void ACutInStopsTheFightForFourSecondsAndThenStartsItsSkill(Manager_Skill.SKILL skill, string title)
    {
        Game.GiveSkill(skill);
        // Hits of 1 are repeated as often as the charge needs, and the last one sets off the
        // cut-in.
        for (int hit = 0; hit < Hero.SpecialSkill_CountMax; hit++) Hero.Damage(new DAMAGEINFO().InitOnHero(Vector3.Zero, 1));
        // Game.Wait goes on while the time scale is zero. At 3.9 seconds the fight still stands,
        // the skill has not begun and pausing is barred; at 4.15 all three have turned round.
        Game.Wait(3.9f);
        Assert.Contains(title, Game.Texts());
        Assert.Equal((0, false, false), (Time.Scale, Hero.isSpecialSkill(), Game.CanPress("Pause")));

        Game.Wait(0.25f);
        Assert.Equal((1, true, true), (Time.Scale, Hero.isSpecialSkill(), Game.CanPress("Pause")));
        // Soon after the start more than half of the skill's time must be left, so the timer
        // cannot have been running down during the cut-in.
        Assert.InRange(HeroBar.EnergyTimer_Amount!.FillAmount, 0.5f, 1);
    }

    [Fact]
    public void AnAttachedElementFollowsItsTargetUntilThatIsHidden()
    {
        var target = Arena.Room.Object.AddChild("Target");
        var mark = Manager.go_Ui_InGame.Box("Mark").Add(new Ui_Attach
        {
            Type = Ui_Attach.ATTACHUITYPE.Follow,
            Tm_Target = target,
            Uiheight = 2,
        });
        // The target moves only after the mark is attached, so a position read once at creation
        // would fail. The mark belongs 2 world units above it, the Uiheight given.
        target.Position = Arena.At(1, 1);
        Game.Wait(0.3f);
        Assert.Equal(0,
            Vector2.Distance(Manager.Cam_Game.WorldToCanvas(Arena.At(1, 1) + 2 * Vector3.UnitY), mark.Object.Position.AsVector2()), 1f);
        target.SetActive(false);
        Game.Wait(0.15f);
        Assert.False(mark.Object.Active);
    }

    /// <summary>What a text covers as drawn.</summary>
    static Area Around(Label label)
    {
        // Uses the size the text wants rather than that of its box, and takes the label's position
        // as the centre of the text.
        var extent = new Vector2(label.PreferredWidth, label.PreferredHeight) * label.Object.Scale.AsVector2();
        var at = label.Object.Position.AsVector2();
        return new Area(at - extent / 2, at + extent / 2);
    }
}
