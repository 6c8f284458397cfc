/*
 * Checks that health bars, damage numbers and kill counts over a fight stay readable: apart from
 * one another, off the hero, on the screen and clear of the captions. Tests place enemies, call
 * Fight to clear the opening card and let the fight run, then measure what the canvas draws.
 * Beneath works back from a canvas point to the ground, so an enemy can be put where its bar would
 * cause trouble. Drawn, Whole and Around turn bars and texts into the areas that are compared.
 */
namespace Ravodozevod.Tests;

public sealed class HudCrowdTests : ArenaTest
{
    public HudCrowdTests() => FreezeHero();

    // The least room, on the canvas, between the hero's bar and any other.
    const float HeroRoom = 16;

    UiCtl_InGame Hud => Manager.sc_UiCtl_InGame;

    /// <summary>Takes the gods' card that the run opens with, so that nothing lies over the fight.</summary>
    void Fight()
    {
        // The card window is not open in each run, and a skill can be taken only while it is. The
        // wait then lets the placed enemies and their bars come up.
        if (Manager.sc_Ui_SelectSkill.Object.Active) Game.TakeSkill(0);
        Game.Wait(2);
    }

    [Fact]
    public void TheBarsOfACrowdCoverNeitherEachOtherNorTheHerosAndStayOnTheScreenWithoutAllocating()
    {
        // Twelve enemies in four columns and three rows, 0.15 apart, far closer than their bars
        // are wide.
        for (int i = 0; i < 12; i++) Place(Post, 1.2f + 0.15f * (i % 4), 0.15f * (i / 4));
        float halfScreen = World.Current.Ui.Size.X / 2;
        // Looks along the row in steps of 0.05 for the first place within 20 units of the right
        // edge, where an unmoved bar would hang over it. The canvas has its origin in the centre,
        // so that edge lies at half the width.
        Place(Post, Enumerable.Range(0, 400).Select(step => step * 0.05f)
            .First(x => Manager.Cam_Game.WorldToCanvas(Arena.At(x, 0)).X >= halfScreen - 20), 0);
        Fight();
        var heroBar = Drawn(Hud.Hpbar_Pc.Single(bar => bar.Object.Active));

        var shown = Hud.Hpbar_Pc.Concat(Hud.Hpbar_Zombie).Where(bar => bar.Object.ActiveInTree).Select(Drawn).ToArray();
        // Twelve in the crowd, one at the edge and the hero.
        Assert.Equal(14, shown.Length);
        Assert.Contains(heroBar, shown);
        // One unit of slack on each side, so that rounding at the edge does not fail the test.
        var screen = Area.Centered(World.Current.Ui.Size + new Vector2(2));
        // Skipping i + 1 compares each pair once and no bar with itself.
        foreach (var (one, i) in shown.Select((one, i) => (one, i)))
        {
            Assert.True(screen.Contains(one), $"{one} leaves the screen");
            foreach (var other in shown.Skip(i + 1)) Assert.True(one.Intersect(other).IsEmpty, $"{one} covers {other}");
        }

        // The counter covers this thread alone, and nothing but the wait may stand between the two
        // readings, since the test's own queries and strings allocate.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Wait(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(0, 16)]
    [InlineData(40, 10)]
    public void AnEnemysBarLeavesRoomAboutTheHerosSoThatNoneSeemsToBeHis(float aside, float above)
    {
        // Placed far off just to measure the lift, the height of the point a bar hangs from above
        // an enemy's feet. Beneath needs it before the real enemy exists.
        var probe = Place(Post, -6, -6);
        Fight();
        var heroBar = Hud.Hpbar_Pc.Single(bar => bar.Object.Active);
        float lift = probe.Tm_UiPos.Position.Y - probe.Object.Position.Y;

        // An enemy behind the hero, whose bar with its attack timer would stand just above his.
        var hero = Whole(heroBar);
        var point = Beneath(new Vector2(aside, hero.Max.Y + above + 36), lift);
        // Place takes an offset from the arena's centre, so the centre is subtracted from the
        // world point.
        var enemy = Place(Post, (point - Arena.At(0, 0)).X, (point - Arena.At(0, 0)).Z);
        // This enemy arrives after Fight's wait, so its spawning has to be waited for here.
        Game.WaitUntil(() => !enemy.isSpawn());
        Hud.ShowHpBar_AttackTimer(enemy.UnitId, 5);
        Game.Wait(0.3f);

        // Measured again, because the hero's bar may itself have moved since the enemy came.
        hero = Whole(heroBar);
        // The hero's bar grown by HeroRoom on each side: touching this larger area already fails.
        var room = new Area(hero.Min - new Vector2(HeroRoom), hero.Max + new Vector2(HeroRoom));
        var bar = Whole(Hud.Hpbar_Zombie.Single(bar => bar.TargetObjId == enemy.UnitId));
        Assert.True(bar.Intersect(room).IsEmpty, $"{bar} stands by the hero's bar {hero}");
    }

    /// <summary>
    /// The rows set how far to the side of the hero the bar would hang, in canvas units, and how
    /// far up from his feet to his crown, from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(0, 0.6f)]
    [InlineData(25, 0.45f)]
    [InlineData(-40, 0.8f)]
    public void AnEnemysBarStandsOffTheHerosFigure(float aside, float up)
    {
        var probe = Place(Post, -6, -6);
        Fight();
        float lift = probe.Tm_UiPos.Position.Y - probe.Object.Position.Y;

        // The heart of the hero's figure on the screen, from near his feet to below the point that his bar hangs from.
        var camera = Manager.Cam_Game;
        Vector2 feet = camera.WorldToCanvas(Hero.Object.Position), crown = camera.WorldToCanvas(Hero.Tm_UiPos.Position);
        // Covers 24 units to each side and from 10 to 75 percent of the height, so a bar may still
        // touch his feet or stand about his head.
        var figure = new Area(new Vector2(feet.X - 24, Maths.Lerp(feet.Y, crown.Y, 0.1f)), new Vector2(feet.X + 24, Maths.Lerp(feet.Y, crown.Y, 0.75f)));

        // An enemy in front of the hero, whose bar would stand on his figure.
        var point = Beneath(new Vector2(feet.X + aside, Maths.Lerp(feet.Y, crown.Y, up)), lift);
        var enemy = Place(Post, (point - Arena.At(0, 0)).X, (point - Arena.At(0, 0)).Z);
        Game.WaitUntil(() => !enemy.isSpawn());
        Game.Wait(0.3f);

        var bar = Whole(Hud.Hpbar_Zombie.Single(bar => bar.TargetObjId == enemy.UnitId));
        Assert.True(bar.Intersect(figure).IsEmpty, $"{bar} stands on the hero's figure {figure}");
    }

    /// <summary>All that a bar draws, its attack timer and its sword too.</summary>
    static Area Whole(Ui_HpBar bar) => World.Current.Ui.Collect().ToArray().Where(item => item.Widget.Object.IsUnder(bar.Object))
        .Select(item => item.Widget is Label label ? Around(label) : item.Bounds)
        .Aggregate((one, other) => new Area(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));

    /// <summary>
    /// The pace is the distance walked in a step. Over 80 steps the slowest walker goes from -1.5
    /// to 0.87, which already takes it through the crowd that stands from 0 to 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.03f)]
    [InlineData(0.08f)]
    [InlineData(0.15f)]
    public void ABarThatMakesWayCoversNoOtherOnItsWayThere(float pace)
    {
        for (int i = 0; i < 12; i++) Place(Post, 1.4f + 0.25f * (i % 4), 0.25f * (i / 4));
        var walker = Place(Post, 1.8f, -1.5f);
        Fight();
        for (int step = 0; step < 80; step++)
        {
            // The position is set anew from the step number, so nothing that pushes the walker
            // aside can change its path.
            walker.Object.Position = Arena.At(1.8f, -1.5f + step * pace);
            Game.Step();
            // Checked after each step and not just at the end, since bars that trade places could
            // cross for a few frames.
            var shown = Hud.Hpbar_Pc.Concat(Hud.Hpbar_Zombie).Where(bar => bar.Object.ActiveInTree).Select(Drawn).ToArray();
            foreach (var (one, i) in shown.Select((one, i) => (one, i)))
            {
                foreach (var other in shown.Skip(i + 1))
                    Assert.True(one.Intersect(other).IsEmpty, $"{one} covers {other} at step {step}");
            }
        }
    }

    [Theory]
    [InlineData(120)]
    [InlineData(180)]
    [InlineData(240)]
    public void BarsAndNumbersByTheTopOfTheScreenKeepClearOfThePanelsCaptions(float below)
    {
        // A row of enemies whose bars would stand that far below the top of the screen, across the captions under the room counter.
        var enemies = Enumerable.Range(0, 7).Select(i => Place(Post, i - 3, 0)).ToArray();
        float top = World.Current.Ui.Size.Y / 2, lift = enemies[0].Tm_UiPos.Position.Y - enemies[0].Object.Position.Y;
        // The bars would hang 120 units apart from -360 to 360, with each second one 30 lower, so
        // that the row meets the captions at two heights.
        foreach (var (enemy, i) in enemies.Select((enemy, i) => (enemy, i)))
            enemy.Object.Position = Beneath(new Vector2(120 * (i - 3), top - below - 30 * (i % 2)), lift);
        Manager.sc_MenuInGame.Update_StageNum();
        Fight();
        Game.Wait(1); // until the room's banner has docked
        Hud.ShowKillNum(3);
        Game.Step();
        var menu = Manager.sc_MenuInGame;
        Area[] captions = [Around(menu.Text_StageNum), Around(menu.Text_ChapterNum), Game.Bounds("Figures/Counter"), Game.Bounds("Pause")];
        // An empty area meets nothing, so without this check a missing caption would let the test
        // pass unnoticed.
        Assert.All(captions, caption => Assert.False(caption.IsEmpty));

        for (int step = 0; step < 60; step++)
        {
            // A new number on each eighth step, going round the units of the room, so that numbers
            // of different ages are on the screen together.
            if (step % 8 == 0)
            {
                var enemy = Manager.List_Unit_CurrentRoom[step / 8 % Manager.List_Unit_CurrentRoom.Count];
                Hud.ShowDamageText(Ui_DamageText.MOVETYPE.Boom, "", enemy.Tm_UiPos.Position, 12_345 + step, Color.White, 1);
            }
            Game.Step();
            // Single also demands that one counter alone is up. Its bounds are read in each step
            // because the counter moves while it shows.
            var streak = Hud.List_KillNum.Single(counter => counter.Object.Active).Img_KillNumBg;
            var kills = World.Current.Ui.Collect().ToArray().Single(item => item.Widget == streak).Bounds;
            foreach (var bar in Hud.Hpbar_Zombie.Where(bar => bar.Object.ActiveInTree).Select(Drawn))
            {
                foreach (var caption in captions.Append(kills))
                    Assert.True(bar.Intersect(caption).IsEmpty, $"A bar {bar} covers {caption} at step {step}");
            }

            // A blow that lands in the top bar itself may leave its number there, but none lies over the count of a streak.
            foreach (var number in Hud.List_DamageText.Where(number => number.Object.ActiveInTree).Select(number => Around(number.Text_Damage)))
                Assert.True(number.Intersect(kills).IsEmpty, $"A number {number} covers the streak {kills} at step {step}");
        }
    }

    [Fact]
    public void NothingThatFloatsOverTheFightShowsOnAWindowsDimmedGround()
    {
        Place(Post, 2, 0);
        Fight();
        Hud.ShowDamageText(Ui_DamageText.MOVETYPE.Up, "", Arena.At(2, 0), 1234, Color.White, 1);
        Hud.ShowKillNum(3);
        // Proves that there is something to hide; otherwise the empty result during the pause
        // would mean nothing.
        Assert.NotEmpty(Floating());

        Game.Press("Pause");
        Game.Wait(0.05f);
        Assert.Empty(Floating());
        Game.Press("PauseMenu/Resume");
        Game.Wait(0.3f);
        Assert.NotEmpty(Floating());

        // Gives the paths of the widgets now drawn under the fight's own object, so that a failure
        // names what was still showing. Each call collects afresh.
        IEnumerable<string> Floating() =>
            World.Current.Ui.Collect().ToArray().Where(item => item.Widget.Object.IsUnder(Manager.go_Map_InGame))
                .Select(item => item.Widget.Object.Path);
    }

    [Fact]
    public void AKillCountStaysWhollyOnTheScreenAsItStampsIn()
    {
        Place(Post, 2, 0);
        Fight();
        float halfScreen = World.Current.Ui.Size.X / 2;
        Hud.ShowKillNum(110);
        var counter = Hud.List_KillNum.Single(counter => counter.Object.Active).Object;
        // The waits add up, so the stamp is looked at after 0.02, 0.07, 0.22 and 0.72 s, early
        // ones included, when it is still moving.
        foreach (float moment in new[] { 0.02f, 0.05f, 0.15f, 0.5f })
        {
            Game.Wait(moment);
            var stamp = World.Current.Ui.Collect().ToArray().Where(item => item.Widget.Object.IsUnder(counter)).ToArray();
            // The counter shows one more than the number passed in: 110 gives 111.
            Assert.Contains(stamp, item => item.Widget is Label { Text: "111 KILL" });
            Assert.All(stamp, item => Assert.InRange(item.Bounds.Max.X, 0, halfScreen));
        }
    }

    /// <summary>The point of the ground that a point that high above it shows at that point of the canvas, to a tenth of a cell.</summary>
    Vector3 Beneath(Vector2 canvas, float lift)
    {
        // Tries 241 by 241 points, from -12 to 12 in steps of 0.1, and keeps the one that lands
        // nearest. A target beyond that square gives the closest point within it and no error.
        var cells = Enumerable.Range(-120, 241).SelectMany(x => Enumerable.Range(-120, 241).Select(z => Arena.At(x * 0.1f, z * 0.1f)));
        return cells.MinBy(point => Vector2.Distance(Manager.Cam_Game.WorldToCanvas(point + lift * Vector3.UnitY), canvas));
    }

    /// <summary>What a text covers as drawn.</summary>
    static Area Around(Label label)
    {
        // Uses the size that the text itself needs, times its scale, and not the label's box,
        // which may be larger or smaller than the words.
        var extent = new Vector2(label.PreferredWidth, label.PreferredHeight) * label.Object.Scale.AsVector2();
        var at = label.Object.Position.AsVector2();
        return new Area(at - extent / 2, at + extent / 2);
    }

    /// <summary>What a bar covers as drawn: its bar, shield and figure.</summary>
    Area Drawn(Ui_HpBar bar)
    {
        // First throws if the bar is not being drawn, so callers filter for active bars before
        // they come here.
        var body = World.Current.Ui.Collect().ToArray()
            .First(item => item.Widget.Object.Name == "Bar" && item.Widget.Object.IsUnder(bar.Object)).Bounds;
        var label = bar.Text_CurrentHp;
        // The scale has to come before the move; the other way round it would scale the position
        // too.
        var figure = Area.Centered(new Vector2(label.PreferredWidth, label.PreferredHeight)).Transform(
            Matrix3x2.CreateScale(label.Object.Scale.AsVector2()) * Matrix3x2.CreateTranslation(label.Object.Position.AsVector2()));
        return new Area(Vector2.Min(body.Min, figure.Min), Vector2.Max(body.Max, figure.Max));
    }
}
