namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The daily quests.</summary>
public sealed class MenuDailyQuest : Behaviour
{
    public void Update_BtnDailyQuest() { }

    public enum TYPE { SkillType = 0, KillEnemy = 1, KillBoss = 2 }

    public static void AddDailyQuest(TYPE type, Manager_Skill.TYPE stageType, int count) { }
}
