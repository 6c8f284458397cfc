namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The shadow dungeon screen.</summary>
public sealed class MenuDungeon : Behaviour
{
    public void Show() { }
}
