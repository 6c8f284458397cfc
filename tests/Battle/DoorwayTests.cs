namespace Ravodozevod.Tests;

/// <summary>A hero held into an open doorway goes through it at the first push, whichever key takes him there.</summary>
public sealed class DoorwayTests : DrivenGame
{
    // Map 1's rooms of the second stage lead on through both doors.
    const int Map = 1, Stage = 1, FramesToGetThrough = 600;
    const float Reach = 3, Spacing = 0.5f;

    // Off the cell borders, as a player stands.
    static readonly Vector2 Offset = new(0.13f, 0.11f);

    static readonly Vector2[] Keys = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0), new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    Map_Ctl Room => Manager.CurrentMap_Ctl;

    /// <summary>
    /// From every free spot within reach before the door whose key leads into the doorway, and by each of the three keys that
    /// point into it. Crossroads and court have lamps right before their doors' posts, which left corners beside them; pond has none.
    /// </summary>
    [Theory]
    [InlineData("crossroads")]
    [InlineData("court")]
    [InlineData("pond")]
    public void AHeroHeldIntoAnOpenDoorwayGoesThroughWithoutStopping(string room)
    {
        game.StartAsGuest((IDINFO.MaxMap, Map), (IDINFO.CurrentMap, Map), (IDINFO.Key, 20));
        game.StartFight();
        Manager.Unit_Main.OnNoDamage(100000);
        var rooms = Manager.sc_Manager_Map;
        var chosen = new[] { rooms.Stage_01_02, rooms.Stage_03_04, rooms.Stage_05_06, rooms.Stage_07_08, rooms.Stage_09 }
            .SelectMany(list => list).First(candidate => candidate.Object.Name == room);
        rooms.Stage_01_02.Clear();
        rooms.Stage_01_02.Add(chosen);

        OpenDoors();
        List<string> stops = [];
        int walks = 0;
        foreach (int num in new[] { 0, 1 })
        {
            foreach (var key in Keys)
            {
                foreach (var start in StartsFor(chosen.GetDoor(num).Object, key).ToList())
                {
                    if (walks++ > 0) OpenDoors();
                    if (WalkThrough(start, key) is { } stop) stops.Add($"door {num}, key {key} from {start}: {stop}");
                }
            }
        }
        Assert.True(walks >= 40, $"Only {walks} walks were tried.");
        Assert.True(stops.Count == 0, string.Join('\n', stops));
    }

    /// <summary>Free spots before the door from which the key's line runs into the doorway.</summary>
    IEnumerable<Vector3> StartsFor(SceneObject door, Vector2 key)
    {
        var direction = Heading(key);
        var (outward, along) = (door.Forward, Vector3.Cross(Vector3.UnitY, door.Forward));
        float into = Vector3.Dot(direction, outward);
        if (into <= 0) yield break;
        for (float back = Offset.Y; back <= Reach; back += Spacing)
        {
            for (float aside = -Reach + Offset.X; aside <= Reach; aside += Spacing)
            {
                var start = door.Position - outward * back + along * aside;
                float crossing = Vector3.Dot(start + direction * (back / into) - door.Position, along);
                if (Vector3.Distance(start, door.Position) <= Reach && MathF.Abs(crossing) < Doorway.Width / 2f
                    && IsFree(Manager_Map.GetCellNum(start)))
                {
                    yield return start;
                }
            }
        }
    }

    /// <summary>Holds the key from the start until the hero is through, and tells where he stood still if he did.</summary>
    string? WalkThrough(Vector3 start, Vector2 key)
    {
        var hero = Manager.Unit_Main;
        hero.Init(start, false, false);
        game.WaitUntil(() => hero.GetStateMain() != UNITACTION_MAIN.spawn, 5);
        for (int frame = 0; frame < FramesToGetThrough; frame++)
        {
            var before = hero.Object.Position;
            game.HoldStick(key);
            game.Step();
            if (Manager.Type == Manager.TYPE.ExitStage)
            {
                game.ReleaseStick();
                game.WaitForScreen(Manager.TYPE.GamePlay);
                return null;
            }
            // The first frame turns him into a run; from then on every frame carries him on.
            if (frame > 0 && Vector3.Distance(before, hero.Object.Position) < hero.Speed * Time.Delta / 4)
            {
                game.ReleaseStick();
                return $"stood still at {hero.Object.Position}";
            }
        }
        game.ReleaseStick();
        return "never through";
    }

    void OpenDoors()
    {
        if (Manager.Type != Manager.TYPE.GamePlay) game.WaitForScreen(Manager.TYPE.GamePlay);
        game.JumpToStage(Stage);
        game.WaitForScreen(Manager.TYPE.GamePlay);
        game.WaitUntil(() =>
        {
            foreach (var enemy in Manager.List_Unit_CurrentRoom.Where(enemy => !enemy.GetDeath()).ToArray())
                enemy.Death();
            return Manager.Type == Manager.TYPE.SelectSkill && Manager.sc_Ui_SelectSkill.Object.Active;
        });
        game.TakeSkill(0);
        game.WaitUntil(() => Manager.bOpenDoor);
        Assert.True(Map_Ctl.OffersChoice && Room.GetDoor(0).go_Fx_Open.Active && Room.GetDoor(1).go_Fx_Open.Active);
    }

    bool IsFree(Point2 cell) => Room.GetCeill(cell) is var held && (held == 0 || held == Manager.Unit_Main.UnitId);

    static Vector3 Heading(Vector2 key) => Maths.Yaw(KIV_Camera.Yaw).Rotate(new(key.X, 0, key.Y)).Normalized();
}
