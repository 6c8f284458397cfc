/*
 * Checks the world screen of the lobby: the verdict on a level's difficulty, browsing and choosing
 * maps, locked entries, and the bars above and below. Most tests call Start, which puts saved
 * values in place before the game begins and returns once the screen is clear, and then compare
 * what is shown with those values. Maps count from 0 in the code and from 1 in the texts, so map 4
 * reads "Chapter 5". Each test has its own GameDriver, disposed of at the end.
 */
namespace Ravodozevod.Tests;

public sealed class WorldScreenTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    MenuWorld Menu => game.Manager.sc_MenuWorld;

    MenuLobby Bars => game.Manager.sc_MenuLobby;

    /// <summary>
    /// Gives the index of the first island that is active together with its parents, or -1 when
    /// none is shown.
    /// </summary>
    int ShownIsland => Array.FindIndex(game.Manager.sc_MenuWorld_MapMesh.Go_Map, island => island.ActiveInTree);

    /// <summary>
    /// With 2 hits to kill, 5 to die is Hard, 10 Normal and 11 Easy. The ratio alone does not
    /// decide: 6 against 20 is Hard at 3.3 to one, while 1 against 3 is Normal at 3 to one.
    /// </summary>
    [Theory]
    [InlineData(1, 3, MenuWorld.Normal)]
    [InlineData(1, 6, MenuWorld.Easy)]
    [InlineData(2, 5, MenuWorld.Hard)]
    [InlineData(2, 10, MenuWorld.Normal)]
    [InlineData(2, 11, MenuWorld.Easy)]
    [InlineData(5, 20, MenuWorld.Normal)]
    [InlineData(6, 20, MenuWorld.Hard)]
    public void ALevelIsJudgedByTheHitsEachSideNeeds(int toKill, int toDie, int verdict) =>
        Assert.Equal(verdict, MenuWorld.Judge(toKill, toDie));

    [Fact]
    public void TheLastRunsSkillsDoNotCountAndATooHardLevelWarnsBeforeItTakesKeys()
    {
        Start((IDINFO.CompleteMap00_Lv, 12), (IDINFO.CurrentMapLv, 12));
        // Attack power this high, left over from a run, would make the level look easy if it
        // counted. The warning further down shows that the verdict leaves it out.
        game.Manager.Unit_Main.sc_Stat.AddStat(Stat.STATLIST.Dash_AttackPower, 1_000_000_000);
        Menu.Show();
        int keys = game.Manager.GetInfo(IDINFO.Key);
        game.Press("Home/Battle");
        Assert.False(game.Manager.sc_WinWarning.Object.Active, "The screen has only just opened.");

        // The first press came too soon after opening and had to be ignored; after 0.6 seconds the
        // same press counts. It brings the warning with the keys untouched, and the battle starts
        // from there.
        game.Wait(0.6f);
        game.Press("Home/Battle");
        Assert.True(game.Manager.sc_WinWarning.Go_Attack.ActiveInTree);
        Assert.Equal(keys, game.Manager.GetInfo(IDINFO.Key));
        game.Press("Warning/Fight");
        game.WaitForScreen(Manager.TYPE.GamePlay);
    }

    [Fact]
    public void BrowsingChangesTheIslandAndItsWaterAndEndsAtTheLockedLastMap()
    {
        Start();
        var water = game.Manager.sc_MenuWorld_MapMesh.Mtl_Water;
        HashSet<Color> seen = [water.Tint];
        Assert.False(game.CanPress("PreviousMap"));
        for (int map = 1; map <= Manager.MapMax; map++)
        {
            game.Press("NextMap");
            Assert.Equal((map, $"Chapter {map + 1}"), (ShownIsland, Menu.Text_Chapter.Text));
            // Add returns false for a colour already in the set, so every map needs a water tint
            // unlike all those before it.
            Assert.True(seen.Add(water.Tint));
            Assert.False(game.CanPress("Home/Battle"));
        }
        Assert.False(game.CanPress("NextMap"));
    }

    [Theory]
    [InlineData(0, "Enemy Lv. 3")]
    [InlineData(1, "Enemy Lv. 9")]
    public void TheSecondHeroMeetsStrongerEnemiesEvenOnTheFirstLevel(int hero, string text)
    {
        Start((IDINFO.CurrentChrNum, hero));
        Assert.False(Menu.Go_Root_EnemyLv.Active, "Nothing has been cleared yet.");
        // The enemy level stays hidden until something has been cleared. Raising the highest map
        // and showing the screen again makes it appear, still for the first level.
        game.Manager.SetMaxMap(1);
        Menu.Show();
        Assert.Contains(text, game.Texts());
    }

    [Fact]
    public void TheChooserClosesOnThePickedMapAndWhenTheScreenIsLeft()
    {
        // Map 4 has 2 levels cleared, so the next one is the third and the title must read
        // "Chapter 5-3". Map 5 lies beyond the highest open map and offers no Go button.
        Start((IDINFO.MaxMap, 4), (IDINFO.CurrentMap, 3), (IDINFO.CompleteMap00_Lv + 4, 2));
        game.Press("Home/Chapters");
        game.Wheel(Vector2.Zero, -4);
        game.Press("Map@4/Go");
        Assert.Equal((4, "Chapter 5-3"), (ShownIsland, Menu.Text_Chapter.Text));

        game.Press("Home/Chapters");
        game.Wheel(Vector2.Zero, -4);
        Assert.False(game.CanPress("Map@5/Go"));
        // The chooser is still open when the screen is left. On return it must be gone, with the
        // battle button free and island 4 still shown.
        game.Press("Lobby/Bag");
        game.Press("Lobby/World");
        game.WaitUntil(() => game.CanPress("Home/Battle") && ShownIsland == 4);
    }

    [Fact]
    public void TheChooserComesToRestOnAnIslandInTheWayItWasTurned()
    {
        Start((IDINFO.MaxMap, 4), (IDINFO.CurrentMap, 2));
        game.Press("Home/Chapters");
        var content = game.World.Find<MenuSelectMap>()!.RT_ScrollViewSize.Object;
        // The content moves left by one EntryPitch per island, so its negated X divided by the
        // pitch is the island at rest. Notches are not islands one for one: -6 from island 2 ends
        // on 4, and 2 back from there ends on 3.
        foreach (var (notches, island) in new[] { (-1f, 3), (1f, 2), (-6f, 4), (2f, 3) })
        {
            game.Wheel(Vector2.Zero, notches);
            game.Wait(2);
            Assert.Equal(island, -content.LocalPosition.X / MenuSelectMap.EntryPitch, 0.01f);
        }
    }

    [Fact]
    public void TheBarsShowTheValuesAndFollowTheScreen()
    {
        Start((IDINFO.IDExp00, 75), (IDINFO.Key, 24), (IDINFO.Money, 1_234_567), (IDINFO.MaxMap, 2));
        Assert.Equal(("1", 0.5f, "24/25", "1,234,567"),
            (Bars.Text_IDLv.Text, Bars.Slider_Exp.Value, Bars.Text_Key.Text, Bars.Text_Money.Text));
        // The text counts down from 720 seconds: 413 elapsed leaves 307, shown as 05:07.
        foreach (var (elapsed, text) in new[] { (0, "12:00"), (413, "05:07"), (719, "00:01") })
        {
            Bars.Update_KeyTime(elapsed);
            Assert.Equal(text, Bars.Text_KeyTime.Text);
        }

        Assert.False(game.CanPress("Lobby/Quests"));
        game.Press("Lobby/Dungeon");
        Assert.Equal((Manager.TYPE.Dungeon, 4), (game.Manager.Type, Bars.sc_MenuBar_Down.CurrentMenuNum));
        // The store is opened by code and not by its tab, yet the highlight must have moved to the
        // first tab after one step.
        game.Manager.ShowStore(CtlScrollView.TYPE.Gem);
        game.Step();
        Assert.Equal(0, Array.FindIndex(Bars.sc_MenuBar_Down.go_BtnBg, highlight => highlight.Active));
    }

    [Fact]
    public void TheBarsFollowAChangeThatNobodyAnnounces()
    {
        Start((IDINFO.Key, 24), (IDINFO.Money, 1_000));
        game.Manager.AddMoneyCount(234);
        game.Manager.AddGemCount(7);
        // Nothing here tells the bars to refresh; they must pick up the new values by themselves
        // within one step.
        game.Manager.SetInfo(IDINFO.Key, 20);
        game.Step();
        Assert.Equal(("20/25", "1,234", "7"), (Bars.Text_Key.Text, Bars.Text_Money.Text, Bars.Text_Gem.Text));
    }

    [Theory]
    [InlineData("Lobby/LockedQuests", false)]
    [InlineData("Lobby/LockedDungeon", false)]
    [InlineData("Map@5/Locked", true)]
    public void ALockedEntryRefusesAPressWithTheErrorSoundAndAShake(string locked, bool inChooser)
    {
        Start((IDINFO.MaxMap, 1));
        if (inChooser) game.Press("Home/Chapters");
        var sound = Sound.Instance;
        var (screen, tab) = (game.Manager.Type, Bars.sc_MenuBar_Down.CurrentMenuNum);
        // The first part must occur in the button's path and the second be its exact name. Single
        // throws if no button or more than one fits, so the shake is measured on the right one.
        string[] parts = locked.Split('/');
        var face = game.World.FindAll<Button>()
            .Single(button => button.Object.Name == parts[1] && button.Object.Path.Contains(parts[0])).Object;
        var rest = face.LocalPosition;
        game.Wait(0.2f);
        game.Press(locked);
        Assert.Equal(sound.Sound_effect[Sound.SOUNDLIST.Error01], sound.sc_AudioSource_Effect[sound.AudioSourceNum].Clip);
        game.Step();
        Assert.NotEqual(rest, face.LocalPosition);
        game.Wait(0.4f);
        // The shake must end exactly where it began, and the refused press must have changed
        // neither screen nor tab.
        Assert.Equal((rest, screen, tab), (face.LocalPosition, game.Manager.Type, Bars.sc_MenuBar_Down.CurrentMenuNum));
    }

    /// <summary>
    /// Waits for the wipe to finish and hides the reward alarm, so neither is in the way of the
    /// presses that follow.
    /// </summary>
    void Start(params (IDINFO, int)[] values)
    {
        game.StartAsGuest(values);
        game.WaitForWipe();
        game.Manager.sc_PushAlarm_Reward.Object.SetActive(false);
    }

    [Fact]
    public void ThePassPanelWaitsForTheServerClock()
    {
        game.StartAsGuest();
        game.WaitForWipe();
        Web.Instance.bUpdateTime = false;
        Menu.Show();
        game.Wait(0.2f);
        Assert.False(Menu.sc_BattlePass.Object.Active);
        // Show is not called again: the open screen itself must notice that the time has arrived
        // and bring up the panel.
        Web.Instance.bUpdateTime = true;
        game.Wait(0.5f);
        Assert.True(Menu.sc_BattlePass.Object.Active);
    }
}
