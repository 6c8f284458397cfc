namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The sub quests.</summary>
public sealed class MenuSubQuest : Behaviour
{
    public enum QUESTTYPE { Item = 0, Relic = 1 }

    public enum SUBTYPE { Grade = 0, Lv = 1, Lv_Gem = 2, Spawn = 3 }

    public void Show() { }

    public void Update_Alarm(QUESTTYPE questType, SUBTYPE subType) { }
}
