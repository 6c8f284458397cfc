namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The result of a shadow dungeon run.</summary>
public sealed class MenuEndDungeon : Behaviour
{
    public void Show() { }
}
