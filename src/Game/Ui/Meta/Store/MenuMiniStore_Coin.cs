namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The coin shop.</summary>
public sealed class MenuMiniStore_Coin : Behaviour
{
    public void Show() { }
}
