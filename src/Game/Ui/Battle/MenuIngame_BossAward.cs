namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The award for a boss.</summary>
public sealed class MenuIngame_BossAward : Behaviour
{
    public enum TYPE { Gem_Money_NewSkill = 0, Gem_Money = 1, Money = 2 }

    public void Show(int mapNum, int mapLv, int stageNum, bool first, TYPE type) => Manager.Instance.InGame_OpenDoor();
}
