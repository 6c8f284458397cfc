namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The battle pass on the World screen.</summary>
public sealed class MenuBattlePass_Mini : Behaviour
{
    public void Show(int oldLv, int lv, int oldEnergy, int newEnergy) { }
}
