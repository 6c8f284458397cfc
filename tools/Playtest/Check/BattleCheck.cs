/*
 * Checks battle scene files against limits that the running game relies on. Run first compares the
 * scene names that maps and kinds can ask for with those that exist, then loads each plan in the
 * folder and passes it to Check. There the enemy, wave, room and coin rules each yield messages,
 * which are reported at their place in the plan's source. Last, the scene is really built and its
 * wiring required, which catches what the rules don't cover. Most rules depend on the plan's Kind,
 * so a new kind needs a look at every switch here.
 */
using static Ravodozevod.Game.Manager_Map;

namespace Ravodozevod.Playtest;

/// <summary>Every battle scene has the enemies, waves and rooms that its kind of run will ask for, and can be built.</summary>
sealed class BattleCheck : IContentCheck
{
    /// <summary>
    /// StageRows is a count, but BossRow is an index from 0: the sixth row. Room lists are numbered
    /// the same way, so BossRow also names the last list's place in RowsServedBy.
    /// </summary>
    const int StageRows = 6, BossRow = 5, MostOfThirdEnemy = 5, DoorRooms = 9, DungeonPoints = 30;

    // What the coin pools hold: one pickup for each coin at a death, three far ones for each at a broken shield.
    const int MostCoins = 75, MostShieldedCoins = 50;

    public void Run(GameDriver game, Report report)
    {
        var loaded = Enumerable.Range(0, Manager.MapMax)
            .SelectMany(map => Enum.GetValues<MAPTYPE>().Select(kind => Manager.GetBattleSceneName(kind, map)));
        foreach (string name in loaded.Except(game.World.Scenes.Names))
            report.Problem($"{BattlePlan.Folder}/{name}.yaml", 1, "there is no such battle scene");
        // Goes by the files in the folder, not by the names above, so a scene that no run loads is
        // checked and reported too.
        foreach (string name in ContentLibrary.Current.List(BattlePlan.Folder))
            report.Try(name, () => Check(name, BattlePlan.Load(name), report));
    }

    static void Check(string name, BattlePlan plan, Report report)
    {
        IEnumerable<string> problems =
            EnemyProblems(name, plan).Concat(WaveProblems(plan)).Concat(RoomProblems(plan)).Concat(CoinProblems(plan));
        foreach (string problem in problems)
            report.Problem(plan.Source.Error(problem).Message);
        var scene = new SceneObject(name);
        BattleScene.Build(scene, plan);
        new Wiring().Require([scene]);
    }

    static IEnumerable<string> EnemyProblems(string name, BattlePlan plan)
    {
        // The name must be what some map yields for this kind, and for Stage and Door the map must
        // also be of that sort.
        if (!Enumerable.Range(0, Manager.MapMax).Any(map => name == Manager.GetBattleSceneName(plan.Kind, map) && KindFits(map)))
            yield return $"no run of the kind {plan.Kind} loads a scene of this name";
        int slots = plan.Kind switch
        {
            MAPTYPE.Stage => PoolManager_Sub.StageKeyCount,
            MAPTYPE.Door => PoolManager_Sub.DoorEscortKey + 1,
            MAPTYPE.ShadowDungeon => 3,
            _ => 2,
        };
        if (plan.Enemies.Count != slots) yield return $"this kind of scene has {slots} enemy slots";
        foreach (var (key, path) in plan.Enemies.Index())
        {
            // A stage leaves only the Boss_2 slot unused, and a door scene uses the even slots
            // alone. An unused slot must be empty, a used one must name a template that builds a
            // Unit, and in a stage bosses must stand from Boss_0 on and nowhere before.
            bool isUsed = plan.Kind switch { MAPTYPE.Stage => key != (int)ENEMYLIST.Boss_2, MAPTYPE.Door => key % 2 == 0, _ => true };
            if (!isUsed && path is not null) yield return $"slot {key} stays \"none\"";
            else if (isUsed && UnitAt(plan, key) is null) yield return $"slot {key} needs a unit, and there is no \"{path ?? "none"}\"";
            else if (isUsed && plan.Kind == MAPTYPE.Stage && IsBoss(UnitAt(plan, key)!) != key >= (int)ENEMYLIST.Boss_0)
                yield return $"slot {key}: slots 5 and 6 hold the bosses, and no others do";
        }

        // Door maps and stage maps exclude each other; the other kinds can run on any map.
        bool KindFits(int map) => plan.Kind is not (MAPTYPE.Stage or MAPTYPE.Door) || Manager.IsDoorMap(map) == (plan.Kind == MAPTYPE.Door);
    }

    static IEnumerable<string> WaveProblems(BattlePlan plan)
    {
        if (plan.Kind != MAPTYPE.Stage) yield break;
        if (plan.Waves.Stage.Count is < StageRows or >= ShortRunStages) yield return "a wave table has 6 to 9 rows";
        foreach (var (index, row) in plan.Waves.Stage.Index())
        {
            if (row.RandomList.Count == 0) yield return $"wave row {index} is empty";
            if (row.RandomList.Any(option => option.CountOf(ENEMYLIST.Enemy02) > MostOfThirdEnemy))
                yield return $"wave row {index} has more than {MostOfThirdEnemy} of \"c\", who are replaced from small reserves on level 0";
            // Counts in each option by itself, since any one of them may be the wave that is
            // drawn: exactly one boss in the boss row, none elsewhere.
            if (row.RandomList.Any(option => option.CountOf(ENEMYLIST.Boss_0) != (index == BossRow ? 1 : 0)))
                yield return $"wave row {index}: each wave of row {BossRow} has one \"k\", and no other has any";
            if (index == BossRow && row.WaveCount != ENEMYWAVE.Wave_0) yield return "the boss comes in a single wave";
        }
    }

    static IEnumerable<string> RoomProblems(BattlePlan plan)
    {
        if (plan.Kind == MAPTYPE.Door && plan.Rooms[0].Length < DoorRooms) yield return $"a door scene has at least {DoorRooms} rooms";
        foreach (var (list, rooms) in plan.Rooms.Index())
        {
            if (rooms.Length == 0) yield return "a room list is empty";
            // A stage room needs a point for each enemy of the largest wave it can be asked to
            // hold. List 2 looks at row 2, while list 5 looks at rows 4 and 5 together. A list
            // that serves no row needs 0.
            int needed = plan.Kind switch
            {
                MAPTYPE.Stage =>
                    RowsServedBy(plan, list).SelectMany(row => row.RandomList).Select(option => option.Size).DefaultIfEmpty().Max(),
                MAPTYPE.Door => DoorEscortCount + 1,
                MAPTYPE.ShadowDungeon => DungeonPoints,
                _ => DavoMinionCount + 1,
            };
            // These two kinds need the exact number of points; for the others it is a minimum, and
            // spare points do no harm to the rule.
            bool isExact = plan.Kind is MAPTYPE.ShadowDungeon or MAPTYPE.BlacksmithKing;
            foreach (var room in rooms.Where(room => isExact ? room.SpawnPoints.Count != needed : room.SpawnPoints.Count < needed))
                yield return $"the room \"{room.Name}\" has {room.SpawnPoints.Count} spawn points and needs {needed}";
        }
        // Only the first room list of a Zombie stage is held to the tutorial mark, and each of its
        // rooms needs exactly one.
        if (plan.Family != PoolManager_Sub.ENEMYTYPE.Zombie || plan.Kind != MAPTYPE.Stage) yield break;
        foreach (var room in plan.Rooms[0].Where(room => room.All(Mark.Tutor).Count() != 1))
            yield return $"the first battle can start in \"{room.Name}\", which needs one \"t\" for the tutorial's enemy";
    }

    // A named stage can shield anyone, so beyond the first two rows every enemy counts as shielded.
    static IEnumerable<string> CoinProblems(BattlePlan plan)
    {
        // An empty slot or a missing unit counts as 0 coins here, as EnemyProblems already reports
        // it.
        int[] coins = [.. Enumerable.Range(0, PoolManager_Sub.DoorEscortKey + 1).Select(key => UnitAt(plan, key)?.MoneyDropCount ?? 0)];
        // Finds the most coins that one room can drop. In a stage that is the option's coins times
        // its waves, WaveCount being numbered from 0: five enemies of 4 coins in three waves make
        // 60, which passes unshielded but not shielded. The boss row is left out, and one shielded
        // enemy with the highest drop is added instead. A dungeon room has ten of each of its
        // three enemies, so their drops may add up to 5 at most.
        IEnumerable<(int Coins, bool Shielded)> rooms = plan.Kind switch
        {
            MAPTYPE.Stage => plan.Waves.Stage.Take(BossRow).SelectMany((row, index) => row.RandomList.Select(option => (
                    option.Groups.Sum(group => coins[(int)group.Enemy] * group.Count) * ((int)row.WaveCount + 1),
                    index >= 2 || row.NamedCount.y > 0 || option.Groups.Any(group => group.Shield))))
                .Append((coins.Max(), true)),
            MAPTYPE.Door => [(coins.Max() + DoorEscortCount * coins[PoolManager_Sub.DoorEscortKey], true)],
            MAPTYPE.ShadowDungeon => [(DungeonPoints / 3 * coins.Sum(), true)],
            _ => [(coins[1], true)],
        };
        return rooms.Where(room => room.Coins > (room.Shielded ? MostShieldedCoins : MostCoins))
            .Select(room => $"a room can drop {room.Coins} coins; the pools hold {MostCoins}, and {MostShieldedCoins} of shielded enemies");
    }

    /// <summary>The last room list serves the stage before the boss too.</summary>
    static IEnumerable<RandomList_SpawnEnemy> RowsServedBy(BattlePlan plan, int list) =>
        list == BossRow ? plan.Waves.Stage.Skip(list - 1).Take(2) : plan.Waves.Stage.Skip(list).Take(1);

    static bool IsBoss(Unit unit) => unit.UnitOption.Contains(UNITOPTION.Boss);

    /// <summary>
    /// Null if the slot is out of range or empty, the template is unknown, or what it builds has no
    /// Unit. Each call builds the template anew.
    /// </summary>
    static Unit? UnitAt(BattlePlan plan, int key) =>
        plan.Enemies.ElementAtOrDefault(key) is { } path ? World.Current.Templates.Find(path)?.Build().Get<Unit>() : null;
}
