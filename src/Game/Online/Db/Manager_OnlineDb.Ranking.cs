using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Game;

// The ranking, and the unique names that stand in it.
public sealed partial class Manager_OnlineDb
{
    public const int Unranked = 99999;

    /// <summary>The last ranking read, with the top entry last.</summary>
    public List<RankData> sc_RankData { get; } = [];

    /// <summary>The player's place from 0, <see cref="Unranked"/>, or -1 while there is no ranking.</summary>
    public int MyRank { get; private set; } = -1;

    public void SetScore()
    {
        if (Manager.Instance.GetInfo(IDINFO.CheckName) >= 1)
            Write(0, () => DbRequest.Update([OnlineDbLayout.Scores, ServerUserId], Score()));
    }

    /// <summary>Reads the ranking, however many attempts that takes.</summary>
    public void GetScore(float delay, Action? endAction) => Read(delay, OnlineDbLayout.Ranking, reply =>
    {
        if (!reply.Ok)
        {
            MyRank = -1;
            GetScore(RetryDelay, endAction);
            return;
        }

        sc_RankData.Clear();
        sc_RankData.AddRange(reply.Value.Children().Where(entry => entry.Value is JsonObject).Select(ToRankData));
        UpdateRank();
        endAction?.Invoke();
    });

    public void UpdateRank()
    {
        var fromTheTop = Enumerable.Reverse(sc_RankData).Where(entry => entry.IdNum.Length >= ShortestServerUserId).ToList();
        int place = fromTheTop.FindIndex(entry => entry.IdNum == ServerUserId && entry.IdNumToInt == Web.Instance.GetID_Int());
        MyRank = place < 0 ? Unranked : place;
    }

    /// <summary>Calls back with true when the name is free. A failed check counts as taken.</summary>
    public void CheckUserName(string userName, Action<bool>? endAction) => Read(0, () => OnlineDbLayout.UsersNamed(userName), reply =>
        endAction?.Invoke(reply.Ok
            && reply.Value.Children().All(user => IsOwn(user.Key) || user.Value.Child(OnlineDbLayout.Name).Text() != userName)));

    /// <summary>Fails when another player took the name in the meantime.</summary>
    public void SetUserName(string userName, Action<bool>? endAction) =>
        Write(0, () => DbRequest.Update([OnlineDbLayout.UserNames, DbUserId], OnlineDbLayout.Name, userName), endAction);

    public void SetUserName_MyInfo(string userName, float delay, Action<bool>? endAction) =>
        Write(delay, () => DbRequest.Update([RootName_SaveData, DbUserId], OnlineDbLayout.Name, userName), endAction);

    /// <summary>Calls back with the empty text when there is no name, or the read failed.</summary>
    public void GetUserName(Action<string>? endAction) =>
        Read(0, () => DbRequest.Get([OnlineDbLayout.UserNames, DbUserId, OnlineDbLayout.Name]), reply =>
            endAction?.Invoke(reply.Value.Text() ?? ""));

    // A write whose answer was lost must not lock the player out of the name it stored.
    static bool IsOwn(string userId) => userId == DbUserId;

    static JsonObject Score()
    {
        var manager = Manager.Instance;
        var score = new JsonObject
        {
            [OnlineDbLayout.ChapterCount] = manager.GetTotalCompleterCount_Chapter(),
            [OnlineDbLayout.ScoreTime] = manager.GetInfo(IDINFO.Score_EnemyLv_Time),
            [OnlineDbLayout.ScoreIdNum] = Web.Instance.GetID_Int(),
        };

        // The name is unknown when its read failed, and the server refuses one from before names had to show every character;
        // the one in the ranking then stays, and the count goes on rising.
        if (OnlineDbLayout.IsUserName(manager.UserName))
            score[OnlineDbLayout.ScoreName] = manager.UserName;
        return score;
    }

    static RankData ToRankData(KeyValuePair<string, JsonNode?> entry) => new()
    {
        Nickname = entry.Value.Child(OnlineDbLayout.ScoreName).Text() ?? "",
        IdNum = entry.Key,
        IdNumToInt = entry.Value.Child(OnlineDbLayout.ScoreIdNum).Int() ?? -1,
        ChapterCount = entry.Value.Child(OnlineDbLayout.ChapterCount).Int() ?? 0,
        ScoreTime = entry.Value.Child(OnlineDbLayout.ScoreTime).Int() ?? 0,
    };
}
