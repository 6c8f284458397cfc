namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The warning before a battle that is too hard.</summary>
public sealed class WinWarning : Behaviour
{
    public void Show() { }
}
