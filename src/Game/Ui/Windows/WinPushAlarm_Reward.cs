namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The check-in reward.</summary>
public sealed class WinPushAlarm_Reward : Behaviour
{
    public void Show() { }
}
