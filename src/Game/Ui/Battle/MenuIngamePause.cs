namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The pause window.</summary>
public sealed class MenuIngamePause : Behaviour
{
    public void Show() { }

    public void Update_SkillList() { }
}
