/*
 * Scan sends a read, runs a function over the children of the reply and logs the lines it returns,
 * with their count in the status label. EDIT_BUG passes it Audit, and GetRank a lambda that gives
 * one score per user. SetEDITDel and Write_Test write to the database directly, at fixed paths
 * that ignore the selected day and user.
 */
using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Game;

// One-off tools. What they find goes to the debug log, which the viewer prints.
public sealed partial class KIV_AnalyticsView_Manager
{
    const int MostSilverKeys = 100, MostGems = 25000, ObsoleteLogDay = 238, LowestScore = 50, HighestScore = 1100;
    const string Score = "score";

    /// <summary>Lists the accounts that hold suspiciously many silver keys or gems.</summary>
    public void EDIT_BUG() => Scan(DbRequest.Get([OnlineDbLayout.UserData]), Audit);

    public void GetRank() => Scan(
        DbRequest.Get([OnlineDbLayout.Summaries], DbQuery.Between(Score, LowestScore, HighestScore)), (_, user) => [Cell(user, Score)]);

    public void SetEDITDel() => Request(DbRequest.Remove([OnlineDbLayout.Logs, $"{ObsoleteLogDay}"]));

    public void Write_Test() => Request(DbRequest.Update([OnlineDbLayout.Settings], "LogType", DbValue.ServerTime));

    void Scan(DbRequest request, Func<string, JsonNode?, IEnumerable<string>> findings) => Request(request, reply =>
    {
        var lines = reply.Value.Children().SelectMany(child => findings(child.Key, child.Value)).ToList();
        lines.ForEach(Log.Debug);
        if (reply.Ok)
            Text_Status.Text = $"Findings printed to the terminal: {lines.Count}";
    });

    /// <summary>
    /// Each balance is the stored value plus its offset, and an absent one counts as 0. The limits
    /// are exclusive: 90 silver keys with an offset of 11 make 101 and are listed, while 100 are
    /// not. One account can give two lines.
    /// </summary>
    static IEnumerable<string> Audit(string userId, JsonNode? account)
    {
        long keys = Value(IDINFO.MagicKey_Silver) + Value(IDINFO.OffsetMagicKey_Silver), gems = Value(IDINFO.Gem) + Value(IDINFO.OffsetGem);
        if (keys > MostSilverKeys)
            yield return $" <color=cyan>Card : {userId} : {Info.GetTextComma(keys)} / {Value(IDINFO.UserIdNum)}</color>";
        if (gems > MostGems)
            yield return $"Gem : {userId} : {Info.GetTextComma(gems)} / {Value(IDINFO.UserIdNum)}";

        long Value(IDINFO id) => account.Child("_INFO_").Child($"{(int)id}").Int() ?? 0;
    }
}
