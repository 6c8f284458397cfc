namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>One card of the skill offer.</summary>
public sealed class Ui_SelectSkillBox : Behaviour
{
    public void Btn_Select() { }
}
