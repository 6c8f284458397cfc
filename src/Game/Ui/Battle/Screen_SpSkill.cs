namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The cut-in of a special skill.</summary>
public sealed class Screen_SpSkill : Behaviour
{
    public void Show(Manager_Skill.TYPE type, Action<bool> actionEnd, bool actionState) => actionEnd(actionState);

    public void Hide() { }
}
