namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The attendance calendar.</summary>
public sealed class WinAttendance : Behaviour
{
    public bool GetAlarm() => false;
}
