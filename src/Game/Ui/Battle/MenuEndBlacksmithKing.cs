namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The result of a Dezarazeru Davo run.</summary>
public sealed class MenuEndBlacksmithKing : Behaviour
{
    public void Show() { }
}
