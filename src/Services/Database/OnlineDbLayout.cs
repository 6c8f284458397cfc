using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ravodozevod.Services;

/// <summary>
/// The database tree. A <c>userId</c> is an account's id; a <c>playerId</c> is the game-server id of one save,
/// which guests have too.
/// </summary>
public static class OnlineDbLayout
{
    public const string Time = "_TIME_";
    public const string Settings = "_KIV_";
    public const string Summaries = "_USER_";
    public const string UserData = "_USERDATA_";
    public const string UserNames = "_USERNAME_";
    public const string Mail = "_USEREMAIL_";
    public const string Items = "_USERITEM_";
    public const string Scores = "_KIVSCORE_";
    public const string PlayMarkers = "_INGAME_";
    public const string Logs = "_LOG_";

    public const string Timestamp = "timestamp";
    public const string Name = "name";
    public const string GameLock = "gamelock";
    public const string PlayDay = "playday";
    public const string ChapterCount = "chaptercount";
    public const string ScoreName = "username";
    public const string ScoreTime = "scoretime";
    public const string ScoreIdNum = "idnumtoint";

    public const int RankingLength = 100;

    /// <summary>The length of a user name in the ranking, in UTF-16 code units, once trimmed as the game trims it.</summary>
    public const int ShortestUserName = 2, LongestUserName = 10;

    /// <summary>The children of a summary that its player writes; the others are the operators'.</summary>
    public static IReadOnlySet<string> SummaryFields => RecordFields.SummaryFields;

    /// <summary>Whether the value is a user name as the game registers it.</summary>
    public static bool IsUserName(JsonNode? value) =>
        value is JsonValue leaf && leaf.GetValueKind() == JsonValueKind.String && IsUserName(leaf.GetValue<string>());

    /// <summary>A trimmed text of the allowed length that shows every character it holds, as an account's name does.</summary>
    public static bool IsUserName(string name) =>
        name.Length is >= ShortestUserName and <= LongestUserName && name == name.Trim() && Account.IsShown(name);

    public static string[] Version => [Settings, "Version"];

    public static string[] LogLevel => [Settings, "LogLv"];

    public static string[] Notice => [Settings, "Notice"];

    public static string[] Stamp(string key) => [Time, key.Contains("start", StringComparison.Ordinal) ? "_START_" : "_IDNUM_", key];

    public static string[] Values(string userId) => [UserData, userId, "_INFO_"];

    public static string[] Log(int day, string playerId) => [Logs, $"{day}", playerId];

    public static DbRequest Ranking() => DbRequest.Get([Scores], DbQuery.Highest(ChapterCount, RankingLength));

    public static DbRequest UsersNamed(string name) => DbRequest.Get([UserNames], DbQuery.EqualTo(Name, name));

    public static DbRequest PlayersOfDay(int day) => DbRequest.Get([Summaries], DbQuery.EqualTo(PlayDay, day));
}
