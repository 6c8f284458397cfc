namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The Dezarazeru Davo window of one item.</summary>
public sealed class WinBlacksmithKing : Behaviour
{
    public int SelectItemNum { get; set; }

    public int SelectLv { get; set; }

    public void Show(int itemNum) => SelectItemNum = itemNum;

    public static bool GetChapterLvState_Easy(int itemNum) => false;
}
