namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The odds of a box.</summary>
public sealed class WinPercentView : Behaviour
{
    public void Show(Item.TYPE type, int lv) { }
}
