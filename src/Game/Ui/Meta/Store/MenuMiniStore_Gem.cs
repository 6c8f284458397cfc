namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The gem shop.</summary>
public sealed class MenuMiniStore_Gem : Behaviour
{
    public void Show(Action? acClose) { }
}
