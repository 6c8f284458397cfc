namespace Ravodozevod.Playtest;

/// <summary>
/// The title and the game manager's scene come up with every reference that their builders owe: the loader refuses a scene that
/// leaves one unset, and names it. The battle scenes are held to the same by <see cref="BattleCheck"/>.
/// </summary>
sealed class WiringCheck : IContentCheck
{
    public void Run(GameDriver game, Report report) => game.StartAsNewGuest();
}
