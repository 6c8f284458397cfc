namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The gods of a weapon.</summary>
public sealed class WinGodInfo : Behaviour
{
    public static int GetGodAbilityLv() => 0;

    public static (Manager_Skill.TYPE First, Manager_Skill.TYPE Second) GetGodAbility() => (Manager_Skill.TYPE.Fire, Manager_Skill.TYPE.Shield);
}
