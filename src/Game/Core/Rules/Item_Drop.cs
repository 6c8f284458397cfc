namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>A pickup.</summary>
public sealed class Item_Drop : Behaviour
{
    public void Death() => Object.SetActive(false);
}
