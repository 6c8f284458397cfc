/*
 * The three internal methods each send one update or removal for a user's summary and bring the
 * loaded lists into line with it. A mark is set in its list at once, while a lock or a deletion
 * waits for the database to accept it. Their callbacks run on failure too, so that the row's
 * buttons work again.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Game;

// Marking, locking and deleting one user. Results find their row by its id: the table may have been scrolled or sorted meanwhile.
public sealed partial class KIV_AnalyticsView_Manager
{
    internal void IE_Check_UserInfo(string id, int mark)
    {
        if (RowOf(id) is { } row)
            LoadData_UserNumBg[row] = mark;
        Request(DbRequest.Update([OnlineDbLayout.Summaries, id], CheckMark, mark));
    }

    internal void IE_GameLock(string id, bool locked, Action<bool> callback) =>
        Request(DbRequest.Update([OnlineDbLayout.Summaries, id], OnlineDbLayout.GameLock, locked ? "1" : "0"), reply =>
        {
            if (reply.Ok && RowOf(id) is { } row)
            {
                LoadData_UserInfoLock[row] = locked;
                // No bar is found when the user is scrolled out of view, and then only the list
                // takes the new state.
                Array.Find(sc_UserInfoBar, bar => bar.IdNum == id)?.ActiveLockBtn(true, locked);
            }
            callback(reply.Ok);
        });

    internal void IE_Del(string id, Action<bool> callback) => Request(DbRequest.Remove([OnlineDbLayout.Summaries, id]), reply =>
    {
        if (reply.Ok)
        {
            int? deleted = RowOf(id);
            // If the user is no longer loaded, deleted is null, which differs from every row
            // number, so all rows stay.
            KeepUsers([.. Enumerable.Range(0, LoadData_UserInfo.Count).Where(row => row != deleted)]);
            SetActiveLogBtn(false);
            UpdateInfoBar();
            Text_Status.Text = $"Deleted the summary of {id}.";
        }
        callback(reply.Ok);
    });

    int? RowOf(string id) => LoadData_UserInfo.FindIndex(row => row.List[IdCell] == id) is var row and >= 0 ? row : null;

    /// <summary>Leaves these rows in all four user lists, in this order.</summary>
    void KeepUsers(int[] rows)
    {
        Keep(LoadData_UserInfo);
        Keep(LoadData_UserInfoLock);
        Keep(LoadData_UserInfoColor);
        Keep(LoadData_UserNumBg);

        void Keep<T>(List<T> list)
        {
            // Copied out before the list is cleared: rows 2, 0 of a, b, c leave c, a.
            var kept = Array.ConvertAll(rows, row => list[row]);
            list.Clear();
            list.AddRange(kept);
        }
    }
}
