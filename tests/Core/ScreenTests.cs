/*
 * Checks which roots a screen shows and how requests to switch are carried out, dropped or put
 * off. The constructor starts a guest, so a test begins on the World screen, with a GameDriver of
 * its own because xUnit builds the class anew for each test. Setting Time.Scale to 0 parts game
 * time from real time where a lock or a delay depends on one of them.
 */
namespace Ravodozevod.Tests;

public sealed class ScreenTests : IDisposable
{
    readonly GameDriver game = new();

    public ScreenTests() => game.StartAsGuest();

    Manager Manager => game.Manager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AScreenShowsItsOwnRootsAndNoOthers()
    {
        Assert.Equal("LobbyMap World Lobby ItemInfo", ShownRoots());
        Manager.ShowStore(CtlScrollView.TYPE.Gem);
        Assert.Equal("LobbyMap Store Lobby ItemInfo", ShownRoots());
        Manager.ShowBag();
        Assert.Equal("BagMap Bag Lobby ItemInfo", ShownRoots());
        Manager.ChangeType(Manager.TYPE.BattlePass);
        Assert.Equal("LobbyMap BattlePass", ShownRoots());
        Manager.ChangeType(Manager.TYPE.Loading);
        Assert.Equal("", ShownRoots());
    }

    [Fact]
    public void TheChangeLockDropsSwitchesForASpanOfGameTime()
    {
        Manager.OnLock_ChagneType(1);
        Time.Scale = 0;
        // With the scale at 0 no game time passes, so the lock outlives these two seconds and the
        // minute in the background. The request made meanwhile is lost for good: the screen is
        // still World once the lock has run out.
        game.Wait(2);
        Manager.ShowSubQuest();
        game.Minimise(TimeSpan.FromMinutes(1));
        Time.Scale = 1;
        game.Wait(1.1f);
        Assert.Equal(Manager.TYPE.World, Manager.Type);

        Manager.ShowSubQuest();
        Assert.Equal(Manager.TYPE.SubQuest, Manager.Type);
    }

    [Fact]
    public void TheRareDropStopPutsOffTheLastSwitch()
    {
        Manager.OnGamePlayStop_DropItemMystery();
        // Unlike under the change lock, requests made here are kept, but only the newest: SubQuest
        // replaces Dungeon and is carried out when the stop ends.
        Manager.ShowDungeon();
        Manager.ShowSubQuest();
        Assert.Equal(Manager.TYPE.DropItem_MysteryMetal, Manager.Type);

        Manager.OffGamePlayStop_DropItemMystery();
        Assert.Equal(Manager.TYPE.SubQuest, Manager.Type);
    }

    [Theory]
    [InlineData(Manager.TYPE.Store, Manager.TYPE.Store)]
    [InlineData(Manager.TYPE.BattlePass, Manager.TYPE.World)]
    [InlineData(Manager.TYPE.SubQuest, Manager.TYPE.SubQuest)]
    public void AResumeClosesOnlyThePass(Manager.TYPE before, Manager.TYPE after)
    {
        Manager.ChangeType(before);
        game.Minimise(TimeSpan.FromMinutes(1));
        Assert.Equal(after, Manager.Type);
    }

    [Theory]
    [InlineData(Manager_Map.MAPTYPE.Door, Manager.TYPE.World)]
    [InlineData(Manager_Map.MAPTYPE.ShadowDungeon, Manager.TYPE.Dungeon)]
    public void TheLobbyReturnsToWhereTheRunBeganAndEndsItsSlowDown(Manager_Map.MAPTYPE kind, Manager.TYPE screen)
    {
        Manager.ChangeType(Manager.TYPE.Loading);
        Manager.MapType = kind;
        Manager.Init_GodTalk();
        Manager.OnTimeSlow_InGame(DIR.Down, 3, Manager.LOOPTYPE.One);
        game.Wait(1);

        Manager.Btn_GoMenu(Manager.LOBBYACTION.Lobby);
        game.Wait(2);

        Assert.Equal((screen, "2_Lobby", 1f), (Manager.Type, game.World.Scenes.Current, Time.Scale));
    }

    [Fact]
    public void ADelayedActionWaitsOnTheClockItNames()
    {
        var done = new List<DELTATIME>();
        Time.Scale = 0;
        foreach (var clock in Enum.GetValues<DELTATIME>())
            Manager.KIVInvoke(() => done.Add(clock), clock, 0.5f);
        // Only the unscaled delay can run out while the scale is 0, and the other needs the second
        // wait. The order of the list therefore tells the two clocks apart.
        game.Wait(1);
        Time.Scale = 1;
        game.Wait(1);
        Assert.Equal([DELTATIME.UnTimeScale, DELTATIME.TimeScale], done);
    }

    /// <summary>
    /// A level outside 0 to 2 goes to the nearer end: -3 is stored as 0 and 7 as 2. The results are
    /// read after a restart, so the scale has to come from the saved level.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 0.5f)]
    [InlineData(1, 1, 0.7f)]
    [InlineData(7, 2, 1)]
    public void TheGraphicLevelIsClampedAndOutlivesARestart(int asked, int stored, float scale)
    {
        Manager.SetGraphicLv(asked);
        game.RestartGame();
        Assert.Equal((stored, scale), (game.World.Preferences.GetInt(Manager.KEY_GRAPHIC), game.World.Display.RenderScale));
        Assert.Equal(stored == 2, Manager.Cam_Game.Outline);
    }

    /// <summary>
    /// The names come in the order of the array, not in the order in which the roots were shown.
    /// </summary>
    string ShownRoots()
    {
        SceneObject[] roots =
        [
            Manager.go_Map_Lobby, Manager.go_Map_Bag, Manager.go_Map_InGame, Manager.go_Ui_World, Manager.go_Ui_Store, Manager.go_Ui_Bag,
            Manager.go_Ui_BattlePass, Manager.go_Ui_InGame, Manager.go_Ui_Lobby, Manager.Go_Ui_Root_ItemInfo,
        ];
        return string.Join(' ', roots.Where(root => root.ActiveInTree));
    }
}
