/*
 * Both buttons create a Deletion, whose presence keeps the viewer busy, then have IE_LoadInfo
 * queue the log keys to remove. For one user the keys go out in a single batch. For all users,
 * Loop_DelLogAll takes one id at a time, and IE_Loop_DelLogAll sends that user's keys in bursts
 * before calling it again. Either way ends in EndDeletion, which waits for the replies and reopens
 * the table.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Game;

// Deleting one user's log of a day, and purging every user's.
public sealed partial class KIV_AnalyticsView_Manager
{
    const int BurstSize = 100;
    const float BurstInterval = 0.1f, PauseBetweenUsers = 0.2f;

    /// <summary>
    /// ClearLoadedData empties the key queue before each read but leaves the user queue alone, so
    /// the ids still waiting outlast the reads of other users' keys.
    /// </summary>
    readonly Queue<string> LoadData_UserIdNum = [], LoadData_DelLogKey = [];

    // Null unless logs are being deleted.
    Deletion? deletion;

    public void Btn_DelLog()
    {
        if (IsBusy || !HasSelection)
            return;

        deletion = new Deletion(LogDay) { PlayerId = SelectIdNum };
        BeginLoading();
        IE_LoadInfo(MODE.DelLogTarget, closeOverlay: true, ACTION_DelLogEnd);
    }

    public void Btn_DelLogAll()
    {
        if (IsBusy)
            return;

        deletion = new Deletion(LogDay);
        BeginLoading();
        LoadData_UserIdNum.Clear();
        IE_LoadInfo(MODE.UserIdNum, closeOverlay: false, _ => Loop_DelLogAll());
    }

    void ACTION_DelLogEnd(bool loaded)
    {
        RemoveLogEntries(MostLogKeys);
        EndDeletion();
    }

    void Loop_DelLogAll()
    {
        Text_Loading.Text = $"{LoadData_UserIdNum.Count}";
        if (!LoadData_UserIdNum.TryDequeue(out string? id))
        {
            EndDeletion();
            return;
        }

        SelectIdNum = deletion!.PlayerId = id;
        IE_LoadInfo(MODE.DelLogTarget, closeOverlay: false, ACTION_DelLogAll);
    }

    void ACTION_DelLogAll(bool loaded) => StartRoutine(IE_Loop_DelLogAll());

    IEnumerator<Wait> IE_Loop_DelLogAll()
    {
        yield return Wait.NextStep;
        if (LoadData_DelLogKey.Count > 0)
        {
            while (LoadData_DelLogKey.Count > 0)
            {
                // 250 keys go out as 100, 100 and 50, with a wait after each burst.
                RemoveLogEntries(BurstSize);
                yield return Wait.RealSeconds(BurstInterval);
            }
            yield return Wait.RealSeconds(PauseBetweenUsers);
        }
        Loop_DelLogAll();
    }

    void RemoveLogEntries(int most)
    {
        for (int i = 0; i < most && LoadData_DelLogKey.TryDequeue(out string? key); i++)
            SetDel(deletion!, key);
    }

    /// <summary>
    /// The path is built during the call, so moving PlayerId on to the next user does not touch
    /// requests already made. A failed removal still lowers UnderWay, or EndDeletion would never
    /// finish waiting, but it is not counted in Removed.
    /// </summary>
    void SetDel(Deletion running, string key)
    {
        running.UnderWay++;
        Request(DbRequest.Remove([.. running.Path, key]), reply =>
        {
            running.UnderWay--;
            running.Removed += reply.Ok ? 1 : 0;
        });
    }

    // Collecting the keys emptied the table on screen, so it is read again.
    void EndDeletion() => After(Wait.Until(() => deletion!.UnderWay == 0), () =>
    {
        string news = $"Log entries of day {deletion!.Day} deleted: {Info.GetTextComma(deletion.Removed)}";
        // OpenTable returns at once while IsBusy holds, so the deletion has to go first, and the
        // news has to be composed before that.
        deletion = null;
        Go_Loading.SetActive(false);
        OpenTable(Mode, TypeNameList, news);
    });

    /// <summary>Keeps a deletion's aim, whatever is selected or shown while it runs.</summary>
    sealed class Deletion(int day)
    {
        public int Day => day;
        public string PlayerId { get; set; } = "";
        public int UnderWay { get; set; }
        public int Removed { get; set; }

        public string[] Path => OnlineDbLayout.Log(Day, PlayerId);
    }
}
