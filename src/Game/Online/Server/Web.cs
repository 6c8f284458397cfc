using Ravodozevod.Services;

namespace Ravodozevod.Game;

/// <summary>The client of the game's own server, and the holder of the player's server id and of the server clock.</summary>
public sealed class Web : Behaviour
{
    public const string Failed = "-1";

    const int ClockOffsetHours = 9;

    public static Web Instance => World.Current.Find<Web>()!;

    public long IdNum { get; set; }

    /// <summary>Nine lower-case letters.</summary>
    public string IdCode { get; set; } = "";

    /// <summary>The server clock, which the game manager advances.</summary>
    public DateTime KIVDate { get; set; }

    /// <summary>The clock has been set since a time was last asked for.</summary>
    public bool bUpdateTime { get; set; }

    public int LoadMyRank { get; set; } = -1;

    public string Php_UserInfo => App.Services.Settings.GameServer + HttpWebFiles.PagePath;

    public static int GetRandomCode_Int() => Rng.Int('a', 'z' + 1);

    public static string GetCode(int code) => ((char)code).ToString();

    /// <summary>The hours by which the server clock is ahead of UTC.</summary>
    public static int GetLocalTime() => ClockOffsetHours;

    public string GetId() => $"{IdNum}_{IdCode}";

    public int GetID_Int() => (int)IdNum;

    public void UpdateLoadTime()
    {
        KIVDate = Manager_OnlineDb.Instance.LoadTimeDate.AddHours(ClockOffsetHours);
        bUpdateTime = true;
    }

    /// <summary>Calls back once, with the file's trimmed text or with <see cref="Failed"/>.</summary>
    public void GetJsonFile(string fileName, Action<string> callback) => StartRoutine(
        ServiceCall.Run(ServiceCall.AtOnce, () => App.Services.WebFiles.Get(fileName), reply => callback(reply.Value?.Trim() ?? Failed)));
}
