namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The operator's notice.</summary>
public sealed class WinNotice : Behaviour
{
    public void Show(Info_Notice notice) { }
}
