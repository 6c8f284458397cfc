/*
 * Step turns wheel, drag and held buttons into calls of Scroll, which moves the first column and
 * the first row shown. A drag is measured from TouchPos and a held button repeats through
 * AutoScroll; both end when the pointer is up or a dialog is open. Selecting a user also moves
 * LogDay to that user's play day. Sorting reorders the lists already loaded, without asking the
 * database again.
 */
namespace Ravodozevod.Game;

// Scrolling, selecting, sorting and choosing the day. Users stand side by side, so their table swaps the two axes.
public sealed partial class KIV_AnalyticsView_Manager
{
    const float RepeatInterval = 0.2f;
    const int SwipeStepsAcross = 10, SwipeStepsDown = 60;

    bool bTouch;
    Vector2 TouchPos;
    DIR AutoScroll = DIR.None, OrderDir = DIR.Down;
    float AUtoScrollTime;

    public required Voice sc_Sound { get; init; }
    public required AudioClip Sound_Move { get; init; }

    /// <summary>The dialogs that have the pointer and the keyboard to themselves while they are open.</summary>
    public required SceneObject[] Go_Dialogs { get; init; }

    /// <summary>The first column shown.</summary>
    public int ViewLinePosX { get; private set; }

    /// <summary>The first user or row shown.</summary>
    public int ViewLinePosY { get; private set; }

    /// <summary>
    /// The cast comes before the division, so these are whole numbers: on a display of 1280 by 720,
    /// a step takes a drag of more than 128 across or 12 down.
    /// </summary>
    static int MoveCheckDistX => (int)World.Current.Display.Size.X / SwipeStepsAcross;
    static int MoveCheckDistY => (int)World.Current.Display.Size.Y / SwipeStepsDown;

    public void Btn_Up() => Scroll(down: -2);

    public void Btn_Down() => Scroll(down: 2);

    public void Btn_Left() => Scroll(right: -1);

    public void Btn_Right() => Scroll(right: 1);

    public void Btn_LeftDouble() => Scroll(right: ShowsUsers ? -1 : -3);

    public void Btn_RightDouble() => Scroll(right: 3);

    public void Btn_UpDouble()
    {
        // Step repeats this call through RepeatHeldStep for as long as the pointer stays down.
        AutoScroll = DIR.Up;
        Scroll(down: ShowsUsers ? -2 : -20);
    }

    public void Btn_DownDouble()
    {
        AutoScroll = DIR.Down;
        Scroll(down: 20);
    }

    public void Btn_DelLogDay_L() => MoveDay(-1);

    public void Btn_DelLogDay_R() => MoveDay(1);

    public void BtnSelect_UserInfo(string id)
    {
        if (!ShowsUsers)
            return;

        SetActiveLogBtn(true);
        SelectIdNum = id;
        // A day that does not parse leaves LogDay as it was.
        if (int.TryParse(LoadData_PlayDay.GetValueOrDefault(id), out int day))
            LogDay = day;
        UpdateUi_BarBg();
    }

    /// <summary>Sorts the users by the header's column, as texts, and the other way round each time.</summary>
    public void Btn_Sory(SceneObject header)
    {
        // Header numbers count from the first column shown: number 2 with ViewLinePosX at 4 sorts
        // column 6.
        int column = Info.GetSceneObjNametoNum(header.Name) + ViewLinePosX;
        var rows = Enumerable.Range(0, LoadData_UserInfo.Count);
        var byCell = StringComparer.InvariantCultureIgnoreCase;
        // Compared as text, "10" comes before "9". The result lists the old row numbers in their
        // new order, which KeepUsers then applies to the four lists alike.
        int[] order = [.. OrderDir == DIR.Down ? rows.OrderBy(CellOf, byCell) : rows.OrderByDescending(CellOf, byCell)];
        KeepUsers(order);
        OrderDir = OrderDir == DIR.Down ? DIR.Up : DIR.Down;
        UpdateInfoBar();
        PlayMove();

        string CellOf(int row) => LoadData_UserInfo[row].List[column];
    }

    protected override void Step()
    {
        var input = World.Current.Input;
        if (Array.Exists(Go_Dialogs, dialog => dialog.Active))
        {
            (bTouch, AutoScroll) = (false, DIR.None);
            return;
        }

        foreach (var inputEvent in input.Events)
            Handle(inputEvent);
        // Checked after the events, so a press already released by this step leaves no drag
        // behind.
        if (!input.IsPointerDown)
            (bTouch, AutoScroll) = (false, DIR.None);
        RepeatHeldStep();
        if (bTouch && SwipeAcross(input.Pointer))
            SwipeDown(input.Pointer);
    }

    void Handle(InputEvent input)
    {
        if (input is { Kind: InputKind.Text, Character: 'a' or 'A' })
            LoadTime();
        else if (input.Kind == InputKind.PointerDown)
            (bTouch, TouchPos) = (true, input.Position);
        else if (input.Kind == InputKind.Wheel && ShowsUsers)
            Scroll(right: -MathF.Sign(input.Wheel));
        else if (input.Kind == InputKind.Wheel)
            Scroll(down: -2 * MathF.Sign(input.Wheel));
    }

    void RepeatHeldStep()
    {
        if (AutoScroll == DIR.None || (AUtoScrollTime += Time.RealDelta) <= RepeatInterval)
            return;

        AUtoScrollTime = 0;
        if (AutoScroll == DIR.Up)
            Btn_UpDouble();
        else
            Btn_DownDouble();
    }

    /// <summary>False when the swipe has run into the first column, which ends this step's swiping.</summary>
    bool SwipeAcross(Vector2 pointer)
    {
        float right = pointer.X - TouchPos.X;
        if (right > MoveCheckDistX && ViewLinePosX == 0)
            return false;
        if (MathF.Abs(right) > MoveCheckDistX)
            Swipe(pointer, right > 0 ? Btn_Left : Btn_Right);
        return true;
    }

    void SwipeDown(Vector2 pointer)
    {
        float down = pointer.Y - TouchPos.Y;
        if (down < -MoveCheckDistY)
            Swipe(pointer, Btn_Down);
        else if (down > MoveCheckDistY && ViewLinePosY > 0)
            Swipe(pointer, Btn_Up);
    }

    void Swipe(Vector2 pointer, Action step)
    {
        // Measuring from here again lets one long drag take many steps, and keeps SwipeDown from
        // moving in a step where SwipeAcross already has.
        TouchPos = pointer;
        PlayMove();
        step();
    }

    void Scroll(int right = 0, int down = 0)
    {
        // In the user table, down moves through columns and right through users. Btn_Down
        // therefore adds 2 to ViewLinePosX there, but 2 to ViewLinePosY in the log. Only the lower
        // end is limited here.
        ViewLinePosX = Math.Max(0, ViewLinePosX + (ShowsUsers ? down : right));
        ViewLinePosY = Math.Max(0, ViewLinePosY + (ShowsUsers ? right : down));
        UpdateInfoTypePos();
        UpdateInfoBar();
        PlayMove();
    }

    void MoveDay(int days)
    {
        if (deletion is not null)
            return;

        LogDay += days;
        PlayMove();
        // The log on screen belongs to one day, so it is read again; another table stays as it is
        // until it is next opened.
        if (Mode == MODE.PlayLog)
            Btn_ShowPlayLog();
    }

    void PlayMove() => sc_Sound.PlayOnce(Sound_Move);
}
