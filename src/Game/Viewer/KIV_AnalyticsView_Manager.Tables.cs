/*
 * OpenTable checks that nothing is running, switches the visible root and the columns, and hands
 * over to IE_LoadInfo. That clears the lists, gets from SourceOf a request and a function, and
 * passes each child of the reply to the function, which fills the lists. The log deletion reads
 * its user ids and keys the same way, with a callback that carries on from there. isLoading covers
 * a single read, while deletion covers all the reads and removals of a purge.
 */
using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Game;

// Opening the three tables, and loading their rows.
public sealed partial class KIV_AnalyticsView_Manager
{
    /// <summary>The cell of a user row that holds its player id.</summary>
    public const int IdCell = 15;

    const int ShortestId = 5, SlotsPerItemType = 12, MostLogKeys = 5000;
    const string CheckMark = "check";

    /// <summary>
    /// These are the table's columns and also the field names looked up in a summary, so their
    /// order fixes the index of each cell. IdCell has to stay the index of "idnum", which is 15
    /// counted from 0.
    /// </summary>
    public static IReadOnlyList<string> TypeName_UserInfo { get; } =
    [
        "name", "version", "currentkey", "progress", "gem", "money", "managem", "mana", "magickey_silver",
        "maxmap", "playday", "retention", "graphic", "devicetype", "uid", "idnum", "name",
    ];

    public static IReadOnlyList<string> TypeName_PlayLog { get; } = ["logtime", "action", "text_etclog"];
    public static IReadOnlyList<string> TypeName_Item { get; } = ["Weapon", "Armor", "MagicStone", "Earring", "Ring", "Necklace"];

    public required SceneObject Go_Loading { get; init; }
    public required Label Text_Loading { get; init; }

    /// <summary>The user table, and the one that the log and the items share.</summary>
    public required SceneObject[] GoRoot_Type { get; init; }

    public MODE Mode { get; private set; }
    public bool isLoading { get; private set; }

    // Tables are drawn from the end of their lists. The four user lists keep in step, and so do the two of the log.
    public List<ListStr> LoadData_UserInfo { get; } = [];
    public List<bool> LoadData_UserInfoLock { get; } = [];
    public List<Color> LoadData_UserInfoColor { get; } = [];
    public List<int> LoadData_UserNumBg { get; } = [];
    public List<ListStr> LoadData_PlayLog { get; } = [];
    public List<Color> LoadData_PlayLogColor { get; } = [];
    public List<ListStr> LoadData_Item { get; } = [];
    public Dictionary<string, string> LoadData_PlayDay { get; } = [];

    IReadOnlyList<string> TypeNameList { get; set; } = [];

    /// <summary>
    /// Between the reads of a purge isLoading falls to false, and only deletion keeps other actions
    /// out.
    /// </summary>
    bool IsBusy => isLoading || deletion is not null;
    bool HasSelection => SelectIdNum.Length >= ShortestId;

    public void Btn_ShowUserInfo() => OpenTable(MODE.UserInfo, TypeName_UserInfo);

    public void Btn_ShowPlayLog() => OpenTable(MODE.PlayLog, TypeName_PlayLog);

    public void Btn_ShowItem() => OpenTable(MODE.Item, ["Item", "Info"]);

    /// <param name="news">Said in place of the count of rows, once they are in. It also reads them behind no overlay.</param>
    void OpenTable(MODE mode, IReadOnlyList<string> columns, string? news = null)
    {
        if (IsBusy || (mode != MODE.UserInfo && !HasSelection))
            return;

        Info.SceneObjArray_Active(mode == MODE.UserInfo ? 0 : 1, GoRoot_Type);
        (Mode, TypeNameList, ViewLinePosX, ViewLinePosY) = (mode, columns, 0, 0);
        if (news is null)
            BeginLoading();
        else
            isLoading = true;
        // LogDay can change before the reply comes, so the status names the day that was asked
        // for.
        int day = LogDay;
        IE_LoadInfo(mode, closeOverlay: true, ok =>
        {
            if (ok)
                Text_Status.Text = news ?? (mode == MODE.Item ? $"Item slots: {Rows.Count}" : $"Rows of day {day}: {Info.GetTextComma(Rows.Count)}");
        });
        UpdateInfoTypePos();
        UpdateUi_MainMenuBtBg();
    }

    void BeginLoading()
    {
        isLoading = true;
        ShowOverlay();
    }

    void ShowOverlay()
    {
        Text_Loading.Text = "";
        Go_Loading.SetActive(true);
    }

    void IE_LoadInfo(MODE mode, bool closeOverlay, Action<bool>? callback)
    {
        // Cleared before the request goes out, so the old rows are gone even if the read fails.
        ClearLoadedData(keepPlayDays: mode == MODE.PlayLog);
        var (request, take) = SourceOf(mode);
        Request(request, reply =>
        {
            foreach (var (key, child) in reply.Value.Children())
                take(key, child);
            // Runs once the rows are in, but while isLoading is still true. In a purge,
            // Loop_DelLogAll starts the next read from here, and isLoading is then cleared below
            // with that read under way; deletion keeps the viewer busy meanwhile.
            callback?.Invoke(reply.Ok);
            if (reply.Ok)
                UpdateInfoBar();
            else
                Log.Debug("False : ");

            isLoading = false;
            if (closeOverlay)
                Go_Loading.SetActive(false);
        });
    }

    (DbRequest Request, Action<string, JsonNode?> Take) SourceOf(MODE mode) => mode switch
    {
        MODE.UserInfo => (OnlineDbLayout.PlayersOfDay(LogDay), TakeUser),
        MODE.PlayLog => (DbRequest.Get(OnlineDbLayout.Log(LogDay, SelectIdNum)), TakeLogEntry),
        MODE.Item => (DbRequest.Get([OnlineDbLayout.Items, SelectIdNum]), TakeItemType),
        MODE.UserIdNum =>
            (DbRequest.Get([OnlineDbLayout.Logs, $"{deletion!.Day}"], DbQuery.Keys), (id, _) => LoadData_UserIdNum.Enqueue(id)),
        _ => (DbRequest.Get(deletion!.Path, DbQuery.Last(MostLogKeys)), (key, _) => LoadData_DelLogKey.Enqueue(key)),
    };

    void ClearLoadedData(bool keepPlayDays)
    {
        LoadData_UserInfo.Clear();
        LoadData_UserInfoLock.Clear();
        LoadData_UserInfoColor.Clear();
        LoadData_UserNumBg.Clear();
        LoadData_PlayLog.Clear();
        LoadData_PlayLogColor.Clear();
        LoadData_DelLogKey.Clear();
        LoadData_Item.Clear();
        if (!keepPlayDays)
            LoadData_PlayDay.Clear();
    }

    void TakeUser(string id, JsonNode? summary)
    {
        // The summary's own "idnum" is whatever its player wrote, and must not aim a lock or a deletion.
        var row = Row(TypeName_UserInfo.Select((name, cell) => cell == IdCell ? id : Cell(summary, name)));
        LoadData_UserInfo.Add(row);
        // An absent lock reads as "0" and so as unlocked; any other text counts as locked.
        LoadData_UserInfoLock.Add(Cell(summary, OnlineDbLayout.GameLock) != "0");
        LoadData_UserInfoColor.Add(ViewerColors.OfProgress(summary.Child("progress").Int()));
        LoadData_UserNumBg.Add(summary.Child(CheckMark).Int() ?? 0);
        LoadData_PlayDay[id] = Cell(summary, OnlineDbLayout.PlayDay);
    }

    void TakeLogEntry(string key, JsonNode? entry)
    {
        LoadData_PlayLog.Add(Row(TypeName_PlayLog.Select(name => Cell(entry, name))));
        LoadData_PlayLogColor.Add(ViewerColors.OfAction(Cell(entry, "action")));
    }

    void TakeItemType(string key, JsonNode? report)
    {
        // A numeric key picks its name by position, so "2" gives MagicStone. Numbers beyond the
        // list take their name from ITEMTYPE, and a key that is no number is shown as it is.
        string kind = int.TryParse(key, out int type) ? TypeName_Item.ElementAtOrDefault(type) ?? $"{(Manager.ITEMTYPE)type}" : key;
        // Rows go in at the front because tables are drawn from the end: after keys "0" and "1"
        // the list closes with Weapon_0, which is therefore drawn first. Each type adds 12 rows,
        // and an absent slot shows "0".
        for (int slot = 0; slot < SlotsPerItemType; slot++)
            LoadData_Item.Insert(0, Row([$"{kind}_{slot}", Cell(report, $"{slot}")]));
    }

    /// <summary>
    /// An absent record or field becomes "0", so a row has a cell for each of its columns.
    /// </summary>
    static string Cell(JsonNode? record, string name) => record.Child(name).Text() ?? "0";

    static ListStr Row(IEnumerable<string> cells)
    {
        var row = new ListStr();
        row.List.AddRange(cells);
        return row;
    }
}
