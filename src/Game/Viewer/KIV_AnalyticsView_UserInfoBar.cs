/*
 * Show fills the widget with one table entry and Hide takes it off, so the same widget serves
 * different users in turn. Presses are counted here, and the manager is called once there are
 * enough: two to select, two to delete, three to lock. Only selecting has a time limit, kept by
 * Step. While a lock or a deletion awaits its reply, a flag makes that button ignore further
 * presses.
 */
using static Ravodozevod.Game.KIV_AnalyticsView_Manager;

namespace Ravodozevod.Game;

/// <summary>One row of the database viewer. Only a user's row can be marked, locked, deleted and selected.</summary>
public sealed class KIV_AnalyticsView_UserInfoBar : Behaviour
{
    const int CheckMarks = 4, TapsToLock = 3, TapsToDelete = 2, TapsToSelect = 2;
    const float SelectWindow = 1;

    bool isUser, isActionLock, isActionDel;
    int SelectCount, LockClickNum, DelClickNum;
    float SelectTime;

    public KIV_AnalyticsView_Manager sc_Manager { get => Wiring.Wired(field); set; }
    public required Label[] Text_Info { get; init; }
    public required Label Text_MyNum { get; init; }
    public required Image Img_NumBg { get; init; }
    public required SceneObject GoImg_SelectBg { get; init; }
    public required SceneObject Go_Lock { get; init; }
    public required Image Img_LockBg { get; init; }
    public required Image Img_LockBg_Outline { get; init; }
    public required Label Text_Lock { get; init; }
    public required SceneObject Go_Del { get; init; }
    public required Image Img_DelBg { get; init; }

    /// <summary>A user's player id; the first cell of any other row.</summary>
    public string IdNum { get; private set; } = "";

    public int MyNum { get; private set; }
    public int MyNumBg { get; private set; }
    public bool StateLock { get; private set; }

    /// <summary>
    /// Presses counted for the previous entry are dropped, so they cannot help to lock or delete
    /// the new one. StateLock and the lock button's visibility are not set here; they keep their
    /// last values until ActiveLockBtn is called.
    /// </summary>
    public void Show(MODE mode, int position, int firstColumn, ListStr row, Color color, int mark)
    {
        Object.SetActive(true);
        isUser = mode == MODE.UserInfo;
        (IdNum, MyNum, MyNumBg) = (row.List[isUser ? IdCell : 0], position, mark);
        (LockClickNum, DelClickNum) = (0, 0);
        Text_MyNum.Text = $"{MyNum}";
        Go_Del.SetActive(isUser);
        ShowCells(row.List, firstColumn, color);
        UpdateNumBg();
        UpdateUi_LockBg();
        UpdateUi_DelBg();
    }

    public void Hide() => Object.SetActive(false);

    public void ActiveLockBtn(bool shown, bool locked)
    {
        Go_Lock.SetActive(shown);
        StateLock = locked;
        UpdateUi_LockBtn();
    }

    public void Btn_Select()
    {
        // A third tap inside the window selects again, since only Step returns the count to 0.
        if (isUser && ++SelectCount >= TapsToSelect)
            sc_Manager.BtnSelect_UserInfo(IdNum);
    }

    public void Btn_Check()
    {
        if (!isUser)
            return;

        // Runs 0, 1, 2, 3 and back to 0; a stored mark outside that range, such as 7, also goes to
        // 0.
        MyNumBg = MyNumBg is >= 0 and < CheckMarks - 1 ? MyNumBg + 1 : 0;
        sc_Manager.IE_Check_UserInfo(IdNum, MyNumBg);
        UpdateNumBg();
    }

    public void Btn_Lock()
    {
        if (!isUser || isActionLock)
            return;

        // The first two presses only change the outline's count; the third asks for the opposite
        // of StateLock.
        if (++LockClickNum == TapsToLock)
        {
            (LockClickNum, isActionLock) = (0, true);
            sc_Manager.IE_GameLock(IdNum, !StateLock, ACTION_GameLockEnd);
        }
        UpdateUi_LockBg();
    }

    public void Btn_Del()
    {
        if (!isUser || isActionDel)
            return;

        if (++DelClickNum == TapsToDelete)
        {
            (DelClickNum, isActionDel) = (0, true);
            sc_Manager.IE_Del(IdNum, ACTION_DelEnd);
        }
        UpdateUi_DelBg();
    }

    protected override void Step()
    {
        // The window opens with the first tap, because time adds up only while taps are counted.
        // Past one second both go back to 0.
        if (SelectCount > 0 && (SelectTime += Time.RealDelta) > SelectWindow)
            (SelectCount, SelectTime) = (0, 0);
    }

    // The controller applies the result, because this widget may show another user by now.
    void ACTION_GameLockEnd(bool ok) => isActionLock = false;

    void ACTION_DelEnd(bool ok) => isActionDel = false;

    void ShowCells(List<string> cells, int firstColumn, Color color)
    {
        var cursor = new CellCursor(stacked: isUser);
        foreach (var (k, label) in Text_Info.Index())
        {
            label.Object.SetActive(false);
            // With firstColumn 15 and 17 cells, the first two labels show cells 15 and 16, and the
            // rest stay hidden.
            if (k + firstColumn >= cells.Count)
                continue;

            cursor.Place(label.Object, sc_Manager.TypeSizeList[k + firstColumn]);
            label.Color = color;
            label.ShowPlain(cells[k + firstColumn]);
        }
    }

    void UpdateNumBg() => Img_NumBg.Color = ViewerColors.OfMark(MyNumBg);

    void UpdateUi_LockBtn()
    {
        Text_Lock.Text = StateLock ? "Locked" : "Lock";
        UpdateUi_LockBg();
    }

    void UpdateUi_LockBg()
    {
        Img_LockBg.Color = StateLock ? ViewerColors.Red : ViewerColors.Gray;
        Img_LockBg_Outline.Color = ViewerColors.OfLockTaps(LockClickNum);
    }

    /// <summary>
    /// Red means that one more press deletes. That press sets the count back to 0, so the colour
    /// returns to gray while the request runs.
    /// </summary>
    void UpdateUi_DelBg() => Img_DelBg.Color = DelClickNum > 0 ? ViewerColors.Red : ViewerColors.Gray;
}
