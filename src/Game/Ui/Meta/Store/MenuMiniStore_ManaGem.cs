namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The mana-gem shop.</summary>
public sealed class MenuMiniStore_ManaGem : Behaviour
{
    public void Show(Action? acClose) { }
}
