namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>Puts the equipped weapon into a hero's hands.</summary>
public sealed class Item_Attach : Behaviour
{
    public void Show() { }

    public void Hide_All() { }

    public void UpdateMtl() { }

    public void UpdateMtl_Damage() { }
}
