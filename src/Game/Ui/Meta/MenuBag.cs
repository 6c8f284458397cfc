namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The bag.</summary>
public sealed class MenuBag : Behaviour
{
    public void Show(int itemType) { }
}
