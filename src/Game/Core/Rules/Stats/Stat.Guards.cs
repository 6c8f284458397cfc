namespace Ravodozevod.Game;

// The ways of not being hurt: dodging, invincibility, the timer shield and the window after a dash.
public sealed partial class Stat
{
    public int TimerShield_Count { get; set; }
    public float TimerShield_Time { get; set; }
    public bool bDashDefUp { get; private set; }
    public float DashDefUp_Time { get; private set; }

    /// <summary>Rolls for a dodge. Draws no number for a unit that cannot dodge.</summary>
    public bool GetAvoid() => this[STATLIST.Avoid] > 0 && Roll(this[STATLIST.Avoid]);

    public float GetInvincible_Time() => this[STATLIST.Invincible] * Hundredths;

    public void Init_TimerShield()
    {
        TimerShield_Count = 0;
        TimerShield_Time = 0;
    }

    public bool Active_TimerShield() => this[STATLIST.TimerShield] > 0;
    public float GetTimerShield_Time() => this[STATLIST.TimerShield] * Tenths;
    public bool isTimerShield() => TimerShield_Count > 0;
    public void AddTimerShield(int value) => TimerShield_Count += value;
    public void SetTimerShield(int value) => TimerShield_Count = value;

    public bool ActiveDashDefUp() => this[STATLIST.DashDefUp] > 0;
    public bool isDashDefUp() => ActiveDashDefUp() && bDashDefUp;

    public void OnDashDefUp()
    {
        DashDefUp_Time = 0;
        bDashDefUp = true;
    }

    void RunDashDefUp()
    {
        if (!bDashDefUp)
            return;
        DashDefUp_Time += Time.Delta;
        bDashDefUp = DashDefUp_Time < this[STATLIST.DashDefUp] * Tenths;
    }
}
