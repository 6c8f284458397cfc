/*
 * Draws the current table through a fixed set of header and row widgets, over which ViewLinePosX
 * and ViewLinePosY slide as column and row offsets. Mode picks the rows, the column widths and the
 * widget set; the user table has its own widgets, while the play log and the item table share the
 * log ones. UpdateInfoTypePos lays out the headers and UpdateInfoBar fills the rows. The loaded
 * lists are read from the end, so the last row loaded appears first.
 */
namespace Ravodozevod.Game;

// Puts the loaded rows into the scene's few row widgets.
public sealed partial class KIV_AnalyticsView_Manager
{
    /// <summary>By the number of the table's mode.</summary>
    public required Image?[] Img_MainMenuBtnBg { get; init; }

    /// <summary>Shown once a user is selected.</summary>
    public required SceneObject[] Go_LogBtn { get; init; }

    public required SceneObject[] Go_InfoTypeUser { get; init; }
    public required Label[] Text_InfoName { get; init; }
    public required KIV_AnalyticsView_UserInfoBar[] sc_UserInfoBar { get; init; }
    public required SceneObject[] Go_InfoTypeLog { get; init; }
    public required Label[] Text_LogInfoName { get; init; }
    public required KIV_AnalyticsView_UserInfoBar[] sc_LogInfoBar { get; init; }
    /// <summary>
    /// Indexed by column of the table, not by widget, so each needs an entry for every column that
    /// can be scrolled to.
    /// </summary>
    public required int[] UserInfoTypeSize { get; init; }
    public required int[] PlayLogTypeSize { get; init; }
    public required int[] PlayLogItem { get; init; }

    /// <summary>The column widths of the table that is shown.</summary>
    public int[] TypeSizeList => Mode switch
    {
        MODE.UserInfo => UserInfoTypeSize,
        MODE.PlayLog => PlayLogTypeSize,
        _ => PlayLogItem,
    };

    List<ListStr> Rows => Mode switch
    {
        MODE.UserInfo => LoadData_UserInfo,
        MODE.PlayLog => LoadData_PlayLog,
        _ => LoadData_Item,
    };

    bool ShowsUsers => Mode == MODE.UserInfo;

    public KIV_AnalyticsView_UserInfoBar GetInfoBar(int n) => (ShowsUsers ? sc_UserInfoBar : sc_LogInfoBar)[n];

    public int GetInfoBarCount() => (ShowsUsers ? sc_UserInfoBar : sc_LogInfoBar).Length;

    SceneObject GetInfoType(int n) => (ShowsUsers ? Go_InfoTypeUser : Go_InfoTypeLog)[n];

    int GetInfoTypeCount() => (ShowsUsers ? Go_InfoTypeUser : Go_InfoTypeLog).Length;

    Label GetText_TypeName(int n) => (ShowsUsers ? Text_InfoName : Text_LogInfoName)[n];

    void SetActiveLogBtn(bool active) => Array.ForEach(Go_LogBtn, button => button.SetActive(active));

    void UpdateUi_MainMenuBtBg()
    {
        // An entry's position is the mode's number, and an empty entry is passed over, which keeps
        // the later ones in step.
        foreach (var (number, background) in Img_MainMenuBtnBg.Index())
            background?.Color = number == (int)Mode ? ViewerColors.Active : ViewerColors.Gray;
    }

    void UpdateInfoTypePos()
    {
        // Clears both sets, or the headers of the table shown before would stay on screen after a
        // change of mode.
        foreach (var header in Go_InfoTypeUser.Concat(Go_InfoTypeLog))
            header.SetActive(false);

        var cursor = new CellCursor(stacked: ShowsUsers);
        // Stops when either the widgets or the columns run out. With ViewLinePosX at 2, widget 0
        // carries column 2.
        for (int n = 0; n < GetInfoTypeCount() && n + ViewLinePosX < TypeNameList.Count; n++)
        {
            cursor.Place(GetInfoType(n), TypeSizeList[n + ViewLinePosX]);
            GetText_TypeName(n).Text = TypeNameList[n + ViewLinePosX];
        }
    }

    void UpdateInfoBar()
    {
        // DrawRows returns at once unless its table is the current one, so just one of these three
        // calls draws.
        UpdateUserInfo();
        UpdatePlayLog();
        UpdateItemInfo();
        UpdateUi_BarBg();
    }

    /// <summary>
    /// The colour, mark and lock lists run parallel to LoadData_UserInfo and must have an entry for
    /// each of its rows.
    /// </summary>
    void UpdateUserInfo() =>
        DrawRows(MODE.UserInfo, row => (LoadData_UserInfoColor[row], LoadData_UserNumBg[row], LoadData_UserInfoLock[row]));

    void UpdatePlayLog() => DrawRows(MODE.PlayLog, row => (LoadData_PlayLogColor[row], 0, false));

    void UpdateItemInfo() => DrawRows(MODE.Item, _ => (Color.White, 0, false));

    void DrawRows(MODE table, Func<int, (Color Color, int Mark, bool Locked)> lookOf)
    {
        if (Mode != table)
            return;

        for (int n = 0; n < GetInfoBarCount(); n++)
        {
            var bar = GetInfoBar(n);
            // With 10 rows and ViewLinePosY at 3, the first bar has position 3 and shows row 6.
            // The bar at position 10 gets row -1 and is hidden, as are all bars of an empty table.
            int position = n + ViewLinePosY, row = Rows.Count - 1 - position;
            if (row < 0)
            {
                bar.Hide();
                // Goes on instead of stopping, so that the bars below are hidden too and keep no
                // old rows.
                continue;
            }

            // Looked up only once the row is known to exist, as the functions index their lists
            // unchecked.
            var (color, mark, locked) = lookOf(row);
            bar.Show(Mode, position, ViewLinePosX, Rows[row], color, mark);
            bar.ActiveLockBtn(ShowsUsers, locked);
        }
    }

    void UpdateUi_BarBg()
    {
        // Covers the user bars alone; the log bars have no selection ground set here.
        foreach (var bar in sc_UserInfoBar)
            bar.GoImg_SelectBg.SetActive(bar.IdNum == SelectIdNum);
    }
}
