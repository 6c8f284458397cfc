namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The daily store.</summary>
public sealed class MenuDailyStore : Behaviour
{
    public static bool GetActiveAlarm() => false;
}
