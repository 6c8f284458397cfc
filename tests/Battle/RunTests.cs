/*
 * Runs are played through the game's Manager: what a start costs, how rooms are cleared and left,
 * when waves arrive, how slow motion and camera shake behave, and which rewards come out. Tests
 * inside an ordinary run begin with StartRun, which sets up a guest on a chosen map and waits for
 * the play screen. ClearRoom, KillAll and StepInto then move the run on by acting on enemies and
 * doors directly, so the outcome does not hang on how well a fight goes.
 */
namespace Ravodozevod.Tests;

public sealed class RunTests : IDisposable
{
    readonly GameDriver game = new();

    Manager Manager => game.Manager;
    Map_Ctl Room => Manager.CurrentMap_Ctl;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(4, 4, false)]
    [InlineData(5, 0, true)]
    [InlineData(12, 7, true)]
    public void ARunCostsFiveKeysHoweverOftenTheButtonIsPressed(int keys, int left, bool starts)
    {
        game.StartAsGuest();
        Manager.SetInfo(IDINFO.Key, keys);
        Manager.OnGamePlay(true, Manager_Map.MAPTYPE.None);
        game.Step(5);
        // The second press comes while the first is still starting the run. With 12 keys 7 must
        // remain; charging both presses would leave 2.
        Manager.OnGamePlay(true, Manager_Map.MAPTYPE.None);

        Assert.Equal(starts, game.TryWaitUntil(Manager.isGamePlay, 3));
        Assert.Equal(left, Manager.GetInfo(IDINFO.Key));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void TheAutomaticHeroIsLedThroughTenRoomsToTheEnd(int map)
    {
        StartRun(map);
        Manager.PlayMode = Manager.PLAYMODE.Auto;
        bool metBoss = false;
        for (int stage = 0; stage < Manager_Map.ShortRunStages; stage++)
        {
            // The stage number shows that the hero has walked on by himself, and the enemy count
            // holds ClearRoom back until there is something to kill.
            game.WaitUntil(() => Manager.CurrentSelectStageNum.x == stage && Manager.isGamePlay() && Manager.GetEnemyCount() > 0);
            // Overwritten in every room, so the check after the loop speaks of the tenth room
            // alone.
            metBoss = Manager.List_Unit_CurrentRoom.Any(enemy => enemy.GetUnitOption(UNITOPTION.Boss));
            ClearRoom();
        }

        Assert.True(metBoss);
        Assert.Equal((Manager.TYPE.StageComplete, 10), (Manager.Type, Manager.CompleteStageNum.Count));
    }

    [Fact]
    public void OnlyAnOpenDoorLetsTheHeroOutAndASecondCannotSkipARoom()
    {
        StartRun(0);
        // Both doors lead on from the fifth room of a newcomer's run.
        Manager.CurrentSelectStageNum.x = 4;
        KillAll();
        Manager.NextStage(true);
        var (first, second) = (Room.sc_Door_EndPoint_0, Room.sc_Door_EndPoint_1);
        // A shut door occupies its cell; once the room is cleared the same cell must read 0.
        Assert.NotEqual(0, Room.GetCeill(Manager_Map.GetCellNum(second.Object.Position)));

        ClearRoom();
        Assert.Equal(0, Room.GetCeill(Manager_Map.GetCellNum(second.Object.Position)));
        // Both doors are entered one frame apart. The stage may rise only from 4 to 5, and the 1
        // in y shows that the door entered first is the one that counted.
        StepInto(second);
        StepInto(first);
        game.WaitForScreen(Manager.TYPE.GamePlay);
        Assert.Equal((5, 1), (Manager.CurrentSelectStageNum.x, Manager.CurrentSelectStageNum.y));
    }

    [Fact]
    public void ABarrelBreaksOnceFreesItsCellsAndIsWholeWhenTheRoomReturns()
    {
        StartRun(0);
        var barrel = Room.Object.GetAllInChildren<Map_BreakObj>().First(prop => prop.BlockType == Map_BreakObj.BLOCKTYPE.Boom);
        var cell = Manager_Map.GetCellNum(barrel.Object.Position);
        Assert.Equal((2, barrel), (Room.GetCeill(cell), Manager.GetBreakObjList_Dic(barrel.Object)));

        barrel.OnBreak();
        Assert.Equal(0, Room.GetCeill(cell));
        // Something else moves into the freed cell. A second break that cleared the cell again
        // would wipe out this 123.
        Room.SetCell(cell, Manager_Map.CELLTYPE.UNIT, 123);
        barrel.OnBreak();
        Assert.Equal(123, Room.GetCeill(cell));

        // Showing the room again must restore both the barrel's state and its mark in the grid.
        Room.Hide();
        Room.Show();
        Assert.Equal((2, Map_BreakObj.STATE.Nor), (Room.GetCeill(cell), barrel.State));
    }

    [Fact]
    public void TheStickLeadsUpTheScreenAndNeverThroughAWall()
    {
        StartRun(0);
        // The walk below lasts 2400 frames with enemies about, and the hero has to live through
        // it.
        Manager.Unit_Main.OnNoDamage(1000);
        game.WaitUntil(() => !Manager.Unit_Main.isSpawn());
        var start = Manager.Unit_Main.Object.Position;
        game.HoldStick(Vector2.UnitY);
        game.Step(6);
        // Measured on the canvas and not along the world's axes, because the stick gives
        // directions as the player sees them.
        var onScreen = Manager.Cam_Game.WorldToCanvas(Manager.Unit_Main.Object.Position) - Manager.Cam_Game.WorldToCanvas(start);
        Assert.True(onScreen.Y > 10 * MathF.Abs(onScreen.X));

        var layout = RoomLayout.Load(Room.Object.Name);
        for (int step = 0; step < 2400; step++)
        {
            // The division is between whole numbers, so the stick holds one direction for 150
            // frames and then turns by one radian. That makes 16 directions, each held long enough
            // to press the hero against a wall.
            game.HoldStick(new(MathF.Sin(step / 150), MathF.Cos(step / 150)));
            game.Step();
            var cell = Manager_Map.GetCellNum(Manager.Unit_Main.Object.Position);
            // Each square of the drawn layout spans two grid cells each way, hence the halving.
            Assert.True(layout.IsOpen(new(cell.x / 2, cell.y / 2)), $"The hero stands in a wall at {cell}.");
        }
    }

    [Fact]
    public void TimeRunsOutAfterTheLastKillWhileTheCameraStillShakesToRest()
    {
        StartRun(0);
        game.WaitUntil(() => Manager.GetEnemyCount() > 0);
        KillAll();
        game.WaitUntil(Manager.isStageComplete);
        game.Wait(0.75f);
        Assert.InRange(Time.Scale, 0.45f, 0.55f);

        Manager.OnTimeSlow_InGame(DIR.Down, 0);
        var shake = Manager.sc_KIV_Camera.tm_ShakeCamera;
        Manager.OnCameraShake(1, 0.5f, true);
        // Much larger values passed with false must not displace the shake already running: the
        // offset stays within 0.51 and is back at zero after 0.55 seconds.
        Manager.OnCameraShake(100, 100, false);
        game.Wait(0.25f);
        Assert.InRange(shake.LocalPosition.Length(), 1e-4f, 0.51f);
        game.Wait(0.3f);
        Assert.Equal(Vector3.Zero, shake.LocalPosition);
    }

    [Fact]
    public void AWaveJoinsAThinnedRoomAfterFifteenSeconds()
    {
        StartRun(0);
        // With the hero hidden and the enemies forbidden to attack, the count should move only
        // when the wave arrives.
        Manager.Unit_Main.Object.SetActive(false);
        game.WaitUntil(() => Manager.GetEnemyCount() > 0);
        int first = Manager.GetEnemyCount();
        foreach (var enemy in Manager.List_Unit_CurrentRoom)
            enemy.SetUnitOption(UNITOPTION.NoAttack, true);
        // The wave that is called for starts with ten of its seconds gone.
        Manager.OnSpawnEnemy();
        // Ten seconds already gone and 4.9 more make 14.9, just short of the wave; the next 0.2
        // pass the fifteen.
        game.Wait(4.9f);
        Assert.Equal(first, Manager.GetEnemyCount());
        game.Wait(0.2f);
        Assert.True(Manager.GetEnemyCount() > first);
    }

    [Theory]
    [InlineData(Manager_Map.MAPTYPE.ShadowDungeon, 30)]
    [InlineData(Manager_Map.MAPTYPE.BlacksmithKing, 26)]
    public void ASideModeIsOneFreeRoomOfShieldedEnemies(Manager_Map.MAPTYPE kind, int enemies)
    {
        game.StartAsGuest((IDINFO.MaxMap, 4));
        // With no keys at all the mode must still start, which is what makes it free.
        Manager.SetInfo(IDINFO.Key, 0);
        Manager.sc_WinBlacksmithKing.SelectItemNum = 100;
        Manager.OnGamePlay(false, kind);
        game.WaitUntil(() => Manager.GetEnemyCount() > 0);

        Assert.Equal(enemies, Manager.List_Unit_CurrentRoom.Count(enemy => enemy.GetUnitOption(UNITOPTION.Shield)));
        // One stage in all and no further waves, so the enemies counted above are the whole fight.
        Assert.Equal((1, false), (Manager.CurrentSelectStageNumMax, Manager.bSpawnEnemy));
    }

    [Theory]
    [InlineData(0, 1, "Water")]
    [InlineData(0, 3, "Store")]
    [InlineData(2, 1, "Water Store")]
    [InlineData(2, 2, "Fire Water Store")]
    [InlineData(4, 0, "Fire Nature Water Curse Store")]
    [InlineData(6, 0, "Fire Nature Water Curse Store Moon Shield")]
    public void RewardsUnlockWithTheHighestMap(int maxMap, int stage, string rewards)
    {
        // A bare Manager is enough, as the draw is given the stage and the highest map. Two
        // hundred draws make it very unlikely that an unlocked type is missed, and both sides are
        // sorted so that the order of drawing does not matter.
        var manager = new Manager();
        var drawn = Enumerable.Range(0, 200).SelectMany(_ => manager.GetStageSkillTypeRandom(stage, maxMap));
        Assert.Equal(rewards.Split(' ').Order(), drawn.Select(type => $"{type}").Distinct().Order());
    }

    /// <summary>
    /// With 40 coins and three silver keys hero 0 gets 8 mana and hero 1 gets 20, while 10 coins
    /// give hero 0 none. Six keys crowd out the mana but not the gems, and a seventh crowds out the
    /// gems too.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 3, 8, true)]
    [InlineData(0, 10, 3, 0, true)]
    [InlineData(1, 40, 3, 20, true)]
    [InlineData(0, 40, 6, 0, true)]
    [InlineData(0, 40, 7, 0, false)]
    public void TheEndBonusNeedsRoomInTheBag(int hero, int coins, int silverKeys, int mana, bool manaGems)
    {
        StartRun(4);
        Manager.SetInfo(IDINFO.CurrentChrNum, hero);
        Manager.AddInGame_DropItem(IDINFO.Money, coins);
        Manager.AddInGame_DropItem(IDINFO.MagicKey_Silver, silverKeys);
        Manager.ShowStageComplete(true);

        Assert.Equal(mana, Manager.GetInGame_DropItemCount(IDINFO.Mana));
        Assert.InRange(Manager.GetInGame_DropItemCount(IDINFO.ManaGem), manaGems ? 500 : 0, manaGems ? 1090 : 0);
    }

    void StartRun(int map)
    {
        game.StartAsGuest((IDINFO.MaxMap, map), (IDINFO.CurrentMap, map), (IDINFO.Key, 20));
        Manager.OnGamePlay(false, Manager_Map.MAPTYPE.None);
        game.WaitForScreen(Manager.TYPE.GamePlay);
    }

    /// <summary>Strikes every wave dead and passes over the reward.</summary>
    void ClearRoom()
    {
        // The condition itself does the killing: it runs again at each poll, so waves that arrive
        // later die as well, until the door opens or play stops.
        game.WaitUntil(() =>
        {
            KillAll();
            return Manager.bOpenDoor || !Manager.isGamePlay();
        });
        // If the skill window is open its first offer is taken. On the same screen without that
        // window, the door has to be opened by hand for the run to go on.
        if (Manager.sc_Ui_SelectSkill.Object.Active) game.TakeSkill(0);
        else if (Manager.Type == Manager.TYPE.SelectSkill) Manager.InGame_OpenDoor();
    }

    void KillAll()
    {
        // Enumerates a copy, since a death may change the room's list, and skips the dead so that
        // none dies twice.
        foreach (var enemy in Manager.List_Unit_CurrentRoom.Where(enemy => !enemy.GetDeath()).ToArray())
            enemy.Death();
    }

    void StepInto(Map_Block_Door door)
    {
        // Puts the hero just in front of the door; the step that follows gives the door a frame to
        // notice him.
        Manager.Unit_Main.Init(door.Object.Position + door.Object.Forward / 2, false, false);
        game.Step();
    }
}
