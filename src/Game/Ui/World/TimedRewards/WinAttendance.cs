/*
 * Shows the seven-day reward calendar and pays the day that is due. Two player values carry it:
 * the number of days claimed in the cycle and the day of the last claim. UpdateAttendance turns
 * them into AttendanceNum and OpenItemNum, which Show draws and Btn_Select checks, so it has to
 * run before either is relied on.
 */
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>One reward for each day on which the player comes by, in a cycle of seven.</summary>
public sealed class WinAttendance : Behaviour
{
    const int FirstDayCoins = 1000, NoDay = -1;

    /// <summary>The gems of each day. The first pays coins instead, and the last a draw of thirty items.</summary>
    public static IReadOnlyList<int> Gems { get; } = [0, 500, 600, 700, 800, 900, 0];

    // By day.
    public required SceneObject[] Go_Check { get; init; }
    public required SceneObject[] Go_Select { get; init; }
    public required SceneObject[] Go_Btn { get; init; }

    public required Label Text_Coins { get; init; }

    /// <summary>The days claimed in this cycle.</summary>
    public int AttendanceNum { get; private set; }

    /// <summary>The day that can be claimed now, or -1.</summary>
    public int OpenItemNum { get; private set; } = NoDay;

    static Manager Manager => Manager.Instance;

    static int Coins => FirstDayCoins * MenuStore.GetMoneyValue();

    public void Show()
    {
        UpdateAttendance();
        Info.SceneObjArray_Active(OpenItemNum, Go_Select);
        Info.SceneObjArray_Active(OpenItemNum, Go_Btn);
        foreach (var (day, check) in Go_Check.Index())
            check.SetActive(day < AttendanceNum);
        Text_Coins.Text = Info.GetTextComma(Coins);
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win, lockTime: 0);
        Object.SetActive(true);
    }

    public bool GetAlarm()
    {
        // More than a query: this may start a new cycle and save it.
        UpdateAttendance();
        return OpenItemNum != NoDay;
    }

    public void Btn_Select(SceneObject button)
    {
        int day = Info.GetSceneObjNametoNum(button.Name);
        // Turns away days already claimed and days to come; with OpenItemNum at -1 no day from 0
        // to 6 gets through.
        if (day != OpenItemNum) return;
        Manager.SetInfo(IDINFO.Attendance, AttendanceNum + 1);
        // Both values are set before the closing Show, which then finds nothing due and ticks the
        // day just claimed.
        Manager.SetInfo(IDINFO.Attendance_CheckDayNum, Manager.GetTime_Day());
        if (day < Gems.Count - 1)
        {
            Reward.Grant(day == 0 ? new Reward(IDINFO.Money, Coins) : new Reward(IDINFO.Gem, Gems[day]));
        }
        else
        {
            // Day 6 has no gem amount of its own, so it takes this branch, which saves and
            // refreshes the lobby itself.
            Manager.sc_MenuStore.RandomBoxItem30(WinRandomItemView.TYPE.ItemView);
            Manager.Save();
            Manager.Update_Ui_Lobby();
        }
        Show();
    }

    public void Close()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Close_Win, lockTime: 0);
        Manager.sc_MenuWorld.Show();
        Object.SetActive(false);
    }

    void UpdateAttendance()
    {
        bool due = Manager.GetTime_StoredDay(IDINFO.Attendance_CheckDayNum) < Manager.GetTime_Day();
        // The reset waits for a new day, so after the seventh claim all seven ticks stay up for
        // the rest of that day.
        if (due && Manager.GetInfo(IDINFO.Attendance) >= Gems.Count)
        {
            Manager.SetInfo(IDINFO.Attendance, 0);
            Manager.Save();
        }
        AttendanceNum = Manager.GetInfo(IDINFO.Attendance);
        // The count of claimed days is also the index of the next: with 3 claimed, day 3, the
        // fourth, opens.
        OpenItemNum = due ? AttendanceNum : NoDay;
    }
}
