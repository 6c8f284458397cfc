namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The hero list.</summary>
public sealed class MenuChrList : Behaviour
{
    public void Show(int chrNum) { }

    public void Hide() { }

    public static int GetUnlockChrChapter(int chrNum) => chrNum == 1 ? 4 : 0;

    public static int GetEnemyPowerUp(int chrNum) => chrNum switch { 1 => 4, 2 or 3 => 10, _ => 1 };
}
