namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The key shop.</summary>
public sealed class MenuMiniStore_Key : Behaviour
{
    public void Show() { }
}
