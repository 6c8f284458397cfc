namespace Ravodozevod.Scenes;

/// <summary>A battle scene as content/maps describes it. See docs/maps.md.</summary>
public sealed class BattlePlan
{
    public const string Folder = "maps";

    /// <summary>The keys of a stage scene's room lists: the stages that each serves.</summary>
    public static readonly IReadOnlyList<string> StageLists = ["0", "1-2", "3-4", "5-6", "7", "8-9"];

    // The letter of each pool key in a wave; in capitals the enemy is shielded.
    const string EnemyLetters = "abcdek";
    const string EmptySlot = "none";

    BattlePlan(DataNode node)
    {
        Source = node;
        var like = node.Optional("like") is { } other ? Load(other.AsText()) : null;
        Kind = Field("kind", like?.Kind, kind => (Manager_Map.MAPTYPE?)kind.AsEnum<Manager_Map.MAPTYPE>())!.Value;
        Family = node["family"].AsEnum<PoolManager_Sub.ENEMYTYPE>();
        ThemeName = Field("theme", like?.ThemeName, theme => theme.AsText());
        Enemies = Field("enemies", like?.Enemies, list => [.. list.Items.Select(ReadEnemy)]);
        Rooms = Field("rooms", like?.Rooms, ReadRooms);
        Waves = Kind == Manager_Map.MAPTYPE.Stage
            ? Field("waves", like?.Waves, rows => new([.. rows.Items.Select(ReadRow)]))
            : FixedWaves();

        T Field<T>(string key, T? inherited, Func<DataNode, T> read) => inherited is null || node.Has(key) ? read(node[key]) : inherited;
    }

    /// <summary>For complaints that name the file.</summary>
    public DataNode Source { get; }
    public Manager_Map.MAPTYPE Kind { get; }
    public PoolManager_Sub.ENEMYTYPE Family { get; }
    public string ThemeName { get; }

    /// <summary>Template paths by pool key.</summary>
    public IReadOnlyList<string?> Enemies { get; }

    /// <summary>One list for each of <see cref="StageLists"/> in a stage scene; otherwise a single one.</summary>
    public IReadOnlyList<RoomLayout[]> Rooms { get; }
    public Info_SpawnEnemy Waves { get; }

    public static BattlePlan Load(string sceneName) =>
        ContentLibrary.Current.Load($"{Folder}/{sceneName}.yaml", node => new BattlePlan(node));

    static string? ReadEnemy(DataNode name) => name.AsText() == EmptySlot ? null : $"Units/{name.AsText()}";

    static RoomLayout[] ReadRoomList(DataNode list) => [.. list.Items.Select(name => RoomLayout.Load(name.AsText()))];

    static RandomList_SpawnEnemy ReadRow(DataNode row)
    {
        var (waves, shielded) = (row.Int("waves", 1), row.Vector2("shielded"));
        if (!Enum.IsDefined((ENEMYWAVE)(waves - 1))) throw row.Error("a room has from 1 to 6 waves");
        return new([.. row["of"].Items.Select(ReadOption)], (ENEMYWAVE)(waves - 1), new((int)shielded.X, (int)shielded.Y));
    }

    static Pice_SpawnEnemy ReadOption(DataNode option) => new Pice_SpawnEnemy([.. option.AsText().Select(letter =>
        EnemyLetters.IndexOf(char.ToLowerInvariant(letter)) is >= 0 and var key
            ? new Pice_SpawnEnemy.Group((ENEMYLIST)key, 1, char.IsUpper(letter))
            : throw option.Error($"a wave is spelt with the letters {EnemyLetters}, not \"{letter}\""))]).Sort();

    RoomLayout[][] ReadRooms(DataNode rooms) =>
        Kind == Manager_Map.MAPTYPE.Stage ? [.. StageLists.Select(stages => ReadRoomList(rooms[stages]))] : [ReadRoomList(rooms)];

    /// <summary>The other kinds of run have waves of their own; their table only says that each room has one.</summary>
    Info_SpawnEnemy FixedWaves()
    {
        int rows = Kind == Manager_Map.MAPTYPE.Door ? Manager.GetSpawnNum(Manager.FirstBossStage) + 1 : 1;
        return new([.. Enumerable.Repeat(new RandomList_SpawnEnemy([], ENEMYWAVE.Wave_0, new()), rows)]);
    }
}
