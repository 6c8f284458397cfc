/*
 * Plays through the first-launch tutorial and the lobby's pointers with GameDriver. A new guest
 * starts beside a training dummy; ReadTalk turns the pages of a talk and runs a callback on them,
 * and PassDashLesson performs the dashes. Other tests start as a guest with chosen tutorial steps
 * in the saved values, which decide the pointer shown. Between them they check that lessons count
 * only while active, that progress is kept, and that pointers cover nothing important and pay
 * once.
 */
namespace Ravodozevod.Tests;

public sealed class TutorialTests : IDisposable
{
    readonly GameDriver game = new();

    Manager Manager => game.Manager;
    MenuTuto Overlay => Manager.sc_MenuTuto;
    Unit Dummy => Overlay.scTutoGamePlay!.sc_TutoUnit;

    public void Dispose() => game.Dispose();

    [Fact]
    public void FiveDashesEndTheLessonAndASecondLaunchSkipsIt()
    {
        game.StartAsNewGuest();
        game.ReadTalk(() => Assert.Equal(0, Time.Scale));
        Assert.False(game.CanPress("Pause"));
        // The dummy is already hurt when the lesson begins, and still has to live through all five
        // dashes.
        Dummy.sc_Stat.SetStat(Stat.STATLIST.CurrentHp, 499);
        game.PassDashLesson();
        Assert.Equal(("Dashes 5/5", false), (Overlay.Root_DashTest.Text_Counter.Text, Dummy.GetDeath()));

        game.ReadTalk();
        // The dummy falls only after the second talk, and drops five coins.
        game.Step(2);
        Assert.True(Dummy.GetDeath());
        Assert.Equal(5, game.World.FindAll<Item_Drop>().Count(coin => coin.Object.ActiveInTree));
        game.WaitUntil(() => Manager.GetEnemyCount() > 0);

        // The game is ended without a clean shutdown, so the finished lesson must have been saved
        // already.
        game.RestartGame(cleanly: false);
        game.WaitForScreen(Manager.TYPE.GamePlay);
        Assert.False(game.TryWaitUntil(() => Overlay.Object.Active, 4));
        // Kills are added to the living because the hero may already have felled the first enemies
        // during the 4 seconds.
        Assert.True(Manager.KillEnemyCount + Manager.GetEnemyCount() > 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ThePicturesGoWithTheirTalkAndBackingOffFromTheStartShowsTheRing(int seed)
    {
        using var driver = new GameDriver(seed);
        driver.StartAsNewGuest();
        var (overlay, camera) = (driver.Manager.sc_MenuTuto, driver.Manager.Cam_Game);
        driver.WaitUntil(() => overlay.Root_Talk.ActiveInTree);
        var (hero, dummy) = (driver.Manager.Unit_Main, overlay.scTutoGamePlay!.sc_TutoUnit);
        var pictures = overlay.Go_TutoImg_Dash;
        bool illustrated = false;
        // The check for a leftover picture comes before the flag is set, so the page that first
        // shows the pictures passes and any later page that still shows one fails.
        driver.ReadTalk(() =>
        {
            bool shown = pictures.All(picture => picture.ActiveInTree);
            Assert.False(illustrated && pictures.Any(picture => picture.ActiveInTree), "A picture outlasts its talk.");
            illustrated |= shown;
            if (!shown) return;
            var enemy = Drawn(driver, driver.Manager.sc_UiCtl_InGame.Hpbar_Zombie.Single(bar => bar.TargetObjId == dummy.UnitId).Object);
            Assert.All(pictures, picture => Assert.True(Drawn(driver, picture).Intersect(enemy).IsEmpty, "A picture covers the dummy's bar."));
        });
        // Without this the test would pass if the pictures never appeared, as the checks on them
        // would be skipped.
        Assert.True(illustrated);

        // The direction from the dummy to the hero is taken on the canvas, because the stick is
        // pushed in screen directions, not world ones.
        var away = camera.WorldToCanvas(hero.Object.Position) - camera.WorldToCanvas(dummy.Object.Position);
        driver.HoldStick(away);
        Assert.True(driver.TryWaitUntil(() => hero.Tm_LookAtTarget!.ActiveInTree, 1), "No ring shows as the hero backs off.");
        driver.ReleaseStick();
        driver.Wait(1);
        // Letting go of the stick makes the hero dash, and that dash counts towards the lesson.
        Assert.Equal(1, overlay.Root_DashTest.Count);

        // The dash has landed the hero by the dummy, not in its straw, and its bar and arrow make way for his.
        const float Straw = 0.45f;
        Assert.True(Vector3.Distance(hero.Object.Position, dummy.Object.Position) >= hero.UnitSize + Straw, "The hero has landed in the dummy's straw.");
        var hud = driver.Manager.sc_UiCtl_InGame;
        var (heroBar, dummyBar) = (hud.Hpbar_Pc.Single(bar => bar.Object.Active), hud.Hpbar_Zombie.Single(bar => bar.TargetObjId == dummy.UnitId));
        Assert.True(Drawn(driver, heroBar.Object).Intersect(Drawn(driver, dummyBar.Object)).IsEmpty, "The dummy's bar covers the hero's.");

        // Joins the bounds of the widgets on the object and below it into one area. Aggregate
        // throws on an empty list, so something that is not drawn fails the test instead of
        // overlapping nothing.
        static Area Drawn(GameDriver driver, SceneObject root)
        {
            var items = driver.World.Ui.Collect().ToArray().Where(item => item.Widget.Object.IsUnder(root) || item.Widget.Object == root).ToArray();
            return new Area(items.Select(item => item.Bounds.Min).Aggregate(Vector2.Min), items.Select(item => item.Bounds.Max).Aggregate(Vector2.Max));
        }
    }

    [Fact]
    public void ALessonCountsOnlyWhileItRuns()
    {
        game.StartAsNewGuest();
        game.WaitForScreen(Manager.TYPE.GamePlay);
        // Successes reported before any lesson has begun must be ignored; if they counted, a talk
        // would open and stop the clock.
        Repeat(Overlay.AddDashTest);
        Repeat(Overlay.AddTutoAttackTiming);
        game.Wait(1.5f);
        Assert.Equal(1, Time.Scale);

        game.ReadTalk();
        // Starting the timing lesson lets the dummy strike. The dash successes that follow belong
        // to the other lesson.
        Overlay.ShowAttackTimingTest();
        Assert.False(Dummy.GetUnitOption(UNITOPTION.NoAttack));
        Repeat(Overlay.AddDashTest);
        Repeat(Overlay.AddTutoAttackTiming);
        int pages = 0;
        game.ReadTalk(() => pages++);
        game.Wait(2);
        // Seven successes are more than needed, yet exactly two pages follow, the tutorial is
        // marked as done and time runs again.
        Assert.Equal((2, 1, 1f), (pages, Manager.GetInfo(IDINFO.Tuto_GamePlay0), Time.Scale));

        static void Repeat(Action success) => Enumerable.Range(0, 7).ToList().ForEach(_ => success());
    }

    [Fact]
    public void SlowStretchesAddUpToALowerGraphicLevel()
    {
        game.StartAsNewGuest();
        game.WaitForScreen(Manager.TYPE.GamePlay);
        // The rows share one clock and build on each other. Six slow seconds leave level 2, twenty
        // quick ones do not wipe them out, and five more, 11 in all, bring level 1. Another thirty
        // bring level 0.
        foreach (var (rate, seconds, level) in new[] { (20, 6, 2), (60, 20, 2), (20, 5, 1), (20, 30, 0) })
        {
            game.World.Clock.FrameLength = 1f / rate;
            game.Wait(seconds);
            Assert.Equal(level, Preferences.Current.GetInt(Manager.KEY_GRAPHIC));
        }
    }

    [Theory]
    [InlineData("World/Over/Pointer/Words", 0, 0)]
    [InlineData("Battle/Pointer/Words", 2, 5)]
    public void ALobbyPointersWordsCoverNothingThatMustBeRead(string words, int bagStep, int upgradeStep)
    {
        game.StartAsGuest((IDINFO.Tuto_OpenItem, bagStep), (IDINFO.Tuto_ItemLvUp, upgradeStep), (IDINFO.Tuto_BattleStart, 0));
        game.WaitForWipe();
        game.Wait(1);
        var bubble = game.Bounds(words);
        string[] neighbours =
        [
            "LevelBar/Frame/panel", "LevelBar/Plate/Text", "Home/Battle", "Title/Text", "NextMap",
            "Buttons/Store", "Buttons/Bag", "Buttons/World", "Buttons/LockedQuests", "Buttons/LockedDungeon",
        ];
        foreach (string name in neighbours)
            Assert.True(bubble.Intersect(game.Bounds(name)).IsEmpty, $"{words} {bubble} overlaps {name} {game.Bounds(name)}");
        // Canvas coordinates have their origin in the middle of the screen, so the screen is an
        // area centred on zero.
        Assert.True(Area.Centered(new(Theme.Width, Theme.Height)).Contains(bubble), $"{bubble} leaves the screen");
    }

    [Fact]
    public void ThePointersLeadToTheFirstWeaponAndPayOnce()
    {
        game.StartAsGuest((IDINFO.Tuto_OpenItem, 0), (IDINFO.Tuto_ItemLvUp, 0), (IDINFO.Tuto_BattleStart, 0));
        var pointers = Manager.sc_Manager_Tuto.Go_Tuto_ItemOpen;
        int coins = Manager.GetMoneyCount();
        Assert.True(pointers[0].ActiveInTree);
        // The bag is opened twice, but the 250 coins may come only once. The first pointer then
        // gives way to the second.
        foreach (string tab in new[] { "Bag", "World", "Bag" })
        {
            game.Wait(1);
            game.Press($"Lobby/{tab}");
        }
        Assert.Equal((coins + 250, false, true), (Manager.GetMoneyCount(), pointers[0].ActiveInTree, pointers[1].ActiveInTree));

        foreach (string button in new[] { "Item@0", "LevelWindow/Close", "Item@0" })
            game.Press(button);
        // Opening the weapon twice pays 5000 once. Active is the pointer's own switch, so a hidden
        // parent cannot make this pass.
        Assert.Equal((coins + 5250, false), (Manager.GetMoneyCount(), pointers[1].Active));
    }
}
