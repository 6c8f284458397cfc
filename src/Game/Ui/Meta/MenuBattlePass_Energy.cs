namespace Ravodozevod.Game;

// TODO: the flight to the pass's gauge.
/// <summary>The orb of battle-pass energy that one cleared stage gives, marked with that stage's element.</summary>
public sealed class MenuBattlePass_Energy : Behaviour
{
    public required SceneObject?[] Go_SkillType { get; init; }

    public void Show(Manager_Skill.TYPE skillType)
    {
        Object.SetActive(true);
        Info.SceneObjArray_Active((int)skillType, Go_SkillType);
    }

    public void Hide() => Object.SetActive(false);
}
