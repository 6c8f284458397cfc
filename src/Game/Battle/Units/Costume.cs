namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>Dresses a hero in the equipped armour.</summary>
public sealed class Costume : Behaviour
{
    public void Costume_Update(int itemNum) { }

    public void UpdateMtl() { }
}
