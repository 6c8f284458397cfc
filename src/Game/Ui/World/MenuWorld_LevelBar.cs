namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The levels of a map and their rewards.</summary>
public sealed class MenuWorld_LevelBar : Behaviour
{
    public static bool GetActiveDailyReward(int mapNum, int lv) => false;
}
