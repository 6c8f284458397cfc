namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>Scrolls the store to a section.</summary>
public sealed class CtlScrollView : Behaviour
{
    public enum TYPE { Package = 0, BattlePass = 1, Daily = 2, RandomBox = 3, Gem = 4, Coin = 5, Zero = 98, None = 99 }
}
