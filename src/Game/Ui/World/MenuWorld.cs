namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The World screen.</summary>
public sealed class MenuWorld : Behaviour
{
    public SceneObject Go_Btn_BattleStart => Object;

    public void Show() { }
}
