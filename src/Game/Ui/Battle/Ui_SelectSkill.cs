namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The offer of three skills.</summary>
public sealed class Ui_SelectSkill : Behaviour
{
    public enum MODETYPE { GetNewSkill = 0, GodAbility = 1 }

    public void Show(Manager_Skill.TYPE type, bool named, MODETYPE mode, int value) => Manager.Instance.InGame_OpenDoor();

    public void Select_Skill(int index) { }
}
