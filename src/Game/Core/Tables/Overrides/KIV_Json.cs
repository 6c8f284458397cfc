/*
 * Turns table rows into columns and chooses between the shipped copy and the server's. On being
 * enabled it first fills the local columns and then asks Web for both server files; each reply
 * passes through Parse and replaces the whole server copy. The enemy getters go through Preferred,
 * which can fall back on the shipped columns, whereas GetMapPower indexes the server copy
 * directly.
 */
using System.Text.Json;
using Ravodozevod.Services;

namespace Ravodozevod.Game;

/// <summary>
/// Holds two balance tables twice: as shipped, and as the game server has them. Battles read the shipped tables through the
/// game manager and never this store.
/// </summary>
public sealed partial class KIV_Json : Behaviour
{
    /// <summary>
    /// GetMapPower casts a Manager.MAPINFO to this enum by number, so the values here must match
    /// the numbers of the columns meant there. Any other column yields 1.
    /// </summary>
    public enum MAPPOWER { Pc_MinusAttacPower = 0, Enemy_AttackMul = 1, Enemy_HpMul = 2, Enemy_Def = 3 }

    public const string FileName_EnmeyPower = "Json_EnemyPower.txt", FileName_MapEnmeyPower = "Json_MapEnemyLv.txt";

    const int ShortestFile = 10;
    const string BrokenVersion = "-1";
    /// <summary>
    /// With this option an explicit null for a list or the version raises a JsonException, so Parse
    /// rejects the file instead of storing a null that a getter would trip over. A key that is
    /// absent just leaves its default.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { RespectNullableAnnotations = true };

    public static KIV_Json? Instance => World.Current.Find<KIV_Json>();

    public required ExcelData_EnemyPower sc_ExcelData_EnemyPower { get; init; }
    public required ExcelData_MapInfo sc_ExcelData_MapInfo { get; init; }

    public Data_EnemyPower sc_Local_EnemyPower { get; set; } = new();
    public Data_MapEnemyPower sc_Local_MapEnemyPower { get; set; } = new();
    public Data_EnemyPower sc_Server_EnemyPower { get; private set; } = new();
    public Data_MapEnemyPower sc_Server_MapEnemyPower { get; private set; } = new();

    /// <summary>False too when either copy has no proper version.</summary>
    bool ServerIsCurrent => AppVersion.Value(sc_Server_EnemyPower.Version) >= AppVersion.Value(sc_Local_EnemyPower.Version);

    protected override void OnEnable()
    {
        // The shipped columns come first, so that the enemy getters have rows to fall back on
        // until the server's reply is handled.
        Load_ExcelData();
        Load_ServerData();
    }

    public void Load_ExcelData()
    {
        var enemies = sc_ExcelData_EnemyPower.Rows;
        // Only the columns are replaced; a version stamped earlier survives a reload.
        sc_Local_EnemyPower = sc_Local_EnemyPower with
        {
            Balance = [.. enemies.Select(row => row.Balance)],
            Power = [.. enemies.Select(row => row.Power)],
            Hp = [.. enemies.Select(row => row.Hp)],
        };
        var levels = sc_ExcelData_MapInfo.Rows;
        sc_Local_MapEnemyPower = sc_Local_MapEnemyPower with
        {
            Pc_MinusAttacPower = [.. levels.Select(row => row.Pc_MinusAttacPower)],
            Enemy_AttackMul = [.. levels.Select(row => row.Enemy_AttackMul)],
            Enemy_HpMul = [.. levels.Select(row => row.Enemy_HpMul)],
            Enemy_Def = [.. levels.Select(row => row.Enemy_Def)],
        };
    }

    public void Load_ServerData()
    {
        Web.Instance.GetJsonFile(FileName_EnmeyPower, UpdateServerJson_EnmeyPower);
        Web.Instance.GetJsonFile(FileName_MapEnmeyPower, UpdateServerJson_MapEnmeyPower);
    }

    public void UpdateServerJson_EnmeyPower(string reply) =>
        sc_Server_EnemyPower = Parse(reply, sc_Server_EnemyPower.Version, version => new Data_EnemyPower { Version = version });

    public void UpdateServerJson_MapEnmeyPower(string reply) =>
        sc_Server_MapEnemyPower = Parse(reply, sc_Server_MapEnemyPower.Version, version => new Data_MapEnemyPower { Version = version });

    public float GetEnmeyPower_Balance(int row) => Preferred(copy => copy.Balance, row);
    public int GetEnmeyPower_Power(int row) => Preferred(copy => copy.Power, row);
    public int GetEnmeyPower_Hp(int row) => Preferred(copy => copy.Hp, row);

    /// <summary>Reads the server's copy, which must have arrived.</summary>
    public long GetMapPower(Manager.MAPINFO column, int mapLv) => (MAPPOWER)column switch
    {
        MAPPOWER.Pc_MinusAttacPower => sc_Server_MapEnemyPower.Pc_MinusAttacPower[mapLv],
        MAPPOWER.Enemy_AttackMul => sc_Server_MapEnemyPower.Enemy_AttackMul[mapLv],
        MAPPOWER.Enemy_HpMul => sc_Server_MapEnemyPower.Enemy_HpMul[mapLv],
        MAPPOWER.Enemy_Def => sc_Server_MapEnemyPower.Enemy_Def[mapLv],
        _ => 1,
    };

    /// <summary>
    /// The row check is needed besides the version, because a failed request leaves an empty copy
    /// under its old version. It is made for each column and row: with 50 server rows and 60
    /// shipped ones, row 49 can come from the server, but row 50 comes from the shipped table. A
    /// row beyond the shipped table as well throws.
    /// </summary>
    T Preferred<T>(Func<Data_EnemyPower, List<T>> column, int row) =>
        column(ServerIsCurrent && row < column(sc_Server_EnemyPower).Count ? sc_Server_EnemyPower : sc_Local_EnemyPower)[row];

    /// <summary>A failed request empties the copy and keeps its version; a file that does not parse also marks the version.</summary>
    static T Parse<T>(string reply, string oldVersion, Func<string, T> empty)
    {
        // Surrounding white space does not count, so a blank reply or a bare "{}" is taken as a
        // failed request. A longer reply that is not JSON, such as an HTML page, gets as far as
        // the parser and ends with the broken version.
        if (reply.Trim().Length < ShortestFile)
            return empty(oldVersion);
        try
        {
            return JsonSerializer.Deserialize<T>(reply, Json) ?? empty(BrokenVersion);
        }
        catch (JsonException)
        {
            return empty(BrokenVersion);
        }
    }
}
