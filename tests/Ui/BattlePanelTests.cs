/*
 * Drives a fight and reads the panel over it: the room banner, the boss bar, the auto button, the
 * dungeon timer and the door choice. A test starts a guest, sets the maps it needs and then calls
 * the local Start, which begins the fight and shields the hero so that enemies cannot end it
 * early. Stages are counted from 0 in the calls and from 1 on the screen.
 */
namespace Ravodozevod.Tests;

public sealed class BattlePanelTests : IDisposable
{
    readonly GameDriver game = new();

    Manager Manager => game.Manager;
    MenuInGame Panel => Manager.sc_MenuInGame;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, "Chapter 1")]
    [InlineData(2, "Chapter 1-3")]
    public void TheBannerComesASecondIntoARoomAndGivesWayToTheBoss(int level, string chapter)
    {
        game.StartAsGuest();
        Manager.SetCurrentMapLv(level);
        Start();
        // Stage 4 reads as STAGE 5. The banner is still missing after 0.9 s and must be there
        // after 1.1 s.
        game.JumpToStage(4);
        game.Wait(0.9f);
        Assert.DoesNotContain("STAGE 5", game.Texts());
        game.Wait(0.2f);
        // The first set is the part that must be found; other texts on the screen do not matter.
        Assert.Superset(new HashSet<string> { "5/10", "STAGE 5", chapter }, game.Texts().ToHashSet());

        game.JumpToStage(Manager.FirstBossStage);
        game.WaitUntil(() => Panel.Go_Boss.Active);
        Assert.DoesNotContain(game.Texts(), text => text == "10/10" || text == chapter || text.StartsWith("STAGE"));
        Assert.False(Panel.Go_BossDoor.Active);
        Assert.Contains("<color=#FF0000>", Panel.Text_TalkBoss.Text);
        Assert.NotEqual("1", Panel.sc_Hpbar.Text_CurrentHp.Text);
        Assert.False(Panel.sc_Hpbar.Go_Icon_Shield.Active);
    }

    [Fact]
    public void InADoorRunTheBossBarSaysWhichDoorThisIsAndGoesWithTheBoss()
    {
        game.StartAsGuest((IDINFO.MaxMap, 9), (IDINFO.CurrentMap, 9), (IDINFO.Key, 20));
        Start();
        foreach (int door in (int[])[1, 3])
        {
            game.JumpToStage(door - 1);
            game.WaitUntil(() => Panel.Go_Boss.Active);
            var texts = game.Texts();
            Assert.Contains($"DOOR {door}/10", texts);
            // The plain room counter must give way to the door's own line, or the number would
            // stand there twice.
            Assert.DoesNotContain($"{door}/10", texts);
        }

        Manager.List_Unit_CurrentRoom.First(unit => unit.GetUnitOption(UNITOPTION.Boss)).Death();
        // Read with no wait after the death, so the bar must go and the counter return at once.
        Assert.Equal((false, "3/10"), (Panel.Go_Boss.Active, Panel.Text_Stage.Text));
    }

    [Fact]
    public void ABossWhoFallsBeforeHisBarIsUpLeavesNone()
    {
        game.StartAsGuest();
        Start();
        Panel.ShowBossHp(1, 1);
        Panel.HideBossHp();
        // Long enough for a bar that was still on its way, as the call before should have stopped
        // it.
        game.Wait(1.5f);
        Assert.Equal((false, true), (Panel.Go_Boss.Active, Panel.Go_Stage.Active));
    }

    /// <summary>
    /// The same stage and boss number go in throughout, so the rows differ by kind and map alone. A
    /// null row means that the boss has nothing to say, as in the shadow dungeon.
    /// </summary>
    [Theory]
    [InlineData(Manager_Map.MAPTYPE.Stage, 4, 9)]
    [InlineData(Manager_Map.MAPTYPE.Door, 9, 7)]
    [InlineData(Manager_Map.MAPTYPE.Door, 29, 43)]
    [InlineData(Manager_Map.MAPTYPE.ShadowDungeon, 0, null)]
    public void TheBossTalksByMapOrByDoor(Manager_Map.MAPTYPE kind, int map, int? row) =>
        Assert.Equal(row, MenuInGame.GetBossTalkRow(kind, map, stage: 3, bossNum: 1));

    /// <summary>
    /// An ordinary map needs one cleared level, while the BlacksmithKing allows auto play with
    /// none.
    /// </summary>
    [Theory]
    [InlineData(Manager_Map.MAPTYPE.None, 0, false)]
    [InlineData(Manager_Map.MAPTYPE.None, 1, true)]
    [InlineData(Manager_Map.MAPTYPE.BlacksmithKing, 0, true)]
    public void AutoPlayNeedsAClearedMap(Manager_Map.MAPTYPE kind, int clearedLevels, bool allowed)
    {
        game.StartAsGuest();
        Manager.SetMapMaxLv(0, clearedLevels);
        Start(kind);
        game.Press("Auto");
        Assert.Equal((allowed, allowed, !allowed),
            (Manager.PlayMode == Manager.PLAYMODE.Auto, Panel.Go_Auto_On.Active, Panel.Go_Explain.Active));
        // A refused press must leave the stored setting at 0 as well, or a later run could take it
        // up.
        Assert.Equal(allowed ? 1 : 0, Preferences.Current.GetInt(Manager.KEY_AUTOMODE));
        game.Press("Auto");
        // The second press ends in manual play in each row, whether the first was allowed or
        // refused.
        Assert.Equal((Manager.PLAYMODE.Play, 0), (Manager.PlayMode, Preferences.Current.GetInt(Manager.KEY_AUTOMODE)));
    }

    [Fact]
    public void TheDungeonsCountdownStartsWithItsEnemiesAndKillsTheHero()
    {
        game.StartAsGuest();
        Start(Manager_Map.MAPTYPE.ShadowDungeon);
        // The hero can neither attack nor walk, so the enemies live on and the countdown is left
        // to run out. Start has shielded him from blows, so his death here comes from the timer.
        Manager.Unit_Main.SetUnitOption(UNITOPTION.NoAttack, true);
        Manager.Unit_Main.SetLockMove(999);
        game.WaitUntil(() => Manager.GetEnemyCount() > 0);
        game.Wait(17.3f);
        Assert.Equal(Panel.Color_Start, Panel.Img_DungeonTimer.Color);
        // The waits add up to 32.3 s after the first enemy, with the hero alive, and to 32.7 s, by
        // when he must be dead.
        game.Wait(15);
        Assert.Equal((Panel.Color_End, false), (Panel.Img_DungeonTimer.Color, Manager.Unit_Main.GetDeath()));
        game.Wait(0.4f);
        Assert.Equal((true, false), (Manager.Unit_Main.GetDeath(), Panel.bDungeonTimer));
    }

    /// <summary>
    /// Stage 4 offers a pair of doors, of which the right one is lane 1; stage 8 offers a single
    /// door in the centre, lane 0.
    /// </summary>
    [Theory]
    [InlineData(4, "Right", 1)]
    [InlineData(8, "Centre", 0)]
    public void TheDoorChoiceOpensTheLaneThatWasTapped(int stage, string door, int lane)
    {
        game.StartAsGuest();
        game.StartRunAt(stage);
        var window = game.World.Find<MenuSelectNextStage>()!;
        window.Show();
        Assert.Equal(lane == 1, window.SC_StageBox_LR[0].Object.Active);
        game.Press($"DoorChoice/{door}");
        game.Wait(0.6f);
        Assert.Equal((true, lane, true, false), (Manager.bOpenDoor, Manager.OpenDoorNum, Manager.isGamePlay(), window.Object.Active));
    }

    void Start(Manager_Map.MAPTYPE kind = Manager_Map.MAPTYPE.None)
    {
        game.StartFight(kind);
        Manager.Unit_Main.OnNoDamage(999);
    }
}
