/*
 * Writes the shipped tables out as JSON and can feed a written file back through the handler for
 * server replies. Load_ExcelData has to run before either Create method, or the files get empty
 * columns. All paths start at the world's data folder, and a world without one throws.
 */
using System.Text;
using System.Text.Json;

namespace Ravodozevod.Game;

// For developers: writing the shipped tables as the files that an operator puts on the server.
public sealed partial class KIV_Json
{
    /// <summary>
    /// At nine characters this is below ShortestFile, so Parse treats a missing file like a failed
    /// request.
    /// </summary>
    const string MissingFileText = "File Null";

    static DataFolder Folder => World.Current.Folder ?? throw new InvalidOperationException("This world has no data folder.");

    public static string GetPath() => Folder.Root + "/6_Json/";

    public static bool GetExists(string path) => File.Exists(path);

    public static string ReadTxt(string path) => GetExists(path) ? File.ReadAllText(path) : MissingFileText;

    public static void WriteTxt(string path, string text) => Folder.Write(path, Encoding.UTF8.GetBytes(text));

    public static void DeleteFile(string path)
    {
        if (GetExists(path))
            File.Delete(path);
    }

    public void CreateJson_EnemyPower()
    {
        // The stamp also stays on the copy in memory, where ServerIsCurrent compares it with the
        // server's version.
        sc_Local_EnemyPower = sc_Local_EnemyPower with { Version = App.Version };
        WriteTxt(GetPath() + FileName_EnmeyPower, JsonSerializer.Serialize(sc_Local_EnemyPower));
    }

    public void CreateJson_MapEnmeyLv()
    {
        sc_Local_MapEnemyPower = sc_Local_MapEnemyPower with { Version = App.Version };
        WriteTxt(GetPath() + FileName_MapEnmeyPower, JsonSerializer.Serialize(sc_Local_MapEnemyPower));
    }

    /// <summary>Takes the written file as if the server had sent it.</summary>
    public void TEST_UpdateServerJson_EnmeyPower() => UpdateServerJson_EnmeyPower(ReadTxt(GetPath() + FileName_EnmeyPower));
}
