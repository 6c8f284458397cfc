namespace Ravodozevod.Tests;

/// <summary>A door's sign promises the reward of the room behind it, and only the player picks the door.</summary>
public sealed class DoorChoiceTests : DrivenGame
{
    // On map 1 both doors of the third room always lead on, and a single door leads to the boss.
    const int RoomBeforeTwoDoors = 1, RoomBeforeTheBoss = Manager.FirstBossStage - 1;

    Map_Ctl Room => Manager.CurrentMap_Ctl;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AHeroLetGoOfByOneDoorWaitsAndTheDoorHeIsSteeredIntoGivesWhatItsSignShows(int chosen)
    {
        OpenTwoDoors();
        var (door, other) = (Room.GetDoor(chosen), Room.GetDoor(1 - chosen));
        var promised = SignOf(door);
        Assert.True(promised >= 0 && SignOf(other) >= 0, "Both doors show a reward.");

        // Let go of a step short of the chosen door, the hero must not wander through either of them by himself.
        Manager.Unit_Main.Init(door.Object.Position - door.Object.Forward * 1.5f, false, false);
        game.ReleaseStick();
        game.Wait(6);
        Assert.Equal((Manager.TYPE.GamePlay, RoomBeforeTwoDoors, 0), (Manager.Type, Manager.CurrentSelectStageNum.x, Manager.CurrentSelectStageNum.y));

        SteerInto(door);
        Assert.Equal(chosen, Manager.CurrentSelectStageNum.y);
        game.WaitForScreen(Manager.TYPE.GamePlay);
        ClearRoom();
        Assert.True(Manager.sc_Ui_SelectSkill.Object.Active);
        Assert.All(Manager.sc_Ui_SelectSkill.NewSkill, offer => Assert.Equal(promised, offer.Type));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AHeroLetGoOfOnHisWayToADoorStaysWhereHeWasLetGo(int chosen)
    {
        OpenTwoDoors();
        var door = Room.GetDoor(chosen);
        var (hero, goal) = (Manager.Unit_Main.Object, door.Tm_EndPoint.Position);
        // Half-way from where the hero waits to the door.
        float halfWay = Vector3.Distance(Room.Tm_EndPoint.Position, goal) / 2;
        game.WaitUntil(() =>
        {
            Steer(door);
            return Vector3.Distance(hero.Position, goal) < halfWay;
        }, 10);
        game.ReleaseStick();
        game.Step();
        var letGo = hero.Position;

        game.Wait(5);
        Assert.Equal((Manager.TYPE.GamePlay, RoomBeforeTwoDoors), (Manager.Type, Manager.CurrentSelectStageNum.x));
        Assert.True(Vector3.Distance(letGo, hero.Position) < 1, $"Let go at {letGo}, the hero walked to {hero.Position}.");
    }

    [Fact]
    public void AHeroLetGoOfFarFromTheOnlyOpenDoorWalksOutThroughIt()
    {
        OpenDoors(RoomBeforeTheBoss);
        Assert.False(Map_Ctl.OffersChoice);
        // From the room's start, well beyond the reach in which he notices an enemy.
        Manager.Unit_Main.Init(Room.Tm_StartPoint.Position, false, false);
        game.HoldStick(Vector2.UnitX);
        game.Wait(0.2f);
        game.ReleaseStick();
        game.WaitUntil(() => Manager.Type == Manager.TYPE.ExitStage, 10);
        Assert.Equal(RoomBeforeTheBoss + 1, Manager.CurrentSelectStageNum.x);
    }

    [Theory]
    [InlineData(100, 300, 400, 500)]
    [InlineData(500, 700, 900, 800)]
    [InlineData(-2000, 100, -700, 900)]
    [InlineData(-300, 1500, 200, 1200)]
    public void SignsOfDoorsOutOfSightStandApartAtTheEdgeInTheOrderOfTheirDoors(float x0, float y0, float x1, float y1)
    {
        Vector2[] doors = [new(x0, y0), new(x1, y1)];
        var signs = doors.Select(DoorSign.PlaceFor).ToArray();
        for (int door = 0; door < doors.Length; door++)
        {
            // On the line from the middle of the screen to its door, and no farther out than the door itself.
            Assert.Equal(0, Cross(signs[door], doors[door]), 0.01);
            Assert.InRange(signs[door].Length(), 0, doors[door].Length() + 0.01f);
            Assert.InRange(MathF.Abs(signs[door].X), 0, 410.01f);
            Assert.InRange(MathF.Abs(signs[door].Y), 0, 620.01f);
        }
        Assert.True(Vector2.Distance(signs[0], signs[1]) > 50, $"The signs fall together at {signs[0]} and {signs[1]}.");
        // Seen from the middle of the screen, the signs turn the same way from one to the other as their doors do.
        Assert.Equal(MathF.Sign(Cross(doors[0], doors[1])), MathF.Sign(Cross(signs[0], signs[1])));
    }

    [Fact]
    public void ASignAwayFromItsDoorPointsAtIt()
    {
        OpenTwoDoors();
        var camera = Manager.Cam_Game;
        foreach (var start in new[] { Room.Tm_StartPoint.Position, Room.GetDoor(0).Object.Position, Room.GetDoor(1).Object.Position })
        {
            Manager.Unit_Main.Init(start, false, false);
            game.Step(30);
            foreach (var sign in Room.Object.GetAllInChildren<DoorSign>())
            {
                var offset = camera.WorldToCanvas(sign.Anchor) - new Vector2(sign.Object.LocalPosition.X, sign.Object.LocalPosition.Y);
                bool isOver = offset.Length() < DoorSign.OverItsDoor + 10;
                Assert.True(isOver || sign.Pointer.ActiveInTree, $"A sign stands {offset} from its door, with no arrow.");
            }
        }
    }

    [Fact]
    public void SignsStandBelowTheCaptionsUnderTheRoomCounter()
    {
        OpenTwoDoors();
        game.Wait(3); // until the room's banner has docked
        var menu = Manager.sc_MenuInGame;
        var (door, start) = (Room.GetDoor(0).Object.Position, Room.Tm_StartPoint.Position);
        foreach (float back in new[] { 0f, 3, 6 })
        {
            // Farther and farther from the doors, so that their signs are drawn in to the top of the screen.
            Manager.Unit_Main.Init(start + Vector3.Normalize(start - door) * back, false, false);
            game.Step(30);
            var items = game.World.Ui.Collect().ToArray();
            Area[] captions = [.. items.Where(item => item.Widget is Label label && (label == menu.Text_StageNum || label == menu.Text_ChapterNum)).Select(item => Letters((Label)item.Widget))];
            Assert.Equal(2, captions.Length);
            foreach (var sign in Room.Object.GetAllInChildren<DoorSign>())
            {
                foreach (var plate in items.Where(item => item.Widget.Object.IsUnder(sign.Object) && item.Widget.Object.Parent?.Name == "Plate"))
                    Assert.All(captions, caption => Assert.True(plate.Bounds.Intersect(caption).IsEmpty, $"A sign {plate.Bounds} covers {caption}"));
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheSignOfTheDoorTheHeroStandsInStaysClearOfHisBar(int chosen)
    {
        OpenTwoDoors();
        var door = Room.GetDoor(chosen).Object;
        var sign = Room.Object.GetAllInChildren<DoorSign>().MinBy(sign => Vector3.Distance(sign.Anchor, door.Position))!;
        var heroBar = Manager.sc_UiCtl_InGame.Hpbar_Pc.Single(bar => bar.Object.Active).Object;
        foreach (float into in new[] { -1.2f, -0.6f, 0, 0.3f })
        {
            // In the doorway, and a step or two short of it, where the sign would stand just above the hero.
            Manager.Unit_Main.Init(door.Position + door.Forward * into, false, false);
            game.Step(30);
            var items = game.World.Ui.Collect().ToArray();
            var bar = items.Where(item => item.Widget.Object.IsUnder(heroBar))
                .Select(item => item.Widget is Label label ? Letters(label) : item.Bounds).Aggregate(Union);
            var plate = items.Where(item => item.Widget.Object.IsUnder(sign.Object) && item.Widget.Object.Parent?.Name == "Plate")
                .Select(item => item.Bounds).Aggregate(Union);
            Assert.True(plate.Intersect(bar).IsEmpty, $"{into} into the doorway, the hero's bar {bar} covers the sign {plate}.");
        }

        static Area Union(Area one, Area other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
    }

    static Area Letters(Label label)
    {
        var half = new Vector2(label.PreferredWidth, label.PreferredHeight) * label.Object.Scale.AsVector2() / 2;
        return new Area(label.Object.Position.AsVector2() - half, label.Object.Position.AsVector2() + half);
    }

    static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y - a.Y * b.X) / (a.Length() * b.Length());

    void OpenTwoDoors() => OpenDoors(RoomBeforeTwoDoors);

    void OpenDoors(int stage)
    {
        game.StartAsGuest((IDINFO.MaxMap, 1), (IDINFO.CurrentMap, 1), (IDINFO.Key, 20));
        game.StartFight();
        Manager.Unit_Main.OnNoDamage(1000);
        game.JumpToStage(stage);
        game.WaitForScreen(Manager.TYPE.GamePlay);
        ClearRoom();
        game.TakeSkill(0);
        game.WaitUntil(() => Manager.bOpenDoor);
    }

    static Manager_Skill.TYPE SignOf(Map_Block_Door door) =>
        (Manager_Skill.TYPE)Array.FindIndex(door.Go_SkillType, icon => icon is { ActiveInTree: true });

    /// <summary>Holds the stick towards the door, as the player sees it on the screen, until the hero is through.</summary>
    void SteerInto(Map_Block_Door door)
    {
        game.WaitUntil(() =>
        {
            Steer(door);
            return Manager.Type == Manager.TYPE.ExitStage;
        }, 10);
        game.ReleaseStick();
    }

    void Steer(Map_Block_Door door)
    {
        var camera = Manager.Cam_Game;
        game.HoldStick(camera.WorldToCanvas(door.Tm_EndPoint.Position) - camera.WorldToCanvas(Manager.Unit_Main.Object.Position));
    }

    void ClearRoom() => game.WaitUntil(() =>
    {
        foreach (var enemy in Manager.List_Unit_CurrentRoom.Where(enemy => !enemy.GetDeath()).ToArray())
            enemy.Death();
        return Manager.Type == Manager.TYPE.SelectSkill && Manager.sc_Ui_SelectSkill.Object.Active;
    });
}
